/*
 * Checks that time stamps measure elapsed time whatever the local clock shows. The tests move the
 * fake clock with Pass and swap its time zone, then compare the seconds that TimeStamp counts from
 * stored strings.
 */
namespace Moonrest.Tests;

public sealed class TimeStampTests : RecordsTest
{
    static readonly TimeZoneInfo Seoul = TimeZoneInfo.CreateCustomTimeZone("Seoul", TimeSpan.FromHours(9), null, null);

    /// <summary>Its clocks go forward half an hour after the tests' start.</summary>
    static readonly TimeZoneInfo London = TimeZoneInfo.CreateCustomTimeZone("London", TimeSpan.Zero, null, null, null,
    [
        TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(new(2026, 1, 1), new(2026, 12, 31), TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 1, 0, 0), 3, 29),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 2, 0, 0), 10, 25)),
    ]);

    [Fact]
    public void Neither_daylight_saving_nor_a_journey_moves_a_timer()
    {
        Clock.SetLocalTimeZone(London);
        var (start, end) = (TimeStamp.Now(), TimeStamp.FromNow(7200));

        Pass(3600);
        // An hour after 00:30 the London clock shows 02:30, not 01:30, which proves that the
        // change of clocks took place before the timers are compared.
        Assert.Equal(2, Clock.GetLocalNow().Hour);
        Assert.Equal((3600, 3600), (TimeStamp.SecondsSince(start), TimeStamp.SecondsUntil(end)));

        Clock.SetLocalTimeZone(Seoul);
        Assert.Equal((3600, 3600), (TimeStamp.SecondsSince(start), TimeStamp.SecondsUntil(end)));
        Assert.Equal(TimeStamp.Now(), TimeStamp.Shift(end, -3600));
    }

    [Theory]
    [InlineData("-8584268626854775808")] // Stamped by the game.
    [InlineData("5250789428427387904")] // Marked as universal time.
    [InlineData("639103734000000000")] // Unmarked, so a reading of the local clock.
    public void Each_form_reads_as_the_same_moment_on_the_local_clock(string stamp)
    {
        Clock.SetLocalTimeZone(Seoul);

        Assert.Equal(new DateTime(2026, 3, 29, 9, 30, 0), TimeStamp.Read(stamp).DateTime);
        // The shared clock starts at this same moment, 09:30 in Seoul, so no time has passed since
        // the stamp.
        Assert.Equal(0, TimeStamp.SecondsSince(stamp));
    }

    [Fact]
    public void Seconds_are_truncated_toward_zero_and_never_overflow()
    {
        Pass(0.9);
        var stamp = TimeStamp.Now();
        Pass(299.3);

        // The stamp is taken at 0.9 s and read at 300.2 s, which gives 299.3. A stamp cut to whole
        // seconds would give 300.
        Assert.Equal(299, TimeStamp.SecondsSince(stamp));
        // The difference is -1.9, which truncation makes -1 where rounding down would make -2.
        Assert.Equal(-1, TimeStamp.SecondsSince(TimeStamp.FromNow(1.9)));
        // Ten billion seconds exceed an int, so the answer stops at int.MaxValue instead of
        // wrapping.
        Assert.Equal(int.MaxValue, TimeStamp.SecondsUntil(TimeStamp.FromNow(1e10)));
        Assert.Equal(int.MaxValue, TimeStamp.SecondsSince(""));
        Assert.Equal(int.MaxValue, TimeStamp.SecondsSince("-1"));
    }
}

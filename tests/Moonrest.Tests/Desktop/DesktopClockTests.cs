/*
 * Checks that a jump of the machine's clock between two looks is taken for a sleep and reported to
 * the stage as leaving and returning.
 */
using Microsoft.Extensions.Time.Testing;
using Moonrest.Desktop;

namespace Moonrest.Tests;

public class DesktopClockTests
{
    [Theory]
    [InlineData(3600, false, true)]
    [InlineData(3600, true, false)]
    [InlineData(2, false, false)]
    [InlineData(-3600, false, false)]
    public void A_sleep_is_an_absence_from_the_moment_before_it(int gapSeconds, bool minimised, bool isAbsence)
    {
        var machine = new FakeTimeProvider();
        var clock = new DesktopClock(machine);
        using var stage = new Stage(new(new(1080, 1920), new HeadlessHost(), new MemoryPreferences(), clock, new Random(1)));
        // Set before the handlers are attached, so this change isn't among the events seen.
        stage.SetBackground(minimised);
        List<(bool Away, DateTimeOffset At)> seen = [];
        stage.Backgrounded += () => seen.Add((true, stage.Clock.GetUtcNow()));
        stage.Foregrounded += () => seen.Add((false, stage.Clock.GetUtcNow()));
        var (before, after) = (machine.Start, machine.Start.AddSeconds(gapSeconds));

        machine.AdjustTime(after);
        clock.NoticeSleep(stage);
        // The second look finds no new jump and must not report the same sleep again.
        clock.NoticeSleep(stage);

        Assert.Equal(isAbsence ? [(true, before), (false, after)] : [], seen);
    }
}

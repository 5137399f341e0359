using System.Globalization;

namespace Moonrest.Game;

/// <summary>
/// Stored points in time: universal ticks with the top bit set, written as a signed decimal. All sums are done in universal
/// time, so neither daylight saving nor a journey moves a timer. The empty text, "never", reads as the distant past.
/// </summary>
public static class TimeStamp
{
    const long LocalFlag = long.MinValue, UniversalFlag = 1L << 62, TicksMask = UniversalFlag - 1;

    static TimeProvider Clock => Stage.Current.Clock;

    public static string Now() => FromNow(0);

    public static string FromNow(double seconds) => Write(Clock.GetUtcNow(), seconds);

    public static string Shift(string stamp, double seconds) => Write(Read(stamp), seconds);

    public static string Of(DateTimeOffset time) => Write(time, 0);

    /// <summary>Whole seconds, truncated toward zero; negative for a time that lies ahead.</summary>
    public static int SecondsSince(string stamp) =>
        (int)Math.Clamp((Clock.GetUtcNow() - Read(stamp)).Ticks / TimeSpan.TicksPerSecond, -int.MaxValue, int.MaxValue);

    /// <summary>Whole seconds, truncated toward zero; negative for a time that has passed.</summary>
    public static int SecondsUntil(string stamp) => -SecondsSince(stamp);

    /// <summary>
    /// Whole seconds since a timer's start, never negative. A start that lies ahead, where a clock set back leaves it,
    /// moves to now, so that the timer runs its full length from here and no further.
    /// </summary>
    public static int SecondsSince(ref string start)
    {
        if (SecondsSince(start) is var elapsed and >= 0)
            return elapsed;
        start = Now();
        DataManager.instance?.SaveMovedTimers();
        return 0;
    }

    /// <summary>What is left of a timer of <paramref name="length"/> seconds that began at its start: 0 to the length.</summary>
    public static int SecondsLeft(ref string start, long length) => (int)Math.Clamp(length - SecondsSince(ref start), 0, length);

    /// <summary>
    /// Whole seconds until a timer of <paramref name="length"/> seconds ends, from 0 to the length. An end further away than
    /// that, where a clock set back leaves it, moves to the full length from now.
    /// </summary>
    public static int SecondsUntil(ref string end, long length)
    {
        var left = SecondsUntil(end);
        if (left > length)
        {
            end = FromNow(length);
            DataManager.instance?.SaveMovedTimers();
        }
        return (int)Math.Clamp(left, 0, length);
    }

    /// <summary>The moment in the player's time zone, so that its date is the player's date.</summary>
    public static DateTimeOffset Read(string stamp)
    {
        if (stamp == "")
            return DateTimeOffset.MinValue;
        if (!TryParse(stamp, out var ticks, out var isUniversal))
            throw new FormatException($"\"{stamp}\" is not a time stamp.");
        var zone = Clock.LocalTimeZone;
        if (!isUniversal)
            ticks -= zone.GetUtcOffset(new DateTime(ticks)).Ticks;
        return TimeZoneInfo.ConvertTime(new DateTimeOffset(InCalendar(ticks), TimeSpan.Zero), zone);
    }

    public static bool IsValid(string? stamp) => TryParse(stamp, out _, out _);

    static bool TryParse(string? stamp, out long ticks, out bool isUniversal)
    {
        var isNumber = long.TryParse(stamp, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var bits);
        ticks = bits & TicksMask;
        isUniversal = bits != ticks;

        // East of Greenwich the calendar's first hours lie before its universal start, and their ticks wrap round.
        if ((bits & LocalFlag) != 0 && ticks > UniversalFlag - TimeSpan.TicksPerDay)
            ticks = 0;
        return isNumber && ticks <= DateTime.MaxValue.Ticks;
    }

    static string Write(DateTimeOffset time, double seconds)
    {
        var ticks = InCalendar(time.UtcTicks + TimeSpan.FromSeconds(seconds).Ticks);
        return (ticks | LocalFlag).ToString(CultureInfo.InvariantCulture);
    }

    static long InCalendar(long ticks) => Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks);
}

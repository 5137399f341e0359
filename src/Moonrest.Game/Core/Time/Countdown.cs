namespace Moonrest.Game;

/// <summary>How the time left on a timer is written, and what it costs to skip.</summary>
public static class Countdown
{
    const int Minute = (int)TimeSpan.SecondsPerMinute;

    /// <summary>Fills in {0} with the minutes and {1} with the seconds.</summary>
    public static string FillMinutes(this string text, long seconds) => text.Fill(seconds / Minute, seconds % Minute);

    /// <summary>Fills in {0} with the hours, {1} with the minutes and {2} with the seconds.</summary>
    public static string FillHours(this string text, long seconds) =>
        text.Fill(seconds / TimeSpan.SecondsPerHour, seconds / Minute % Minute, seconds % Minute);

    /// <summary>
    /// The two largest units, by the texts "key_0" (days), "key_1" (hours) and "key_2" (minutes), of what is left of a wait.
    /// A clock set back makes it longer than the wait itself, and so it is shown: the time left by the clock as it reads.
    /// </summary>
    public static string Roughly(string key, TimeSpan left, bool inDays = true) =>
        (left < TimeSpan.Zero ? TimeSpan.Zero : left) switch
        {
            { Days: > 0 } shown when inDays => Text(key, 0).Fill(shown.Days, shown.Hours),
            { TotalHours: >= 1 } shown => Text(key, 1).Fill((int)shown.TotalHours, shown.Minutes),
            var shown => Text(key, 2).Fill(shown.Minutes, shown.Seconds),
        };

    /// <summary>One gem for every minute begun.</summary>
    public static int GemsToSkip(long seconds) => (int)((seconds + Minute - 1) / Minute);
}

namespace Moonrest.Game;

/// <summary>How a moment is written for the player: its date, and its time on a twelve-hour clock.</summary>
public static class DateText
{
    const int Noon = 12;

    public static string Date(DateTimeOffset time) => Text("Date").Fill(time.Year, time.Month, time.Day);

    public static string TimeOfDay(DateTimeOffset time) =>
        Text(time.Hour < Noon ? "AM" : "PM").Fill(time.Hour % Noon == 0 ? Noon : time.Hour % Noon, time.Minute);
}

namespace Moonrest.Game;

/// <summary>The wait between two adverts of the same purpose.</summary>
public static class AdCooldown
{
    public const int Seconds = 600;

    /// <summary>What an advert takes off a running timer.</summary>
    public const int ShortcutSeconds = 1800;

    /// <summary>0 once the wait is over, or if no advert was ever watched.</summary>
    public static int SecondsLeft(string lastWatched) =>
        lastWatched == "" ? 0 : (int)Math.Clamp(Seconds - (long)TimeStamp.SecondsSince(lastWatched), 0, int.MaxValue);

    /// <summary>What the advert would do for a timer: end it, or shorten it.</summary>
    public static string ShortcutCaption(int timerSecondsLeft) =>
        Text(timerSecondsLeft < ShortcutSeconds ? "ItemGem" : "ItemADGem");
}

namespace Moonrest.Game;

/// <summary>Where an advert button reads and keeps the time of its last advert.</summary>
public delegate ref string StampField();

/// <summary>The wait between two adverts of the same purpose.</summary>
public static class AdCooldown
{
    public const int Seconds = 600;

    /// <summary>What an advert takes off a running timer.</summary>
    public const int ShortcutSeconds = 1800;

    /// <summary>0 once the wait is over, or if no advert was ever watched.</summary>
    public static int SecondsLeft(ref string lastWatched) =>
        lastWatched == "" ? 0 : TimeStamp.SecondsLeft(ref lastWatched, Seconds);

    /// <summary>What the advert would do for a timer: end it, or shorten it.</summary>
    public static string ShortcutCaption(int timerSecondsLeft) =>
        Text(timerSecondsLeft < ShortcutSeconds ? "ItemGem" : "ItemADGem").Fill(ShortcutSeconds / 60);
}

namespace Moonrest.Game;

// Time away is paid exactly once. The stored time of leaving is the latest moment the game has seen, less the seconds
// still unpaid; it is kept up to date while playing, so neither a quit nor a kill turns play into time away. A clock set
// back by a moment changes nothing, and a clock set forward pays its span once. A clock found well behind the latest
// moment is taken as it reads, and the player is told that time away now counts from there: else every absence would
// pay nothing until the clock had caught up, for as long as it had once been ahead.
public sealed partial class DataManager
{
    const int LongestUnpaidBreak = 298;

    /// <summary>Clocks that set themselves over the network step back by less than this.</summary>
    static readonly TimeSpan ClockSlack = TimeSpan.FromMinutes(5);

    /// <summary>The latest wall-clock time this run has seen, or that an earlier run stored.</summary>
    DateTimeOffset latestSeen = DateTimeOffset.MinValue;

    /// <summary>Where the clock was found behind, until the player has been told.</summary>
    DateTimeOffset? clockFoundBehind;

    /// <summary>The moment that time away counts from since the clock was found behind, once; null if it was not.</summary>
    public DateTimeOffset? TakeClockFoundBehind()
    {
        var moment = clockFoundBehind;
        clockFoundBehind = null;
        return moment;
    }

    /// <summary>Seconds of qualifying absences that have not been paid yet.</summary>
    public int offlineTime { get; private set; }

    /// <summary>The offline popup has paid for this many of the unpaid seconds.</summary>
    public void SettleAbsence(int seconds)
    {
        offlineTime = Math.Max(0, offlineTime - seconds);
        StampLeaving();
    }

    void WatchAbsences()
    {
        var stage = Stage.Current;
        stage.Backgrounded += StampLeaving;
        stage.Foregrounded += Return;
        stage.Quitting += () =>
        {
            if (!stage.InBackground)
                StampLeaving();
        };
        latestSeen = TimeStamp.Read(gameData.strOfflineTime);
        Return();
    }

    /// <summary>Stores the moment an absence would be measured from, if it moved on.</summary>
    void StampLeaving()
    {
        SeeTheClock();
        var stamp = TimeStamp.Of(latestSeen.AddSeconds(-offlineTime));
        if (stamp == gameData.strOfflineTime)
            return;
        gameData.strOfflineTime = stamp;
        SaveGameData();
    }

    void Return()
    {
        var before = latestSeen;
        SeeTheClock();
        if (before == DateTimeOffset.MinValue)
            return;
        var away = (long)(latestSeen - before).TotalSeconds;
        if (away <= LongestUnpaidBreak || gameSubData.selectGuideType <= GuideType.Goodbye)
            return;
        offlineTime = (int)Math.Min(offlineTime + away, int.MaxValue - 1);
        GameManager.instance?.CheckOfflineReward();
    }

    void SeeTheClock()
    {
        var now = Stage.Current.Clock.GetUtcNow();
        if (now > latestSeen)
            latestSeen = now;
        else if (latestSeen - now > ClockSlack)
            (latestSeen, clockFoundBehind) = (now, now);
    }
}

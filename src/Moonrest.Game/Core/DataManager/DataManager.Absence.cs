namespace Moonrest.Game;

// Time away is paid exactly once. The stored time of leaving is the latest moment the game has seen, less the seconds
// still unpaid; it is kept up to date while playing, so neither a quit nor a kill turns play into time away. It never
// moves backwards: a clock set back pays nothing, and a clock set forward pays its span once.
public sealed partial class DataManager
{
    const int LongestUnpaidBreak = 298;

    /// <summary>The latest wall-clock time this run has seen, or that an earlier run stored.</summary>
    DateTimeOffset latestSeen = DateTimeOffset.MinValue;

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
    }
}

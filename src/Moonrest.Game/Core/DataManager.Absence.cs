namespace Moonrest.Game;

// Time away is paid exactly once: the stored time of leaving stays put from when an absence qualifies until it is paid.
public sealed partial class DataManager
{
    const int LongestUnpaidBreak = 298;

    /// <summary>When the game last left the foreground, even if that could not be stored.</summary>
    string leftAt = "";

    /// <summary>Seconds of qualifying absences that have not been paid yet.</summary>
    public int offlineTime { get; private set; }

    /// <summary>The offline popup has paid for this many of the unpaid seconds.</summary>
    public void SettleAbsence(int seconds)
    {
        offlineTime = Math.Max(0, offlineTime - seconds);
        gameData.strOfflineTime = TimeStamp.FromNow(-offlineTime);
        SaveGameData();
    }

    void WatchAbsences()
    {
        var stage = Stage.Current;
        stage.Backgrounded += Leave;
        stage.Foregrounded += Return;
        stage.Quitting += () =>
        {
            if (!stage.InBackground)
                Leave();
        };
        leftAt = gameData.strOfflineTime;
        Return();
    }

    void Leave()
    {
        leftAt = TimeStamp.Now();
        if (offlineTime > 0)
            return;
        gameData.strOfflineTime = leftAt;
        SaveGameData();
    }

    void Return()
    {
        if (leftAt == "")
            return;
        var away = TimeStamp.SecondsSince(leftAt);
        if (away <= LongestUnpaidBreak || gameSubData.selectGuideType <= GuideType.Goodbye)
            return;
        offlineTime = (int)Math.Min((long)offlineTime + away, int.MaxValue - 1);
        GameManager.instance?.CheckOfflineReward();
    }
}

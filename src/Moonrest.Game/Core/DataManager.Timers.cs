namespace Moonrest.Game;

// A clock set back leaves timers that end further away than they last. Whoever reads such a timer moves its stored time
// in place; the records that hold timers are then saved together, so that the repair outlasts a restart.
public sealed partial class DataManager
{
    bool timersMoved;

    public void KeepMovedTimers() => timersMoved = true;

    void SaveMovedTimers()
    {
        if (!timersMoved)
            return;
        timersMoved = false;
        SaveGameData();
        SaveManagerData();
        SaveMissionData();
        SaveCookData();
        SaveArtifactData();
        SaveMiniGameData();
        SaveDailyRewardData();
        SaveUpdateAData();
    }
}

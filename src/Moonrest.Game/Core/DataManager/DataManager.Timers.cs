namespace Moonrest.Game;

// A clock set back leaves timers that end further away than they last. Whoever reads such a timer moves its stored time
// in place; the records that hold timers are then saved at once, as for any other change.
public sealed partial class DataManager
{
    public void SaveMovedTimers()
    {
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

/*
 * Photographs the mission cards of three sets, the offline popup, the last cards and three
 * level-ups.
 */
namespace Moonrest.Tools;

sealed class MissionsTour : Tour
{
    protected override void Walk()
    {
        foreach (var set in (int[])[2, 4, 6])
        {
            Start(Saves.AtLevel(7, rooms: set).With(data => data.floorData.listFloor[1].level = 17));
            Hub.SetMissionList(MissionType.BuyFloor);
            Hub.SetMissionList(MissionType.GhostClick);
            Snap($"set-{set}", after: 1.2f);
        }
        // Removes seven missions and sets the current number to match. Both must be saved before
        // the restart, as until then the change is only in memory.
        Data.missionData.listMission.RemoveRange(0, 7);
        Data.missionData.currentMissionNum = 7;
        Data.SaveMissionData();
        Game.Restart(away: TimeSpan.FromMinutes(135));
        Snap("offline");
        Game.Press(Key.Back);
        Snap("last-cards", after: 3);

        foreach (var level in (int[])[2, 9, 7])
        {
            PopupLevelUp.Open(level);
            Snap($"level-{level}", after: 5);
        }
    }
}

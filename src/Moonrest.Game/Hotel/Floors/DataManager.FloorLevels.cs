namespace Moonrest.Game;

public sealed partial class DataManager
{
    /// <summary>Buys that many levels, which must not pass the next rank goal. False if the gold falls short.</summary>
    public bool CheckFloorLevelUp(int floor, int level)
    {
        if (!CanFloorLevelUp(floor, level))
            return false;

        var record = floorData.listFloor[floor];
        SetUseGold(UseGoldType.FloorLevelUp, GetFloorLevelUpPrice(floor, level));
        record.level += level;
        if (record.level == GetFloorRankUpGoalLevel(record.type, record.rankUpIndex))
        {
            record.rankUpIndex++;
            Tower.listFloor[floor].ShowRankUp();
        }
        SaveFloorData();
        Hub.SetMissionList(record.IsPublic ? MissionType.PublicLevelUp : MissionType.RoomLevelUp, record.type, floor);
        return true;
    }

    /// <summary>Where a level lies between the floor's last rank goal (0) and its next (1).</summary>
    public float GetRankProgress(Floor floor, int level)
    {
        var last = GetFloorRankUpGoalLevel(floor.type, floor.rankUpIndex, before: 1);
        return (float)(level - last) / (GetFloorRankUpGoalLevel(floor.type, floor.rankUpIndex) - last);
    }
}

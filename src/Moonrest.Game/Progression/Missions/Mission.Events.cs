namespace Moonrest.Game;

public sealed partial class Mission
{
    /// <summary>
    /// Reports one countable action to the first open mission of its kind, and to the achievements. The kind and index of
    /// the floor are given for floor missions only.
    /// </summary>
    public void SetMissionList(MissionType type, int roomType = -1, int index = -1)
    {
        var position = Record.listMission.FindIndex(mission => !mission.bClear && mission.type == type);
        if (position >= 0)
            Advance(Record.listMission[position], isFirst: position == 0, index);

        // A level-up card shows its floor's level, so it has to follow even when it is not the first of its kind.
        foreach (var (i, card) in listMissionSet.Index())
        {
            if (i == position || (card.data.IsLevelUp && card.data.missionIndex == index))
                card.RefreshMissionList(move: true);
        }
        CountForAchievements(type, roomType);
        Data.SaveMissionData();
    }

    /// <summary>In the first set, which is the tutorial, only the mission on show counts.</summary>
    static void Advance(MissionClass mission, bool isFirst, int floor)
    {
        if (mission.IsLevelUp)
        {
            if (mission.missionIndex == floor)
                mission.currentNum = Data.floorData.listFloor[floor].level;
        }
        else if (mission.type != MissionType.GetGold && (isFirst || Record.missionClear > 0))
        {
            mission.currentNum++;
        }
    }

    static void CountForAchievements(MissionType type, int roomType)
    {
        var counters = Record.totalMissionNum;
        switch (type)
        {
            case MissionType.PublicEnter: Record.totalPublicNum[2 * roomType]++; break;
            case MissionType.PublicLevelUp: Record.totalPublicNum[2 * roomType + 1]++; break;
            case MissionType.RoomEnter: counters[MissionData.RoomEnterCounter]++; break;
            case MissionType.RoomLevelUp: counters[MissionData.RoomLevelUpCounter]++; break;

            // The kind that is known from the start counts too.
            case MissionType.GhostEnter: counters[(int)type] = Math.Max(counters[(int)type] + 1, 2); break;
            case <= MissionType.ItemOpen: counters[(int)type]++; break;
        }
    }
}

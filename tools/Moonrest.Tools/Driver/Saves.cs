namespace Moonrest.Tools;

public static class Saves
{
    /// <summary>A new game whose intro has been seen.</summary>
    public static Save AfterIntro => new(data => data.gameData.bShowIntro = true);

    /// <summary>
    /// A hotel past its tutorial and its first-time guides, with the grade's public floors and some guest rooms, all open.
    /// </summary>
    public static Save AtLevel(int level, int grade = 0, int rooms = 1) => AfterIntro.With(data =>
    {
        (data.gameData.level, data.gameData.grade) = (level, grade);
        data.gameSubData.selectGuideType = GuideType.End;
        data.gameSubData.bFirstCheckOut = data.gameSubData.bFirstClean = false;
        data.ghostData.openGhostNum = 2;
        data.missionData.missionClear = rooms;

        data.ResetRoom();
        var floors = data.floorData.listFloor;
        var firstRoom = floors.FindIndex(floor => !floor.IsPublic);
        floors.RemoveAt(firstRoom);
        floors.InsertRange(
            firstRoom, Enumerable.Range(0, rooms).Select(i => new Floor { type = data.GetRoomType(), typeNum = i, level = 1 }));
        (data.floorData.nHaveTotalFloor, data.floorData.nCanAddRoom, data.gameData.rebuild) = (floors.Count, rooms, rooms);
    });

    /// <summary>A hotel that has exactly what the next grade asks for, with its managers at work in the rooms.</summary>
    public static Save ReadyToUpgrade(int grade)
    {
        const int Rooms = 6;
        return AtLevel(1, grade, Rooms).With(data =>
        {
            (data.gameData.level, data.gameData.rebuildMaterial) = (Need("AddGradeNeedLevel"), Need("AddGradeMaterial"));
            data.moneyData.getGem[0] = Need("AddGradeGem");
            var firstRoom = data.floorData.listFloor.FindIndex(floor => !floor.IsPublic);
            for (var i = 0; i < Need("AddGradeNeedManager"); i++)
            {
                var floor = i < 2 * Rooms ? firstRoom + i / 2 : Manager.OffDuty;
                Save.Hire(data, i % 2 == 0 ? ManagerType.Clean : ManagerType.Cs, floor);
            }
        });

        int Need(string key) => DataLoader.GetIntValue(key, grade);
    }
}

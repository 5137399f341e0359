namespace Moonrest.Tools;

/// <summary>Changes to a new game's records, made before the game under test is launched on them.</summary>
public sealed class Save(Action<DataManager> stage)
{
    public Save With(Action<DataManager> more) => new(stage + more);

    public Save WithGold(double gold) => With(data => data.moneyData.getGold[0] = gold);

    public Save WithGems(int gems) => With(data => data.moneyData.getGem[0] = gems);

    /// <summary>Adds a guest room that awaits its construction, on top of a tower with no upper public floors.</summary>
    public Save WithSite() => With(data =>
    {
        var tower = data.floorData;
        tower.listFloor.Add(new() { type = data.GetRoomType(), typeNum = tower.nCanAddRoom++, level = Floor.UnbuiltLevel });
        tower.nHaveTotalFloor++;
    });

    public Save WithCards(int cards) => With(data => data.gameData.managerCard = cards);

    /// <summary>Hires one manager, whose stat is drawn for the grade unless it is given.</summary>
    public Save WithManager(ManagerType type, int workingFloor = Manager.OffDuty, int grade = 1, float? stats = null) =>
        With(data => Hire(data, type, workingFloor, grade, stats));

    /// <summary>Puts a manager of the grade at every post: the lobby's four and those of each open floor.</summary>
    public Save WithStaff(int grade = 1) => With(data =>
    {
        for (var type = ManagerType.Front; type <= ManagerType.Elevator; type++)
            Hire(data, type, Manager.DeskPost, grade);
        foreach (var (index, floor) in data.floorData.listFloor.Index().Where(entry => entry.Item.IsOpen))
        {
            foreach (var type in floor.IsPublic ? [ManagerType.Gold] : new[] { ManagerType.Clean, ManagerType.Cs })
                Hire(data, type, index, grade);
        }
    });

    internal void Write()
    {
        stage(Data);
        Data.SaveAllGameData();
    }

    internal static void Hire(DataManager data, ManagerType type, int workingFloor, int grade = 1, float? stats = null)
    {
        var portrait = data.managerData.listManager.Count % ManagerData.Portraits;
        data.managerData.listManager.Add(new()
        {
            type = type,
            index = portrait,
            grade = grade,
            stats = stats ?? Recruiting.DrawStat(type, grade),
            ghost = Math.Max(grade, 1),
            workingFloor = workingFloor,
        });
        data.managerData.managerNum[portrait]++;
        data.gameSubData.bFirstBuyManager = data.gameSubData.bFirstOnManager = false;
    }
}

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

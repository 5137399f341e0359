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

    /// <summary>Without a name number, as in an older save: loading gives it the one its place among its face gives.</summary>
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

namespace Moonrest.Game;

// Every index here is a manager's place in ManagerData.listManager; the tables are by manager grade.
public sealed partial class DataManager
{
    static readonly int[] DeskBoostSeconds = [60, 180, 300, 600], FloorBoostSeconds = [180, 300, 600, 1200];
    static readonly int[] DeskCoolSeconds = [540, 1080, 1800, 3600], FloorCoolSeconds = [900, 1800, 3600, 7200];
    static readonly float[] BoostFactors = [1 / 2f, 1 / 3f, 1 / 4f, 1 / 5f];

    /// <summary>The open floors, bottom up, that have a vacant post for a manager of this type.</summary>
    public List<int> GetAvailableFloorList(ManagerType type)
    {
        var posts = FloorPosts(type);
        return [.. Enumerable.Range(0, posts.Count).Where(IsVacant)];

        bool IsVacant(int floor) => posts[floor] == NoManager && floorData.listFloor[floor] is { IsOpen: true } open
            && open.IsPublic == (type == ManagerType.Gold);
    }

    public int GetManagerBoostingPlayTime(int index) => ByTeamAndGrade(index, DeskBoostSeconds, FloorBoostSeconds);

    public int GetManagerBoostingCoolTime(int index) => ByTeamAndGrade(index, DeskCoolSeconds, FloorCoolSeconds);

    /// <summary>What a boost multiplies the manager's task time by; 1 without a boost, or for a vacant post.</summary>
    public float GetManagerBoostRate(int index) =>
        index != NoManager && managerData.listManager[index] is { boostingState: BoostState.Boosting } manager
            ? BoostFactors[manager.grade]
            : 1;

    public float GetManagerStat(int index) => managerData.listManager[index].stats * GetManagerBoostRate(index);

    /// <summary>The seconds left of the boost or the cool-down. Only asking ends one whose time is up, and gives 0.</summary>
    public int GetManagerBoostingTime(int index)
    {
        var manager = managerData.listManager[index];
        if (manager.boostingState is not (BoostState.Boosting or BoostState.Cooling))
            return 0;

        var isBoosting = manager.boostingState == BoostState.Boosting;
        var left = isBoosting
            ? GetManagerBoostingPlayTime(index) - TimeStamp.SecondsSince(ref manager.strManagerBoostingPlayTime)
            : GetManagerBoostingCoolTime(index) - TimeStamp.SecondsSince(ref manager.strManagerBoostingCoolTime);
        if (left > 0)
            return left;

        if (isBoosting)
        {
            // The cool-down counts from the moment the boost ran out, however late that is noticed.
            manager.boostingState = BoostState.Cooling;
            manager.strManagerBoostingPlayTime = "";
            manager.strManagerBoostingCoolTime = TimeStamp.FromNow(left);
        }
        else
        {
            manager.boostingState = BoostState.Idle;
            manager.strManagerBoostingCoolTime = "";
            manager.bCanAdBoost = true;
        }
        SaveManagerData();
        return 0;
    }

    int ByTeamAndGrade(int index, int[] deskTeam, int[] floorTeam)
    {
        var manager = managerData.listManager[index];
        return (manager.IsFloorTeam ? floorTeam : deskTeam)[manager.grade];
    }
}

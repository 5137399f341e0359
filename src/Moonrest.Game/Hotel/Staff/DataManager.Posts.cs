namespace Moonrest.Game;

// The assignment tables seen as one: a post is a kind of manager and, for the floor team, a floor.
public sealed partial class DataManager
{
    /// <summary>The index of the manager at the post, or <see cref="NoManager"/>.</summary>
    public int PostHolder(ManagerType type, int floor) =>
        type < ManagerType.Clean ? selectedFrontManagerIndex[(int)type] : FloorPosts(type)[floor];

    public void SetPostHolder(ManagerType type, int floor, int index)
    {
        if (type < ManagerType.Clean)
            selectedFrontManagerIndex[(int)type] = index;
        else
            FloorPosts(type)[floor] = index;
    }

    public int IndexOf(Manager manager) => managerData.listManager.IndexOf(manager);

    /// <summary>Removes an off-duty manager; those hired later move up in the list, and the tables follow them.</summary>
    public void Dismiss(Manager manager)
    {
        managerData.listManager.Remove(manager);
        SaveManagerData();
        foreach (var (index, other) in managerData.listManager.Index().Where(entry => entry.Item.IsOnDuty))
            SetPostHolder(other.type, other.workingFloor, index);
    }

    /// <summary>Brings a boost up to date: after a long absence it and its cool-down may both be over.</summary>
    public (BoostState State, int SecondsLeft) ReadBoost(int index)
    {
        var manager = managerData.listManager[index];
        var left = 0;
        while (left == 0 && manager.boostingState is BoostState.Boosting or BoostState.Cooling)
            left = GetManagerBoostingTime(index);
        return (manager.boostingState, left);
    }

    List<int> FloorPosts(ManagerType type) => type switch
    {
        ManagerType.Clean => selectedCleanManagerIndex,
        ManagerType.Gold => selectedGoldManagerIndex,
        ManagerType.Cs => selectedCsManagerIndex,
        _ => [],
    };
}

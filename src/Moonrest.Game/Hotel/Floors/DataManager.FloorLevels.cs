namespace Moonrest.Game;

public sealed partial class DataManager
{
    public bool CheckFloorLevelUp(int floor, int level) => false;
}

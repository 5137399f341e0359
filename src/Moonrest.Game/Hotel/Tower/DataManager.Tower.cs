namespace Moonrest.Game;

public sealed partial class DataManager
{
    public void AddRoomFloor() { }
}

namespace Moonrest.Game;

public abstract partial class RoomCommon(int index) : Node
{
    public int index = index;
    public int type;
    public readonly Node buttons = new();
    public ManagerBoosting managerBoosting = null!;
    public void SetIndex(int newIndex) { }
    public void RefreshLevel() { }
    public void AddRoomEffect() { }
    public void OpenElevator() { }
    public void OpenDoor(bool isOpen) { }
}

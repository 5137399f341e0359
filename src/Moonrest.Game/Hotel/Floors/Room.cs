namespace Moonrest.Game;

public sealed partial class Room(int index) : RoomCommon(index)
{
    public bool AwaitsCleaning => false;
    public float CleanProgress => 0;
    public void ShowClean(bool bShow, bool bIng) { }
    public void ShowRoomManager() { }
    public void SetCleanManager() { }
    public void SetCsManager() { }
    public void ShowItems() { }
    public void ShowItem(int itemIndex, bool bShow, bool bEffect) { }
    public void SetRebuild() { }
    public void RefreshRebuild() { }
    public void ResetRebuild() { }
}

namespace Moonrest.Game;

public sealed partial class RoomManager : Singleton<RoomManager>
{
    public readonly List<RoomCommon> listFloor = [];
    public readonly List<int> listFloorGhost = [];
    public readonly Node content = new Node().Docked(Anchor.Bottom).Sized(1080, 2340);
    public RoomManager() => this.Stretched().Add(content);
    public float GetStayRoomTimeStart(int type, int floor) => 20;
    public void BuyPublic(int index) { }
    public void AddSpa() { }
    public void OpenSpa() { }
    public void MoveUpFloor(bool bSlow, int topPublic = 0) { }
    public void MoveDownFloor(bool bFast) { }
    public void GoFloor(int floorIndex, bool bFast) { }
    public void ScrollTo(float y, float seconds) { }
    public void RefreshItems() { }
    public void OpenItem(int item) { }
    public void ClickItemButton(int item) { }
}

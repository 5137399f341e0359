namespace Moonrest.Game;

public enum GhostState { ShowGround, EnterFront, Hide, WaitFront, RequestCheckIn, WaitCheckInTime, MoveElevator, WaitElevator, WaitElevatorTime, EnterElevator, EnterRoom }

public enum BubbleType { None = -1, Room, Gift, Angry, Gold, Up, New, Smile, CheckIn, NoRoom, Speed }

public sealed partial class Ghost : Node
{
    public int index, floorIndex = -1;
    public GhostState stateGhost;
    public BubbleType stateBubble;
    public bool IsBubbleShown => false;
    public float StayProgress => 0;
    public void ClickBubble() { }
    public void ShowBubble(bool isShow, BubbleType type) { }
    public void ShowGhostArrow(bool bShow) { }
    public void WaitFront(bool bMove) { }
    public void WaitElevator() { }
}

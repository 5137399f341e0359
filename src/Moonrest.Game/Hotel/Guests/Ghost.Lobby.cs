namespace Moonrest.Game;

// From the desk to a chair or the elevator door, and into the elevator.
public sealed partial class Ghost
{
    public const int NoChair = -1;

    const float ElevatorX = 440, ElevatorY = 1160;
    const float BoardingSeconds = 2, LongestBoardingWalk = 1.6f;
    const int ClaimsBeforeElevator = 3;

    public int seatChairNum { get; private set; } = NoChair;

    /// <summary>Moves on from the desk, or goes home if every chair is taken; either way the queue closes up once.</summary>
    public void SetMoveElevator()
    {
        Guests.CloseUpQueue(delay: 0.5f);
        if (Guests.bSeatChair.Contains(false))
            MovingElevator();
        else
            SetAngryGhost();
    }

    /// <summary>Asks to go up if it is the first at the door.</summary>
    public void WaitElevator()
    {
        if (stateGhost != GhostState.WaitElevator)
            return;
        if (Guests.listElevatorGhost.FirstOrDefault() != this)
        {
            Face(Dice.Flip());
        }
        else if (FrontManager.IsManned(ManagerType.Elevator))
        {
            CallElevator();
            Lobby.ShowElevatorManagerHand();
        }
        else
        {
            if (TutorialClaimed(ClaimsBeforeElevator))
                Hub.bottomMenuLayer.ShowGuideText(true, GuideType.Elevator);
            if (Step != GuideType.CheckIn)
                ShowBubble(true, BubbleType.Up);
        }
    }

    /// <summary>Gives up its chair for a place at the door, if there is one.</summary>
    public void RefreshWaitElevatorSeatPos()
    {
        if (!Guests.HasRoomAtDoor)
            return;
        Guests.listElevatorSeatGhost.Remove(this);
        (Guests.bSeatChair[seatChairNum], seatChairNum) = (false, NoChair);
        WalkToDoor();
    }

    public void NoRoom() => Leave(BubbleType.NoRoom, toRight: true);

    public void EnterElevator()
    {
        HideBubble();
        stateGhost = GhostState.EnterElevator;
        Hub.AddMonitorInfo(InfoType.InfoElevator);
        Face(right: false);
        var cabin = FrontManager.ElevatorPosition + new Vector2(Dice.Float(-20, 20), Dice.Float(-20, 20));
        var walk = Math.Min(WalkTime(DistanceTo(cabin), moveSpeed), LongestBoardingWalk);
        WalkTo(cabin, walk, Ease.OutQuad);

        // It melts into the cabin just as the doors close.
        figure.Tween().Wait(LongestBoardingWalk - 0.3f).FadeTo(0, 0.3f);
        After(BoardingSeconds, () => Run(UpFloor()));
    }

    /// <summary>Pays, and heads for the door unless others wait for it.</summary>
    void MovingElevator()
    {
        ShowGetGold(GetGoldType.Front);
        if (Guests.HasRoomAtDoor && Guests.GetElevatorSeatGhostCount() == 0)
            WalkToDoor();
        else
            WalkToChair();
    }

    void WalkToDoor()
    {
        Guests.listElevatorGhost.Add(this);
        var offset = Tutorial.GetEndTutorial() ? new Vector2(Dice.Float(-30, 50), -Dice.Float(0, 100)) : Vector2.Zero;
        CrossLobby(new Vector2(ElevatorX, ElevatorY) + offset, faceRight: true).Then(WaitElevator);
    }

    void WalkToChair()
    {
        seatChairNum = Guests.TakeFreeChair();
        var chair = GhostManager.SeatChairPos[seatChairNum];
        CrossLobby(chair, faceRight: chair.X > 0).Then(() =>
        {
            Guests.listElevatorSeatGhost.Add(this);
            Face(Dice.Flip());
            RefreshWaitElevatorSeatPos();
        });
    }

    Tween CrossLobby(Vector2 place, bool faceRight)
    {
        stateGhost = GhostState.MoveElevator;
        Face(faceRight);
        return WalkTo(place, WalkTime(DistanceTo(place), normalSpeed, slowest: 1))
            .Then(() => stateGhost = GhostState.WaitElevator);
    }

    void CallElevator()
    {
        Lobby.ShowElevatorTime(true);
        AwaitTimer(GhostState.WaitElevatorTime, GuideType.Elevator);
    }
}

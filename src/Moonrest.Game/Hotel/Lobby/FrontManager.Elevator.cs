/*
 * Fills the elevator timer frame by frame and sends waiting guests up when it is full. Update
 * calls RunElevator, which does nothing until ShowElevatorTime has raised bShowElevatorTime; a
 * full ring leads to StartTrip, which resets the timer, boards as many guests as the post allows
 * and then refreshes those left behind. Board picks a floor for each guest and either turns the
 * guest away or starts the ride that opens the door.
 */
namespace Moonrest.Game;

// The elevator timer, and the trip that it starts.
public sealed partial class FrontManager
{
    const float TutorialRideHaste = 4.3f, RoomPercent = 60;

    static readonly Vector2 OverDoor = new(440, 1530), BesideDoor = new(280, 1380);

    public bool bShowElevatorTime { get; private set; }

    bool bOpenElevatorDoor => aniFrontElevator.IsOpen;

    /// <summary>The timer is drawn, and fills, only while the door is shut.</summary>
    public void ShowElevatorTime(bool bShow)
    {
        (bShowElevatorTime, elevatorTime.Active, elevatorTime.Progress) = (bShow, false, 0);
        // HighestTimerY is the bottom of the mission cards less half the ring, 42, so the place
        // over the door at 1530 is taken only if the cards end at 1572 or higher and no manager
        // post is showing.
        var fitsOverDoor = !Post(ManagerType.Elevator).Active && OverDoor.Y <= HighestTimerY;
        elevatorTime.Position = fitsOverDoor ? OverDoor : BesideDoor;
    }

    public void AddElevatorTime() => elevatorTime.Progress += TapFill;

    /// <summary>The floor type that a boarding guest wants.</summary>
    static int SelectFloor()
    {
        var wantsRoom = Tutorial.GetEndTutorial()
            && (Dice.Percent(RoomPercent) || Data.gameData is { grade: 0, rebuild: 1 });

        // Read off the tower, since a developer's seed may have rooms of an earlier grade.
        var room = Data.floorData.listFloor.FindLast(floor => floor is { IsPublic: false, IsOpen: true });
        // A taken room falls back to a public floor, so a wish for a room is not in itself a
        // reason to be turned away.
        return wantsRoom && room is not null && Tower.GetRoomEmpty(room.type)
            ? room.type
            : Dice.Int(0, Data.floorData.nHavePublic);
    }

    static void RefreshWaitElevator()
    {
        foreach (var guest in Guests.listElevatorGhost)
            guest.WaitElevator();
        // Each pass must take the head off the seat list or use up the room at the door, or the
        // loop would not end.
        while (Guests.HasRoomAtDoor && Guests.listElevatorSeatGhost is [var next, ..])
            next.RefreshWaitElevatorSeatPos();
        if (Tutorial.GetSelectGuide() == GuideType.Elevator)
            Hub.guideLayer.ShowGuideCircle(false);
    }

    void RunElevator(float deltaTime)
    {
        if (!bShowElevatorTime || bOpenElevatorDoor)
            return;
        elevatorTime.Active = true;
        elevatorTime.Progress += deltaTime * FillRate(ManagerType.Elevator, "ElevatorMin", Item.ElevatorTime, TutorialRideHaste);
        if (elevatorTime.IsFull)
            StartTrip();
    }

    void StartTrip()
    {
        ShowElevatorTime(false);
        var waiting = Guests.listElevatorGhost
            .Where(guest => guest.stateGhost is GhostState.WaitElevator or GhostState.WaitElevatorTime);
        // ToList copies the choice first, because Board removes guests from the very list that the
        // query reads.
        foreach (var guest in waiting.Take(Hub.GetManagerGhostNum(ManagerType.Elevator)).ToList())
            Board(guest);
        RefreshWaitElevator();
    }

    void Board(Ghost guest)
    {
        guest.HideBubble();
        Guests.listElevatorGhost.Remove(guest);
        // In parade mode the guest keeps the roomIndex it came with.
        if (Data.pvMode != DataManager.PvParade)
            guest.roomIndex = SelectFloor();
        // The guest has left the queue by now, so one who is turned away frees its place at the
        // door too.
        if (!Tower.GetRoomEmpty(guest.roomIndex))
        {
            guest.NoRoom();
            return;
        }
        OpenElevator();
        guest.floorIndex = Tower.AddRoomCheckIn(guest.roomIndex, guest.index);
        Run(Guests.EnterElevator(guest));
        Hub.SetMissionList(MissionType.ElevatorHelp);
    }

    void OpenElevator() => aniFrontElevator.Open();
}

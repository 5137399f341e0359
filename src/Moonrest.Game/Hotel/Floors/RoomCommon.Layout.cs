namespace Moonrest.Game;

public abstract partial class RoomCommon
{
    /// <summary>Guests are drawn over the floor, and its controls over the guests.</summary>
    protected const int OverGuests = 20;

    protected const float MiddleY = TowerLayout.FloorHeight / 2;

    public readonly ManagerBoosting managerBoosting;
    public readonly LevelControl buttons = new LevelControl().At(312, 76).Ordered(OverGuests).Hidden();
    public readonly TextButton buttonOpen = Theme.Button(Tone.Mint, null, null, 420, 130).At(0, MiddleY).Ordered(OverGuests);

    /// <summary>The middle of the floor's bottom edge, from which everything on it is placed.</summary>
    protected readonly Node ground = new Node().Anchored(Anchor.Bottom);

    /// <summary>The room with everything that stands in it.</summary>
    protected readonly Node interior = new();

    /// <summary>Covers the floor until it is open.</summary>
    protected readonly Node open = new();

    readonly Picture roomImage = new Picture().At(0, MiddleY), wallImage = new Picture().At(400, MiddleY);
    readonly Lamps lamps = new();
    readonly Picture door = new Picture(DoorSprite(isOpen: false)).At(281, 242);
    readonly ElevatorDoor aniElevator = new ElevatorDoor("Animation/floor_elevator").At(425, 400);
    readonly Rig openEffect = new Rig("Animation/room_open").At(0, MiddleY).Ordered(OverGuests + 1).Hidden();
    readonly Box roomName = Theme.Pill(0, 58).Pivoted(Anchor.Right).At(340, 594).Ordered(OverGuests).Hidden();
    readonly Label textName = Theme.Caption(size: 36);
    readonly Label textRankUp = Theme.Heading(width: 900, size: 84).Colored(Palette.Gold).Ordered(OverGuests + 2).Hidden();

    protected RoomCommon(int index, ManagerGroup staff)
    {
        managerBoosting = new ManagerBoosting(staff).Ordered(OverGuests);
        this.Docked(Anchor.Bottom).Sized(Screen.CanvasWidth, TowerLayout.FloorHeight).Add(
            ground.With(
                interior.With(roomImage, lamps, wallImage, aniElevator, door),
                open, managerBoosting, roomName.Around(textName, padding: 48), buttons, openEffect),
            textRankUp);
        buttons.buttonLevel.OnClick = ClickLevelUp;
        buttons.buttonFloorInfo.OnClick = ClickFloorInfo;
        SetIndex(index);
    }

    /// <summary>Dust sheets and a rope, to lay over a room.</summary>
    protected static Picture ClosedLook() => Backdrop("closed");

    protected static Picture Backdrop(string name) => new Picture($"Sprite/Room/{name}").At(0, MiddleY);

    static string DoorSprite(bool isOpen) => isOpen ? "Sprite/Room/door_open" : "Sprite/Room/door_closed";
}

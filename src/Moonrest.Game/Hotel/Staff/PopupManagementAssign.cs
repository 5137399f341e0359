/*
 * Lets the player turn through the free floors and choose the one on the centre card. RefreshPopup
 * fetches the list and sets centerIndex, the arrows move it through Turn, and SetImage redraws the
 * cards after each change. ClickSelect hands the floor to the staff screen, which posts the
 * manager selected there, so that selection must last while this popup is open. The list must not
 * be empty, which SetFloorManagerOn checks before opening.
 */
namespace Moonrest.Game;

/// <summary>The floor picker. Opened with the kind's place in the floor team and the floor to start on.</summary>
public sealed class PopupManagementAssign : PopupBasic
{
    const float SideX = 352;

    public readonly ButtonClick buttonLeft, buttonRight, buttonSelect;

    /// <summary>Left, centre and right.</summary>
    readonly FloorCard[] roomList =
        [new FloorCard(0.46f, 28).At(-SideX, 90), new FloorCard(1, 40).At(0, 110), new FloorCard(0.46f, 28).At(SideX, 90)];

    List<int> listAssign = [];
    /// <summary>
    /// A place in listAssign, not a floor index; the floor is the entry found there.
    /// </summary>
    int centerIndex;

    public PopupManagementAssign() : base(PopupType.ManagementAssign, title: "SelectAssign", size: (1020, 780))
    {
        buttonLeft = Theme.ArrowButton(right: false, ClickLeft).InButtonRow(-SideX);
        buttonRight = Theme.ArrowButton(right: true, ClickRight).InButtonRow(SideX);
        buttonSelect = Theme.Button(Tone.Mint, Text("ManagerOn"), ClickSelect, width: 420).InButtonRow();
        Panel.Add([Theme.Well(948, 500).At(0, 55), .. roomList, buttonLeft, buttonRight, buttonSelect]);
    }

    /// <summary>Offers the floors that a <paramref name="team"/> manager may take, starting on <paramref name="floor"/>.</summary>
    public static void Open(ManagerType team, int floor) =>
        Popups.ShowPopup(PopupType.ManagementAssign, index0: team - ManagerType.Clean, index1: floor);

    public override void RefreshPopup()
    {
        listAssign = Data.GetAvailableFloorList(ManagerType.Clean + index_0);
        // IndexOf gives -1 for a floor that is not free or was not proposed, and Max turns that
        // into the first entry. With floors 2, 5 and 7 free, 5 starts at 1 and 3 starts at 0.
        centerIndex = Math.Max(0, listAssign.IndexOf(index_1));
        SetImage();
    }

    void ClickLeft() => Turn(-1);

    void ClickRight() => Turn(1);

    void Turn(int by)
    {
        // Needs no range check, because SetImage shows an arrow only when the card on that side
        // has a floor.
        centerIndex += by;
        SetImage();
    }

    void SetImage()
    {
        foreach (var (place, card) in roomList.Index())
        {
            // Places 0, 1 and 2 stand for the entries before, at and after the centre. At
            // centerIndex 0 the left card gets -1 and is hidden.
            var position = centerIndex + place - 1;
            card.Active = position >= 0 && position < listAssign.Count;
            if (card.Active)
                card.Show(listAssign[position]);
        }
        (buttonLeft.Active, buttonRight.Active) = (roomList[0].Active, roomList[2].Active);
        roomList[1].PopIn(from: 0.8f, seconds: 0.5f);
    }

    void ClickSelect()
    {
        Hub.popupManagement.SetFloorManagerOnOK(listAssign[centerIndex]);
        ClickClose();
    }

    sealed class FloorCard : Node
    {
        readonly Picture image;
        readonly Label textFloor;

        public FloorCard(float scale, float fontSize)
        {
            var size = new Vector2(440, 300) * scale;
            image = new Picture { Size = size };
            textFloor = Theme.Body(width: size.X + 10, height: 110, size: fontSize).Aligned(Anchor.Top).At(0, -size.Y / 2 - 26);
            Add(Theme.Tile(size.X + 24, size.Y + 24, selected: scale == 1), image, textFloor);
        }

        public void Show(int index) =>
            (image.Sprite, textFloor.Text) = (FloorLooks.Card(Data.floorData.listFloor[index].type), FloorLooks.Title(index));
    }
}

/*
 * Builds the tower's floor views and keeps them in step with the saved records. A record, its view
 * in listFloor and its entry in listFloorGhost share one index, so AddRoom has to run once for
 * each record. OnCreate builds the views for the records at hand, and InsertFloor adds a later one
 * once its record is in place. FitContent has to come before a scroll up the tower, because the
 * target is counted from the content's height.
 */
namespace Moonrest.Game;

/// <summary>The tower: one view for each saved floor, under the roof and in front of the sky.</summary>
public sealed partial class RoomManager : Singleton<RoomManager>, IUpdatable
{
    /// <summary>The floor views, at their floors' indexes.</summary>
    public readonly List<RoomCommon> listFloor = [];

    readonly ScrollView scrollView = new ScrollView(Anchor.Bottom).Stretched();
    readonly NightSky sky = new();
    readonly Node floors = new Node().Stretched();
    readonly Picture roof = new Picture("Sprite/Hotel/roof").Docked(Anchor.Bottom);

    public RoomManager()
    {
        content.Add(floors, roof);
        this.Stretched().Add(sky, scrollView);
    }

    /// <summary>Everything that scrolls. Its children hang from its bottom; see <see cref="TowerLayout"/>.</summary>
    public Node content => scrollView.Content;

    static List<Floor> Records => Data.floorData.listFloor;

    /// <summary>
    /// The sky is drawn only while the roof's lower edge is less than one floor above the top of
    /// the screen.
    /// </summary>
    public void Update(float deltaTime) => sky.Drawn = content.Y + roof.Y < Data.screenHeight + TowerLayout.FloorHeight;

    /// <summary>Makes room for a floor that has just been put into the record, and scrolls to it.</summary>
    public void InsertFloor(int index)
    {
        for (var above = listFloor.Count - 1; above >= index; above--)
            listFloor[above].SetIndex(above + 1);
        // Guests hold a floor index of their own, so those at or above the gap move up with the
        // views.
        foreach (var guest in Guests.listGhost.Where(guest => guest.floorIndex >= index))
            guest.RiseWithFloor();
        AddRoom(Records[index], index);
        FitContent();
        MoveUpFloor(bSlow: false, topPublic: listFloor.Count - 1 - index);
    }

    public void BuyPublic(int index)
    {
        Records[index].level = 1;
        Data.SaveFloorData();
        if (Tutorial.GetSelectGuide() != GuideType.SpaOpen)
            return;
        Hub.guideLayer.ShowGuideCircle(false);
        Hub.bottomMenuLayer.ShowGuideText(true, GuideType.SpaOK);
    }

    public void RefreshItems()
    {
        foreach (var room in listFloor.OfType<Room>())
            room.ShowItems();
    }

    public void OpenItem(int item) => ShowItem(item, highlighted: true);

    public void ClickItemButton(int item) => ShowItem(item, highlighted: false);

    protected override void OnCreate()
    {
        if (Tutorial.GetSelectGuide() <= GuideType.SpaOpen)
            Data.ClearTower();
        SetRoom();
    }

    /// <summary>
    /// Nothing is cleared first, so both lists must still be empty when this runs.
    /// </summary>
    void SetRoom()
    {
        FitContent();
        for (var index = 0; index < Records.Count; index++)
            AddRoom(Records[index], index);
    }

    void AddRoom(Floor floor, int index)
    {
        // HasRoom turns guests away from a room with this flag set, so one left in the record
        // would block a vacant room.
        floor.clean = false;
        listFloorGhost.Insert(index, floor.IsPublic ? 0 : Vacant);
        listFloor.Insert(index, floor.IsPublic ? new Public(index) : new Room(index));
        floors.Add(listFloor[index]);
    }

    void FitContent()
    {
        // With three floors the roof stands at 1660 + 3 * 634 = 3562, and the content is 4242
        // high.
        roof.Y = TowerLayout.FloorY(Records.Count);
        content.Size = new(Screen.CanvasWidth, roof.Y + TowerLayout.RoofHeight);
    }

    void ShowItem(int item, bool highlighted)
    {
        foreach (var room in listFloor.OfType<Room>())
            room.ShowItem(item, bShow: true, highlighted);
    }
}

/*
 * Photographs floors at work: gold to collect, level-ups, an item's rank-up and cleaning. The
 * indexes into listFloor rely on the save, which has public floors at 0 and 1 and rooms at 2 and
 * 3.
 */
namespace Moonrest.Tools;

sealed class FloorsTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(6, grade: 2, rooms: 2).WithGold(4.8e6).With(data => data.floorData.listFloor[0].level = 8));
        var (spa, room) = ((Public)Tower.listFloor[0], (Room)Tower.listFloor[2]);
        Game.ScrollTo(spa);
        spa.SetCollectGold(1e12);
        ((Public)Tower.listFloor[1]).SetCollectGold(1);
        Snap("gold");
        Game.Tap(spa.buttons.buttonFloorInfo);
        Snap("public-level-up");
        // Two steps to the right lead from floor 0 past the public floor 1 to a room; the pause
        // lets the first settle.
        Game.Tap(Popups.Get<PopupFloorLevelUp>().buttonRight);
        Game.Advance(0.6f);
        Game.Tap(Popups.Get<PopupFloorLevelUp>().buttonRight);
        Snap("room-level-up");
        Game.Press(Key.Back);

        Game.ScrollTo(room);
        Game.Tap(room.buttons.buttonLevel);
        Tower.OpenItem(4);
        Snap("rank-up", after: 1.5f);
        room.ShowClean(bShow: true, bIng: false);
        ((Room)Tower.listFloor[3]).ClickClean();
        Game.ScrollTo(Tower.listFloor[3].buttons);
        Snap("cleaning", after: 4);
    }
}

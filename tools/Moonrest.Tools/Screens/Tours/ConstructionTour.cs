/*
 * Follows one building site from the offer through running, hurrying and ready to locked. Each tap
 * needs the button that the step before brought up, so the order can't change.
 */
namespace Moonrest.Tools;

sealed class ConstructionTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(12, grade: 1, rooms: 2).WithSite().WithGold(1e9).WithGems(50));
        // In this save the site is on the last floor.
        var site = ((Room)Tower.listFloor[^1]).site!;
        Game.ScrollTo(site);
        Snap("site");
        Game.Tap(site.buttonRebuild);
        Snap("offer");
        Game.Tap(Popups.Get<PopupRebuild>().buttonBuy);
        Snap("running");
        Game.Tap(site.buttonRebuildTime);
        Snap("hurry");
        Game.Tap(Popups.Get<PopupRebuildADorGem>().buttonGem);
        Snap("ready");
        Game.Tap(site.buttonRebuildOk);
        Game.WatchAdvert();
        Snap("locked", after: 3);
    }
}

/*
 * Photographs the gold boost and the cat's gift; the cat turns up in its own time, so the walk
 * waits for its button.
 */
namespace Moonrest.Tools;

sealed class BonusTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(6));
        Game.Advance(12);
        Game.Tap(Hub.topMenuLayer.buttonGoldBoost);
        Snap("boost");
        Game.Press(Key.Back);
        Game.AdvanceUntil(() => Hub.goldCat.button.IsShown);
        Snap("cat-and-free-boost");
        Game.Tap(Hub.topMenuLayer.buttonGoldBoost);
        Snap("boosting", after: 8);
        Game.Tap(Hub.goldCat.button);
        Snap("gift");
    }
}

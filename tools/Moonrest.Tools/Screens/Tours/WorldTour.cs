/*
 * Snaps the map and what can be reached from it: locked places, a locked page, the settings with
 * their links and languages, and the review popup. It starts three games, since the locked views
 * need lower levels than the open map.
 */
namespace Moonrest.Tools;

sealed class WorldTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(7));
        Game.Open(Page.Map);
        Snap("map-locked");
        Game.Tap(Hub.world.miniGameLocked[0]);
        Snap("fair-locked");
        Game.Tap(Hub.world.button[(int)Destination.Scenery]);
        Snap("whale-asleep");
        Start(Saves.AtLevel(4));
        Game.Tap(Hub.bottomMenuLayer.LockOf(Page.Lab));
        Snap("page-locked");

        Start(Saves.AtLevel(8).With(data => data.gameData.getStamp = 10));
        Game.Open(Page.Map);
        Snap("map");
        Game.TapAndWait(Hub.world.button[(int)Destination.Settings]);
        var settings = Popups.Get<PopupSetting>();
        Game.Tap(settings.buttonBackGroundSound[0]);
        Snap("settings");
        // Must come before the taps on the mail and store buttons, whose failure to open anything
        // is what gets snapped.
        Game.Host.OpensLinks = false;
        Game.Tap(settings.buttonEmail);
        Snap("no-mail-program");
        Game.Press(Key.Back);
        Game.Tap(settings.buttonStore);
        Snap("no-browser");
        Game.Press(Key.Back);
        Game.Tap(settings.buttonLanguage);
        Snap("language");
        Game.Tap(Popups.Get<PopupLanguage>().button[(int)Language.Korean]);
        Snap("language-question");

        // Closes the whole stack of popups, so that the review is shown alone.
        while (Popups.Topmost is not null)
            Game.Press(Key.Back);
        Popups.ShowPopup(PopupType.Review, bBg: true);
        Snap("review-0");
        Game.Tap(Popups.Get<PopupReview>().buttonYes!);
        Snap("review-1");
    }
}

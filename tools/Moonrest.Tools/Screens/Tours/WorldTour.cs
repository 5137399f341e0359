namespace Moonrest.Tools;

sealed class WorldTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(7));
        Game.Open(Page.Map);
        Snap("map-locked");

        Start(Saves.AtLevel(8).With(data => data.gameData.getStamp = 10));
        Game.Open(Page.Map);
        Snap("map");
        Game.TapAndWait(Hub.world.button[(int)Destination.Settings]);
        var settings = Popups.Get<PopupSetting>();
        Game.Tap(settings.buttonBackGroundSound[0]);
        Snap("settings");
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

        while (Popups.Topmost is not null)
            Game.Press(Key.Back);
        Popups.ShowPopup(PopupType.Review, bBg: true);
        Snap("review-0");
        Game.Tap(Popups.Get<PopupReview>().buttonYes!);
        Snap("review-1");
    }
}

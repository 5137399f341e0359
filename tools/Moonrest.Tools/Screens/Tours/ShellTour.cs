/*
 * Photographs what surrounds the hotel: the title, a restored save, common popups, flying rewards,
 * an advert, save trouble and the stop screens. Four games follow one another. The stop scenes
 * take the place of the hotel in the last, so they have to come after everything that needs it.
 */
namespace Moonrest.Tools;

sealed class ShellTour : Tour
{
    protected override void Walk()
    {
        Start(null, atTitle: true);
        Snap("title");
        Start(null, new() { SaveRecovery = SaveRecovery.RestoredFromCopy }, atTitle: true);
        Snap("save-restored", after: 2);

        Start(Saves.AtLevel(6, grade: 2).WithGold(48.25e6).WithGems(1320).With(data => data.gameData.exp = 120));
        Game.Tap(Hub.topMenuLayer.buttonExp);
        Snap("bars");
        Show("exit", Hub.ShowExitPopup);
        Show("buy", () => Popups.ShowPopupBuyGem(Text("Notice"), Text("NoGemGoShop"), RewardKind.Gem, 70, () => { }, bBg: true));
        Show("two-lines", () => Popups.ShowPopupYesNoTwoLine(
            Text("Notice"), Text("NoCoinGoShop"), Text("AdvertCloseHint"), () => { }, bBg: true));
        Show("notice", () => Popups.ShowPopupNormalOk(Text("PopupNoRoomAssign", 0)));
        Show("no-advert", () => Popups.ShowPopup(PopupType.NoAd));

        // Both rewards set off before the picture, which is taken 1.25 seconds later, while they
        // fly.
        Hub.ShowGetRewardEffect(RewardKind.Gem, Vector2.Zero, 10, 10, GetGemType.DailyReward);
        Hub.ShowGetRewardEffect(RewardKind.ManagerCard, Vector2.Zero, 3, 3);
        Popups.ShowBlockPopup(true, Text("Loading"));
        Snap("fly-in", after: 1.25f);
        Ads.ShowRewardAd(RewardAdType.Test);
        Snap("advert", after: 2);

        Start(Saves.AtLevel(6, grade: 2));
        // Setting the trouble on the store brings up the warning without a disk that is really
        // full.
        Game.Store.Trouble = new(DiskFull: true, "", Game.Clock.GetLocalNow());
        Snap("cannot-save");
        Game.Store.Trouble = new(DiskFull: false, "Access to the path 'save.db.new' is denied.",
            Game.Clock.GetLocalNow());
        Snap("cannot-save-error");
        // Single throws if the stage holds no such question or several, and the screens command
        // then counts the tour as failed.
        var question = Game.Stage.Persistent.Children.OfType<QuitQuestion>().Single();
        question.Ask(Game.Store.Trouble);
        Snap("quit-unsaved");
        Game.Press(Key.Back);

        Game.Stage.Load(() => new StopScene(Text("StopFolder").Fill("/home/player/.local/share/MoonrestHotel", Text("StopReadOnly"))));
        Snap("stopped");
        Game.Stage.Load(() => new StopScene(Text("StopCrashed").Fill("/home/player/.local/share/MoonrestHotel/crash.log")));
        Snap("crashed");
    }

    /// <summary>
    /// Closes the popup again with Back, so the next one opens over the bare hotel.
    /// </summary>
    void Show(string name, Action open)
    {
        open();
        Snap(name);
        Game.Press(Key.Back);
    }
}

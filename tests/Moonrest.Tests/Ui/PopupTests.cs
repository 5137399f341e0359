/*
 * Checks how popups stack, open and close, and which presses they let through. Popups keeps the
 * open ones in listShowPopupType with the topmost last, and the back key closes from that end.
 * Several tests turn on timing: a popup that has just opened ignores a tap for a moment, and one
 * that is closing can still be open when the next press comes. Those tests use TapAt, which
 * presses a spot whatever lies there, where Tap would aim at a given button.
 */
namespace Moonrest.Tests;

public sealed class PopupTests
{
    [Fact]
    public void Every_popup_stands_at_the_index_of_its_type()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        // The list must run in enum order without gaps, so that a type's value is also its popup's
        // index.
        Assert.Equal(Enum.GetValues<PopupType>(), Popups.popup.Select(popup => popup.popupType));
    }

    [Fact]
    public void The_back_key_works_down_the_stack_and_then_asks_to_quit()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        Popups.ShowPopupNormalOk("first");
        Popups.ShowPopup(PopupType.NoAd);
        Popups.ShowPopupNormalOk("again");
        // Showing a popup that is already open moves it to the top and does not list it twice.
        Assert.Equal([PopupType.NoAd, PopupType.NormalOk], Popups.listShowPopupType);

        game.Press(Key.Back);
        Assert.Equal([PopupType.NoAd], Popups.listShowPopupType);
        game.Press(Key.Back);
        // With the stack empty, this third press opens the question about quitting, which needs a
        // moment before it takes an answer.
        game.Press(Key.Back);
        game.Advance(0.5f);
        game.TapText(Text("YES"));
        Assert.True(game.Host.QuitRequested);
    }

    /// <summary>The back key answers only what the player could tap: here nothing but the stamps or the roll's result.</summary>
    [Fact]
    public void The_back_key_does_nothing_on_a_screen_that_swallows_taps()
    {
        using var game = GameDriver.StartAt(Page.Lab, Saves.AtLevel(7).WithItems(10).With(data =>
        {
            data.gameData.getCoin = 2;
            (data.missionData.maxMissionNum, data.missionData.maxMissionSetNum) = (1, 3);
            data.missionData.listMission = [MissionCode.Decode(10101001)];
        }));
        game.Tap(game.OpenItem(0).buttonCoin);
        PressBackWhile(() => Hub.itemUpgrade.IsShown);
        PressBackWhile(() => !Hub.creativeResult.buttonOk.IsShown);
        game.Tap(Hub.creativeResult.buttonOk);

        game.Open(Page.Hotel);
        game.Tap(Hub.mission.listMissionSet[0].buttonReward);
        game.AdvanceUntil(() => game.CanTap(Hub.mission.buttonClear));
        game.Tap(Hub.mission.buttonClear);
        // Ends the loop after three seconds of stage time even if the reward screen stays up.
        var end = game.Stage.Time + 3;
        PressBackWhile(() => Hub.missionReward.IsShown && game.Stage.Time < end);

        void PressBackWhile(Func<bool> shown)
        {
            // The assertion in the initialiser runs once, before the first check, so a screen that
            // never appeared fails the test instead of skipping the loop.
            for (Assert.True(shown()); shown(); game.Advance(0.25f))
            {
                game.Press(Key.Back);
                // An empty list means that the key neither opened a popup nor asked about
                // quitting.
                Assert.Empty(Popups.listShowPopupType);
            }
        }
    }

    [Fact]
    public void Reopening_cancels_a_slow_closing()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        foreach (var type in new[] { PopupType.FloorMonitor, PopupType.DailyReward })
        {
            Popups.ShowPopup(type, bBg: true);
            game.Advance(1);
            game.Press(Key.Back);
            // Still open straight after the key, because closing takes time. The popup is then
            // shown again in the middle of its closing.
            Assert.True(Popups.IsOpen(type));
            Popups.ShowPopup(type, bBg: true);
            game.Advance(1);
            // A second is long enough for the old closing to have finished. Full scale shows that
            // it was cancelled and did not shrink or hide the reopened popup.
            Assert.True(Popups.Topmost is { IsShown: true, Panel.Scale.X: 1 });

            game.Press(Key.Back);
            game.Advance(1);
            Assert.Empty(Popups.listShowPopupType);
        }
    }

    [Fact]
    public void A_double_click_does_not_close_what_it_opened()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        game.Tap(Hub.topMenuLayer.buttonDailyReward, times: 2);
        game.Advance(1);
        Assert.True(Popups.IsOpen(PopupType.DailyReward));
    }

    [Fact]
    public void A_double_click_does_not_answer_the_question_it_opened()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        Hub.ShowExitPopup();
        var yes = Popups.Topmost!.buttonYes!;

        // At 0.2 seconds the question still ignores taps, and at 0.4 it takes them. The wait
        // therefore has to fall between the two.
        game.Advance(0.2f);
        game.TapAt(yes.CanvasPosition);
        Assert.False(game.Host.QuitRequested);

        game.Advance(0.2f);
        game.TapAt(yes.CanvasPosition);
        Assert.True(game.Host.QuitRequested);
    }

    /// <summary>The notice's OK stands over the web page's button, which would open the notice again.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    public void The_double_click_that_closes_a_popup_presses_nothing_it_uncovers(float secondsBetween)
    {
        using var game = GameDriver.Start(Saves.AtLevel(8));
        // Makes the web page's button open the notice instead of a page.
        game.Host.OpensLinks = false;
        game.Open(Destination.Settings);
        var (settings, notice) = (Popups.Get<PopupSetting>(), Popups.Get<PopupNormalOK>());
        game.TapAndWait(settings.buttonStore);
        var spot = notice.buttonOK.CanvasPosition;
        // The test means nothing unless the notice's OK really covers the button beneath it.
        Assert.True(settings.buttonStore.CanvasRect.Contains(spot));

        game.TapAt(spot);
        game.Advance(secondsBetween);
        game.TapAt(spot);
        game.Advance(0.5f);
        Assert.Same(settings, Popups.Topmost);

        // The guard must not outlast the double click: both buttons open the notice again when
        // they are pressed on purpose.
        game.TapAndWait(settings.buttonEmail);
        Assert.Same(notice, Popups.Topmost);
        game.Tap(notice.buttonOK);
        game.Tap(settings.buttonStore);
        Assert.Same(notice, Popups.Topmost);
    }

    [Fact]
    public void The_short_block_holds_everything_off_and_the_long_one_nothing()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        var shop = Hub.bottomMenuLayer.Button(Page.Shop);
        Popups.ShowBlockPopup(true, "Busy");
        game.Press(Key.Back);
        game.TapAt(Vector2.Zero);
        // The back key and the tap left no popup behind, and the short block is still up.
        Assert.Equal((false, null, true), (game.CanTap(shop), Popups.Topmost, Popups.block.IsShown));

        Popups.ShowBlockPopup(true, "News", bLong: true, bAutoHide: true);
        Assert.True(game.CanTap(shop));
        // The long block hides by itself. Precision 1 compares the elapsed time to one decimal
        // place.
        Assert.Equal(3, game.AdvanceUntil(() => !Popups.block.IsShown), precision: 1);
    }

    [Fact]
    public void A_restored_save_is_announced_before_the_game_goes_on()
    {
        var restored = new LaunchOptions { SaveRecovery = SaveRecovery.RestoredFromCopy };
        using var game = GameDriver.Start(Saves.AtLevel(2), new() { Options = restored });
        Assert.True(game.ShowsText(Text("SaveRestored")));
        game.TapText(Text("OK"));
        // The main scene must follow within a second of the OK, which is what the announcement was
        // holding up.
        game.AdvanceUntil(() => game.Stage.ActiveScene is MainScene, mostSeconds: 1);
    }
}

/*
 * Plays room constructions through the real interface: buy a site, wait or pay, collect, open the
 * room. Each test starts a game from a prepared save, taps through GameDriver and then reads the
 * game's static data. The shared properties look up tower, popups and data anew at each use, so
 * they stay valid after a Restart. Killing and restarting the game shows what had been saved by
 * then. Many taps are repeated to prove that an action is paid for or counted once.
 */
namespace Moonrest.Tests;

public sealed class ConstructionTests
{
    /// <summary>
    /// The topmost floor, which in these saves is the site under construction or the room made from
    /// it.
    /// </summary>
    static Room Top => (Room)Tower.listFloor[^1];

    static ConstructionSite Site => Top.site!;

    static PopupRebuildADorGem Hurry => Popups.Get<PopupRebuildADorGem>();

    /// <summary>
    /// Read together so that a payout made twice, or only in part, shows up in one comparison.
    /// </summary>
    static (int Coins, int Material, int Rebuild, int Level) Outcome =>
        (Data.gameData.Coins, Data.gameData.rebuildMaterial, Data.gameData.rebuild, Data.floorData.listFloor[^1].level);

    [Fact]
    public void The_first_construction_finishes_for_free_and_opens_at_once()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2, rooms: 0).WithSite().WithGold(350));
        Buy(game);
        game.Advance(2);
        Hub.bottomMenuLayer.ShowGuideText(false, GuideType.RebuildTime);
        OpenHurry(game);
        // The first construction offers no advert, and its gem button costs nothing: the gem total
        // is 0 at the end.
        Assert.False(Hurry.buttonAD.IsShown);
        game.Tap(Hurry.buttonGem);
        game.Tap(Site.buttonRebuildOk, times: 3);
        Assert.Equal(2.5, game.AdvanceUntil(() => Top.buttonOpen.IsShown), tolerance: 0.05);
        game.Tap(Top.buttonOpen, times: 3);

        game.Restart(killed: true);
        // Read after a kill, so this is what was saved: 1 coin, 10 material, one construction
        // counted and the room at level 1.
        Assert.Equal((1, 10, 1, 1), Outcome);
        Assert.Equal((100, 0), (Data.moneyData.useGold[(int)UseGoldType.Rebuild], Data.GemTotal()));
        Assert.True(game.Sent("F_0_0_1_BuyFloor") && game.Sent("F_0_0_2_RebuildOK") && game.Sent("F_0_0_3_OpenRoom"));
    }

    /// <summary>The interstitial runs for five seconds and the payout for two and a half more.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(5.05f)]
    [InlineData(6)]
    [InlineData(9)]
    public void A_kill_while_collecting_pays_once_and_counts_once(float secondsAfterTap)
    {
        using var game = StartRunning(level: 37);
        RunOut(game);
        // Kept as a point because the taps go on at this spot up to the kill, even when the button
        // is no longer there.
        var point = Site.buttonRebuildOk.CanvasPosition;
        game.TapAt(point, times: 3);
        // Runs on the stage's own clock. The delays fall before, at and just after the advert's
        // end at 5 seconds, during the payout, and after it is over at 7.5.
        for (var end = game.Stage.Time + secondsAfterTap; game.Stage.Time < end;)
            game.TapAt(point);

        game.Restart(killed: true);
        // A site that is still there was killed before its payout was saved, so it is collected
        // again. Otherwise the payout has been made. Both ways must lead to the same totals.
        if (Top.site is not null)
        {
            game.ScrollTo(Site);
            game.Tap(Site.buttonRebuildOk);
            game.WatchAdvert();
        }
        Assert.Equal((4, 10, 2, 0), Outcome);
        Assert.Equal((10, ""), (Data.GemTotal(), Data.gameData.strRebuildTime));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 10)]
    public void Skipping_the_interstitial_costs_its_gems_unless_the_hotel_is_advert_free(bool isAdvertFree, int gems)
    {
        using var game = StartRunning(level: 120);
        Data.shopData.buyPackage[0] = isAdvertFree;
        RunOut(game);
        game.Tap(Site.buttonRebuildOk, times: 3);
        if (!isAdvertFree)
            game.SkipAdvert();
        // Skipping leaves 0 gems where the advert-free hotel keeps its 10; the payout itself is
        // the same.
        Assert.Equal(((10, 10, 2, 0), gems), (Outcome, Data.GemTotal()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_room_stays_locked_until_the_one_below_reaches_fifteen(bool inPopup)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2).WithSite().WithGold(1e6)
            .With(data => (data.floorData.selectGrade, data.floorData.listFloor[1].level) = (0, 13)));
        Buy(game);
        RunOut(game);
        game.Tap(Site.buttonRebuildOk);
        // Outlasts the payout of two and a half seconds.
        game.Advance(3);

        var below = Tower.listFloor[1].buttons;
        game.ScrollTo(below);
        if (inPopup)
            game.Tap(below.buttonFloorInfo);
        game.Advance(0.5f);
        for (var level = 13; level < 15; level++)
        {
            // Checked before each tap, at levels 13 and 14, so the lock must hold right up to 15.
            Assert.True(Top.buttonOpenDisable.IsShown && !Top.buttonOpen.IsShown);
            game.Tap(inPopup ? Popups.Get<PopupFloorLevelUp>().buttonLevelUp : below.buttonLevel);
        }
        Assert.True(Top.buttonOpen.IsShown && !Top.buttonOpenDisable.IsShown);
    }

    [Fact]
    public void An_advert_takes_half_an_hour_off_and_gems_pay_for_the_minutes_still_left()
    {
        using var game = StartRunning(grade: 3, rooms: 2);
        OpenHurry(game);
        game.Tap(Hurry.buttonAD.buttonAD, times: 3);
        game.WatchAdvert();
        OpenHurry(game);
        // 30 minutes are left at one gem a minute, and a second advert is not on offer yet.
        Assert.Equal(("30", true), (Hurry.buttonGem.Detail.Text, Hurry.buttonAD.buttonDisable.IsShown));
        game.Tap(Hurry.buttonGem);
        // With too few gems the button opens a question instead of finishing the construction.
        Assert.Equal(PopupType.NormalYesNo, Popups.Topmost!.popupType);
        game.Press(Key.Back);

        Data.SetGetGem(GetGemType.BuyGem, 50, bRefresh: true);
        // Ten minutes later the price has fallen to 20 under the open popup, and the advert is
        // available again.
        game.ShiftClock(TimeSpan.FromMinutes(10));
        game.Advance(1);
        Assert.Equal(("20", true), (Hurry.buttonGem.Detail.Text, Hurry.buttonAD.buttonAD.IsShown));
        game.Tap(Hurry.buttonGem, times: 3);
        game.Restart(killed: true);
        // 50 - 20 = 30, so three taps paid once, and the finished state survived the kill.
        Assert.Equal((30, true), (Data.GemTotal(), Site.IsReady));
    }

    [Fact]
    public void A_construction_that_ends_under_the_popup_costs_no_gem()
    {
        using var game = StartRunning();
        OpenHurry(game);
        // The time runs out while the popup is open, and the tap follows directly. It must charge
        // nothing and leave no popup behind.
        game.ShiftClock(TimeSpan.FromHours(1));
        game.Tap(Hurry.buttonGem);
        Assert.Equal((0, true, null), (Data.GemTotal(), Site.IsReady, Popups.Topmost));
    }

    [Fact]
    public void Other_sites_wait_while_a_construction_runs()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2).WithSite().WithSite().WithGold(1e6));
        Buy(game);
        var other = ((Room)Tower.listFloor[^2]).site!.buttonRebuild;
        game.ScrollTo(other);
        game.Tap(other);
        // The tap changed nothing: the running construction is still the top one and no purchase
        // popup came up.
        Assert.Equal((Top.index, null), (Data.gameData.rebuildFloorIndex, Popups.Topmost));

        RunOut(game);
        game.Tap(Site.buttonRebuildOk);
        game.Frame();
        Assert.Equal((true, "200.00a"), (other.Interactable, other.Detail.Text));
    }

    [Fact]
    public void A_clock_set_back_asks_no_more_time_or_gems_than_a_whole_construction()
    {
        using var game = StartRunning();
        // The full duration, read right after buying, is the most that may be asked later.
        var whole = (int)Data.GetRebuildTime();
        game.ShiftClock(-TimeSpan.FromDays(2));
        game.Advance(1);
        // Setting the clock back brings up a notice, which has to become tappable and be closed
        // before the site can be used.
        game.AdvanceUntil(() => game.CanTap(Popups.Get<PopupNormalOK>().buttonOK), mostSeconds: 1);
        game.Tap(Popups.Get<PopupNormalOK>().buttonOK);
        OpenHurry(game);
        // Two days back would add two days to a plain difference of times; the remaining time is
        // capped at the whole.
        Assert.Equal(Countdown.GemsToSkip(whole), Data.GetRebuildGem());
        // A second may tick over between opening the popup and reading it.
        Assert.True(game.ShowsText(Hub.GetTimeText(whole)) || game.ShowsText(Hub.GetTimeText(whole - 1)));

        game.Advance(1);
        game.Restart(away: TimeSpan.FromSeconds(120), killed: true);
        // The 120 seconds away count in full, plus 1 to 6 seconds of play around them.
        Assert.InRange(Data.RebuildSecondsLeft(), whole - 126, whole - 121);
    }

    /// <summary>
    /// The gold is ample, so the price plays no part in tests that start here.
    /// </summary>
    static GameDriver StartRunning(int level = 5, int grade = 1, int rooms = 1)
    {
        var game = GameDriver.Start(Saves.AtLevel(level, grade, rooms).WithSite().WithGold(1e12));
        Buy(game);
        return game;
    }

    static void Buy(GameDriver game)
    {
        game.ScrollTo(Site);
        game.TapAndWait(Site.buttonRebuild);
        // Repeated to show that an impatient buyer starts one construction.
        game.Tap(Popups.Get<PopupRebuild>().buttonBuy, times: 3);
    }

    static void OpenHurry(GameDriver game) => game.TapAndWait(Site.buttonRebuildTime);

    static void RunOut(GameDriver game)
    {
        game.ShiftClock(TimeSpan.FromHours(2));
        // Shifting the clock alone does not update the site; frames must run until it reports
        // ready.
        game.AdvanceUntil(() => Site.IsReady);
        game.ScrollTo(Site);
    }
}

/*
 * Plays the tutorial through a driven game and checks where the guide stands, what it lights and
 * which presses it lets through. A test starts a GameDriver from a save, lets a TutorialPlayer or
 * a Bot act until a condition holds, and then reads the game's static state, such as Data, Hub and
 * Tower. That state follows the running game, so the driver has to be started before any of it is
 * read. Tests of exact timing keep the default frame length, while the long plays use Brisk.
 */
namespace Moonrest.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// A played second takes 20 frames, so the 300 seconds allowed for the whole tutorial are at
    /// most 6,000 frames.
    /// </summary>
    static readonly Setup Brisk = new() { FrameSeconds = 1 / 20f };

    /// <summary>
    /// The steps at which the game is killed below: those up to OpenMap by enum value, without
    /// FrontAgain. A step added to the enum before OpenMap is tested without a change here.
    /// </summary>
    public static TheoryData<GuideType> Steps =>
        [.. Enum.GetValues<GuideType>().Where(step => step <= GuideType.OpenMap && step != GuideType.FrontAgain)];

    static BottomMenuLayer Menu => Hub.bottomMenuLayer;

    static GuideType Step => Tutorial.GetSelectGuide();

    /// <summary>A hasty player claims before the guest arrives at each place, a slow one after.</summary>
    [Theory]
    [InlineData(0.05f, 960)]
    [InlineData(0.3f, 1200)]
    [InlineData(2, 960)]
    public void Following_the_guide_and_the_arrows_is_enough_to_finish_in_five_minutes(float pace, int screenHeight)
    {
        using var game = GameDriver.Start(Saves.AfterIntro, Brisk with { Screen = new(540, screenHeight) });

        new TutorialPlayer(game) { Pace = pace }.PlayUntil(Tutorial.GetEndTutorial, mostSeconds: 300);

        // The tutorial has to end with level 2 reached and the mission number at 5, not merely
        // with its guide gone.
        Assert.Equal((2, 5), (Data.gameData.level, Data.missionData.currentMissionNum));
        Assert.False(Hub.guideLayer.IsLit || Hub.guideLayerTop.IsLit);
    }

    /// <summary>What each step lights and points at, to be seen and tapped clear of every bar.</summary>
    [Theory]
    [InlineData(960)]
    [InlineData(1200)]
    public void Every_spotlight_and_arrow_of_the_tutorial_stands_over_what_it_names(int screenHeight)
    {
        using var game = GameDriver.Start(Saves.AfterIntro, Brisk with { Screen = new(540, screenHeight) });
        // MaxValue stands for no light at the moment, so that the first lit frame always gives the
        // smaller time.
        var (checkedSteps, litSince) = (new HashSet<GuideType>(), double.MaxValue);

        new TutorialPlayer(game).PlayUntil(() =>
        {
            var light = Hub.guideLayerTop.IsLit ? Hub.guideLayerTop : Hub.guideLayer;
            // Keeps the time at which the light came on. Lit at 10.0, it still reads 10.0 at 10.5,
            // and going dark resets it. A light that passes to another step without going out
            // keeps its first time.
            litSince = light.IsLit ? Math.Min(litSince, game.Stage.Time) : double.MaxValue;
            // The target is checked as soon as it can be tapped, or else once the light has been
            // on for more than 1.1 seconds. Without that second way in, a target that stays
            // covered would be skipped instead of failing.
            if (light.IsLit && Lit(Step) is { IsShown: true } target && (game.CanTap(target) || game.Stage.Time - litSince > 1.1f))
            {
                Assert.True(target.CanvasRect.Contains(light.CanvasPosition), $"The light of {Step} is beside its target.");
                Assert.True(game.CanTap(target), $"The target of {Step} is covered.");
                checkedSteps.Add(Step);
            }
            foreach (var arrow in game.Shown<GuideArrow>())
            {
                // The guide's speech and a moment after it, and the spotlight until it rests, hold every press off.
                var tip = game.Stage.HitTest(arrow.CanvasPosition - new Vector2(0, 45));
                if (tip is PressGuard || tip?.Parent is GuideLayer || tip == Menu.buttonGuide)
                    continue;
                // A tip over nothing fails as well as one over the wrong node, since the first
                // half of the condition refuses null.
                Assert.True(tip is not null && PointedAt(Step).Contains(tip), $"The arrow of {Step} points at a {tip?.GetType().Name}.");
            }
            return Tutorial.GetEndTutorial();
        });

        // Proves that each of these steps was really checked, since a light that never came on
        // would otherwise pass unnoticed. The set has no order of its own, so it is sorted by enum
        // value, and this list has to be in that order too.
        GuideType[] lit = [GuideType.SpaOpen, GuideType.Speaker, GuideType.Mission, GuideType.Front, GuideType.CheckIn,
            GuideType.Elevator, GuideType.Fast, GuideType.Gold];
        Assert.Equal(lit, checkedSteps.Order());

        // Needs a guest in the list and throws on an empty one. PointedAt therefore looks at the
        // count first, while Lit relies on the light coming on only when the guest is there.
        static Ghost Guest() => Guests.listGhost[0];

        static Public Spa() => (Public)Tower.listFloor[0];

        // A step without a target here gives null and is passed over by the check. If it was lit
        // all the same, the comparison of checked steps does not show it.
        static Node? Lit(GuideType step) => step switch
        {
            GuideType.SpaOpen => Spa().buttonOpen,
            GuideType.Speaker => Lobby.buttonSpeaker,
            GuideType.Mission => Hub.mission.listMissionSet[0].buttonReward,
            GuideType.Front or GuideType.Fast => Guest().buttonGhost,
            GuideType.CheckIn or GuideType.Elevator => Guest().buttonBubble,
            GuideType.Gold => Spa().buttonGoldBox,
            _ => null,
        };

        // A finished card points at its own claim button at any step.
        static IEnumerable<Node> PointedAt(GuideType step) => Hub.mission.listMissionSet.Select(card => card.buttonReward)
            .Concat<Node>(step switch
            {
                GuideType.Speaker => [Lobby.buttonSpeaker],
                GuideType.Gold => [Spa().buttonGoldBox, Spa().goldBubble],
                _ when Guests.listGhost.Count > 0 => [Guest().buttonGhost, Guest().buttonBubble],
                _ => [],
            });
    }

    [Fact]
    public void A_new_game_is_played_by_taps_through_the_first_two_sets()
    {
        // Brisk keeps the default screen here, and the Bot does the playing in place of the
        // TutorialPlayer.
        using var game = GameDriver.Start(Saves.AfterIntro, Brisk);
        var player = Bot.Frugal(game);

        player.PlayUntil(() => Data.missionData.missionClear == 1);
        Assert.Equal((2, 20, 6), (Data.gameData.level, Data.gameData.exp, Data.gameData.Stamps));

        // The second set is given up to 900 seconds of its own, counted on from the state in which
        // the first one ended.
        player.PlayUntil(() => Data.missionData.missionClear == 2, mostSeconds: 900);
        Assert.Equal((3, 13), (Data.gameData.level, Data.gameData.Stamps));
        // The list also holds the floor that is not built yet, so two built floors give three
        // entries.
        Assert.Equal([1, 25, Floor.UnbuiltLevel], Data.floorData.listFloor.Select(floor => floor.level));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void The_first_set_can_be_finished_after_a_kill_at_any_step(GuideType step)
    {
        using var game = GameDriver.Start(Saves.AfterIntro, Brisk);
        // Stops at the first moment the step is current, so the kill falls before the player has
        // done what it asks.
        Bot.Frugal(game).PlayUntil(() => Step == step);

        game.Restart(killed: true);

        // A killed tutorial resumes at one of a few points. SpaOpen and anything before it go back
        // to Start0, later steps short of End go back to Speaker, and End and what follows are
        // kept as they were.
        Assert.Equal(step <= GuideType.SpaOpen ? GuideType.Start0 : step < GuideType.End ? GuideType.Speaker : step, Step);
        Bot.Frugal(game).PlayUntil(() => Data.missionData.missionClear == 1);
        // Level, experience and number of floors must come out as in a play without a kill, so
        // nothing is given twice or lost by resuming.
        Assert.Equal((2, 20, 2), (Data.gameData.level, Data.gameData.exp, Tower.listFloor.Count));
    }

    /// <summary>A child at the keyboard: taps all over the screen between the ones that the guide asks for.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Stray_taps_lead_into_no_dead_end(int seed)
    {
        using var game = GameDriver.Start(Saves.AfterIntro, Brisk with { Seed = seed });

        // The stray taps are made inside the stopping condition, which the player asks again and
        // again as it plays. That mixes them in between its own taps.
        new TutorialPlayer(game) { Pace = 1.5f }.PlayUntil(() =>
        {
            // About every other time one of the buttons that can be tapped is pressed. The list
            // pattern keeps Pick from being given an empty list.
            if (Dice.Flip() && game.Shown<Button>().Where(game.CanTap).ToList() is [_, ..] buttons)
                game.Tap(Dice.Pick(buttons));
            return Tutorial.GetEndTutorial();
        });

        Assert.False(Hub.guideLayer.IsLit || Hub.guideLayerTop.IsLit);
    }

    [Fact]
    public void The_speaker_mission_of_the_second_set_points_at_the_speaker_until_it_is_done()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2), Brisk);
        // Sets the mission list directly, so the second set begins without playing the first.
        Hub.SetMissionList(MissionType.BuyFloor);

        new TutorialPlayer(game).PlayUntil(() => Data.missionData.currentMissionNum == 2, mostSeconds: 30);
        // Leaves the arrow two seconds to go away after the mission number has changed.
        game.Advance(2);

        Assert.DoesNotContain(Lobby.Descendants(), node => node is GuideArrow { IsShown: true });
    }

    [Fact]
    public void Gold_collected_before_its_step_opens_no_spotlight()
    {
        using var game = GameDriver.Start(Saves.AfterIntro, Brisk);
        // The earliest moment at which the only floor holds gold, which is before the guide has
        // asked for it.
        new TutorialPlayer(game).PlayUntil(() => Tower.listFloor is [Public { collectGold: > 0 }]);
        var spa = (Public)Tower.listFloor[0];
        game.Advance(0.2f);
        game.Tap(spa.buttonGoldBox);
        // The box and the bubble are both tapped, since Gold may point at either of them, and
        // nothing is left to collect.
        game.Tap(spa.goldBubble);
        game.Advance(2);
        // Collecting early does not skip the step: its speech still comes up and has to be
        // dismissed.
        Assert.Equal(GuideType.Gold, Step);

        game.Tap(Menu.buttonGuide);
        game.Advance(2);

        // Dismissing the speech of Gold is what would light the box. With the gold already taken,
        // a light or an arrow would wait for a tap that has nothing to collect.
        Assert.False(Hub.guideLayer.IsLit || spa.guideArrow.IsShown);
    }

    [Fact]
    public void A_step_cannot_be_skipped_unread_nor_replaced_by_an_earlier_one()
    {
        using var game = GameDriver.Start(Saves.AfterIntro);

        game.Tap(Menu.buttonGuide, times: 3);
        // Even with this pause, the four taps together may move the guide on by one step only, to
        // Start1.
        game.Advance(0.4f);
        game.Tap(Menu.buttonGuide);
        Menu.ShowGuideText(true, GuideType.Start0);
        // Neither an earlier step nor a later one takes the place of Start1 while it is unread,
        // whichever way the first argument is set.
        Menu.ShowGuideText(false, GuideType.Start2);

        Assert.Equal((GuideType.Start1, true), (Step, Menu.IsGuideShown));
    }

    /// <summary>A tap on a page button is the page's, not the guide's: the guide lets through only the page it names.</summary>
    [Theory]
    [InlineData(GuideType.OpenCook, Page.Shop, Page.Kitchen)]
    [InlineData(GuideType.OpenManager, Page.Kitchen, Page.Staff)]
    [InlineData(GuideType.FirstClean, Page.Shop, null)]
    [InlineData(GuideType.RebuildTime, Page.Kitchen, null)]
    public void The_guide_lets_the_bottom_menu_take_only_the_pages_it_allows(GuideType step, Page refused, Page? allowed)
    {
        using var game = GameDriver.Start(Saves.AtLevel(5));
        Menu.ShowGuideText(true, step);
        // Waits until the speech accepts presses. Otherwise the tap would be refused for coming
        // too early, and the test would say nothing about the page.
        game.Advance(0.6f);

        // Taps the place on the screen and not the button itself, so whatever lies on top there
        // receives the press.
        game.TapAt(Menu.Button(refused).CanvasPosition);
        game.Advance(0.5f);
        Assert.Equal((Page.Hotel, step, true), (Menu.selectMenuIndex, Step, Menu.IsGuideShown));

        // Null means that the step lets no page through, and then the refusal above is the whole
        // test.
        if (allowed is { } page)
        {
            game.TapAt(Menu.Button(page).CanvasPosition);
            Assert.Equal(page, Menu.selectMenuIndex);
        }
    }

    [Theory]
    [InlineData(1f, 960)]
    [InlineData(1f, 1200)]
    [InlineData(1.5f, 1200)]
    public void A_slow_tapper_fills_the_speaker_ring(float secondsBetweenTaps, int screenHeight)
    {
        using var game = GameDriver.Start(Saves.AfterIntro, new() { Screen = new(540, screenHeight) });
        new TutorialPlayer(game).PlayUntil(() => Step == GuideType.Speaker);
        // The step resumes at Speaker after the kill, so the ring is filled in a game that has
        // just been loaded.
        game.Restart(killed: true);
        new TutorialPlayer(game).PlayUntil(() => Step == GuideType.Speaker && !Menu.IsGuideShown);
        game.AdvanceUntil(() => game.CanTap(Lobby.buttonSpeaker));

        // The limit of 40 taps turns a ring that never fills into a failed assertion instead of an
        // endless loop. At 1.5 seconds between taps that is a minute of play.
        for (var taps = 0; Step == GuideType.Speaker && taps < 40; taps++)
        {
            game.Tap(Lobby.buttonSpeaker);
            game.Advance(secondsBetweenTaps);
        }

        Assert.Equal(GuideType.Mission, Step);
    }

    [Fact]
    public void The_double_click_that_dismisses_a_guide_presses_nothing_beneath_it()
    {
        using var game = GameDriver.StartAt(Page.Kitchen, Saves.AtLevel(5));
        Assert.Equal((GuideType.Cook0, true), (Step, Menu.IsGuideShown));
        // The stock is read before any tap, so that a press which slips through to the cook button
        // shows as one fewer.
        var (cook, stock) = (Hub.cook.buttonCook, Data.cookData.currentFood);
        game.Advance(0.6f);

        game.TapAt(cook.CanvasPosition, times: 2);
        game.Advance(0.1f);
        // A third tap, 0.1 seconds after the double click, still belongs to the dismissal and must
        // not cook.
        game.TapAt(cook.CanvasPosition);

        Assert.Equal((false, stock), (Menu.IsGuideShown, Data.cookData.currentFood));
        // Shows that the hold is short: 0.4 seconds after the double click the same button works
        // and takes exactly one from the stock.
        game.Advance(0.3f);
        game.Tap(cook);
        Assert.Equal(stock - 1, Data.cookData.currentFood);
    }

    [Fact]
    public void Nothing_can_be_tapped_until_the_spotlight_rests()
    {
        using var game = GameDriver.Start(Saves.AfterIntro);
        new TutorialPlayer(game).PlayUntil(() => Step == GuideType.SpaOpen);

        // AdvanceUntil returns the seconds that passed, so this fixes the wait at 3 seconds in
        // both directions. A frame of Brisk is as long as the whole tolerance, hence the default
        // frame length.
        Assert.Equal(3, game.AdvanceUntil(() => game.CanTap(Tower.listFloor[0].buttonOpen)), tolerance: 0.05);
    }

    /// <summary>
    /// The tip step comes up as the level-3 popup opens, or just before: either way it is read in full, and so is the
    /// step that the popup's closing brings.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_step_asked_for_around_a_popup_is_neither_hidden_by_it_nor_cut_short_by_its_closing(bool beforePopup)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        var popup = Popups.Get<PopupLevelUp>();
        if (beforePopup)
            Menu.ShowGuideText(true, GuideType.FirstCheckout);
        // Gives exactly the experience that the next level needs, which brings up the popup for
        // level 3.
        Data.AddExp(Data.GetNextLevelUpExp());
        game.AdvanceUntil(() => popup.IsShown);
        if (!beforePopup)
            Menu.ShowGuideText(true, GuideType.FirstCheckout);
        // A step asked for before the popup stays in view, while one asked for under it waits for
        // the closing.
        Assert.Equal(beforePopup, Menu.IsGuideShown);

        game.AdvanceUntil(() => game.CanTap(popup.buttonClose!));
        game.Tap(popup.buttonClose!);
        Assert.Equal((GuideType.FirstCheckout, true), (Step, Menu.IsGuideShown));
        // The speech must have been up for a moment before a press moves it on. The same wait is
        // needed again for OpenManager below.
        game.Advance(0.6f);
        game.Tap(Menu.buttonGuide);
        Assert.Equal((GuideType.OpenManager, true), (Step, Menu.IsGuideShown));
        game.Advance(0.6f);
        game.Tap(Menu.buttonGuide);
        // Pressing away OpenManager opens the page it names, so the player is not left on the
        // hotel page.
        Assert.Equal(Page.Staff, Menu.selectMenuIndex);
    }

    [Fact]
    public void The_monitor_appears_even_if_another_guide_cuts_in_on_its_own()
    {
        using var game = GameDriver.Start(Saves.AtLevel(3));
        Menu.ShowGuideText(true, GuideType.OpenMonitor);

        // Comes with no frame in between, so OpenMonitor has had no time to be read or dismissed
        // before it is replaced.
        Menu.ShowGuideText(true, GuideType.FirstClean);

        Assert.True(Hub.topMenuLayer.buttonMonitor.IsShown);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_speech_fits_its_balloon(string language)
    {
        using var game = GameDriver.Start(Saves.AtLevel(9), new() { SystemLanguage = language, Screen = new(135, 240) });
        // All other values of the enum are drawn, so a step added later is covered unless it is
        // listed here.
        GuideType[] neverShown =
        [
            GuideType.FrontAgain, GuideType.End, GuideType.Rebuild,
            GuideType.ChangeRoom0, GuideType.ChangeRoom1, GuideType.ChangeRoom2, GuideType.ChangeRoom3,
        ];

        foreach (var step in Enum.GetValues<GuideType>().Except(neverShown))
        {
            Menu.ShowGuideText(true, step);
            game.Render().Dispose();
            // Makes sure that the step asked for is the one that was drawn, and not an earlier one
            // that had kept its place.
            Assert.Equal(step, Step);
        }
    }
}

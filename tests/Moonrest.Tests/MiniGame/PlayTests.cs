/*
 * Plays the mini-game itself: strikes at the front zombie, the draining clock, combos, levels,
 * pausing and help. A play is set up by StartPlay but stays paused until the first strike by
 * button, so most tests strike once before they measure anything. Score, clock and combo are read
 * from the manager, while Strike and StrikeRun supply the input. A run of quick kills earns combo
 * points that are added to saveCombo when the run ends.
 */
namespace Moonrest.Tests;

public sealed class PlayTests : MiniGameTest
{
    [Fact]
    public void The_first_play_opens_the_help_and_waits_for_a_button_not_a_key()
    {
        StartPlay(record => record.isFirst = true);
        var help = Fair.layerTutorial;
        // Two steps to the right reach the last page, where there is only a way back.
        TapSoon(help.buttonRight, times: 2);
        Assert.Equal((true, false), (help.buttonLeft.Active, help.buttonRight.Active));
        Game.Tap(help.buttonBackground);

        Game.Strike(byKey: true);
        Game.Press(Key.Back);
        Game.Press(Key.Back);
        Game.Advance(2);

        // A key strike, two back keys and two seconds have changed nothing: the score is 0 and the
        // clock still holds its full 20.
        Assert.Equal((0, 20, false), (Fair.score, Fair.currentMinigameTime, Record.isFirst));
        Game.Strike();
        Assert.Equal((1, false), (Fair.score, Fair.bPause));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_strike_is_answered_in_its_own_frame(bool byKey)
    {
        StartPlay();
        Game.Strike();
        // Time has to run off the clock first, so that the gain from the next kill can be seen
        // below the full 20.
        Game.Advance(2);
        var (target, time) = (Fair.zombieList[0], Fair.currentMinigameTime);
        Game.Sounds.Clear();

        Game.Strike(byKey: byKey);
        Assert.Equal("2", Fair.layerMain.textScore.Text);
        Assert.DoesNotContain(target, Fair.zombieList);
        Assert.Equal([target.zombieData.zombieType == ZombieType.ZombieFlame ? Sfx.FlameHit : Sfx.WaterHit], Game.Sounds);
        // A kill gives half a second back. The miss below takes 5, which makes 4.5 less than the
        // starting time.
        Assert.Equal(time + 0.5, Fair.currentMinigameTime, 0.06);

        Game.Strike(right: false, byKey);
        Assert.Equal((2, Sfx.Miss), (Fair.score, Game.Sounds[^1]));
        Assert.Equal(time - 4.5, Fair.currentMinigameTime, 0.06);
    }

    [Fact]
    public void The_clock_drains_ever_faster_but_not_while_paused()
    {
        StartPlay();
        Game.Strike();
        Game.Advance(4);
        Game.Tap(Fair.layerMain.buttonPause);
        Game.Advance(30);
        // Four seconds cost 4 plus 2 for the rising speed, and the 30 paused seconds cost nothing.
        // A drain of 1 + t/4 per second fits this, and also the 1.6 seconds that the last 5 take
        // below.
        Assert.Equal(20 - 4 - 2, Fair.currentMinigameTime, 0.1);

        Game.Tap(Fair.layerPause.buttonContinue);
        Game.AdvanceUntil(() => Fair.layerMain.aniClock.IsShown);
        Assert.Equal(5, Fair.currentMinigameTime, 0.1);
        Assert.Equal(1.6, Game.AdvanceUntil(() => Fair.layerResult.IsShown), 0.1);
    }

    [Fact]
    public void A_run_earns_a_point_for_every_kill_after_its_first_until_a_gap_or_a_miss()
    {
        StartPlay();
        Game.StrikeRun(4, gap: 0.25f);
        // Four kills make a combo of 3, because the first one only opens the run. Nothing is
        // banked while the run can still go on.
        Assert.Equal(("3", 0), (Fair.layerMain.textCombo.Text, Fair.saveCombo));
        Game.Advance(0.1f);
        Assert.Equal((3, false), (Fair.saveCombo, Fair.layerMain.comboImage.Active));

        Game.StrikeRun(2);
        Game.Strike(right: false);
        // The second run has two kills and adds 1 to the 3 already banked. The miss ends it at
        // once, without waiting for the gap.
        Assert.Equal((4, 4, 0), (Fair.saveCombo, Fair.maxCombo, Fair.combo));
    }

    [Fact]
    public void Kills_raise_the_level_and_the_fallen_return_tougher()
    {
        StartPlay();
        Game.StrikeRun(5);
        Assert.Equal(1, Fair.currentLevel);
        Game.Strike();
        Assert.Equal((2, 1), (Fair.currentLevel, Fair.correctCount));

        // Fallen zombies rejoin the column with more hp, so the test keeps killing until one with
        // 3 hp stands in front.
        while (Fair.zombieList[0].zombieData.hp < 3)
            Game.StrikeRun(1);
        var (score, combo) = (Fair.score, Fair.combo);
        Assert.Equal((1.6f, "3"), (Fair.zombieList[0].Scale.X, Fair.zombieList[0].textHp.Text));
        Game.StrikeRun(3);
        // Each of the three hits scores a point, but the combo grows by one, for the kill.
        Assert.Equal((score + 3, combo + 1), (Fair.score, Fair.combo));
    }

    [Fact]
    public void An_emptied_column_ignores_taps_and_forms_again_even_in_the_next_play()
    {
        StartPlay();
        Game.StrikeRun(MiniGameManager.Zombies, gap: 0);
        Game.Tap(Fair.layerMain.buttonFlame);
        // A tap counted as a miss would have taken 5 seconds, so a clock at 20 shows that it was
        // ignored.
        Assert.Equal((MiniGameManager.Zombies, 20f), (Fair.score, MathF.Round(Fair.currentMinigameTime)));

        Fair.ShowMain();
        Game.Advance(1.5f);
        // The column starts at height 0 with 300 between neighbours, in list order.
        var places = Enumerable.Range(0, MiniGameManager.Zombies).Select(i => new Vector2(0, 300 * i));
        Assert.Equal(places, Fair.zombieList.Select(zombie => zombie.Position));
        Assert.All(Fair.zombieList, zombie => Assert.Equal((1, 0, 1), (zombie.Alpha, zombie.Rotation, zombie.zombieData.hp)));
    }

    [Fact]
    public void Help_closed_by_the_back_key_stays_paused_and_quitting_earns_nothing()
    {
        StartPlay();
        Game.StrikeRun(3);
        Game.Press(Key.Back);
        TapSoon(Fair.layerPause.buttonTutorial);
        Game.Press(Key.Back);
        // Closing the help brings back neither layer, yet the play must stay paused. The next back
        // key opens the pause layer again.
        Assert.Equal((true, false, false), (Fair.bPause, Fair.layerTutorial.Active, Fair.layerPause.Active));

        Game.Press(Key.Back);
        TapSoon(Fair.layerPause.buttonExit);
        // The play that was started remains spent, while the gauge and the table stay untouched.
        Assert.Equal(("5/6", 0, 0), (Fair.layerMenu.textMax.Text, Record.saveGauge, Record.highScore[0]));
    }
}

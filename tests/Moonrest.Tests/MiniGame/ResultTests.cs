/*
 * Checks what follows a finished play: the total fills a gauge that pays gems, enters the table of
 * high scores and offers another play. EndWith stages a total and ends the play, after which the
 * result layer animates the gauge. The saved record must be right even if the player leaves during
 * that animation. When the animation is done resultButton becomes active, and tests that use the
 * buttons wait for it.
 */
namespace Moonrest.Tests;

public sealed class ResultTests : MiniGameTest
{
    static MiniGameResult Result => Fair.layerResult;

    /// <summary>
    /// Each 100 passed pays the current reward and raises the next by one, with 1 following 10.
    /// From 0 with reward 3, a total of 250 pays 3 and 4 and leaves 50. A gauge at exactly 100
    /// stays full and pays when more points arrive, as 98 plus 5 pays once and leaves 3.
    /// </summary>
    [Theory]
    [InlineData(98, 1, 5, 3, 1, 2, 1)]
    [InlineData(0, 1, 100, 100, 0, 1, 3)]
    [InlineData(100, 10, 50, 50, 10, 1, 2)]
    [InlineData(0, 3, 250, 50, 7, 5, 3)]
    [InlineData(100, 4, 0, 100, 0, 4, 1)]
    public void The_total_runs_into_the_gauge(
        int gauge, int reward, int total, int gaugeAfter, int gems, int nextReward, int stars)
    {
        StartPlay(record => (record.saveGauge, record.getRewardGem) = (gauge, reward));
        EndWith(total);
        Assert.Equal("0", Result.topGem.Value.Text);
        Game.AdvanceUntil(() => Result.resultButton.Active);
        Game.Advance(4);

        Assert.Equal((gaugeAfter, gems, nextReward), (Record.saveGauge, Data.GemTotal(), Record.getRewardGem));
        Assert.Equal(gaugeAfter / 100f, Result.imageGage.Fill);
        Assert.Equal(($"{gems}", $"+{nextReward}"), (Result.topGem.Value.Text, Result.textGem.Text));
        Assert.Equal($"Score/Score_{stars}star", Result.skeletonStar.ClipName);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(0, false)]
    [InlineData(2.5f, false)]
    public void Leaving_while_the_gauge_runs_loses_nothing_and_pays_once(float after, bool killed)
    {
        StartPlay();
        EndWith(250);
        Game.Advance(after);
        if (killed)
        {
            Game.Restart(killed: true);
        }
        else
        {
            Game.Press(Key.Back);
            TapSoon(Fair.layerPause.buttonExit);
            // Long enough for a gauge that was still running to pay a second time, which the
            // totals below would reveal.
            Game.Advance(8);
        }
        // 250 passes 100 twice, so the gems are 1 plus 2, the next reward is 3 and 50 points
        // remain.
        Assert.Equal((50, 3, 3, 250), (Record.saveGauge, Data.GemTotal(), Record.getRewardGem, Record.highScore[0]));
    }

    /// <summary>
    /// A total of 30 goes to place 2, above the old 30, and pushes the 10 out. A total of 10
    /// replaces the old 10 in the last place, and 9 does not enter.
    /// </summary>
    [Theory]
    [InlineData(30, 2, new[] { 50, 40, 30, 30, 20 })]
    [InlineData(10, 4, new[] { 50, 40, 30, 20, 10 })]
    [InlineData(9, -1, new[] { 50, 40, 30, 20, 10 })]
    public void A_total_enters_the_table_above_its_equals(int total, int rank, int[] table)
    {
        StartPlay(record => record.highScore = [50, 40, 30, 20, 10]);
        // The saved times start out equal, so the one that differs afterwards marks the new entry,
        // even next to an equal score.
        var oldTime = Record.highScoreTime[0];
        EndWith(total);
        Game.AdvanceUntil(() => Result.resultButton.Active);
        TapSoon(Result.buttonScore);

        Assert.Equal(table, Record.highScore);
        Assert.Equal(rank, Array.FindIndex(Record.highScoreTime, time => time != oldTime));
        Assert.Equal(rank, Array.FindIndex(Fair.highscore.listRank, row => row.textNew.IsShown));
        Assert.Equal(rank >= 0, Result.imageNew.Active);
    }

    /// <summary>Over the result, as over the lobby, the back key closes the table as its own button does.</summary>
    [Fact]
    public void The_back_key_closes_the_table_and_only_the_table()
    {
        StartPlay();
        EndWith(40);
        Game.AdvanceUntil(() => Result.resultButton.Active);
        TapSoon(Result.buttonScore);

        Game.Press(Key.Back);
        Assert.Equal((false, false, true), (Fair.highscore.IsShown, Fair.layerPause.IsShown, Result.IsShown));
        Game.Press(Key.Back);
        Assert.True(Fair.layerPause.IsShown);
    }

    [Fact]
    public void The_new_record_mark_swells_from_its_size_and_back()
    {
        StartPlay();
        EndWith(40);
        var scales = new List<float>();
        // Two seconds' worth of separate samples would miss the peak, so the scale is read at
        // every frame.
        for (var frame = 0; frame < 120; frame++, Game.Frame())
            scales.Add(Result.imageNew.Scale.Y);
        Assert.True(Result.imageNew.IsShown);
        Assert.Equal(1, scales.Min(), tolerance: 0.01);
        Assert.Equal(1.1, scales.Max(), tolerance: 0.01);
    }

    [Fact]
    public void Times_are_on_the_twelve_hour_clock_and_empty_places_have_none()
    {
        // The test clock starts at nine in the morning. With the extra 300 seconds, 15 hours later
        // is 12:05 AM and 3 hours later is 12:05 PM. The last place has a time too, but its score
        // of 0 must hide it.
        int[] hoursAfterNine = [15, 2, 3, 4, 0];
        Enter(record => (record.highScore, record.highScoreTime) =
            ([4, 3, 2, 1, 0], [.. hoursAfterNine.Select(hours => TimeStamp.FromNow(hours * 3600 + 300))]));
        Game.Tap(Fair.layerMenu.buttonScore);

        var times = Fair.highscore.listRank.Select(row => row.textTime).Where(time => time.IsShown).Select(time => time.Text);
        Assert.Equal(["12:05 AM", "11:05 AM", "12:05 PM", "1:05 PM"], times);
    }

    [Fact]
    public void Again_spends_one_play_and_is_not_offered_after_the_last()
    {
        StartPlay(record => record.havePlayNum = 2);
        EndWith(0);
        Game.AdvanceUntil(() => Result.resultButton.Active);
        TapSoon(Result.buttonAgain, times: 3);
        // Three taps spend one play, and the new one waits, paused, for its first strike.
        Assert.Equal((0, 1, true), (Record.havePlayNum, Data.monitorInfoData.totalInfo[(int)InfoType.InfoZombie], Fair.bPause));

        EndWith(0);
        Game.AdvanceUntil(() => Result.resultButton.Active);
        Assert.False(Result.buttonAgain.IsShown);
        TapSoon(Result.buttonMain1, times: 3);
        // The extra taps must not reach the lobby's start button, which would open the advert
        // popup now that no plays are left.
        Assert.Equal((true, false), (Fair.layerMenu.IsShown, Fair.popupAD.IsShown));
    }

    /// <summary>
    /// The total is the sum of both parts, so a third goes to the combo and the rest to the score:
    /// 250 becomes 167 and 83, with no point lost in rounding.
    /// </summary>
    void EndWith(int total)
    {
        (Fair.score, Fair.saveCombo) = (total - total / 3, total / 3);
        Game.ThrowPlay();
    }
}

/*
 * Covers upgrading a finished item by a roll, paid with two coins or with an advert. The pure part
 * turns a draw into a grade through a rising table of thresholds. The rest plays a roll on the lab
 * page, waits for its result and often kills the game afterwards, to see what was really saved.
 * Payment and outcome must be saved together, and a bell or a red can then undo a bad outcome.
 */
namespace Moonrest.Tests;

public sealed class ItemRollTests : LabTest
{
    static Save WithCoins(int coins) => Hotel.WithItems(10).With(data => data.gameData.getCoin = coins);

    /// <summary>
    /// The grade is the index of the first threshold greater than the draw. 1000 is not below 1000
    /// but is below 4000, so it gives 1. 9000 is below none of them and gives 0, the same as a draw
    /// under the first threshold.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(8999, 2)]
    [InlineData(9000, 0)]
    public void The_draw_picks_the_first_threshold_above_it(int draw, int grade) =>
        Assert.Equal(grade, ItemUpgrade.GradeFor(draw, [1000, 4000, 9000]));

    [Fact]
    public void Both_roll_tables_rise_to_10000()
    {
        using var game = GameDriver.Start(Hotel);

        Assert.All([ItemUpgrade.Thresholds(bAd: false), ItemUpgrade.Thresholds(bAd: true)], (int[] table) =>
        {
            // Equality with the distinct, sorted copy proves that the table rises strictly: a
            // repeated threshold would make its grade impossible to draw.
            Assert.Equal(table.Distinct().Order(), table);
            Assert.Equal(10_000, table[^1]);
        });
    }

    [Fact]
    public void A_roll_costs_two_coins_once_and_the_last_coin_buys_none()
    {
        using var game = Enter(WithCoins(3));

        game.Tap(game.OpenItem(0).buttonCoin, times: 3);
        AwaitResult(game);
        game.Restart(killed: true);
        Assert.Equal((1, 1), (Data.gameData.Coins, Data.monitorInfoData.totalInfo[(int)InfoType.InfoItemUpgrade]));

        // The first roll may have left any grade, so a known one is set before the second try with
        // the single coin that remains.
        Items.grade[0] = 1;
        game.Open(Page.Lab);
        game.Tap(game.OpenItem(0).buttonCoin);
        Assert.True(game.ShowsText(Text("NoCoinGoShop")));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_roll_cut_short_costs_nothing(bool byAdvert, bool killed)
    {
        using var game = Enter(WithCoins(2));
        var popup = game.OpenItem(0);
        game.Tap(byAdvert ? popup.buttonADCoin.buttonAD : popup.buttonCoin);
        game.AdvanceUntil(() => Hub.itemUpgrade.IsShown);
        // At this point the roll is on screen but its result is not, so neither the price nor the
        // advert wait may have been saved yet.
        game.Advance(3.3f);

        game.Restart(killed: killed);

        Assert.Equal((10, 2, ""), (Items.grade[0], Data.gameData.Coins, Items.strUpgradeADTime));
    }

    [Fact]
    public void An_item_that_finishes_during_an_advert_roll_waits_for_its_turn()
    {
        using var game = Enter(WithCoins(2).WithItems(10, 0));
        game.Tap(game.OpenItem(0).buttonADCoin.buttonAD);
        // The hour passes while the advert is open, which finishes item 1 before the roll of item
        // 0 has shown its result.
        game.ShiftClock(TimeSpan.FromHours(1));
        game.WatchAdvert();

        AwaitResult(game);

        // The roll's own result has to come first. The finished item follows, which makes two
        // results to dismiss.
        Assert.NotEqual(ItemResult.New, Result.resultType);
        Assert.Equal(2, DismissResults(game));
        Assert.Equal(2, Data.gameData.Coins);
        Assert.InRange(AdCooldown.SecondsLeft(ref Items.strUpgradeADTime), 1, 600);
    }

    /// <summary>
    /// The item starts at grade 10 and a draw of 0 stands for a failure. Drawing 3 spends a bell
    /// and keeps 10, or falls to 3 without one. A failure spends a red, or leaves -1 without one.
    /// An equal or higher grade spends neither.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2, 10, 1, 2)]
    [InlineData(0, 2, 2, 10, 2, 1)]
    [InlineData(3, 0, 2, 3, 0, 2)]
    [InlineData(0, 2, 0, -1, 2, 0)]
    [InlineData(10, 2, 2, 10, 2, 2)]
    [InlineData(12, 2, 2, 12, 2, 2)]
    public void A_bell_undoes_a_fall_and_a_red_a_failure(int drawn, int bells, int reds, int grade, int bellsLeft, int redsLeft)
    {
        using var game = Enter(WithCoins(0).With(data => (data.gameData.bell, data.gameData.red) = (bells, reds)));
        Result.SetResult(drawn == 0 ? ItemResult.Failed : ItemResult.Rolled, 0, drawn);
        AwaitResult(game);

        // The cancel button is there when the outcome can be undone, otherwise OK accepts it.
        // Three taps must not spend a second bell or red.
        game.Tap(Result.buttonCancel.IsShown ? Result.buttonCancel : Result.buttonOk, times: 3);
        game.Restart(killed: true);

        Assert.Equal((grade, bellsLeft, redsLeft), (Items.grade[0], Data.gameData.bell, Data.gameData.red));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_keeper_has_words_for_each_outcome(int item)
    {
        using var game = Enter(Hotel);
        var lines = new List<string>();
        foreach (var (outcome, drawn) in (ReadOnlySpan<(ItemResult, int)>)
            [(ItemResult.New, 1), (ItemResult.Rolled, 12), (ItemResult.Rolled, 10), (ItemResult.Rolled, 3), (ItemResult.Failed, 0)])
        {
            // The previous outcome may have changed the grade, and 12, 10 and 3 count as a rise, a
            // tie and a fall only against 10.
            Items.grade[item] = 10;
            Result.SetResult(outcome, item, drawn);
            AwaitResult(game);
            lines.Add(Result.textBubble.Text ?? "");
            game.Tap(Result.buttonOk);
        }
        Assert.Equal(lines, lines.Distinct());
        Assert.All(lines, line => Assert.Contains(Text("ItemName", item), line));
    }
}

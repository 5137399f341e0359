/*
 * Runs the game through GameDriver to check gold, gems, experience and the hub's figures. A test
 * starts from a made save, changes the static Data or calls Hub, lets frames or time pass where
 * the display must catch up, and then compares the ledgers with what is shown. The game is
 * disposed at the end of the test, since Data, Hub and Popups are shared static state.
 */
namespace Moonrest.Tests;

public sealed class WalletTests
{
    [Fact]
    public void Gold_goes_to_its_ledger_the_mission_goals_and_the_bar()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));

        Data.SetGetGold(GetGoldType.Front, 400);
        Data.SetGetGold(GetGoldType.PublicCollect0, 2000);
        Data.SetUseGold(UseGoldType.Rebuild, 900);
        game.Frame();
        // 400 + 2000 - 900 leaves 1500, which the bar writes as 1.50a.
        Assert.Equal("1.50a", Hub.topMenuLayer.gold.Value.Text);

        // The restart makes the checks below read what was saved, not what was left in memory.
        game.Restart(killed: true);
        Assert.Equal(1500, Data.GoldTotal());
        Assert.Equal((2000, 2000), (Data.moneyData.getGold[1], Data.moneyData.totalGetGold[1]));
        // The gold goal counts both gains, 400 + 2000, and isn't lowered by the 900 spent. The box
        // goal counts the collected 2000 alone.
        Assert.Equal((2400, 2000), (Data.missionData.currentGold, Data.missionData.currentGoldBox));
    }

    /// <summary>
    /// At grade 5 a gain of 50 becomes 56. At grade 2 whatever the item adds to 10 comes to less
    /// than one whole point and is dropped.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 10)]
    [InlineData(0, 50, 50)]
    [InlineData(2, 10, 10)]
    [InlineData(5, 50, 56)]
    public void The_experience_item_rounds_down(int itemGrade, int added, int gained)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        Data.artifactData.grade[(int)Item.Experience] = itemGrade;
        Data.AddExp(added);
        Assert.Equal(gained, Data.gameData.exp);
    }

    [Fact]
    public void Several_levels_give_one_popup_once_the_hotel_page_is_free()
    {
        using var game = GameDriver.StartAt(Page.Shop, Saves.AtLevel(1));
        Data.AddExp(250);
        Assert.Equal((3, 32), (Data.gameData.level, Data.gameData.exp));
        // Analytics gets a line for both levels gained, although the player sees one popup.
        Assert.Equal(2, game.Analytics.Count(line => line.StartsWith("kit player-level", StringComparison.Ordinal)));

        game.Advance(3);
        // Three seconds on the shop page bring no popup. It waits until the hotel page opens, and
        // then carries the final level, 3.
        Assert.Null(Popups.Topmost);
        game.Open(Page.Hotel);
        Assert.Equal([PopupType.LevelUp], Popups.listShowPopupType);
        Assert.Equal(3, Popups.Topmost!.index_0);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(25, 10)]
    public void A_fly_in_credits_at_once_and_shows_at_most_ten_icons(int wanted, int flying)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        Hub.ShowGetRewardEffect(RewardKind.Gem, Vector2.Zero, wanted, 25, GetGemType.NewFood);
        // The 25 gems are in the ledger before any icon lands, even when no icons are wanted. The
        // number of icons is capped at ten and has no effect on the amount.
        Assert.Equal((25, flying), (Data.GemTotal(), Hub.emptyLayer.Reward.Children.Count));

        game.Advance(2.5f);
        Assert.Empty(Hub.emptyLayer.Reward.Children);
        Assert.Equal("25", Hub.topMenuLayer.gems.Value.Text);
    }

    [Fact]
    public void The_worked_numbers_of_the_hub_hold()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        Assert.Equal(54_400, Hub.GetMaxCollectGold(0, level: 10), precision: 6);
        // 90,061 seconds are 86,400 + 3600 + 60 + 1, one of each unit.
        Assert.Equal(["59s", "59m 59s", "1h 0m 0s", "1d 1h 1m 1s"], new[] { 59, 3599, 3600, 90_061 }.Select(Hub.GetTimeText));

        Assert.Equal(0, Hub.CheckDailyRewardTime());
        // The wait is a day of 86,400 seconds, so a stamp 86,399 seconds old leaves one second,
        // which the shift of the clock then uses up.
        Data.dailyData.strDailyRewardTime = TimeStamp.FromNow(-86_399);
        Assert.Equal(1, Hub.CheckDailyRewardTime());
        game.ShiftClock(TimeSpan.FromSeconds(1));
        Assert.Equal(0, Hub.CheckDailyRewardTime());

        (Data.missionData.completeGhostGuide, Data.gameData.getStamp) = (7, 80);
        Assert.Equal(3, Hub.CheckGhostGuideReward(QuestTab.Both));
        Data.gameData.getStamp = 79;
        Assert.Equal(0, Hub.CheckGhostGuideReward(QuestTab.Both));

        (Data.floorData.listFloor[0].level, Tower.listFloorGhost[0]) = (200, 25);
        Assert.True(Hub.CheckMonitorAlarm());
    }

    /// <summary>
    /// Near the top the sum stops at int.MaxValue instead of turning negative. A balance below zero
    /// is kept as a debt: -1000 + 10 is -990, not 0 or 10.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, int.MaxValue)]
    [InlineData(-1000, -990)]
    public void A_gain_of_gems_never_overflows_the_ledger(int before, int after)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2).WithGems(before));

        Data.SetGetGem(GetGemType.BuyGem, 10, bRefresh: true);

        Assert.Equal(after, Data.GemTotal());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1_000_000)]
    public void The_gold_key_needs_the_developer_switch(bool developerKeys, int gems)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2), new() { Options = new() { DeveloperKeys = developerKeys } });
        game.Press(Key.G);
        Assert.Equal(gems, Data.GemTotal());
    }
}

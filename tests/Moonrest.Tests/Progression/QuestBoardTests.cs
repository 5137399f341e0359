/*
 * Checks the quest board: achievements paid tier by tier, and a monthly card whose grades are
 * bought with stamps and which may end in a bonus. Card builds a save with a given number of
 * grades bought and stamps in hand, and OpenBoard starts it and goes to the board. The tests then
 * tap, move the clock or kill the game, and compare Purse, which holds the balances, with what
 * should have been paid.
 */
namespace Moonrest.Tests;

public sealed class QuestBoardTests
{
    static readonly TimeSpan Month = TimeSpan.FromDays(30);

    static PopupQuest Board => Popups.Get<PopupQuest>();

    static PopupStampReward Bonus => Popups.Get<PopupStampReward>();

    static bool MapShowsDot => Hub.world.alarm[1].Active;

    static (int Gems, int Cards, int Coins, int Bells, int Reds) Purse =>
        (Data.GemTotal(), Data.gameData.managerCard, Data.gameData.Coins, Data.gameData.bell, Data.gameData.red);

    [Fact]
    public void An_achievement_pays_one_tier_for_each_tap_until_none_is_left()
    {
        // 2499 is enough for five tiers and one short of the sixth at 2500, so the last three taps
        // must pay nothing.
        using var game = OpenBoard(Card().With(data => data.missionData.totalMissionNum[(int)MissionType.GhostClick] = 2499));
        game.Tap(Board.buttonMenu.Tabs[1]);
        foreach (var target in new[] { 100, 300, 600, 1000, 1500 })
        {
            Assert.True(game.ShowsText($"{target}/{target}") && MapShowsDot);
            game.Tap(Board.listQuestList[0].buttonGet);
        }
        game.Tap(Board.listQuestList[0].buttonGet, times: 3);

        Assert.True(game.ShowsText("2499/2500"));
        Assert.Equal((12, false, false),
            (Data.moneyData.getGem[(int)GetGemType.QuestReward], MapShowsDot, Board.buttonAllReward.IsShown));
    }

    [Fact]
    public void Collect_all_pays_one_tier_of_every_row_and_returns_for_the_rest()
    {
        using var game = OpenBoard(Card().With(data =>
            (data.missionData.totalMissionNum[20], data.missionData.totalPublicNum[0], data.missionData.totalPublicNum[9]) =
                (40, 39, 120)));
        game.Tap(Board.buttonMenu.Tabs[1]);
        Assert.True(game.ShowsText("+4"));
        Data.missionData.totalMissionNum[(int)MissionType.GhostClick] = 100; // reached underneath, after the label was drawn
        // The first press must pay just the 4 gems on the label, without the tier reached since it
        // was drawn.
        game.Tap(Board.buttonAllReward, times: 3);
        Assert.Equal(4, Purse.Gems);
        game.AdvanceUntil(() => Board.buttonAllReward.IsShown, mostSeconds: 3);
        game.Tap(Board.buttonAllReward);

        game.Restart(killed: true);
        // Two presses give row 9 two tiers, but row 20 only the one it had reached.
        Assert.Equal((8, 1, 2), (Purse.Gems, Data.missionData.rewardMissionNum[20], Data.missionData.rewardPublicNum[9]));
    }

    [Fact]
    public void The_thirty_grades_come_to_the_top_in_turn_and_a_full_card_shows_no_dot()
    {
        // The grades cost 10, 20, ... up to 300 stamps, 4650 in all. The 400 left over would be
        // enough for a further grade, so they show that buying stops at thirty.
        using var game = OpenBoard(Card(stamps: 4650 + 400));
        var top = Board.listMonthQuestList[0].CanvasPosition;
        foreach (var row in Board.listMonthQuestList)
        {
            game.AdvanceUntil(() => row.buttonGet.Interactable, mostSeconds: 4);
            // Each row must reach the position of the first before it can be bought, which proves
            // that the list moves up by one row each time.
            Assert.Equal((top, true), (row.CanvasPosition, MapShowsDot));
            game.Tap(row.buttonGet, times: 3);
        }
        game.Advance(4);

        Assert.Equal(((700, 70, 70, 70, 70), 400), (Purse, Data.gameData.Stamps));
        Assert.DoesNotContain(Board.listMonthQuestList, row => row.buttonGet.IsShown);
        Assert.False(MapShowsDot || Board.alarm[0].Active);
    }

    [Fact]
    public void The_stamps_left_after_a_purchase_count_toward_the_next_grade_at_once()
    {
        using var game = OpenBoard(Card(stamps: 13));
        game.Tap(Board.listMonthQuestList[0].buttonGet);
        Assert.Equal(3, Data.gameData.Stamps);
        Assert.True(game.ShowsText("3/20"));
        game.Advance(4);
        // Looks again after the rows have moved, when the count must still be 3 and not have
        // started from zero.
        Assert.True(game.ShowsText("3/20") && !game.ShowsText("0/20"));
    }

    [Fact]
    public void The_month_end_bonus_outlasts_the_back_key_and_a_kill_and_is_paid_once()
    {
        using var game = OpenBoard(Card(StampCard.Grades, stamps: 95));
        game.ShiftClock(Month);
        game.Advance(1.5f);
        // Neither the back key nor a tap outside may dismiss the bonus, since it has not been
        // collected yet.
        game.Press(Key.Back);
        game.TapAt(new(0, 900));
        Assert.Equal(Bonus, Popups.Topmost);

        game.Restart(killed: true);
        game.Open(Destination.QuestBoard);
        game.Tap(Bonus.buttonReward, times: 3);
        game.Restart(killed: true);
        game.Open(Destination.QuestBoard);

        // The bonus gives 95 gems for the 95 stamps without spending them, and the card starts
        // again at grade 0.
        Assert.Equal(((95, 0, 0, 9, 4), 1), (Purse, Data.gameData.cocktail));
        Assert.Equal((Board, 0, 95), (Popups.Topmost, StampCard.OnOffer, Data.gameData.Stamps));
    }

    [Fact]
    public void A_month_that_ends_while_its_bonus_is_being_explained_offers_it_afterwards()
    {
        using var game = OpenBoard(Card(StampCard.Grades, stamps: 95));
        // Opens the same popup as an explanation. The bonus may be offered only once the back key
        // has closed it.
        game.Tap(Board.buttonRewardIcon);
        game.ShiftClock(Month);
        game.Advance(1.5f);
        game.Press(Key.Back);
        game.Advance(1.5f);

        game.Tap(Bonus.buttonReward);
        Assert.Equal(95, Purse.Gems);
    }

    [Theory]
    [InlineData(StampCard.Grades, 0)]
    [InlineData(12, 25)]
    public void A_month_without_a_bonus_just_renews_the_card(int bought, int stamps)
    {
        using var game = OpenBoard(Card(bought, stamps));
        game.ShiftClock(Month);
        game.AdvanceUntil(() => Popups.IsBlocking, mostSeconds: 1.5f);
        Assert.Equal(3.5, game.AdvanceUntil(() => !Popups.IsBlocking), tolerance: 0.15);

        // The stamps carry over to the new card and count toward its first grade, which costs 10.
        Assert.True(game.ShowsText($"{stamps}/10") && game.ShowsText(Text("MonthQuestTime_0").Fill(29, 23)));
        Assert.Equal((Board, default), (Popups.Topmost, Purse));
    }

    [Fact]
    public void A_clock_set_back_neither_renews_the_card_nor_pays_its_bonus()
    {
        using var game = OpenBoard(Card(StampCard.Grades, stamps: 95));
        // Sixty days back on top of the thirty left make ninety, shown as 89 days and 23 hours
        // once a moment has passed.
        game.ShiftClock(-2 * Month);
        game.Advance(2);
        game.Tap(Popups.Get<PopupNormalOK>().buttonOK);
        Assert.True(game.ShowsText(Text("MonthQuestTime_0").Fill(89, 23)));
        game.TapAndWait(Board.buttonRewardIcon);
        Assert.Equal((true, false), (Bonus.IsShown, Bonus.buttonReward.IsShown));
        game.Press(Key.Back);
        Assert.Equal((Board, StampCard.Grades, default), (Popups.Topmost, StampCard.OnOffer, Purse));
    }

    /// <summary>
    /// The grades bought are stored in completeGhostGuide and the stamps in hand in getStamp.
    /// </summary>
    static Save Card(int bought = 0, int stamps = 0) =>
        Saves.AtLevel(4).With(data => (data.missionData.completeGhostGuide, data.gameData.getStamp) = (bought, stamps));

    static GameDriver OpenBoard(Save save)
    {
        var game = GameDriver.Start(save, new() { FrameSeconds = 0.05f });
        game.Open(Destination.QuestBoard);
        return game;
    }
}

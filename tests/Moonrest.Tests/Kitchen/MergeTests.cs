/*
 * Drives the cooking board by dragging foods between slots and onto the bin, then compares the
 * plates, where -1 is an empty slot. Two equal foods become the next higher one in the target
 * slot. A merge takes time to play out, so most tests advance the game before they look. Others
 * interfere during the merge, cover the board or leave the page, and no food may be lost or
 * doubled.
 */
namespace Moonrest.Tests;

public sealed class MergeTests : KitchenTest
{
    /// <summary>
    /// Food 0 is dropped in each row. On an equal food it merges into 3, on a different one it goes
    /// back, and on an empty slot it moves. Target 5 lies outside the four slots, so it goes back
    /// too. Two foods of 23 do not merge.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 1, -1 }, 1, new[] { -1, 3, 1, -1 })]
    [InlineData(new[] { 2, 2, 1, -1 }, 2, new[] { 2, 2, 1, -1 })]
    [InlineData(new[] { 2, 2, 1, -1 }, 3, new[] { -1, 2, 1, 2 })]
    [InlineData(new[] { 2, 2, 1, -1 }, 5, new[] { 2, 2, 1, -1 })]
    [InlineData(new[] { 23, 23, 1, -1 }, 1, new[] { 23, 23, 1, -1 })]
    public void A_dropped_food_merges_moves_or_goes_back(int[] before, int target, int[] after)
    {
        using var game = Enter(Hotel.WithKitchen(23, before));

        game.DragFood(0, target);
        game.Advance(1);

        AssertBoard(after);
        game.Restart(killed: true);
        Assert.Equal(after, Plates);
    }

    [Fact]
    public void The_first_merge_discovers_a_food_opens_the_chef_and_brings_the_orders()
    {
        using var game = Enter(Hotel);
        DismissGuide();
        game.Tap(Board.buttonCook, times: 2);
        DismissGuide();
        Assert.False(game.CanTap(Board.buttonChef));

        // Cooking twice gave two foods of kind 0 on plates that are not known beforehand, so the
        // first and the last match are used as the pair.
        game.DragFood(Array.IndexOf(Plates, 0), Array.LastIndexOf(Plates, 0));
        game.Advance(1.5f);

        Assert.Equal((1, 1, Foods.RewardWaits), (Kitchen.openFoodIndex, Kitchen.foodHaveNum[1], Kitchen.foodOpenReward[1]));
        Assert.True(Board.newFood.IsShown);
        Assert.Contains(Sfx.New, game.Sounds);
        DismissGuide();
        Assert.True(game.CanTap(Board.buttonChef));
        game.AdvanceUntil(() => Board.listOrder.Count == 1, mostSeconds: 4);

        void DismissGuide()
        {
            // The guide needs time to appear and to go. Without these waits the tap could come too
            // early, or the next drag could still be blocked.
            game.Advance(3);
            Assert.True(Hub.bottomMenuLayer.IsGuideShown);
            game.TapAt(Vector2.Zero);
            game.Advance(1);
        }
    }

    [Fact]
    public void A_stuck_board_makes_the_bin_pulse_until_a_food_is_thrown_away()
    {
        // Four different foods fill all four slots, so no merge or move is possible and the bin's
        // scale leaves its resting value of one.
        using var game = Enter(Hotel.WithKitchen(3, 3, 2, 1, 0));
        Assert.NotEqual(Vector2.One, Board.trash.Scale);

        game.DragFood(1, Board.trash);

        AssertBoard(3, -1, 1, 0);
        Assert.Equal(Vector2.One, Board.trash.Scale);
    }

    [Fact]
    public void The_slots_of_a_running_merge_neither_give_nor_take()
    {
        using var game = Enter(Hotel.WithKitchen(3, 1, 1, 1, -1));
        game.DragFood(0, 1);

        // Slot 0 has given its food and slot 1 is receiving, so neither may be emptied or filled
        // yet. The food in slot 2 has to return from both drags.
        game.DragFood(1, Board.trash);
        game.DragFood(2, 1);
        game.DragFood(2, 0);
        game.Advance(1);

        AssertBoard(-1, 2, 1, -1);
    }

    [Fact]
    public void A_popup_a_guide_or_an_advert_shields_the_board()
    {
        // Each drag below would change the plates if it reached the board: 0 onto 1 would merge,
        // and 2 onto the bin would throw a food away.
        using var game = Enter(Hotel.WithKitchen(3, 1, 1, 2, -1));
        game.TapAndWait(Board.buttonFridge);
        game.DragFood(0, 1);
        game.Press(Key.Back);

        Hub.bottomMenuLayer.ShowGuideText(true, GuideType.Cook1);
        game.DragFood(0, 1);
        Hub.bottomMenuLayer.ShowGuideText(false, GuideType.Cook1);

        Ads.ShowRewardAd(RewardAdType.Test);
        game.DragFood(2, Board.trash);

        AssertBoard(1, 1, 2, -1);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.65f)]
    public void Leaving_in_mid_merge_and_mid_drag_loses_nothing(float secondsIntoMerge)
    {
        using var game = Enter(Hotel.WithKitchen(3, 1, 1, 3, -1));
        game.DragFood(0, 1);
        // The press and the move are queued without a release, so food 2 is still held over the
        // bin when the page changes. The release arrives after that and must not throw it away.
        game.Stage.Input.QueuePress(Board.listDish[2].CanvasPosition);
        game.Stage.Input.QueueMove(Board.trash.CanvasPosition);
        game.Advance(secondsIntoMerge);

        Hub.bottomMenuLayer.ClickButton(Page.Hotel);
        game.Stage.Input.QueueRelease(Board.trash.CanvasPosition);
        game.Open(Page.Kitchen);

        AssertBoard(-1, 2, 3, -1);
        // One more drag shows that the board still takes input and that no slot stayed locked by
        // the interrupted merge.
        game.DragFood(1, 0);
        Assert.Equal([2, -1, 3, -1], Plates);
    }
}

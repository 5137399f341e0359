/*
 * Plays the cooking board: its capacity, what a cook costs, how the stock refills and what a new
 * plate costs. Most tests set the stored cook data before entering the kitchen, tap on the board
 * and compare the stored result. Extra taps are sent in many places, because a repeated tap must
 * not pay or spend twice.
 */
namespace Moonrest.Tests;

public sealed class CookingTests : KitchenTest
{
    [Theory]
    [InlineData(7, -1, 5)]
    [InlineData(8, 0, 6)]
    [InlineData(60, 3, 19)]
    public void The_capacity_grows_with_the_level_and_the_hat(int level, int hatGrade, int capacity)
    {
        using var game = Enter(Saves.AtLevel(level).WithKitchen(1).WithItems(hatGrade));

        Assert.True(game.ShowsText($"Cook 8/{capacity}"));
    }

    [Fact]
    public void A_tap_spends_one_cook_however_many_foods_land_and_none_on_a_full_board()
    {
        using var game = Enter(Hotel.WithKitchen(3, 3, -1, 2, -1).With(data => data.cookData.chefLevel[1] = 3));

        // The first tap fills both empty plates for one cook, 8 to 7. The other two find a full
        // board and must leave the stock alone.
        game.TapAndWait(Board.buttonCook, times: 3);

        AssertBoard(3, 0, 2, 0);
        Assert.Equal((7, -1), (Kitchen.currentFood, Kitchen.foodHaveNum[0]));
    }

    [Fact]
    public void Cooked_foods_follow_the_research_level_and_fill_the_fridge_to_its_cap()
    {
        using var game = Enter(Hotel.WithKitchen(1, [.. Enumerable.Repeat(-1, 12)])
            .With(data => data.cookData.chefLevel = [2, 12, 1]));

        game.Tap(Board.buttonCook);

        // Research level 2 allows foods 0 and 1 only. A plate left empty would add -1 and fail
        // here.
        Assert.Equal([0, 1], Plates.Distinct().Order());
        // Food 0 adds nothing to the sum, so the sum counts the plates with food 1. With five of
        // them the fridge still holds only its cap of 3.
        Assert.Equal(Math.Min(3, Plates.Sum()), Kitchen.foodHaveNum[1]);
    }

    [Fact]
    public void No_row_of_the_cooking_table_skips_ahead_of_the_foods_discovered()
    {
        using var game = GameDriver.Start(Hotel);

        Assert.All(Enumerable.Range(1, Chef.TopLevel), level =>
        {
            var chances = Foods.Chances(level);
            Assert.Equal(20, chances.Length);
            // At level n the whole chance lies in the first n foods, so level 1 can only give food
            // 0.
            Assert.Equal(1, chances[..level].Sum(), precision: 9);
            Assert.All(chances[level..], chance => Assert.Equal(0, chance));
        });
    }

    [Fact]
    public void The_refill_minute_starts_when_the_stock_falls_below_capacity_and_runs_while_away()
    {
        using var game = Enter(Hotel.WithKitchen(1).With(data => data.cookData.currentFood = 5));
        // The stock is at its capacity of 5, so this hour must not count towards a refill.
        game.ShiftClock(TimeSpan.FromHours(1));
        Assert.False(Board.timeBox.IsShown);

        game.Tap(Board.buttonCook, times: 4);
        // Four cooks leave 1. After 59 seconds nothing has come yet, and 3 more seconds complete
        // the minute.
        game.Advance(59);
        Assert.Equal(1, Kitchen.currentFood);
        game.Advance(3);
        Assert.True(game.ShowsText("Cook 2/5"));

        // Ten minutes would bring ten cooks, but the stock stops at 5.
        game.Restart(away: TimeSpan.FromMinutes(10));
        Hub.cook.RefreshCook(bInit: false);
        Assert.Equal(5, Kitchen.currentFood);
        Assert.False(Board.timeBox.Active);
    }

    [Fact]
    public void An_advert_refills_an_empty_stock_once_in_ten_minutes()
    {
        using var game = Enter(Hotel.WithKitchen(1, [.. Enumerable.Repeat(-1, 6)]).With(data => data.cookData.currentFood = 0));
        game.TapAndWait(Board.buttonAD.buttonAD);
        // An advert that is skipped refills nothing.
        game.SkipAdvert();
        Assert.Equal(0, Kitchen.currentFood);

        game.Tap(Board.buttonAD.buttonAD, times: 3);
        game.WatchAdvert();
        Assert.Equal(5, Kitchen.currentFood);
        Assert.False(Board.buttonAD.IsShown);

        // Six taps cook only the five in stock. The stock is empty again, but the advert is now
        // shown as disabled.
        game.Tap(Board.buttonCook, times: 6);
        Assert.Equal(5, Board.GetFoodNum());
        Assert.True(Board.buttonAD.buttonDisable.IsShown);
    }

    [Theory]
    [InlineData(4, 10, 5, 0)]
    [InlineData(4, 9, 4, 9)]
    [InlineData(11, 5000, 12, 3720)]
    public void A_plate_is_bought_once_if_the_gems_suffice(int plates, int gems, int platesAfter, int gemsAfter)
    {
        // The array's zeros put food 0 on each plate. The fifth plate costs 10 gems and the
        // twelfth 5000 - 3720 = 1280.
        using var game = Enter(Hotel.WithGems(gems).WithKitchen(1, new int[plates]));
        game.TapAndWait(Board.listDish[plates].buttonPlus);

        game.Tap(Popups.Get<PopupNormalBuyGem>().buttonBuy, times: 3);

        Assert.Equal((platesAfter, gemsAfter), (Kitchen.maxDish, Data.GemTotal()));
        // A purchase that fails leaves a question open, and one that succeeds does not.
        Assert.Equal(platesAfter == plates, Popups.IsOpen(PopupType.NormalYesNo));
        Assert.All(Board.listDish, slot => Assert.Equal(slot.dishIndex == platesAfter, slot.buttonPlus.IsShown));
    }
}

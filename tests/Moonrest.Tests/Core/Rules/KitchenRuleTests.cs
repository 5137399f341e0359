/*
 * Pins the gem price of one more dish and the draw of a food from stock.
 */
namespace Moonrest.Tests;

public sealed class KitchenRuleTests : RecordsTest
{
    /// <summary>
    /// From 10 gems at 4 dishes the price doubles per dish: 10 x 2^7 = 1280 at 11.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(11, 1280)]
    public void Each_dish_costs_twice_the_last(int dishes, int gems)
    {
        Data.cookData.maxDish = dishes;

        Assert.Equal(gems, Data.GetPlusDishPrice());
    }

    [Fact]
    public void Only_foods_in_stock_are_drawn()
    {
        // With nothing in stock the draw falls back to index 0, so 0 does not prove that food 0 is
        // there.
        Assert.Equal(0, Data.GetHaveFoodIndex());

        (Data.cookData.foodHaveNum[2], Data.cookData.foodHaveNum[5], Data.cookData.foodHaveNum[23]) = (0, 1, 3);
        Assert.Equal([5, 23], Enumerable.Range(0, 50).Select(_ => Data.GetHaveFoodIndex()).Distinct().Order());
    }
}

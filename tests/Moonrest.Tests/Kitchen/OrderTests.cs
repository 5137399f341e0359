/*
 * Checks the orders that ask for cooked foods: how they are drawn, paid and timed out. Order.Draw
 * is sampled straight from a saved state, while the other tests use the cards on the kitchen page.
 * Serving a card takes its foods from the shared stock in foodHaveNum, so it also decides whether
 * the remaining cards can be served.
 */
namespace Moonrest.Tests;

public sealed class OrderTests : KitchenTest
{
    /// <summary>
    /// The number of lines is limited by the foods to choose from, up to 3. With nothing discovered
    /// food 1 is still asked for, on one line. Foods 3 to 9 allow three lines, and 1 to 2 allow
    /// two.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 1, 1)]
    [InlineData(1, 2, 1, 2, 2)]
    [InlineData(6, 9, 3, 9, 3)]
    [InlineData(20, 4, 2, 4, 3)]
    public void Orders_ask_for_different_known_foods_in_any_saved_state(
        int research, int discovered, int lowest, int highest, int mostLines)
    {
        using var game = GameDriver.Start(Hotel.WithKitchen(discovered).With(data => data.cookData.chefLevel[0] = research));

        // Draws are random, so 200 are taken to make both ends of the range and the longest order
        // appear.
        var orders = Enumerable.Range(0, 200).Select(_ => Order.Draw()).ToList();

        Assert.All(orders, order => Assert.Distinct(order.foodIndex));
        var foods = orders.SelectMany(order => order.foodIndex).ToList();
        Assert.Equal((lowest, highest, mostLines), (foods.Min(), foods.Max(), orders.Max(order => order.orderNum)));
        Assert.Equal([1, 2, 3], orders.SelectMany(order => order.foodNum).Distinct().Order());
    }

    [Fact]
    public void An_order_pays_once_and_the_others_see_the_stock_that_is_left()
    {
        using var game = Enter(Hotel.WithKitchen(1).With(data => data.cookData.foodHaveNum[1] = 9));
        game.Advance(10);
        var (card, amount) = (Board.listOrder[0], Board.listOrder[0].order.foodNum[0]);

        game.Tap(card.buttonClear, times: 3);
        game.Tap(card.buttonClear);

        Assert.Equal(9 - amount, Kitchen.foodHaveNum[1]);
        // Dividing by the amount makes the fee comparable whether the order asked for one, two or
        // three.
        Assert.InRange(Data.moneyData.getGold[(int)GetGoldType.CookFee] / (4 * amount * 2), 50_000, 149_999);

        // The stock is set to exactly what the first card needs. Serving it leaves 0, and the
        // other card must lose its button at once.
        Kitchen.foodHaveNum[1] = Board.listOrder[0].order.foodNum[0];
        game.Tap(Board.listOrder[0].buttonClear);
        Assert.False(Assert.Single(Board.listOrder).buttonClear.IsShown);
        Assert.Equal(0, Kitchen.foodHaveNum[1]);
    }

    [Fact]
    public void Away_from_the_page_orders_run_out_and_none_are_added()
    {
        using var game = Enter(Hotel.WithKitchen(1));
        game.Advance(15);
        Assert.Equal(3, Board.listOrder.Count);
        game.Open(Page.Hotel);

        game.AdvanceUntil(() => Board.listOrder.Count == 2, mostSeconds: 170);
        // The two remaining orders end three seconds apart, so ten more seconds empty the list if
        // none are added.
        Assert.Equal(["0:03", "0:06"], Board.listOrder.Select(card => card.imageTime.Text));
        game.Advance(10);

        Assert.Empty(Board.listOrder);
    }
}

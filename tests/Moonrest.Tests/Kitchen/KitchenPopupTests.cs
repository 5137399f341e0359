/*
 * Checks the kitchen's chef and fridge popups: upgrades, their limits, the way to the shop and the
 * reward for a discovery. The chef tests share a helper that stores gems and levels and opens the
 * popup. Results are read from the stored data as well as from the rows.
 */
namespace Moonrest.Tests;

public sealed class KitchenPopupTests : KitchenTest
{
    /// <summary>
    /// Fetched anew on each use, so the chef popup must already have been opened.
    /// </summary>
    static ChefRow[] Rows => Popups.Get<PopupChef>().rows;

    [Fact]
    public void Research_waits_for_the_next_food_to_be_discovered()
    {
        using var game = AtChef(gems: 1000, levels: [3, 1, 1]);

        game.TapAndWait(Rows[0].button, times: 3);
        game.Tap(Rows[0].button);

        // Only one upgrade is paid, at the price listed for level 3. Level 5 has to wait for the
        // fifth food.
        Assert.Equal((4, 1000 - DataLoader.GetIntValue("ChefUpgrade", 3)), (Kitchen.chefLevel[0], Data.GemTotal()));
        Assert.True(game.ShowsText(Text("PopupNeedNextFood").Fill("5th")));
    }

    [Fact]
    public void The_storage_row_shows_the_real_cap_and_ends_at_level_20()
    {
        using var game = AtChef(gems: 1000, levels: [1, 1, 19]);

        game.Tap(Rows[2].button);

        // The cap is two above the level, so level 20 holds 22.
        Assert.Equal("Up to 22 of each", Rows[2].textMain_1.Text);
        Assert.False(Rows[2].button.IsShown);
    }

    [Fact]
    public void Too_few_gems_lead_to_the_shop_and_back()
    {
        using var game = AtChef(gems: 0, levels: [1, 1, 1]);
        game.TapAndWait(Rows[1].button);

        game.TapText(Text("YES"));

        // The shop remembers the kitchen as the page to return to.
        Assert.Equal((Page.Shop, Page.Kitchen), (Hub.bottomMenuLayer.selectMenuIndex, Hub.shopPreIndex));
        Assert.Empty(Popups.listShowPopupType);
        Assert.Equal([1, 1, 1], Kitchen.chefLevel);
    }

    [Fact]
    public void A_discovery_is_paid_once_from_the_fridge()
    {
        using var game = Enter(Hotel.WithKitchen(3).With(data => data.cookData.foodOpenReward[3] = Foods.RewardWaits));
        game.TapAndWait(Board.buttonFridge);
        var cells = Popups.Get<PopupFridge>().listCook;
        // Food 4 is not discovered yet, so its cell cannot be opened.
        Assert.False(game.CanTap(cells[4]));
        game.TapAndWait(cells[3]);

        game.Tap(Popups.Get<PopupFoodInfo>().buttonReward, times: 3);
        game.Advance(0.6f);

        Assert.Equal([PopupType.Fridge], Popups.listShowPopupType);
        Assert.False(Board.newFood.IsShown);
        game.Restart(killed: true);
        // The total equals a single reward, even after three taps and a killed restart.
        Assert.Equal((Foods.Reward(3), Foods.RewardClaimed), (Data.GemTotal(), Kitchen.foodOpenReward[3]));
    }

    /// <summary>
    /// Levels stand in the order of the rows, so the third one belongs to storage.
    /// </summary>
    static GameDriver AtChef(int gems, int[] levels)
    {
        var game = Enter(Hotel.WithGems(gems).WithKitchen(3).With(data => data.cookData.chefLevel = levels));
        game.TapAndWait(Board.buttonChef);
        return game;
    }
}

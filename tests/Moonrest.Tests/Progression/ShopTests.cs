/*
 * Plays the shop page through a driven game and checks what each purchase grants, what it
 * withdraws and what a killed and restarted game still remembers. OpenShop starts a game on the
 * shop page from a prepared save, and Choose scrolls to a button and taps it three times, so each
 * purchase made through it also proves that repeated taps buy once. Results are read from the
 * static Hub and Data, which follow the running game, so a test must hold its game open while it
 * asserts.
 */
namespace Moonrest.Tests;

public sealed class ShopTests
{
    static Shop Shop => Hub.shop;

    [Fact]
    public void Goods_cost_their_gems_once_and_only_while_the_gems_last()
    {
        // Ten bells cost 70 gems and one coin 10. From 89, the bells leave 19, which is too few
        // for more bells but enough for the coin, and the coin leaves 9, too few for anything on
        // the list.
        using var game = OpenShop(Saves.AtLevel(2).WithGems(89));
        var (tenBells, oneCoin) = (Shop.listItem[5].buttonBuy, Shop.listItem[2].buttonBuy);
        Choose(game, tenBells);
        Assert.Equal(5, Hub.emptyLayer.Reward.Children.Count);

        // Its button has not been redrawn yet.
        Choose(game, Shop.listItem[7].buttonBuy);
        // The buttons take up the new balance only after a delay, so time must pass before
        // Interactable is read.
        game.Advance(2);
        Assert.Equal((false, true), (tenBells.Interactable, oneCoin.Interactable));
        Choose(game, oneCoin);
        game.Advance(2);
        Assert.DoesNotContain(Shop.listItem, cell => cell.buttonBuy.Interactable);

        game.Restart(killed: true);
        Assert.Equal((9, 10, 1, 0), (Data.GemTotal(), Data.gameData.bell, Data.gameData.Coins, Data.gameData.red));
        // The range's end is exclusive. The zeros on either side of 10 and 70 show that no gems
        // were booked under a neighbouring use.
        Assert.Equal([0, 10, 70, 0], Data.moneyData.useGem[(int)UseGemType.BuyCard..(int)UseGemType.QuickManagerBoost]);
    }

    [Fact]
    public void A_gem_pack_can_be_had_again_once_its_gems_have_landed_even_if_the_page_was_left()
    {
        using var game = OpenShop(Saves.AtLevel(2));
        foreach (var pack in Shop.listGem)
            Choose(game, pack.buttonBuy);
        // The save starts without gems and each pack was tapped three times, so a total of 15,650
        // means that each pack paid once.
        Assert.Equal(50 + 300 + 700 + 1600 + 4000 + 9000, Data.GemTotal());

        // Leaving at once puts the landing of the gems behind another page. The largest pack must
        // be on offer again afterwards: 15,650 + 9,000 = 24,650.
        game.Press(Key.Back);
        game.Advance(2.5f);
        game.Open(Page.Shop);
        Choose(game, Shop.listGem[5].buttonBuy);
        Assert.Equal(24_650, Data.moneyData.getGem[(int)GetGemType.BuyGem]);
    }

    /// <summary>
    /// Package 3 overlaps the other three, so buying any of them withdraws it, and buying it
    /// withdraws them all. Its 1000 gems are the 300 and 700 of packages 1 and 2 together.
    /// </summary>
    [Theory]
    [InlineData(0, 0, new[] { false, true, true, false })]
    [InlineData(1, 300, new[] { true, false, true, false })]
    [InlineData(2, 700, new[] { true, true, false, false })]
    [InlineData(3, 1000, new[] { false, false, false, false })]
    public void A_package_is_granted_once_and_withdraws_those_it_overlaps(int package, int gems, bool[] stillOffered)
    {
        using var game = OpenShop(Saves.AtLevel(2));
        Choose(game, Shop.listPackage[package].buttonBuy);
        Assert.Equal(stillOffered, Shop.listPackage.Select(row => row.buttonBuy.IsShown));

        game.Restart(killed: true);
        game.Open(Page.Shop);
        Assert.Equal(stillOffered, Shop.listPackage.Select(row => row.buttonBuy.IsShown));
        Assert.Equal((gems, true), (Data.GemTotal(), Data.shopData.buyPackage[package]));
    }

    [Fact]
    public void A_boost_is_taken_once_and_kept()
    {
        using var game = OpenShop(Saves.AtLevel(2));
        Choose(game, Shop.listBoost[2].buttonBuy);

        game.Restart(killed: true);
        game.Open(Page.Shop);
        Assert.Equal([false, false, true, false], Data.shopData.buyBoost);
        Assert.Equal([true, true, false, true], Shop.listBoost.Select(row => row.buttonBuy.IsShown));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void Only_the_advert_free_packages_skip_adverts(int package, bool showsAdvert)
    {
        using var game = OpenShop(Saves.AtLevel(2));
        Choose(game, Shop.listPackage[package].buttonBuy);
        Ads.ShowRewardAd(RewardAdType.Test);
        Assert.Equal(showsAdvert, game.Advert.IsShown);
    }

    [Fact]
    public void The_tabs_follow_the_way_in_and_the_list_and_closing_returns_to_the_page_left()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        var list = Shop.scrollview;
        game.Open(Page.Map);
        game.Tap(Hub.topMenuLayer.shopBtn[1]);
        // The gem button enters with the list scrolled to its very end, where Content.Y equals
        // Range.
        Assert.Equal((ShopTab.Gems, list.Range), (Shop.selectBottomIndex, list.Content.Y));

        game.Tap(Shop.buttonBottom.Tabs[(int)ShopTab.Goods]);
        game.Advance(0.4f);
        Assert.Equal(3040, list.Content.Y);
        // The finger moves down 1340 units, which takes the list back from the goods. The selected
        // tab must follow the scrolling without a tap.
        game.Drag(new(0, 600), new(0, -740), frames: 200);
        Assert.Equal(ShopTab.Boosts, Shop.selectBottomIndex);

        game.Tap(Shop.buttonBottom.Tabs[(int)ShopTab.Gems]);
        game.Frame();
        Assert.Equal(ShopTab.Gems, Shop.selectBottomIndex);
        game.ScrollTo(Shop.listPackage[0]);
        game.Frame();
        Assert.Equal(ShopTab.Packages, Shop.selectBottomIndex);

        game.Tap(Shop.buttonClose);
        Assert.Equal(Page.Map, Hub.bottomMenuLayer.selectMenuIndex);
    }

    static GameDriver OpenShop(Save save) => GameDriver.StartAt(Page.Shop, save);

    static void Choose(GameDriver game, Button button)
    {
        game.ScrollTo(button);
        game.Tap(button, times: 3);
    }
}

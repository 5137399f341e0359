namespace Moonrest.Tests;

public sealed class ShopTests
{
    static Shop Shop => Hub.shop;

    [Fact]
    public void Goods_cost_their_gems_once_and_only_while_the_gems_last()
    {
        using var game = OpenShop(Saves.AtLevel(2).WithGems(89));
        var (tenBells, oneCoin) = (Shop.listItem[5].buttonBuy, Shop.listItem[2].buttonBuy);
        Choose(game, tenBells);
        Assert.Equal(5, Hub.emptyLayer.Reward.Children.Count);

        // Its button has not been redrawn yet.
        Choose(game, Shop.listItem[7].buttonBuy);
        game.Advance(2);
        Assert.Equal((false, true), (tenBells.Interactable, oneCoin.Interactable));
        Choose(game, oneCoin);
        game.Advance(2);
        Assert.DoesNotContain(Shop.listItem, cell => cell.buttonBuy.Interactable);

        game.Restart(killed: true);
        Assert.Equal((9, 10, 1, 0), (Data.GemTotal(), Data.gameData.bell, Data.gameData.Coins, Data.gameData.red));
        Assert.Equal([0, 10, 70, 0], Data.moneyData.useGem[(int)UseGemType.BuyCard..(int)UseGemType.QuickManagerBoost]);
    }

    [Fact]
    public void A_gem_pack_can_be_had_again_once_its_gems_have_landed_even_if_the_page_was_left()
    {
        using var game = OpenShop(Saves.AtLevel(2));
        foreach (var pack in Shop.listGem)
            Choose(game, pack.buttonBuy);
        Assert.Equal(50 + 300 + 700 + 1600 + 4000 + 9000, Data.GemTotal());

        game.Press(Key.Back);
        game.Advance(2.5f);
        game.Open(Page.Shop);
        Choose(game, Shop.listGem[5].buttonBuy);
        Assert.Equal(24_650, Data.moneyData.getGem[(int)GetGemType.BuyGem]);
    }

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
        Assert.Equal(gems, Data.GemTotal());
    }

    [Theory]
    [InlineData(new[] { 0 }, new[] { 0, 3 }, 1, 1.3, 1.7)]
    [InlineData(new[] { 1 }, new[] { 1, 2 }, 1.3, 1.7, 1.3)]
    [InlineData(new[] { 2 }, new[] { 0, 1 }, 1.7, 2, 1)]
    [InlineData(new[] { 1, 2 }, new[] { 2, 3 }, 2, 1, 2)]
    [InlineData(new[] { 3 }, new int[0], 2, 1, 1)]
    public void What_is_taken_in_the_shop_enriches_and_hurries_a_real_stay(
        int[] packages, int[] boosts, double gold, double lobby, double rooms)
    {
        var plain = MeasureStay([], []);
        var helped = MeasureStay(packages, boosts);

        Assert.Equal(gold, helped.Tip / plain.Tip, tolerance: 0.001);
        Assert.Equal(lobby, plain.Desk / helped.Desk, tolerance: 0.02);
        Assert.Equal(rooms, plain.Stay / helped.Stay, tolerance: 0.02);
        Assert.Equal(rooms, plain.Cleaning / helped.Cleaning, tolerance: 0.02);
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
    public void The_tabs_follow_the_way_in_and_the_drag_and_closing_returns_to_the_page_left()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        var list = Shop.scrollview;
        game.Open(Page.Map);
        game.Tap(Hub.topMenuLayer.shopBtn[1]);
        Assert.Equal((ShopTab.Gems, list.Range), (Shop.selectBottomIndex, list.Content.Y));

        game.Tap(Shop.buttonBottom.Tabs[(int)ShopTab.Goods]);
        game.Advance(0.4f);
        Assert.Equal(3040, list.Content.Y);
        game.Drag(new(0, 600), new(0, -740), frames: 200);
        Assert.Equal(ShopTab.Boosts, Shop.selectBottomIndex);

        game.Tap(Shop.buttonClose);
        Assert.Equal(Page.Map, Hub.bottomMenuLayer.selectMenuIndex);
    }

    static (double Desk, double Stay, double Tip, double Cleaning) MeasureStay(int[] packages, int[] boosts)
    {
        using var game = OpenShop(Saves.AtLevel(2));
        Array.ForEach(packages, i => Choose(game, Shop.listPackage[i].buttonBuy));
        Array.ForEach(boosts, i => Choose(game, Shop.listBoost[i].buttonBuy));
        game.Press(Key.Back);

        var guest = game.InviteGuest();
        var gifts = Data.GoldTotal();
        game.Answer(guest, BubbleType.CheckIn);
        var desk = game.AdvanceUntil(() => Data.GoldTotal() > gifts);
        game.Answer(guest, BubbleType.Up);
        game.AdvanceUntil(() => guest.stateGhost == GhostState.EnterRoom);
        var stay = game.AdvanceUntil(() => guest.IsBubbleShown);
        var room = (Room)Tower.listFloor[guest.floorIndex];
        game.Answer(guest, BubbleType.Gold);
        game.AdvanceUntil(() => room.AwaitsCleaning);
        room.ClickClean();
        var cleaning = game.AdvanceUntil(() => !Data.floorData.listFloor[1].clean);
        return (desk, stay, Data.moneyData.getGold[(int)GetGoldType.RoomTip0], cleaning);
    }

    static GameDriver OpenShop(Save save)
    {
        var game = GameDriver.Start(save);
        game.Open(Page.Shop);
        return game;
    }

    static void Choose(GameDriver game, Button button)
    {
        game.ScrollTo(button);
        game.Tap(button, times: 3);
    }
}

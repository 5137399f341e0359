namespace Moonrest.Game;

/// <summary>Manager cards, coins, bells or reds for gems: one in an even cell, ten in an odd one.</summary>
public sealed class ShopItemList : ShopCell
{
    static readonly (RewardKind Kind, UseGemType Ledger, string Picture)[] Goods =
    [
        (RewardKind.ManagerCard, UseGemType.BuyCard, "ticket"), (RewardKind.Coin, UseGemType.BuyCoin, "coin"),
        (RewardKind.Bell, UseGemType.BuyBell, "bell"), (RewardKind.Red, UseGemType.BuyRed, "pomegranate"),
    ];

    /// <summary>The icons that fly for the lot of an even and of an odd cell; what is in a lot is in the balance table.</summary>
    static readonly int[] LotIcons = [1, 5];

    readonly int index;

    public ShopItemList(int index) : base(
        width: 460, Text("ShopItem", index / 2), $"{Goods[index / 2].Picture}_{index % 2}", LotAmount(index),
        shadow: index % 2,
        Theme.Button(Tone.Gold, $"{LotGems(index)}", null, width: 240, height: 92, Icons.Gem)) =>
        (this.index, buttonBuy.OnClick) = (index, ClickBuy);

    int needGem => LotGems(index);

    public void RefreshButtonBuy() => buttonBuy.Interactable = Data.GemTotal() >= needGem;

    void ClickBuy()
    {
        if (Data.GemTotal() < needGem)
            return;
        var goods = Goods[index / 2];
        buttonBuy.Interactable = false;
        Data.SetUseGem(goods.Ledger, needGem);
        Data.AddGoods(goods.Kind, LotAmount(index));
        Hub.shop.Fly(goods.Kind, LotIcons[index % 2], new(X, Y - 207));
    }

    static int LotAmount(int cell) => DataLoader.GetIntValue("ShopGoodsAmounts", cell % 2);

    static int LotGems(int cell) => DataLoader.GetIntValue("ShopGoodsGems", cell % 2);
}

namespace Moonrest.Game;

/// <summary>Manager cards, coins, bells or reds for gems: one in an even cell, ten in an odd one.</summary>
public sealed class ShopItemList : ShopCell
{
    static readonly (RewardKind Kind, UseGemType Ledger, string Picture)[] Goods =
    [
        (RewardKind.ManagerCard, UseGemType.BuyCard, "ticket"), (RewardKind.Coin, UseGemType.BuyCoin, "coin"),
        (RewardKind.Bell, UseGemType.BuyBell, "bell"), (RewardKind.Red, UseGemType.BuyRed, "pomegranate"),
    ];

    static readonly (int Amount, int Gems, int Icons)[] Lots = [(1, 10, 1), (10, 70, 5)];

    readonly int index;

    public ShopItemList(int index) : base(
        width: 460, Text("ShopItem", index / 2), $"{Goods[index / 2].Picture}_{index % 2}", Lots[index % 2].Amount,
        shadow: index % 2,
        Theme.Button(Tone.Gold, $"{Lots[index % 2].Gems}", null, width: 240, height: 92, Icons.Gem)) =>
        (this.index, buttonBuy.OnClick) = (index, ClickBuy);

    int needGem => Lots[index % 2].Gems;

    public void RefreshButtonBuy() => buttonBuy.Interactable = Data.GemTotal() >= needGem;

    void ClickBuy()
    {
        if (Data.GemTotal() < needGem)
            return;
        var (goods, lot) = (Goods[index / 2], Lots[index % 2]);
        buttonBuy.Interactable = false;
        Data.SetUseGem(goods.Ledger, needGem);
        Data.AddGoods(goods.Kind, lot.Amount);
        Hub.shop.Fly(goods.Kind, lot.Icons, new(X, Y - 207));
    }
}

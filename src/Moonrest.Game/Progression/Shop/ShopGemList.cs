namespace Moonrest.Game;

/// <summary>A pack of gems, granted whenever it is chosen.</summary>
public sealed class ShopGemList : ShopCell
{
    static readonly (int Gems, int Shadow)[] data = [(50, 0), (300, 1), (700, 1), (1600, 2), (4000, 2), (9000, 2)];

    readonly int index;

    public ShopGemList(int index) : base(
        width: 330, Text("ShopGem", index), $"gem_{index}", data[index].Gems, data[index].Shadow,
        Theme.Button(Tone.Mint, Text("ShopTake"), null, width: 240, height: 92)) =>
        (this.index, buttonBuy.OnClick) = (index, SetBuy);

    void SetBuy()
    {
        buttonBuy.Interactable = false;
        Data.SetGetGem(GetGemType.BuyGem, data[index].Gems, bRefresh: true);
        Hub.shop.Fly(RewardKind.Gem, icons: 10, new(X, Y - 180), landed: () => buttonBuy.Interactable = true);
    }
}

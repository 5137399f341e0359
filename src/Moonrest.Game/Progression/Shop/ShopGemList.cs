namespace Moonrest.Game;

/// <summary>A pack of gems, granted whenever it is chosen.</summary>
public sealed class ShopGemList : ShopCell
{
    /// <summary>The glow behind each pack; what is in it is in the balance table.</summary>
    static readonly int[] Shadows = [0, 1, 1, 2, 2, 2];

    readonly int index;

    public ShopGemList(int index) : base(
        width: 330, Text("ShopGem", index), $"gem_{index}", Gems(index), Shadows[index],
        Theme.Button(Tone.Mint, Text("ShopTake"), null, width: 240, height: 92)) =>
        (this.index, buttonBuy.OnClick) = (index, SetBuy);

    void SetBuy()
    {
        buttonBuy.Interactable = false;
        Data.SetGetGem(GetGemType.BuyGem, Gems(index), bRefresh: true);
        Hub.shop.Fly(RewardKind.Gem, icons: 10, new(X, Y - 180), landed: () => buttonBuy.Interactable = true);
    }

    static int Gems(int pack) => DataLoader.GetIntValue("ShopGemPacks", pack);
}

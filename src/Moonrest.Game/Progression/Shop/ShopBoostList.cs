namespace Moonrest.Game;

/// <summary>A lasting boost: a small and a large one for the lobby, then the same for the rooms.</summary>
public sealed class ShopBoostList(int index) : ShopOffer(
    index,
    background: index % 2 == 0 ? "blue" : "green",
    picture: $"boost_{index}",
    title: Text("ShopBoost", index / 2).Fill(GameManager.ShopOfferPercent(larger: index % 2 == 1)),
    lines: [Text("ShopBoost_0", index / 2)])
{
    protected override bool[] Owned => Data.shopData.buyBoost;
}

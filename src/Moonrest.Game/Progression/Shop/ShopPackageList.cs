/*
 * Defines the package rows by index: their text, which of them rule each other out, and the gems
 * they add once taken. ShopOffer draws and saves them and calls back through Owned, Withdrawal and
 * OnGranted. Gems feeds both the printed lines and the grant, so the two agree.
 */
using static Moonrest.Game.ShopData;

namespace Moonrest.Game;

/// <summary>A package: no more adverts, gems with a lasting gain in gold, or all of these in one.</summary>
public sealed class ShopPackageList(int index)
    : ShopOffer(index, index == AllInOne ? "gold" : "violet", $"package_{index}", Text("ShopPackage", index), Lines(index))
{
    protected override bool[] Owned => Data.shopData.buyPackage;

    /// <summary>
    /// The slice stops before AllInOne, so the bundle must keep a higher index than the packages it
    /// includes. Owning one of those withdraws the bundle; owning the bundle withdraws them.
    /// </summary>
    protected override string? Withdrawal => index switch
    {
        AllInOne when Owned.AsSpan(..AllInOne).Contains(true) => Text("ShopPartlyOwned"),
        < AllInOne when Owned[AllInOne] => Text("ShopIncluded"),
        _ => null,
    };

    protected override void OnGranted()
    {
        if (index == AdvertFree)
            return;
        Hub.shop.Fly(RewardKind.Gem, icons: 10, new(240, Y - 160));
        Data.SetGetGem(GetGemType.BuyGem, Gems(index), bRefresh: true);
    }

    static IEnumerable<string> Lines(int index)
    {
        if (index == AdvertFree)
            return [Text("ShopPackage_0_0")];
        var goldPercent = index == AllInOne ? GameManager.AllInOnePercent : GameManager.ShopOfferPercent(larger: index > GoldPair);
        string[] lines = [Text("ShopPackage_1", 0).Fill(Gems(index)), Text("ShopPackage_1", 1).Fill(goldPercent)];
        return index == AllInOne ? [.. lines, Text("ShopPackageAllInOne")] : lines;
    }

    static int Gems(int index) => DataLoader.GetIntValue("ShopPackageGems", index);
}

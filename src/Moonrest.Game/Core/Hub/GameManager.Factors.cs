namespace Moonrest.Game;

// The income and speed factors that several screens share.
public sealed partial class GameManager
{
    static double PileRate => DataLoader.GetDoubleValue("PublicPileRate", 0);

    /// <summary>How many guests' payouts a pile holds.</summary>
    static double PayoutsPerPile => DataLoader.GetDoubleValue("PublicPilePayouts", 0);

    static readonly float[] GoldBoostRates = [1, 2.4f, 3.6f, 4.8f, 5.4f];

    /// <summary>The current grade's kind of guest room, counted from 0.</summary>
    public int GetRoomType() => Data.GetRoomType() - Floor.FirstRoomType;

    /// <summary>How many guests a front-desk post serves at once.</summary>
    public int GetManagerGhostNum(ManagerType type) =>
        Data.selectedFrontManagerIndex[(int)type] is var index and not DataManager.NoManager
            ? Data.managerData.listManager[index].ghost
            : 1;

    public float GetGoldBoostRate(bool bNext) => GoldBoostRates[goldBoostNum + (bNext ? 1 : 0)];

    public float GetGoldShopRate() =>
        Data.shopData.buyPackage[ShopData.AllInOne] ? AllInOneRate : ShopRate(Data.shopData.buyPackage, ShopData.GoldPair);

    public float GetShopBoostFrontRate() => ShopRate(Data.shopData.buyBoost, ShopData.LobbyPair);

    public float GetShopBoostRoomRate() => ShopRate(Data.shopData.buyBoost, ShopData.RoomPair);

    /// <summary>The most gold that a public floor's pile holds, at its own level or the one given.</summary>
    public double GetMaxCollectGold(int floor, int level = -1)
    {
        var record = Data.floorData.listFloor[floor];
        return Data.RebuildGain * (level == -1 ? record.level : level) * PileRate * PayoutsPerPile
            * Math.Pow(2, record.rankUpIndex - 1) * DataManager.GradeGoldRate[Data.gameData.grade] * Math.Pow(2, record.type);
    }

    public string GetTimeText(int time) => TimeSpan.FromSeconds(time) switch
    {
        { TotalMinutes: < 1 } => Text("Time_0").Fill(time),
        { TotalHours: < 1 } span => Text("Time_1").Fill(span.Minutes, span.Seconds),
        { TotalDays: < 1 } span => Text("Time_2").Fill(span.Hours, span.Minutes, span.Seconds),
        var span => Text("Time_3").Fill(span.Days, span.Hours, span.Minutes, span.Seconds),
    };

    /// <summary>What a shop offer adds to its rate, in percent, as its card states it: the smaller or the larger of a pair.</summary>
    public static int ShopOfferPercent(bool larger) => (int)MathF.Round(ShopOfferRate(larger) * 100);

    /// <summary>What the package of all packages adds to the gold, in percent.</summary>
    public static int AllInOnePercent => (int)MathF.Round((AllInOneRate - 1) * 100);

    static float ShopOfferRate(bool larger) => DataLoader.GetFloatValue("ShopOfferRate", larger ? 1 : 0);

    static float AllInOneRate => DataLoader.GetFloatValue("ShopAllInOneRate", 0);

    static float ShopRate(bool[] owned, int pair) =>
        1 + (owned[pair] ? ShopOfferRate(larger: false) : 0) + (owned[pair + 1] ? ShopOfferRate(larger: true) : 0);
}

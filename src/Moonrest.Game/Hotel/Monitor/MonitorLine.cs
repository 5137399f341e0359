namespace Moonrest.Game;

/// <summary>The numbers of the lines in the floor monitor's statistics.</summary>
public static class MonitorLine
{
    public const int Grade = 0, Rebuilds = 1, Visits = 2, Gold = 3, Gems = 4;
    public const int Launches = 5, TotalPlayTime = 6, PlayTime = 7, Stamps = 8, Coins = 9;

    public static int GuestsEntered(int floorType) => HotelStatistics.FirstGuests + floorType;

    public static int GoldFrom(GetGoldType source) => HotelStatistics.FirstGold + (source - GetGoldType.PublicCollect0);
}

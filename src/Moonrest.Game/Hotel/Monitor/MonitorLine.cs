namespace Moonrest.Game;

/// <summary>The lines of the floor monitor's statistics that change while it is open.</summary>
public static class MonitorLine
{
    public const int Visits = 2, Gold = 3, TotalPlayTime = 6, PlayTime = 7;

    public static int GuestsEntered(int floorType) => HotelStatistics.FirstGuests + floorType;

    public static int GoldFrom(GetGoldType source) => HotelStatistics.FirstGold + (source - GetGoldType.PublicCollect0);
}

/*
 * Turns a line number into the text of one statistic. Line picks the wording by the range the
 * number falls in, and GetInfoNum supplies the value from the game's records.
 */
namespace Moonrest.Game;

/// <summary>The floor monitor's numbered lines: a summary, the counters, then guests and gold by kind of floor.</summary>
public static class HotelStatistics
{
    public const int FirstCounter = 10, FirstGuests = 24, FirstGold = 34, Lines = 44;

    public static string Line(int type) => type switch
    {
        < FirstCounter => Text("Info", type).Fill(GetInfoNum(type)),
        < FirstGuests => Text("InfoDetail", type - FirstCounter).Fill(GetInfoNum(type)),
        _ => Text("InfoDetail").Fill(FloorLooks.FullName((type - FirstGuests) % Floor.TypeCount), GetInfoNum(type)),
    };

    /// <summary>
    /// Named lines are matched first, and the rest become offsets into their block: 26 reads
    /// enterRoom[2], and 36 the gold entry two past PublicCollect0.
    /// </summary>
    public static string GetInfoNum(int type) => type switch
    {
        MonitorLine.Grade => $"{Data.gameData.grade}",
        MonitorLine.Rebuilds => $"{Data.gameData.rebuild}",
        MonitorLine.Visits => $"{Data.ghostData.totalVisitGhost}",
        MonitorLine.Gold => Data.GetGoldStr(Data.getGold),
        MonitorLine.Gems => $"{Data.getGem}",
        MonitorLine.Launches => $"{Data.monitorInfoData.countConnect}",
        MonitorLine.TotalPlayTime => Hub.GetTimeText(Data.monitorInfoData.totalPlayTime),
        MonitorLine.PlayTime => Hub.GetTimeText(Data.monitorInfoData.playTime),
        MonitorLine.Stamps => $"{Data.gameData.getStamp}",
        MonitorLine.Coins => $"{Data.gameData.getCoin}",
        < FirstGuests => $"{Data.monitorInfoData.totalInfo[type - FirstCounter]}",
        < FirstGold => $"{Data.ghostData.enterRoom[type - FirstGuests]}",
        _ => Data.GetGoldStr(Data.moneyData.totalGetGold[(int)GetGoldType.PublicCollect0 + type - FirstGold]),
    };
}

/*
 * Passes calls on to the hub's child screens, so that callers need to know only the hub. The
 * repair page and the floor monitor are redrawn only while they are shown. AddMonitorInfo alone
 * also changes a record, which it saves before it refreshes the monitor.
 */
namespace Moonrest.Game;

public sealed partial class GameManager
{
    /// <summary>Reports one countable action. The kind and index of the floor are given for floor missions only.</summary>
    public void SetMissionList(MissionType type, int roomType = -1, int index = -1) =>
        mission.SetMissionList(type, roomType, index);

    public void CheckMission() => mission.CheckMission();

    public void ShowMissionReward() => missionReward.SetList();

    public void ResetCookChefAni() => cook.SetChefAni();

    public void RefreshInitCook() => cook.RefreshCook(bInit: true);

    public void RefreshCreative() => creative.RefreshCreative();

    public void RefreshLevel() => topMenuLayer.RefreshLevel();

    public void HideGoldCat() => goldCat.ShowGoldCat(false);

    public void RefreshRepair()
    {
        if (repair.IsShown)
            repair.RefreshRepair();
    }

    public void RefreshShopTop()
    {
        topMenuLayer.RefreshGemText();
        shop.RefreshShop(ShopTab.Current);
    }

    public void AddMonitorInfo(InfoType type, int num = 1)
    {
        Data.monitorInfoData.totalInfo[(int)type] += num;
        Data.SaveMonitorInfoData();
        // Counter lines run on from FirstCounter in the order of InfoType, so the type numbered 3
        // is line FirstCounter + 3.
        RefreshMonotorInfo(HotelStatistics.FirstCounter + (int)type);
    }

    /// <summary>Rewrites a <see cref="MonitorLine"/> if the floor monitor is open.</summary>
    public void RefreshMonotorInfo(int textType)
    {
        // The pattern fails on null too, so a missing monitor is skipped like a closed one.
        if (popupLayer.Get<PopupFloorMonitor>() is { IsShown: true } monitor)
            monitor.RefreshInfoText(textType, bBold: true);
    }
}

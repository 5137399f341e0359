namespace Moonrest.Tools;

sealed class MonitorTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(5));
        Game.Tap(Hub.topMenuLayer.buttonMonitor);
        Snap("small");

        Start(Saves.AtLevel(70, GameData.TopGrade, rooms: 8).With(data =>
        {
            var floors = data.floorData.listFloor;
            (floors[3].clean, floors[9].level) = (true, Floor.ClosedLevel);
            data.monitorInfoData.totalPlayTime = 2_000_000;
            Array.Fill(data.moneyData.totalGetGold, 888.88e15);
            Array.Fill(data.monitorInfoData.totalInfo, 12_345);
        }));
        Game.Advance(45);
        (Tower.listFloorGhost[0], Tower.listFloorGhost[2]) = (10, 4);
        ((Public)Tower.listFloor[0]).collectGold = Hub.GetMaxCollectGold(0);
        Game.Tap(Hub.topMenuLayer.buttonMonitor);
        Snap("busy");
        Game.Tap(Popups.Get<PopupFloorMonitor>().buttonExpand);
        Snap("statistics");
    }
}

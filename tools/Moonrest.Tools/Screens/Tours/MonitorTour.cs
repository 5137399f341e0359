/*
 * Photographs the floor monitor, first in a small hotel, then in a large one with mixed floor
 * states and huge totals, along with its statistics.
 */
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
            data.floorData.listFloor[9].level = Floor.ClosedLevel;
            data.monitorInfoData.totalPlayTime = 2_000_000;
            Array.Fill(data.moneyData.totalGetGold, 888.88e15);
            Array.Fill(data.monitorInfoData.totalInfo, 12_345);
        }));
        // These counts stand while the guest checks in; afterwards 1, 11 and 12 get other values
        // for the picture.
        Tower.listFloorGhost[0] = Tower.listFloorGhost[1] = Tower.listFloorGhost[10] = 10;
        Tower.listFloorGhost[11] = Tower.listFloorGhost[12] = 10;
        var guest = Game.CheckInGuest();
        Game.AdvanceUntil(() => guest.StayProgress >= 1, mostSeconds: 600);
        (Tower.listFloorGhost[1], Tower.listFloorGhost[11], Tower.listFloorGhost[12]) = (3, 7, 0);
        // Adds an arrival, a room to clean and a public floor with its gold at the maximum. The
        // room is 3, or 4 if the guest stays on 3, so the two states don't share a floor.
        Game.InviteGuest();
        ((Room)Tower.listFloor[guest.floorIndex == 3 ? 4 : 3]).ShowClean(bShow: true, bIng: false);
        ((Public)Tower.listFloor[0]).collectGold = Hub.GetMaxCollectGold(0);
        Game.Tap(Hub.topMenuLayer.buttonMonitor);
        Snap("busy");
        Game.Tap(Popups.Get<PopupFloorMonitor>().buttonExpand);
        Snap("statistics");
    }
}

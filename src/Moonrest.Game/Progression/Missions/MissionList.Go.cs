/*
 * Handles a tap on the card: GoMission refreshes its progress, then picks a page, popup or floor
 * by mission type, while GoPage and GoFloor drop a request that cannot be met.
 */
using static Moonrest.Game.MissionType;

namespace Moonrest.Game;

// A tap on the card takes the player to where its mission is done.
public sealed partial class MissionList
{
    void GoMission()
    {
        // The tutorial has nothing else to point the player to a finished card.
        if (!data.bClear)
            HideGuideArrow();
        // Restarts the gauge, so a goal reached since the last refresh finishes the card even as
        // the view moves away.
        RefreshMissionList(move: true);
        face.PopIn(from: 0.9f, seconds: 0.3f);

        // A type without a case, such as GetGold, or one whose guard fails leaves the player in
        // place.
        switch (data.type)
        {
            case GhostClick or FrontCheckIn or ElevatorHelp or ShowAddGhost or GetGift:
            case GhostEnter or HotelEnter or RoomEnter or PublicEnter: Tower.MoveDownFloor(bFast: true); break;
            case CookMerge or NewFood or MissionType.Order: GoPage(Page.Kitchen); break;
            case MissionType.ItemUpgrade or ItemOpen: GoPage(Page.Lab); break;
            case ZombiePlay when Data.gameData.level >= OpenLevel.MiniGame: GoPage(Page.Map); break;
            case BuyManager: GoPage(Page.Staff); break;
            case BuyRoomManager when Page.Staff.IsOpenByLevel():
                PopupManagement.Open(ManagerType.Cs);
                break;
            // With every floor open FindIndex gives -1, which GoFloor ignores.
            case BuyFloor: GoFloor(Data.floorData.listFloor.FindIndex(floor => !floor.IsOpen)); break;
            case GetGoldBox: GoFloor(Tower.listFloor.OfType<Public>().MaxBy(view => view.collectGold)!.index); break;
            case Clean: Hub.topMenuLayer.ClickMonitor(); break;
            case RoomLevelUp or PublicLevelUp: GoFloor(data.missionIndex); break;
        }
    }

    static void GoPage(Page page)
    {
        if (page.IsOpenByLevel())
            Hub.bottomMenuLayer.ClickButton(page);
    }

    static void GoFloor(int index)
    {
        if (index >= 0)
            Tower.GoFloor(index, bFast: true);
    }
}

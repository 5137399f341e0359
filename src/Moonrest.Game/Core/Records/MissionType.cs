namespace Moonrest.Game;

/// <summary>The countable events. Stored by number.</summary>
public enum MissionType
{
    HotelConnect,
    GhostClick,
    CookMerge,
    ItemUpgrade,
    ZombiePlay,
    BuyManager,
    BuyFloor,
    FrontCheckIn,
    ElevatorHelp,
    ShowAddGhost,
    GetGift,
    NewFood,
    GetGoldBox,
    Clean,
    Order,
    Rebuild,
    Upgrade,
    GhostEnter,
    ItemOpen,
    BuyRoomManager,
    GetGold,
    HotelEnter,
    RoomEnter = 100,
    RoomLevelUp = 101,
    PublicEnter = 200,
    PublicLevelUp = 201,
}

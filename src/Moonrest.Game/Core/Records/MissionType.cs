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
    /// <summary>Building a floor, not raising the grade.</summary>
    Rebuild,

    /// <summary>Raising the hotel's grade.</summary>
    Upgrade,
    GhostEnter,
    ItemOpen,
    BuyRoomManager,
    /// <summary>Gold earned, for the mission that asks for an amount; not the payout label <see cref="Moonrest.Game.GetGold"/>.</summary>
    GetGold,
    HotelEnter,
    RoomEnter = 100,
    RoomLevelUp = 101,
    PublicEnter = 200,
    PublicLevelUp = 201,
}

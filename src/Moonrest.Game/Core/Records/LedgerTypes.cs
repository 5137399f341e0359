namespace Moonrest.Game;

/// <summary>Where gold comes from. Here and below, a value is its slot in the ledger of <see cref="MoneyData"/>.</summary>
public enum GetGoldType
{
    None = -1,
    Front,
    PublicCollect0,
    PublicCollect1,
    PublicCollect2,
    PublicCollect3,
    PublicCollect4,
    RoomTip0,
    RoomTip1,
    RoomTip2,
    RoomTip3,
    RoomTip4,
    CookFee,
    OfflineReward,
    ADGold,
    FireManager,
}

public enum UseGoldType
{
    FloorLevelUp,

    /// <summary>Building a floor, not raising the grade.</summary>
    Rebuild,
}

public enum GetGemType
{
    None = -1,
    RebuildReward,
    MonthQuestReward,
    MonthQuestStampReward,
    DailyReward,
    NewFood,
    QuestReward,
    BuyGem,
    MiniGame,
}

public enum UseGemType
{
    /// <summary>Raising the hotel's grade.</summary>
    GradeUp,
    QuickItemMaking,

    /// <summary>Finishing the running construction of a floor.</summary>
    QuickRebuild,
    PlusDish,
    CookLevelUp,
    BuyCard,
    BuyCoin,
    BuyBell,
    BuyRed,
    QuickManagerBoost,
}

/*
 * Names each popup and, by its numeric value, its slot in PopupLayer's array, so values must run
 * from 0 without gaps.
 */
namespace Moonrest.Game;

public enum PopupType
{
    Management, ManagementAssign, FloorLevelUp, LevelUp, Chef, Fridge, Rebuild, Collection, Quest, Setting,
    GhostInfo, ManagerInfo, FoodInfo, ItemInfo, StampReward, DailyReward, OfflineReward, Upgrade, FloorMonitor, GoldCat,
    NormalYesNo, NormalBuyGem, NormalOk, NormalYesNoTwoLine, GoldBoost, RebuildADorGem, ManagerBoostADorGem, FireManager,
    NormalAD, RebuildInfo, Language, Review, NoAd, VisitReward, SuperManager,
}

/*
 * Checks the records that can be judged without looking at another one. Verify decodes each record
 * and hands it to the overload for its type, where the first Require that fails throws and Verify
 * puts the record's key before the message. HasLengths applies one selector to the stored record
 * and to a newly built one, so resizing an array in a record class also changes which saves pass.
 */
namespace Moonrest.Game;

// The records that stand alone: nothing in them refers to another.
public static partial class SaveCheck
{
    static void Check(CookData kitchen)
    {
        Require(HasLengths(kitchen, k => [k.dishFoodIndex, k.foodHaveNum, k.foodOpenReward, k.chefLevel]));
        Require(Within(kitchen.maxDish, CookData.FirstDishes, CookData.MostDishes));
        Require(Within(kitchen.openFoodIndex, 0, Foods.Last) && Within(kitchen.missionGoalIndex, 0, Foods.Last));
        Require(Within(kitchen.foodOrderState, 0, Cook.OrdersRunning));
        Require(AllWithin(kitchen.dishFoodIndex, Foods.None, Foods.Last));
        Require(AllWithin(kitchen.foodOpenReward, Foods.Undiscovered, Foods.RewardClaimed));
        Require(AllWithin(kitchen.chefLevel, 1, Chef.TopLevel));
        // The first stamp must be a real time, since IsValid fails on empty text; the advert's may
        // be empty, meaning never.
        Require(TimeStamp.IsValid(kitchen.strAddFoodTime) && TimesOrNever(kitchen.strPlusFoodADTime));
    }

    static void Check(GhostData ghosts)
    {
        Require(HasLengths(ghosts, g => [g.ghostNum, g.getReward, g.enterRoom]));
        // Kinds itself passes, so this is not a zero-based index.
        Require(Within(ghosts.openGhostNum, 1, GhostData.Kinds));
    }

    static void Check(ArtifactData items)
    {
        Require(HasLengths(items, i => [i.grade, i.strStartMakingTime]));
        Require(AllWithin(items.grade, ArtifactData.NotMade, ArtifactData.TopGrade));
        // The list has no fixed length and is left out of HasLengths; an empty one passes.
        Require(AllWithin(items.listOpenIndex, 0, ArtifactData.Items - 1));
        // One unreadable stamp among the items fails the whole record, while an empty one passes.
        Require(TimesOrNever([.. items.strStartMakingTime, items.strMakingADTime, items.strUpgradeADTime]));
    }

    static void Check(MiniGameData arcade)
    {
        Require(HasLengths(arcade, a => [a.highScore, a.highScoreTime]));
        Require(Within(arcade.saveGauge, 0, RewardGauge.Capacity));
        Require(TimesOrNever([.. arcade.highScoreTime, arcade.strAddCountTime, arcade.strMinigameADTime]));
    }

    static void Check(DailyData calendar) =>
        Require(calendar.openDailyNum >= 0 && TimesOrNever(calendar.strDailyRewardTime));

    static void Check(MonitorInfoData statistics) => Require(HasLengths(statistics, s => [s.totalInfo]));

    static void Check(ShopData shop) => Require(HasLengths(shop, s => [s.buyPackage, s.buyBoost]));

    static void Check(UpdateAData offers)
    {
        Require(HasLengths(offers, o => [o.getSuperManager]));
        Require(offers.visitRewardNum >= 0);
        // Unlike the daily reward's time, neither stamp may be empty.
        Require(TimeStamp.IsValid(offers.strVisitRewardTime) && TimeStamp.IsValid(offers.strSuperManagerTime));
    }
}

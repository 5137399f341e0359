/*
 * Takes one kind of gift a turn, in a fixed order: daily reward, visit streak, super manager. Do
 * repeats the first two checks of IsDue, so its last branch needs none: when called while due,
 * only the manager can be left.
 */
namespace Moonrest.Tools;

/// <summary>Takes what the top bar gives away: the login calendar, the visit streak and the free super managers.</summary>
sealed class TakingGifts(Hand hand) : Activity(hand)
{
    public override float Rest => 5;

    public override bool IsDue => PopupDailyReward.CanClaim || IsStreakDue || IsManagerDue;

    static bool IsStreakDue => Data.gameData.level >= OpenLevel.VisitReward && Hub.CheckVisitRewardAlarm();

    static bool IsManagerDue => Data.gameData.level >= OpenLevel.SuperManager && Hub.CheckSuperManagerAlarm();

    public override bool Do() =>
        PopupDailyReward.CanClaim ? TapInHotel(Hub.topMenuLayer.buttonDailyReward) : IsStreakDue ? KeepStreak() : TakeManager();

    bool KeepStreak()
    {
        var streak = Popups.Get<PopupVisitReward>();
        // The advert button has precedence while it is active; the plain reward is taken only
        // without it.
        return TapInHotel(Hub.topMenuLayer.buttonVisitReward)
            && (streak.buttonAD.Active ? Hand.Watch(streak.buttonAD) : Hand.TapNext(streak.buttonReward));
    }

    /// <summary>
    /// Stops at the first free offer whose button takes the tap, so one turn claims no more than
    /// one.
    /// </summary>
    bool TakeManager() => TapInHotel(Hub.topMenuLayer.buttonSuperManager)
        && Popups.Get<PopupSuperManager>().Offers.Any(offer => offer.IsFree && Hand.Tap(offer.buttonBuy));
}

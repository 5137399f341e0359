/*
 * Taps the gold cat if it can, and otherwise turns to the gold boost, which makes this due only
 * after a first rebuild.
 */
namespace Moonrest.Tools;

/// <summary>Catches the gold cat, and keeps the gold boost going.</summary>
sealed class TakingBonuses(Hand hand) : Activity(hand)
{
    public override float Rest => 15;

    public override bool IsDue => Hand.Offers(Hub.goldCat.button) || (Data.gameData.rebuild > 0 && !Hub.IsGoldBoosting);

    public override bool Do() => Hand.Open(Page.Hotel) && (Hand.Tap(Hub.goldCat.button) || Boost());

    /// <summary>
    /// If no offer pops up, the tap alone counts as success; otherwise the advert must be watched.
    /// </summary>
    bool Boost() => Hand.Tap(Hub.topMenuLayer.buttonGoldBoost)
        && (Popups.Topmost is not PopupGoldBoost offer || Hand.Watch(offer.buttonGoldBoost));
}

namespace Moonrest.Tools;

/// <summary>Deals with whatever lies over the pages: adverts, popups, the stamps, the curtain, results and the guide.</summary>
sealed class Tidying(Hand hand) : Activity(hand)
{
    public override bool IsDue => Ads.IsShowing || Popups.Topmost is not null || Hub.whiteLayer.IsShown
        || Hub.curtainLayer.IsClosed || Hub.missionReward.IsShown || Hub.itemUpgrade.IsShown || Hub.creativeResult.IsShown
        || Hub.bottomMenuLayer.buttonGuide.IsShown;

    /// <summary>Nothing else can be done until the screen is clear, so waiting for it counts too.</summary>
    public override bool Do()
    {
        if (!Ways().Any(control => Hand.Tap(control)))
            Hand.Wait();
        return true;
    }

    static IEnumerable<Node?> Ways() =>
    [
        Hub.curtainLayer.buttonOK, Hub.creativeResult.buttonCancel, Hub.creativeResult.buttonOk,
        .. Hub.missionReward.listCoin.Select(coin => coin.button),
        .. Popups.Topmost is { } popup ? WaysOutOf(popup) : [],
        Hub.bottomMenuLayer.buttonGuide,
    ];

    /// <summary>Where a popup has something to give, that is the way out.</summary>
    static Node?[] WaysOutOf(PopupBasic popup) => popup switch
    {
        PopupOfflineReward offline => [offline.buttonAdOfflineReward],
        PopupGoldCatAD cat => [cat.buttonAD],
        PopupGhostInfo { buttonReward.Active: true } guest => [guest.buttonReward],
        PopupFoodInfo { buttonReward.Active: true } food => [food.buttonReward],
        PopupDailyReward calendar when PopupDailyReward.CanClaim => [calendar.buttonSelectReward],
        PopupStampReward stamps => [stamps.buttonReward, stamps.buttonOK, stamps.buttonClose],
        PopupNormalOK notice => [notice.buttonOK],
        _ => [popup.buttonClose, popup.buttonNo],
    };
}

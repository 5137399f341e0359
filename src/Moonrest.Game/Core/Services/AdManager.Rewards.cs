/*
 * Settles a rewarded advert with the screen that asked, picked by the rewardAdType that
 * ShowRewardAd stored beforehand. SetRewardAd pays after an advert watched to the end, or at once
 * for an advert-free player; FailRewardAd pays nothing and frees the button after an early close
 * or when no network is ready. Screens that share the normal advert popup are paid through
 * PayOffer, which also closes it.
 */
namespace Moonrest.Game;

/// <summary>What an advert is watched for. The names appear in analytics events.</summary>
public enum RewardAdType
{
    Test, Offline, GoldCat, GoldBoost, ManagerBoost, BuyManager, GetMaterial, ItemTime, ItemUpgrade, PlusCook, PlusZombie,
    Rebuild, VisitReward,
}

public sealed partial class AdManager
{
    void SetRewardAd()
    {
        bReward = false;
        switch (rewardAdType)
        {
            case RewardAdType.Offline: Popups.Get<PopupOfflineReward>().GetAdReward(); break;
            case RewardAdType.GoldCat: Popups.Get<PopupGoldCatAD>().GetAdReward(); break;
            case RewardAdType.GoldBoost: Popups.Get<PopupGoldBoost>().GetGoldBoostReward(); break;
            case RewardAdType.ManagerBoost: Popups.Get<PopupManagerBoostADorGem>().GetAdReward(); break;
            case RewardAdType.BuyManager: PayOffer(Hub.popupManagement.GetAdReward); break;
            case RewardAdType.GetMaterial: PayOffer(Hub.repair.GetAdReward); break;
            case RewardAdType.ItemTime: Popups.Get<PopupItemInfo>().GetAdGemReward(); break;
            case RewardAdType.ItemUpgrade: Popups.Get<PopupItemInfo>().GetAdCoinReward(); break;
            case RewardAdType.PlusCook: PayCooks(); break;
            case RewardAdType.PlusZombie: PayPlay(); break;
            case RewardAdType.Rebuild: Popups.Get<PopupRebuildADorGem>().GetADRebuildReward(); break;
            case RewardAdType.VisitReward: Popups.Get<PopupVisitReward>().GetAdReward(); break;
        }
        // Logged after the payout, as AD_All_Complete and, say, AD_GoldCat_Complete. An
        // advert-free payout logs it too, with no Show step before it.
        LogStep("Complete");
    }

    /// <summary>Releases the latch of the button that asked.</summary>
    void FailRewardAd()
    {
        // RequestOnce sets the latch before it asks, so clearing it here works even when no advert
        // was ready and this runs within that same call.
        switch (rewardAdType)
        {
            case RewardAdType.Offline: Popups.Get<PopupOfflineReward>().bClose = false; break;
            case RewardAdType.GoldCat: Popups.Get<PopupGoldCatAD>().bClose = false; break;
            case RewardAdType.GoldBoost: Popups.Get<PopupGoldBoost>().bClose = false; break;
            case RewardAdType.ManagerBoost: Popups.Get<PopupManagerBoostADorGem>().bShowAD = false; break;
            case RewardAdType.BuyManager or RewardAdType.GetMaterial: Popups.Get<PopupNormalAD>().bClose = false; break;
            case RewardAdType.ItemTime or RewardAdType.ItemUpgrade: Popups.Get<PopupItemInfo>().bClose = false; break;
            case RewardAdType.PlusCook: Hub.cook.bClose = false; break;
            case RewardAdType.Rebuild: Popups.Get<PopupRebuildADorGem>().bShowAD = false; break;
            case RewardAdType.VisitReward: Popups.Get<PopupVisitReward>().bClose = false; break;
        }
    }

    /// <summary>For the screens that ask in turn through <see cref="PopupNormalAD"/>.</summary>
    static void PayOffer(Action pay)
    {
        // The latch is freed on success as well, because RequestOnce ignores a button whose latch
        // is still set.
        pay();
        Popups.Get<PopupNormalAD>().bClose = false;
        Popups.HidePopup(PopupType.NormalAD);
    }

    static void PayCooks()
    {
        // The advert's time is stamped and saved before the cooks are handed over.
        Data.cookData.strPlusFoodADTime = TimeStamp.Now();
        Data.SaveCookData();
        Hub.cook.PlusCook();
    }

    static void PayPlay()
    {
        Data.miniGameData.strMinigameADTime = TimeStamp.Now();
        Data.SaveMiniGameData();
        // The instance is null once the mini-game's scene is unloaded, and then only the time is
        // recorded.
        MiniGameManager.instance?.ShowMain();
    }
}

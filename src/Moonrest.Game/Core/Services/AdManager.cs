namespace Moonrest.Game;

/// <summary>
/// Shows rewarded adverts for the screens that ask. The advert layer's callbacks only set flags; the next frame pays
/// the screen or releases its button.
/// </summary>
public sealed partial class AdManager(IAdLayer layer) : Singleton<AdManager>, IUpdatable
{
    /// <summary>The gems that an advert after a construction pays.</summary>
    public static int InterstitialGems => DataLoader.GetIntValue("InterstitialGems", 0);

    /// <summary>Where on the canvas the interstitial's gems start their flight; the floor sets it as it pays out.</summary>
    public float rewardedInterstitialAdPosY;

    RewardAdType rewardAdType;
    int rewardedInterstitialAdRoomIndex;
    bool bOpen, bClose, bReward, bCloseFull, bRewardFull;

    public static bool IsAdvertFree =>
        Data.shopData.buyPackage[ShopData.AdvertFree] || Data.shopData.buyPackage[ShopData.AllInOne];

    /// <summary>From the request for an advert of either kind until its answer has been dealt with.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Asks for an advert unless the button's latch is already set. A failed advert clears the latch again.</summary>
    public void RequestOnce(ref bool latch, RewardAdType type)
    {
        if (latch)
            return;
        latch = true;
        ShowRewardAd(type);
    }

    public void ShowRewardAd(RewardAdType type)
    {
        rewardAdType = type;
        LogStep("Show_Call");
        if (IsAdvertFree)
        {
            InitData();
            SetRewardAd();
        }
        else if (layer.IsRewardedReady(AdNetwork.Default))
        {
            SetShowRewardAd(AdNetwork.Default);
        }
        else if (layer.IsRewardedReady(AdNetwork.Fallback))
        {
            SetShowRewardAd(AdNetwork.Fallback);
        }
        else
        {
            Popups.ShowPopup(PopupType.NoAd);
            FailRewardAd();
        }
    }

    /// <summary>False if none is ready. If true, the floor's construction is collected when the advert closes.</summary>
    public bool ShowRewardedInterstitialAd(int index)
    {
        rewardedInterstitialAdRoomIndex = index;
        if (!layer.IsInterstitialReady)
            return false;
        IsShowing = true;
        layer.ShowInterstitial();
        Telemetry.LogEvent("AD_Full_Show");
        return true;
    }

    /// <summary>The interstitial's gems, which an advert-free hotel gets without it.</summary>
    public void PayInterstitialGems() => Hub.ShowGetRewardEffect(
        RewardKind.Gem, new(0, rewardedInterstitialAdPosY), InterstitialGems, InterstitialGems, GetGemType.RebuildReward);

    public void Update(float deltaTime)
    {
        if (bOpen)
            SetOpen();
        else if (bClose)
            SetClose();
        if (!bCloseFull)
            return;
        CancelFullAD();
        if (bRewardFull)
            GetFullAD();
    }

    protected override void OnCreate()
    {
        InitData();
        layer.RewardedClosed += watched => (bReward, bClose) = (watched, true);
        layer.InterstitialClosed += watched => (bRewardFull, bCloseFull) = (watched, true);
    }

    protected override void OnStart() => layer.SetTestDevices([ServiceSettings.TestDeviceId]);

    void InitData()
    {
        bOpen = bClose = bReward = bCloseFull = bRewardFull = false;
        layer.GrantConsent();
    }

    void SetShowRewardAd(AdNetwork adNetwork)
    {
        InitData();
        bOpen = IsShowing = true;
        layer.ShowRewarded(adNetwork);
        LogStep("Show");
    }

    void SetOpen()
    {
        (bOpen, Data.bShowRewardAd) = (false, true);
        Sound.PauseBGM();
    }

    void SetClose()
    {
        bClose = IsShowing = Data.bShowRewardAd = false;
        Sound.ResumeBGM();
        if (bReward)
            SetRewardAd();
        else
            FailRewardAd();
    }

    void CancelFullAD()
    {
        bCloseFull = IsShowing = false;
        Sound.ResumeBGM();
        ((Room)Tower.listFloor[rewardedInterstitialAdRoomIndex]).ResetRebuild();
        Telemetry.LogFloorStep("2_RebuildOK");
    }

    void GetFullAD()
    {
        bRewardFull = false;
        PayInterstitialGems();
        Telemetry.LogEvent("AD_Full_Complete");
    }

    void LogStep(string step)
    {
        Telemetry.LogEvent($"AD_All_{step}");
        Telemetry.LogEvent($"AD_{rewardAdType}_{step}");
    }
}

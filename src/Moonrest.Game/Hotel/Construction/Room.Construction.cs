namespace Moonrest.Game;

public sealed partial class Room
{
    /// <summary>The construction material that collecting a construction gives.</summary>
    public static int RebuildMaterial => DataLoader.GetIntValue("RebuildMaterial", 0);

    const int LevelsPerRebuildCoin = 10, MostRebuildCoins = 10, AdvertFreeRebuilds = 4;
    const float PayoutSeconds = 2.5f;

    /// <summary>There until the construction is collected.</summary>
    public ConstructionSite? site { get; private set; }

    /// <summary>A first hotel's early constructions come with no interstitial, and no wait between adverts.</summary>
    public static bool IsPastEarlyRebuilds => Data.gameData is { grade: > 0 } or { rebuild: >= AdvertFreeRebuilds };

    public void SetRebuild()
    {
        site?.ShowRunning();
        RefreshRebuild();
    }

    public void RefreshRebuild()
    {
        if (site is not { IsCountingDown: true })
            return;
        if (Data.RebuildSecondsLeft() is var left and > 0)
            site.timeRect.Text = Hub.GetTimeText(left);
        else
            ShowRebuildOk(site);
    }

    /// <summary>
    /// Collects the construction. Its reward and its count are saved in the same frame, so however the game ends it has
    /// both or neither; only the open button waits for the reward to land.
    /// </summary>
    public void ResetRebuild()
    {
        if (site is not { IsReady: true })
            return;
        site.Destroy();
        site = null;

        var (game, isFirst) = (Data.gameData, IsFirstHotel);
        var y = Y + Tower.content.Y - Height + (DataManager.ReferenceHeight - Data.screenHeight) / 2;
        Ads.rewardedInterstitialAdPosY = y;
        Hub.ShowGetRewardEffect(RewardKind.Coin, new(20, y), game.rebuildCoinReward, game.rebuildCoinReward);
        Hub.ShowGetRewardEffect(RewardKind.Material, new(-20, y), RebuildMaterial, RebuildMaterial);
        Hub.bottomMenuLayer.ShowAlarm(Alarm.Upgrade);

        game.rebuild++;
        game.strRebuildTime = "";
        Record.level = Floor.ClosedLevel;
        Data.SaveGameData();
        Data.SaveFloorData();
        Telemetry.LogKitFloor(game.grade, game.rebuild);
        Run(StartResetRebuild(isFirst));
    }

    IEnumerable<Wait> StartResetRebuild(bool isFirst)
    {
        yield return Wait.Seconds(PayoutSeconds);
        var isEarned = Data.floorData.listFloor.ElementAtOrDefault(index - 1) is { IsPublic: false, level: >= UnlockLevel };
        OfferOpening(isFirst || isEarned ? OpenState.Openable : OpenState.Locked);
    }

    void AddSite()
    {
        bg.Active = false;
        open.Add(site = new ConstructionSite().At(0, MiddleY));
        site.RefreshOffer();
        site.buttonRebuild.OnClick = ClickRebuild;
        site.buttonRebuildTime.OnClick = ClickRebuildTime;
        site.buttonRebuildOk.OnClick = ClickRebuildOk;
        if (!IsFirstHotel)
            return;
        Beckon(site.buttonRebuild);
        Beckon(site.buttonRebuildTime, 1.2f);
        Beckon(site.buttonRebuildOk);
    }

    void ClickRebuild()
    {
        var coins = Math.Min(Data.gameData.level / LevelsPerRebuildCoin + 1, MostRebuildCoins);
        PopupRebuild.Open(index, coins);
        Data.gameData.rebuildFloorIndex = index;
        Data.SaveGameData();
    }

    static void ClickRebuildTime() => Popups.ShowPopup(PopupType.RebuildADorGem, bBg: true);

    void ShowRebuildOk(ConstructionSite finished)
    {
        AddRoomEffect();
        bg.Active = true;
        finished.ShowReady(withAdvert: IsPastEarlyRebuilds && !AdManager.IsAdvertFree);
    }

    void ClickRebuildOk()
    {
        var offersGems = IsPastEarlyRebuilds;
        if (Ads.IsShowing || (offersGems && !AdManager.IsAdvertFree && Ads.ShowRewardedInterstitialAd(index)))
            return;
        ResetRebuild();
        if (offersGems && AdManager.IsAdvertFree)
            Ads.PayInterstitialGems();
        Telemetry.LogFloorStep("2_RebuildOK");
    }
}

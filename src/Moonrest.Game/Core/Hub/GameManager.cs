namespace Moonrest.Game;

/// <summary>The hub of the main scene, through which its screens reach one another.</summary>
public sealed partial class GameManager : Singleton<GameManager>, IUpdatable
{
    /// <summary>The tower and the mission bar, which go on running undrawn behind the other pages.</summary>
    public readonly Node gameCanvas = new Node().Stretched();

    public readonly TopMenuLayer topMenuLayer = new();
    public readonly BottomMenuLayer bottomMenuLayer = new();
    public readonly PopupLayer popupLayer = new();
    public readonly Mission mission = new();
    public readonly Cook cook = new Cook().Hidden();
    public readonly Creative creative = new Creative().Hidden();
    public readonly Repair repair = new Repair().Hidden();
    public readonly World world = new World().Hidden();
    public readonly Shop shop = new Shop().Hidden();
    public readonly ItemUpgrade itemUpgrade = new ItemUpgrade().Hidden();
    public readonly CreativeResult creativeResult = new CreativeResult().Hidden();
    public readonly MissionReward missionReward = new MissionReward().Hidden();
    public readonly CurtainLayer curtainLayer = new();
    public readonly GuideLayer guideLayer = new GuideLayer().Anchored(Anchor.Bottom), guideLayerTop = new();
    public readonly Box whiteLayer = new Box(Color.White).Stretched().Blocking().Hidden();
    public readonly RewardLayer emptyLayer = new();

    /// <summary>Lives in the lobby, which adds it.</summary>
    public readonly GoldCat goldCat = new();

    // The gold boost is not saved: a reload ends it.
    public int goldBoostNum, goldBoostState;
    public string strGoldBoostTime = "";

    /// <summary>What the next grade asks for; all 0 at the top grade.</summary>
    public readonly int upgradeNeedLevel = Need("AddGradeNeedLevel"), upgradeNeedManager = Need("AddGradeNeedManager"),
        upgradeNeedGem = Need("AddGradeGem"), upgradeNeedMaterial = Need("AddGradeMaterial");

    /// <summary>The page that the shop returns to.</summary>
    public Page shopPreIndex;

    const double DeveloperGold = 1e18;
    const int DeveloperGems = 1_000_000;

    public bool IsGoldBoosting => goldBoostState == 1;

    public PopupManagement popupManagement => popupLayer.Get<PopupManagement>();

    public void Update(float deltaTime)
    {
        if (TakeDeveloperKey(Key.G))
        {
            Data.SetGetGold(GetGoldType.Front, DeveloperGold);
            Data.SetGetGem(GetGemType.RebuildReward, DeveloperGems, bRefresh: true);
        }
        if (!Data.bPlayMinigame && Stage.Current.Input.TakeKey(Key.Back))
            SetBackKey();
        if (!Data.bPlayMinigame && Tutorial.GetEndTutorial() && Data.TakeClockFoundBehind() is { } moment)
            ShowClockFoundBehind(moment);
    }

    /// <summary>A full screen that lets no tap through, and so must not be left by the back key either.</summary>
    public bool IsSwallowingTaps => missionReward.IsShown || itemUpgrade.IsShown || creativeResult.IsShown || whiteLayer.IsShown;

    public void SetBackKey()
    {
        if (Data.bPlayMinigame || Ads.IsShowing || popupLayer.IsBlocking || curtainLayer.IsClosed)
            return;
        if (popupLayer.Topmost is { } popup)
            popup.PressBackKey();
        else if (IsSwallowingTaps)
            return;
        else if (bottomMenuLayer.selectMenuIndex == Page.Shop)
            shop.ClickClose();
        else
            ShowExitPopup();
    }

    public void ShowExitPopup() => popupLayer.ShowPopupYesNo(Text("PopupNotice"), Text("PopupExit"), GoExit);

    public void GoExit()
    {
        popupLayer.HidePopup(PopupType.NormalYesNo);
        Stage.Current.Platform.Host.Quit();
    }

    public void GoShopPopupYesNo(ShopTab tap)
    {
        popupLayer.HidePopup(PopupType.NormalYesNo);
        bottomMenuLayer.ClickButton(Page.Shop, tap);
    }

    /// <summary>Leaves a popup for the shop, which will return to <paramref name="page"/>.</summary>
    public void GoShopFrom(Page page, PopupType popup, ShopTab tap)
    {
        shopPreIndex = page;
        popupLayer.HidePopup(popup);
        GoShopPopupYesNo(tap);
    }

    protected override void OnStart()
    {
        CheckOfflineReward();
        if (Data.gameData.strRebuildTime != "" && !Data.bResetGame)
            SetRebuild();
    }

    static int Need(string key) => DataLoader.GetIntValue(key, Data.gameData.grade);
}

namespace Moonrest.Game;

/// <summary>Ends a manager's cool-down for gems, or shortens it for an advert. Opened with the manager's index.</summary>
public sealed class PopupManagerBoostADorGem : PopupBasic
{
    public readonly TextButton buttonAD, buttonGem;

    /// <summary>An advert was asked for and has not answered yet.</summary>
    public bool bShowAD;

    readonly Picture imageCircle = new Picture().At(0, 170), imageManager = new();
    readonly TimePill timeLeft = new TimePill().At(0, 62);

    public PopupManagerBoostADorGem() : base(PopupType.ManagerBoostADorGem, title: "ManagerBoostTitle", size: (870, 760))
    {
        buttonAD = Theme.Button(Tone.Violet, null, ClickAD, 360, 120, Icons.Advert).InButtonRow(-200);
        buttonGem = Theme.Button(Tone.Gold, Text("ItemGem"), ClickGem, 360, 120, Icons.Gem).WithPrice().InButtonRow();
        Panel.Add(Theme.Well(770, 460).At(0, 62), imageCircle.With(imageManager), timeLeft,
            Theme.Body(Text("ManagerBoostADorGem"), width: 720, height: 140).At(0, -62), buttonAD, buttonGem);
    }

    int managerIndex => index_0;

    Manager Resting => Data.managerData.listManager[managerIndex];

    /// <summary>The cool-down runs on while the popup is open, so this may reach 0.</summary>
    int SecondsLeft => Data.ReadBoost(managerIndex).SecondsLeft;

    /// <param name="manager">The index in the saved list of managers.</param>
    public static void Open(int manager) => Popups.ShowPopup(PopupType.ManagerBoostADorGem, bBg: true, index0: manager);

    public override void RefreshPopup()
    {
        bShowAD = false;
        (buttonAD.Active, buttonGem.X) = (Resting.bCanAdBoost, Resting.bCanAdBoost ? 200 : 0);
        (imageCircle.Sprite, imageManager.Sprite) = (StaffLooks.Circle(Resting.grade), StaffLooks.Portrait(Resting.index));
        Run(Routine.Every(1, RefreshTime));
    }

    public int GetUseGem() => Countdown.GemsToSkip(SecondsLeft);

    /// <summary>A cool-down that ran out during the advert leaves nothing to shorten, so the offer stands.</summary>
    public void GetAdReward()
    {
        bShowAD = false;
        var shortens = SecondsLeft > 0;
        if (shortens)
            Resting.strManagerBoostingCoolTime = TimeStamp.Shift(Resting.strManagerBoostingCoolTime, -AdCooldown.ShortcutSeconds);
        RefreshManagerBoost();
        if (shortens)
            Resting.bCanAdBoost = false;
        Data.SaveManagerData();
        ClickClose();
    }

    void RefreshTime()
    {
        timeLeft.Text = Hub.GetTimeText(SecondsLeft);
        (buttonAD.Caption.Text, buttonGem.Detail.Text) = (AdCooldown.ShortcutCaption(SecondsLeft), $"{GetUseGem()}");
    }

    void ClickAD() => Ads.RequestOnce(ref bShowAD, RewardAdType.ManagerBoost);

    void ClickGem()
    {
        if (Popups.TryPayGems(UseGemType.QuickManagerBoost, GetUseGem(), GoShop))
        {
            SetCoolTimeOK();
            RefreshManagerBoost();
        }
        ClickClose();
    }

    void SetCoolTimeOK()
    {
        (Resting.boostingState, Resting.strManagerBoostingCoolTime) = (BoostState.Idle, "");
        Data.SaveManagerData();
    }

    void RefreshManagerBoost() => ManagerBoosting.At(Resting.type, Resting.workingFloor).RefreshBoosting();

    static void GoShop() => Hub.GoShopPopupYesNo(ShopTab.Gems);
}

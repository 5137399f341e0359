namespace Moonrest.Game;

/// <summary>Hurries the running construction along, for gems or for an advert.</summary>
public sealed partial class PopupRebuildADorGem : PopupBasic
{
    /// <summary>An advert was asked for and has not answered yet.</summary>
    public bool bShowAD;

    static int SecondsLeft => Data.RebuildSecondsLeft();

    public override void RefreshPopup()
    {
        bShowAD = false;
        buttonAD.Active = Data.GetRebuildGem() > 0;
        buttonGem.X = buttonAD.Active ? ButtonX : 0;
        Run(Routine.Every(1, RefreshTime));
    }

    public void GetADRebuildReward()
    {
        var game = Data.gameData;
        game.strRebuildADTime = TimeStamp.Now();
        bShowAD = false;
        MoveEnd(TimeStamp.Shift(game.strRebuildTime, -AdCooldown.ShortcutSeconds));
    }

    /// <summary>The price falls as the work goes on, and a construction that ends by itself leaves nothing to pay for.</summary>
    void RefreshTime()
    {
        if (SecondsLeft <= 0)
        {
            ClickClose();
            return;
        }
        timeLeft.Text = Hub.GetTimeText(SecondsLeft);
        buttonAD.Caption = AdCooldown.ShortcutCaption(SecondsLeft);
        buttonGem.Detail.Text = $"{Data.GetRebuildGem()}";
    }

    void ClickAD() => Ads.RequestOnce(ref bShowAD, RewardAdType.Rebuild);

    void ClickGem()
    {
        if (SecondsLeft <= 0 || Popups.TryPayGems(UseGemType.QuickRebuild, Data.GetRebuildGem(), GoShop))
            MoveEnd(TimeStamp.Now());
    }

    void GoShop()
    {
        ClickClose();
        Hub.GoShopPopupYesNo(ShopTab.Gems);
    }

    void MoveEnd(string end)
    {
        Data.gameData.strRebuildTime = end;
        Data.SaveGameData();
        GameManager.RoomUnderConstruction.RefreshRebuild();
        ClickClose();
    }
}

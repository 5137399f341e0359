namespace Moonrest.Game;

/// <summary>An item with every action on it. The arguments are its grade, or <see cref="InfoOnly"/>, and its index.</summary>
public sealed partial class PopupItemInfo : PopupBasic
{
    /// <summary>In place of a grade: the view without actions.</summary>
    public const int InfoOnly = 99;

    /// <summary>The stamp card's prize, which is pictured like an item but never made.</summary>
    public const int Prize = ArtifactData.Items;

    /// <summary>An advert was asked for and has not answered yet.</summary>
    public bool bClose;

    static ArtifactData Items => Data.artifactData;

    int Index => index_1;

    /// <summary>The lab's item <paramref name="item"/> at <paramref name="grade"/>, over the dim background.</summary>
    public static void Open(int grade, int item) =>
        Popups.ShowPopup(PopupType.ItemInfo, bBg: true, index0: grade, index1: item);

    /// <summary>The stamp card's prize, without actions.</summary>
    public static void OpenPrize() => Popups.ShowPopup(PopupType.ItemInfo, index0: InfoOnly, index1: Prize);

    public override void RefreshPopup()
    {
        bClose = false;
        Arrange();
        (textName.Text, textDesc.Text) = (Text("ItemName", Index), Text("ItemText", Index));
        image.Sprite = Creative.ItemSprite(Index);
        textStat.Text = Index == Prize ? Text("ItemStat", Prize) : Creative.EffectText(Index, Math.Max(1, Items.grade[Index]));
        textLevel.Text = Text("ItemOpenLevel").Fill(ItemMaking.OpenLevel(Index));
        rank.Grade = index_0;
        if (index_0 == ArtifactData.NotMade)
            time.Text = ItemMaking.TotalTimeText(Index);
        else if (index_0 == ArtifactData.BeingMade)
            Run(Routine.Every(1, CheckMakingTime));
    }

    public override void ClosePopup() => Hub.RefreshCreative();

    public void GetAdGemReward()
    {
        Items.strStartMakingTime[Index] = TimeStamp.Shift(Items.strStartMakingTime[Index], -AdCooldown.ShortcutSeconds);
        Items.strMakingADTime = TimeStamp.Now();
        Data.SaveArtifactData();
        Popups.HidePopup(popupType);
        bClose = false;
    }

    public void GetAdCoinReward()
    {
        Hub.ShowItemUpgrade(Index, bAd: true);
        bClose = false;
    }

    static void GoShopGem() => Hub.GoShopFrom(Page.Lab, PopupType.ItemInfo, ShopTab.Gems);

    static void GoShopCoin() => Hub.GoShopFrom(Page.Lab, PopupType.ItemInfo, ShopTab.Goods);

    int GetMakingGem() => Countdown.GemsToSkip(ItemMaking.SecondsLeft(Index));

    /// <summary>Only draws the clock; it is the item's card that finishes it.</summary>
    void CheckMakingTime()
    {
        var left = ItemMaking.SecondsLeft(Index);
        time.Text = ItemMaking.TimeLeftText(left);
        buttonADGem.Caption = AdCooldown.ShortcutCaption(left);
        buttonGem.Detail.Text = $"{GetMakingGem()}";
    }

    void ClickMake()
    {
        ItemMaking.SetMaking(Index);
        Popups.HidePopup(popupType);
        Hub.bottomMenuLayer.ShowAlarm(Alarm.Lab);
    }

    void ClickGem()
    {
        if (!Popups.TryPayGems(UseGemType.QuickItemMaking, GetMakingGem(), GoShopGem))
            return;
        ItemMaking.Finish(Index);
        Popups.HidePopup(popupType);
    }

    void ClickADGem() => Ads.RequestOnce(ref bClose, RewardAdType.ItemTime);

    void ClickADCoin() => Ads.RequestOnce(ref bClose, RewardAdType.ItemUpgrade);

    void ClickCoin()
    {
        if (Data.gameData.Coins >= ItemUpgrade.CoinPrice)
            Hub.ShowItemUpgrade(Index, bAd: false);
        else
            Popups.OfferShop("NoCoinGoShop", GoShopCoin);
    }
}

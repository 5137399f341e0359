namespace Moonrest.Game;

/// <summary>The gold cat's gift: a little now, or a lot for an advert. Taking one of the two is the only way out.</summary>
public sealed partial class PopupGoldCatAD : PopupBasic
{
    static float NormalRate => DataLoader.GetFloatValue("GoldCatPlainRate", 0);

    static int GoldPerBase => DataLoader.GetIntValue("GoldCatGoldPerBase", 0);

    /// <summary>A gift was chosen. An advert that fails clears this again.</summary>
    public bool bClose;

    float adRate;
    int baseAmount;

    public override void RefreshPopup()
    {
        // The advert's multiple is drawn from the whole range, the base up to, not including, its second value.
        adRate = Dice.Float(DataLoader.GetFloatValue("GoldCatAdvertRate", 0), DataLoader.GetFloatValue("GoldCatAdvertRate", 1));
        (baseAmount, bClose) = (Dice.Int(DataLoader.GetIntValue("GoldCatBase", 0), DataLoader.GetIntValue("GoldCatBase", 1)), false);
        textNormal.Text = Data.GetGoldStr(GetADGold(NormalRate));
        textAD.Text = Data.GetGoldStr(GetADGold(adRate));
    }

    /// <summary>The gift for a multiple of this showing's base. The last gold boost counts even after it has ended.</summary>
    public double GetADGold(float type) =>
        Data.BonusGoldScale * (baseAmount * GoldPerBase) * type * Hub.GetGoldBoostRate(bNext: false) * Hub.GetGoldShopRate();

    public void GetAdReward() => Pay(adRate, AdvertCoin, icons: 10);

    void ClickNormal()
    {
        if (bClose)
            return;
        bClose = true;
        Pay(NormalRate, NormalCoin, icons: 3);
    }

    void ClickAD() => Ads.RequestOnce(ref bClose, RewardAdType.GoldCat);

    void Pay(float rate, Vector2 from, int icons)
    {
        Hub.HideGoldCat();
        Data.SetGetGold(GetGoldType.ADGold, GetADGold(rate));
        Hub.ShowGetRewardEffect(RewardKind.Gold, from, icons, 0);
        StartClose();
    }

    void StartClose() => CloseAfter(0.5f);
}

namespace Moonrest.Game;

/// <summary>Pays what the hotel earned while the player was away. Its argument is the seconds away, plus one.</summary>
public sealed partial class PopupOfflineReward : PopupBasic
{
    /// <summary>The longest time away that pays.</summary>
    public static int MostSeconds => DataLoader.GetIntValue("OfflineMostSeconds", 0);

    static int GoldPerSecond => DataLoader.GetIntValue("OfflineGoldPerSecond", 0);

    static int AdFactor => DataLoader.GetIntValue("OfflineAdvertFactor", 0);

    /// <summary>A choice has been made and is under way.</summary>
    public bool bClose;

    /// <summary>The gold that this showing pays without the advert.</summary>
    double getGold;

    /// <summary>Pays for the time away, counted in <paramref name="seconds"/>, over the dim background.</summary>
    public static void Open(int seconds) => Popups.ShowPopup(PopupType.OfflineReward, bBg: true, index0: seconds);

    public override void RefreshPopup()
    {
        bClose = textExplanation.Active = textTime.Active = false;
        getGold = Data.BonusGoldScale * Math.Min(index_0, MostSeconds) * GoldPerSecond * Hub.GetGoldShopRate();

        var away = TimeSpan.FromSeconds(index_0);
        textTime.Text = away.TotalDays > 1
            ? Text("PopupOfflineTime_0").Fill(away.Days, away.Hours, away.Minutes)
            : Text("PopupOfflineTime_1").Fill((int)away.TotalHours, away.Minutes);
        (textRewardGold.Text, textAd.Text) = (Data.GetGoldStr(getGold), Data.GetGoldStr(AdFactor * getGold));
        Run(StartShowText());
    }

    /// <summary>There is no leaving without the gold.</summary>
    public override void ClickClose() => ClickReward();

    public void GetAdReward() => Pay(AdFactor * getGold, icons: 10);

    void ClickReward()
    {
        if (!bClose)
            Pay(getGold, icons: 5);
    }

    void ClickAdReward() => Ads.RequestOnce(ref bClose, RewardAdType.Offline);

    void Pay(double gold, int icons)
    {
        bClose = true;
        Data.SetGetGold(GetGoldType.OfflineReward, gold);
        Data.SettleAbsence(index_0 - 1);
        Hub.ShowGetRewardEffect(RewardKind.Gold, GoldPlace, icons, rewardNum: 0);
        CloseAfter(0.5f);
    }

    IEnumerable<Wait> StartShowText()
    {
        yield return Wait.Seconds(0.4f);
        textExplanation.Active = textTime.Active = true;
    }
}

namespace Moonrest.Game;

/// <summary>Offers the next gold boost for an advert.</summary>
public sealed class PopupGoldBoost : PopupBasic
{
    public readonly TextButton buttonGoldBoost;

    /// <summary>An advert was asked for and has not failed.</summary>
    public bool bClose;

    readonly Label textContent = Theme.Body(width: 720, height: 120).At(0, -10);
    readonly TimePill textTime1 = new TimePill(height: 60).Pivoted(Anchor.Right).At(250, -130);

    public PopupGoldBoost() : base(PopupType.GoldBoost, title: "GoldBoost", size: (870, 800)) => Panel.Add(
        Theme.Rays(340).At(0, 190), Theme.Icon("Sprite/Menu/gold_boost", 230).Bob(185, 195, 0.9f), textContent,
        Theme.Well(540, 88).At(0, -130),
        Theme.Caption(Text("GoldBoostTime"), width: 300, size: 34).Aligned(Anchor.Left).At(-235, -130), textTime1,
        buttonGoldBoost = Theme.Button(Tone.Violet, null, ClickGoldBoost, width: 540, icon: Icons.Advert).InButtonRow());

    public override void RefreshPopup()
    {
        var rate = Hub.GetGoldBoostRate(bNext: true);
        textContent.Text = Text("GoldBoostText").Fill(rate);
        textTime1.Text = Hub.GetTimeText(TopMenuLayer.MAX_GOLDBOOSTING_TIME);
        buttonGoldBoost.Caption.Text = Text("GoldBootButton").Fill(rate);
        bClose = false;
    }

    public void GetGoldBoostReward()
    {
        Hub.topMenuLayer.StartGoldBoost();
        ClickClose();
    }

    void ClickGoldBoost() => Ads.RequestOnce(ref bClose, RewardAdType.GoldBoost);
}

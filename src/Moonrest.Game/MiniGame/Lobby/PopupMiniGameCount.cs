/*
 * Offers the advert and closes itself before starting it. It grants no play here, but only names
 * the kind of reward to Ads.
 */
namespace Moonrest.Game;

/// <summary>Offers a play for an advert when none is left.</summary>
public sealed class PopupMiniGameCount : MiniGameOverlay
{
    public readonly AdButton advert;
    readonly Label textContent = Theme.Body(Text("PopupMiniGameMain"), width: 700, height: 150).At(0, -30);

    public PopupMiniGameCount() : base("PopupNotice", size: (870, 720))
    {
        // The second argument returns the stored time by reference, looked up at each call, so the
        // button works on the saved record itself and not on a copy.
        advert = new(
            ClickAdCount, () => ref Data.miniGameData.strMinigameADTime,
            (minutes, seconds) => Text("PopupMiniGameTime").Fill(minutes, seconds), width: 480);
        advert.Caption = Text("PopupMiniGameAd");
        Panel.Add(
            Theme.Well(770, 410).At(0, 70), Theme.Rays(240).At(0, 160),
            new Picture("Sprite/Zombie/ticket").Scaled(1.7f).At(0, 160),
            textContent, advert.InButtonRow());
    }

    public void ShowPopup(bool bShow) => SetShown(bShow);

    public void ClickNo() => ShowPopup(false);

    public void ClickAdCount()
    {
        ShowPopup(false);
        Ads.ShowRewardAd(RewardAdType.PlusZombie);
    }
}

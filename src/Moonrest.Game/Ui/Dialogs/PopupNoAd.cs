/*
 * Says that no rewarded advert is to be had, and closes on OK.
 */
namespace Moonrest.Game;

public sealed class PopupNoAd : Dialog
{
    public PopupNoAd() : base(PopupType.NoAd, closable: true, title: "Sorry", icon: Icons.Advert)
    {
        textMain.Text = Text("PopupNoRewardAD");
        Panel.Add(new ButtonOk(ClickClose).InButtonRow());
    }
}

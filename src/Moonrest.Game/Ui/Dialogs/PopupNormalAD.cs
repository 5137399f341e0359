/*
 * Offers a rewarded advert; Fill sets its wording and kind before the popup is shown.
 */
namespace Moonrest.Game;

public sealed class PopupNormalAD : Dialog
{
    public readonly TextButton buttonAD;

    /// <summary>An advert was asked for and has not answered yet.</summary>
    public bool bClose;

    RewardAdType adType;

    public PopupNormalAD() : base(PopupType.NormalAD, closable: true, icon: Icons.Advert) =>
        Panel.Add(buttonAD = Theme.Button(Tone.Violet, null, ClickAD, width: 460, icon: Icons.Advert).InButtonRow());

    public void Fill(string title, string main, string ad, RewardAdType type) =>
        (Title, textMain.Text, buttonAD.Caption.Text, adType) = (title, main, ad, type);

    /// <summary>
    /// Clears the mark of a pending request, so that one left unanswered does not carry over.
    /// </summary>
    public override void RefreshPopup() => bClose = false;

    /// <summary>
    /// Passes the flag by reference, so the request itself can mark it.
    /// </summary>
    void ClickAD() => Ads.RequestOnce(ref bClose, adType);
}

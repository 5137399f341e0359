/*
 * Builds the generic message dialogs on one shared frame. PopupLayer makes a single instance of
 * each and reuses it, so constructors lay out the fixed parts once, while Fill replaces the texts
 * and actions that vary between showings. Whatever a Fill does not set stays as it was. Closing
 * runs through ClickClose to PopupLayer.HidePopup.
 */
namespace Moonrest.Game;

/// <summary>The frame that the generic dialogs share: a title, a picture and a message in a well, and room for buttons.</summary>
public abstract class Dialog : PopupBasic
{
    protected readonly Label textMain = Theme.Body(width: 700, height: 200).At(0, -50);
    protected readonly Picture emblem;

    /// <summary>Without an icon, the bellhop brings the message.</summary>
    protected Dialog(PopupType type, bool closable, string? title = null, string? icon = null)
        : base(type, title, size: (870, 760), closable)
    {
        emblem = icon is null ? new Picture("Sprite/Guide/portrait").Scaled(0.52f) : Theme.Icon(icon, 160);
        Panel.Add(
            Theme.Well(770, 480).At(0, 65),
            new Node().At(0, 170).With(Theme.Rays(240), emblem.Bob(-4, 4, 0.9f)),
            textMain);
    }
}

public sealed class PopupNormalOK : Dialog
{
    public readonly Button buttonOK;

    public PopupNormalOK() : base(PopupType.NormalOk, closable: false, title: "PopupNotice") =>
        Panel.Add(buttonOK = new ButtonOk(ClickClose).InButtonRow());

    public void Fill(string main) => textMain.Text = main;

    /// <summary>
    /// The base method looks for a usable close or No button; this dialog has neither, so without
    /// the override the key would do nothing.
    /// </summary>
    public override void PressBackKey() => ClickClose();
}

public sealed class PopupNormalYesNo : Dialog
{
    public PopupNormalYesNo() : base(PopupType.NormalYesNo, closable: false) => AddYesNoRow(null);

    /// <summary>
    /// Yes runs only the given call, which has to close the dialog itself if it should go; No
    /// closes it. The constructor's AddYesNoRow has already made both buttons.
    /// </summary>
    public void Fill(string title, string main, Action call, string yes, string no) =>
        (Title, textMain.Text, buttonYes!.OnClick, buttonYes.Caption.Text, buttonNo!.Caption.Text) = (title, main, call, yes, no);
}

public sealed class PopupNormalYesNoTwoLine : Dialog
{
    readonly Label textSecond = Theme.Note(width: 700, height: 80).At(0, -122);

    public PopupNormalYesNoTwoLine() : base(PopupType.NormalYesNoTwoLine, closable: false)
    {
        // Makes room for the second line: the message now ends at -18 - 60 = -78, just above that
        // line's top at -122 + 40 = -82.
        textMain.Sized(700, 120).At(0, -18);
        Panel.Add(textSecond);
        AddYesNoRow(null);
    }

    public void Fill(string title, string main0, string main1, Action call) =>
        (Title, textMain.Text, textSecond.Text, buttonYes!.OnClick) = (title, main0, main1, call);
}

public sealed class PopupNormalBuyGem : Dialog
{
    public readonly TextButton buttonBuy = Theme.Button(Tone.Gold, null, null, width: 300, icon: Icons.Gem).InButtonRow();

    public PopupNormalBuyGem() : base(PopupType.NormalBuyGem, closable: true, icon: Icons.Gem) => Panel.Add(buttonBuy);

    public void Fill(string title, string main, RewardKind currency, int price, Action call)
    {
        (Title, textMain.Text, buttonBuy.OnClick) = (title, main, call);
        // The icon given at construction is only a start; picture and button both follow the
        // currency of this offer.
        emblem.Sprite = buttonBuy.Icon.Sprite = Icons.Of(currency);
        buttonBuy.Caption.Text = "{0:0}".Fill(price);
    }
}

public sealed class PopupNormalAD : Dialog
{
    public readonly TextButton buttonAD;

    /// <summary>An advert was asked for and has not answered yet.</summary>
    public bool bClose;

    RewardAdType adType;

    /// <summary>
    /// ClickAD is wired once and reads adType at the press, so it uses the type from the latest
    /// Fill.
    /// </summary>
    public PopupNormalAD() : base(PopupType.NormalAD, closable: true, icon: Icons.Advert) =>
        Panel.Add(buttonAD = Theme.Button(Tone.Violet, null, ClickAD, width: 460, icon: Icons.Advert).InButtonRow());

    public void Fill(string title, string main, string ad, RewardAdType type) =>
        (Title, textMain.Text, buttonAD.Caption.Text, adType) = (title, main, ad, type);

    /// <summary>
    /// Runs on every opening, so a request left unanswered in one showing does not carry over to
    /// the next.
    /// </summary>
    public override void RefreshPopup() => bClose = false;

    void ClickAD() => Ads.RequestOnce(ref bClose, adType);
}

public sealed class PopupNoAd : Dialog
{
    public PopupNoAd() : base(PopupType.NoAd, closable: true, title: "Sorry", icon: Icons.Advert)
    {
        textMain.Text = Text("PopupNoRewardAD");
        Panel.Add(new ButtonOk(ClickClose).InButtonRow());
    }
}

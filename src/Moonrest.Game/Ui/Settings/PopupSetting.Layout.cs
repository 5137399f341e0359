/*
 * Lays out the settings popup: a well holding the two sound switches, then three link cards and
 * the version note. The constructor stores each button in its field while placing it, so
 * RefreshPopup can later reach the switches.
 */
namespace Moonrest.Game;

public sealed partial class PopupSetting
{
    const float RowWidth = 740, RowHeight = 116;

    /// <summary>Each switch is two buttons: the first is shown while it is on, the second while it is off.</summary>
    public readonly Button[] buttonEffectSound, buttonBackGroundSound;

    public readonly Button buttonLanguage, buttonEmail, buttonStore;
    readonly Label textVersion = Theme.Note(Links.Version).Anchored(Anchor.Bottom).At(0, 68);

    /// <summary>
    /// The two switch rows stand one RowHeight apart, at 298 and 182, and so centre on the well at
    /// 240. A change to RowHeight needs new row positions too.
    /// </summary>
    public PopupSetting() : base(PopupType.Setting, title: "PopupSettingTitle", size: (870, 940)) => Panel.Add(
        Theme.Well(RowWidth, 2 * RowHeight + 30).At(0, 240),
        Row("sound", "PopupSettingEffectSoundText").With(buttonEffectSound = Switch(ClickEffectSound)).At(0, 298),
        Row("music", "PopupSettingBackGroundSoundText").With(buttonBackGroundSound = Switch(ClickBackgroundSound)).At(0, 182),
        buttonLanguage = Link("language", "PopupSettingLanguageText", () => Popups.ShowPopup(PopupType.Language)).At(0, 15),
        buttonEmail = Link("mail", "Contact", ClickEmail).At(0, -120),
        buttonStore = Link("web", "PopupSettingStoreText", Links.OpenWebPage).At(0, -255),
        textVersion);

    static Node Row(string icon, string caption) => new Node().With(
        Theme.Icon($"Sprite/Icon/icon_{icon}").At(-305, 0),
        Theme.Caption(Text(caption), width: 420, size: 42).Aligned(Anchor.Left).At(-245, 0));

    /// <summary>
    /// Both pictures lie at the same spot and share one action, so a click flips the setting
    /// whichever is shown. The order matters: RefreshPopup treats index 0 as on and 1 as off.
    /// </summary>
    static Button[] Switch(Action toggle) =>
    [
        Theme.PictureButton("Sprite/Ui/switch_on", toggle).At(260, 0),
        Theme.PictureButton("Sprite/Ui/switch_off", toggle).At(260, 0),
    ];

    static ButtonClick Link(string icon, string caption, Action onClick) => new ButtonClick(onClick).Sized(RowWidth, RowHeight)
        .Showing(Theme.Card(RowWidth, RowHeight), Row(icon, caption), Theme.Icon(Icons.Arrow, 52).At(310, 0));
}

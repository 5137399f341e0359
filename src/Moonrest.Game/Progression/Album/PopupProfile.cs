/*
 * Gives the guest and manager profiles their common page. A derived popup calls Describe from its
 * refresh with the sprite and the texts already looked up. The portrait and the OK button are open
 * to it, so it can scale the one or hide the other while a reward waits.
 */
namespace Moonrest.Game;

/// <summary>A page about one guest or manager: a portrait in the light, a name and a line.</summary>
public abstract class PopupProfile : PopupBasic
{
    public readonly TextButton buttonOk;
    protected readonly Picture portrait = new Picture().Bob(-8, 8, 1.3f);

    readonly Label textName = Theme.Heading(width: 740).Colored(Palette.Gold).At(0, -160);
    readonly Label textDesc = Theme.Body(width: 720, height: 160, size: 36).At(0, -285);

    protected PopupProfile(PopupType type, string title) : base(type, title, size: (870, 1120)) => Panel.Add(
        Theme.Well(770, 580).At(0, 185).With(
            Theme.Rays(520).Faded(0.6f), portrait, new Rig("Animation/sparkle", loop: "sparkle").Scaled(1.7f)),
        textName, textDesc, buttonOk = new ButtonOk(ClickClose).InButtonRow());

    protected void Describe(string picture, string name, string description) =>
        (portrait.Sprite, textName.Text, textDesc.Text) = (picture, name, description);
}

/*
 * Lays out the curtain that hides a new grade's hotel: two blocking halves and the panel with
 * medal, title, texts and button. The halves, panel, medal, title and button start hidden, because
 * ShowUpgradePopup reveals them in turn, and only if the upgrade still waits to be unveiled.
 * OpenCurtain runs from the button and undoes it.
 */
namespace Moonrest.Game;

public sealed partial class CurtainLayer
{
    public readonly Button buttonOK;

    readonly Picture left = Half(), right = Half();
    readonly Picture popup = Theme.Panel(900, 1120).At(0, -130).Hidden();
    readonly Rig aniEffect = new Rig("Animation/medal").At(0, 560).Hidden();
    readonly Ribbon textTitle = new Ribbon(Text("UpgradePopup", 0)).At(0, 270).Hidden();
    readonly Label textGrade = Theme.Heading(width: 780, size: 48).Colored(Palette.Gold).At(0, 160);
    readonly Picture image = new Picture().At(0, -45);
    readonly Label textOpened = Theme.Caption(width: 700, size: 38).Colored(Palette.Mint);

    public CurtainLayer()
    {
        // Made here because a field initializer cannot refer to OpenCurtain, an instance method.
        buttonOK = new ButtonOk(OpenCurtain).InButtonRow().Hidden();
        image.Add(Theme.Plate(736, 64).Docked(Anchor.Bottom).At(0, 12).With(textOpened));
        popup.Add(
            aniEffect, textTitle, textGrade, image,
            Theme.Body(Text("UpgradePopup", 3), width: 780, height: 60).At(0, -250),
            Theme.Note(Text("UpgradePopup", 4), width: 780, height: 70).At(0, -320), buttonOK);
        this.Stretched().Add(left, right, popup);
    }

    /// <summary>Hangs to the left of its pivot; the right half is its mirror image.</summary>
    static Picture Half() => new Picture("Sprite/Curtain/half").Pivoted(Anchor.Right).Blocking().Hidden();
}

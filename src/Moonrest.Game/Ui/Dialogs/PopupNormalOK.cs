/*
 * Shows one message with a single OK button.
 */
namespace Moonrest.Game;

public sealed class PopupNormalOK : Dialog
{
    public readonly Button buttonOK;

    public PopupNormalOK() : base(PopupType.NormalOk, closable: false, title: "PopupNotice") =>
        Panel.Add(buttonOK = new ButtonOk(ClickClose).InButtonRow());

    public void Fill(string main) => textMain.Text = main;

    /// <summary>
    /// The dialog is built as not closable, so the back key is answered here, just as OK is.
    /// </summary>
    public override void PressBackKey() => ClickClose();
}

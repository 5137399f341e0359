/*
 * Asks a yes-or-no question whose texts and yes action are replaced by each Fill.
 */
namespace Moonrest.Game;

public sealed class PopupNormalYesNo : Dialog
{
    /// <summary>
    /// No action yet; this call must come before Fill, which uses both buttons.
    /// </summary>
    public PopupNormalYesNo() : base(PopupType.NormalYesNo, closable: false) => AddYesNoRow(null);

    public void Fill(string title, string main, Action call, string yes, string no) =>
        (Title, textMain.Text, buttonYes!.OnClick, buttonYes.Caption.Text, buttonNo!.Caption.Text) = (title, main, call, yes, no);
}

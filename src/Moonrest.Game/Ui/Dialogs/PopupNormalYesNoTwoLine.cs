/*
 * Asks a yes-or-no question with a smaller second line beneath the message.
 */
namespace Moonrest.Game;

public sealed class PopupNormalYesNoTwoLine : Dialog
{
    readonly Label textSecond = Theme.Note(width: 700, height: 80).At(0, -122);

    public PopupNormalYesNoTwoLine() : base(PopupType.NormalYesNoTwoLine, closable: false)
    {
        // Shrinks the shared label to span 42 to -78, which clears the second line's top at -82.
        textMain.Sized(700, 120).At(0, -18);
        Panel.Add(textSecond);
        AddYesNoRow(null);
    }

    public void Fill(string title, string main0, string main1, Action call) =>
        (Title, textMain.Text, textSecond.Text, buttonYes!.OnClick) = (title, main0, main1, call);
}

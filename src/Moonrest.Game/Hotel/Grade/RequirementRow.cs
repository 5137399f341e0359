/*
 * Draws one line of the needs: SetList words it once, and Show renews its count, colour and mark
 * at each refresh.
 */
namespace Moonrest.Game;

/// <summary>One thing that the next grade asks for, and how much of it the player has.</summary>
public sealed class RequirementRow : Node
{
    public readonly Label textListNeed = Theme.Body(width: 500, height: 60, size: 36).Aligned(Anchor.Left).At(-375, 0);
    public readonly Label textListNeedNum = Theme.Body(width: 250, height: 60, size: 36).Aligned(Anchor.Right).At(380, 0);

    readonly Picture imageCheck = new Picture().At(428, 2);

    public RequirementRow(string icon) => Add(Theme.Icon(icon, 56).At(-422, 0), textListNeed, textListNeedNum, imageCheck);

    /// <summary>
    /// Whether the need is met comes from the caller, not from the two counts: a waived need shows
    /// as met even at (0/5).
    /// </summary>
    public void Show(int have, int need, bool isMet)
    {
        textListNeed.Color = textListNeedNum.Color = isMet ? Palette.Met : Palette.Unmet;
        imageCheck.Sprite = isMet ? "Sprite/Repair/check_1" : "Sprite/Repair/check_0";
        textListNeedNum.Text = $"({have}/{need})";
    }
}

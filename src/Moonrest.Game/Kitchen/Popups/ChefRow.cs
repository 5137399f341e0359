/*
 * Builds one row of the chef popup and fills it from the skill's stored level. The constructor
 * lays out what stays the same, and Refresh rewrites the level texts and the button, with the
 * price handed in by its caller. The row changes no level itself: a press only runs the handler it
 * was given.
 */
namespace Moonrest.Game;

/// <summary>One of the chef's skills: its level, what it does now, and the price of the next level.</summary>
public sealed class ChefRow : Node
{
    const float TextX = -235, TextWidth = 410;

    public readonly TextButton button;
    public readonly Label textMain_1 = Theme.Amount(width: TextWidth, size: 32).Colored(Palette.Mint).At(TextX, -68);

    readonly ChefSkill skill;
    readonly Label textMain = Theme.Amount(width: TextWidth, size: 40).At(TextX, 68);
    readonly Picture icon;

    public ChefRow(ChefSkill skill, string picture, Action onClick)
    {
        this.skill = skill;
        icon = new Picture(picture);
        // Scales the longer side to 130 and keeps the proportions: 260 by 200 becomes 130 by 100.
        icon.Size *= 130 / Math.Max(icon.Width, icon.Height);
        button = Theme.Button(Tone.Gold, null, onClick, 220, 124, Icons.Gem).WithPrice().At(300, 0);
        Add(Theme.Card(870, 230),
            Theme.Well(160, 180).At(-332, 0).With(icon),
            textMain,
            Theme.Note(Text("Chef", (int)skill, 0), TextWidth, 80).Aligned(Anchor.Left).At(TextX, 0),
            textMain_1,
            Theme.Icon(Icons.Check, 90).At(300, 0),
            button);
    }

    /// <summary>
    /// At the top level the button hides and uncovers the check mark, which lies at the same place.
    /// </summary>
    public void Refresh(int price)
    {
        var level = Chef.Level(skill);
        textMain.Text = Text("Chef", (int)skill).Fill(level);
        textMain_1.Text = Text("Chef", (int)skill, 1).Fill(skill switch
        {
            ChefSkill.Research => Data.GetOrdinalNumber(level),
            ChefSkill.Stock => Chef.StockCap,
            _ => level,
        });
        (button.Caption.Text, button.Detail.Text, button.Active) = ($"Lv.{level + 1}", $"{price}", level < Chef.TopLevel);
    }

    public void Cheer() => icon.Bump();
}

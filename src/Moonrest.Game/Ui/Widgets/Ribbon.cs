/*
 * Setting the title sizes the banner, as the width is the text's preferred width, at least 240,
 * plus 210: a text of 200 gives 450, one of 400 gives 610.
 */
namespace Moonrest.Game;

/// <summary>A berry banner that is as wide as its title needs.</summary>
public sealed class Ribbon : Picture
{
    const float Tails = 210, NarrowestText = 240, WidestText = 560;

    readonly Label label = Theme.Heading(width: WidestText, size: 48).At(0, 8);

    public Ribbon(string? text = null) : base("Sprite/Ui/ribbon")
    {
        Add(label);
        Text = text;
    }

    public string? Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            Width = Math.Max(label.PreferredWidth, NarrowestText) + Tails;
        }
    }
}

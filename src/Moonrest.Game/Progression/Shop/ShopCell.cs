namespace Moonrest.Game;

/// <summary>A card for something that can be had again and again: its name, picture and amount over a button.</summary>
public abstract class ShopCell : Node
{
    const float CardHeight = 422;

    /// <summary>The larger the lot, the brighter the light behind it.</summary>
    static readonly Color[] Shadows = [Palette.Mist.WithAlpha(0.35f), Palette.Mint.WithAlpha(0.5f), Palette.Gold.WithAlpha(0.7f)];

    public readonly TextButton buttonBuy;

    protected ShopCell(float width, string name, string picture, int amount, int shadow, TextButton button)
    {
        buttonBuy = button.At(0, -144);
        this.Sized(width, CardHeight).Add(
            Theme.Card(width, CardHeight),
            Theme.Glow(300, Shadows[shadow]).At(0, 54),
            new Picture($"Sprite/Shop/{picture}").Scaled(0.86f).At(0, 54),
            Theme.Caption(name, width - 50).Colored(Palette.Cream).At(0, 168),
            Theme.Heading($"x{amount}", width - 50, size: 46).Colored(Palette.Gold).At(0, -66),
            buttonBuy);
    }
}

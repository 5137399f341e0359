namespace Moonrest.Game;

/// <summary>A framed picture of the comic.</summary>
sealed class ComicPanel(Sprite? sprite) : Picture(sprite)
{
    /// <summary>Keeps the blank hidden behind the panel's frame.</summary>
    const float Inset = 8;

    /// <summary>What marks the panel's place on the paper until the story gets there.</summary>
    public Node Blank() => new Box(Palette.PaperShade, cornerRadius: 14).Sized(Width - Inset, Height - Inset).At(Position)
        .With(new Picture("Sprite/Intro/watermark"));
}

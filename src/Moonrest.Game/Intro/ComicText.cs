namespace Moonrest.Game;

/// <summary>One piece of a comic page's lettering.</summary>
public sealed class ComicText : Label
{
    public const float SpeechFont = 32;

    public ComicText(int index, Vector2 room, float fontSize = SpeechFont) : base(fontSize: fontSize) =>
        (Index, Size, Color) = (index, room, Palette.Ink);

    public int Index { get; }

    /// <summary>What the text says once it is filled in or typed out.</summary>
    public string Words { get; set; } = "";

    public void Fill() => Text = Words;
}

namespace Moonrest.Game;

/// <summary>A sheet of the comic, with the pictures, bubbles and texts that its script reveals by number.</summary>
public sealed class ComicPage : Node
{
    public const float Spacing = 1150;

    /// <summary>The index that comes before every element's.</summary>
    public const int None = -1;

    /// <summary>The paper sits high, to leave the bottom of the screen to the buttons.</summary>
    const float PaperY = 84;

    /// <param name="extras">What the script does not number: loose texts and their backings.</param>
    public ComicPage(int number, Picture[] pictures, Picture[] bubbles, Node[] extras)
    {
        (Pictures, Bubbles) = (pictures, bubbles);
        X = (number - 1) * Spacing;
        Add(new Box(Palette.Paper, cornerRadius: 24).Sized(1060, 1722).At(0, PaperY));
        Add([.. pictures.OfType<ComicPanel>().Select(panel => panel.Blank())]);
        Add([.. pictures, .. bubbles.Where(bubble => bubble.Parent is null), .. extras]);
        Texts = [.. Descendants().OfType<ComicText>().OrderBy(text => text.Index)];
        foreach (var text in Texts)
            text.Words = Text($"Intro{number}", number < Comic.PageCount ? text.Index : LastPageKey(text.Index));
    }

    public Picture[] Pictures { get; }

    public Picture[] Bubbles { get; }

    public ComicText[] Texts { get; }

    public void InitText() => HideText(after: None);

    public void InitBubble() => HideBubble(after: None);

    public void HideText(int after)
    {
        foreach (var text in Texts[(after + 1)..])
            (text.Text, text.Alpha) = ("", 0);
    }

    public void HideBubble(int after)
    {
        foreach (var bubble in Bubbles[(after + 1)..])
            bubble.Alpha = 0;
    }

    /// <summary>Hides the pictures after that one at once, before the view first opens on them.</summary>
    public void HideImage(int after)
    {
        foreach (var picture in Pictures[(after + 1)..])
            picture.Alpha = 0;
    }

    /// <summary>Fades the pictures up to that one in, and the rest out.</summary>
    public void ShowImage(int upTo)
    {
        for (var i = 0; i < Pictures.Length; i++)
            Pictures[i].Tween().FadeTo(i <= upTo ? 1 : 0, ComicScript.Fade);
    }

    public void ShowImage()
    {
        foreach (var picture in Pictures)
            (picture.Alpha, picture.Scale, picture.Rotation) = (1, Vector2.One, 0);
    }

    public void ShowBubble()
    {
        foreach (var bubble in Bubbles)
            (bubble.Alpha, bubble.Scale) = (1, Vector2.One);
    }

    public void ShowText()
    {
        foreach (var text in Texts)
            (text.Text, text.Alpha) = (text.Words, 1);
    }

    /// <summary>The last page keeps key 0 for the sound that two of its texts share.</summary>
    static int LastPageKey(int index) => index switch { < 10 => index + 1, 10 => 12, 11 => 11, _ => 0 };
}

namespace Moonrest.Game;

/// <summary>Two lines of help in a balloon that fits itself to them.</summary>
public sealed class HelpBubble : Button
{
    const float Padding = 70;

    readonly Picture balloon = Theme.Balloon(0, 0).Stretched();
    readonly Label textBubble0, textBubble1;

    /// <param name="onClick">Puts it away.</param>
    /// <param name="headed">Sets the first line as a heading.</param>
    public HelpBubble(Action onClick, bool headed = false) : base(onClick)
    {
        (Height, textBubble0, textBubble1) = headed
            ? (178, Theme.InkText(size: 40).Colored(Palette.Berry).At(0, 32), Theme.InkText(size: 30).At(0, -28))
            : (146, Theme.InkText().At(0, 24), Theme.InkText().At(0, -22));
        Add(balloon, textBubble0, textBubble1);
    }

    /// <summary>Shows the texts "key_0" and "key_1", the second filled with the values given.</summary>
    public HelpBubble Explain(string key, params ReadOnlySpan<object> values)
    {
        (textBubble0.Text, textBubble1.Text) = (Text(key, 0), Text(key, 1).Fill(values));
        Width = Math.Max(textBubble0.PreferredWidth, textBubble1.PreferredWidth) + Padding;
        return this;
    }

    /// <summary>Moves the tail from the middle to that far from the left edge.</summary>
    public HelpBubble WithTailAt(float x)
    {
        balloon.Children[0].Anchored(Anchor.BottomLeft).X = x;
        return this;
    }
}

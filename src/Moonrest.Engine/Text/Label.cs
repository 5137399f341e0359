namespace Moonrest.Engine;

/// <summary>
/// Text with size, color and b markup. Without a width it is as wide as it likes. With one it wraps (if
/// <see cref="Wraps"/>) and shrinks to fit; text that does not fit even then is reported as a problem.
/// </summary>
public class Label(string? text = null, float fontSize = 36) : Graphic
{
    /// <summary>Text never shrinks below what is comfortable to read.</summary>
    public const float SmallestFont = 26;

    const float ShrinkStep = 0.96f;

    Inputs laidOutFor;
    TextLayout? layout;
    Lettering? lettering;

    public event Action? TextSet;

    public string? Text
    {
        get;
        set
        {
            (field, Typed) = (value, 1);
            TextSet?.Invoke();
        }
    } = text;

    public float FontSize { get; set; } = fontSize;

    public bool Bold { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Where the text lies in the label's box, as fractions from the bottom left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The share of the letters that is drawn. A new text is whole.</summary>
    public float Typed { get; set; } = 1;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 PreferredSize => string.IsNullOrEmpty(Text) ? Vector2.Zero : Layout().Size;

    public float PreferredWidth => PreferredSize.X;

    /// <summary>Pushes the text against that side of its box, and places the label by that side.</summary>
    public Label Aligned(Anchor side)
    {
        Pivot = Alignment = side.Min;
        return this;
    }

    internal override void Draw(Painter painter)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var text = Layout();
        var looks = new Lettering.Looks(text, Alignment.X, Typed, Color, OutlineColor, OutlineWidth);
        if (lettering?.Has(looks) != true)
        {
            lettering?.IsDiscarded = true;
            lettering = new(looks);
        }
        var box = LocalRect;
        var bottomLeft = box.Min + (box.Size - text.Size) * Alignment;
        painter.DrawLettering(lettering, bottomLeft + new Vector2(-lettering.Margin, text.Size.Y + lettering.Margin));
    }

    protected override void OnDestroy() => lettering?.IsDiscarded = true;

    TextLayout Layout()
    {
        var inputs = new Inputs(Text!, FontSize, Bold, Wraps, ActualSize);
        if (layout is null || inputs != laidOutFor)
            (layout, laidOutFor) = (Fit(inputs), inputs);
        return layout;
    }

    static TextLayout Fit(Inputs inputs)
    {
        var letters = Markup.Parse(inputs.Text, new(inputs.FontSize, null, inputs.Bold));
        var room = new Vector2(
            inputs.Box.X > 0 ? inputs.Box.X : float.MaxValue,
            inputs.Box.Y > 0 ? inputs.Box.Y : float.MaxValue);
        var smallest = Math.Min(1, SmallestFont / inputs.FontSize);
        for (var scale = 1f; ; scale = Math.Max(scale * ShrinkStep, smallest))
        {
            var attempt = new TextLayout(letters, scale, inputs.Wraps ? room.X : float.MaxValue);
            var fits = attempt.Size.X <= room.X + 1 && attempt.Size.Y <= room.Y + 1;
            if (!fits && scale == smallest)
                Problems.Report($"\"{inputs.Text}\" does not fit {inputs.Box.X} x {inputs.Box.Y}");
            if ((fits && !attempt.BreaksWord) || scale == smallest)
                return attempt.Balanced();
        }
    }

    readonly record struct Inputs(string Text, float FontSize, bool Bold, bool Wraps, Vector2 Box);
}

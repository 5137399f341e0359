namespace Moonrest.Game;

/// <summary>A bar that fills from the left.</summary>
public sealed class Gauge : Box
{
    public const float Rim = 5;

    readonly Picture bar = new Picture().Docked(Anchor.Left).At(Rim, 0);
    Picture? end;
    (float From, float To) endRange;

    public Gauge(Tone tone, float width, float height = 36) : base(Palette.Ink, cornerRadius: height)
    {
        (Size, Tone) = (new(width, height), tone);
        Add(bar.Sized(width - 2 * Rim, height - 2 * Rim));
        Fill = 0;
    }

    public Tone Tone { set => bar.Sprite = Theme.SpriteOf("gauge", value); }

    /// <summary>Kept within 0 to 1.</summary>
    public float Fill
    {
        get => bar.Fill;
        set
        {
            bar.Fill = value;
            end?.X = Fill * bar.Width;
            end?.Active = Fill > endRange.From && Fill <= endRange.To;
        }
    }

    /// <summary>Adds a glint that rides the end of the bar while the fill lies in the given range.</summary>
    public Gauge WithEnd(float from, float to)
    {
        endRange = (from, to);
        bar.Add(end = Theme.Icon("Sprite/Effect/spark", Height * 0.9f).Colored(Palette.Paper).Anchored(Anchor.Left).Hidden());
        return this;
    }
}

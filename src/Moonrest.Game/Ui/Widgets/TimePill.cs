namespace Moonrest.Game;

/// <summary>A clock and a time in a capsule that fits itself to the text.</summary>
public sealed class TimePill : Box
{
    readonly Label label = Theme.Caption(size: 30).At(20, 0);

    public TimePill(float padding = 90, float height = 54) : base(Palette.Ink.WithAlpha(0.9f), cornerRadius: height)
    {
        Height = height;
        this.With(Theme.Icon(Icons.Clock, 42).Anchored(Anchor.Left).At(28, 1)).Around(label, padding);
    }

    public string? Text { get => label.Text; set => label.Text = value; }
}

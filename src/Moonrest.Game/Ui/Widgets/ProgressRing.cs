namespace Moonrest.Game;

/// <summary>A dial that fills clockwise. An icon fits in its middle.</summary>
public sealed class ProgressRing : Picture
{
    static readonly Color Cyan = new(0, 255, 255);

    readonly Picture progress =
        new Picture("Sprite/Ui/dial_fill") { FillDirection = FillDirection.Clockwise, Fill = 0 }.Stretched();
    readonly Color tint;

    public ProgressRing(float size, Color? color = null) : base("Sprite/Ui/dial")
    {
        tint = color ?? Color.White;
        this.Sized(size, size).Add(progress.Colored(tint));
    }

    /// <summary>Kept within 0 to 1.</summary>
    public float Progress { get => progress.Fill; set => progress.Fill = value; }

    public bool IsFull => Progress >= 1;

    /// <summary>Answers a tap that helped it along.</summary>
    public void Flash()
    {
        progress.Settle().Tween().ColorTo(Cyan, 0.1f).Then().ColorTo(tint, 0.1f);
        this.Bump(1.15f);
    }
}

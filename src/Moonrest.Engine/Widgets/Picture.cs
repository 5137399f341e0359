namespace Moonrest.Engine;

public enum FillDirection { Right, Up, Clockwise }

/// <summary>Shows a sprite: at its native size, or stretched (nine-sliced if the sprite says so) once given another.</summary>
public class Picture : Graphic
{
    public Picture(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>A picture at native size takes the new sprite's; one that was given a size keeps it.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            if (Anchor.Min == Anchor.Max && Size == (field?.Size ?? Vector2.Zero))
                Size = value?.Size ?? Vector2.Zero;
            field = value;
        }
    }

    /// <summary>The share that is drawn, kept within 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillDirection FillDirection { get; set; }

    Vector2 FilledShare => FillDirection == FillDirection.Up ? new(1, Fill) : new(Fill, 1);

    internal override void Draw(Painter painter)
    {
        var area = LocalRect;
        if (Sprite is null || Fill == 0 || area.IsEmpty)
            return;
        if (FillDirection == FillDirection.Clockwise && Fill < 1)
            painter.DrawSpriteSector(Sprite, area, Color, Fill);
        else
            painter.DrawSprite(Sprite, area, Color, new(Vector2.Zero, FilledShare));
    }
}

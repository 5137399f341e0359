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

    internal override void Draw(Painter painter)
    {
        var area = LocalRect;
        if (Sprite is null || Fill == 0 || area.IsEmpty)
            return;
        if (Fill == 1)
        {
            painter.DrawSprite(Sprite, area, Color);
        }
        else if (FillDirection == FillDirection.Clockwise)
        {
            painter.DrawSpriteSector(Sprite, area, Color, Fill);
        }
        else
        {
            var share = FillDirection == FillDirection.Right ? new Vector2(Fill, 1) : new Vector2(1, Fill);
            painter.DrawSpritePart(Sprite, area, Color, area with { Max = area.Min + area.Size * share });
        }
    }
}

/*
 * Hands the painter its current rectangle and colour at each draw, with optional rounded corners.
 */
namespace Moonrest.Engine;

/// <summary>A flat rectangle of colour.</summary>
public class Box : Graphic
{
    readonly float cornerRadius;

    public Box(Color color, float cornerRadius = 0) => (Color, this.cornerRadius) = (color, cornerRadius);

    internal override void Draw(Painter painter)
    {
        var area = LocalRect;
        // Half the shorter side caps the radius: 8 on a 10 by 4 box becomes 2.
        if (!area.IsEmpty)
            painter.DrawBox(area, Color, Math.Min(cornerRadius, Math.Min(area.Size.X, area.Size.Y) / 2));
    }
}

namespace Moonrest.Engine;

/// <summary>Part of a raster, placed on the screen. A frame is a list of these and nothing else. Here y is down.</summary>
/// <param name="Source">In the raster's pixels.</param>
/// <param name="ToPixels">Takes <paramref name="Target"/> to the screen's pixels.</param>
/// <param name="Tint">Multiplies the raster, alpha included.</param>
/// <param name="Clip">In whole pixels of the screen.</param>
public readonly record struct Quad(Raster Raster, Rect Source, Rect Target, Matrix3x2 ToPixels, Color Tint, Rect Clip)
{
    public bool IsPixelForPixel => ToPixels is { M11: 1, M12: 0, M21: 0, M22: 1 } && Source.Size == Target.Size;

    /// <summary>Neither turned nor slanted, so that it covers its bounds.</summary>
    public bool IsUpright => ToPixels is { M12: 0, M21: 0 };

    /// <summary>The rectangle of the screen around it, within its clip.</summary>
    public Rect Bounds => Target.Transform(ToPixels).Intersect(Clip);

    /// <summary>The pixels of the screen that it covers, within its clip; for a turned quad, at most that.</summary>
    public float Pixels
    {
        get
        {
            var area = Bounds.Area;
            return IsUpright ? area : Math.Min(area, Target.Area * Math.Abs(ToPixels.GetDeterminant()));
        }
    }

    /// <summary>What of it lies inside that part of the target; it may be empty.</summary>
    internal Quad Within(Rect part)
    {
        var target = Target.Intersect(part);
        return this with { Source = Target.Map(target, onto: Source), Target = target };
    }
}

namespace Moonrest.Engine;

// From an area in a node's space to quads on the screen.
sealed partial class Painter
{
    readonly List<Quad> quads = [];
    Rect clip;

    static Rect WholePixels(Rect pixels) => new(WholePixel(pixels.Min), WholePixel(pixels.Max));

    /// <summary>Halves always go the same way, so that a size does not waver as its thing moves.</summary>
    static Vector2 WholePixel(Vector2 point) => Vector2.Round(point + new Vector2(0.501f), MidpointRounding.ToNegativeInfinity);

    /// <summary>
    /// The whole raster over the area. What is not scaled lands on whole pixels, to stay sharp and leave no seam.
    /// </summary>
    Quad Place(Raster raster, Rect area, Vector2 pixelsPerUnit, Color tint, bool keepsSize = false)
    {
        var size = area.Size * pixelsPerUnit;
        var toPixels = new Matrix3x2(1 / pixelsPerUnit.X, 0, 0, -1 / pixelsPerUnit.Y, area.Min.X, area.Max.Y) * ToPixels;
        if (Transform is { M11: 1, M12: 0, M21: 0, M22: 1 })
        {
            var pixels = WholePixels(area.Transform(ToPixels));
            (size, toPixels) = (keepsSize ? area.Size * density : pixels.Size, Matrix3x2.CreateTranslation(pixels.Min));
        }
        return new(raster, new(default, raster.Size), new(default, size), toPixels, tint.WithAlpha(tint.A / 255f * Alpha), clip);
    }

    /// <summary>
    /// Cuts the quad into up to nine, of which the borders (left, top, right, bottom, in pixels) do not stretch.
    /// </summary>
    void AddPatches(in Quad whole, Vector4 borders, Rect part)
    {
        var size = whole.Target.Size;
        var visible = new Rect(new Vector2(part.Min.X, 1 - part.Max.Y) * size, new Vector2(part.Max.X, 1 - part.Min.Y) * size);
        if (borders == default)
        {
            Add(whole, visible);
            return;
        }
        if (TryAddWhole(whole, borders, visible))
            return;
        ReadOnlySpan<Band> columns = Slice(stackalloc Band[3], whole.Raster.Size.X, size.X, borders.X, borders.Z);
        foreach (var row in Slice(stackalloc Band[3], whole.Raster.Size.Y, size.Y, borders.Y, borders.W))
        {
            foreach (var column in columns)
            {
                var source = new Rect(new(column.SourceFrom, row.SourceFrom), new(column.SourceTo, row.SourceTo));
                Add(whole with { Source = source, Target = new(new(column.From, row.From), new(column.To, row.To)) }, visible);
            }
        }
    }

    /// <summary>One direction of a nine-slice. Borders shrink where there is no room for them.</summary>
    internal static Span<Band> Slice(Span<Band> bands, float source, float target, float first, float last)
    {
        // Borders that meet, as a pill's do, still need one pixel between them to stretch.
        var middleTo = Math.Max(source - last, 1);
        var middleFrom = Math.Min(first, middleTo - 1);
        var shrink = Math.Min(1, target / (source - middleTo + middleFrom));
        var (from, to) = (middleFrom * shrink, target - (source - middleTo) * shrink);
        bands[0] = new(0, middleFrom, 0, from);
        bands[1] = new(middleFrom + Raster.SafeInset, middleTo - Raster.SafeInset, from, to);
        bands[2] = new(middleTo, source, to, target);
        return bands;
    }

    void Add(in Quad quad, Rect visible)
    {
        if (quad.Within(visible) is { Target.IsEmpty: false } part)
            quads.Add(part);
    }

    internal readonly record struct Band(float SourceFrom, float SourceTo, float From, float To);
}

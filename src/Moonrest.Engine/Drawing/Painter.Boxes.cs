namespace Moonrest.Engine;

// Nine-slices that keep their size from frame to frame are drawn whole.
sealed partial class Painter
{
    /// <summary>A box not drawn at its size for this many frames is forgotten, and its raster with it.</summary>
    const int FramesUnused = 120;

    readonly Dictionary<(Raster Source, Vector2 Size), SlicedBox> boxes = [];
    readonly List<(Raster, Vector2)> unused = [];
    int frame;

    /// <summary>
    /// Whether the nine-slice was drawn from a raster of its own size. It is once it was drawn at that size in the frame
    /// before and that raster is ready; a box that is resized, turned or scaled keeps its patches.
    /// </summary>
    bool TryAddWhole(in Quad whole, Vector4 borders, Rect visible)
    {
        var size = whole.Target.Size;
        var isWholePixels = whole.ToPixels is { M11: 1, M12: 0, M21: 0, M22: 1 } && size == Vector2.Round(size);
        var fitsShared = AtlasPage.Takes(size, AtlasPage.SizeFor(density, int.MaxValue));
        if (!isWholePixels || !fitsShared || IsSqueezed(whole.Raster.Size.X, size.X, borders.X, borders.Z)
            || IsSqueezed(whole.Raster.Size.Y, size.Y, borders.Y, borders.W))
            return false;
        if (!boxes.TryGetValue((whole.Raster, size), out var box))
        {
            boxes[(whole.Raster, size)] = new(whole.Raster.Artwork, whole.Raster.PixelsPerUnit, size, borders)
            { FirstFrame = frame, LastFrame = frame };
            return false;
        }
        if (box.LastFrame < frame - 1)
            box.FirstFrame = frame;
        box.LastFrame = frame;
        if (box.FirstFrame == frame)
            return false;
        var raster = rasters.Get(box, 1);
        if (!raster.IsReady)
            return false;
        Add(whole with { Raster = raster, Source = new(default, raster.Size) }, visible);
        return true;
    }

    /// <summary>
    /// Borders shrunk to fit are resampled, which the screen and a raster do with a different precision; at the sharp
    /// edge of a corner that would show.
    /// </summary>
    static bool IsSqueezed(float source, float target, float first, float last)
    {
        var corner = Slice(stackalloc Band[3], source, target, first, last)[0];
        return corner.To - corner.From != corner.SourceTo - corner.SourceFrom;
    }

    void SweepBoxes()
    {
        if (++frame % FramesUnused != 0)
            return;
        foreach (var (key, box) in boxes)
        {
            if (box.LastFrame < frame - FramesUnused)
                unused.Add(key);
        }
        foreach (var key in unused)
        {
            boxes.Remove(key, out var box);
            box!.IsUnused = true;
        }
        unused.Clear();
    }
}

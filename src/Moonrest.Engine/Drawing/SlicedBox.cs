using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>
/// A nine-slice of another artwork at one size in whole pixels, patch for patch as it would be drawn on the screen, so
/// that a box that keeps its size takes one quad and not nine.
/// </summary>
sealed class SlicedBox(IArtwork artwork, float pixelsPerUnit, Vector2 size, Vector4 borders) : IArtwork
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public Vector2 Size => size;

    public string Name => artwork.Name;

    /// <summary>The last frame that asked for it at this size, and the first of those in a row.</summary>
    public int LastFrame { get; set; }

    public int FirstFrame { get; set; }

    /// <summary>No longer asked for; its raster is dropped with those of other discarded artworks.</summary>
    public bool IsUnused { get; set; }

    public bool IsDiscarded => IsUnused || artwork.IsDiscarded;

    public void Draw(SKCanvas canvas, Raster raster)
    {
        using var source = new Raster(artwork, pixelsPerUnit);
        var image = source.Image;
        Span<Painter.Band> columns = Painter.Slice(stackalloc Painter.Band[3], image.Width, size.X, borders.X, borders.Z);
        foreach (var row in Painter.Slice(stackalloc Painter.Band[3], image.Height, size.Y, borders.Y, borders.W))
        {
            foreach (var column in columns)
            {
                var target = new SKRect(column.From, row.From, column.To, row.To);
                if (!target.IsEmpty)
                    canvas.DrawImage(image, new(column.SourceFrom, row.SourceFrom, column.SourceTo, row.SourceTo), target, Smooth);
            }
        }
    }
}

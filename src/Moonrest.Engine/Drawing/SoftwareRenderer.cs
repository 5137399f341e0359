/*
 * Paints quads onto a Skia canvas in list order, later ones over earlier, reusing one paint and a
 * cache of tint filters between calls.
 */
using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>Draws quads without a graphics card: for screenshots, tests, and a window that has no OpenGL.</summary>
sealed class SoftwareRenderer : IDisposable
{
    const int MostTints = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<Color, SKColorFilter> tints = [];
    readonly SKPaint paint = new();

    public void Draw(ReadOnlySpan<Quad> quads, SKCanvas canvas)
    {
        foreach (ref readonly var quad in quads)
        {
            var m = quad.ToPixels;
            paint.Color = SKColors.White.WithAlpha(quad.Tint.A);
            // Alpha travels in the paint's colour, so quads that differ only in alpha share one
            // filter.
            paint.ColorFilter = Tint(quad.Tint with { A = 255 });
            canvas.Save();
            // The clip is in screen pixels, so it is set before the quad's matrix takes over.
            canvas.ClipRect(ToSkia(quad.Clip));
            // Matrix3x2 multiplies row vectors, so M21 comes before M12 here.
            canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawImage(quad.Raster.Image, ToSkia(quad.Source), ToSkia(quad.Target), Smooth, paint);
            canvas.Restore();
        }
    }

    public void Dispose() => paint.Dispose();

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    SKColorFilter? Tint(Color color)
    {
        if (color == Color.White)
            return null;
        // Checked before adding, so at most 257 filters are held.
        if (tints.Count > MostTints)
            tints.Clear();
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
        return filter;
    }
}

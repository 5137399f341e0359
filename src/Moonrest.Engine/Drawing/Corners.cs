using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>The smallest white box with corners of this many pixels. Nine-sliced and tinted, it makes any other.</summary>
sealed class Corners(int radius) : IArtwork
{
    public Vector2 Size => new(2 * radius + 1);

    public string Name => $"box, corners of {radius} pixels";

    public void Draw(SKCanvas canvas, Raster raster)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(Size.X, Size.Y), radius, radius, paint);
    }
}

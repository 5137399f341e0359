using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>Sprites rasterised at the screen's real pixel density, times the power of two nearest their drawn scale.</summary>
sealed class RasterCache : IDisposable
{
    const int MinLevel = -2, MaxLevel = 2;

    /// <summary>A pulse or an overshoot may stretch a raster this far before a sharper one is made.</summary>
    const float Tolerance = 1.2f;

    const long PixelBudget = 8_000_000;
    const int FramesKept = 120;

    readonly Dictionary<(Sprite, int), Raster> rasters = [];
    float density;
    long pixels;
    int frame;

    public void BeginFrame(float pixelsPerUnit)
    {
        frame++;
        if (pixelsPerUnit != density)
            DropUnusedSince(frame);
        else if (pixels > PixelBudget && frame % FramesKept == 0)
            DropUnusedSince(frame - FramesKept);
        density = pixelsPerUnit;
    }

    public Raster Get(Sprite sprite, float scale)
    {
        var level = Math.Clamp((int)MathF.Ceiling(MathF.Log2(Math.Max(scale, 0.01f) / Tolerance)), MinLevel, MaxLevel);
        if (!rasters.TryGetValue((sprite, level), out var raster))
        {
            rasters[(sprite, level)] = raster = new Raster(sprite, MathF.ScaleB(density, level));
            pixels += raster.Pixels;
        }
        raster.LastFrame = frame;
        return raster;
    }

    public void Dispose() => DropUnusedSince(int.MaxValue);

    void DropUnusedSince(int since)
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.LastFrame >= since)
                continue;
            rasters.Remove(key);
            pixels -= raster.Pixels;
            raster.Dispose();
        }
    }
}

sealed class Raster : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKShader? shader;

    public Raster(Sprite sprite, float pixelsPerUnit)
    {
        Size = Vector2.Max(Vector2.Round(sprite.Size * pixelsPerUnit), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Rgba8888));
        surface.Canvas.Scale(Size.X / sprite.Size.X, Size.Y / sprite.Size.Y);
        surface.Canvas.DrawPicture(sprite.Drawing);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }

    public Vector2 Size { get; }

    public long Pixels => (long)(Size.X * Size.Y);

    public int LastFrame { get; set; }

    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);

    public void Dispose()
    {
        shader?.Dispose();
        Image.Dispose();
    }
}

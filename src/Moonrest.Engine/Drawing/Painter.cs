using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>Draws in the y-up space of one node at a time.</summary>
sealed class Painter : IDisposable
{
    const int MostTints = 256;

    readonly RasterCache rasters = new();
    readonly Dictionary<Color, SKColorFilter> tints = [];
    readonly SKPaint imagePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    SKCanvas canvas = null!;
    Matrix3x2 canvasToPixels;
    float density;

    public Matrix3x2 Transform { get; set; }

    public float Alpha { get; set; }

    Matrix3x2 ToPixels => Transform * canvasToPixels;

    /// <summary>Draws <paramref name="list"/> so that the canvas fills <paramref name="viewport"/>, given in pixels.</summary>
    public void Paint(DisplayList list, SKCanvas target, SKRect viewport)
    {
        canvas = target;
        density = viewport.Width / Screen.CanvasWidth;
        canvasToPixels = new(density, 0, 0, -density, viewport.MidX, viewport.MidY);
        rasters.BeginFrame(density);

        var saved = canvas.Save();
        var clip = default(Rect);
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            if (item.Clip != clip)
            {
                clip = item.Clip;
                canvas.RestoreToCount(saved);
                canvas.Save();
                canvas.ClipRect(ToSkia(clip.Transform(canvasToPixels)));
            }
            (Transform, Alpha) = (item.Transform, item.Alpha);
            if (Alpha > 0)
                item.Node.Draw(this);
        }
        canvas.RestoreToCount(saved);
    }

    public void DrawBox(Rect area, Color color, float radius)
    {
        Use(ToPixels);
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = color.ToSkia(Alpha);
        canvas.DrawRoundRect(ToSkia(area), radius, radius, shapePaint);
    }

    public void DrawSprite(Sprite sprite, Rect area, Color tint)
    {
        var stretch = sprite.Slice is null ? area.Size / sprite.Size : Vector2.One;
        var raster = Prepare(sprite, stretch, tint);
        var toPixels = ToPixels;

        // Unscaled pictures land on whole pixels, so that they stay sharp and their neighbours leave no seam.
        if (Transform is { M11: 1, M12: 0, M21: 0, M22: 1 })
        {
            var pixels = area.Transform(toPixels);
            var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
            DrawRaster(sprite, raster, max - min, Matrix3x2.CreateTranslation(min));
        }
        else
        {
            var pixelsPerUnit = raster.Size / sprite.Size;
            DrawRaster(sprite, raster, area.Size * pixelsPerUnit, FromTopLeft(area, pixelsPerUnit) * toPixels);
        }
    }

    /// <summary>Draws only what of the sprite lies inside <paramref name="visible"/>.</summary>
    public void DrawSpritePart(Sprite sprite, Rect area, Color tint, Rect visible)
    {
        canvas.Save();
        Use(ToPixels);
        canvas.ClipRect(ToSkia(visible));
        DrawSprite(sprite, area, tint);
        canvas.Restore();
    }

    /// <summary>Draws a pie slice of the sprite, clockwise from the top.</summary>
    public void DrawSpriteSector(Sprite sprite, Rect area, Color tint, float share)
    {
        var raster = Prepare(sprite, area.Size / sprite.Size, tint);
        var bounds = SKRect.Create(raster.Size.X, raster.Size.Y);
        canvas.Save();
        Use(FromTopLeft(area, raster.Size / area.Size) * ToPixels);
        canvas.ClipRect(bounds);

        // The pie is larger than the picture, so that it reaches the corners.
        bounds.Inflate(bounds.Width / 2, bounds.Height / 2);
        (imagePaint.Shader, imagePaint.IsAntialias) = (raster.Shader, true);
        canvas.DrawArc(bounds, -90, 360 * share, useCenter: true, imagePaint);
        (imagePaint.Shader, imagePaint.IsAntialias) = (null, false);
        canvas.Restore();
    }

    /// <summary>
    /// Draws glyphs laid out y down from <paramref name="topLeft"/>: filled, or as an outline of the given width.
    /// </summary>
    public void DrawGlyphs(SKTextBlob glyphs, Vector2 topLeft, Color color, float outline)
    {
        Use(new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y) * ToPixels);
        shapePaint.Style = outline > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        shapePaint.StrokeWidth = 2 * outline;
        shapePaint.Color = color.ToSkia(Alpha);
        canvas.DrawText(glyphs, 0, 0, shapePaint);
    }

    public void Dispose()
    {
        rasters.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
    }

    static Matrix3x2 FromTopLeft(Rect area, Vector2 pixelsPerUnit) =>
        new(1 / pixelsPerUnit.X, 0, 0, -1 / pixelsPerUnit.Y, area.Min.X, area.Max.Y);

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    void Use(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    Raster Prepare(Sprite sprite, Vector2 stretch, Color tint)
    {
        var m = Transform;
        var scale = stretch * new Vector2(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
        imagePaint.Color = (Color.White with { A = tint.A }).ToSkia(Alpha);
        imagePaint.ColorFilter = Tint(tint with { A = 255 });
        return rasters.Get(sprite, Math.Max(scale.X, scale.Y));
    }

    void DrawRaster(Sprite sprite, Raster raster, Vector2 size, in Matrix3x2 toPixels)
    {
        Use(toPixels);
        var target = SKRect.Create(size.X, size.Y);
        if (sprite.Slice is not { } slice)
        {
            canvas.DrawImage(raster.Image, target, Raster.Smooth, imagePaint);
            return;
        }
        var border = slice * raster.Size.X / sprite.Size.X;
        var (right, bottom) = (Math.Max(raster.Image.Width - (int)border.Z, 1), Math.Max(raster.Image.Height - (int)border.W, 1));

        // Borders that meet, as a pill's do, still need one pixel between them to stretch.
        var middle = new SKRectI(Math.Min((int)border.X, right - 1), Math.Min((int)border.Y, bottom - 1), right, bottom);
        canvas.DrawImageNinePatch(raster.Image, middle, target, SKFilterMode.Linear, imagePaint);
    }

    SKColorFilter? Tint(Color color)
    {
        if (color == Color.White)
            return null;
        if (tints.Count > MostTints)
            tints.Clear();
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
        return filter;
    }
}

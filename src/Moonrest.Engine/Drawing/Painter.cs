using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>Turns a display list into quads. Nodes draw through it one at a time, each in its own y-up space.</summary>
sealed partial class Painter : IDisposable
{
    const int MinLevel = -2, MaxLevel = 2;

    /// <summary>A sprite's raster may be stretched this far before a sharper one is made.</summary>
    const float Tolerance = 1.2f;

    /// <summary>Text is rasterised at its true scale, to the nearest twentieth.</summary>
    const float TextSteps = 20;

    readonly RasterCache rasters = new();
    readonly Occlusion occlusion = new();
    readonly Dictionary<int, Corners> corners = [];
    readonly Queue<(Sprite Sprite, float Scale)> expected = [];
    Matrix3x2 canvasToPixels;
    float density;

    public Matrix3x2 Transform { get; set; }

    public float Alpha { get; set; }

    /// <summary>The scale to rasterise for; see <see cref="Node.Zoom"/>.</summary>
    public float Zoom { get; set; }

    Matrix3x2 ToPixels => Transform * canvasToPixels;

    /// <summary>The quads, valid until the next call, with which the canvas fills <paramref name="viewport"/>.</summary>
    public ReadOnlySpan<Quad> Paint(DisplayList list, SKRect viewport)
    {
        if (density != viewport.Width / Screen.CanvasWidth)
        {
            DropRasters();
            rasters.SizeFor(viewport.Width / Screen.CanvasWidth);
        }
        density = viewport.Width / Screen.CanvasWidth;
        canvasToPixels = new(density, 0, 0, -density, viewport.MidX, viewport.MidY);
        SweepBoxes();
        rasters.BeginFrame();
        quads.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            ref readonly var item = ref list[i];
            (Transform, Alpha, Zoom) = (item.Transform, item.Alpha, item.Zoom);
            clip = WholePixels(item.Clip.Transform(canvasToPixels));
            if (Alpha > 0)
                item.Node.Draw(this);
        }
        if (!rasters.IsFull && expected.TryDequeue(out var next))
            Rasterise(next.Sprite, next.Scale, isAhead: true);
        rasters.EndFrame();
        return occlusion.Trim(CollectionsMarshal.AsSpan(quads));
    }

    /// <summary>
    /// Has these rasterised in the background, one each frame and the largest first, so that they are ready when shown.
    /// </summary>
    public void Expect(IEnumerable<(Sprite Sprite, float Scale)> sprites)
    {
        expected.Clear();
        foreach (var each in sprites.Distinct().OrderByDescending(each => (each.Sprite.Size * each.Scale).LengthSquared()))
            expected.Enqueue(each);
    }

    public void DrawBox(Rect area, Color color, float radius)
    {
        var pixelsPerUnit = density * Zoom;
        var corner = (int)MathF.Round(radius * pixelsPerUnit);
        if (!corners.TryGetValue(corner, out var artwork))
            corners[corner] = artwork = new(corner);
        AddPatches(Place(rasters.Get(artwork, 1), area, new(pixelsPerUnit), color), new(corner), Rect.Unit);
    }

    /// <param name="part">What of it to draw, as fractions of the area from its bottom left.</param>
    public void DrawSprite(Sprite sprite, Rect area, Color tint, Rect part)
    {
        var raster = Rasterise(sprite, Zoom * sprite.StretchTo(area.Size));
        var pixelsPerUnit = raster.Size / sprite.Size;
        AddPatches(Place(raster, area, pixelsPerUnit, tint), Vector4.Truncate((sprite.Slice ?? default) * pixelsPerUnit.X), part);
    }

    /// <summary>
    /// Draws a pie slice of the sprite, clockwise from the top: whole quarters, then the last one in pixel-thin strips.
    /// </summary>
    public void DrawSpriteSector(Sprite sprite, Rect area, Color tint, float share)
    {
        for (var quarter = 0; quarter < 4 * share; quarter++)
        {
            var toArea = Node.Compose(position: new(0.5f), scale: new(0.5f), degrees: -90 * quarter);
            var turn = 4 * share - quarter;
            var strips = turn >= 1 ? 1 : MathF.Ceiling(area.Size.Y / 2 * density * Zoom);
            for (var i = 0; i < strips; i++)
            {
                var width = turn >= 1 ? 1 : Math.Min(1, (i + 0.5f) / strips * float.TanPi(turn / 2));
                DrawSprite(sprite, area, tint, new Rect(new(0, i / strips), new(width, (i + 1) / strips)).Transform(toArea));
            }
        }
    }

    public void DrawLettering(Lettering lettering, Vector2 topLeft)
    {
        var raster = rasters.Get(lettering, density * (Math.Max(MathF.Round(Zoom * TextSteps), 1) / TextSteps));
        var size = raster.Size / raster.PixelsPerUnit;
        var area = new Rect(topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, 0));
        quads.Add(Place(raster, area, new(raster.PixelsPerUnit), Color.White, keepsSize: true));
    }

    /// <summary>The pixels of all rasters kept, which stay within <see cref="RasterBudget"/> but for a frame's own.</summary>
    public long RasterPixels => rasters.Pixels;

    public long RasterBudget => rasters.Budget;

    public void DropRasters()
    {
        rasters.Clear();
        boxes.Clear();
    }

    public void Dispose() => rasters.Dispose();

    /// <summary>At the screen's density, times the power of two nearest the scale.</summary>
    Raster Rasterise(Sprite sprite, float scale, bool isAhead = false)
    {
        var level = (int)MathF.Ceiling(MathF.Log2(Math.Max(scale, 0.01f) / Tolerance));
        return rasters.Get(sprite, MathF.ScaleB(density, Math.Clamp(level, MinLevel, MaxLevel)), isAhead);
    }
}

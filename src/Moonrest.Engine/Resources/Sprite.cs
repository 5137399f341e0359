using System.Collections.Concurrent;
using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>A vector picture. A resource path converts to one, and each file is read once.</summary>
public sealed class Sprite : IArtwork
{
    static readonly ConcurrentDictionary<string, Sprite> Loaded = new(StringComparer.OrdinalIgnoreCase);

    readonly Lazy<SKPicture> drawing;

    Sprite(string path, string file)
    {
        Path = path;
        (Size, Slice) = SvgFile.ReadHeader(file);
        drawing = new(() => SvgFile.ReadDrawing(file));
    }

    public string Path { get; }

    string IArtwork.Name => Path;

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The borders that do not stretch (left, top, right, bottom), if the picture is nine-sliced.</summary>
    internal Vector4? Slice { get; }

    public static implicit operator Sprite?(string? path) => path is null ? null : Load(path);

    public static Sprite? Load(string path) =>
        Loaded.TryGetValue(path, out var sprite) ? sprite
        : Assets.Find(path) is { } file ? Loaded.GetOrAdd(path, new Sprite(path, file))
        : null;

    /// <summary>Reads the drawing ahead of its first use. Safe on any thread.</summary>
    public void Preload() => _ = drawing.Value;

    /// <summary>The picture as plain RGBA pixels, not premultiplied, at the given width. Safe on any thread.</summary>
    public SKBitmap ToBitmap(int width)
    {
        using var raster = new Raster(this, width / Size.X);
        var bitmap = new SKBitmap(raster.Image.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        raster.Image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap;
    }

    /// <summary>How much the drawing is enlarged to fill that size. A nine-sliced one is not.</summary>
    internal float StretchTo(Vector2 size) => Slice is null ? Math.Max(size.X / Size.X, size.Y / Size.Y) : 1;

    bool IArtwork.DrawsInParts => true;

    void IArtwork.Draw(SKCanvas canvas, Raster raster)
    {
        canvas.Scale(raster.Size.X / Size.X, raster.Size.Y / Size.Y);
        canvas.DrawPicture(drawing.Value);
    }
}

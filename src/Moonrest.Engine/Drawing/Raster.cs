using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>An artwork as premultiplied BGRA pixels. They are made on another thread, unless they are asked for first.</summary>
public sealed class Raster : IDisposable
{
    readonly Lazy<SKImage> image;

    internal Raster(IArtwork artwork, float pixelsPerUnit)
    {
        (Artwork, PixelsPerUnit) = (artwork, pixelsPerUnit);
        Size = Vector2.Max(Vector2.Round(artwork.Size * pixelsPerUnit), Vector2.One);
        image = new(Draw);

        // A failure is kept, and thrown to whoever asks for the image.
        Task.Run(() => Image);
    }

    public Vector2 Size { get; }

    public SKImage Image => image.Value;

    public ReadOnlySpan<uint> Pixels
    {
        get
        {
            using var map = Image.PeekPixels();
            return map.GetPixelSpan<uint>();
        }
    }

    /// <summary>A window's own copy of the pixels, which is disposed of with the raster.</summary>
    public IDisposable? Texture { get; set; }

    internal IArtwork Artwork { get; }

    internal float PixelsPerUnit { get; }

    internal long Area => (long)(Size.X * Size.Y);

    internal int LastFrame { get; set; }

    /// <summary>Frees the memory of a raster that will only be drawn from its <see cref="Texture"/> from now on.</summary>
    public void ForgetPixels() => Image.Dispose();

    public void Dispose()
    {
        Texture?.Dispose();
        ForgetPixels();
    }

    SKImage Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Bgra8888));
        Artwork.Draw(surface.Canvas, this);
        return surface.Snapshot();
    }
}

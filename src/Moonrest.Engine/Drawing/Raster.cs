using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>
/// An artwork as premultiplied BGRA pixels. They are made on another thread, unless they are asked for first, and made
/// again should they be asked for after they were forgotten.
/// </summary>
public sealed class Raster : IDisposable
{
    /// <summary>This far inside an area, smoothing takes next to nothing from the pixels around it.</summary>
    internal const float SafeInset = 0.49f;

    const uint Opaque = 0xFF000000;

    /// <summary>The fewest pixels that are worth a thread of their own when an artwork is drawn in bands.</summary>
    const int BandPixels = 32 * 1024;

    /// <summary>
    /// A band's pixels stay under this many bytes, and so do the layers that its drawing takes, which the C library can
    /// then hand out from its heaps without asking the system.
    /// </summary>
    public const int MostBandBytes = 1 << 20;

    /// <summary>
    /// On Linux, pixels of this many bytes or more are asked for as at least <see cref="MostBandBytes"/>, so that the C
    /// library maps them on their own and takes them back when they are freed: left in its heaps among the layers, the
    /// holes of pictures of many sizes came to 25 MB in a 1080 × 1920 window. Only the pages that are drawn on are ever
    /// touched. Elsewhere the allocator is left as it is, and so are the sizes asked for.
    /// </summary>
    static readonly long MappedPixels = OperatingSystem.IsLinux() ? 128 << 10 : long.MaxValue;

    readonly Lazy<(SKImage Image, Rect Solid, Rect Inked)> drawn;
    bool forgotten;
    SKImage? redrawn;

    /// <param name="isAhead">
    /// Made before it is shown: it is drawn in one piece, which costs the processors least and leaves them to the
    /// frames meanwhile. One that a frame waits for is drawn in bands across them.
    /// </param>
    internal Raster(IArtwork artwork, float pixelsPerUnit, bool isAhead = false)
    {
        (Artwork, PixelsPerUnit) = (artwork, pixelsPerUnit);
        Size = Vector2.Max(Vector2.Round(artwork.Size * pixelsPerUnit), Vector2.One);
        drawn = new(() => Draw(inBands: !isAhead));

        // A failure is kept, and thrown to whoever asks for the image.
        Task.Run(() => drawn.Value);
    }

    public Vector2 Size { get; }

    /// <summary>Its pixels can be had without waiting.</summary>
    internal bool IsReady => forgotten || drawn.IsValueCreated;

    public ReadOnlySpan<uint> Pixels => PixelsOf(Image);

    /// <summary>A window's own copy of the pixels, which is disposed of with the raster.</summary>
    public IDisposable? Texture { get; set; }

    internal SKImage Image => forgotten ? redrawn ??= DrawImage(inBands: true) : drawn.Value.Image;

    /// <summary>An opaque rectangle about the middle; it may be empty.</summary>
    internal Rect Solid => drawn.Value.Solid;

    /// <summary>
    /// Beyond this rectangle, even smoothed, the raster is wholly transparent; it takes in a pixel's width of its clear
    /// margin, which a smoothed pixel next to the ink may still draw from. It may be empty.
    /// </summary>
    internal Rect Inked => drawn.Value.Inked;

    /// <summary>Every pixel is opaque, so that it may be drawn without blending.</summary>
    public bool IsWhollyOpaque => Solid.Size == Size;

    internal IArtwork Artwork { get; }

    /// <summary>The picture's path, or what else it shows.</summary>
    public string Name => Artwork.Name;

    internal float PixelsPerUnit { get; }

    internal long Area => (long)(Size.X * Size.Y);

    internal int LastFrame { get; set; }

    /// <summary>Frees the memory of a raster that is drawn from its <see cref="Texture"/>. They are drawn again if need be.</summary>
    internal void ForgetPixels()
    {
        (forgotten ? redrawn : drawn.Value.Image)?.Dispose();
        (forgotten, redrawn) = (true, null);
    }

    public void Dispose()
    {
        Texture?.Dispose();
        ForgetPixels();
    }

    static ReadOnlySpan<uint> PixelsOf(SKImage image)
    {
        using var map = image.PeekPixels();
        return map.GetPixelSpan<uint>();
    }

    /// <summary>Grows a rectangle from the middle pixel, a side at a time, for as long as it meets only opaque ones.</summary>
    static Rect FindSolid(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width / 2, height / 2, width / 2 + 1, height / 2 + 1);
        if (pixels[top * width + left] < Opaque)
            return default;
        for (var span = 0; span != right - left + bottom - top;)
        {
            span = right - left + bottom - top;
            top -= top > 0 && IsOpaque(pixels, (top - 1) * width + left, right - left, step: 1) ? 1 : 0;
            bottom += bottom < height && IsOpaque(pixels, bottom * width + left, right - left, step: 1) ? 1 : 0;
            left -= left > 0 && IsOpaque(pixels, top * width + left - 1, bottom - top, step: width) ? 1 : 0;
            right += right < width && IsOpaque(pixels, top * width + right, bottom - top, step: width) ? 1 : 0;
        }
        var isWhole = (right - left, bottom - top) == (width, height);
        return new Rect(new(left, top), new(right, bottom)).Grow(isWhole ? 0 : -SafeInset);
    }

    static bool IsOpaque(ReadOnlySpan<uint> pixels, int first, int count, int step)
    {
        var all = Opaque;
        for (var i = 0; i < count; i++)
            all &= pixels[first + i * step];
        return all == Opaque;
    }

    /// <summary>The rectangle around every pixel that is not wholly transparent, and a pixel more each way.</summary>
    static Rect FindInked(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (top, bottom) = (Math.Min(top, y), y + 1);
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
        }
        return right <= left ? default
            : new Rect(new(left, top), new(right, bottom)).Grow(1).Intersect(new(default, new(width, height)));
    }

    (SKImage, Rect, Rect) Draw(bool inBands)
    {
        var image = DrawImage(inBands);
        var pixels = PixelsOf(image);
        return (image, FindSolid(pixels, image.Width, image.Height), FindInked(pixels, image.Width, image.Height));
    }

    SKImage DrawImage(bool inBands)
    {
        var info = new SKImageInfo((int)Size.X, (int)Size.Y, SKColorType.Bgra8888);
        var bands = inBands && Artwork.DrawsInParts ? BandsFor(info, Environment.ProcessorCount) : 1;
        var bytes = info.BytesSize64;
        using var pixels = SKData.Create(bytes >= MappedPixels ? Math.Max(bytes, MostBandBytes) : bytes);
        if (bands == 1)
            DrawBand(0);
        else
            Parallel.For(0, bands, DrawBand);
        return SKImage.FromPixels(info, pixels, info.RowBytes);

        void DrawBand(int band)
        {
            var (top, bottom) = (info.Height * band / bands, info.Height * (band + 1) / bands);
            using var surface = SKSurface.Create(info.WithSize(info.Width, bottom - top), pixels.Data + top * info.RowBytes,
                info.RowBytes);
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(0, -top);
            Artwork.Draw(surface.Canvas, this);
        }
    }

    /// <summary>
    /// A large picture takes a thread long enough to hold up the frame that first shows it, so it is drawn in bands
    /// across the processors, each of enough rows to be worth a thread, and more bands than processors if that is what
    /// keeps each under <see cref="MostBandBytes"/>.
    /// </summary>
    public static int BandsFor(SKImageInfo info, int processors)
    {
        var rows = Math.Max((MostBandBytes - 1) / info.RowBytes, 1);
        return Math.Max(Math.Clamp(info.Width * info.Height / BandPixels, 1, processors), (info.Height + rows - 1) / rows);
    }
}

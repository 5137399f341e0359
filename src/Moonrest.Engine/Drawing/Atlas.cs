using System.Buffers;

namespace Moonrest.Engine;

/// <summary>A window's texture, into which an atlas copies premultiplied BGRA pixels.</summary>
public interface IAtlasTexture : IDisposable
{
    void Write(PixelArea area, ReadOnlySpan<uint> pixels);
}

/// <summary>A rectangle of whole pixels, from the top left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>
/// Puts rasters into a window's textures, each once for as long as it is kept. Small ones share pages, so that a frame
/// takes few drawing calls; the room of a raster that is dropped is used again. Large ones have a texture each. Once
/// uploaded, a raster's own pixels are forgotten.
/// </summary>
/// <param name="create">Makes a texture of this width and height.</param>
public sealed class Atlas<T>(Func<int, int, T> create, int pageSize = Atlas<T>.PageSize) : IDisposable
    where T : class, IAtlasTexture
{
    public const int PageSize = 2048;

    /// <summary>A second page only comes into use when the first is full; they are rarely both needed.</summary>
    const int MostPages = 2;

    internal const int LargestShared = 70_000;

    readonly List<AtlasPage> pages = [];
    readonly List<T> textures = [];

    /// <summary>Rasters written to a texture, since the atlas was made.</summary>
    public long Uploads { get; private set; }

    /// <summary>How often every page was full, and all were emptied to make room.</summary>
    public int FreshStarts { get; private set; }

    public int Pages => pages.Count;

    /// <summary>Gives every quad's raster a <see cref="Place"/>.</summary>
    public void Upload(ReadOnlySpan<Quad> quads)
    {
        var startedAfresh = false;
        for (var i = 0; i < quads.Length; i++)
        {
            var raster = quads[i].Raster;
            if (raster.Texture is Place { IsValid: true })
                continue;
            var isSmall = raster.Size.X * raster.Size.Y <= LargestShared && Math.Max(raster.Size.X, raster.Size.Y) < pageSize / 2;
            if (isSmall && TryShare(raster))
                continue;
            if (isSmall && !startedAfresh)
            {
                StartAfresh();
                (startedAfresh, i) = (true, -1);
                continue;
            }
            var (width, height) = ((int)raster.Size.X, (int)raster.Size.Y);
            var own = create(width, height);
            own.Write(new(0, 0, width, height), raster.Pixels);
            Keep(raster, new Place(own, default, null, null));
        }
    }

    public void Dispose()
    {
        foreach (var texture in textures)
            texture.Dispose();
        textures.Clear();
        pages.Clear();
    }

    void Keep(Raster raster, Place place)
    {
        raster.Texture?.Dispose();
        raster.Texture = place;
        raster.ForgetPixels();
        Uploads++;
    }

    bool TryShare(Raster raster)
    {
        var (width, height) = ((int)raster.Size.X + 2, (int)raster.Size.Y + 2);
        for (var i = 0; i <= pages.Count && i < MostPages; i++)
        {
            if (i == pages.Count)
            {
                textures.Add(create(pageSize, pageSize));
                pages.Add(new(pageSize));
            }
            if (pages[i].TryTake(width, height) is not { } room)
                continue;
            WriteWithRim(textures[i], raster.Pixels, new(room.X, room.Y, width, height));
            Keep(raster, new Place(textures[i], new(room.X + 1, room.Y + 1), pages[i], room));
            return true;
        }
        return false;
    }

    /// <summary>The outermost pixels are repeated, so that smoothing never reaches a neighbour.</summary>
    static void WriteWithRim(T texture, ReadOnlySpan<uint> pixels, PixelArea area)
    {
        var rimmed = ArrayPool<uint>.Shared.Rent(area.Width * area.Height);
        for (var y = 0; y < area.Height; y++)
        {
            var from = pixels.Slice(Math.Clamp(y - 1, 0, area.Height - 3) * (area.Width - 2), area.Width - 2);
            var to = rimmed.AsSpan(y * area.Width, area.Width);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        texture.Write(area, rimmed.AsSpan(0, area.Width * area.Height));
        ArrayPool<uint>.Shared.Return(rimmed);
    }

    /// <summary>Every raster on a shared page is uploaded again, drawn anew from its artwork.</summary>
    void StartAfresh()
    {
        foreach (var page in pages)
            page.Clear();
        FreshStarts++;
    }

    /// <summary>
    /// Where a raster's pixels are. A place on a shared page lasts until the page is emptied, and gives its room back
    /// when the raster is dropped.
    /// </summary>
    public sealed class Place : IDisposable
    {
        readonly AtlasPage? page;
        readonly AtlasPage.Room? room;
        readonly int generation;

        internal Place(T texture, Vector2 corner, AtlasPage? page, AtlasPage.Room? room)
        {
            (Texture, Corner, this.page, this.room) = (texture, corner, page, room);
            generation = page?.Generation ?? 0;
        }

        public T Texture { get; }

        /// <summary>The top left of the raster's pixels in the texture.</summary>
        public Vector2 Corner { get; }

        public bool IsShared => page is not null;

        internal bool IsValid => page is null || page.Generation == generation;

        public void Dispose()
        {
            if (page is null)
                Texture.Dispose();
            else if (IsValid)
                page.Give(room!);
        }
    }
}

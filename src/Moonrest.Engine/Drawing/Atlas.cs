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
/// <param name="largestTexture">The longest side of a texture that the window can make.</param>
public sealed class Atlas<T>(Func<int, int, T> create, int largestTexture = int.MaxValue) : IDisposable
    where T : class, IAtlasTexture
{
    /// <summary>
    /// Another page comes into use when those there are have no room. Past this many, rooms are taken from the rasters
    /// unseen the longest; the pages are only emptied should one frame's own rasters not fit on them.
    /// </summary>
    const int MostPages = 4;

    /// <summary>Places given back are swept out once the list has grown by as many as it held, and this many more.</summary>
    const int FewPlaces = 64;

    readonly List<AtlasPage> pages = [];
    readonly List<T> textures = [];

    /// <summary>The places on pages; some may have been given back since.</summary>
    readonly List<Place> placed = [];
    int pageSize, placedWhenSwept;

    /// <summary>Rasters written to a texture, since the atlas was made.</summary>
    public long Uploads { get; private set; }

    /// <summary>How often every page was full, and all were emptied to make room.</summary>
    public int FreshStarts { get; private set; }

    public int Pages => pages.Count;

    /// <summary>Rasters put out of the pages to make room for others, since the atlas was made.</summary>
    public long Evictions { get; private set; }

    /// <summary>Gives every quad's raster a <see cref="Place"/>.</summary>
    /// <param name="density">The window's pixels to a canvas unit, which the pages are sized to.</param>
    public void Upload(ReadOnlySpan<Quad> quads, float density)
    {
        if (AtlasPage.SizeFor(density, largestTexture) is var size && size != pageSize)
            Resize(size);
        var startedAfresh = false;
        var frame = 0;
        foreach (ref readonly var quad in quads)
            frame = Math.Max(frame, quad.Raster.LastFrame);
        for (var i = 0; i < quads.Length; i++)
        {
            var raster = quads[i].Raster;
            if (raster.Texture is Place { IsValid: true })
                continue;
            var isSmall = AtlasPage.Takes(raster.Size, pageSize);
            if (isSmall && (TryShare(raster) || MakeRoom(raster, frame)))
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
            Keep(raster, new Place(raster, own, default, null, null));
        }
    }

    public void Dispose() => Resize(0);

    /// <summary>
    /// Makes the pages of another size from now on. In a window whose density changed, their rasters were all dropped;
    /// any that were not are uploaded again.
    /// </summary>
    void Resize(int size)
    {
        foreach (var page in pages)
            page.Clear();
        foreach (var texture in textures)
            texture.Dispose();
        placed.Clear();
        pages.Clear();
        textures.Clear();
        pageSize = size;
    }

    /// <summary>
    /// Gives back the rooms of the rasters unseen the longest, but never of one this frame shows, until this one fits.
    /// A raster put out so is uploaded again if it is shown again.
    /// </summary>
    bool MakeRoom(Raster raster, int frame)
    {
        Sweep();
        placed.Sort(static (one, other) => one.Raster.LastFrame.CompareTo(other.Raster.LastFrame));
        var fits = false;
        var given = 0;
        while (given < placed.Count && placed[given].Raster.LastFrame < frame && !fits)
        {
            placed[given].Raster.Texture = null;
            placed[given++].Dispose();
            fits = TryShare(raster);
        }
        placed.RemoveRange(0, given);
        placedWhenSwept = placed.Count;
        Evictions += given;
        return fits;
    }

    void Sweep()
    {
        placed.RemoveAll(static place => place.IsGone);
        placedWhenSwept = placed.Count;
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
                var page = new AtlasPage(pageSize);
                pages.Add(page);
                textures.Add(create(page.Width, page.Height));
            }
            if (pages[i].TryTake(width, height) is not { } room)
                continue;
            WriteWithRim(textures[i], raster.Pixels, new(room.X, room.Y, width, height));
            var place = new Place(raster, textures[i], new(room.X + 1, room.Y + 1), pages[i], room);
            Keep(raster, place);
            placed.Add(place);
            if (placed.Count > 2 * placedWhenSwept + FewPlaces)
                Sweep();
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
        placed.Clear();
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

        internal Place(Raster raster, T texture, Vector2 corner, AtlasPage? page, AtlasPage.Room? room)
        {
            (Raster, Texture, Corner, this.page, this.room) = (raster, texture, corner, page, room);
            generation = page?.Generation ?? 0;
        }

        internal Raster Raster { get; }

        public T Texture { get; }

        /// <summary>The top left of the raster's pixels in the texture.</summary>
        public Vector2 Corner { get; }

        public bool IsShared => page is not null;

        internal bool IsValid => page is null || page.Generation == generation;

        /// <summary>Its room was given back, or its page emptied.</summary>
        internal bool IsGone => room?.IsGiven is true || !IsValid;

        public void Dispose()
        {
            if (page is null)
                Texture.Dispose();
            else if (IsValid)
                page.Give(room!);
        }
    }
}

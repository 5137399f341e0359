using System.Buffers;

namespace Moonrest.Desktop;

/// <summary>
/// Puts rasters on the graphics card. Small ones share one texture, in rows, so that a frame takes few drawing calls;
/// when that is full it starts afresh. Large ones have a texture each.
/// </summary>
sealed unsafe class Atlas(SDL_Renderer* renderer)
{
    const int Width = 2048, Height = 1024;
    const int LargestShared = 40_000, RowStep = 8;

    readonly Texture shared = new(renderer, Width, Height);
    readonly List<Raster> tenants = [];

    /// <summary>The next free place in the open row of each height.</summary>
    readonly Dictionary<int, (int X, int Y)> rows = [];

    int usedHeight;

    /// <summary>Gives every quad's raster a <see cref="Place"/>.</summary>
    public void Upload(ReadOnlySpan<Quad> quads)
    {
        var startedAfresh = false;
        for (var i = 0; i < quads.Length; i++)
        {
            var raster = quads[i].Raster;
            if (raster.Texture is not null)
                continue;
            var isSmall = raster.Size.X * raster.Size.Y <= LargestShared && raster.Size.X < Width / 2;
            if (isSmall && TryShare(raster))
                continue;
            if (isSmall && !startedAfresh)
            {
                Evict();
                (startedAfresh, i) = (true, -1);
                continue;
            }
            var own = new Texture(renderer, raster.Image.Width, raster.Image.Height);
            own.Write(new() { w = raster.Image.Width, h = raster.Image.Height }, raster.Pixels);
            raster.Texture = new Place(own, Corner: default, IsShared: false);
            raster.ForgetPixels();
        }
    }

    bool TryShare(Raster raster)
    {
        var (width, height) = (raster.Image.Width + 2, raster.Image.Height + 2);
        var rowHeight = (height + RowStep - 1) / RowStep * RowStep;
        if (!rows.TryGetValue(rowHeight, out var free) || free.X + width > Width)
        {
            if (usedHeight + rowHeight > Height)
                return false;
            free = (0, usedHeight);
            usedHeight += rowHeight;
        }
        rows[rowHeight] = (free.X + width, free.Y);
        WriteWithRim(raster.Pixels, new() { x = free.X, y = free.Y, w = width, h = height });
        raster.Texture = new Place(shared, new(free.X + 1, free.Y + 1), IsShared: true);
        tenants.Add(raster);
        return true;
    }

    /// <summary>The outermost pixels are repeated, so that smoothing never reaches a neighbour.</summary>
    void WriteWithRim(ReadOnlySpan<uint> pixels, SDL_Rect area)
    {
        var rimmed = ArrayPool<uint>.Shared.Rent(area.w * area.h);
        for (var y = 0; y < area.h; y++)
        {
            var from = pixels.Slice(Math.Clamp(y - 1, 0, area.h - 3) * (area.w - 2), area.w - 2);
            var to = rimmed.AsSpan(y * area.w, area.w);
            from.CopyTo(to[1..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        shared.Write(area, rimmed);
        ArrayPool<uint>.Shared.Return(rimmed);
    }

    void Evict()
    {
        tenants.ForEach(static raster => raster.Texture = null);
        tenants.Clear();
        rows.Clear();
        usedHeight = 0;
    }

    /// <summary>Where a raster's pixels are.</summary>
    public sealed record Place(Texture Texture, Vector2 Corner, bool IsShared) : IDisposable
    {
        public void Dispose()
        {
            if (!IsShared)
                Texture.Dispose();
        }
    }
}

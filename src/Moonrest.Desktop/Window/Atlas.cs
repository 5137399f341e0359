using System.Buffers;

namespace Moonrest.Desktop;

/// <summary>
/// Puts rasters on the graphics card. Small ones share one texture, in rows, so that a frame takes few drawing calls;
/// when that is full it starts afresh. Large ones have a texture each.
/// </summary>
sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    const int Width = 2048, Height = 1024;
    const int LargestShared = 70_000, RowStep = 8;

    readonly Texture shared = new(renderer, Width, Height);

    /// <summary>The next free place in the open row of each height.</summary>
    readonly Dictionary<int, (int X, int Y)> rows = [];

    int usedHeight, generation;

    /// <summary>Gives every quad's raster a <see cref="Place"/>.</summary>
    public void Upload(ReadOnlySpan<Quad> quads)
    {
        var startedAfresh = false;
        for (var i = 0; i < quads.Length; i++)
        {
            var raster = quads[i].Raster;
            if (raster.Texture is Place place && (!place.IsShared || place.Generation == generation))
                continue;
            var isSmall = raster.Size.X * raster.Size.Y <= LargestShared && raster.Size.X < Width / 2;
            if (isSmall && TryShare(raster))
                continue;
            if (isSmall && !startedAfresh)
            {
                StartAfresh();
                (startedAfresh, i) = (true, -1);
                continue;
            }
            var own = new Texture(renderer, (int)raster.Size.X, (int)raster.Size.Y);
            own.Write(new() { w = (int)raster.Size.X, h = (int)raster.Size.Y }, raster.Pixels);
            raster.Texture = new Place(own, Corner: default, Generation: null);
            raster.ForgetPixels();
        }
    }

    bool TryShare(Raster raster)
    {
        var (width, height) = ((int)raster.Size.X + 2, (int)raster.Size.Y + 2);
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
        raster.Texture = new Place(shared, new(free.X + 1, free.Y + 1), generation);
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

    /// <summary>Frees the shared texture.</summary>
    public void Dispose() => shared.Dispose();

    void StartAfresh()
    {
        rows.Clear();
        (usedHeight, generation) = (0, generation + 1);
    }

    /// <summary>Where a raster's pixels are. A place in the shared texture lasts for one generation of it.</summary>
    public sealed record Place(Texture Texture, Vector2 Corner, int? Generation) : IDisposable
    {
        public bool IsShared => Generation is not null;

        public void Dispose()
        {
            if (!IsShared)
                Texture.Dispose();
        }
    }
}

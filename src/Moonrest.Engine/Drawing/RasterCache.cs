namespace Moonrest.Engine;

/// <summary>
/// Keeps rasters until their artwork is discarded or their room is needed; the longest unseen go first. Only what the
/// last frame showed is kept over the budget, whatever the size of the window.
/// </summary>
sealed class RasterCache : IDisposable
{
    /// <summary>Enough for all that the standard window shows and makes ahead.</summary>
    public const long PixelBudget = 14_000_000;

    /// <summary>
    /// A denser window's pictures take more pixels, but the budget grows only to what the memory of a 1080 × 1920 window
    /// allows; there it keeps as large a share of them as the box rasters that are made there too.
    /// </summary>
    const long LargestBudget = 18_000_000;

    /// <summary>Discarded artworks are looked for this often.</summary>
    const int FramesPerSweep = 120;

    readonly Dictionary<(IArtwork, float), Raster> rasters = [];
    long pixels, pixelsAfterRoomWasMade;
    int frame;

    public long Budget { get; private set; } = PixelBudget;

    public bool IsFull => pixels > Budget;

    /// <summary>For a window of this many pixels to a canvas unit.</summary>
    public void SizeFor(float density)
    {
        var share = density / Screen.StandardDensity;
        Budget = Math.Clamp((long)(PixelBudget * share * share), PixelBudget, LargestBudget);
    }

    public long Pixels => pixels;

    public void BeginFrame()
    {
        if (++frame % FramesPerSweep != 0)
            return;
        foreach (var raster in rasters.Values)
        {
            if (raster.Artwork.IsDiscarded)
                Drop(raster);
        }
    }

    /// <summary>Once everything has been asked for that the frame shows.</summary>
    public void EndFrame()
    {
        if (IsFull && pixels != pixelsAfterRoomWasMade)
            MakeRoom();
        pixelsAfterRoomWasMade = pixels;
    }

    /// <param name="isAhead">It is not shown yet; see <see cref="Raster(IArtwork, float, bool)"/>.</param>
    public Raster Get(IArtwork artwork, float pixelsPerUnit, bool isAhead = false)
    {
        if (!rasters.TryGetValue((artwork, pixelsPerUnit), out var raster))
        {
            rasters[(artwork, pixelsPerUnit)] = raster = new(artwork, pixelsPerUnit, isAhead);
            pixels += raster.Area;
        }
        raster.LastFrame = frame;
        return raster;
    }

    public void Clear()
    {
        foreach (var raster in rasters.Values)
            Drop(raster);
    }

    public void Dispose() => Clear();

    void MakeRoom()
    {
        foreach (var raster in rasters.Values.OrderBy(raster => raster.LastFrame))
        {
            if (IsFull && raster.LastFrame < frame)
                Drop(raster);
        }
    }

    void Drop(Raster raster)
    {
        rasters.Remove((raster.Artwork, raster.PixelsPerUnit));
        pixels -= raster.Area;
        raster.Dispose();
    }
}

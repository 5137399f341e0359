namespace Moonrest.Engine;

/// <summary>
/// Keeps rasters until their artwork is discarded or their room is needed; the longest unseen go first. Only what the
/// last frame showed is kept over the budget, whatever the size of the window.
/// </summary>
sealed class RasterCache : IDisposable
{
    public const long PixelBudget = 14_000_000;

    /// <summary>
    /// Rasters made ahead keep their pixels until they are shown, and most wait in vain: the popups and floors that the
    /// player never opens. The largest come first, being the slowest to make.
    /// </summary>
    public const long AheadPixelBudget = 4_000_000;

    /// <summary>Discarded artworks are looked for this often.</summary>
    const int FramesPerSweep = 120;

    readonly Dictionary<(IArtwork, float), Raster> rasters = [];
    long pixels, pixelsAfterRoomWasMade, aheadPixels;
    int frame;

    public bool IsFull => pixels > PixelBudget;

    public long Pixels => pixels;

    /// <summary>Those of rasters made ahead that no frame has shown yet.</summary>
    public long AheadPixels => aheadPixels;

    /// <summary>Whether more may be made ahead.</summary>
    public bool HasRoomAhead => !IsFull && aheadPixels < AheadPixelBudget;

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

    public Raster Get(IArtwork artwork, float pixelsPerUnit)
    {
        var raster = Find(artwork, pixelsPerUnit);
        if (raster.IsAhead)
            (raster.IsAhead, aheadPixels) = (false, aheadPixels - raster.Area);
        raster.LastFrame = frame;
        return raster;
    }

    /// <summary>Has a raster made before a frame shows it.</summary>
    public void Prepare(IArtwork artwork, float pixelsPerUnit)
    {
        if (rasters.ContainsKey((artwork, pixelsPerUnit)))
            return;
        var raster = Find(artwork, pixelsPerUnit);
        (raster.IsAhead, raster.LastFrame, aheadPixels) = (true, frame, aheadPixels + raster.Area);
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

    Raster Find(IArtwork artwork, float pixelsPerUnit)
    {
        if (!rasters.TryGetValue((artwork, pixelsPerUnit), out var raster))
        {
            rasters[(artwork, pixelsPerUnit)] = raster = new(artwork, pixelsPerUnit);
            pixels += raster.Area;
        }
        return raster;
    }

    void Drop(Raster raster)
    {
        rasters.Remove((raster.Artwork, raster.PixelsPerUnit));
        pixels -= raster.Area;
        aheadPixels -= raster.IsAhead ? raster.Area : 0;
        raster.Dispose();
    }
}

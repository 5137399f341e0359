namespace Moonrest.Engine;

/// <summary>Keeps rasters until their artwork is discarded or their room is needed; the longest unseen go first.</summary>
sealed class RasterCache : IDisposable
{
    const long PixelBudget = 14_000_000;

    /// <summary>Whatever was seen since the sweep before is kept, even over the budget.</summary>
    const int FramesPerSweep = 120;

    readonly Dictionary<(IArtwork, float), Raster> rasters = [];
    long pixels;
    int frame;

    public bool IsFull => pixels > PixelBudget;

    public void BeginFrame()
    {
        if (++frame % FramesPerSweep != 0)
            return;
        foreach (var raster in rasters.Values)
        {
            if (raster.Artwork.IsDiscarded)
                Drop(raster);
        }
        if (IsFull)
            MakeRoom();
    }

    public Raster Get(IArtwork artwork, float pixelsPerUnit)
    {
        if (!rasters.TryGetValue((artwork, pixelsPerUnit), out var raster))
        {
            rasters[(artwork, pixelsPerUnit)] = raster = new(artwork, pixelsPerUnit);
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
            if (IsFull && raster.LastFrame < frame - FramesPerSweep)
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

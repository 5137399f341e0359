using SkiaSharp;

namespace Moonrest.Desktop;

/// <summary>A way to get a stage's frame into the window.</summary>
interface IRenderer : IDisposable
{
    /// <summary>The colour beside the canvas.</summary>
    static readonly SKColor Bars = new(0x14, 0x11, 0x2B);

    /// <summary>What the graphics card was asked to do so far; all nought where there is none.</summary>
    DrawingCounts Counts => new();

    void Present(Stage stage, SKSizeI windowPixels, SKRect viewport);
}

/// <summary>Totals since the window opened.</summary>
public sealed class DrawingCounts
{
    public int Frames { get; set; }

    /// <summary>Quads drawn, after what opaque ones hide was cut away.</summary>
    public long Quads { get; set; }

    /// <summary>Pixels of the screen that those quads cover, each counted as often as it is drawn.</summary>
    public double Pixels { get; set; }

    /// <summary>Runs of quads that share a texture and a clip, which OpenGL draws in one call each.</summary>
    public long Batches { get; set; }

    /// <summary>Rasters written to the graphics card.</summary>
    public long Uploads { get; set; }

    /// <summary>How often the shared textures were full and emptied.</summary>
    public int FreshStarts { get; set; }

    /// <summary>Rasters put out of the shared textures to make room for others.</summary>
    public long Evictions { get; set; }

    /// <summary>Shared textures in use now.</summary>
    public int Pages { get; set; }
}

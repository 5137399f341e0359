using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>Something that never changes, and so is turned into pixels once for each size at which it is shown.</summary>
interface IArtwork
{
    Vector2 Size { get; }

    /// <summary>What it is, to tell where pixels go.</summary>
    string Name { get; }

    /// <summary>It will not be shown again.</summary>
    bool IsDiscarded => false;

    /// <summary>Draws from the top left, y down, on a canvas of the raster's size. Called on any thread.</summary>
    void Draw(SKCanvas canvas, Raster raster);
}

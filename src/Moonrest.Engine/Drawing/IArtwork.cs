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

    /// <summary>
    /// Its drawing depends on nothing but the canvas's transform, so that bands of it may be drawn at once on several
    /// threads, each on a canvas moved up to its own rows.
    /// </summary>
    bool DrawsInParts => false;

    /// <summary>Draws from the top left, y down, on a canvas of the raster's size. Called on any thread.</summary>
    void Draw(SKCanvas canvas, Raster raster);
}

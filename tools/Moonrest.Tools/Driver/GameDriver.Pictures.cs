/*
 * Draws the current stage, then throws any problems reported by then.
 */
using SkiaSharp;

namespace Moonrest.Tools;

public sealed partial class GameDriver
{
    public SKImage Render()
    {
        var image = Snapshots.Of(Stage);
        ThrowProblems();
        return image;
    }
}

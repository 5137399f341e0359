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

    /// <summary>Writes the screen as a PNG file.</summary>
    public void Screenshot(string file)
    {
        using var image = Render();
        image.Save(file);
    }
}

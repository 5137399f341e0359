/*
 * Draws a stage, or a row of finished images, over black in memory, and writes images to disk as
 * PNG.
 */
using SkiaSharp;

namespace Moonrest.Tools;

public static class Snapshots
{
    public static SKImage Of(Stage stage, int shrink = 1)
    {
        // Whole-number division: 540 by 960 shrunk by 4 gives 135 by 240.
        var (width, height) = (stage.Platform.Screen.Width / shrink, stage.Platform.Screen.Height / shrink);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Black);
        stage.Draw(surface.Canvas, SKRect.Create(width, height));
        return surface.Snapshot();
    }

    /// <summary>Lays the images out side by side.</summary>
    public static SKImage Strip(IReadOnlyList<SKImage> images)
    {
        const int Gap = 8;
        // The first image sets the size, so the list must not be empty; three of width 100 give 3
        // * 108 - 8 = 316.
        using var surface = SKSurface.Create(new SKImageInfo(images.Count * (images[0].Width + Gap) - Gap, images[0].Height));
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (i, image) in images.Index())
            surface.Canvas.DrawImage(image, i * (image.Width + Gap), 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    public static void Save(this SKImage image, string file)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}

using SkiaSharp;

namespace Moonrest.Desktop;

/// <summary>Where the canvas lies in a window of any shape: as large as fits, in the middle, on whole pixels.</summary>
public readonly struct Letterbox
{
    const int AspectWidth = 9, AspectHeight = 16;
    const int ShortestCanvas = (int)Screen.CanvasWidth * AspectHeight / AspectWidth;

    public Letterbox(Vector2 canvasSize, SKSizeI windowPixels)
    {
        var window = new Vector2(windowPixels.Width, windowPixels.Height);
        var scale = Math.Min(window.X / canvasSize.X, window.Y / canvasSize.Y);
        var size = Vector2.Max(Vector2.Round(canvasSize * scale), Vector2.One);
        var corner = Vector2.Truncate((window - size) / 2);
        Viewport = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    public SKRect Viewport { get; }

    public static WindowSize TallestWithin(WindowSize room)
    {
        var step = Math.Min(room.Width / AspectWidth, room.Height / AspectHeight);
        return new(step * AspectWidth, step * AspectHeight);
    }

    /// <summary>The screen of a game launched in this window: 9:16 or taller, in canvas units on every display.</summary>
    public static Screen ScreenFor(WindowSize window, SafeArea safeArea)
    {
        if (safeArea.Top + safeArea.Bottom > window.Height / 2)
            throw new StartupException($"--safe-area may cover at most half of the window's {window.Height} pixels.");
        var height = Math.Max(ShortestCanvas, (int)MathF.Round(Screen.CanvasWidth * window.Height / window.Width));
        return new((int)Screen.CanvasWidth, height, ToUnits(safeArea.Top), ToUnits(safeArea.Bottom));

        int ToUnits(int inset) => inset * height / window.Height;
    }

    /// <summary>A pixel on the bars gives a point off the canvas.</summary>
    public Vector2 ToCanvas(Vector2 pixel) =>
        new Vector2(pixel.X - Viewport.MidX, Viewport.MidY - pixel.Y) * Screen.CanvasWidth / Viewport.Width;
}

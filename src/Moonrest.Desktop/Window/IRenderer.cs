using SkiaSharp;

namespace Moonrest.Desktop;

/// <summary>A way to get a stage's frame into the window.</summary>
interface IRenderer : IDisposable
{
    /// <summary>The colour beside the canvas.</summary>
    static readonly SKColor Bars = new(0x14, 0x11, 0x2B);

    void Present(Stage stage, SKSizeI windowPixels, SKRect viewport);
}

using SkiaSharp;

namespace Moonrest.Desktop;

/// <summary>The pixels of a window's next frame.</summary>
interface IBackBuffer : IDisposable
{
    SKCanvas Begin(SKSizeI size);

    void Present();
}

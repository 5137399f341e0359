/*
 * Lets Skia draw straight into a window's OpenGL framebuffer. RequestFormat runs before the window
 * exists, then TryCreate ties a context and Skia to it. Each frame is a Begin, drawing on the
 * canvas it returns, and a Present.
 */
using SkiaSharp;

namespace Moonrest.Desktop;

sealed unsafe class OpenGlBuffer : IBackBuffer
{
    const int ColorBits = 8, StencilBits = 8;
    /// <summary>
    /// In bytes: 256 &lt;&lt; 20 is 268,435,456, or 256 MiB.
    /// </summary>
    const long TextureBudget = 256 << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    SKSurface? surface;
    SKSizeI surfaceSize;

    OpenGlBuffer(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        skia.SetResourceCacheLimit(TextureBudget);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ColorBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where OpenGL is missing or too old.</summary>
    public static OpenGlBuffer? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // Applies to the current context, which creating one has just made this one.
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new(window, context, skia);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        // The wrapped surface has a fixed size, so a resized window needs a new one; otherwise it
        // is reused.
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
            (surface, surfaceSize) = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        // Skia holds drawing back, so it must be flushed before the swap or the frame would lack
        // it.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia frees its OpenGL resources here, so the context has to be destroyed last.
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // X11 hands out an address for any name at all, and Skia would crash calling the EGL ones.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}

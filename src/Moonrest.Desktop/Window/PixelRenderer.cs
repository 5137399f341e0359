/*
 * Skia draws the stage into an SDL surface in main memory, which is then blitted to the window's
 * surface; both are remade when the window's size changes.
 */
using SkiaSharp;

namespace Moonrest.Desktop;

/// <summary>Draws without a graphics card, then copies the frame to the window in whatever format that has.</summary>
sealed unsafe class PixelRenderer(SDL_Window* window) : IRenderer
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public void Present(Stage stage, SKSizeI windowPixels, SKRect viewport)
    {
        if (surface is null || windowPixels != new SKSizeI(pixels->w, pixels->h))
        {
            // The Skia surface points into the old pixels, so the two are replaced together.
            Dispose();
            pixels = SDL_CreateSurface(windowPixels.Width, windowPixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(
                new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }
        // Clears the whole window, so the bars beside the viewport are painted too.
        surface.Canvas.Clear(IRenderer.Bars);
        stage.Draw(surface.Canvas, viewport);
        // The window's surface is fetched anew each frame, because resizing invalidates it.
        if (!SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null) || !SDL_UpdateWindowSurface(window))
            Problems.Report($"A frame could not be shown: {SDL_GetError()}");
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}

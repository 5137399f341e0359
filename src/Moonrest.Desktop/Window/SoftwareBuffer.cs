/*
 * Begin lends a canvas over pixels in main memory, and Present copies what was drawn there to the
 * window, so Begin must come first.
 */
using SkiaSharp;

namespace Moonrest.Desktop;

/// <summary>Draws without a graphics card, then copies the frame to the window in whatever format that has.</summary>
sealed unsafe class SoftwareBuffer(SDL_Window* window) : IBackBuffer
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || size != new SKSizeI(pixels->w, pixels->h))
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // On a little-endian machine XRGB8888 lies in memory as blue, green, red and a spare
            // byte, which matches Bgra8888.
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
            surface = SKSurface.Create(format, pixels->pixels, pixels->pitch);
        }
        // Nothing is cleared here: at an unchanged size the canvas still holds the last frame.
        return surface.Canvas;
    }

    public void Present()
    {
        if (!SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null) || !SDL_UpdateWindowSurface(window))
            Problems.Report($"A frame could not be shown: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The Skia surface goes first, as it draws into memory that the SDL surface owns.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}

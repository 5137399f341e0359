using SkiaSharp;

namespace Moonrest.Desktop;

/// <summary>The native window. It shows a stage when asked, and leaves events and pacing to its owner.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int SmallestSide = 120;

    const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* handle;
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly IRenderer renderer;
    readonly Vector2 canvasSize;
    bool waitingToShow;

    /// <summary>Needs an open <see cref="Display"/>. The window stays hidden until <see cref="Show"/>.</summary>
    /// <param name="waitsForDisplay">Off, frames are shown as fast as they come, and may tear.</param>
    public GameWindow(WindowSize size, Screen screen, bool waitsForDisplay = true)
    {
        canvasSize = screen.CanvasSize;
        X11Errors.Forget();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(Display.Title, size.Width, size.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A driver that cannot make a context may only say so in an error that comes back later.
        var errors = X11Errors.ErrorsAfterSync(handle);
        if (OpenGlRenderer.TryCreate(handle, waitsForDisplay) is { } openGl)
        {
            if (X11Errors.ErrorsAfterSync(handle) == errors)
            {
                renderer = openGl;
                return;
            }
            openGl.Dispose();
        }
        SDL_DestroyWindow(handle);

        // X11 takes plain pixels. Left alone, SDL would look for a graphics driver again and remake the window on screen.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        handle = SDL_CreateWindow(Display.Title, size.Width, size.Height, Style);
        if (handle is null)
            throw new StartupException($"The window could not be opened: {SDL_GetError()}");
        Problems.Report("OpenGL is not available, so the game is drawn in software.");
        renderer = new PixelRenderer(handle);
    }

    public DrawingCounts Counts => renderer.Counts;

    /// <summary>Destroyed by another program, as a window manager may do to a window that it thinks has hung.</summary>
    public bool IsLost => X11Errors.WindowLost;

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The canvas point under the mouse; null while it is over another window.</summary>
    public Vector2? Pointer
    {
        get
        {
            float x, y;
            SDL_GetMouseState(&x, &y);
            return SDL_GetMouseFocus() == handle ? ToCanvas(x, y) : null;
        }
    }

    SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>The window appears with the next frame presented, so that it is never seen empty before it.</summary>
    public void Show(SKBitmap? icon = null)
    {
        if (icon is not null)
        {
            var image = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(handle, image);
            SDL_DestroySurface(image);
        }
        SDL_SetWindowMinimumSize(handle, SmallestSide, SmallestSide);
        waitingToShow = true;
    }

    public void Present(Stage stage)
    {
        Draw(stage);
        if (!waitingToShow)
            return;

        // What was drawn into the hidden window may not survive its showing, so the frame is drawn once more.
        waitingToShow = false;
        SDL_ShowWindow(handle);
        X11Errors.Watch(handle);
        Draw(stage);
    }

    void Draw(Stage stage)
    {
        var pixels = Pixels;
        renderer.Present(stage, pixels, new Letterbox(canvasSize, pixels).Viewport);
    }

    /// <summary>Events give places in the window's own units, which on a dense display are larger than pixels.</summary>
    public Vector2 ToCanvas(float x, float y) =>
        new Letterbox(canvasSize, Pixels).ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));

    public void ShowHand(bool shown) => SDL_SetCursor(shown ? hand : SDL_GetDefaultCursor());

    /// <summary>Brings the window back from the taskbar and in front of the others, to ask the player something.</summary>
    public void Raise()
    {
        SDL_RestoreWindow(handle);
        SDL_RaiseWindow(handle);
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(handle);
    }
}

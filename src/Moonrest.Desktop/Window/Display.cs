namespace Moonrest.Desktop;

/// <summary>The connection to the windowing system. It must outlive every window.</summary>
public sealed unsafe class Display : IDisposable
{
    public const string Title = "Moonrest Hotel";

    /// <summary>Room for the title bar and the frame, whose size is not known until a window is up.</summary>
    const int FrameAllowance = 64;

    static readonly WindowSize WindowOnUnknownDisplay = new(540, 960);

    public Display()
    {
        SDL_SetAppMetadata(Title, appversion: default, "moonrest-hotel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Trying Wayland outside a Wayland session only prints a misleading error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "")
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("Moonrest Hotel needs a display, and none was found.");
    }

    /// <summary>The tallest 9:16 window that fits the main display.</summary>
    public WindowSize TallestWindow()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? Letterbox.TallestWithin(new(usable.w, usable.h - (int)(FrameAllowance * SDL_GetDisplayContentScale(display))))
            : WindowOnUnknownDisplay;
    }

    public void Dispose() => SDL_Quit();
}

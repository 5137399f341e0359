namespace Moonrest.Desktop;

/// <summary>The connection to the windowing system. It must outlive every window.</summary>
public sealed unsafe class Display : IDisposable
{
    public const string Title = "Moonrest Hotel";

    /// <summary>Room for the title bar and the frame, whose size is not known until a window is up.</summary>
    const int FrameAllowance = 64;

    /// <summary>The share of the display's height left for panels and docks where their size is not known.</summary>
    const float WaylandMargin = 0.1f;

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
        X11Errors.Install();
    }

    /// <summary>
    /// How many of the windowing system's units make a point, the unit that window sizes are given in. X11 and Windows
    /// count pixels, more of them to a point on a dense display; Wayland and macOS count points already.
    /// </summary>
    static float UnitsPerPoint =>
        SDL_GetCurrentVideoDriver() is "x11" or "windows"
        && SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()) is > 0 and var scale
            ? scale
            : 1;

    /// <summary>
    /// The tallest 9:16 window that fits the main display, in points. Wayland tells nothing of panels and docks, so
    /// there the window leaves a margin of the display's height.
    /// </summary>
    public WindowSize TallestWindow()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return WindowOnUnknownDisplay;
        var (width, height) = (usable.w / UnitsPerPoint, usable.h / UnitsPerPoint);
        var margin = SDL_GetCurrentVideoDriver() is "wayland" ? height * WaylandMargin : 0;
        return Letterbox.TallestWithin(new((int)width, (int)(height - margin) - FrameAllowance));
    }

    /// <summary>A size in points as the windowing system counts it.</summary>
    public static WindowSize InUnits(WindowSize points) =>
        new((int)MathF.Round(points.Width * UnitsPerPoint), (int)MathF.Round(points.Height * UnitsPerPoint));

    public void Dispose() => SDL_Quit();
}

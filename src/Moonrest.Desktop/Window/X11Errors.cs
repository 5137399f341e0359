using System.Runtime.InteropServices;

namespace Moonrest.Desktop;

/// <summary>
/// Left to itself, the X library ends the process on the first error the server sends back, with no crash log and
/// nothing saved: when a graphics driver refuses a context, or when another program destroys the game's window. Here an
/// error is logged instead, and the one that says the window is gone asks for an orderly quit.
/// </summary>
static unsafe partial class X11Errors
{
    static ulong watched;
    static int count;
    static volatile bool windowLost;

    /// <summary>Whether the window was destroyed by someone else, and drawing in it is pointless.</summary>
    public static bool WindowLost => windowLost;

    /// <summary>Takes over from the X library's handler; does nothing where the display is not X11.</summary>
    public static void Install()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        try
        {
            SetErrorHandler(&OnError);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // SDL found X11 under another name; its errors stay fatal.
        }
    }

    /// <summary>A new window is not the one that was lost, and until it is watched its errors are counted.</summary>
    public static void Forget() => (watched, windowLost) = (0, false);

    /// <summary>
    /// From now on, an error about this window means that it is gone. It is said once the window is up, since the
    /// errors of a driver that cannot draw in it come earlier.
    /// </summary>
    public static void Watch(SDL_Window* window) =>
        watched = (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

    /// <summary>
    /// How many requests the server has refused so far. Errors come back late, so this first waits for it to answer every
    /// request sent.
    /// </summary>
    public static int ErrorsAfterSync(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0)
            Sync(display, discard: 0);
        return Volatile.Read(ref count);
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, ErrorEvent* error)
    {
        // Once the window is gone, whatever was drawn in it fails too.
        if (windowLost)
            return 0;
        if (watched == 0 || error->ResourceId != watched)
        {
            Interlocked.Increment(ref count);
            Problems.Report($"The display refused request {error->RequestCode}.{error->MinorCode} with error {error->ErrorCode}.");
            return 0;
        }
        windowLost = true;
        DesktopHost.Wake();
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public ulong ResourceId;
        public ulong Serial;
        public byte ErrorCode, RequestCode, MinorCode;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);
}

using Moonrest.Desktop;
using SDL;

namespace Moonrest.Tools;

/// <summary>The game's own window, in this process and without a frame cap, filling a screen of its own.</summary>
sealed class BenchWindow : IDisposable
{
    /// <summary>The size measured unless another is asked for.</summary>
    public static readonly WindowSize Standard = new(540, 960);

    readonly Display display;
    readonly GameWindow window;

    public BenchWindow(VirtualDisplay screen)
    {
        Size = screen.Size;
        Setup = SetupFor(Size);
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        display = new();
        window = new(Size, Setup.Screen, waitsForDisplay: false);
        window.Show();
    }

    public DrawingCounts Counts => window.Counts;

    /// <summary>Software OpenGL reads it when the window's context is made; by default it rasterises on every core.</summary>
    public const string ThreadsSetting = "LP_NUM_THREADS";

    /// <summary>How many threads software OpenGL rasterises on, as they were set for the bench.</summary>
    public static string RasterisingThreads =>
        Environment.GetEnvironmentVariable(ThreadsSetting) is { } set ? $"{set} threads" : "a thread for each core";

    public WindowSize Size { get; }

    public int Pixels => Size.Width * Size.Height;

    /// <summary>For a game shown in this window.</summary>
    public Setup Setup { get; }

    /// <summary>Pictures are read as they are for a player.</summary>
    public static Setup SetupFor(WindowSize size) =>
        new() { Screen = Letterbox.ScreenFor(size, default), PreloadsPictures = true };

    public void Present(Stage stage)
    {
        SDL3.SDL_PumpEvents();
        window.Present(stage);
    }

    /// <summary>
    /// Plays and shows so many frames. <paramref name="act"/> is given each one's number, and counts towards its time.
    /// </summary>
    public Samples Play(LateHotel hotel, int frames, Action<int>? act = null, Samples? samples = null)
    {
        samples ??= new();
        for (var frame = 0; frame < frames; frame++)
        {
            hotel.Tend();
            samples.Time(() =>
            {
                act?.Invoke(frame);
                hotel.Game.Frame();
                Present(hotel.Game.Stage);
            });
        }
        return samples;
    }

    public void Dispose()
    {
        window.Dispose();
        display.Dispose();
    }
}

using Moonrest.Desktop;
using SDL;

namespace Moonrest.Tools;

/// <summary>The game's own window, in this process and without a frame cap.</summary>
sealed class BenchWindow : IDisposable
{
    /// <summary>Pictures are read as they are for a player.</summary>
    public static readonly Setup Setup = new() { Screen = Letterbox.ScreenFor(Size, default), PreloadsPictures = true };

    readonly Display display;
    readonly GameWindow window;

    public BenchWindow(VirtualDisplay screen)
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        display = new();
        window = new(Size, Setup.Screen, waitsForDisplay: false);
        window.Show();
    }

    public DrawingCounts Counts => window.Counts;

    public const int Pixels = VirtualDisplay.Width * VirtualDisplay.Height;

    static WindowSize Size => new(VirtualDisplay.Width, VirtualDisplay.Height);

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

using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>Runs the loaded scenes one frame at a time. A window or a test feeds it input and asks it to draw.</summary>
public sealed partial class Stage : IDisposable
{
    /// <summary>A longer frame is a hitch; the game must not leap over it.</summary>
    public const float LongestFrame = 0.1f;

    static Stage? current;

    readonly DisplayList displayList = new();
    readonly Painter painter = new();
    readonly SoftwareRenderer software = new();

    public Stage(Platform platform)
    {
        current = this;
        Platform = platform;
        Input = new(this);
        Open(Persistent);
    }

    public event Action? Backgrounded, Foregrounded, Quitting;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public Platform Platform { get; }

    public TimeProvider Clock => Platform.Clock;

    public Vector2 CanvasSize => Platform.Screen.CanvasSize;

    public Input Input { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>The sum of all frame times so far, in seconds.</summary>
    public double Time { get; private set; }

    public bool InBackground { get; private set; }

    /// <summary>Counts the frames run; a frame is drawn before the next one hands out input.</summary>
    public long Frames { get; private set; }

    public void RunFrame(float deltaTime)
    {
        deltaTime = Math.Clamp(deltaTime, 0, LongestFrame);
        Time += deltaTime;
        Frames++;
        ChangeScenes();
        Input.Dispatch();
        foreach (var scene in scenes)
            scene.Advance(deltaTime);
        Platform.Preferences.Commit();
    }

    /// <summary>The whole canvas as quads, back to front, that fill <paramref name="viewport"/>, given in pixels.</summary>
    public ReadOnlySpan<Quad> Paint(SKRect viewport) => painter.Paint(BuildDisplayList(), viewport);

    /// <summary>The pixels of the rasters kept for drawing, whether in memory or in a window's textures.</summary>
    public long RasterPixels => painter.RasterPixels;

    /// <summary>What <see cref="RasterPixels"/> stays within, unless one frame shows more; it grows with the window's pixels.</summary>
    public long RasterPixelBudget => painter.RasterBudget;

    /// <summary>Draws those quads without a graphics card.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport) => software.Draw(Paint(viewport), canvas);

    /// <summary>The topmost node that would take a press at this canvas point.</summary>
    public Node? HitTest(Vector2 point) => BuildDisplayList().HitTest(point);

    /// <summary>The nodes on screen that draw something or take presses, back to front.</summary>
    public List<Node> Visible()
    {
        var list = BuildDisplayList();
        return [.. Enumerable.Range(0, list.Count).Select(i => list[i].Node)];
    }

    /// <summary>No frames are run while the game is in the background.</summary>
    public void SetBackground(bool inBackground)
    {
        if (InBackground == inBackground)
            return;
        InBackground = inBackground;
        Mixer.Suspended = inBackground;
        Input.CancelPress();
        (inBackground ? Backgrounded : Foregrounded)?.Invoke();
        Platform.Preferences.Commit();
    }

    /// <summary>Lets the game save what it must before an orderly end.</summary>
    public void Quit()
    {
        Quitting?.Invoke();
        Platform.Preferences.Commit();
    }

    public void Dispose()
    {
        for (var i = scenes.Count - 1; i >= 0; i--)
            scenes[i].Destroy();
        painter.Dispose();
        software.Dispose();
        Mixer.StopMusic();
        if (current == this)
            current = null;
    }

    DisplayList BuildDisplayList()
    {
        displayList.Build(scenes, Rect.Around(Vector2.Zero, CanvasSize));
        return displayList;
    }
}

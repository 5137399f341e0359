/*
 * Runs a stage without a window and draws it into a bitmap that tests can read back. Tests add
 * nodes to the open scene, move time on in fixed frames or send input, then call Draw before they
 * look at Pixel, Ink or Drawn. Canvas points have their origin in the middle and y pointing up,
 * while the bitmap counts from its top left corner at half a pixel to a unit. Reported problems
 * are gathered throughout and checked in Dispose.
 */
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Moonrest.Tests;

/// <summary>A bare stage with one empty scene. A problem that a test leaves in <see cref="Reported"/> fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60;

    /// <summary>Pixels per canvas unit.</summary>
    const float Density = 0.5f;

    /// <summary>
    /// At half a pixel to a unit this shows a canvas of 1080 by 1920 units.
    /// </summary>
    readonly SKBitmap bitmap = new(540, 960);
    readonly SKCanvas canvas;

    protected EngineTest()
    {
        canvas = new(bitmap);
        // Subscribed before the stage is built, so that problems during its construction and first
        // frame count too.
        Problems.Reported += Report;
        Stage = new(new(new(bitmap.Width, bitmap.Height), new HeadlessHost(), Preferences, new FakeTimeProvider(), new(1)));
        Open(new Scene());
    }

    protected Stage Stage { get; }

    protected Scene Scene => Stage.ActiveScene;

    protected MemoryPreferences Preferences { get; } = new();

    protected List<string> Reported { get; } = [];

    protected List<string> Log { get; } = [];

    /// <summary>
    /// The stage goes first, while reports are still heard. The assertion comes last, because it
    /// may throw and everything must be released by then.
    /// </summary>
    public void Dispose()
    {
        Stage.Dispose();
        Problems.Reported -= Report;
        canvas.Dispose();
        bitmap.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Reported.Count == 0, string.Join('\n', Reported));
    }

    protected void Open(Scene scene)
    {
        // The frame lets the load take effect, so that Scene is the new one when this returns.
        Stage.Load(() => scene);
        Frames(1);
    }

    protected T Add<T>(T node) where T : Node
    {
        Scene.Add(node);
        return node;
    }

    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Stage.RunFrame(FrameTime);
    }

    /// <summary>
    /// Rounded, since the division may land just under a whole number: 0.5 seconds must give 30
    /// frames, not 29.
    /// </summary>
    protected void Advance(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    protected void Press(float x, float y) => Send(Stage.Input.QueuePress, x, y);

    protected void Move(float x, float y) => Send(Stage.Input.QueueMove, x, y);

    protected void Release(float x, float y) => Send(Stage.Input.QueueRelease, x, y);

    protected void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    protected Action Logs(string entry) => () => Log.Add(entry);

    /// <summary>Checks, then forgets, what was logged.</summary>
    protected void AssertLog(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Log));
        Log.Clear();
    }

    protected void Draw()
    {
        canvas.Clear();
        Stage.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
    }

    /// <summary>The colour last drawn at a canvas point.</summary>
    protected Color Pixel(float x, float y)
    {
        // The point (90, 90) is read at pixel (270 + 45, 480 - 45), which is (315, 435).
        var pixel = bitmap.GetPixel((int)(bitmap.Width / 2 + x * Density), (int)(bitmap.Height / 2 - y * Density));
        return new(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>A copy of every pixel last drawn.</summary>
    protected SKColor[] Drawn => bitmap.Pixels;

    protected int QuadsOfAFrame() => Stage.Paint(SKRect.Create(bitmap.Width, bitmap.Height)).Length;

    /// <summary>
    /// Relies on Draw having cleared the bitmap to transparent, where each byte is zero.
    /// </summary>
    protected bool DrewAnything() => bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);

    /// <summary>The canvas rectangle around what was last drawn in exactly this colour.</summary>
    protected Rect Ink(Color color)
    {
        // If the colour isn't found these stay as they are, and the result is an inverted
        // rectangle with its minimum above its maximum.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (pixels, wanted) = (bitmap.Pixels, new SKColor(color.R, color.G, color.B));
        for (var i = Array.IndexOf(pixels, wanted); i >= 0; i = Array.IndexOf(pixels, wanted, i + 1))
        {
            // Takes the top left corner of each pixel, so a size comes out one pixel, or two
            // units, short: a square of 100 units measures 98.
            var point = new Vector2(i % bitmap.Width - bitmap.Width / 2, bitmap.Height / 2 - i / bitmap.Width) / Density;
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new(min, max);
    }

    void Send(Action<Vector2> queue, float x, float y)
    {
        // Queued input is handled by the frame that follows, so its effects are there when the
        // call returns.
        queue(new(x, y));
        Frames(1);
    }

    void Report(string problem)
    {
        // Keeps the list whole when problems are reported from several threads at once.
        lock (Reported)
            Reported.Add(problem);
    }
}

using System.Runtime.CompilerServices;

namespace Moonrest.Tools;

// Everything goes through real hit-testing at the control's place on screen.
public sealed partial class GameDriver
{
    const float PopInSeconds = 0.5f;

    /// <summary>Where in a control to try, as fractions of its size, when its middle is covered.</summary>
    static readonly Vector2[] Aims =
        [new(0, 0), new(0, 0.35f), new(0, -0.35f), new(-0.35f, 0), new(0.35f, 0), new(-0.45f, -0.45f)];

    public AdvertCard Advert => Stage.Persistent.Children.OfType<AdvertCard>().Single();

    /// <summary>A canvas point at which a press would land on the control, or null if it is hidden or covered.</summary>
    public Vector2? AimAt(Node control)
    {
        var area = control.CanvasRect;
        foreach (var aim in control.IsShown ? Aims : [])
        {
            var point = area.Center + aim * area.Size;
            if (Stage.HitTest(point) == control)
                return point;
        }
        return null;
    }

    public bool CanTap(Node control) => control is not Button { Interactable: false } && AimAt(control) is not null;

    /// <summary>
    /// Taps the control <paramref name="times"/> within one frame. It throws if the control is hidden or covered.
    /// </summary>
    public void Tap(Node control, int times = 1, [CallerArgumentExpression(nameof(control))] string what = "") =>
        TapAt(AimAt(control) ?? throw new InvalidOperationException(WhyNot(control, what)), times);

    /// <summary>Taps, and waits for whatever that pops in.</summary>
    public void TapAndWait(Node control, int times = 1, [CallerArgumentExpression(nameof(control))] string what = "")
    {
        Tap(control, times, what);
        Advance(PopInSeconds);
    }

    public void TapAt(Vector2 point, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Stage.Input.QueuePress(point);
            Stage.Input.QueueRelease(point);
        }
        Frame();
    }

    /// <summary>Taps the one button within reach that shows this text.</summary>
    public void TapText(string text, int times = 1) => Tap(
        Shown<Label>().Where(label => label.Text == text).Select(label => label.Closest<Button>())
            .OfType<Button>().FirstOrDefault(CanTap)
            ?? throw new InvalidOperationException($"No button within reach reads \"{text}\"."),
        times);

    /// <summary>Drags over so many frames; a drag that <paramref name="holdFrames"/> at its end lets go without a fling.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6, int holdFrames = 0)
    {
        Stage.Input.QueuePress(from);
        for (var i = 1; i <= frames + holdFrames; i++)
        {
            Stage.Input.QueueMove(Vector2.Lerp(from, to, Math.Min(1, (float)i / frames)));
            Frame();
        }
        Stage.Input.QueueRelease(to);
        Frame();
    }

    /// <summary>Scrolls the list or tower that holds the node until the node is in the middle of it.</summary>
    public void ScrollTo(Node node)
    {
        var view = node.Closest<ScrollView>()!;
        view.ScrollTo(view.Content.Y + view.CanvasRect.Center.Y - node.CanvasRect.Center.Y);
        Frame();
    }

    public void Press(Key key)
    {
        Stage.Input.QueueKey(key);
        Frame();
    }

    /// <summary>Selects a page and waits for whatever it pops in.</summary>
    public void Open(Page page) => TapAndWait(Hub.bottomMenuLayer.Button(page));

    /// <summary>Goes by way of the world map.</summary>
    public void Open(Destination place)
    {
        Open(Page.Map);
        TapAndWait(Hub.world.button[(int)place]);
    }

    public void WatchAdvert()
    {
        if (!Advert.IsShown)
            throw new InvalidOperationException("No advert is showing.");
        AdvanceUntil(() => !Ads.IsShowing);
    }

    public void SkipAdvert()
    {
        Tap(Advert.buttonClose);
        AdvanceUntil(() => !Ads.IsShowing);
    }

    /// <summary>The shown nodes of a type in the scene in front.</summary>
    public IEnumerable<T> Shown<T>() where T : Node => Stage.ActiveScene.Descendants().OfType<T>().Where(node => node.IsShown);

    public bool ShowsText(string text) => Shown<Label>().Any(label => label.Text == text);

    /// <summary>Whether the analytics event was sent; give its name without the prefix.</summary>
    public bool Sent(string eventName) => Analytics.Contains($"event a0_{eventName}");

    string WhyNot(Node control, string what)
    {
        var cover = Stage.HitTest(control.CanvasRect.Center);
        return !control.IsShown ? $"{what} is hidden."
            : cover is null ? $"{what} is out of view, at {control.CanvasRect.Center}."
            : $"{what} is covered by a {cover.GetType().Name} in a {cover.Parent?.GetType().Name}.";
    }
}

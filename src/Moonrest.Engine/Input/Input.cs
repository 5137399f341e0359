namespace Moonrest.Engine;

/// <summary>Queues what the player does, and hands it to the controls at the start of the next frame.</summary>
public sealed class Input
{
    /// <summary>How far a press inside a scroll view may stray and still be a tap.</summary>
    const float DragThreshold = 24;

    readonly Stage stage;
    readonly Queue<(PointerAction Action, Vector2 Point, float Notches)> pointerEvents = [];
    readonly List<Key> queuedKeys = [], keys = [];
    Control? pressed;
    ScrollView? scrollView;
    Vector2 pressPoint;

    internal Input(Stage stage) => this.stage = stage;

    /// <summary>Every press and release, wherever it lands, with its canvas point.</summary>
    public event Action<Vector2>? PointerPressed, PointerReleased;

    enum PointerAction { Press, Move, Release, Wheel }

    public void QueuePress(Vector2 point) => pointerEvents.Enqueue((PointerAction.Press, point, 0));

    public void QueueMove(Vector2 point) => pointerEvents.Enqueue((PointerAction.Move, point, 0));

    public void QueueRelease(Vector2 point) => pointerEvents.Enqueue((PointerAction.Release, point, 0));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void QueueWheel(Vector2 point, float notches) => pointerEvents.Enqueue((PointerAction.Wheel, point, notches));

    public void QueueKey(Key key) => queuedKeys.Add(key);

    /// <summary>Whether the key went down for this frame. Only the first to ask is told.</summary>
    public bool TakeKey(Key key) => keys.Remove(key);

    internal void Dispatch()
    {
        keys.Clear();
        keys.AddRange(queuedKeys);
        queuedKeys.Clear();
        do
        {
            if (pressed is { IsShown: false } or { Scene.Halted: true })
                CancelPress();
        }
        while (DispatchNext());
    }

    internal void CancelPress()
    {
        var control = pressed;
        (pressed, scrollView) = (null, null);
        control?.OnCancel();
    }

    bool DispatchNext()
    {
        if (!pointerEvents.TryDequeue(out var next))
            return false;
        switch (next.Action)
        {
            case PointerAction.Press: Press(next.Point); break;
            case PointerAction.Move: Move(next.Point); break;
            case PointerAction.Release: Release(next.Point); break;
            default: Hit(next.Point)?.Closest<ScrollView>()?.OnWheel(next.Notches); break;
        }
        return true;
    }

    void Press(Vector2 point)
    {
        CancelPress();
        PointerPressed?.Invoke(point);
        var hit = Hit(point);
        (scrollView, pressPoint) = (hit?.Closest<ScrollView>(), point);

        // A blocking node keeps the press from a button around it, but a list can still be dragged by it.
        pressed = hit as Control ?? scrollView;
        scrollView?.StopGliding();
        pressed?.OnPress(point);
    }

    void Move(Vector2 point)
    {
        if (scrollView is { Scrollable: true } view && pressed != view && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            pressed?.OnCancel();
            pressed = view;
            view.OnPress(pressPoint);
        }
        pressed?.OnDrag(point);
    }

    void Release(Vector2 point)
    {
        var control = pressed;
        (pressed, scrollView) = (null, null);
        control?.OnRelease(point, over: Hit(point) == control);
        PointerReleased?.Invoke(point);
    }

    Node? Hit(Vector2 point) => stage.HitTest(point) is { Scene.Halted: false } node ? node : null;
}

namespace Moonrest.Engine;

/// <summary>A node that follows a press until it ends. Points are on the canvas.</summary>
public abstract class Control : Node
{
    protected Control() => TakesPress = true;

    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary><paramref name="over"/> tells whether this control is still the topmost thing under the pointer.</summary>
    protected internal virtual void OnRelease(Vector2 point, bool over) { }

    /// <summary>The press ended without a release: it became a scroll, or the control or the game was hidden.</summary>
    protected internal virtual void OnCancel() { }
}

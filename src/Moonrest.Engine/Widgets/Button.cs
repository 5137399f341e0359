namespace Moonrest.Engine;

/// <summary>A tap area. Its children are its looks.</summary>
public class Button(Action? onClick = null) : Control
{
    bool held;

    public Action? OnClick { get; set; } = onClick;

    /// <summary>An idle button still swallows presses.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>For arcade controls, which cannot wait for the release.</summary>
    public bool ClicksOnPress { get; set; }

    protected internal override void OnPress(Vector2 point)
    {
        Hold(Interactable);
        if (held && ClicksOnPress)
            OnClick?.Invoke();
    }

    protected internal override void OnRelease(Vector2 point, bool over)
    {
        var clicked = held && over && Interactable && !ClicksOnPress;
        Hold(false);
        if (clicked)
            OnClick?.Invoke();
    }

    protected internal override void OnCancel() => Hold(false);

    protected virtual void OnHeldChanged(bool isHeld) { }

    protected virtual void OnInteractableChanged() { }

    void Hold(bool isHeld)
    {
        if (held != isHeld)
            OnHeldChanged(held = isHeld);
    }
}

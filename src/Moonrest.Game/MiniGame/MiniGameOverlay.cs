namespace Moonrest.Game;

/// <summary>Looks like a popup, but shows itself: it has no place in <see cref="PopupLayer"/>, and so no type.</summary>
public abstract class MiniGameOverlay(string title, (float Width, float Height) size, bool closable = true)
    : PopupBasic(type: default, title, size, closable)
{
    public override void ClickClose() => Active = false;

    protected void SetShown(bool isShown)
    {
        if (isShown)
            Present();
        else
            Active = false;
    }
}

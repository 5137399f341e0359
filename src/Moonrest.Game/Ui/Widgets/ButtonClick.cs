namespace Moonrest.Game;

/// <summary>A button whose looks dip while it is held.</summary>
public class ButtonClick : Button
{
    public readonly Node buttonContent = new Node().Stretched();
    readonly bool bSmall;

    public ButtonClick(Action? onClick = null, bool bSmall = false) : base(onClick)
    {
        this.bSmall = bSmall;
        Add(buttonContent);
    }

    protected override void OnHeldChanged(bool isHeld) => buttonContent.Y = !isHeld ? 0 : bSmall ? -2.5f : -5;
}

public static class ButtonBuilding
{
    /// <summary>Adds looks that dip with the press.</summary>
    public static T Showing<T>(this T button, params ReadOnlySpan<Node> looks) where T : ButtonClick
    {
        button.buttonContent.Add(looks);
        return button;
    }
}

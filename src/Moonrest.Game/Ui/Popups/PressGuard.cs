namespace Moonrest.Game;

/// <summary>Catches the second half of a double click, so that it cannot also answer what the first half opened.</summary>
public sealed class PressGuard : Node
{
    const float DoubleClickSeconds = 0.3f;

    public PressGuard() => this.Stretched().Ordered(PopupLayer.Band - 1);

    protected override void OnShow()
    {
        TakesPress = true;
        After(DoubleClickSeconds, () => TakesPress = false);
    }
}

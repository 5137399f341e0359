namespace Moonrest.Game;

/// <summary>
/// Holds every press off a popup until it has come to rest, so that a tap meant for what stood there before, or the
/// second half of a double click, cannot also answer what it opened.
/// </summary>
public sealed class PressGuard : Node
{
    /// <summary>The longest wait between the two clicks of a double click.</summary>
    public const float DoubleClickSeconds = 0.3f;

    readonly Func<float> openingSeconds;

    public PressGuard(Func<float> openingSeconds)
    {
        this.openingSeconds = openingSeconds;
        this.Stretched().Ordered(PopupLayer.Band - 1);
    }

    /// <summary>Starts holding presses off afresh.</summary>
    public void Hold()
    {
        Active = false;
        Active = true;
    }

    protected override void OnShow()
    {
        TakesPress = true;
        After(Math.Max(DoubleClickSeconds, openingSeconds()), () => TakesPress = false);
    }
}

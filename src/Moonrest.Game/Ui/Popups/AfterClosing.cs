namespace Moonrest.Game;

/// <summary>
/// Stands for a moment on the spot where a tap closed a popup, so that the rest of a double click presses nothing that
/// the popup uncovered there. A tap anywhere else goes through at once.
/// </summary>
public sealed class AfterClosing : Node
{
    /// <summary>How far from the first click the second of a double click may land, each way.</summary>
    const float Reach = 60;

    public AfterClosing() => this.Sized(2 * Reach, 2 * Reach).Ordered(Layer.Headroom).Blocking().Hidden();

    public void Hold(Vector2 point)
    {
        StopRoutines();
        Active = true;
        CanvasPosition = point;
        After(PressGuard.DoubleClickSeconds, () => Active = false);
    }
}

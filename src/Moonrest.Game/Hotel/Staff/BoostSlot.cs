namespace Moonrest.Game;

/// <summary>What hangs beside one post: the boost button, the bubble of a running boost, or the cool-down button.</summary>
public sealed class BoostSlot : Node
{
    const float EdgeMargin = 6;

    public readonly ButtonClick buttonBoosting, buttonDisable;
    public readonly Picture bubbleBoosting = Theme.Balloon(130, 92).Hidden();
    public readonly Label textPlay = Theme.InkText(size: 26).At(0, -17), textWait = Theme.Caption(size: 26);

    readonly Box waitTag = Theme.Pill(0, 34).At(0, -40);

    /// <summary>The bubble is placed by its middle and the cool-down button by its right edge, both from this point.</summary>
    readonly Node timers = new Node().At(10, 60);

    public BoostSlot(Action boost, Action hurry)
    {
        waitTag.Around(textWait, padding: 20);
        textWait.TextSet += KeepWaitTagInView;
        buttonBoosting = StaffLooks.BoostButton(boost).Hidden();
        buttonDisable = new ButtonClick(hurry, bSmall: true).Sized(120, 110).Pivoted(Anchor.Right).Hidden().Showing(
            Theme.Icon("Sprite/Ui/disc", 80).Colored(Palette.Muted).At(0, 8),
            Theme.Icon(StaffLooks.BoostGray, 48).At(0, 10), waitTag);
        bubbleBoosting.Add(Theme.Icon(StaffLooks.Boost, 42).At(0, 19).Pulse(1.2f, 0.2f, 0.2f), textPlay);
        Add(buttonBoosting, timers.With(bubbleBoosting, buttonDisable));
        PlaceTimers(-10, -60);
    }

    public void Show(BoostState state) => (buttonBoosting.Active, bubbleBoosting.Active, buttonDisable.Active) =
        (state == BoostState.Idle, state == BoostState.Boosting, state == BoostState.Cooling);

    public void PlaceTimers(float x, float y) => (bubbleBoosting.Position, buttonDisable.Position) = (new(x, y), new(x + 60, y));

    /// <summary>Some posts stand at the wall, where a long wait would run off the screen.</summary>
    void KeepWaitTagInView()
    {
        var (x, limit) = (X + timers.X + bubbleBoosting.X, (Screen.CanvasWidth - waitTag.Width) / 2 - EdgeMargin);
        waitTag.X = Math.Clamp(x, -limit, limit) - x;
    }
}

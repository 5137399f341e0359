namespace Moonrest.Game;

/// <summary>
/// An advert button that gives way to a grey countdown while its <see cref="AdCooldown"/> runs. Hide it to offer neither.
/// </summary>
public sealed class AdButton : Node
{
    public readonly TextButton buttonAD, buttonDisable;
    readonly StampField lastWatched;
    readonly Func<int, int, string> waitText;

    /// <param name="onClick">Asks for the advert.</param>
    /// <param name="lastWatched">Reads the stored time of the last advert.</param>
    /// <param name="waitText">The countdown for so many minutes and seconds; "(m:ss)" unless given.</param>
    public AdButton(
        Action onClick, StampField lastWatched, Func<int, int, string>? waitText = null, float width = 360, float height = 120)
    {
        this.lastWatched = lastWatched;
        this.waitText = waitText ?? ((minutes, seconds) => $"({Text("RepairMaterialTime").Fill(minutes, seconds)})");
        buttonAD = Theme.Button(Tone.Violet, null, onClick, width, height, Icons.Advert);
        buttonDisable = Theme.IdleButton(null, width, height, Icons.Advert).WithDetail();
        Add(buttonAD, buttonDisable);
    }

    public string Caption { set => buttonAD.Caption.Text = buttonDisable.Caption.Text = value; }

    /// <summary>Happens by itself every second while the button is shown.</summary>
    public void Refresh()
    {
        var left = AdCooldown.SecondsLeft(ref lastWatched());
        (buttonAD.Active, buttonDisable.Active) = (left == 0, left > 0);
        if (left > 0)
            buttonDisable.Detail.Text = waitText(left / 60, left % 60);
    }

    protected override void OnShow() => Run(Routine.Every(1, Refresh));
}

namespace Moonrest.Game;

/// <summary>An elevator door, in the lobby or on a floor. It closes by itself, counting from the last opening.</summary>
public sealed class ElevatorDoor : Node
{
    readonly Rig leaves;
    Routine? closeElevator;

    public ElevatorDoor(string animation) => Add(leaves = new(animation) { TimeScale = 2 });

    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        leaves.Play("ev_open");
        Sound.PlaySfx(Sfx.ElevatorOpen, bAuto: true);
        Restart(ref closeElevator, CloseElevator());
    }

    IEnumerable<Wait> CloseElevator()
    {
        yield return Wait.Seconds(0.9f);
        Sound.PlaySfx(Sfx.ElevatorClose, bAuto: true);
        yield return Wait.Seconds(2.1f);
        IsOpen = false;
        leaves.Play("ev_closed");
        Sound.PlaySfx(Sfx.ElevatorClose, bAuto: true);
    }
}

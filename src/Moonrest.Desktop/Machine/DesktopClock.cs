namespace Moonrest.Desktop;

/// <summary>The wall clock, which also notices that the machine has slept.</summary>
public sealed class DesktopClock(TimeProvider machine) : TimeProvider
{
    /// <summary>No slow frame takes this long.</summary>
    static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(10);

    DateTimeOffset lastAwake = machine.GetUtcNow();
    DateTimeOffset? heldAt;

    public override DateTimeOffset GetUtcNow() => heldAt ?? machine.GetUtcNow();

    /// <summary>
    /// Call between frames. A sleep is only seen once it is over, so the game is then sent to the background
    /// with the clock held at the moment before it, and brought back at the true time.
    /// </summary>
    public void NoticeSleep(Stage stage)
    {
        var before = lastAwake;
        lastAwake = machine.GetUtcNow();
        if (lastAwake - before < ShortestSleep || stage.InBackground)
            return;
        heldAt = before;
        stage.SetBackground(true);
        heldAt = null;
        stage.SetBackground(false);
    }
}

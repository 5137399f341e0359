namespace Moonrest.Engine;

public partial class Node
{
    List<Routine>? routines;
    List<Tween>? tweens;

    /// <summary>Runs the first step now. The routine ends when this node is hidden, and does not start while it is.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Begin(new(steps));

    /// <summary>Stops the routine in <paramref name="slot"/>, if any, and runs this one in its place.</summary>
    public void Restart(ref Routine? slot, IEnumerable<Wait> steps)
    {
        slot?.Stop();

        // The slot is filled before the first step, which may itself stop or restart it.
        Begin(slot = new(steps));
    }

    /// <summary>A routine that acts once, later.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>
    /// Starts a tween, to be described by the calls chained on it. It goes on while this node is hidden and dies with it.
    /// </summary>
    public Tween Tween()
    {
        var tween = new Tween(this);
        (tweens ??= []).RemoveAll(static other => !other.IsRunning);
        tweens.Add(tween);
        Scene?.Add(tween);
        if (IsDestroyed)
            tween.Stop();
        return tween;
    }

    /// <summary>Stops the tweens started on this node, leaving everything where it stands.</summary>
    public void StopTweens() => tweens?.ForEach(static tween => tween.Stop());

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    Routine Begin(Routine routine)
    {
        if (!IsShown)
        {
            routine.Stop();
            return routine;
        }
        (routines ??= []).RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Scene!.Add(routine);
        routine.Step();
        return routine;
    }
}

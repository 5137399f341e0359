namespace Moonrest.Engine;

/// <summary>What a routine yields to pause.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A running iterator of waits; see <see cref="Node.Run"/>. It may be stopped from inside itself.</summary>
public sealed class Routine
{
    /// <summary>Keeps float rounding from making a wait one frame late.</summary>
    internal const double Slack = 1e-5;

    readonly IEnumerator<Wait> steps;
    double remaining;

    internal Routine(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public bool IsRunning { get; private set; } = true;

    /// <summary>Steps that act at once and then after every interval, for ever.</summary>
    public static IEnumerable<Wait> Every(float seconds, Action action)
    {
        while (true)
        {
            action();
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Steps that ask at once and then after every interval, until the answer is no.</summary>
    public static IEnumerable<Wait> While(float seconds, Func<bool> goOn)
    {
        while (goOn())
            yield return Wait.Seconds(seconds);
    }

    public void Stop() => IsRunning = false;

    /// <summary>Waiting for the next frame takes the whole of it, and so leaves no overshoot.</summary>
    internal void Advance(float deltaTime)
    {
        remaining = remaining > Slack ? remaining - deltaTime : 0;
        if (IsRunning && remaining <= Slack)
            Step();
    }

    /// <summary>The overshoot of one wait counts towards the next, so that a ticker does not drift.</summary>
    internal void Step()
    {
        if (steps.MoveNext())
            remaining = Math.Max(0, remaining + steps.Current.Duration);
        else
            Stop();
    }
}

namespace Moonrest.Engine;

/// <summary>
/// A timeline of changes. Steps chained one after another run together; <see cref="Then()"/> waits for them all.
/// Each step starts from the value it finds when its turn comes. A tween may be stopped from its own callback.
/// </summary>
public sealed partial class Tween
{
    readonly List<Step> steps = [];
    Node target;
    float cursor, length;
    double time;
    bool loops, bounces, backwards;

    internal Tween(Node owner) => target = owner;

    public bool IsRunning { get; private set; } = true;

    /// <summary>What follows starts once everything so far has ended.</summary>
    public Tween Then() => At(length);

    /// <summary>Calls back once everything so far has ended.</summary>
    public Tween Then(Action callback) => Then().Call(callback);

    /// <summary>Calls back together with the steps around it.</summary>
    public Tween Call(Action callback) => Add(new Callback(callback), 0, Ease.Linear);

    /// <summary>Pauses after everything so far.</summary>
    public Tween Wait(float seconds) => At(length + seconds);

    /// <summary>What follows starts this long after the tween's beginning.</summary>
    public Tween At(float seconds)
    {
        cursor = seconds;
        length = Math.Max(length, cursor);
        return this;
    }

    /// <summary>What follows changes another node. The tween still belongs to the node it was started on.</summary>
    public Tween On(Node node)
    {
        target = node;
        return this;
    }

    /// <summary>
    /// Repeats for ever: from the start again, or with <paramref name="backAndForth"/> backwards every other time.
    /// </summary>
    public Tween Loop(bool backAndForth = false)
    {
        (loops, bounces) = (true, backAndForth);
        return this;
    }

    /// <summary>Leaves everything where it stands and calls nothing more.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance(float deltaTime)
    {
        time += deltaTime;
        while (IsRunning)
        {
            Play(Math.Min(time + Routine.Slack, length));
            if (time + Routine.Slack < length)
                return;
            if (!loops || length == 0)
                Stop();
            if (IsRunning)
                BeginNextRound();
        }
    }

    void BeginNextRound()
    {
        time -= length;
        backwards = bounces && !backwards;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            // A callback at the turning point has only just been called.
            steps[i].Done = bounces && steps[i].Duration == 0 && steps[i].Start == (backwards ? length : 0);
            if (!bounces && steps[i] is Change change)
                change.Apply(0);
        }
    }

    void Play(double elapsed)
    {
        var now = (float)(backwards ? length - elapsed : elapsed);
        for (var i = 0; i < steps.Count && IsRunning; i++)
        {
            var step = steps[backwards ? steps.Count - 1 - i : i];
            var end = step.Start + step.Duration;
            if (step.Done || (backwards ? now > end : now < step.Start))
                continue;
            step.Done = backwards ? now <= step.Start : now >= end;
            step.Apply(now >= end ? 1 : step.Ease.Apply((now - step.Start) / step.Duration));
        }
    }

    Tween Add(Step step, float seconds, Ease ease)
    {
        (step.Start, step.Duration, step.Ease) = (cursor, Math.Max(seconds, 0), ease);
        steps.Add(step);
        length = Math.Max(length, step.Start + step.Duration);
        return this;
    }

    abstract class Step
    {
        public float Start, Duration;
        public Ease Ease;
        public bool Done;

        public abstract void Apply(float progress);
    }

    sealed class Callback(Action action) : Step
    {
        public override void Apply(float progress) => action();
    }

    sealed class Driven(Action<float> apply) : Step
    {
        public override void Apply(float progress) => apply(progress);
    }

    sealed class Change(Node node, Func<Node, Vector4> get, Action<Node, Vector4> set, Vector4 to) : Step
    {
        Vector4? from;

        public override void Apply(float progress) => set(node, Vector4.Lerp(from ??= get(node), to, progress));
    }
}

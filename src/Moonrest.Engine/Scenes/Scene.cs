namespace Moonrest.Engine;

/// <summary>The screen-sized root of a tree of nodes, which runs their updates, routines and tweens.</summary>
public class Scene : Node
{
    readonly List<Node> unstarted = [];
    readonly List<Node> updated = [];
    readonly List<Routine> routines = [];
    readonly List<Tween> tweens = [];

    public virtual string Name => GetType().Name;

    /// <summary>Set once the scene is about to be replaced: nothing more of it runs.</summary>
    internal bool Halted { get; set; }

    /// <summary>Nodes to create, in this order, before the rest of the scene.</summary>
    protected virtual IEnumerable<Node> CreatedFirst => [];

    /// <summary>Nodes to start, in this order, after the rest of the scene.</summary>
    protected virtual IEnumerable<Node> StartedLast => [];

    /// <summary>Stops every tween of the scene where it stands.</summary>
    public void StopAllTweens() => tweens.ForEach(static tween => tween.Stop());

    internal void Open(Vector2 size)
    {
        Size = size;
        Enter(this);
        foreach (var node in CreatedFirst)
            node.Create();
        Create();
        RefreshShown();
        foreach (var node in StartedLast)
        {
            unstarted.RemoveAll(other => other == node);
            unstarted.Add(node);
        }
        StartNodes();
    }

    internal void Adopt(Node node, List<Tween>? earlyTweens)
    {
        if (node is IUpdatable)
            updated.Add(node);
        tweens.AddRange(earlyTweens ?? []);
    }

    internal void StartSoon(Node node) => unstarted.Add(node);

    internal void Add(Routine routine) => routines.Add(routine);

    internal void Add(Tween tween) => tweens.Add(tween);

    /// <summary>
    /// Routines and tweens begun before this call, as by the frame's input, advance in it. Those begun during it wait for the
    /// next, so that a chain of them does not spend one frame's time twice.
    /// </summary>
    internal void Advance(float deltaTime)
    {
        var (routineCount, tweenCount) = (routines.Count, tweens.Count);
        StartNodes();
        for (var i = 0; i < updated.Count && !Halted; i++)
        {
            if (updated[i] is { IsShown: true, Started: true } node)
                ((IUpdatable)node).Update(deltaTime);
        }
        for (var i = 0; i < routineCount && !Halted; i++)
            routines[i].Advance(deltaTime);
        for (var i = 0; i < tweenCount && !Halted; i++)
            tweens[i].Advance(deltaTime);
        StartNodes();

        updated.RemoveAll(static node => node.IsDestroyed);
        routines.RemoveAll(static routine => !routine.IsRunning);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    void StartNodes()
    {
        for (var i = 0; i < unstarted.Count && !Halted; i++)
            unstarted[i].Start();
        unstarted.Clear();
    }
}

namespace Moonrest.Engine;

/// <summary>
/// One thing in a scene. Its life: constructed, created, shown, started, updated each frame, hidden, destroyed.
/// Override the <c>On…</c> hooks to take part, and implement <see cref="IUpdatable"/> to be updated.
/// </summary>
public partial class Node
{
    readonly List<Node> children = [];
    Life life;
    bool announcedShown;

    enum Life { Constructed, Creating, Created, Over }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The loaded scene that holds the node; null before it is created and after it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch. Turning it off hides the node with its children and ends their routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Whether the node and all its ancestors are active in a loaded scene.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Adds children on top of the others. A node may move within its scene, keeping its position values.</summary>
    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.Parent?.children.Remove(node);
            node.Parent = this;
            children.Add(node);
            if (Scene is not null && node.Scene is null)
            {
                node.Enter(Scene);
                node.Create();
            }
            node.RefreshShown();
        }
    }

    public void SendToBack()
    {
        Parent!.children.Remove(this);
        Parent.children.Insert(0, this);
    }

    /// <summary>Puts lower children in front of higher ones; equals keep their order. Cheap while little moves.</summary>
    public void SortChildrenByDepth()
    {
        for (var sorted = 1; sorted < children.Count; sorted++)
        {
            for (var i = sorted; i > 0 && children[i - 1].Y < children[i].Y; i--)
                (children[i - 1], children[i]) = (children[i], children[i - 1]);
        }
    }

    /// <summary>This node or its nearest ancestor of the given type.</summary>
    public T? Closest<T>() where T : Node => this as T ?? Parent?.Closest<T>();

    /// <summary>Everything below this node, depth first.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Active = false;
        Parent?.children.Remove(this);
        Parent = null;
        Leave();
    }

    internal virtual void Draw(Painter painter) { }

    internal void Enter(Scene scene)
    {
        if (Scene is null)
            scene.Adopt(this, tweens);
        Scene = scene;
        IsShown = ShouldBeShown;
        foreach (var child in children)
            child.Enter(scene);
    }

    /// <summary>Children are created before their parent, which may then use them.</summary>
    internal void Create()
    {
        foreach (var child in Snapshot())
            child.Create();
        if (life != Life.Constructed)
            return;
        life = Life.Creating;
        OnCreate();
        if (life == Life.Creating)
            life = Life.Created;
    }

    internal void Start()
    {
        if (Started || !IsShown)
            return;
        Started = true;
        OnStart();
    }

    internal void RefreshShown()
    {
        if (Scene is null)
            return;
        MarkShown();
        AnnounceShown();
    }

    /// <summary>Once, when the node enters a loaded scene, hidden or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnShow() { }

    /// <summary>Once, after the first showing and before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnHide() { }

    protected virtual void OnDestroy() { }

    bool ShouldBeShown => Active && !IsDestroyed && (Parent?.IsShown ?? this == Scene);

    void MarkShown()
    {
        IsShown = ShouldBeShown;
        if (!IsShown)
            StopRoutines();
        foreach (var child in children)
            child.MarkShown();
    }

    /// <summary>A child waits for its parent, so nothing is shown while its scene is still being created.</summary>
    void AnnounceShown()
    {
        var shown = IsShown && Parent?.announcedShown != false;
        if (life != Life.Created || announcedShown == shown)
            return;
        announcedShown = shown;
        if (!shown)
        {
            OnHide();
        }
        else
        {
            if (!Started)
                Scene!.StartSoon(this);
            OnShow();
        }
        foreach (var child in Snapshot())
            child.AnnounceShown();
    }

    void Leave()
    {
        if (life == Life.Over)
            return;
        IsDestroyed = true;

        // Destroyed from an ancestor's OnHide, the node has yet to hear that it is hidden.
        AnnounceShown();
        var wasCreated = life != Life.Constructed;
        life = Life.Over;
        StopTweens();
        foreach (var child in Snapshot())
            child.Leave();
        if (wasCreated)
            OnDestroy();
        Scene = null;
    }

    /// <summary>Hooks may add and destroy nodes, so they run over a copy.</summary>
    Node[] Snapshot() => children.ToArray();
}

/// <summary>A node that is updated every frame while it is shown.</summary>
public interface IUpdatable
{
    void Update(float deltaTime);
}

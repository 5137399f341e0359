namespace Moonrest.Game;

/// <summary>A node of which one is alive at a time.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    protected Singleton() => instance = (T)this;

    /// <summary>Null once the node's scene is unloaded.</summary>
    public static T? instance { get => field is { IsDestroyed: false } ? field : null; private set; }
}

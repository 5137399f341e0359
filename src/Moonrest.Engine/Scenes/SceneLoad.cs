namespace Moonrest.Engine;

/// <summary>A scene on its way. Its pictures are read in the background; it opens between two frames.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> rests once only the opening is left.</summary>
    public const float Ready = 0.9f;

    readonly string[] pictures;
    readonly Task reading;
    int picturesRead;

    internal SceneLoad(Func<Scene> build, bool onTop, IEnumerable<string> pictureFolders)
    {
        (Build, OnTop) = (build, onTop);
        pictures = [.. pictureFolders.SelectMany(Assets.List)];
        reading = pictures.Length == 0 ? Task.CompletedTask : Task.Run(() => Parallel.ForEach(pictures, Read));
    }

    /// <summary>While set, the scene waits and does not open.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : reading.IsCompleted ? Ready : Ready * picturesRead / (pictures.Length + 1);

    internal Func<Scene> Build { get; }

    internal bool OnTop { get; }

    internal bool CanOpen => !Held && reading.IsCompleted;

    void Read(string picture)
    {
        Sprite.Load(picture)?.Preload();
        Interlocked.Increment(ref picturesRead);
    }
}

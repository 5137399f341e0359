namespace Moonrest.Engine;

/// <summary>An animated figure or effect: pictures on a skeleton, moved by named clips. It plays only while shown.</summary>
public sealed class Rig : Node, IUpdatable
{
    const int Channels = (int)RigChannel.Alpha + 1;

    readonly string path;
    readonly RigData data;
    RigClip? clip;
    bool looping;
    float time;
    int nextEvent;

    /// <param name="path">A resource path such as "Animation/guide".</param>
    /// <param name="loop">A clip to loop from the start.</param>
    public Rig(string path, string? loop = null)
    {
        this.path = path;
        data = RigData.Load(path);
        if (loop is not null)
            Play(loop, loop: true);
    }

    /// <summary>A clip reached its end (each time round, for a loop). Gives its name.</summary>
    public event Action<string>? Completed;

    /// <summary>A clip passed one of its named moments.</summary>
    public event Action<string>? EventReached;

    public IEnumerable<string> ClipNames => data.Clips.Keys;

    /// <summary>The clip last played.</summary>
    public string? ClipName { get; private set; }

    public float ClipLength => clip?.Length ?? 0;

    public bool IsPlaying { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Plays a clip from its start. Played once, it holds its last pose.</summary>
    public void Play(string name, bool loop = false)
    {
        IsPlaying = data.Clips.TryGetValue(name, out clip);
        (ClipName, looping, time, nextEvent) = (name, loop, 0, 0);
        if (!IsPlaying)
            Problems.Report($"\"{path}\" has no clip \"{name}\"");
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop() => IsPlaying = false;

    public void Update(float deltaTime)
    {
        if (!IsPlaying)
            return;
        time += deltaTime * TimeScale;

        // A listener may stop the rig, destroy it or play another clip.
        while (IsPlaying && nextEvent < clip!.Events.Length && HasReached(clip.Events[nextEvent].Time))
        {
            var name = clip.Events[nextEvent++].Name;
            EventReached?.Invoke(name);
        }
        if (!IsPlaying || !HasReached(ClipLength))
            return;
        time = looping && ClipLength > 0 ? Math.Max(time - ClipLength, 0) % ClipLength : ClipLength;
        (nextEvent, IsPlaying) = (0, looping);
        Completed?.Invoke(ClipName!);
    }

    internal override void Draw(Painter painter)
    {
        var parts = data.Parts;
        Span<float> pose = stackalloc float[parts.Length * Channels];
        for (var i = 0; i < parts.Length; i++)
            parts[i].Rest.CopyTo(pose[(i * Channels)..]);
        foreach (var track in clip?.Tracks ?? [])
            pose[track.Part * Channels + (int)track.Channel] = track.ValueAt(time);

        var (rigTransform, rigAlpha, rigZoom) = (painter.Transform, painter.Alpha, painter.Zoom);
        for (var i = 0; i < parts.Length; i++)
        {
            var (transform, alpha) = Place(i, pose);
            if (parts[i].Sprite is not { } sprite || alpha <= 0 || transform.GetDeterminant() == 0)
                continue;
            (painter.Transform, painter.Alpha) = (transform * rigTransform, alpha * rigAlpha);
            var stretch = Math.Max(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));
            painter.Zoom = rigZoom * stretch;
            var area = new Rect(-parts[i].Pivot * sprite.Size, (Vector2.One - parts[i].Pivot) * sprite.Size);
            painter.DrawSprite(sprite, area, parts[i].Tint, Rect.Unit);
        }
    }

    protected override void OnDestroy() => Stop();

    bool HasReached(float moment) => time + Routine.Slack >= moment;

    (Matrix3x2 Transform, float Alpha) Place(int part, ReadOnlySpan<float> pose)
    {
        if (part < 0)
            return (Matrix3x2.Identity, 1);
        var own = pose[(part * Channels)..];
        var scale = own[(int)RigChannel.Scale] * new Vector2(own[(int)RigChannel.ScaleX], own[(int)RigChannel.ScaleY]);
        var local = Compose(new(own[(int)RigChannel.X], own[(int)RigChannel.Y]), scale, own[(int)RigChannel.Rotation]);
        var parent = Place(data.Parts[part].Parent, pose);
        return (local * parent.Transform, own[(int)RigChannel.Alpha] * parent.Alpha);
    }
}

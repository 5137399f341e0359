/*
 * Turns a JSON rig into flat arrays that can be sampled by time. Load reads the text and parses it
 * once per path, while the Parse methods swap part names for array indexes, so parents and tracks
 * hold plain numbers. Need and Must throw on absent values, and Load turns that into a report and
 * an empty rig. RigTrack.ValueAt then works out one channel's value at a moment.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Moonrest.Engine;

/// <summary>The parts and clips of one file under "Animation/"; docs/architecture.md gives the format.</summary>
sealed record RigData(RigPart[] Parts, Dictionary<string, RigClip> Clips)
{
    static readonly Dictionary<string, RigData> Loaded = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The rig at a resource path; a missing file, or one that does not read as a rig, is reported and empty.</summary>
    public static RigData Load(string path)
    {
        if (Loaded.TryGetValue(path, out var data))
            return data;
        // Assets has already reported the missing file.
        if (Assets.ReadText(path) is not { } json)
            return new([], []);
        try
        {
            // Stored only once Parse succeeds, so a broken rig is read and reported again on each
            // call.
            return Loaded[path] = Parse(JsonNode.Parse(json));
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or ArgumentException or
            KeyNotFoundException or FormatException)
        {
            Problems.Report($"\"{path}\" is not a rig: {problem.Message}");
            return new([], []);
        }
    }

    static RigData Parse(JsonNode? rig)
    {
        var parts = Need(rig, "parts").AsArray();
        // Built before any part is parsed, so a part may name a parent that comes later in the
        // list. A duplicate name throws.
        var indexes = parts.Index().ToDictionary(part => (string)Need(part.Item, "name")!, part => part.Index);
        return new(
            [.. parts.Select(part => ParsePart(Must(part), indexes))],
            Need(rig, "clips").AsObject().ToDictionary(clip => clip.Key, clip => ParseClip(clip.Value, indexes)));
    }

    /// <summary>
    /// Rest follows the enum's order, so a channel's number is its index there. A parent of -1
    /// means none.
    /// </summary>
    static RigPart ParsePart(JsonNode part, Dictionary<string, int> indexes) => new(
        (string?)part["sprite"],
        (string?)part["parent"] is { } parent ? indexes[parent] : -1,
        part["pivot"] is { } pivot ? new((float)Must(pivot[0]), (float)Must(pivot[1])) : new(0.5f),
        (string?)part["tint"] is { } tint ? Color.Hex(tint) : Color.White,
        [.. Enum.GetValues<RigChannel>()
            .Select(channel => (float?)part[JsonName(channel)] ?? (channel < RigChannel.Scale ? 0 : 1))]);

    /// <summary>
    /// Length is required; tracks and events may be left out. Tracks are grouped by part name, then
    /// by channel.
    /// </summary>
    static RigClip ParseClip(JsonNode? clip, Dictionary<string, int> indexes) => new(
        (float)Need(clip, "length"),
        [.. from part in clip!["tracks"]?.AsObject() ?? []
            from track in Must(part.Value).AsObject()
            select new RigTrack(indexes[part.Key], Enum.Parse<RigChannel>(track.Key, ignoreCase: true), ParseKeys(Must(track.Value)))],
        [.. (clip["events"]?.AsArray() ?? []).Select(mark => ((float)Need(mark, "time"), (string)Need(mark, "name")!))]);

    /// <summary>
    /// A key is [time, value] or [time, value, ease].
    /// </summary>
    static RigKey[] ParseKeys(JsonNode keys) =>
    [
        .. keys.AsArray().Select(Must).Select(key => new RigKey(
            (float)Must(key[0]), (float)Must(key[1]), key.AsArray().Count > 2 ? Enum.Parse<Ease>((string)Must(key[2])!) : Ease.InOutSine)),
    ];

    static JsonNode Need(JsonNode? node, string name) =>
        node?[name] ?? throw new JsonException($"\"{name}\" is missing");

    static JsonNode Must(JsonNode? node) => node ?? throw new JsonException("A value is missing");

    static string JsonName(RigChannel channel) => JsonNamingPolicy.CamelCase.ConvertName(channel.ToString());
}

/// <summary>Those before <see cref="Scale"/> rest at 0, the others at 1.</summary>
enum RigChannel { X, Y, Rotation, Scale, ScaleX, ScaleY, Alpha }

sealed record RigPart(Sprite? Sprite, int Parent, Vector2 Pivot, Color Tint, float[] Rest);

sealed record RigClip(float Length, RigTrack[] Tracks, (float Time, string Name)[] Events);

readonly record struct RigKey(float Time, float Value, Ease Ease);

sealed record RigTrack(int Part, RigChannel Channel, RigKey[] Keys)
{
    /// <summary>
    /// Needs at least one key, in order of time. Before the first key and after the last, the
    /// nearest value holds.
    /// </summary>
    public float ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        // The ease is that of the key being approached. With keys at 0 and 2, time 0.5 gives it
        // 0.25. The divisor is above zero, since from.Time <= time < to.Time.
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}

/*
 * Decodes a sound file in full when its path is first loaded, then shares that one clip, and its
 * sample array, with later loads.
 */
using System.Collections.Concurrent;
using NVorbis;

namespace Moonrest.Engine;

/// <summary>A short Ogg file, decoded whole. Files are stereo at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class SoundClip
{
    /// <summary>
    /// Threads racing on a new path may each decode it, but GetOrAdd gives them all the one clip
    /// that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<string, SoundClip> Loaded = new(StringComparer.OrdinalIgnoreCase);

    SoundClip(string file)
    {
        using var reader = new VorbisReader(file);
        Samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(Samples, 0, Samples.Length);
    }

    public float Seconds => (float)Samples.Length / (Mixer.SampleRate * Mixer.Channels);

    internal float[] Samples { get; }

    /// <summary>Safe on any thread.</summary>
    public static SoundClip? Load(string path) =>
        Loaded.TryGetValue(path, out var clip) ? clip
        : Assets.Find(path) is { } file ? Loaded.GetOrAdd(path, new SoundClip(file))
        : null;
}

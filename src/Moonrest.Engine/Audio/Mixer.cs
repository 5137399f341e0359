using NVorbis;

namespace Moonrest.Engine;

/// <summary>Mixes one looping music track with overlapping effects. The audio device pulls from it on its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Beyond this the oldest effect is cut, which also bounds a mixer that no device ever pulls from.</summary>
    const int MostVoices = 16;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    Lazy<VorbisReader>? music;

    /// <summary>An effect began; gives its resource path.</summary>
    public event Action<string>? EffectStarted;

    /// <summary>The resource path of the music, or null.</summary>
    public string? Music { get; private set; }

    public bool MusicPaused { get; set; }

    /// <summary>While the game is in the background, it is silent and its music stands still.</summary>
    public bool Suspended { get; internal set; }

    public Voice Play(string path)
    {
        var voice = new Voice(SoundClip.Load(path));
        lock (gate)
        {
            if (voices.Count == MostVoices)
                voices.RemoveAt(0);
            voices.Add(voice);
        }
        EffectStarted?.Invoke(path);
        return voice;
    }

    public void PlayMusic(string path) =>
        SetMusic(path, Assets.Find(path) is { } file ? new(() => new VorbisReader(file)) : null);

    public void StopMusic() => SetMusic(null, null);

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        if (Suspended)
            return;
        lock (gate)
        {
            if (music is not null && !MusicPaused)
                ReadLooping(music.Value, output);
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    static void ReadLooping(VorbisReader track, Span<float> output)
    {
        while (!output.IsEmpty)
        {
            output = output[track.ReadSamples(output)..];
            if (!output.IsEmpty)
                track.SeekTo(0L);
        }
    }

    void SetMusic(string? path, Lazy<VorbisReader>? track)
    {
        lock (gate)
        {
            if (music is { IsValueCreated: true })
                music.Value.Dispose();
            (Music, music, MusicPaused) = (path, track, false);
        }
    }
}

/*
 * Plays each sound asset through a mixer and compares the output, sample by sample, with the same
 * file decoded directly by NVorbis. Paths under "Sound/BGM/" are played as music and must loop;
 * the others must end in silence.
 */
using NVorbis;

namespace Moonrest.Tests;

public class SoundTests
{
    const int Second = Mixer.SampleRate * Mixer.Channels;
    const int DeviceBuffer = 2048;

    [Fact]
    public void Every_sound_plays_through_the_mixer_and_music_loops_without_a_gap()
    {
        var paths = Assets.List("Sound/").ToList();
        Assert.NotEmpty(paths);
        // Each path gets a mixer of its own, so the parallel runs share no playback state.
        Parallel.ForEach(paths, path =>
        {
            var recorded = Decode(path);
            var mixer = new Mixer();
            float[] expected;
            if (path.StartsWith("Sound/BGM/", StringComparison.Ordinal))
            {
                mixer.PlayMusic(path);
                // Two full rounds and a second of the third cover both joins. A gap of even one
                // sample would shift the rest.
                expected = [.. recorded, .. recorded, .. recorded[..Second]];
            }
            else
            {
                mixer.Play(path);
                expected = [.. recorded, .. new float[Second]];
            }

            var heard = new float[expected.Length];
            for (var at = 0; at < heard.Length; at += DeviceBuffer)
                mixer.Read(heard.AsSpan(at, Math.Min(DeviceBuffer, heard.Length - at)));

            // The common prefix ends at the first differing sample, so a failure names the file
            // and the position.
            Assert.Equal((path, expected.Length), (path, expected.AsSpan().CommonPrefixLength(heard)));
        });
    }

    static float[] Decode(string path)
    {
        using var reader = new VorbisReader(Assets.Find(path));
        Assert.Equal((Mixer.SampleRate, Mixer.Channels), (reader.SampleRate, reader.Channels));
        var samples = new float[reader.TotalSamples * reader.Channels];
        Assert.Equal(samples.Length, reader.ReadSamples(samples));
        // Guards against a silent recording, which would match a mixer that plays nothing.
        Assert.Contains(samples, sample => sample > 0.01f);
        return samples;
    }
}

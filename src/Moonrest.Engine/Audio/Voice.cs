/*
 * Plays a clip's samples once through: each AddTo mixes in the next stretch and moves position on,
 * until they run out or Stop is called.
 */
namespace Moonrest.Engine;

/// <summary>One effect that is sounding.</summary>
public sealed class Voice
{
    readonly float[] samples;
    volatile bool stopped;
    int position;

    /// <summary>
    /// Without a clip the voice has no samples, so it is over from the start.
    /// </summary>
    internal Voice(SoundClip? clip) => (samples, Seconds) = (clip?.Samples ?? [], clip?.Seconds ?? 0);

    /// <summary>The length of the whole effect.</summary>
    public float Seconds { get; }

    internal bool IsOver => stopped || position >= samples.Length;

    public void Stop() => stopped = true;

    internal void AddTo(Span<float> output)
    {
        // With 100 samples left and room for 512, only 100 are added and the rest of the output
        // stays as it was.
        var count = stopped ? 0 : Math.Min(output.Length, samples.Length - position);
        for (var i = 0; i < count; i++)
            output[i] += samples[position + i];
        position += count;
    }
}

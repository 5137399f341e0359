namespace Moonrest.Tools;

/// <summary>Interleaved samples in the mixer's format, and the edits that mastering needs. Levels are in dBFS.</summary>
sealed class Recording(float[] samples)
{
    /// <summary>About the time over which the ear sums up a short sound.</summary>
    const double Moment = 0.1;
    const double OnsetBelowPeak = -40;
    const double LongestFade = 0.25;

    public float[] Samples => samples;

    public double Peak => Decibels(samples.Max(Math.Abs));

    public double Average => Level(samples);

    public double Loudest =>
        Enumerable.Range(0, Math.Max(0, samples.Length - Count(Moment)) / Count(Moment / 4) + 1)
            .Max(i => Level(samples.AsSpan(i * Count(Moment / 4), Math.Min(Count(Moment), samples.Length))));

    public static int Count(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    public static Recording Mix(Recording[] stems)
    {
        var mix = new float[stems.Max(stem => stem.Samples.Length)];
        foreach (var stem in stems)
            stem.AddTo(mix);
        return new(mix);
    }

    public Recording Amplify(double decibels)
    {
        var gain = Gain(decibels);
        return new(Array.ConvertAll(samples, sample => sample * gain));
    }

    /// <summary>Whatever rings on past the end is folded onto the start, where it sounds when the loop comes round.</summary>
    public Recording Loop(double seconds)
    {
        var loop = new float[Count(seconds)];
        AddTo(loop);
        return new(loop);
    }

    /// <summary>Starts at the first audible sample and has faded away after <paramref name="seconds"/>.</summary>
    public Recording Trim(double seconds)
    {
        var audible = Gain(Peak + OnsetBelowPeak);
        var onset = Array.FindIndex(samples, sample => Math.Abs(sample) >= audible) / Mixer.Channels * Mixer.Channels;
        var clip = samples[onset..(onset + Count(seconds))];
        var fade = Count(Math.Min(seconds / 2, LongestFade));
        for (var i = 1; i <= fade; i++)
            clip[^i] *= (1 - MathF.Cos(MathF.PI * i / fade)) / 2;
        return new(clip);
    }

    void AddTo(float[] ring)
    {
        for (var i = 0; i < samples.Length; i++)
            ring[i % ring.Length] += samples[i];
    }

    static double Level(ReadOnlySpan<float> stretch)
    {
        var energy = 0.0;
        foreach (var sample in stretch)
            energy += sample * sample;
        return Decibels(Math.Sqrt(energy / stretch.Length));
    }

    static double Decibels(double gain) => 20 * Math.Log10(gain);

    static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);
}

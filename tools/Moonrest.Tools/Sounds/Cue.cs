namespace Moonrest.Tools;

/// <summary>One sound file: its score, how it is mastered, and what the finished file must satisfy.</summary>
abstract record Cue(string Path, Score Score, int Quality)
{
    protected const double EffectLevel = -18;
    protected const double Silence = -50;
    const double Clipping = -0.5;

    public abstract Recording Master(Recording take);

    /// <summary>What is wrong with the decoded file, or null.</summary>
    public virtual string? Fault(Recording file) => file.Peak > Clipping ? "clips" : file.Average < Silence ? "is silent" : null;
}

sealed record MusicCue(int Number, Score Score) : Cue($"BGM/{Number}", Score, Quality: 4)
{
    const double Level = EffectLevel - 8;
    const double NearSeam = 0.01;

    public override Recording Master(Recording take)
    {
        var loop = take.Loop(Score.Seconds);
        return loop.Amplify(Level - loop.Average);
    }

    public override string? Fault(Recording file) => base.Fault(file) ?? (HasSeam(file.Samples) ? "has a seam" : null);

    /// <summary>A seam is a hush on either side of the join, or a step across it steeper than any close by.</summary>
    bool HasSeam(float[] samples)
    {
        var near = Recording.Count(NearSeam);
        float[][] sides = [samples[^near..], samples[..near]];
        return samples.Length != Recording.Count(Score.Seconds)
            || sides.Any(side => new Recording(side).Average < Silence)
            || Steepest([.. samples[^Mixer.Channels..], .. samples[..Mixer.Channels]]) > sides.Max(Steepest);
    }

    static float Steepest(float[] samples) => samples.Zip(samples.Skip(Mixer.Channels), (a, b) => Math.Abs(b - a)).Max();
}

/// <param name="Level">Decibels against the other effects.</param>
sealed record EffectCue(string Name, double Seconds, double Level, Score Score) : Cue($"SFX/{Name}", Score, Quality: 5)
{
    const double Ceiling = -3;
    const double LatestOnset = 0.01;

    public override Recording Master(Recording take)
    {
        var clip = take.Trim(Seconds);
        return clip.Amplify(Math.Min(EffectLevel + Level - clip.Loudest, Ceiling - clip.Peak));
    }

    public override string? Fault(Recording file) =>
        base.Fault(file) ?? (new Recording(file.Samples[..Recording.Count(LatestOnset)]).Peak < Silence ? "starts late" : null);
}

namespace Moonrest.Engine;

/// <summary>The game's one source of chance.</summary>
public static class Dice
{
    const int FloatSteps = 1 << 24;

    static Random Source => Stage.Current.Platform.Random;

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="end"/>; an empty range gives its start.
    /// </summary>
    public static int Int(int min, int end) => end <= min ? min : Source.Next(min, end);

    /// <summary>Both ends included.</summary>
    public static float Float(float min, float max) => min + (max - min) * Source.Next(FloatSteps + 1) / FloatSteps;

    public static bool Flip() => Int(0, 2) == 0;

    /// <summary>True so many times in a hundred.</summary>
    public static bool Percent(float chance) => Float(0, 100) < chance;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];
}

namespace Moonrest.Game;

/// <summary>Truncation that is not fooled by binary fractions.</summary>
public static class Rounding
{
    /// <summary>How far below a whole number a result may land through rounding alone: a few units of the last place.</summary>
    const int NoiseBits = 50;

    /// <summary>
    /// The whole part of a quotient or product of amounts. A result just under a whole number is that number, since
    /// 0.29 × 100 or 4100 / 1000 × 100 come out a hair short of what they stand for.
    /// </summary>
    public static double Truncate(double value)
    {
        var nearest = Math.Round(value);
        return Math.Abs(nearest - value) <= Math.ScaleB(Math.Abs(nearest), -NoiseBits) ? nearest : Math.Truncate(value);
    }
}

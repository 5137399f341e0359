namespace Moonrest.Game;

/// <summary>The points carried from play to play, and the gems that the next full gauge pays.</summary>
public readonly record struct RewardGauge(int Points, int Gems)
{
    public const int Capacity = 100;

    const int MostGems = 10;

    /// <summary>A full gauge pays at the next point, which is the first of the new gauge.</summary>
    public bool IsFull => Points >= Capacity;

    public float Fill => (float)Points / Capacity;

    public RewardGauge WithPoint() => IsFull ? new(1, Gems % MostGems + 1) : new(Points + 1, Gems);
}

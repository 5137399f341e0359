namespace Moonrest.Tools;

/// <summary>How a driven game differs from the usual one.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;

    public Screen Screen { get; init; } = new(540, 960);

    public string SystemLanguage { get; init; } = "en";

    public LaunchOptions Options { get; init; } = new();

    /// <summary>Coarser frames make long games quicker to play.</summary>
    public float FrameSeconds { get; init; } = 1 / 60f;

    /// <summary>
    /// Reads pictures on other threads, as for a player. A scene then takes an unknown number of frames to load.
    /// </summary>
    public bool PreloadsPictures { get; init; }

    /// <summary>Picks the reported problems that are no failure in this game.</summary>
    public Predicate<string> Overlooks { get; init; } = _ => false;
}

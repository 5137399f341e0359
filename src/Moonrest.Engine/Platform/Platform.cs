namespace Moonrest.Engine;

/// <summary>Everything that comes from outside. The same values and the same input replay a game exactly.</summary>
public sealed record Platform(Screen Screen, IHost Host, IPreferences Preferences, TimeProvider Clock, Random Random)
{
    /// <summary>Whether scene loads wait for their pictures to be read on other threads, which takes real time.</summary>
    public bool PreloadsPictures { get; init; }
}

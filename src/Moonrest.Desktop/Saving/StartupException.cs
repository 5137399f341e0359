namespace Moonrest.Desktop;

/// <summary>The game cannot start. The message is one line, written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The same line in the player's language, once the game's texts are read; null where there is none.</summary>
    public Func<string>? InPlayersWords { get; init; }
}

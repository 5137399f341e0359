namespace Moonrest.Tools;

/// <summary>
/// A walk through one feature's screens. Every subclass is found and photographed by the <c>screens</c> command.
/// </summary>
public abstract class Tour
{
    Setup setup = new();
    GameDriver? game;
    Action<string, GameDriver> onSnap = (_, _) => { };

    public static IEnumerable<Tour> All => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour))).OrderBy(type => type.Name)
        .Select(type => (Tour)Activator.CreateInstance(type)!);

    public string Name => GetType().Name[..^nameof(Tour).Length].ToLowerInvariant();

    protected GameDriver Game => game ?? throw new InvalidOperationException("The tour has not started a game.");

    public void Take(Setup gameSetup, Action<string, GameDriver> snap)
    {
        (setup, onSnap) = (gameSetup, snap);
        try
        {
            Walk();
        }
        finally
        {
            game?.Dispose();
        }
    }

    protected abstract void Walk();

    /// <summary>Starts a game in place of the one before.</summary>
    protected void Start(Save? save, LaunchOptions? options = null, bool atTitle = false)
    {
        game?.Dispose();
        var launch = setup with { Options = options ?? new() };
        game = atTitle ? GameDriver.StartAtTitle(save, launch) : GameDriver.Start(save, launch);
    }

    /// <summary>Lets things settle, then takes a picture.</summary>
    protected void Snap(string name, float after = 0.6f)
    {
        Game.Advance(after);
        onSnap(name, Game);
    }
}

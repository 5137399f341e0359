namespace Moonrest.Game;

/// <summary>How this run of the game was started.</summary>
public sealed record LaunchOptions
{
    /// <summary>Turns on the keys G (gold and gems), C (finish missions) and U (meet the grade's needs).</summary>
    public bool DeveloperKeys { get; init; }

    /// <summary>Wipes the save at launch and seeds it as the next three options say.</summary>
    public bool InitData { get; init; }

    /// <summary>Seeds nothing: a first launch, in English.</summary>
    public bool InitFirst { get; init; }

    /// <summary>The stage of the game to seed, from 1.</summary>
    public int InitFirstNum { get; init; } = 2;

    /// <summary>Stages the hotel for recording a video, from 1 to 3.</summary>
    public int PvMode { get; init; }

    /// <summary>The network that has an advert ready.</summary>
    public AdNetwork Adverts { get; init; }

    /// <summary>What had to be done to the save before the game could start, which the player is told.</summary>
    public SaveRecovery SaveRecovery { get; init; }

    /// <summary>Takes one line for each analytics event.</summary>
    public Action<string> AnalyticsLog { get; init; } = _ => { };
}

public enum AdNetwork { Default, Fallback, None }

public enum SaveRecovery { None, RestoredFromCopy, StartedAnew }

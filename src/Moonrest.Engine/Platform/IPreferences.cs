namespace Moonrest.Engine;

/// <summary>A store of strings by key. What is set between two commits is kept together or not at all.</summary>
public interface IPreferences
{
    /// <summary>Why what was committed is not reaching the disk; null while it does.</summary>
    SaveTrouble? Trouble { get; }

    /// <summary>The value last set, committed or not; null for an unknown key.</summary>
    string? Get(string key);

    void Set(string key, string value);

    /// <summary>Called by the stage after each whole frame.</summary>
    void Commit();
}

/// <summary>Writes have been failing since <paramref name="Since"/>, and are being tried again.</summary>
/// <param name="Message">The system's own words, for when the disk is not simply full.</param>
public sealed record SaveTrouble(bool DiskFull, string Message, DateTimeOffset Since);

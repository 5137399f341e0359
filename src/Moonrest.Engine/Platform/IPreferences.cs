namespace Moonrest.Engine;

/// <summary>A store of strings by key. What is set between two commits is kept together or not at all.</summary>
public interface IPreferences
{
    /// <summary>The value last set, committed or not; null for an unknown key.</summary>
    string? Get(string key);

    void Set(string key, string value);

    /// <summary>Called by the stage after each whole frame.</summary>
    void Commit();
}

namespace Moonrest.Tools;

/// <summary>A preference store that, like the real one, loses whatever was not committed when the process ends.</summary>
public sealed class MemoryPreferences : IPreferences
{
    readonly Dictionary<string, string> pending = [];

    public Dictionary<string, string> Committed { get; } = [];

    /// <summary>Set it to play on as if the disk were failing.</summary>
    public SaveTrouble? Trouble { get; set; }

    public string? Get(string key) => pending.GetValueOrDefault(key) ?? Committed.GetValueOrDefault(key);

    public void Set(string key, string value) => pending[key] = value;

    public void Commit()
    {
        foreach (var (key, value) in pending)
            Committed[key] = value;
        pending.Clear();
    }

    public void DropUncommitted() => pending.Clear();
}

namespace Moonrest.Desktop;

/// <summary>A store that keeps what it is given in memory and never writes it anywhere.</summary>
sealed class UnsavedPreferences(Dictionary<string, string> values) : IPreferences
{
    public SaveTrouble? Trouble => null;

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value) => values[key] = value;

    public void Commit() { }
}

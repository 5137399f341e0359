using Microsoft.Data.Sqlite;
using Moonrest.Desktop;

namespace Moonrest.Tools;

/// <summary>Moves games between a driver's store and a real save folder.</summary>
static class SaveFolders
{
    /// <summary>Leaves the save and its copy as an orderly quit does.</summary>
    public static void Write(string folder, IReadOnlyDictionary<string, string> store)
    {
        using var save = SaveFile.Open(folder, Console.Error.WriteLine);
        foreach (var (key, value) in store)
            save.Set(key, value);
        save.Commit();
        save.Close();
    }

    /// <summary>Opens the folder as a start of the game does, recovery included.</summary>
    public static (Dictionary<string, string> Store, SaveRecovery Recovery) Open(string folder)
    {
        using var save = SaveFile.Open(folder, _ => { });
        var keys = RecordSlots.Keys.Where(key => save.Get(key) is not null);
        return (keys.ToDictionary(key => key, key => save.Get(key)!), save.Recovery);
    }

    /// <summary>Runs a statement on a database from outside, and answers its first value.</summary>
    public static object? Sql(string path, SqliteOpenMode mode, string sql, params SqliteParameter[] values)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode={mode};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.Parameters.AddRange(values);
        return command.ExecuteScalar();
    }
}

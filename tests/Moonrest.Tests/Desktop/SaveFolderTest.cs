/*
 * Gives each test a save folder of its own under the system's temporary directory and deletes it
 * afterwards. Derived tests write records through SaveFile, then read or damage the database
 * through a separate SQLite connection, so what they see doesn't depend on SaveFile's own reading.
 */
using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;
using Moonrest.Desktop;

namespace Moonrest.Tests;

/// <summary>A real save folder, with a way to look into its database from outside.</summary>
public abstract class SaveFolderTest : RecordsTest
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("moonrest").FullName;

    protected string SavePath => Path.Combine(Folder, SaveFile.FileName);

    protected string CopyPath => Path.Combine(Folder, SaveFile.CopyName);

    protected ConcurrentQueue<string> Reports { get; } = [];

    public override void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Commit(SaveFile file, Dictionary<string, string> values)
    {
        foreach (var (key, value) in values)
            file.Set(key, value);
        file.Commit();
    }

    protected SaveFile Open() => SaveFile.Open(Folder, Reports.Enqueue);

    protected object? Sql(string sql)
    {
        // Without pooling, disposing the connection closes the database file, so a test can
        // overwrite, move or delete it straight afterwards.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}

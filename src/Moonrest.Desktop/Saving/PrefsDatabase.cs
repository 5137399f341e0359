using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Moonrest.Desktop;

/// <summary>An SQLite file that holds one table of strings by key.</summary>
sealed partial class PrefsDatabase : IDisposable
{
    const int SqliteOk = 0, SqliteError = 1, SqliteCorrupt = 11, SqliteNotADatabase = 26, SqliteFull = 13;
    const int BusyTimeoutSeconds = 1;
    const int FileHasMoved = 20;

    /// <summary>
    /// The journal is folded into the file whenever it holds this many pages, and cut back to their size, so that the two
    /// stay within a few times the size of the records and a nearly full disk can still take a write.
    /// </summary>
    const int JournalPages = 32, PageBytes = 4096;

    /// <summary>What SQLite adds to a database's name for the files that go with it; the first is the database.</summary>
    public static readonly string[] FileSuffixes = ["", "-wal", "-shm", "-journal"];

    readonly SqliteConnection connection;
    readonly string path;

    PrefsDatabase(string path, SqliteOpenMode mode)
    {
        this.path = path;
        connection = new(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = BusyTimeoutSeconds,
        }.ToString());
        connection.Open();
    }

    public static PrefsDatabase OpenForWriting(string path)
    {
        var database = new PrefsDatabase(path, SqliteOpenMode.ReadWrite);
        try
        {
            // SQLite opens a write-protected file without complaint; the empty deletion makes it own up now.
            database.Run($"""
                PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;
                PRAGMA wal_autocheckpoint = {JournalPages}; PRAGMA journal_size_limit = {JournalPages * PageBytes};
                DELETE FROM prefs WHERE 0
                """);
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <exception cref="InvalidDataException">The file is damaged, as opposed to out of reach.</exception>
    /// <param name="readOnly">Reads another copy's save without a trace, but needs the journal's files to be there.</param>
    public static Dictionary<string, string> ReadAll(string path, bool readOnly = false)
    {
        try
        {
            using var database = new PrefsDatabase(path, readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWrite);
            if (database.Run("PRAGMA integrity_check(1)") is not "ok")
                throw new InvalidDataException("The database is corrupt.");

            using var select = database.connection.CreateCommand();
            select.CommandText = "SELECT key, value FROM prefs WHERE key NOTNULL AND value NOTNULL";
            using var rows = select.ExecuteReader();
            var values = new Dictionary<string, string>();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetString(1);
            return values;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>
    /// Builds the file under another name first, so that an interruption leaves what was there before. Nothing may have
    /// the file open: a journal left by the file it replaces is deleted, since SQLite would read it as the new file's.
    /// </summary>
    public static void Replace(string path, IReadOnlyDictionary<string, string> values)
    {
        var draft = path + ".new";
        DeleteAll(draft);
        try
        {
            using var database = new PrefsDatabase(draft, SqliteOpenMode.ReadWriteCreate);
            database.Run("CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT NOT NULL)");
            database.Write(values);
        }
        catch
        {
            // A draft that a full disk cut short is of no use to anyone.
            DeleteAll(draft);
            throw;
        }
        DeleteAll(path, journalsOnly: true);
        File.Move(draft, path, overwrite: true);

        static void DeleteAll(string database, bool journalsOnly = false)
        {
            foreach (var suffix in FileSuffixes.Skip(journalsOnly ? 1 : 0))
                File.Delete(database + suffix);
        }
    }

    /// <summary>Renames whatever exists of a database, journals included, to the first free "name.damaged-1.db".</summary>
    public static void MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(name => !FileSuffixes.Any(suffix => File.Exists(name + suffix)));
        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
    }

    /// <summary>Writes all of the values or none.</summary>
    public void Write(IReadOnlyDictionary<string, string> values)
    {
        using var transaction = connection.BeginTransaction();
        using var insert = new SqliteCommand("INSERT OR REPLACE INTO prefs VALUES ($key, $value)", connection, transaction);
        var key = insert.Parameters.Add("$key", SqliteType.Text);
        var value = insert.Parameters.Add("$value", SqliteType.Text);
        foreach (var entry in values)
        {
            (key.Value, value.Value) = (entry.Key, entry.Value);
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>
    /// Whether the file that is open is no longer the one under its name, because it, or its folder, was deleted or
    /// replaced. Writes would then go on into a file that nobody will ever read.
    /// </summary>
    public bool HasMoved
    {
        get
        {
            if (!File.Exists(path))
                return true;
            try
            {
                var moved = 0;
                return FileControl(connection.Handle!.DangerousGetHandle(), "main", FileHasMoved, ref moved) == SqliteOk
                    && moved != 0;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                // A build of SQLite under another name: a file replaced under the same name goes unnoticed.
                return false;
            }
        }
    }

    public static bool IsDiskFull(Exception e) => e is SqliteException { SqliteErrorCode: SqliteFull };

    public void Dispose() => connection.Dispose();

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_file_control", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FileControl(nint database, string name, int operation, ref int argument);

    object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}

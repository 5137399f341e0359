using Microsoft.Data.Sqlite;

namespace Moonrest.Desktop;

/// <summary>The preference store on disk. It is read once, when opened; from then on the game never waits for the disk.</summary>
public sealed partial class SaveFile : IPreferences, IDisposable
{
    public const string FileName = "save.db", CopyName = "save.copy.db";

    const string LockName = "save.lock";
    const int LockedOnWindows = unchecked((int)0x80070020), LockedOnLinux = 11, LockedOnMac = 35;

    readonly string folder, savePath, copyPath;
    readonly Action<string> report;
    FileStream folderLock;
    readonly SaveWriter writer;
    readonly Dictionary<string, string> committed, pending = [];

    SaveFile(string folder, FileStream folderLock, Action<string> report)
    {
        this.folder = folder;
        savePath = Path.Combine(folder, FileName);
        copyPath = Path.Combine(folder, CopyName);
        this.folderLock = folderLock;
        this.report = report;
        (committed, Recovery) = ReadOrRecover();
        writer = new(PrefsDatabase.OpenForWriting(savePath), committed, KeepLocked, Rebuild, report, Describe, TimeProvider.System);
        RefreshCopy();
    }

    /// <summary>What had to be done about a damaged save.</summary>
    public SaveRecovery Recovery { get; }

    /// <param name="folder">Made if it is missing.</param>
    /// <param name="report">Takes one line for each trouble that the game can live with, possibly on another thread.</param>
    /// <exception cref="StartupException">The folder cannot be written to, or another copy of the game is using it.</exception>
    public static SaveFile Open(string folder, Action<string> report)
    {
        var leftovers = new Leftovers(folder);
        FileStream? folderLock = null;
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            Directory.CreateDirectory(folder);
            folderLock = Lock(folder);
            return new(folder, folderLock, report);
        }
        catch (IOException e) when (folderLock is null && e.HResult is LockedOnWindows or LockedOnLinux or LockedOnMac)
        {
            throw new StartupException("Moonrest Hotel is already running.", e) { InPlayersWords = () => Shortcuts.Text("StopRunning") };
        }
        catch (Exception e) when (IsDiskTrouble(e) || e is ArgumentException)
        {
            folderLock?.Dispose();
            leftovers.Remove();
            throw Refusal(folder, e);
        }
    }

    public SaveTrouble? Trouble => writer.Trouble;

    public string? Get(string key) => pending.GetValueOrDefault(key) ?? committed.GetValueOrDefault(key);

    public void Set(string key, string value) => pending[key] = value;

    public void Commit()
    {
        if (pending.Count == 0)
            return;
        pending.CopyInto(committed);
        writer.Enqueue(pending);
        pending.Clear();
    }

    /// <summary>Writes what was committed at once, and answers whether it is all on the disk now.</summary>
    public bool Flush() => writer.Flush();

    /// <summary>Ends an orderly quit: writes out what was committed and keeps a copy of it.</summary>
    public void Close()
    {
        writer.Dispose();
        RefreshCopy();
        folderLock.Dispose();
    }

    /// <summary>Writes out what was committed. After a crash, that leaves out the half-finished frame.</summary>
    public void Dispose()
    {
        writer.Dispose();
        folderLock.Dispose();
    }

    internal static bool IsDiskTrouble(Exception e) => e is IOException or UnauthorizedAccessException or SqliteException;

    /// <summary>The words of SQLite's message, or the system's with the folder's path left out: it can be longer than the rest.</summary>
    string Describe(Exception failure)
    {
        var message = failure.Message;
        var (first, last) = (message.IndexOf('\''), message.LastIndexOf('\''));
        if (failure is SqliteException && first < last)
            return message[(first + 1)..last];
        return message.Replace(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar, "");
    }

    static FileStream Lock(string folder) =>
        new(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>
    /// On the writer's thread, before each write: the lock is held on a file, and a file deleted under the game no longer
    /// keeps a second copy out, so a new one is locked in its place. The file under the name is the one held while it was
    /// last written at the same moment. Should a second copy have locked a file of its own there, this copy stops writing,
    /// and says so.
    /// </summary>
    void KeepLocked()
    {
        var path = Path.Combine(folder, LockName);
        if (File.Exists(path) && File.GetLastWriteTimeUtc(path) == File.GetLastWriteTimeUtc(folderLock.SafeFileHandle))
            return;
        Directory.CreateDirectory(folder);
        var relocked = Lock(folder);
        folderLock.Dispose();
        folderLock = relocked;
    }

    /// <summary>
    /// On the writer's thread, when the save was deleted under the running game, perhaps with its folder: the whole game is
    /// in memory, so it is written anew, and the folder is locked again.
    /// </summary>
    PrefsDatabase Rebuild(IReadOnlyDictionary<string, string> whole)
    {
        PrefsDatabase.Replace(savePath, whole);
        report($"{FileName} had vanished, so it was written anew.");
        return PrefsDatabase.OpenForWriting(savePath);
    }
}

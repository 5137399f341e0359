using Microsoft.Data.Sqlite;

namespace Moonrest.Desktop;

// A start that is refused says why in the player's words, and leaves the folder as it found it.
public sealed partial class SaveFile
{
    const int NotADirectory = 20, NoSpace = 28, ReadOnlyFileSystem = 30, SqliteReadOnly = 8;

    /// <summary>Less room than this on the disk is as good as none: SQLite cannot even make its journal.</summary>
    const long AlmostNoSpace = 64 * 1024;

    static readonly string[] MadeHere = [LockName, FileName, CopyName, FileName + ".new"];

    /// <summary>The records of a save that this copy of the game cannot open, as far as they can be read; none otherwise.</summary>
    public static Dictionary<string, string> Peek(string folder)
    {
        try
        {
            return PrefsDatabase.ReadAll(Path.Combine(folder, FileName), readOnly: true);
        }
        catch (Exception e) when (IsDiskTrouble(e) || e is InvalidDataException or ArgumentException)
        {
            return [];
        }
    }

    static StartupException Refusal(string folder, Exception e)
    {
        var cause = CauseOf(folder, e);
        return new($"The game cannot be saved in \"{folder}\": {e.Message}", e)
        {
            InPlayersWords = () => Shortcuts.Text("StopFolder").Fill(folder, cause is null ? e.Message.TrimEnd('.') : Shortcuts.Text(cause)),
        };
    }

    /// <summary>The text key of what is wrong with the folder, in plain words; null for what has none.</summary>
    static string? CauseOf(string folder, Exception e)
    {
        if (e is IOException { HResult: NotADirectory } || Ancestors(folder).Any(File.Exists))
            return "StopNotFolder";
        if (Directory.Exists(Path.Combine(folder, FileName)))
            return "StopSaveIsFolder";
        if (PrefsDatabase.IsDiskFull(e) || e.HResult == NoSpace || FreeSpace(folder) < AlmostNoSpace)
            return "SaveDiskFull";
        if (e is UnauthorizedAccessException or SqliteException { SqliteErrorCode: SqliteReadOnly }
            || e.HResult == ReadOnlyFileSystem)
            return "StopReadOnly";
        return null;
    }

    /// <summary>The folder and those that hold it, nearest first.</summary>
    static IEnumerable<string> Ancestors(string folder)
    {
        for (var path = Path.GetFullPath(folder); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
            yield return path;
    }

    static long FreeSpace(string folder)
    {
        try
        {
            return Ancestors(folder).FirstOrDefault(Directory.Exists) is { } existing
                ? new DriveInfo(existing).AvailableFreeSpace
                : long.MaxValue;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>What a start that fails must take away again: the files it made, and the folders.</summary>
    sealed class Leftovers
    {
        readonly string[] folders, files;

        public Leftovers(string folder)
        {
            folders = [.. Ancestors(folder).TakeWhile(path => !Directory.Exists(path) && !File.Exists(path))];
            files = [.. MadeHere.SelectMany(name => PrefsDatabase.FileSuffixes.Select(suffix => Path.Combine(folder, name + suffix)))
                .Where(path => !File.Exists(path) && !Directory.Exists(path))];
        }

        public void Remove()
        {
            foreach (var path in files)
                Try(() => File.Delete(path));
            foreach (var path in folders)
                Try(() => Directory.Delete(path));
        }

        static void Try(Action remove)
        {
            try
            {
                remove();
            }
            catch (Exception e) when (IsDiskTrouble(e))
            {
                // A folder that is not empty was not only ours.
            }
        }
    }
}

namespace Moonrest.Desktop;

/// <summary>A text file that drops its older half whenever it outgrows <paramref name="mostBytes"/>.</summary>
public sealed class LogFile(string path, int mostBytes = 512 * 1024)
{
    /// <summary>A log is never worth stopping the game for, so a failure is only an answer.</summary>
    public bool TryAppend(string line)
    {
        try
        {
            File.AppendAllText(path, line + '\n');
            if (new FileInfo(path).Length > mostBytes)
                KeepNewerHalf();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    void KeepNewerHalf()
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(mostBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}

/*
 * Checks that the log file stays within its size limit and that a failed write does not throw.
 */
using Moonrest.Desktop;

namespace Moonrest.Tests;

public sealed class LogTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    [Fact]
    public void A_full_log_keeps_its_newest_lines_whole()
    {
        var path = Path.Combine(folder.FullName, "test.log");
        var written = Enumerable.Range(0, 200).Select(number => $"유령 {number}").ToArray();

        using (var log = new BackgroundLog(new LogFile(path, mostBytes: 400)))
            Array.ForEach(written, log.Write);

        // The 200 lines come to about 2 kB, so older ones must have gone. The lower bound catches
        // a log that drops too much.
        Assert.InRange(new FileInfo(path).Length, 150, 400);
        var kept = File.ReadAllLines(path);
        Assert.Equal(written[^kept.Length..], kept);
    }

    /// <summary>
    /// The path is a folder, which can't be opened as a file.
    /// </summary>
    [Fact]
    public void An_unwritable_log_only_says_so() => Assert.False(new LogFile(folder.FullName).TryAppend("lost"));

    public void Dispose() => folder.Delete(recursive: true);
}

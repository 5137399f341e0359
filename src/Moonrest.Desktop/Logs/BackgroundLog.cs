using System.Threading.Channels;

namespace Moonrest.Desktop;

/// <summary>Writes lines on another thread. If the disk cannot keep up, lines are lost and no frame waits.</summary>
public sealed class BackgroundLog : IDisposable
{
    const int MostWaitingLines = 1024;

    static readonly TimeSpan LongestFlush = TimeSpan.FromSeconds(2);

    readonly Channel<string> lines = Channel.CreateBounded<string>(MostWaitingLines);
    readonly Task writer;

    public BackgroundLog(LogFile file) => writer = Task.Run(async () =>
    {
        await foreach (var line in lines.Reader.ReadAllAsync())
            file.TryAppend(line);
    });

    public void Write(string line) => lines.Writer.TryWrite(line);

    public void Dispose()
    {
        lines.Writer.Complete();
        writer.Wait(LongestFlush);
    }
}

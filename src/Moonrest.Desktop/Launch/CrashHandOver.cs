namespace Moonrest.Desktop;

/// <summary>
/// Windows belong to the thread that runs the game, so a crash on any other thread is handed to it, to be logged and
/// told as a crash of its own would be. The thread that crashed waits meanwhile, since returning would end the process.
/// </summary>
static class CrashHandOver
{
    const int Nobody = -1;

    static volatile int gameThread = Nobody;
    static Exception? handedOver;

    /// <summary>From now on, the calling thread takes the crashes of the others, between frames.</summary>
    public static void StartTaking() => gameThread = Environment.CurrentManagedThreadId;

    public static void StopTaking() => gameThread = Nobody;

    /// <summary>Hands the crash over and never returns, or answers false where nobody can take it.</summary>
    public static bool TryHandOver(object error)
    {
        if (gameThread is Nobody || gameThread == Environment.CurrentManagedThreadId
            || Interlocked.CompareExchange(ref handedOver, error as Exception ?? new InvalidOperationException(error.ToString()), null) is not null)
            return false;
        DesktopHost.Wake();
        new ManualResetEventSlim().Wait();
        return true;
    }

    /// <summary>Throws on the game's thread what another thread handed over, while it takes crashes.</summary>
    public static void ThrowIfHandedOver()
    {
        if (gameThread == Environment.CurrentManagedThreadId && handedOver is { } crash)
            throw new AggregateException("Another thread of the game crashed.", crash);
    }
}

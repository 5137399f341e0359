namespace Moonrest.Desktop;

/// <summary>
/// Windows belong to the thread that runs the game, so a crash on any other thread is handed to it, to be logged and
/// told as a crash of its own would be. The thread that crashed waits meanwhile, since returning would end the process.
/// </summary>
static class CrashHandOver
{
    const int Nobody = -1;

    static readonly Lock gate = new();
    static volatile int gameThread = Nobody;
    static Exception? handedOver;

    /// <summary>From now on, the calling thread takes the crashes of the others, between frames.</summary>
    public static void StartTaking() => gameThread = Environment.CurrentManagedThreadId;

    /// <summary>Ends the taking; a crash handed over from now on is told where it happened.</summary>
    public static void StopTaking()
    {
        lock (gate)
            gameThread = Nobody;
    }

    /// <summary>
    /// After the game ended by itself: throws a crash that was handed over after the last frame, rather than leave it
    /// untold while its thread waits.
    /// </summary>
    public static void ThrowIfLeft()
    {
        if (handedOver is { } crash)
            throw HandedOver(crash);
    }

    /// <summary>Hands the crash over and never returns, or answers false where nobody can take it.</summary>
    public static bool TryHandOver(object error)
    {
        lock (gate)
        {
            if (gameThread is Nobody || gameThread == Environment.CurrentManagedThreadId || handedOver is not null)
                return false;
            handedOver = error as Exception ?? new InvalidOperationException(error.ToString());
        }
        DesktopHost.Wake();
        new ManualResetEventSlim().Wait();
        return true;
    }

    /// <summary>Throws on the game's thread what another thread handed over, while it takes crashes.</summary>
    public static void ThrowIfHandedOver()
    {
        if (gameThread == Environment.CurrentManagedThreadId && handedOver is { } crash)
            throw HandedOver(crash);
    }

    static AggregateException HandedOver(Exception crash) => new("Another thread of the game crashed.", crash);
}

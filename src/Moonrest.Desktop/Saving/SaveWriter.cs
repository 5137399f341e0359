using Microsoft.Data.Sqlite;

namespace Moonrest.Desktop;

/// <summary>Writes on a thread of its own, because a commit can take longer than a frame.</summary>
sealed class SaveWriter : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    readonly PrefsDatabase database;
    readonly Action<string> report;
    readonly Thread thread;
    readonly object gate = new();

    // Shared between the threads, under the gate.
    readonly Dictionary<string, string> queued = [];
    bool isStopping, isFailing;

    // The writer thread's own. After a failed write its values stay here, and newer ones replace them.
    readonly Dictionary<string, string> unwritten = [];

    public SaveWriter(PrefsDatabase database, Action<string> report)
    {
        this.database = database;
        this.report = report;
        thread = new(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>The changes reach the disk in one transaction, which later ones may join while the disk is behind.</summary>
    public void Enqueue(Dictionary<string, string> changes)
    {
        lock (gate)
        {
            changes.CopyInto(queued);
            if (!isFailing)
                Monitor.Pulse(gate);
        }
    }

    /// <summary>Waits for a last attempt to write what is left.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
        database.Dispose();
    }

    void Run()
    {
        for (var isLastRound = false; !isLastRound;)
        {
            lock (gate)
            {
                isFailing = unwritten.Count > 0;
                if (!isStopping && (isFailing || queued.Count == 0))
                    Monitor.Wait(gate, isFailing ? RetryDelay : Timeout.InfiniteTimeSpan);
                queued.CopyInto(unwritten);
                queued.Clear();
                isLastRound = isStopping;
            }
            if (unwritten.Count > 0)
                TryWrite();
        }
    }

    void TryWrite()
    {
        try
        {
            database.Write(unwritten);
            unwritten.Clear();
        }
        catch (SqliteException e)
        {
            if (!isFailing)
                report($"The game could not be saved and will keep trying: {e.Message}");
        }
    }
}

using System.Diagnostics;

namespace Moonrest.Desktop;

/// <summary>
/// Writes on a thread of its own, because a commit can take longer than a frame. The frames committed meanwhile are
/// gathered into one transaction, so the disk is asked to sync a few times a second, not at every frame that saved.
/// </summary>
sealed class SaveWriter : IDisposable
{
    static readonly TimeSpan Spacing = TimeSpan.FromSeconds(0.5), RetryDelay = TimeSpan.FromSeconds(1);

    readonly Action<string> report;
    readonly Func<Exception, string> describe;
    readonly Func<IReadOnlyDictionary<string, string>, PrefsDatabase> rebuild;
    readonly Action keepLocked;
    readonly TimeProvider clock;
    readonly Thread thread;
    readonly object gate = new();

    // Shared between the threads, under the gate.
    readonly Dictionary<string, string> queued = [];
    bool isStopping, isFlushWanted;
    long rounds;
    SaveTrouble? trouble;

    // The writer thread's own. After a failed write its values stay in unwritten, and newer ones replace them.
    readonly Dictionary<string, string> whole, unwritten = [];
    PrefsDatabase? database;

    /// <param name="whole">Everything that the database holds.</param>
    /// <param name="keepLocked">Makes sure, before each write, that no other copy of the game can open the save.</param>
    /// <param name="rebuild">Makes the save anew, folder and all, with these values, and opens it.</param>
    /// <param name="describe">Puts a failure in a few words for the player.</param>
    public SaveWriter(PrefsDatabase database, IReadOnlyDictionary<string, string> whole, Action keepLocked,
        Func<IReadOnlyDictionary<string, string>, PrefsDatabase> rebuild, Action<string> report,
        Func<Exception, string> describe, TimeProvider clock)
    {
        (this.database, this.whole, this.keepLocked, this.rebuild, this.clock) = (database, new(whole), keepLocked, rebuild, clock);
        (this.report, this.describe) = (report, describe);
        thread = new(Run) { Name = "Save writer", IsBackground = true };
        thread.Start();
    }

    public SaveTrouble? Trouble
    {
        get
        {
            lock (gate)
                return trouble;
        }
    }

    /// <summary>The changes reach the disk in one transaction, which later ones may join while the disk is behind.</summary>
    public void Enqueue(Dictionary<string, string> changes)
    {
        lock (gate)
        {
            changes.CopyInto(queued);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Writes what is left at once, and answers whether all of it is on the disk.</summary>
    public bool Flush()
    {
        lock (gate)
        {
            (isFlushWanted, var round) = (true, rounds);
            Monitor.PulseAll(gate);
            while (rounds == round)
                Monitor.Wait(gate);
            return trouble is null && queued.Count == 0;
        }
    }

    /// <summary>Waits for a last attempt to write what is left.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isStopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
        database?.Dispose();
    }

    void Run()
    {
        var (running, nextWrite) = (Stopwatch.StartNew(), TimeSpan.Zero);
        for (var isLastRound = false; !isLastRound;)
        {
            lock (gate)
            {
                while (!isStopping && !isFlushWanted && nextWrite - running.Elapsed is var early
                       && (early > TimeSpan.Zero || (queued.Count == 0 && unwritten.Count == 0)))
                    Monitor.Wait(gate, early > TimeSpan.Zero ? early : Timeout.InfiniteTimeSpan);
                (isLastRound, isFlushWanted) = (isStopping, false);
                queued.CopyInto(unwritten);
                queued.CopyInto(whole);
                queued.Clear();
            }

            var failure = TryWrite();
            nextWrite = running.Elapsed + (failure is null ? Spacing : RetryDelay);
            lock (gate)
            {
                if (failure is not null && trouble is null)
                    report($"The game could not be saved and will keep trying: {failure.Message}");
                trouble = failure is null
                    ? null
                    : new(PrefsDatabase.IsDiskFull(failure), describe(failure), trouble?.Since ?? clock.GetLocalNow());
                rounds++;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Answers what went wrong, or null when everything is on the disk.</summary>
    Exception? TryWrite()
    {
        try
        {
            keepLocked();
            if (database is null || database.HasMoved)
            {
                // Closed first: on closing, SQLite deletes the journal by its name, which the new file will share.
                database?.Dispose();
                database = null;
                database = rebuild(whole);
                unwritten.Clear();
            }
            else if (unwritten.Count > 0)
            {
                database.Write(unwritten);
                unwritten.Clear();
            }
            return null;
        }
        catch (Exception e) when (SaveFile.IsDiskTrouble(e))
        {
            return e;
        }
    }
}

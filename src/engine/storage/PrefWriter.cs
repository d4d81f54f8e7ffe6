using Microsoft.Data.Sqlite;

namespace Velkor.Engine;

/// <summary>
/// Writes commits away from the game's thread. Commits that arrive while the disk is busy merge into the next transaction, so
/// the file always holds the store as it was at the end of some tick.
/// </summary>
sealed class PrefWriter : IDisposable
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    readonly PrefFile file;
    readonly Thread thread;
    readonly object gate = new();
    readonly Dictionary<string, PrefValue?> waiting = [];
    readonly Dictionary<string, PrefValue?> writing = [];
    long attemptsBegun, attemptsEnded;
    bool hurry, stopping;
    volatile bool hasFailed;

    public PrefWriter(PrefFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Preference store", IsBackground = true };
        thread.Start();
    }

    /// <summary>Whether any write has ever been refused.</summary>
    public bool HasFailed => hasFailed;

    bool AllSaved => waiting.Count == 0 && writing.Count == 0;

    /// <summary>Takes a copy of the changes; a null value deletes its key.</summary>
    public void Enqueue(Dictionary<string, PrefValue?> changes)
    {
        lock (gate)
        {
            foreach (var (key, value) in changes) waiting[key] = value;
            if (writing.Count == 0) Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until everything is on the disk, or until one more attempt has failed.</summary>
    public bool Drain()
    {
        lock (gate)
        {
            var next = attemptsBegun + 1;
            hurry = true;
            Monitor.PulseAll(gate);
            while (!AllSaved && attemptsEnded < next) Monitor.Wait(gate);
            hurry = false;
            return AllSaved;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
    }

    void Run()
    {
        while (TakeWork())
        {
            var saved = TryWrite();
            lock (gate)
            {
                if (saved) writing.Clear();
                else hasFailed = true;
                attemptsEnded++;
                Monitor.PulseAll(gate);
                if (!saved && !hurry && !stopping) Monitor.Wait(gate, RetryDelay);
            }
        }
    }

    // What a failed attempt left in `writing` is tried again, under the newer changes.
    bool TakeWork()
    {
        lock (gate)
        {
            while (AllSaved && !stopping) Monitor.Wait(gate);
            foreach (var (key, value) in waiting) writing[key] = value;
            waiting.Clear();
            attemptsBegun++;
            hurry = false;
            return !stopping;
        }
    }

    bool TryWrite()
    {
        try
        {
            file.Write(writing);
            return true;
        }
        catch (SqliteException)
        {
            return false;
        }
    }
}

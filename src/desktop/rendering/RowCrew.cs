using System.Runtime.ExceptionServices;

namespace Velkor.Desktop;

/// <summary>
/// A few threads kept waiting to share the rows of work too short for the thread pool: a piece of a frame that takes under
/// a millisecond, that the drawing thread would otherwise do alone, and that must allocate nothing. The work comes in
/// steps, each of which may read any row that the steps before it wrote.
/// </summary>
/// <remarks>
/// Rows are taken a few at a time by whoever is free, and the thread that asks works too. So a helper that wakes late, or
/// is put aside by the system, holds back at most the rows that it took, and with no helper awake the work is still done.
/// </remarks>
sealed class RowCrew
{
    /// <summary>Work that the crew shares: every row of a step is done before any row of the next one starts.</summary>
    public interface IWork
    {
        int Steps { get; }

        int RowsIn(int step);

        void Do(int step, int row);
    }

    /// <summary>One crew for the whole game, made when first asked for.</summary>
    public static RowCrew Shared => shared.Value;

    static readonly Lazy<RowCrew> shared = new(() => new RowCrew(HelpersFor(Environment.ProcessorCount)));

    // Each step's rows taken and rows done, in a word with the run they count for above, so that a helper still busy with
    // a run that has ended can neither take nor wait for a row of the next.
    const int RunShift = 32;
    const long CountMask = (1L << RunShift) - 1;

    readonly int helpers;
    readonly SemaphoreSlim wake = new(0);
    readonly Lock running = new();
    long[] taken = [], done = [];
    IWork? work;
    int run;
    ExceptionDispatchInfo? failure;

    /// <param name="helpers">How many threads join the one that asks.</param>
    public RowCrew(int helpers)
    {
        this.helpers = helpers;
        for (int helper = 1; helper <= helpers; helper++)
            new Thread(Serve) { IsBackground = true, Name = $"Row crew {helper}" }.Start();
    }

    /// <summary>
    /// Half the cores, up to eight with the drawing thread: the glow's chain took 1.15 ms alone at 1080p, 0.46 with three
    /// helpers and 0.30 with seven, and more would each wake for less.
    /// </summary>
    internal static int HelpersFor(int cores) => Math.Clamp((cores - 1) / 2, 0, 7);

    /// <summary>Does the work's steps in turn with the crew, and returns once all are done.</summary>
    public void Run(IWork work)
    {
        lock (running)
        {
            int steps = work.Steps;
            if (taken.Length < steps)
                (taken, done) = (new long[steps], new long[steps]);
            long tag = (long)++run << RunShift;
            for (int step = 0; step < steps; step++)
                (taken[step], done[step]) = (tag, tag);
            Volatile.Write(ref this.work, work);
            int asleep = helpers - wake.CurrentCount;
            if (asleep > 0)
                wake.Release(asleep);

            Work(work, tag);
            var last = steps - 1;
            var spin = new SpinWait();
            while (steps > 0 && Volatile.Read(ref done[last]) != (tag | (uint)work.RowsIn(last)))
                spin.SpinOnce(sleep1Threshold: -1);
            Volatile.Write(ref this.work, null);
            if (Interlocked.Exchange(ref failure, null) is { } failed)
                failed.Throw();
        }
    }

    void Serve()
    {
        while (true)
        {
            wake.Wait();
            long tag = (long)Volatile.Read(ref run) << RunShift;
            if (Volatile.Read(ref work) is { } current)
                Work(current, tag);
        }
    }

    /// <summary>Takes rows of each step in turn until all are taken, or until the run is over.</summary>
    void Work(IWork work, long tag)
    {
        for (int step = 0; step < work.Steps; step++)
        {
            if (step > 0 && !AwaitDone(step - 1, tag | (uint)work.RowsIn(step - 1)))
                return;
            int rows = work.RowsIn(step), few = Math.Max(rows / 16, 1);
            while (Take(step, tag, rows, few) is var (first, count) && count > 0)
            {
                for (int row = first; row < first + count; row++)
                {
                    try
                    {
                        work.Do(step, row);
                    }
                    catch (Exception exception)
                    {
                        Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception), null);
                    }
                }
                Interlocked.Add(ref done[step], count);
            }
        }
    }

    /// <returns>The rows taken: none once the step's are all taken, or once its run is over.</returns>
    (int First, int Count) Take(int step, long tag, int rows, int few)
    {
        while (true)
        {
            long was = Volatile.Read(ref taken[step]);
            if ((was & ~CountMask) != tag || (was & CountMask) >= rows)
                return (0, 0);
            int first = (int)(was & CountMask), count = Math.Min(few, rows - first);
            if (Interlocked.CompareExchange(ref taken[step], was + count, was) == was)
                return (first, count);
        }
    }

    /// <returns>Whether the step is done in this run, rather than the run over.</returns>
    bool AwaitDone(int step, long finished)
    {
        var spin = new SpinWait();
        while (true)
        {
            long now = Volatile.Read(ref done[step]);
            if (now == finished)
                return true;
            if ((now & ~CountMask) != (finished & ~CountMask))
                return false;
            spin.SpinOnce(sleep1Threshold: -1);
        }
    }
}

namespace Velkor.Engine;

/// <summary>All running routines, resumed in the order in which they were started.</summary>
public static class Routines
{
    static readonly List<RunningRoutine> running = [];

    /// <summary>Whether any waits for work on another thread, which ticks that run flat out would leave behind.</summary>
    public static bool AnyWaitsForTask => running.Exists(static routine => routine.IsWaitingForTask);

    internal static RunningRoutine Start(Component owner, Routine routine)
    {
        var started = new RunningRoutine(owner, routine);
        running.Add(started);
        started.Advance(isFirstStep: true);
        return started;
    }

    internal static void Advance()
    {
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            routine.Advance();
            if (routine.IsRunning)
                running[kept++] = routine;
            else
                routine.Unwind();
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    internal static void Reset() => running.Clear();
}

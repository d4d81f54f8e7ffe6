namespace Velkor.Engine;

/// <summary>A routine that has been started.</summary>
public sealed class RunningRoutine
{
    // Durations arrive as floats, in which 0.1 is a hair more than six ticks.
    const double Tolerance = 1e-5;

    readonly Component owner;
    readonly int epoch;
    readonly Stack<Routine> calls = [];
    bool ended;
    Wait wait;
    long waitingSinceTick;
    double waitEnds;

    internal RunningRoutine(Component owner, Routine routine)
    {
        (this.owner, epoch) = (owner, owner.RoutineEpoch);
        ended = owner.IsDestroyed || !owner.Node.IsLive;
        calls.Push(routine);
    }

    /// <summary>False once it has ended, been stopped, or its component has stopped its routines.</summary>
    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    internal bool IsWaitingForTask => IsRunning && wait.Subject is Task { IsCompleted: false };

    double Now => wait.IsRealTime ? Time.ExactRealNow : Time.ExactNow;

    bool WaitIsOver => wait.Subject switch
    {
        Task task => task.IsCompleted,
        RunningRoutine other => !other.IsRunning,
        Tween tween => !tween.IsActive,
        Func<bool> condition => condition(),
        _ => Now >= waitEnds - Tolerance,
    };

    /// <summary>Ends the routine before its next step.</summary>
    public void Stop() => ended = true;

    /// <summary>Runs on to the next wait, if the present one is over.</summary>
    internal void Advance(bool isFirstStep = false)
    {
        try
        {
            if (IsRunning && (isFirstStep || (Time.Ticks > waitingSinceTick && WaitIsOver)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error(exception);
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was stopped half-way.</summary>
    internal void Unwind()
    {
        while (calls.TryPop(out var call))
            Log.Guard(call, static call => call.Dispose());
    }

    void RunToNextWait()
    {
        while (IsRunning)
        {
            var current = calls.Peek();
            if (!current.MoveNext())
            {
                calls.Pop();
                ended |= calls.Count == 0;
            }
            else if (current.Current.Subject is Routine inner)
            {
                calls.Push(inner);
            }
            else
            {
                wait = current.Current;
                (waitingSinceTick, waitEnds) = (Time.Ticks, Now + wait.Duration);
                return;
            }
        }
    }
}

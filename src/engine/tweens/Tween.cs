namespace Velkor.Engine;

/// <summary>How a looped tween runs each lap.</summary>
public enum Loop
{
    Restart,

    /// <summary>Every second lap runs backwards.</summary>
    Yoyo,

    /// <summary>Each lap goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It runs from the tick in which it is made, on hidden nodes too, and ends without completing when it
/// is killed or its node is destroyed. Its start value is read when its delay is over.
/// </summary>
public abstract class Tween
{
    /// <summary>A count of laps that never ends.</summary>
    public const int Forever = -1;

    const float Tolerance = 1e-5f;

    Ease ease;
    Loop loop;
    int laps = 1;
    int lastLap;
    float delay;
    double elapsed;
    bool isRealTime, hasBegun, hasEnded;
    Action? completed;

    // Counts the plays, so that the list of running tweens can tell this play from one that was replayed over.
    int play;

    private protected Tween(Node owner, object target, float seconds, Ease ease)
    {
        (Owner, Target, LapSeconds, this.ease) = (owner, target, seconds, ease);
        Tweens.Add(this);
    }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !hasEnded && !Owner.IsDestroyed;

    internal Node Owner { get; }

    internal object Target { get; }

    internal int Play => play;

    /// <summary>The sequence that plays this tween, if it does not run by itself.</summary>
    internal Sequence? Container { get; set; }

    internal float TotalSeconds => delay + LapSeconds * Math.Max(laps, 1);

    private protected float LapSeconds { get; set; }

    /// <summary>Changes the curve that progress follows.</summary>
    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    /// <summary>Waits before it begins; its start value is read when the wait is over.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Ignores the time scale, so that it runs while the game is frozen.</summary>
    public Tween InRealTime(bool realTime = true)
    {
        isRealTime = realTime;
        return this;
    }

    /// <summary>
    /// Runs again, a number of laps in all or for ever. A looped tween never completes unless its laps run out.
    /// </summary>
    public Tween Looped(Loop kind = Loop.Restart, int times = Forever)
    {
        (loop, laps) = (kind, times);
        return this;
    }

    /// <summary>Jumps to the tween's end value now, and plays from there to the present one.</summary>
    public Tween From()
    {
        hasBegun = true;
        BeginReversed();
        return this;
    }

    /// <summary>Adds an action to run on completion.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is. The completion never runs.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>
    /// Plays again from the start, as if made anew now, whether it ended, was killed or still runs: its start value is read
    /// again when its delay is over, and its completion runs again. A motion that a screen repeats all the time keeps its
    /// tweens and replays them, which allocates nothing. Not for the steps of a sequence, nor for sequences.
    /// </summary>
    public Tween Replay()
    {
        if (Container is not null || this is Sequence)
            throw new InvalidOperationException("Only a tween that plays by itself can be replayed.");
        (elapsed, lastLap, hasBegun, hasEnded) = (0, 0, false, false);
        play++;
        Tweens.Add(this);
        return this;
    }

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete()
    {
        laps = Math.Max(laps, 1);
        PlayTo(TotalSeconds);
    }

    internal void Advance() => PlayTo(elapsed += isRealTime ? Time.RealDelta : Time.Delta);

    /// <summary>Shows the state at a time since the tween was made, and tells whether that is its end.</summary>
    internal bool Seek(double time)
    {
        if (time < delay - Tolerance && !hasBegun)
            return false;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        time = Math.Max(time - delay, 0);
        bool atEnd = LapSeconds <= 0 || (laps >= 0 && time >= LapSeconds * laps - Tolerance);
        int lap = atEnd ? Math.Max(laps, 1) - 1 : (int)(time / LapSeconds);
        if (lap > lastLap)
            EndLap(loop, wasBackwards: RunsBackwards(lastLap));
        lastLap = lap;

        float t = atEnd ? 1 : (float)(time / LapSeconds - lap);
        Apply(ease.At(RunsBackwards(lap) ? 1 - t : t), lapsAdded: loop == Loop.Incremental ? lap : 0);
        return atEnd;
    }

    internal virtual bool Concerns(object target) => Target == target || Owner == target;

    internal void RunCompletion() => Log.Guard(completed);

    private protected virtual void Begin() { }

    private protected virtual void BeginReversed() => Begin();

    private protected virtual void EndLap(Loop kind, bool wasBackwards) { }

    private protected abstract void Apply(float progress, int lapsAdded);

    bool RunsBackwards(int lap) => loop == Loop.Yoyo && lap % 2 == 1;

    void PlayTo(double time)
    {
        if (!IsActive || !Seek(time) || !IsActive)
            return;
        hasEnded = true;
        RunCompletion();
    }
}

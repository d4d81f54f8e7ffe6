namespace Velkor.Desktop;

/// <summary>Deals out fixed ticks by the wall clock, however fast or slowly pictures are drawn.</summary>
public sealed class TickPacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    const double LongestCatchUp = 1.0 / 3;

    /// <summary>The shortest frame where nothing else sets one: it keeps a loop that draws nothing from spinning.</summary>
    public static readonly TimeSpan Briefest = TimeSpan.FromMilliseconds(4);

    long frameStarted = clock.GetTimestamp();
    double owed = Time.Step;
    int loadsSeen = Scenes.LoadCount;

    public TickPacer() : this(TimeProvider.System, Thread.Sleep) { }

    /// <summary>
    /// How long a turn of the loop lasts at least: a loop that draws faster than this rests for the rest of it. The game
    /// sets it to one refresh of the display (see <see cref="GameWindow.RefreshInterval"/>).
    /// </summary>
    public TimeSpan ShortestFrame { get; set; } = Briefest;

    /// <summary>How far the present lies beyond the last tick, as a fraction of one.</summary>
    public float Alpha => Maths.Clamp01((float)(owed / Time.Step));

    /// <summary>Whether another tick is due before the next picture.</summary>
    public bool TakeTick()
    {
        if (owed < Time.Step)
            return false;
        owed -= Time.Step;
        return true;
    }

    /// <summary>Ends a turn of the loop, resting first if it was short.</summary>
    /// <param name="beforeResting">What may not wait through the rest, such as a finished picture.</param>
    public void EndFrame(Action? beforeResting = null)
    {
        var spare = ShortestFrame - clock.GetElapsedTime(frameStarted);
        if (spare > TimeSpan.Zero)
        {
            beforeResting?.Invoke();
            sleep(spare);
        }

        long now = clock.GetTimestamp();
        bool wasLoading = loadsSeen != Scenes.LoadCount;
        owed = wasLoading ? Time.Step : Math.Min(owed + clock.GetElapsedTime(frameStarted, now).TotalSeconds, LongestCatchUp);
        (frameStarted, loadsSeen) = (now, Scenes.LoadCount);
    }
}

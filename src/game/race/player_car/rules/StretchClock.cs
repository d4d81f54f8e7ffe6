namespace Velkor.Game;

/// <summary>Times the stretches for which something holds, and adds each to a total when it ends.</summary>
public sealed class StretchClock
{
    float startTime;

    /// <summary>The seconds of the stretch that is running.</summary>
    public float Current { get; private set; }

    /// <summary>The seconds of all stretches that have ended.</summary>
    public float Total { get; set; }

    public void Update(bool holds)
    {
        if (holds) Current = Time.Now - startTime;
        else EndStretch();
    }

    public void EndStretch() => (Total, Current, startTime) = (Total + Current, 0, Time.Now);
}

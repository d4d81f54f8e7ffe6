namespace Velkor.Engine;

/// <summary>
/// What a routine yields. Every wait lasts until the next tick at least, but a routine waited for begins at once.
/// </summary>
public readonly struct Wait
{
    Wait(float seconds, bool isRealTime, object? subject) => (Duration, IsRealTime, Subject) = (seconds, isRealTime, subject);

    /// <summary>Until the next tick.</summary>
    public static Wait Tick => default;

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal object? Subject { get; }

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isRealTime: false, null);

    /// <summary>Seconds of real time, which a time scale does not change.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true, null);

    /// <summary>Until a task has ended, well or badly.</summary>
    public static Wait For(Task task) => new(0, false, task);

    /// <summary>Runs another routine as part of this one.</summary>
    public static Wait For(Routine routine) => new(0, false, routine);

    /// <summary>Until a routine that was started elsewhere has ended.</summary>
    public static Wait For(RunningRoutine routine) => new(0, false, routine);

    /// <summary>Until a tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => new(0, false, tween);

    /// <summary>Checked once each tick, from the next.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);
}

namespace Velkor.Engine;

/// <summary>Time in seconds since the program started, counted in ticks. Game time is scaled; real time is not.</summary>
public static class Time
{
    /// <summary>Game logic runs this many ticks a second, whatever the display's rate.</summary>
    public const int TicksPerSecond = 60;
    /// <summary>Seconds in one tick.</summary>
    public const float Step = 1f / TicksPerSecond;

    /// <summary>How fast game time runs: 0 freezes it. A change applies from the next tick.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this tick covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real time that a tick covers, which the time scale does not change.</summary>
    public static float RealDelta => Step;

    /// <summary>Seconds of scaled game time since the program started.</summary>
    public static float Now => (float)ExactNow;

    /// <summary>Seconds of unscaled time since the program started.</summary>
    public static float RealNow => (float)ExactRealNow;

    /// <summary>The number of the current tick.</summary>
    public static long Ticks { get; private set; }

    internal static double ExactNow { get; private set; }

    internal static double ExactRealNow => (double)Ticks / TicksPerSecond;

    internal static void Advance()
    {
        Ticks++;
        Delta = Step * Scale;
        ExactNow += (double)Scale / TicksPerSecond;
    }

    internal static void Reset() => (Scale, Delta, Ticks, ExactNow) = (1, 0, 0, 0);
}

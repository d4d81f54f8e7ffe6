namespace Velkor.Engine;

/// <summary>The calendar. Game code asks here and never <see cref="DateTime.Now"/>, so that a run can be repeated.</summary>
public static class Clock
{
    static DateTime? atFirstTick;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => atFirstTick?.AddSeconds(Time.ExactRealNow) ?? DateTime.Now;

    public static DateTime UtcNow => Now.ToUniversalTime();

    /// <summary>Sets the local time, which from then on follows the ticks instead of the computer's clock.</summary>
    public static void Set(DateTime now) =>
        atFirstTick = DateTime.SpecifyKind(now, DateTimeKind.Local).AddSeconds(-Time.ExactRealNow);

    internal static void Reset() => atFirstTick = null;
}

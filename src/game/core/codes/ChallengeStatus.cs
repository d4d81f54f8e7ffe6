namespace Velkor.Game;

/// <summary>How the last challenge ended.</summary>
public static class ChallengeStatus
{
    public const int Running = 0, Completed = 1, Crashed = 2, TimedOut = 3, TooSlowAtTheLine = 4;
}

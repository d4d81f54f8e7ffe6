/*
 * Holds its values in static fields that the static constructor fills through Reset, so first use
 * and a later Reset both give level 1, 1400 points and score 0.
 */
namespace Velkor.Game;

/// <summary>The player's experience.</summary>
public static class CONTROLLER
{
    /// <summary>The experience level, from 1.</summary>
    public static int userCurrentXpLevelProgress;
    public static int userSubXpLevelPoints;
    public static int userCurrentScore;

    static CONTROLLER() => Reset();

    public static void Reset() => (userCurrentXpLevelProgress, userSubXpLevelPoints, userCurrentScore) = (1, 1400, 0);
}

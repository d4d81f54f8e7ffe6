/*
 * Answers each of its three reward queries with a constant 0.
 */
namespace Velkor.Game;

public sealed partial class RewardHandler
{
    public static int ApplyReward() => 0;

    public static int FetchCarNameForColor() => 0;

    public static int FetchCarNameForWheel() => 0;
}

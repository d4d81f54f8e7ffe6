namespace Velkor.Game;

public static class RaceOverlays
{
    public static Node LowTime() => Kit.Group("LowTime");

    public static Node CheckPointBar() => Kit.Group("ChallengeMode");
}

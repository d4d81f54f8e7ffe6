namespace Velkor.Game;

/// <summary>The traffic direction as it is saved.</summary>
public static class TrafficWay
{
    public const int OneWay = 0, TwoWay = 1;
}

namespace Velkor.Game;

/// <summary>The road's four lanes, numbered from the left. In two-way traffic the first two are oncoming.</summary>
public static class Lanes
{
    public const int Count = 4;
    public const float laneWidth = 3.5f;

    public static readonly float[] laneXValue = [-5.25f, -1.75f, 1.75f, 5.25f];

    public static int At(float x) => x switch { < -laneWidth => 0, < 0 => 1, < laneWidth => 2, _ => 3 };

    public static bool IsOncoming(int lane) => !State.oneWay && lane < 2;
}

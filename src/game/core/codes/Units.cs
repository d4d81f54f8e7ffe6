namespace Velkor.Game;

/// <summary>The conversions between the units that the game mixes.</summary>
public static class Units
{
    /// <summary>Kilometres an hour in one metre a second.</summary>
    public const float KmhPerMetreASecond = 3.6f;
}

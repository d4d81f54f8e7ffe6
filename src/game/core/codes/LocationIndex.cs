namespace Velkor.Game;

/// <summary>The places to race in. The numbers are saved, and index the per-location tables.</summary>
public static class LocationIndex
{
    public const int Green = 0, City = 1, MountainDay = 2, MountainNight = 3, Snow = 4;
    public const int Count = 5;

    const int ChallengesPerLocation = 20;

    public static readonly IReadOnlyList<string> Names = ["FARM LAND", "CITY", "MOUNTAIN DAY", "MOUNTAIN NIGHT", "SNOW"];
    public static readonly IReadOnlyList<string> Icons = ["tree", "city", "mountain", "moon", "snow"];

    internal static readonly int[] bonusTenths = [0, 1, 2, 3, 5];

    /// <summary>The extra cash that racing in a location adds to <paramref name="cash"/>.</summary>
    public static int Bonus(int location, int cash) => (int)((long)cash * bonusTenths[location] / 10);

    /// <summary>The value of <see cref="GameManager.nightMode"/> in a location.</summary>
    public static int NightMode(int location) => location == MountainNight ? 1 : 0;

    public static int OfChallenge(int level) => level / ChallengesPerLocation;
}

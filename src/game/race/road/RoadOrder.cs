namespace Velkor.Game;

/// <summary>The loop of road sets that makes up a location.</summary>
/// <param name="Sets">The set numbers in driving order.</param>
/// <param name="Starts">The places in that order at which a race may begin.</param>
public sealed record RoadOrder(int[] Sets, int[] Starts)
{
    static readonly int[] greenHWRoadOrder =
    [
        .. Run(7, 6), 19, .. Run(0, 6), .. Run(1, 10), .. Run(2, 12), 3, 4, 5, 4, 5, 4, 5, 4, 5, 6, .. Run(8, 5),
        9, 10, .. Run(11, 4), 10, 12, 13, .. Run(14, 7), 15, 16, 17, 17, 16, 17, 17, 17, 16, 17, 17, 17, 18,
    ];

    static readonly int[] cityHWRoadOrder =
    [
        .. Run(19, 4), .. Enumerable.Range(0, 12), .. Enumerable.Range(0, 12), 12, .. Run(13, 9), 0, 1, 2, 3, 4, 11,
        14, 15, 16, 16, 16, 16, 15, 15, 16, 16, 16, 17, 18, 6, 7, 8, 9, 10, 11,
        20, 21, 22, 21, 21, 22, 21, 22, 21, 21, 22, 21, 21, 21, 22, 21, 21, 21, 22, 21, 23,
    ];

    static readonly int[] mountainRoadOrderArray =
    [
        17, 18, 18, 18, .. Run(19, 6), 20, 0, 1, 2, 3, 1, 1, 3, 0, 3, 4, .. Run(5, 13), .. Run(6, 5),
        7, 8, 8, 8, 7, 8, 8, 8, 9, 9, .. Run(10, 5), 11, 11,
        12, 13, 13, 14, 15, 13, 15, 15, 15, 13, 14, 14, 14, 13, 14, 14, 14, 13, 14, 14, 16,
    ];

    static readonly int[] mountainNightHWRoadOrder =
    [
        .. Run(14, 4), .. Run(15, 5), 14, 15, 14, 16, 17, .. Run(18, 4), .. Run(19, 7), 18, 18, 19, 19, 19, 20, 0, 1, 2, 3, 0, 4,
        5, .. Run(6, 12), .. Run(7, 5), 8, 9, 9, 9, 8, 9, 8, 9, 9, 10, 11, 11, 11, 12, 13,
    ];

    static readonly int[] snowHWRoadOrder =
    [
        .. Run(6, 11), 7, .. Run(8, 12), 9, .. Run(10, 10), 11, .. Run(12, 4), 13, .. Run(14, 8), 15, .. Run(16, 9), 17,
        0, 1, .. Run(2, 9), 3, 4, .. Run(5, 13),
    ];

    public static readonly RoadOrder[] ByLocation =
    [
        new(greenHWRoadOrder, Starts: [0, 5, 11, 21, 33, 41, 50, 56, 67, 74])
        {
            AmbientAt = place => place switch { 47 => SoundClips.Birds, 36 => SoundClips.Beach, _ => null },
        },
        new(cityHWRoadOrder, Starts: [0, 3, 16, 43]) { Tunnel = (12, 9) },
        new(mountainRoadOrderArray, Starts: [0, 4, 10, 34, 40, 50, 57]) { Tunnel = (4, 13) },
        new(mountainNightHWRoadOrder, Starts: [0, 4, 14, 18, 52, 58])
        {
            Tunnel = (5, 12),
            AmbientAt = place => place switch { 2 or 5 => SoundClips.Beach, 3 or 6 => SoundClips.Night, _ => null },
        },
        new(snowHWRoadOrder, Starts: [0, 2, 12, 18, 26, 34, 44, 52, 62])
        {
            Tunnel = (4, 13),
            AmbientAt = place => place is 46 or 49 ? SoundClips.Beach : null,
        },
    ];

    /// <summary>The set number of the tunnel's entrance, and how many sets of tunnel follow it.</summary>
    public (int tunnelStartingSetNumber, int tunnelLoopingNumber)? Tunnel { get; init; }

    /// <summary>Whether a set is the tunnel's entrance or its body, which is always the set after the entrance.</summary>
    public bool IsUnderRoof(int set) => Tunnel is var (entrance, _) && (set == entrance || set == entrance + 1);

    /// <summary>The loop that is heard around a place in the order.</summary>
    public Func<int, AudioClip?> AmbientAt { get; init; } = _ => null;

    /// <summary>The set at a place, counted on round the loop.</summary>
    public int this[int place] => Sets[place % Sets.Length];

    static IEnumerable<int> Run(int set, int times) => Enumerable.Repeat(set, times);
}

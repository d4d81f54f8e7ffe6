namespace Velkor.Game.Content;

/// <summary>What scenery is made of. A road set is one mesh for each surface that it uses.</summary>
enum Surface
{
    Plain,
    Concrete,

    /// <summary>Overlapping courses: roof tiles and timber walls.</summary>
    Shingles,
    Signs,
    Curtain,
    Office,
    Brick,
    Rock,
    Foliage,
    Marking,
    Asphalt,
    Ground,
    Water,

    /// <summary>The glare and the beams of lamps, added to the picture.</summary>
    Glare,
}

namespace Velkor.Game.Content;

/// <summary>
/// One bar of a rim. It starts and ends at a share of the rim's radius and at an angle in degrees, and is so many
/// centimetres wide at each end.
/// </summary>
public readonly record struct Spoke((float Reach, float Angle, float Width) From, (float Reach, float Angle, float Width) To)
{
    public Spoke Mirrored => new(From with { Angle = -From.Angle }, To with { Angle = -To.Angle });
}

/// <summary>A wheel on paper, in centimetres: a group of spokes that is repeated round the rim.</summary>
public sealed record WheelDesign(uint Colour, uint Lip, uint Calliper, int Groups, Spoke[] Spokes)
{
    const uint Silver = 0xC9CED6, Bright = 0xEEF1F5, Graphite = 0x6E7581, Jet = 0x24262B, Gold = 0xE0AE3A, Bronze = 0xA8743C;
    const uint Red = 0xD81E24, Yellow = 0xF5C211, Blue = 0x2288EE, Lime = 0x8BD425, Neon = 0x7FE9FF;

#pragma warning disable format
    /// <summary>By wheel number. The last three belong to the special cars.</summary>
    public static IReadOnlyList<WheelDesign> All { get; } =
    [
        new(Silver,   Silver,   Red,    5,  [Bar(7.5f, 6)]),
        new(Silver,   Silver,   Red,    5,  Pair(new((0.15f, 14, 3), (1, 8, 2.4f)))),
        new(Bronze,   Bronze,   Blue,   6,  [Bar(5, 5.5f)]),
        new(Bright,   Bright,   Red,    12, [Bar(2.4f, 2.8f)]),
        new(Gold,     Bright,   Red,    10, Pair(new((0.2f, -14, 1.8f), (1, 13, 1.6f)))) { Dish = 4 },
        new(Silver,   Graphite, Yellow, 5,  Fork(0.5f, 17, 4)),
        new(Bright,   Bright,   Blue,   3,  Fork(0.3f, 14, 7)),
        new(Silver,   Lime,     Lime,   9,  [new((0.18f, -20, 2.5f), (1, 30, 5.5f))]),
        new(Red,      Bright,   Jet,    5,  [Bar(11, 4)]) { Dish = 6 },
        new(Graphite, Red,      Red,    7,  Fork(0.42f, 12.8f, 2.8f)),
        new(Gold,     Gold,     Jet,    18, [Bar(1.5f, 1.9f)]),
        new(Bright,   Blue,     Blue,   5,  [.. Pair(new((0.18f, 0, 3), (1, 24, 2.4f))), new((0.68f, -20, 2), (0.68f, 20, 2))]),
        new(Neon,     Neon,     Jet,    5,  [new((0.2f, 0, 1), (0.98f, 50, 3.4f))]) { Glow = 1 },
        new(Silver,   Bronze,   Red,    8,  [Bar(6, 7)]) { Rugged = true, Dish = 6 },
        new(Graphite, Neon,     Jet,    7,  [new((0.15f, -15, 5), (1, 14, 13))]) { Rugged = true },
    ];
#pragma warning restore format

    /// <summary>How far the spokes lie behind the lip.</summary>
    public float Dish { get; init; } = 1;

    /// <summary>How much the rim lights itself.</summary>
    public float Glow { get; init; }

    /// <summary>A taller, wider tyre with a block tread.</summary>
    public bool Rugged { get; init; }

    public float Radius => Rugged ? 45 : 38;

    public float RimRadius => Rugged ? 29 : 31;

    public float HalfWidth => Rugged ? 19 : 15;

    static Spoke Bar(float hubWidth, float rimWidth) => new((0.12f, 0, hubWidth), (1, 0, rimWidth));

    static Spoke[] Pair(Spoke spoke) => [spoke, spoke.Mirrored];

    static Spoke[] Fork(float reach, float spread, float width) =>
        [new((0.12f, 0, width * 1.2f), (reach + 0.05f, 0, width)),
            .. Pair(new((reach, 0, width * 0.8f), (1, spread, width * 0.65f)))];
}

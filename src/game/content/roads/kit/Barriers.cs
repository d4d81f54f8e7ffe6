using System.Collections.Concurrent;
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>What keeps the car on the road. Each runs the whole set with its face on the fence line.</summary>
static class Barriers
{
    const float X = RoadSets.FenceX;

    /// <summary>How far a pier reaches into each of the two sets that it joins.</summary>
    public const float PierHalf = 0.45f;

    // One barrier of one make is one model, so that the sets on either side of a join can tell whether theirs match.
    static readonly ConcurrentDictionary<(string Make, uint A, uint B), Model> makes = [];

    public static void GuardRail(Sketch s)
    {
        int pieces = s.Near ? 12 : 6;
        s.Plain(0xE6ECF0).Sweep([(X, 0.52f), (X + 0.07f, 0.59f)], pieces).Sweep([(X, 0.7f), (X + 0.07f, 0.79f)], pieces);
        s.Plain(0xA9B3BC).Sweep([(X + 0.07f, 0.42f), (X, 0.52f)], pieces).Sweep([(X + 0.07f, 0.59f), (X, 0.7f)], pieces);
        foreach (float z in Along(20))
            s.Plain(0x7C868F).Post(new(X + 0.16f, -0.1f, z), 0.84f, 0.08f, sides: s.Near ? 4 : 3);
        Reflectors(s, X + 0.16f, 0.88f);
    }

    /// <summary>Cast concrete, with every other length painted.</summary>
    public static Model Kerbed(uint paint) => makes.GetOrAdd((nameof(Kerbed), paint, 0), _ => s =>
    {
        s.Concrete()
            .Sweep([(X, 0), (X + 0.14f, 0.3f), (X + 0.2f, 0.82f), (X + 0.42f, 0.82f), (X + 0.5f, -0.2f)], s.Near ? 12 : 6);
        foreach (float z in Along(10))
            s.Plain(paint).Panel(new(X + 0.15f, 0.6f, z), new(0, 0, -1.55f), new(0.016f, 0.14f, 0));
        Reflectors(s, X + 0.3f, 0.9f);
    });

    /// <summary>A low wall with a battlement of coping stones.</summary>
    public static Model StoneWall(uint stone, uint coping) => makes.GetOrAdd((nameof(StoneWall), stone, coping), _ => s =>
    {
        s.On(Surface.Rock, Color.Hex(stone)).Sweep([(X, 0), (X + 0.03f, 0.55f), (X + 0.5f, 0.55f), (X + 0.55f, -0.6f)], 12);
        foreach (float z in Along(16))
            s.On(Surface.Concrete, Color.Hex(coping) * s.Dice.Between(0.88f, 1.05f))
                .Block(new(X + 0.27f, 0.55f, z), 0.54f, 0.3f, 2.1f);
    });

    public static void Timber(Sketch s)
    {
        s.Plain(0xB5834F).Rail(X + 0.06f, 0.72f, 0.12f, 0.17f).Rail(X + 0.06f, 0.38f, 0.12f, 0.17f);
        foreach (float z in Along(20))
            s.Plain(0x7D5633).Block(new(X + 0.22f, -0.1f, z), 0.2f, 1.05f, 0.2f);
        Reflectors(s, X + 0.22f, 1.02f);
    }

    /// <summary>The painted steel railing of a bridge or a promenade.</summary>
    public static Model Railing(uint paint) => makes.GetOrAdd((nameof(Railing), paint, 0), _ => s =>
    {
        s.Concrete().Sweep([(X, 0), (X + 0.03f, 0.3f), (X + 0.6f, 0.3f), (X + 0.6f, -0.3f)], 12);
        s.Plain(paint).Rail(X + 0.1f, 1.05f, 0.14f, 0.1f).Rail(X + 0.06f, 0.66f, 0.07f, 0.07f);
        foreach (float z in Along(s.Near ? 32 : 16))
            s.Plain(paint).Post(new(X + 0.14f, 0.3f, z), 0.75f, 0.055f, sides: 3);
    });

    /// <summary>
    /// Where one barrier gives way to another, a concrete pier that stands proud of either, with a lamp band, so that the
    /// change reads as a join that was built and not as one profile cut off against the next. It is centred on the join.
    /// </summary>
    /// <param name="side">-1 for the left of the road, 1 for the right.</param>
    public static Model Pier(int side) => s =>
    {
        float x = side * (X + 0.42f);
        s.Concrete(0xD8D4CC).Block(new(x, -0.3f, 0), 0.92f, 1.55f, 2 * PierHalf);
        s.Concrete(0xF2EFE8).Block(new(x + side * 0.05f, 1.25f, 0), 1.02f, 0.12f, 2 * PierHalf + 0.1f);
        s.Plain(0xFFC23E, glow: 0.8f).Box(new(x - side * 0.455f, 0.95f, 0), new(0.02f, 0.14f, 2 * PierHalf), bottom: false);
    };

    /// <summary>The guard rail with a ploughed bank of snow behind it, marked by poles.</summary>
    public static void SnowBank(Sketch s)
    {
        GuardRail(s);
        int seed = s.Dice.Next();
        s.On(Surface.Ground, Color.White).Grid(4, s.Near ? 30 : 10, (u, v) => new(
            X + 0.1f + u * 3,
                float.SinPi(u) * (1 + (TilingNoise.Smooth(u, v, 3, 15, seed) - 0.5f) * MathF.Sqrt(float.SinPi(v))) - 0.05f,
            (v - 0.5f) * RoadSets.Length));
        foreach (float z in Along(4))
        {
            for (int band = 0; band < 4; band++)
                s.Plain(band % 2 == 0 ? 0x22252Bu : 0xFF5A1F, glow: 0.3f)
                    .Post(new(X + 0.6f, 0.6f + band * 0.5f, z), 0.5f, 0.055f, sides: 4);
        }
    }

    static void Reflectors(Sketch s, float x, float y)
    {
        foreach (float z in Along(4))
            s.Plain(0xFF8A2A, glow: s.Night ? 1.6f : 0.7f).Box(new(x, y, z), new(0.12f, 0.16f, 0.04f), bottom: false);
    }
}

using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>What carries the road, and what crosses over it. Nothing here stands in the helicopter's way, 20 to 22 up.</summary>
static class Bridges
{
    const float Half = RoadSets.Length / 2, Side = 8.2f;

    /// <summary>The top of the embankment of a railway bridge, where the train runs.</summary>
    public const float TrackHeight = 9.4f;

    /// <summary>The slab under the road and its piers.</summary>
    public static void Deck(Sketch s)
    {
        RoadWear.Joints(s);
        s.BothSides(() =>
        {
            s.Concrete().Sweep([(Carriageway.HalfWidth, -0.02f), (8.9f, -0.02f), (8.9f, -1.2f), (0, -2)]);
            foreach (float z in Along(2))
                s.Concrete().Block(new(5.5f, -50, z), 2.4f, 48.6f, 2.4f);
        });
    }

    /// <summary>A cage of steel girders that the road runs through.</summary>
    public static Model Truss(uint paint) => s => s.BothSides(() =>
    {
        const float Top = 9.5f, Bay = RoadSets.Length / 6;
        var steel = s.Plain(paint).Rail(Side, Top, 0.6f, 0.6f).Rail(Side, 0.3f, 0.6f, 0.6f);
        foreach (float z in Along(6))
        {
            Vector3 node = new(Side, Top, z);
            steel.Beam(new(Side, 0, z - Bay / 2), node, 0.3f).Beam(new(Side, 0, z + Bay / 2), node, 0.3f);
            steel.Beam(node, node.WithX(0), 0.28f).Beam(node, new(0, Top, z + Bay / 2), 0.14f)
                .Beam(node, new(0, Top, z - Bay / 2), 0.14f);
        }
    });

    /// <summary>Two bows of steel from which the road hangs.</summary>
    public static Model TiedArch(uint paint) => s => s.BothSides(() =>
    {
        static Vector3 Bow(float t) => Hanging(new(Side, -1, -Half), new(Side, -1, Half), -16, t);
        float glow = s.Night ? 0.8f : 0;
        s.Plain(paint, glow).Bent(Bow, 14, 0.6f, sides: 6);
        for (int hanger = 1; hanger < 14; hanger++)
            s.Plain(0xE8ECEF, glow).Beam(Bow(hanger / 14f), Bow(hanger / 14f).WithY(0), 0.06f, 3);
        for (int strut = 4; strut <= 10; strut += 2)
            s.Plain(paint, glow).Beam(Bow(strut / 14f), Bow(strut / 14f).WithX(0), 0.3f);
    });

    /// <summary>A pair of towers whose cables hang to the deck at both ends of the set.</summary>
    public static Model Suspension(uint paint) => s => s.BothSides(() =>
    {
        Tower(s, paint);
        for (int end = -1; end <= 1; end += 2)
        {
            Vector3 Cable(float t) => new(Side, 2 + 27 * (1 - t) * (1 - t), end * Half * t);
            s.Plain(paint).Bent(Cable, 8, 0.22f);
            for (int hanger = 1; hanger < 8; hanger++)
                s.Plain(paint).Beam(Cable(hanger / 8f), Cable(hanger / 8f).WithY(0), 0.06f, 3);
        }
    });

    /// <summary>A pair of towers with fans of straight stays, floodlit by night.</summary>
    public static Model Stayed(uint paint, uint stays) => s => s.BothSides(() =>
    {
        Tower(s, paint);
        foreach (float z in Along(12))
            s.Plain(stays, glow: s.Night ? 1.5f : 0.3f).Beam(new(Side, 14 + MathF.Abs(z) / 2, 0), new(Side, 0, z), 0.08f, 3);
        s.Lamp(new(4, 3, 0), stays, 14);
    });

    /// <summary>A road that crosses overhead, with a hoarding on its side.</summary>
    public static void Overpass(Sketch s)
    {
        Viaduct(s, 0xD9D6CE, 9);
        foreach (float x in Across(10, 200))
            s.Plain(0x3F78B5).Box(new(x, 10.3f, -4.4f), new(20, 0.14f, 0.14f));
        foreach (float x in Across(s.Near ? 40 : 0, 80))
            s.Plain(0x3F78B5).Post(new(x, 9.4f, -4.4f), 0.9f, 0.06f, sides: 3);
        s.Sign(SignSheet.Advert(s.Dice.Next()), new(0, 10.2f, -4.7f), new(4, 0, 0), new(0, 2, 0), glow: 0.75f);
    }

    public static void Railway(Sketch s)
    {
        Viaduct(s, 0xC98F6B, 5);
        s.BothSides(() =>
        {
            var steel = s.Plain(0x2F6B57).Box(new(5, 8.9f, -2.6f), new(10, 1.7f, 0.2f));
            foreach (float x in Across(5, 10))
                steel.Box(new(5 + x, 8.9f, -2.75f), new(0.15f, 1.7f, 0.2f));
        });
    }

    /// <summary>A roof on pillars that carries falling rock and snow over the road from the cliff on the left.</summary>
    public static void Gallery(Sketch s)
    {
        s.Concrete().Prism(RoadSets.Length, (-24, 8.8f), (-24, 12), (9, 9.6f), (9, 8.8f));
        foreach (float z in Along(10))
            s.BothSides(() =>
                s.Concrete().Block(new(8.1f, -3, z), 0.8f, 11.4f, 0.8f).Box(new(4.3f, 8.45f, z), new(8.6f, 0.7f, 0.7f)));
    }

    static void Viaduct(Sketch s, uint stone, float width) => s.BothSides(() =>
    {
        for (float x = 0; x < 180; x += 20)
        {
            s.Concrete(stone).Box(new(x + 10, TrackHeight - 0.65f, 0), new(20, 1.3f, width));
            using (s.At(new(x + 10, 0, 0)))
                s.Concrete(stone)
                    .Prism(width - 1.5f, (-0.8f, -8), (-0.8f, 5.5f), (-2.4f, 8.1f), (2.4f, 8.1f), (0.8f, 5.5f), (0.8f, -8));
        }
    });

    static void Tower(Sketch s, uint paint)
    {
        s.Plain(paint, glow: s.Night ? 0.55f : 0).Block(new(Side + 0.3f, -40, 0), 1.5f, 40, 2.2f)
            .Block(new(Side + 0.3f, 0, 0), 1.5f, 31, 2.2f)
            .Box(new(Side / 2, 12, 0), new(Side, 1.7f, 1.4f)).Box(new(Side / 2, 27, 0), new(Side, 2, 1.4f))
            .Beam(new(Side, 8.6f, 0), new(Side - 3, 11.6f, 0), 0.4f)
            .Beam(new(Side, 12.6f, 0), new(0, 17.5f, 0), 0.3f).Beam(new(Side, 26, 0), new(1.5f, 17.5f, 0), 0.3f);
    }
}

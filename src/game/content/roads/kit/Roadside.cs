/*
 * Builds roadside furniture by adding simple solids, signs and glows to a sketch. Some methods
 * draw at once; others return a Model, a closure that keeps its arguments and draws when it is run
 * with a sketch. Throughout, x runs across the road, y up and z along it, with the approaching
 * driver on the negative z side. StreetLamps places the private StreetLamp twice, and Gantry hangs
 * its boards on Lattice. The sketch's Night flag chooses between daytime parts and glowing ones,
 * and its Near flag sets how finely the wires are divided.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>Lamps, signs and wires.</summary>
static class Roadside
{
    public const uint Sodium = 0xFFC573, Moonwhite = 0xCFE4FF;
    const uint Steel = 0x8D97A1, Iron = 0x2E343C;

    /// <summary>Tall lamps that lean over the road, on alternate sides.</summary>
    public static Model StreetLamps(uint light = Sodium) => s =>
    {
        // StreetLamp draws its arm towards negative x, so the x scale of -1 mirrors the left lamp
        // and both heads end over the road, at x = 4.35 and -4.35. Offsets of a quarter length
        // keep the spacing at half a length, even from one set to the next.
        for (int side = -1; side <= 1; side += 2)
        {
            using (s.At(new(side * 7.75f, 0, side * RoadSets.Length / 4), scale: new(side, 1, 1)))
                StreetLamp(s, light);
        }
    };

    /// <summary>An old-fashioned lamp for a promenade or a village.</summary>
    public static void Lantern(Sketch s)
    {
        s.Plain(Iron).Post(default, 1, 0.16f, 0.08f).Post(default, 4.2f, 0.06f, sides: 4)
            .Cone(new(0, 4.75f, 0), new(0, 5.1f, 0), 0.4f, 4);
        // The glass starts at 4.2, where the shaft ends, and its height of 0.55 closes it against
        // the roof cone at 4.75.
        s.Plain(0xFFE2A0, glow: s.Night ? 2 : 1).Post(new(0, 4.2f, 0), 0.55f, 0.17f, 0.3f, 4);
        s.Lamp(new(0, 4, 0), Sodium, 6.5f);
        if (s.Night)
            s.Glare(new(0, 4.45f, -0.4f), 0xC8903C, 1.7f);
    }

    /// <summary>Telegraph poles and their wires, along the whole set.</summary>
    public static Model PowerLine(float x) => s =>
    {
        foreach (float z in Along(2))
            s.Plain(0x6E5138).Post(new(x, -1, z), 10.4f, 0.17f, 0.11f).Box(new(x, 8.7f, z), new(2.3f, 0.15f, 0.15f));
        const float Bay = RoadSets.Length / 2;
        foreach (float wire in Across(2, 4))
        {
            // The absolute cosine is 0 at t = 0.25 and 0.75, so the wire hangs highest, at 8.8, a
            // quarter length either side of the middle, where the poles must stand. At t = 0, 0.5
            // and 1 it sags to 8.1; equal heights at both ends let the wires of neighbouring sets
            // meet.
            s.Plain(Iron).Bent(
                t => new(x + wire, 8.8f - 0.7f * MathF.Abs(float.CosPi(2 * t)), (2 * t - 1) * Bay),
                    s.Near ? 12 : 4, 0.025f, sides: 3);
        }
    };

    public static void Billboard(Sketch s)
    {
        var picture = SignSheet.Advert(s.Dice.Next());
        s.Plain(Steel).Post(new(0, -1, 0.6f), 7, 0.38f).Box(new(0, 5.1f, -0.3f), new(10, 0.12f, 1));
        s.Plain(Iron).Box(new(0, 7.8f, 0.2f), new(10, 5.2f, 0.35f));
        // The panel's front face lies at z = 0.025, so the picture at -0.02 stays just in front of
        // it.
        s.Sign(picture, new(0, 7.8f, -0.02f), new(4.8f, 0, 0), new(0, 2.4f, 0), glow: s.Night ? 1 : 0.75f);
    }

    /// <summary>A small sign on a post.</summary>
    public static Model Notice(UvRegion picture) => s =>
    {
        s.Plain(Steel).Post(new(0, -0.5f, 0.08f), 3.6f, 0.05f, sides: 4);
        s.Sign(picture, new(0, 2.8f, 0), new(0.7f, 0, 0), new(0, 0.7f, 0), glow: 0.7f);
    };

    /// <summary>A lattice over the road with two direction boards, starting at the given one of the sign sheet.</summary>
    public static Model Gantry(int firstBoard) => s =>
    {
        Lattice(s, Steel, 8.2f, 1.2f);
        // Gantry(2) shows boards 2 and 3, at x = -3.3 and 3.3, so the sign sheet must also have a
        // board after the given one.
        for (int board = 0; board < 2; board++)
            s.Sign(SignSheet.Direction(firstBoard + board), new(board * 6.6f - 3.3f, 9, -0.25f), new(2.7f, 0, 0),
                new(0, 1.35f, 0), 0.75f);
    };

    /// <summary>Two legs and a girder across the road, whose underside is at <paramref name="height"/>.</summary>
    public static void Lattice(Sketch s, uint paint, float height, float depth) => s.BothSides(() =>
    {
        const float Leg = 7.9f;
        // The extra 1.1 sinks the leg 1 below ground and lets it stand 0.1 above the upper beam.
        var steel = s.Plain(paint).Block(new(Leg, -1, 0), 0.4f, height + depth + 1.1f, 0.4f);
        steel.Beam(new(0, height, 0), new(Leg, height, 0), 0.11f)
            .Beam(new(0, height + depth, 0), new(Leg, height + depth, 0), 0.11f);
        // Even braces rise and odd ones fall, each starting where the last ended. Six of them
        // start and finish on the lower beam, so the zigzag also meets its mirrored half at x = 0.
        for (int brace = 0; brace < 6; brace++)
            steel.Beam(new(Leg * brace / 6, height + brace % 2 * depth, 0),
                new(Leg * (brace + 1) / 6, height + (1 - brace % 2) * depth, 0), 0.06f, 3);
    });

    /// <summary>A string across the road: pennants by day, coloured bulbs by night.</summary>
    public static void Bunting(Sketch s)
    {
        Vector3 from = new(-8, 9.6f, 0), to = new(8, 9.6f, 0);
        uint[] colors = [0xFF4F4F, 0xFFD23E, 0x3EC6FF, 0x5FE07A, 0xFF8BD1];
        s.Plain(Iron).Post(from.WithY(-0.5f), 10.2f, 0.09f).Post(to.WithY(-0.5f), 10.2f, 0.09f).Cable(from, to, 1.1f);
        for (int i = 1; i < 18; i++)
        {
            // The ends and the sag of 1.1 must match the Cable call above, or the pennants and
            // bulbs leave the string. Steps 0 and 18 are skipped because the posts stand there.
            var at = Hanging(from, to, 1.1f, i / 18f);
            uint color = colors[i % colors.Length];
            if (s.Night)
            {
                s.Plain(color, glow: 2).Sphere(at - Vector3.UnitY * 0.15f, 0.15f, 4, 2);
                s.Glare(at - new Vector3(0, 0.15f, 0.2f), color, 0.6f);
            }
            else
            {
                s.Plain(color, glow: 0.7f)
                    .Triangle(at - Vector3.UnitX * 0.33f, at + Vector3.UnitX * 0.33f, at - Vector3.UnitY * 0.8f);
            }
        }
    }

    /// <summary>A paling that catches the drifting snow.</summary>
    public static void SnowFence(Sketch s)
    {
        var wood = s.Plain(0xA5523A).Box(new(2, 1.3f, 0.1f), new(11, 0.14f, 0.1f));
        foreach (float x in Across(22, 11))
            wood.Panel(new(x + 2, 0.3f + s.Dice.Around(0.15f), 0), new(0.12f, 0, 0), new(s.Dice.Around(0.08f), 1.6f, 0));
    }

    static void StreetLamp(Sketch s, uint light)
    {
        Vector3 head = new(-3.4f, 9.2f, 0);
        // The post ends at 7.8, where the arm begins. Squaring t makes the arm leave the post
        // upright, and the sine levels it out at y = 9.3, the height of the lamp housing.
        s.Plain(Steel).Post(new(0, -0.5f, 0), 8.3f, 0.15f, 0.09f)
            .Bent(t => new(head.X * t * t, 7.8f + 1.5f * float.SinPi(t / 2), 0), 4, 0.08f)
            .Box(head + new Vector3(-0.3f, 0.1f, 0), new(1.3f, 0.16f, 0.45f));
        s.Plain(s.Night ? light : 0xF4F1E0, glow: s.Night ? 2.5f : 0.6f)
            .Box(head + new Vector3(-0.4f, -0.04f, 0), new(0.9f, 0.14f, 0.36f));
        if (!s.Night)
            return;
        s.Lamp(head, light, 15);
        s.Glare(head + new Vector3(-0.4f, 0, -0.4f), light, 2.2f);
        var beam = s.On(Surface.Glare, Color.Hex(light) * 0.42f);
        beam.Uv = new(0, 0.5f, 1, 1);
        // The light cone is a flat sheet: 15 wide at y = -3, where v is 0, and 1 wide at the lamp
        // head, where v is 1.
        beam.Grid(4, 4, (u, v) => new(head.X - 0.4f + (u - 0.5f) * float.Lerp(15, 1, v), float.Lerp(-3, head.Y, v), 0));
    }
}

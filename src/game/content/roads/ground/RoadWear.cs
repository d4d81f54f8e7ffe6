using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>What years of traffic leave on the asphalt, and what is set into it. The road fills most of the screen.</summary>
static class RoadWear
{
    static readonly float[] Lanes = [-5.05f, -1.75f, 1.75f, 5.05f];

    /// <summary>Repairs and skid marks: the asphalt's own texture again, in another shade.</summary>
    public static void Draw(Sketch s)
    {
        if (!s.Near)
            return;
        for (int patch = s.Dice.Next(3); patch > 0; patch--)
        {
            Vector3 center = new(s.Dice.OneOf(Lanes) + s.Dice.Around(0.4f), 0.002f * patch, s.Dice.Around(24));
            float width = s.Dice.Between(1.2f, 2.2f), length = s.Dice.Between(3, 9);
            Overlay(s, 4, _ => 0.84f, (u, v) => center + new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * length));
        }

        float start = s.Dice.OneOf(Lanes), swerve = -MathF.Sign(start) * s.Dice.Between(0.5f, 3), z = s.Dice.Between(-28, 6);
        foreach (float wheel in Across(2, 3.1f))
        {
            Overlay(s, 12, along => 1 - 0.45f * float.SinPi(along * along),
                (u, v) => new(start + wheel + swerve * v * v + (u - 0.5f) * 0.22f, 0.006f, z + 22 * v));
        }
    }

    /// <summary>The speed limit, painted in the two lanes that always run forwards.</summary>
    public static void Limit(Sketch s)
    {
        foreach (float x in Lanes[2..])
            s.Sign(SignSheet.PaintedLimit, new(x, 0.012f, 0), new(1.1f, 0, 0), new(0, 0, 3.2f), glow: 0);
    }

    public static void Manholes(Sketch s)
    {
        foreach (float z in Along(2))
            s.Sign(SignSheet.Manhole, new(s.Dice.OneOf(Lanes), 0.012f, z + s.Dice.Around(12)), new(0.5f, 0, 0),
                new(0, 0, 0.5f), glow: 0);
    }

    /// <summary>The steel combs between the spans of a bridge.</summary>
    public static void Joints(Sketch s)
    {
        foreach (float z in Along(2))
        {
            s.On(Surface.Marking, Color.Hex(0x8D939B)).Panel(new(0, 0.011f, z), new(RoadSets.FenceX, 0, 0), new(0, 0, 0.22f));
            s.On(Surface.Marking, Color.Hex(0x1C1E23)).Panel(new(0, 0.016f, z), new(RoadSets.FenceX, 0, 0), new(0, 0, 0.05f));
        }
    }

    static void Overlay(Sketch s, int pieces, Func<float, float> shade, Func<float, float, Vector3> point)
    {
        var asphalt = s.On(Surface.Asphalt, Color.White);
        int first = asphalt.VertexCount;
        asphalt.Grid(1, pieces, point).Change(vertex => vertex with { Color = Color.Grey(shade(1 - vertex.Uv.Y)) }, first);
    }
}

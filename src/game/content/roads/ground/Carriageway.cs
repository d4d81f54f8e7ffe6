/*
 * Builds one set's road surface: a flat asphalt grid, the wear on it and the paint just above.
 * Draw lays asphalt and wear in one layer, then textures and shades them together. Markings are
 * drawn for the right half and mirrored.
 */
namespace Velkor.Game.Content;

/// <summary>The four lanes of asphalt and their markings.</summary>
static class Carriageway
{
    public const float HalfWidth = 7.3f;
    const int TextureRepeats = 3;
    const float LaneLine = 3.5f, EdgeLine = 6.65f;

    /// <summary>Markings are shapes rather than texture, so they stay sharp far down the road.</summary>
    const float PaintHeight = 0.009f;

    static readonly Color White = Color.Hex(0xF4F4EE);

    public static void Draw(Sketch sketch, Landscape landscape, int seed)
    {
        var (columns, rows) = sketch.Near ? (12, 48) : (6, 16);
        var asphalt = sketch.On(Surface.Asphalt, Color.White);
        asphalt.Grid(columns, rows, (u, v) => new((2 * u - 1) * HalfWidth, 0, (v - 0.5f) * RoadSets.Length));
        sketch.Dice = new(seed);
        RoadWear.Draw(sketch);
        // Comes after the wear, so that patches and skid marks share the texture mapping and keep
        // their own shade as a factor. Three whole repeats along the set let the texture carry on
        // into the next.
        asphalt.Change(vertex => vertex with
        {
            Uv = new(0.5f + vertex.Position.X / HalfWidth / 2, (0.5f + vertex.Position.Z / RoadSets.Length) * TextureRepeats),
            Color = vertex.Color * Weathering(vertex.Position, seed) * (landscape.Night ? 0.85f : 1.1f),
        });

        sketch.BothSides(() =>
        {
            // With its mirror image this makes a double line: each stripe spans 0.075 to 0.185
            // from the centre.
            Line(sketch.On(Surface.Marking, landscape.CentreLine), 0.13f, 0, RoadSets.Length, 0.11f, rows / 2);
            var paint = sketch.On(Surface.Marking, White);
            Line(paint, EdgeLine, 0, RoadSets.Length, 0.17f, rows / 2);
            foreach (float z in SceneryShapes.Along(6))
                Line(paint, LaneLine, z, 4.2f, 0.16f, 2);
            if (landscape.Night)
                Studs(sketch);
        });
    }

    /// <summary>Reflectors in the gaps of the lane lines.</summary>
    static void Studs(Sketch sketch)
    {
        foreach (float z in SceneryShapes.Along(6))
            sketch.Plain(0xE6F0FF, glow: 1.5f).Block(new(LaneLine, 0, z + RoadSets.Length / 12 - 0.1f), 0.11f, 0.035f, 0.1f);
    }

    static void Line(MeshBuilder paint, float x, float z, float length, float width, int pieces) =>
        paint.Grid(1, pieces, (u, v) => new(x + (u - 0.5f) * width, PaintHeight, z + (v - 0.5f) * length));

    /// <summary>Broad stains that hide the repeat of the texture.</summary>
    static float Weathering(Vector3 at, int seed)
    {
        float along = at.Z / RoadSets.Length;
        // The cosine is 0 at both ends of the set, so the factor is 1 there and sets with
        // different seeds match; mid-set it stays within 0.89 to 1.11.
        return 1 + 0.22f * (TilingNoise.Smooth(at.X / 16, along, 5, 7, seed) - 0.5f) * float.CosPi(along);
    }
}

/*
 * Draws low roadside plants and whole fields of crops. The plant models are made once by Tuft and
 * Shrub, which keep the sizes and colours and roll a colour each time the model is drawn. A Crop
 * turns a rectangle of terrain into a model of mesh ridges, and near the viewer Stalks adds single
 * plants at the road end of each ridge. The area's Y is the world's z throughout.
 */
namespace Velkor.Game.Content;

/// <summary>What grows low by the roadside.</summary>
static class Plants
{
    public static readonly Model Grass = Tuft(FoliageSheet.Grass, 2, 0.8f, 0x86BF45, 0xA9C94E, 0x6FAE3F);
    public static readonly Model DryGrass = Tuft(FoliageSheet.Grass, 1.8f, 0.8f, 0xD9C27A, 0xBDB565);
    public static readonly Model Reeds = Tuft(FoliageSheet.Grass, 2.2f, 1.9f, 0x9DBB55, 0xC2BE62);
    public static readonly Model Flowers = Tuft(FoliageSheet.Flowers, 2, 1.1f, 0xFFFFFF);
    public static readonly Model Sunflowers = Tuft(FoliageSheet.Sunflowers, 3, 2.3f, 0xFFFFFF);
    public static readonly Model Bush = Shrub(0x58A23C, 0x76B53F, 0x468F3E);
    public static readonly Model Azalea = Shrub(0xF0679E, 0xC77BE0, 0x62AD42);

    static Model Tuft(UvRegion picture, float width, float height, params uint[] colors) => s =>
    {
        // Far tufts are skipped unless they are taller than 2, so of the fields above only
        // Sunflowers, at 2.3, still shows at a distance.
        if (s.Near || height > 2)
            Trees.Card(s, picture, Color.Hex(s.Dice.OneOf(colors)), width, height, 25);
    };

    static Model Shrub(params uint[] colors) => s =>
        Trees.Crown(s, new(0, 0.7f, 0), new(1.5f, 1.1f, 1.7f), Color.Hex(s.Dice.OneOf(colors)), s.Near ? 6 : 3, 0.95f);
}

/// <summary>A crop that grows in ridges running away from the road, with its colours as 0xRRGGBB.</summary>
sealed record Crop(uint Top, uint Foot, uint Soil, float Height, float Spacing)
{
    public static readonly Crop Wheat = new(0xFFDC6A, 0xD9A53A, 0xE2B548, 0.8f, 2.6f);
    public static readonly Crop Lavender = new(0xB58CFF, 0x5E4AA8, 0x8A7A5A, 0.9f, 3.1f);
    public static readonly Crop Vines = new(0x8FCB48, 0x35702C, 0xA08050, 1.5f, 4);
    public static readonly Crop Poppies = new(0xF0553D, 0x3E8A34, 0x6A8A3A, 0.7f, 3.1f) { InFlower = true };

    bool InFlower { get; init; }

    public Model Over(Rect area, Terrain terrain) => s =>
    {
        var ridges = s.On(Surface.Ground, Color.White);
        int pieces = s.Near ? 9 : 4;
        // Ridges stand in the middle of their strips: wheat at 2.6 on an area from 0 to 10 gets
        // them at 1.3, 3.9, 6.5 and 9.1. An area without depth gets none.
        for (float z = area.Min.Y + Spacing / 2; z < area.Max.Y; z += Spacing)
        {
            int first = ridges.VertexCount;
            for (int piece = 0; piece <= pieces; piece++)
            {
                float x = area.Min.X + area.Width * piece / pieces;
                // Zero height at both ends lets the ridge run into the ground, so it needs no end
                // faces.
                float height = piece == 0 || piece == pieces ? 0 : Height * s.Dice.Between(0.85f, 1.15f);
                for (int across = -1; across <= 1; across++)
                {
                    // The feet lie 0.36 of the spacing to either side, which leaves 0.28 of it
                    // bare between neighbours.
                    float at = z + across * Spacing * 0.36f;
                    var color = across == 0 ? Color.Hex(Top) * s.Dice.Between(1, 1.2f) : Color.Hex(Foot);
                    Vector3 point = new(x, terrain.HeightAt(x, at) + (across == 0 ? height : 0), at);
                    ridges.Add(new Vertex(point, new(0, 1, across * 0.4f), default, color));
                }
            }
            // Each cross-section added three vertices, so corner + 3 is the same point one piece
            // further on. Counting from first matters because the ridges share one builder, and
            // stopping after pieces rows keeps the last section from reaching beyond the ridge.
            for (int corner = first; corner < first + pieces * 3; corner += 3)
            {
                ridges.Face(corner, corner + 1, corner + 4, corner + 3);
                ridges.Face(corner + 1, corner + 2, corner + 5, corner + 4);
            }
            if (s.Near)
                Stalks(s, area, z, terrain);
        }
    };

    /// <summary>Single plants on the end of a ridge that is near enough to tell them apart.</summary>
    void Stalks(Sketch s, Rect area, float z, Terrain terrain)
    {
        var (picture, color) = InFlower ? (FoliageSheet.Flowers, Color.White) : (FoliageSheet.Grass, Color.Hex(Top));
        // Picks the edge nearer the road, whose sign then gives the direction away from it. The
        // field must therefore lie wholly to one side of x = 0.
        float roadEnd = area.Min.X > 0 ? area.Min.X : area.Max.X;
        for (int plant = 0; plant < 9; plant++)
        {
            float x = roadEnd + MathF.Sign(roadEnd) * (0.6f + plant * 1.5f + s.Dice.Around(0.4f));
            using (s.At(new(x, terrain.HeightAt(x, z), z - Spacing * 0.2f)))
                Trees.Card(s, picture, color * s.Dice.Between(0.9f, 1.15f), 2.2f, Height + 0.75f, 0);
        }
    }
}

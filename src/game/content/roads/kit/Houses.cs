/*
 * Builds pitched-roof houses, a barn and a church around their own origins, with the front at -z
 * and the road at -x. Cottage, Chalet, Church and BeachHut share Gabled, which raises the walls
 * and lays a roof that overhangs them, and then add their own trim. Windows puts panes on the two
 * visible faces of a cottage or chalet, and has to be given the same number of floors as the walls
 * were built for. Barn shapes its own bent roof, since Gabled knows only straight slopes.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>Buildings with pitched roofs. The gable faces the driver and the long side faces the road.</summary>
static class Houses
{
    /// <summary>
    /// Snow is also a switch: Gabled compares the roof colour with it and lays a plain glowing
    /// cover instead of shingles.
    /// </summary>
    const uint Snow = 0xFAFCFF, Timber = 0xB5773F, Trim = 0xF5F1E6;

    public static void Cottage(Sketch s)
    {
        uint wall = s.Dice.OneOf(0xF7EBD0u, 0xF5CF8Eu, 0xEFB6A0u, 0xBFDCE8u, 0xFFFFFFu);
        uint roof = s.Dice.OneOf(0xC9553Au, 0xB0452Fu, 0x56627Au);
        int floors = s.Dice.Next(1, 3);
        Gabled(s, s.Plain(wall), 7, floors * 2.9f + 0.5f, 9, 3, roof);
        Windows(s, 7, 9, floors);
        s.On(Surface.Rock, Color.Hex(0xC4B8A5)).Block(new(0, -2, 0), 7.15f, 2.65f, 9.15f);
        s.Plain(0x6B4428).Box(new(0, 3.15f, 0), new(7.14f, 0.2f, 9.14f));
        // Remainder and integer division walk the four corners: 0 is (-3.5, -4.5), 1 is (3.5,
        // -4.5), 2 is (-3.5, 4.5) and 3 is (3.5, 4.5).
        for (int corner = 0; corner < 4; corner++)
            s.Plain(0x6B4428).Post(new(corner % 2 * 7 - 3.5f, 0, corner / 2 * 9 - 4.5f), floors * 2.9f + 0.5f, 0.18f, sides: 4);
        // Starts under the slope and clears the ridge: with one floor it runs from 4.4 to 7, while
        // the roof peaks at 6.65.
        s.Plain(0xA9604A).Block(new(-1.4f, floors * 2.9f + 1.5f, 1.5f), 0.8f, 2.6f, 0.8f);
    }

    public static Model Chalet(bool snowy) => s =>
    {
        uint wood = s.Dice.OneOf(Timber, 0xD1934Fu, 0xC9493Au);
        s.On(Surface.Rock, Color.Hex(0xFFF6E6)).Block(new(0, -2, 0), 8.06f, 4.9f, 9.06f);
        Gabled(s, s.Shingles(wood), 8, 6, 9, 2.8f, snowy ? Snow : 0x6B5550, eaves: 1.2f, thickness: snowy ? 0.6f : 0.25f);
        // The size is 0.1 over that of the walls so that the panes stand clear of the stone base,
        // which is itself 0.06 wider than the walls.
        Windows(s, 8.1f, 9.1f, 2, lit: snowy);
        s.Plain(0x6B4428).Box(new(0, 2.95f, -5.1f), new(8.6f, 0.2f, 1.2f)).Box(new(0, 3.9f, -5.65f), new(8.6f, 0.12f, 0.12f));
        foreach (float x in Across(s.Near ? 14 : 0, 8.6f))
            s.Plain(0x8A5733).Panel(new(x, 3.45f, -5.65f), new(0.17f, 0, 0), new(0, 0.45f, 0));
        s.Plain(0x8C8780).Block(new(1.8f, 7, 1), 0.9f, 2.8f, 0.9f);
    };

    public static void Barn(Sketch s)
    {
        s.Shingles(0xDB4032).Prism(15, (-5.5f, -2), (-5.5f, 4.5f), (-3.6f, 8), (0, 9.8f), (3.6f, 8), (5.5f, 4.5f), (5.5f, -2));
        // Half of the front is drawn and mirrored, so the single slanting plank becomes the cross
        // on the door and the short lintel meets its twin in the middle.
        s.BothSides(() =>
        {
            s.Shingles(0x77828F).Prism(16, (0, 9.8f), (0, 10.2f), (3.9f, 8.3f), (6.2f, 4.1f), (5.8f, 4), (3.6f, 8));
            s.Plain(Trim).Beam(new(2.2f, 0, -7.55f), new(2.2f, 4, -7.55f), 0.16f)
                .Beam(new(0, 4, -7.55f), new(2.3f, 4, -7.55f), 0.16f)
                .Beam(new(2.2f, 0, -7.55f), new(-2.2f, 4, -7.55f), 0.13f)
                .Beam(new(5.45f, 0, -7.5f), new(5.45f, 4.5f, -7.5f), 0.18f);
        });
        s.Sign(SignSheet.Window, new(0, 6.6f, -7.56f), new(0.9f, 0, 0), new(0, 0.9f, 0), glow: 0);
        s.Plain(0xCDD5DC).Post(new(9, -2, 2), 14, 2.6f, sides: 12);
        s.Plain(0x3F78B5).Sphere(new(9, 12, 2), 2.65f, 12, 4);
    }

    public static Model Church(bool snowy) => s =>
    {
        var stone = Color.Hex(0xFFEFD2);
        // Moves the nave back so that it runs from z = 1 to 13 and its front end is buried in the
        // tower, which reaches to 2.1. The scope must close before the tower is drawn at the
        // origin.
        using (s.At(new(0, 0, 7)))
        {
            Gabled(s, s.On(Surface.Rock, stone), 8, 6, 12, 4, snowy ? Snow : 0xB0452F);
            foreach (float z in Across(4, 12))
                s.Sign(SignSheet.Lancet, new(-4.05f, 3.3f, z), new(0, 0, -1.7f), new(0, 1.9f, 0), glow: 1);
        }
        s.On(Surface.Rock, stone, glow: 0.55f).Block(new(0, -2, 0), 4.2f, 16, 4.2f);
        s.Plain(0xB08F6B).Box(new(0, 4.4f, 0), new(4.5f, 0.3f, 4.5f)).Box(new(0, 9.4f, 0), new(4.5f, 0.3f, 4.5f))
            .Box(new(0, 14, 0), new(4.8f, 0.4f, 4.8f));
        s.Sign(SignSheet.Lancet, new(0, 6.9f, -2.15f), new(1.6f, 0, 0), new(0, 1.7f, 0), glow: 1);
        s.Sign(SignSheet.Lancet, new(-2.15f, 6.9f, 0), new(0, 0, -1.6f), new(0, 1.7f, 0), glow: 1);
        s.Plain(0x3E8C7A).Cone(new(0, 14, 0), new(0, 22, 0), 3.2f, 8, smooth: false);
        s.Sign(SignSheet.Clock, new(0, 11.5f, -2.15f), new(1.3f, 0, 0), new(0, 1.3f, 0), glow: 0.8f);
        s.Plain(0x5E3B22).Block(new(0, 0, -2.1f), 1.7f, 3, 0.15f);
    };

    public static void BeachHut(Sketch s)
    {
        Gabled(s, s.Plain(s.Dice.OneOf(0xFF6B5Eu, 0x3EC1E0u, 0xFFD23Eu, 0x6FD08Cu)), 2.8f, 2.4f, 3, 1.1f, Trim, eaves: 0.25f);
        s.Plain(Trim).Block(new(0, 0, -1.5f), 1, 2, 0.1f);
    }

    /// <summary>Walls up to <paramref name="height"/> under a roof that rises by <paramref name="pitch"/> more.</summary>
    static void Gabled(
        Sketch s, MeshBuilder walls, float width, float height, float depth, float pitch, uint roof,
            float eaves = 0.6f, float thickness = 0.25f)
    {
        // The eaves carry the slope on past the wall, so their edge lies lower than the wall top.
        // For a cottage of one floor that is 3.4 - 0.6 * 3 / 3.5, about 2.89, and the underside of
        // the roof still meets the wall at exactly 3.4.
        float half = width / 2, ridge = height + pitch, edge = height - eaves * pitch / half;
        walls.Prism(depth, (-half, -2), (-half, height), (0, ridge), (half, height), (half, -2));
        s.BothSides(() => (roof == Snow ? s.Plain(Snow, glow: 0.75f) : s.Shingles(roof))
            .Prism(depth + 2 * eaves, (0, ridge), (0, ridge + thickness), (half + eaves, edge + thickness),
                (half + eaves, edge)));
    }

    /// <summary>
    /// Only the front gable and the road side get windows; the other two walls stay bare. Panes sit
    /// 0.04 outside the given size so that they do not sink into the wall.
    /// </summary>
    static void Windows(Sketch s, float width, float depth, int floors, bool lit = false)
    {
        for (int floor = 0; floor < floors; floor++)
        {
            float y = 1.7f + floor * 2.9f;
            foreach (float x in Across(3, width))
                Window(new(x, y, -depth / 2 - 0.04f), Vector3.UnitX);
            foreach (float z in Across(3, depth))
                Window(new(-width / 2 - 0.04f, y, z), -Vector3.UnitZ);
        }

        void Window(Vector3 center, Vector3 right)
        {
            // Hashing the position instead of rolling the dice gives a window the same state
            // whenever the house is drawn, and leaves the dice untouched for whatever follows.
            bool shines = (lit || s.Night) && Noise.Hash((int)(center.X * 3 + center.Z * 5), (int)center.Y) > 0.2f;
            s.Sign(shines ? SignSheet.LitWindow : SignSheet.Window, center, right * 0.8f, new(0, 0.8f, 0), shines ? 1.3f : 0);
        }
    }
}

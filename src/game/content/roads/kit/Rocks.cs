/*
 * Shapes rock and ice as stacks of rough rings, which are joined into a shell and coloured facet
 * by facet. Stack makes the rings for boulders, crags, floes and the waterfall's cliff, while Arch
 * bends its own rings over the road; both hand them to Facets. Facets decides from the slope
 * whether a triangle gets the cover's Light colour or banded rock from Strata. Shapes vary through
 * the sketch's dice, so adding or reordering throws changes what later throws give.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>Faceted stone and ice in a land's own colours; level faces are topped with its grass or snow.</summary>
static class Rocks
{
    /// <summary>A facet's colour: banded by height, and no two quite alike.</summary>
    public static Color Strata(Color rock, Vector3 at)
    {
        // The band depends on height alone, so layers run level round the rock. The grain is
        // hashed from cells a seventh of a unit wide, which gives the same place the same shade on
        // every call.
        float band = TilingNoise.Smooth(0, at.Y / 64, 1, 26), grain = Noise.Hash((int)(at.X * 7), (int)(at.Z * 7));
        return rock * Color.Lerp(new(0.82f, 0.8f, 0.85f), new(1.14f, 1.1f, 1), band) * (0.88f + 0.24f * grain);
    }

    public static Model Boulder(Cover cover) => s => Stack(s, cover, 1.4f, 1.5f, 2, 6, taper: 0.5f);

    /// <summary>A tower of rock with a tree on top, if one is given.</summary>
    public static Model Crag(Cover cover, float radius, float height, Model? tree = null) => s =>
    {
        float tall = height * s.Dice.Between(0.65f, 1.25f);
        // Roughly one tier per 1.6 units, but never fewer than 2 or more than 8. A height of 2.5
        // gives at most 3.125, which divides to 1 and is raised to 2.
        Stack(s, cover, radius, tall, Math.Clamp((int)(tall / 1.6f), 2, 8), 8, taper: 0.45f);
        if (tree is not null)
            s.Draw(tree, new(0, tall, 0), scale: 0.6f);
    };

    /// <summary>A natural bridge over the road.</summary>
    public static Model Arch(Cover cover) => s =>
    {
        const int Pieces = 12, Sides = 6;
        var rings = Enumerable.Range(0, Pieces + 1).Select(piece =>
        {
            // Runs from the left foot (-1, 0) over the top (0, 1) to the right foot (1, 0). The
            // girth shrinks from 4.6 at the feet to 2.4 at the top, whose centre is at y = 14.
            var outward = new Vector3(-float.CosPi((float)piece / Pieces), float.SinPi((float)piece / Pieces), 0);
            float girth = 4.6f - 2.2f * outward.Y;
            var middle = outward * new Vector3(15.5f, 15, 0) - Vector3.UnitY;
            return Enumerable.Range(0, Sides).Select(side => Heading((float)side / Sides))
                .Select(round =>
                    middle + (outward * -round.X + Vector3.UnitZ * round.Z * 1.5f) * girth * s.Dice.Between(0.8f, 1.15f))
                .ToArray();
        });
        // The query is lazy and throws dice as it runs, so it is spread into a list just once; a
        // second pass would yield a different arch.
        Facets(s, cover, [.. rings]);
    };

    public static Model Floe(Cover cover) => s => Stack(s, cover, s.Dice.Between(1.5f, 4), 0.35f, 1, 6, taper: 0.05f);

    public static void Drift(Sketch s) => s.On(Surface.Ground, Color.White, glow: 0.7f)
        .Ellipsoid(new(0, -0.25f, 0), new(1.5f, s.Dice.Between(0.9f, 1.5f), s.Dice.Between(3, 6)),
            s.Near ? 8 : 5, s.Near ? 6 : 4);

    /// <summary>A fall of water down a cliff that faces the driver, with spray at its foot.</summary>
    public static Model Waterfall(Cover cover, float height) => s =>
    {
        using (s.At(new(2, 0, 6.5f)))
            Stack(s, cover, 7.5f, height, 5, 7, taper: 0.25f);
        var fall = s.On(Surface.Foliage, Color.White, glow: 0.7f);
        fall.Uv = FoliageSheet.Cascade;
        // The sixth power keeps the sheet almost upright and bends it back over the edge only near
        // the top: z is -3.34 halfway up and 0.4 at the lip. The width narrows from 7 to 4.
        fall.Grid(1, 6, (u, v) => new((u - 0.5f) * (7 - 3 * v), height * v - 0.5f, -3.4f + 3.8f * MathF.Pow(v, 6)));
        s.Glare(new(0, 1, -4), 0x9FB8C4, 5);
    };

    static void Stack(Sketch s, Cover cover, float radius, float height, int tiers, int sides, float taper)
    {
        float twist = s.Dice.NextSingle();
        // One factor per side is kept for all tiers, so bulges and hollows run up the rock as ribs
        // instead of changing at every ring.
        float[] ribs = [.. Enumerable.Range(0, sides).Select(_ => s.Dice.Between(0.78f, 1.1f))];
        List<Vector3[]> rings = [];
        for (int tier = 0; tier <= tiers; tier++)
        {
            // Every other ring stands out and sits just under the next, which makes a ledge.
            bool isLedge = tier % 2 == 0 && tier > 0 && tier < tiers;
            // With 5 tiers, ring 2 moves up from 0.4 to 0.55 of the height, close under ring 3 at
            // 0.6. Boulders and floes have too few tiers for a ledge. The division needs at least
            // one tier.
            float share = (tier + (isLedge ? 0.75f : 0)) / tiers;
            float girth = radius * (1 - taper * share) * (isLedge ? s.Dice.Between(1, 1.15f) : s.Dice.Between(0.82f, 0.98f));
            // The first ring goes below ground by 0.9 of the radius, so uneven land shows no gap.
            // The top ring wobbles less, to stay nearly level.
            float level = tier == 0 ? -radius * 0.9f : height * share, wobble = tier == tiers ? 0.05f : 0.14f;
            rings.Add([.. ribs.Select((rib, side) => Heading(twist + (side + s.Dice.Around(0.2f)) / sides) * girth * rib
                + Vector3.UnitY * (level + s.Dice.Around(wobble * height / tiers)))]);
        }
        // A ring of identical points closes the top, as the loft joins rings of equal count.
        rings.Add([.. ribs.Select(_ => new Vector3(0, height + MathF.Min(radius, height) * 0.12f, 0))]);
        Facets(s, cover, rings);
    }

    static void Facets(Sketch s, Cover cover, List<Vector3[]> rings)
    {
        var shell = new MeshBuilder().Loft(rings, closed: true, smooth: false).Build().Vertices;
        for (int i = 0; i < shell.Length; i += 3)
        {
            Vector3 a = shell[i].Position, b = shell[i + 1].Position, c = shell[i + 2].Position;
            // An upward part of 0.8 means a facet tilted less than about 37 degrees. The loft is
            // not smoothed, so the first corner's normal serves for the whole triangle.
            var layer = shell[i].Normal.Y > 0.8f
                ? s.On(Surface.Ground, Color.Hex(cover.Light))
                : s.On(Surface.Rock, Strata(Color.Hex(cover.Rock), (a + b + c) / 3));
            layer.Triangle(a, b, c);
        }
    }
}

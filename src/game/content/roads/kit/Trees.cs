/*
 * Draws trees in two ways: as trunks with many leaf cards, or as a whole tree on one or two flat
 * cards for the distance. The public fields hold closures made by Broadleaf, Conifer and Distant,
 * which throw dice for colour, and mostly for size, when they are run, so one field gives
 * differing trees. Broadleaf fills its crown through Crown, and Distant stands its picture up with
 * Card. Crown and Card both cut their cards to shape through Outlined, passing it a function that
 * adds a vertex and returns its index.
 */
using static Velkor.Game.Content.SceneryShapes;

namespace Velkor.Game.Content;

/// <summary>Trees, made of trunks and of cut-outs from the <see cref="FoliageSheet"/>.</summary>
static class Trees
{
    const uint Bark = 0x6B4C35;

    /// <summary>
    /// The arguments are height, crown radius and bark, then the leaf colours, from which one is
    /// drawn for each tree.
    /// </summary>
    public static readonly Model Oak = Broadleaf(9, 4.2f, Bark, 0x5FA838, 0x74B83C, 0x4C9A3A);
    public static readonly Model Maple = Broadleaf(9, 3.8f, Bark, 0xF0922B, 0xE2612B, 0xF2BE35);
    public static readonly Model Cherry = Broadleaf(5.6f, 2.7f, 0x5A3D33, 0xFFA3CC, 0xFFBADB, 0xFF8FC2);
    public static readonly Model Birch = Broadleaf(11, 2.7f, 0xE9E6DA, 0xA2CF48, 0xC2D64A);
    public static readonly Model Poplar = Broadleaf(14, 1.9f, Bark, 0x6DB03A, 0x86BE3E);
    public static readonly Model Lime = Broadleaf(6.8f, 2.3f, Bark, 0x5DB045, 0x7DC243);
    public static readonly Model Frosted = Broadleaf(8, 3, 0x4A4048, 0xF2F8FF, 0xDDEBFA);
    public static readonly Model Fir = Conifer(FoliageSheet.Boughs, 0x4C9A58, 0x3E8A55, 0x62A552);
    public static readonly Model Larch = Conifer(FoliageSheet.Boughs, 0xFFC63D, 0xF5D24A);
    public static readonly Model SnowFir = Conifer(FoliageSheet.SnowyBoughs, 0xFFFFFF, 0xEDF4FA);

    // Whole trees on one card each, for the depth of a wood.
    public static readonly Model DistantOak = Distant(FoliageSheet.Tree, 11, 12, 0x5FA838, 0x4C9440, 0x7CB23E);
    public static readonly Model DistantFir = Distant(FoliageSheet.Fir, 8, 15, 0x4C9A58, 0x3E8455, 0x5A9C52);
    public static readonly Model DistantSnowFir = Distant(FoliageSheet.SnowyFir, 8, 15, 0xFFFFFF, 0xE3EDF5);

    public static void Palm(Sketch s)
    {
        float height = s.Dice.Between(7.5f, 10), lean = s.Dice.Between(-0.3f, 1.8f), twist = s.Dice.NextSingle();
        // Squaring t makes the trunk start upright and lean more towards the top. Trunk(1) is also
        // where the fronds are fixed, so the crown follows any change to this curve.
        Vector3 Trunk(float t) => new(lean * t * t, height * t - 0.3f, lean * 0.5f * t * t);
        s.Plain(0xA58458).Bent(Trunk, s.Near ? 4 : 2, 0.2f, sides: 5);
        const int Fronds = 11;
        for (int i = 0; i < Fronds; i++)
        {
            Vector3 outward = Heading(twist + (float)i / Fronds), sideways = Vector3.Cross(Vector3.UnitY, outward);
            // The rise cycles through 1.2, 2.6 and 4, which leaves frond tips at -1.8, -0.4 and 1
            // relative to the trunk's top. With 11 fronds, neighbours differ even where the last
            // meets the first.
            float rise = 1.2f + i % 3 * 1.4f;
            var leaves = s.On(Surface.Foliage, Color.Hex(0x63B83E) * (0.8f + i % 3 * 0.14f));
            leaves.Uv = FoliageSheet.Frond;
            // Two columns put a row of vertices on the midrib at u = 0.5; the edges hang 0.55
            // lower, which folds the frond. A single column would lose the fold.
            leaves.Grid(2, s.Near ? 3 : 2, (u, v) => Trunk(1) + outward * 3.5f * v + sideways * (u - 0.5f) * 1.7f
                + Vector3.UnitY * (rise * v - 3 * v * v - MathF.Abs(u - 0.5f) * 1.1f));
        }
    }

    /// <summary>A ball of leaf cards, lit as if it were round and darker underneath.</summary>
    public static void Crown(Sketch s, Vector3 center, Vector3 radii, Color color, int cards, float cardSize)
    {
        // A turn of about 137.5 degrees per card keeps cards on successive levels from lining up
        // in columns.
        const float GoldenTurn = 0.381966f;
        var leaves = s.On(Surface.Foliage, color);
        float twist = s.Dice.NextSingle();
        for (int i = 0; i < cards; i++)
        {
            // Levels are spaced evenly from top to bottom but stop short of the poles: with 26
            // cards, from 0.96 to -0.96. The square root below therefore never sees a negative
            // number.
            float level = 1 - 2 * (i + 0.5f) / cards;
            var outward = Heading(twist + i * GoldenTurn) * MathF.Sqrt(1 - level * level) + Vector3.UnitY * level;
            // Card centres are pulled in by 0.7 of the card size so that the leaves don't stick
            // out far beyond the radii. The floor of a quarter radius stops small crowns from
            // turning inside out.
            var middle = center + outward * Vector3.Max(radii - new Vector3(cardSize * 0.7f), radii * 0.25f);

            // The cards favour the driver, who is the only one to see them for long.
            var facing = Rotations.Euler(s.Dice.Around(25), s.Dice.Around(35) + (i % 3 == 2 ? 70 : 20), s.Dice.Around(30));
            // Both vectors are half extents, since the corners run from -1 to 1 times them; a card
            // is twice cardSize across.
            Vector3 right = facing.Turn(Vector3.UnitX) * cardSize, up = facing.Turn(Vector3.UnitY) * cardSize;
            float tone = s.Dice.Between(0.88f, 1.12f);
            Outlined(leaves, FoliageSheet.Leaves, corner =>
            {
                var at = middle + right * (2 * corner.X - 1) + up * (1 - 2 * corner.Y);
                var offset = (at - center) / radii;
                var uv = FoliageSheet.Leaves.At(corner.X, corner.Y);
                // The normal points away from the crown's centre, with a lift towards the sky, and
                // not away from the card, which makes flat cards shade as a ball. Brightness goes
                // from 1.3 at the top of the crown to 0.82 at its bottom. No radius may be zero.
                return leaves.Add(new Vertex(at, offset + Vector3.UnitY * 0.7f, uv, color * (tone * (1.06f + 0.24f * offset.Y))));
            });
        }
    }

    /// <summary>An upright cut-out that is lit like the ground that it grows from.</summary>
    public static void Card(Sketch s, UvRegion picture, Color color, float width, float height, float yaw)
    {
        var card = s.On(Surface.Foliage, color);
        card.Uv = picture;
        // Heading counts in whole turns, so the yaw in degrees is divided by 360. The foot goes 4
        // % of the height into the ground, to hide the lower edge on a slope.
        Vector3 right = Heading(-yaw / 360) * width / 2, foot = new(0, -0.04f * height, 0), top = new(0, height, 0);
        Outlined(card, picture, corner =>
            card.Add(Vector3.Lerp(top, foot, corner.Y) + right * (2 * corner.X - 1), Vector3.UnitY, corner.X, corner.Y));
    }

    /// <summary>A card cut to the outline of its picture, as a fan of triangles from its first corner.</summary>
    static void Outlined(MeshBuilder card, UvRegion picture, Func<Vector2, int> corner)
    {
        // The outline needs at least two points, and three for a face; n points give n - 2
        // triangles. A fan fills the shape correctly only if all of it can be seen from the first
        // corner, so convex outlines are the sure choice.
        var outline = FoliageSheet.OutlineOf(picture);
        int first = corner(outline[0]), previous = corner(outline[1]);
        for (int i = 2; i < outline.Length; i++)
        {
            int next = corner(outline[i]);
            card.Face(first, previous, next);
            previous = next;
        }
    }

    static Model Broadleaf(float height, float radius, uint bark, params uint[] colors) => s =>
    {
        var color = Color.Hex(s.Dice.OneOf(colors));
        float top = height * s.Dice.Between(0.9f, 1.1f), girth = 0.1f + radius * 0.06f;
        // The crown reaches from 0.24 of the height to the full height. The trunk ends half a unit
        // below the crown's centre, hidden among the leaves, and the boughs fork at 0.26.
        Vector3 center = new(0, top * 0.62f, 0), radii = new(radius, top * 0.38f, radius), fork = new(0, top * 0.26f, 0);
        s.Plain(bark).Post(new(0, -0.5f, 0), center.Y, girth, girth * 0.5f, s.Near ? 5 : 3);
        float cardSize = MathF.Min(radius * 0.72f, 2.2f);
        // From afar, fewer cards are made larger, so the crown still looks full. The boughs below
        // are left out there too, through the loop's condition.
        Crown(s, center, radii, color, s.Near ? 26 : 12, s.Near ? cardSize : cardSize * 1.2f);
        for (int bough = 0; s.Near && bough < 3; bough++)
            s.Plain(bark).Beam(fork, center + Heading(bough / 3f) * radius * 0.55f, girth * 0.35f, sides: 3);
    };

    static Model Conifer(UvRegion boughs, params uint[] colors) => s =>
    {
        var color = Color.Hex(s.Dice.OneOf(colors));
        float height = s.Dice.Between(10, 14), twist = s.Dice.NextSingle();
        var (tiers, sides) = s.Near ? (7, 7) : (5, 5);
        s.Plain(0x54392A).Post(new(0, -1, 0), 4, 0.26f, sides: s.Near ? 5 : 3);
        var needles = s.On(Surface.Foliage, color);
        for (int tier = tiers - 1; tier >= 0; tier--)
        {
            // Higher tiers are narrower. For a height of 12, the lowest has radius 3 and its hem
            // at 1.08, which is low enough to hide the top of the trunk at 3.
            float share = (float)tier / tiers, radius = height * 0.25f * (1 - share * 0.92f),
                foot = height * (0.09f + 0.86f * share);
            // A tier is 2.3 steps tall, so it reaches up behind the hems of those above. The limit
            // of 1.03 keeps the uppermost tips together: with 7 tiers the last would otherwise end
            // at 1.16 of the height.
            Vector3 tip = new(0, MathF.Min(height * 1.03f, foot + height * 2.3f / tiers), 0);
            var tone = color * (0.85f + 0.25f * share);
            for (int side = 0; side < sides; side++)
            {
                // Each triangle is a tenth of a side wider at both edges, which overlaps its
                // neighbours and leaves no slits. The 0.37 turn per tier shifts the seams.
                Vector3 from = Heading(twist + tier * 0.37f + (side - 0.1f) / sides),
                    to = Heading(twist + tier * 0.37f + (side + 1.1f) / sides);
                float hem = foot + s.Dice.Around(0.25f);
                needles.Face(
                    needles.Add(new Vertex((from * radius).WithY(hem), from.WithY(0.9f), boughs.At(0, 1), tone)),
                    needles.Add(new Vertex(tip, (from + to).WithY(1.8f), boughs.At(0.5f, 0), tone * (0.62f + 0.4f * share))),
                    needles.Add(new Vertex((to * radius).WithY(hem), to.WithY(0.9f), boughs.At(1, 1), tone)));
            }
        }
    };

    static Model Distant(UvRegion picture, float width, float height, params uint[] colors) => s =>
    {
        var color = Color.Hex(s.Dice.OneOf(colors)) * 0.86f;
        // The yaws 35 and -55 are 90 degrees apart, so when one card is seen edge-on the other
        // shows its face.
        Card(s, picture, color, width, height, 35);

        // The opening fly-by looks back and sideways, where the first card is seen edge-on.
        if (s.Near)
            Card(s, picture, color * 0.92f, width, height, -55);
    };
}

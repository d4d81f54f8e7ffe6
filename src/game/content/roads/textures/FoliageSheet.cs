/*
 * Paints leaves, conifers, grass, flowers and a waterfall into the cells of one 1024-pixel sheet,
 * and gives the card outline for each picture. The regions name the cells, Texture paints each
 * through Easel.Within, and OutlineOf returns the corners that a card should have. The painters
 * work in pixels from their own cell's corner and share the easel's dice, so a change in one can
 * alter those painted after it. The outlines are fixed numbers measured on the pictures, so a
 * picture that grows needs new corners.
 */
namespace Velkor.Game.Content;

/// <summary>Every leafy cut-out, on one texture. Those painted in grey are coloured by their vertices.</summary>
static class FoliageSheet
{
    const int Size = 256, Columns = 4;

    /// <summary>
    /// Cells are numbered from 0 in a grid four across, and the eleven in use leave 11 to 15
    /// unpainted. These regions are also the keys of the outlines, so they must be set before that
    /// table is built.
    /// </summary>
    public static readonly UvRegion Leaves = Cell(0), Boughs = Cell(1), SnowyBoughs = Cell(2), Frond = Cell(3);
    public static readonly UvRegion Tree = Cell(4), Fir = Cell(5), SnowyFir = Cell(6), Cascade = Cell(7);
    public static readonly UvRegion Grass = Cell(8), Flowers = Cell(9), Sunflowers = Cell(10);

    /// <summary>
    /// Runs bottom left, top left, top right, bottom right, which is clockwise on the picture. The
    /// fitted outlines turn the same way but have between four and eight corners, so a user must go
    /// by the length of the span.
    /// </summary>
    static readonly Vector2[] WholeCard = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];

    // Each card is cut to a convex outline round what its picture paints, with a margin for the texture's smaller mip
    // levels: a cut-out shades every pixel that its card covers, the clear ones too. The corners are shares across and
    // down the picture, in the order of a card's corners. A few more corners cost less than the clear pixels that they cut.
    static readonly Dictionary<UvRegion, Vector2[]> outlines = new()
    {
        [Leaves] = [new(1, 0.061f), new(1, 0.899f), new(0.053f, 0.899f), new(0.053f, 0.462f), new(0.454f, 0.061f)],
        [Tree] = [new(0.970f, 0.386f), new(0.970f, 0.649f), new(0.619f, 1), new(0.451f, 1), new(0.085f, 0.634f),
            new(0.085f, 0.213f), new(0.375f, 0.093f), new(0.677f, 0.093f)],
        [Fir] = [new(0.401f, 0), new(0.604f, 0), new(0.974f, 0.894f), new(0.974f, 1), new(0.026f, 1), new(0.026f, 0.905f)],
        [SnowyFir] = [new(0.403f, 0), new(0.593f, 0), new(0.974f, 0.921f), new(0.974f, 1), new(0.026f, 1), new(0.026f, 0.910f)],
        [Grass] = [new(0.998f, 0.506f), new(0.998f, 1), new(0, 1), new(0, 0.552f), new(0.407f, 0.145f), new(0.637f, 0.145f)],
        [Flowers] = [new(0.919f, 0.284f), new(0.919f, 1), new(0.006f, 1), new(0.006f, 0.640f), new(0.190f, 0.196f),
            new(0.707f, 0.196f)],
        [Sunflowers] = [new(1, 0.014f), new(1, 1), new(0.010f, 1), new(0.010f, 0.014f)],
    };

    /// <summary>The corners of a card that holds <paramref name="picture"/>: the whole cell for those not fitted.</summary>
    public static ReadOnlySpan<Vector2> OutlineOf(UvRegion picture) => outlines.GetValueOrDefault(picture, WholeCard);

    /// <summary>
    /// Declared above Texture because its painting reads them, and static fields are set in order.
    /// </summary>
    static readonly Color Needles = Color.Hex(0x2F6B55), Stem = Color.Hex(0x5FA23A);

    public static readonly Texture Texture = Easel.Paint(Size * Columns, Size * Columns, easel =>
    {
        easel.Within(Leaves, () => PaintClumps(easel, new(128), 84, 16, 34, 17));
        easel.Within(Boughs, () => PaintBoughs(easel, Color.White, snowy: false));
        // The snowy pictures carry their own green in place of white, since a tint from the
        // vertices would colour the snow as well.
        easel.Within(SnowyBoughs, () => PaintBoughs(easel, Needles, snowy: true));
        easel.Within(Frond, () => PaintFrond(easel));
        // The trunk is drawn while the arguments are worked out, before PaintClumps starts, so the
        // leaves cover its top.
        easel.Within(Tree, () => PaintClumps(easel.Ink(0x70503C).Box(120, 150, 14, 106), new(128, 116), 86, 34, 26, 9));
        easel.Within(Fir, () => PaintFir(easel, Color.White, snowy: false));
        easel.Within(SnowyFir, () => PaintFir(easel, Needles, snowy: true));
        easel.Within(Cascade, () => PaintCascade(easel));
        easel.Within(Grass, () => PaintBlades(easel, Color.White, 235));
        easel.Within(Flowers, () => PaintFlowers(easel));
        easel.Within(Sunflowers, () => PaintSunflowers(easel));
    });

    static UvRegion Cell(int index) => UvRegion.Cell(index, Columns, gutter: 0.002f);

    static Vector2 InDisc(Random dice, float radius)
    {
        var (sin, cos) = MathF.SinCos(dice.Between(0, MathF.Tau));
        // The square root spreads points evenly over the area. A throw of 0.25 lands at half the
        // radius, so a quarter of the points fall in the inner quarter of the disc; without the
        // root, half of them would.
        return new Vector2(cos, sin) * radius * MathF.Sqrt(dice.NextSingle());
    }

    /// <summary>Bunches of leaves, each bright on top and dark below.</summary>
    static void PaintClumps(Easel easel, Vector2 center, float radius, int clumps, float clumpSize, float leafSize)
    {
        // A dark disc behind the leaves closes the gaps between clumps.
        easel.Ink(Color.Grey(0.58f)).Disc(center.X, center.Y, radius * 0.85f);
        // The lowest clumps are painted first, so the bright tops of higher ones overlap the dark
        // undersides... of none but those below. Sorting also settles all clump positions before
        // any leaf throws the dice.
        foreach (var clump in Enumerable.Range(0, clumps).Select(_ => InDisc(easel.Dice, radius)).OrderByDescending(at => at.Y))
        {
            for (int leaf = 0; leaf < 46; leaf++)
            {
                Vector2 offset = InDisc(easel.Dice, clumpSize * 0.85f), stalk = center + clump + offset;
                // Y points down, so leaves above the middle of their clump, and clumps above the
                // middle of the crown, come out lighter. Before the random part this runs from
                // about 0.53 to 1.07.
                float light = 0.8f - 0.2f * offset.Y / clumpSize - 0.1f * clump.Y / radius + easel.Dice.Around(0.06f);
                // Leaves point away from the middle of their clump, with some scatter and a small
                // downward pull.
                var heading = Vector2.Normalize(offset + InDisc(easel.Dice, clumpSize) + new Vector2(0, 6));
                // Red falls faster than green and blue: at a light of 0.6 it is 0.54, so shaded
                // leaves turn cooler.
                easel.Ink(new Color(light * (0.75f + light / 4), light, light))
                    .Leaf(stalk, stalk + heading * leafSize, leafSize * 0.55f);
            }
        }
    }

    /// <summary>One gore of a conifer's skirt: a triangle of twigs that hang from its apex.</summary>
    static void PaintBoughs(Easel easel, Color color, bool snowy)
    {
        easel.Ink(color * 0.5f).Shape(new(128, -20), new(236, 178), new(20, 178));
        // Rows run from the bottom up, so each hangs over the one below. A row is as wide as its
        // y, from 196 down to 14, which also keeps the division by y clear of zero.
        for (float y = 196; y > 0; y -= 26)
        {
            for (float x = -y / 2; x <= y / 2; x += 11)
            {
                Vector2 stalk = new(128 + x, y + easel.Dice.Around(12) - MathF.Abs(x) * 0.22f);
                easel.Ink(color * easel.Dice.Between(0.62f, 0.78f + y / 900))
                    .Leaf(stalk, stalk + new Vector2(x / y * 34, 48), 13);
            }
        }
        // Without snow the loop never starts. The last lump has a y of -4.5, and the added 4 keeps
        // its spread above zero.
        for (int lump = 0; snowy && lump < 70; lump++)
        {
            float y = 168 - lump * 2.5f, x = easel.Dice.Around(y / 2 + 4);
            easel.Fade(0xFFFFFF, 0xD3E2F5, y + 10, y + 52)
                .Line(new(128 + x, y), new(128 + x * 1.2f, y + easel.Dice.Between(10, 34)), 26);
        }
    }

    static void PaintFir(Easel easel, Color color, bool snowy)
    {
        easel.Ink(0x4A3A30).Box(122, 180, 10, 76);
        // Eleven rows from the bottom up, each overlapping the one beneath. The reach shrinks from
        // about 117 at 205 to about 13 at 5, which makes the cone.
        for (float y = 205; y > 0; y -= 20)
        {
            float reach = 10 + y * 0.52f;
            // A step of 0.125 is exact in binary, so the loop does land on 1 and each row gets 17
            // twigs, the same on both sides.
            for (float x = -1; x <= 1; x += 0.125f)
            {
                Vector2 stalk = new(126, y - 6), tip = new(126 + x * reach, y + 38 - MathF.Abs(x) * 12 + easel.Dice.Around(5));
                // Twigs to the left are lighter than those to the right, as if lit from the left;
                // the snow follows with a bluer tone past 0.3.
                easel.Ink(color * (easel.Dice.Between(0.6f, 0.85f) - x * 0.12f)).Leaf(stalk, tip, 13);
                if (snowy)
                    easel.Ink(x > 0.3f ? 0xD3E2F5u : 0xFFFFFFu)
                        .Leaf(stalk, Vector2.Lerp(stalk, tip, 0.85f) - new Vector2(0, 4), 9);
            }
        }
    }

    static void PaintCascade(Easel easel)
    {
        easel.Ink(0x6FC4EB).Box(40, 0, 172, 256);
        for (int streak = 0; streak < 260; streak++)
        {
            // Streaks spread 104 each way, past the edges of the 172-wide base, which frays the
            // sides. Some start above the cell, so the top edge is covered too.
            Vector2 top = new(126 + easel.Dice.Around(104), easel.Dice.Between(-40, 250));
            easel.Ink(Color.Lerp(Color.Hex(0x8FD6F5), Color.White, easel.Dice.NextSingle() + top.Y / 400))
                .Leaf(top, top + new Vector2(0, easel.Dice.Between(25, 70)), easel.Dice.Between(4, 12));
        }
    }

    static void PaintFrond(Easel easel)
    {
        for (float y = 250; y > 26; y -= 10)
        {
            // The frond is widest at half of 275 and narrower towards both ends. The loop keeps y
            // between 30 and 250, where the sine is positive and the root is defined.
            float reach = 124 * MathF.Sqrt(float.SinPi(y / 275));
            easel.Ink(Color.Grey(easel.Dice.Between(0.72f, 1)))
                .Leaf(new(126, y), new(126 - reach, y - 26), 9).Leaf(new(126, y), new(126 + reach, y - 26), 9);
        }
        // Drawn last, so the rib covers the stalks of the leaves where they meet.
        easel.Ink(0xFFFFD0).Line(new(126, 256), new(126, 14), 7);
    }

    static void PaintBlades(Easel easel, Color color, float height)
    {
        for (int blade = 0; blade < 90; blade++)
        {
            // Blades shorten away from the middle: at 92 out, at most 54 percent of the full
            // height is left.
            float x = easel.Dice.Around(92), tall = height * easel.Dice.Between(0.4f, 1) * (1 - MathF.Abs(x) / 200);
            // The roots lie below the cell's edge, so the clip cuts the blades off and no pointed
            // stalks show.
            easel.Ink(color * (1 - 0.32f * easel.Dice.NextSingle()))
                .Leaf(new(126 + x, 275), new(126 + x * 1.2f + easel.Dice.Around(16), 250 - tall), 7);
        }
    }

    static void PaintFlowers(Easel easel)
    {
        PaintBlades(easel, Stem, 190);
        for (int flower = 0; flower < 34; flower++)
        {
            float x = 126 + easel.Dice.Around(100), y = easel.Dice.Between(60, 180);
            easel.Ink(Stem).Line(new(x, y), new(x, 256), 3);
            // Red is listed twice to weight the choice. The round caps turn a line of 8 with a
            // width of 14 into a petal shape 22 high.
            easel.Ink(easel.Dice.OneOf(0xFF4136u, 0xFFFFFFu, 0xFFD93Bu, 0xFF4136u)).Line(new(x, y - 4), new(x, y + 4), 14)
                .Ink(0xE89A1C).Disc(x, y, 3);
        }
    }

    static void PaintSunflowers(Easel easel)
    {
        PaintBlades(easel, Stem * 0.8f, 170);
        for (int flower = 0; flower < 11; flower++)
        {
            // No dice here: steps of 37, wrapped at 90, scatter the heads at heights 30, 67, 104,
            // 51 and so on, while x moves on by 20 each time.
            Vector2 head = new(26 + flower * 20, 30 + flower * 37 % 90);
            easel.Ink(Stem * 0.8f).Line(head, head.WithY(256), 4).Ink(Stem)
                .Leaf(head + new Vector2(0, 50), head + new Vector2(easel.Dice.Around(30), 76), 18);
            // Fourteen steps of a seventh of a half turn make one full circle, stretched by 1.2
            // downwards.
            for (int petal = 0; petal < 14; petal++)
                easel.Ink(0xFFD21F)
                    .Leaf(head, head + new Vector2(float.CosPi(petal / 7f), float.SinPi(petal / 7f) * 1.2f) * 19, 8);
            // Covers the point where the petals meet, so it follows them.
            easel.Ink(0x5A3416).Disc(head.X, head.Y, 8);
        }
    }
}

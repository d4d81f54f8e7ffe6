/*
 * Packs the signs into a grid of 128-pixel squares on a 1024-pixel sheet, and hands out the region
 * of each. Square and Wide turn a cell number into a region, which serves both to paint the
 * picture and to find it again on the finished texture. The adverts take squares 0 to 15, the
 * directions 16 to 31, the shops 32 to 47, and the single signs those from 48 on. Within a region
 * the painters count pixels from its own corner, 128 or 256 wide and 128 high.
 */
namespace Velkor.Game.Content;

/// <summary>Every hoarding, sign, shop front and window, on one texture. The brands and the places are invented.</summary>
static class SignSheet
{
    /// <summary>
    /// Must stay even, or the two squares of a wide sign could fall in different rows.
    /// </summary>
    const int Cells = 8;

    /// <summary>
    /// Top and Bottom are the ends of the background's fade, and Accent colours the slogan and the
    /// bar above it. A ninth advert would need the cells of the directions moved, since those start
    /// at wide cell 8.
    /// </summary>
    static readonly (string Brand, string Slogan, uint Top, uint Bottom, uint Accent)[] Adverts =
    [
        ("OCTAVO",   "FUEL FOR THE BOLD",    0xF0432E, 0xA8141E, 0xFFD23E),
        ("FIZZOLA",  "TASTE THE SPARK",      0x19C2E6, 0x1463D6, 0xFFFFFF),
        ("TREDNOX",  "TYRES THAT HOLD ON",   0x30343F, 0x101218, 0xFFC23E),
        ("VELKOR",   "OWN THE HIGHWAY",      0x24407F, 0x0B1533, 0xFFC23E),
        ("ZESTIQ",   "SQUEEZE THE DAY",      0xFFB52E, 0xF0651F, 0xB6F04A),
        ("AIRLUNE",  "FLY SOMEWHERE NEW",    0xA65BF0, 0x4A2BC2, 0x7FE8FF),
        ("MOSSBEAN", "COFFEE, NEXT EXIT",    0x2FB573, 0x0E6B4A, 0xFFE9B0),
        ("WAVE 88",  "RADIO FOR THE ROAD",   0xFF5FA8, 0xC2186B, 0xFFF06B),
    ];

    static readonly (string Place, int Distance, uint Color)[] Directions =
    [
        ("Sandle Bay", 12, 0x167A4A), ("Oakmere",   27, 0x167A4A),
        ("Midtown",     2, 0x1B58B8), ("Docklands",  6, 0x1B58B8),
        ("Eagle Gap",   9, 0x7A4526), ("Larkfell",  18, 0x7A4526),
        ("Frostvik",   14, 0x1B58B8), ("Ice Lake",   5, 0x1B58B8),
    ];

    static readonly (string Name, uint Color)[] Shops =
    [
        ("MARKET", 0xD9382E), ("CAFE", 0x1F8A5B), ("BOOKS", 0x27508F), ("PIZZA", 0xE8821F),
        ("MUSIC", 0x7A3FC4), ("BAKERY", 0xC2527E), ("SPORTS", 0x149AB5), ("NOODLES", 0xB52A3C),
    ];

    public static readonly UvRegion Window = Square(48), LitWindow = Square(49), Clock = Square(50), Exit = Square(51);
    public static readonly UvRegion Limit = Square(52), Hazard = Square(53), Frost = Square(54), Corrugation = Square(55);
    /// <summary>
    /// Wide cell 28 covers squares 56 and 57, so the single squares go on from 58.
    /// </summary>
    public static readonly UvRegion Tunnel = Wide(28), Lancet = Square(58), Manhole = Square(59), PaintedLimit = Square(60);

    /// <summary>
    /// Stays below the tables and regions: static initialisers run in the order of the text, and
    /// this painting reads them.
    /// </summary>
    public static readonly Texture Texture = Easel.Paint(1024, 1024, easel =>
    {
        // One loop serves three tables, so Directions and Shops must be as long as Adverts. A
        // shorter one would be indexed past its end, and the extra rows of a longer one would not
        // be painted.
        for (int i = 0; i < Adverts.Length; i++)
        {
            easel.Within(Advert(i), () => PaintAdvert(easel, i));
            easel.Within(Direction(i), () =>
                PaintBoard(easel, Directions[i].Color, Directions[i].Place, $"{Directions[i].Distance} km  ↑"));
            easel.Within(Shop(i), () => PaintShop(easel, i));
        }
        easel.Within(Tunnel, () => PaintBoard(easel, 0x1B58B8, "TUNNEL", "Lights on"));
        easel.Within(Window, () => PaintWindow(easel, 0x24405F, 0x7FB0DB));
        easel.Within(LitWindow, () => PaintWindow(easel, 0xFFB347, 0xFFE9A8));
        // The long hand points straight up and the short one to about four o'clock.
        easel.Within(Clock, () => easel.Ink(0x2E343C).Disc(63, 63, 60).Ink(0xFFF6DC).Disc(63, 63, 52)
            .Ink(0x2E343C).Line(new(63), new(63, 22), 7).Line(new(63), new(88, 76), 8));
        easel.Within(Exit, () => easel.Ink(0x1FB85F).Box(0, 24, 128, 80, 8).Ink(0xFFFFFF).Text("SOS", 63, 64, 52));
        easel.Within(Limit, () =>
            easel.Ink(0xE0281E).Disc(63, 63, 60).Ink(0xFFFFFF).Disc(63, 63, 46).Ink(0x15171C).Text("120", 63, 63, 44));
        // PaintDiamond hands the easel back with dark ink still on it, which the symbol is drawn
        // in. The same goes for Frost, whose three strokes cross at (63, 63).
        easel.Within(Hazard, () => PaintDiamond(easel).Text("!", 63, 63, 80));
        easel.Within(Frost, () => PaintDiamond(easel).Line(new(63, 33), new(63, 93), 7).Line(new(37, 48), new(89, 78), 7)
            .Line(new(37, 78), new(89, 48), 7));
        // Both rounded boxes reach below the cell's 128 pixels, to 152 and 148, so that only their
        // tops show as an arch. The sill goes on last, over the foot of the glass.
        easel.Within(Lancet, () =>
            easel.Ink(0x8A6B4F).Box(36, 2, 54, 150, 27).Fade(0x4F8FE0, 0xFFC95F, 10, 110).Box(42, 8, 42, 140, 21)
                .Ink(0x8A6B4F).Box(61, 8, 4, 120).Box(42, 50, 42, 4).Box(42, 86, 42, 4).Box(36, 120, 54, 8));
        // Painted from the largest disc to the smallest, as each covers the middle of the one
        // before and leaves a ring.
        easel.Within(Manhole, () =>
            easel.Ink(0x26282D).Disc(63, 63, 60).Ink(0x55565A).Disc(63, 63, 53).Ink(0x3A3B40).Disc(63, 63, 44)
                .Ink(0x55565A).Disc(63, 63, 33).Ink(0x3A3B40).Disc(63, 63, 22).Ink(0x55565A).Disc(63, 63, 10));
        easel.Within(PaintedLimit, () => easel.Ink(0xD9D9D4).Text("120", 63, 63, 66));
        easel.Within(Corrugation, () => PaintCorrugation(easel));
    });

    /// <summary>
    /// Wraps round, so a caller may count on past the last advert: 8 gives the first again.
    /// </summary>
    public static UvRegion Advert(int index) => Wide(index % Adverts.Length);

    /// <summary>
    /// Does not wrap, unlike Advert and Shop, so the index must be from 0 to 7. The next cell, 16,
    /// is the first shop's.
    /// </summary>
    public static UvRegion Direction(int index) => Wide(8 + index);

    public static UvRegion Shop(int index) => Wide(16 + index % Shops.Length);

    /// <summary>
    /// Wraps as Shop does, so the same index gives a front and its matching colour.
    /// </summary>
    public static uint ShopColor(int index) => Shops[index % Shops.Length].Color;

    /// <summary>
    /// Stretches the left square to the right edge of its neighbour: index 3 spans squares 6 and 7.
    /// The gutter is left at the outer edges only.
    /// </summary>
    static UvRegion Wide(int index) => Square(2 * index) with { Right = Square(2 * index + 1).Right };

    static UvRegion Square(int index) => UvRegion.Cell(index, Cells, gutter: 0.001f);

    static void PaintAdvert(Easel easel, int index)
    {
        var (brand, slogan, top, bottom, accent) = Adverts[index];
        easel.Fade(top, bottom, 0, 128).Box(0, 0, 256, 128).Ink(0xFFFFFF, 0.14f);
        if (index % 2 == 0)
            easel.Shape(new(150, 128), new(200, 0), new(236, 0), new(186, 128))
                .Shape(new(200, 128), new(250, 0), new(266, 0), new(216, 128));
        else
            easel.Disc(220, 24, 62).Disc(26, 112, 44).Disc(220, 24, 36);
        // Long names are set smaller to fit: 8 letters give 320 / 8 = 40, while 6 would give 53
        // and are held to 52.
        easel.Ink(0xFFFFFF).Text(brand, 127, 50, MathF.Min(52, 320f / brand.Length), slanted: true);
        easel.Ink(accent).Box(38, 79, 178, 4).Text(slogan, 127, 101, 18);
    }

    static void PaintBoard(Easel easel, uint color, string heading, string note) => easel
        .Ink(0xFFFFFF).Box(0, 0, 254, 126, 10).Ink(color).Box(5, 5, 244, 116, 7)
        .Ink(0xFFFFFF).Text(heading, 127, 42, 40).Text(note, 127, 90, 32);

    static void PaintShop(Easel easel, int index)
    {
        var (name, color) = Shops[index];
        easel.Ink(0x2A2D35).Box(0, 0, 256, 128).Ink(color).Box(0, 0, 256, 34).Ink(0xFFFFFF).Text(name, 127, 17, 26);
        easel.Fade(0xFFE2A0, 0x9A7B58, 40, 120).Box(8, 42, 88, 72).Box(158, 42, 88, 72).Fade(0x8FB8D9, 0x34506B, 40, 128)
            .Box(105, 42, 44, 86);
        // Six goods stand in each window, as item / 6 moves the second half 150 to the right: item
        // 7 is at 14 + 13 + 150 = 177. The lowest ends at 98 + 16 = 114, the foot of the window.
        for (int item = 0; item < 12; item++)
            easel.Ink(Shops[easel.Dice.Next(Shops.Length)].Color)
                .Box(14 + item % 6 * 13 + item / 6 * 150, easel.Dice.Between(78, 98), 10, 16, 2);
    }

    /// <summary>
    /// Built from the back forwards: shutters, frame, glass, then the bars, each leaving the edges
    /// of the last in view.
    /// </summary>
    static void PaintWindow(Easel easel, uint top, uint bottom) => easel
        .Ink(0x3F6B4F).Box(0, 8, 126, 110).Ink(0xFFFFFF).Box(24, 2, 78, 122)
        .Fade(top, bottom, 10, 116).Box(31, 10, 64, 104).Ink(0xFFFFFF).Box(60, 10, 6, 104).Box(31, 50, 64, 6);

    static Easel PaintDiamond(Easel easel) => easel
        .Ink(0x15171C).Shape(new(63, 0), new(126, 63), new(63, 126), new(0, 63))
        .Ink(0xFFCB2B).Shape(new(63, 7), new(119, 63), new(63, 119), new(7, 63)).Ink(0x15171C);

    static void PaintCorrugation(Easel easel)
    {
        easel.Ink(0xB0B0B0).Box(0, 0, 128, 128).Ink(0xFFFFFF);
        // Ribs 8 wide at steps of 11.8 leave gaps of 3.8, and the tenth ends at 120.2, inside the
        // square.
        for (int rib = 0; rib < 10; rib++)
            easel.Box(6 + rib * 11.8f, 7, 8, 112);
    }
}

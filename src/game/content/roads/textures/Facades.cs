/*
 * Paints three wall textures, each a grid of 8 by 8 windows. Wall fills the sheet with the ground
 * colour and calls a window painter once per cell with the cell's top left corner; Pane draws the
 * glass for Office and Brick.
 */
namespace Velkor.Game.Content;

/// <summary>Walls of windows that repeat across and up. The vertices tint them.</summary>
static class Facades
{
    /// <summary>How many windows one repeat has each way.</summary>
    public const int Windows = 8;

    const int Cell = 64;

    public static readonly Texture Curtain = Wall(0x4A5868, (easel, x, y) =>
    {
        // Taking x + y slants the sheen. One repeat across or down adds a whole 1 to the
        // coordinates, so tiling noise meets itself at the edges.
        float sheen = 0.5f + 0.45f * TilingNoise.Smooth((x + y) / (Cell * Windows), y / (Cell * Windows), 3, 2)
            + easel.Dice.Around(0.07f);
        easel.Ink(Color.Grey(sheen)).Box(x + 1.5f, y + 2, Cell - 3, 46).Ink(Color.Grey(sheen * 0.72f))
            .Box(x + 1.5f, y + 50, Cell - 3, 13);
    });

    public static readonly Texture Office = Wall(0xF4F4F2, (easel, x, y) =>
    {
        Pane(easel, x + 3, y + 14, Cell - 6, 34);
        easel.Ink(0xD5D8DC).Box(x + 31, y + 14, 2, 34).Ink(0x000000, 0.12f).Box(x, y + 60, Cell, 4);
    });

    public static readonly Texture Brick = Wall(0xE6E0DA, (easel, x, y) =>
    {
        // Eight courses of 8 pixels fill a cell exactly, so the joints run on evenly into the next
        // one.
        for (int course = 0; course < Cell; course += 8)
            easel.Ink(0x000000, 0.07f).Box(x, y + course, Cell, 1.5f);
        easel.Ink(0xFFFFFF).Box(x + 14, y + 9, 36, 44).Box(x + 11, y + 50, 42, 5).Ink(0x000000, 0.25f).Box(x + 12, y + 55, 40, 3);
        Pane(easel, x + 17, y + 13, 30, 37);
        easel.Ink(0xFFFFFF).Box(x + 31, y + 13, 2, 37).Box(x + 17, y + 26, 30, 2);
    });

    static void Pane(Easel easel, float x, float y, float width, float height)
    {
        // The last pair is a lit window; the others are dark glass.
        var (top, bottom) = easel.Dice.OneOf((0x1E3350u, 0x5D8FC4u), (0x22344Au, 0x47688Cu), (0x2A4A70u, 0x86B6E6u),
            (0x1B2A40u, 0x3A5878u), (0xD9A85Au, 0xFFE9B0u));
        easel.Fade(top, bottom, y, y + height).Box(x, y, width, height).Ink(0x000000, 0.3f).Box(x, y, width, 3);
    }

    static Texture Wall(uint ground, Action<Easel, float, float> window) => Easel.Paint(Cell * Windows, Cell * Windows, easel =>
    {
        easel.Ink(ground).Box(0, 0, Cell * Windows, Cell * Windows);
        // Whole-number division gives the row: window 10 is in column 2 of row 1, at (128, 64).
        for (int i = 0; i < Windows * Windows; i++)
            window(easel, i % Windows * Cell, i / Windows * Cell);
    });
}

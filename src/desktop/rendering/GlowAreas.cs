using System.Numerics;
using System.Runtime.InteropServices;

namespace Velkor.Desktop;

/// <summary>
/// The parts of the picture that its glow lights, and the rest, in blocks of the glow's texels. Where OpenGL paints on the
/// processor, the finish's smooth read of the glow is one of its dearest steps, and most of a daylit picture has no glow at
/// all: the finish reads it only where some texel that the read would take is lit.
/// </summary>
sealed class GlowAreas
{
    /// <summary>The side of a block, in the glow's texels: smaller blocks fit the glow more closely, in more areas.</summary>
    public const int Block = 8;

    /// <summary>The side of the squares of pixels that software OpenGL shades together, on which the areas' edges lie.</summary>
    const int Square = 4;

    // A smooth read anywhere in a block takes texels up to one beyond it on each side, and an edge moved onto a square moves
    // by up to half a texel, as a texel of the glow spans at least four pixels.
    const int Margin = 2;

    // Red, green and blue, in an RGBA texel read as one little-endian number.
    const uint Light = 0x00FF_FFFF;

    readonly List<Rect> glowing = [], dark = [];
    uint[] columns = [];

    /// <summary>The areas over which some texel of the glow that a smooth read takes is lit.</summary>
    public ReadOnlySpan<Rect> Glowing => CollectionsMarshal.AsSpan(glowing);

    /// <summary>The rest: the areas over which the glow adds nothing.</summary>
    public ReadOnlySpan<Rect> Dark => CollectionsMarshal.AsSpan(dark);

    /// <summary>Parts a picture of the given size in pixels by its glow, in RGBA bytes with its rows from the bottom up.</summary>
    public void Sort(ReadOnlySpan<byte> glow, int width, int height, int pixelsAcross, int pixelsUp)
    {
        glowing.Clear();
        dark.Clear();
        if (columns.Length < width)
            columns = new uint[width];
        var texels = MemoryMarshal.Cast<byte, uint>(glow[..(4 * width * height)]);
        int across = (width + Block - 1) / Block, down = (height + Block - 1) / Block;
        for (int row = 0; row < down; row++)
        {
            var lit = columns.AsSpan(0, width);
            lit.Clear();
            for (int y = Math.Max(row * Block - Margin, 0), last = Math.Min(row * Block + Block + Margin - 1, height - 1); y <= last; y++)
                Gather(lit, texels.Slice(y * width, width));

            float bottom = Edge(row, height, pixelsUp), top = Edge(row + 1, height, pixelsUp);
            bool runLit = false;
            int runStart = 0;
            for (int column = 0; column <= across; column++)
            {
                bool blockLit = column < across && IsLit(lit, column);
                if (column > 0 && (column == across || blockLit != runLit))
                {
                    float left = Edge(runStart, width, pixelsAcross), right = Edge(column, width, pixelsAcross);
                    if (right > left && top > bottom)
                        (runLit ? glowing : dark).Add(new Rect(new(left, bottom), new(right - left, top - bottom)));
                    runStart = column;
                }
                runLit = blockLit;
            }
        }
    }

    /// <summary>
    /// Where the edge before a block lies, from 0 to 1: on a whole number of the squares of pixels that software OpenGL
    /// paints at once, which would otherwise be painted once for each area on either side of it.
    /// </summary>
    static float Edge(int block, int texels, int pixels)
    {
        if (block * Block >= texels)
            return 1;
        int square = (int)MathF.Round((float)block * Block / texels * pixels / Square) * Square;
        return (float)Math.Min(square, pixels) / pixels;
    }

    /// <summary>Adds the bits of a row of texels into the bits gathered down each column.</summary>
    static void Gather(Span<uint> gathered, ReadOnlySpan<uint> row)
    {
        int x = 0;
        for (; x <= row.Length - Vector<uint>.Count; x += Vector<uint>.Count)
            (new Vector<uint>(gathered[x..]) | new Vector<uint>(row[x..])).CopyTo(gathered[x..]);
        for (; x < row.Length; x++)
            gathered[x] |= row[x];
    }

    static bool IsLit(ReadOnlySpan<uint> lit, int column)
    {
        int first = Math.Max(column * Block - Margin, 0), last = Math.Min(column * Block + Block + Margin - 1, lit.Length - 1);
        foreach (uint bits in lit[first..(last + 1)])
        {
            if ((bits & Light) != 0)
                return true;
        }
        return false;
    }
}

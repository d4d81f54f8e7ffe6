/*
 * Checks how GlowAreas sorts a glow picture into glowing and dark rectangles, given as fractions
 * of the picture. One test lights random texels and judges the areas pixel by pixel, with Count
 * telling how many areas hold a point and IsLit telling what a smooth read would find. The other
 * lights a single corner and states the exact result.
 */
using Velkor.Desktop;

namespace Velkor.Tests;

public class GlowAreasTests
{
    /// <summary>
    /// Every pixel of the picture lies in exactly one area, a pixel left out of the glowing ones has no lit texel among the
    /// four that a smooth read of the glow there takes, and the areas' edges lie on squares of four pixels.
    /// </summary>
    [Theory]
    [InlineData(432, 243, 1920, 1080, 0, 1)]
    [InlineData(432, 243, 1920, 1080, 60, 2)]
    [InlineData(101, 37, 449, 165, 40, 3)]
    [InlineData(80, 45, 320, 180, 12, 4)]
    [InlineData(8, 8, 35, 36, 1, 5)]
    [InlineData(3, 2, 14, 9, 2, 6)]
    public void The_areas_cover_the_picture_once_and_only_the_glowing_ones_read_a_lit_texel(
        int width, int height, int pixelsAcross, int pixelsUp, int litTexels, int seed)
    {
        var dice = new Random(seed);
        var glow = new byte[4 * width * height];
        // Alpha alone lights nothing.
        for (int i = 3; i < glow.Length; i += 4)
            glow[i] = (byte)dice.Next(256);
        // Two throws may hit the same texel, so litTexels is the most that are lit and not the
        // exact count. Next(3) picks red, green or blue, never alpha, and the value is at least 1.
        for (int i = 0; i < litTexels; i++)
            glow[4 * dice.Next(width * height) + dice.Next(3)] = (byte)dice.Next(1, 256);
        // Reads beyond the border take the border's texel, so the four reads around an outermost
        // pixel stay inside the array.
        bool IsLit(int x, int y) =>
            glow.AsSpan(4 * (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)), 3).IndexOfAnyExcept((byte)0) >= 0;

        var areas = new GlowAreas();
        // Sorted twice, so that the areas of one picture never linger into the next.
        areas.Sort(new byte[glow.Length], width, height, pixelsAcross, pixelsUp);
        areas.Sort(glow, width, height, pixelsAcross, pixelsUp);

        Assert.Equal(litTexels == 0, areas.Glowing.IsEmpty);
        foreach (var area in (Rect[])[.. areas.Glowing, .. areas.Dark])
        {
            foreach (var (edge, pixels) in new[] { (area.Min.X, pixelsAcross), (area.Max.X, pixelsAcross), (area.Min.Y, pixelsUp), (area.Max.Y, pixelsUp) })
            {
                // An edge may also lie on the picture's far side, whose size need not divide by
                // four: 449 pixels end at 449, not at 448.
                float at = edge * pixels;
                Assert.True(MathF.Abs(at - 4 * MathF.Round(at / 4)) < 1e-3f || MathF.Abs(at - pixels) < 1e-3f, $"An edge lies at {at} of {pixels}.");
            }
        }

        for (int row = 0; row < pixelsUp; row++)
        {
            for (int column = 0; column < pixelsAcross; column++)
            {
                float u = (column + 0.5f) / pixelsAcross, v = (row + 0.5f) / pixelsUp;
                int glowing = Count(areas.Glowing, u, v), dark = Count(areas.Dark, u, v);
                Assert.True(glowing + dark == 1, $"Pixel ({column}, {row}) lies in {glowing} glowing and {dark} dark areas.");
                // Texel centres lie at halves, so taking off 0.5 before rounding down finds the
                // first of the four texels read. Column 0 of 1920 over 432 texels gives 0.1125 -
                // 0.5, which rounds down to -1 and is clamped to 0 by IsLit.
                int x = (int)MathF.Floor(u * width - 0.5f), y = (int)MathF.Floor(v * height - 0.5f);
                bool read = IsLit(x, y) || IsLit(x + 1, y) || IsLit(x, y + 1) || IsLit(x + 1, y + 1);
                Assert.False(read && dark == 1, $"Pixel ({column}, {row}) reads a lit texel of the glow, but lies in a dark area.");
            }
        }
    }

    static int Count(ReadOnlySpan<Rect> areas, float u, float v)
    {
        int count = 0;
        foreach (var area in areas)
        {
            // The lower edge belongs to an area and the upper one does not, so a point on an edge
            // shared by two areas is counted once.
            if (u >= area.Min.X && u < area.Max.X && v >= area.Min.Y && v < area.Max.Y)
                count++;
        }
        return count;
    }

    [Fact]
    public void A_glow_that_lights_one_corner_leaves_the_rest_dark()
    {
        // Four blocks along each side, so the one block with the lit texel is a quarter of the
        // picture each way.
        const int Side = 4 * GlowAreas.Block;
        var glow = new byte[4 * Side * Side];
        glow[0] = 1;
        var areas = new GlowAreas();
        areas.Sort(glow, Side, Side, 4 * Side, 4 * Side);

        var lit = Assert.Single(areas.Glowing.ToArray());
        Assert.Equal(new Rect(Vector2.Zero, new(0.25f, 0.25f)), lit);
        Assert.Equal(1 + 3, areas.Dark.Length);
    }
}

using Velkor.Desktop;

namespace Velkor.Tests;

public class GlowAreasTests
{
    /// <summary>
    /// Every place of the picture lies in exactly one area, and a place left out of the glowing ones has no lit texel
    /// among the four that a smooth read of the glow there takes.
    /// </summary>
    [Theory]
    [InlineData(432, 243, 0, 1)]
    [InlineData(101, 37, 40, 2)]
    [InlineData(101, 37, 0, 3)]
    [InlineData(8, 8, 1, 4)]
    [InlineData(3, 2, 2, 5)]
    public void The_areas_cover_the_picture_once_and_only_the_glowing_ones_read_a_lit_texel(
        int width, int height, int litTexels, int seed)
    {
        var dice = new Random(seed);
        var glow = new byte[4 * width * height];
        // Alpha alone lights nothing.
        for (int i = 3; i < glow.Length; i += 4)
            glow[i] = (byte)dice.Next(256);
        for (int i = 0; i < litTexels; i++)
            glow[4 * dice.Next(width * height) + dice.Next(3)] = (byte)dice.Next(1, 256);
        bool IsLit(int x, int y) =>
            glow.AsSpan(4 * (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)), 3).IndexOfAnyExcept((byte)0) >= 0;

        var areas = new GlowAreas();
        // Sorted twice, so that the areas of one picture never linger into the next.
        areas.Sort(new byte[glow.Length], width, height);
        areas.Sort(glow, width, height);

        Assert.Equal(litTexels == 0, areas.Glowing.IsEmpty);
        float covered = 0;
        foreach (var area in (Area[])[.. areas.Glowing, .. areas.Dark])
            covered += (area.Right - area.Left) * (area.Top - area.Bottom);
        Assert.Equal(1, covered, 1e-4f);

        // Places a fifth of a texel apart, none on an area's edge.
        for (float v = 0.1f / height; v < 1; v += 0.2f / height)
        {
            for (float u = 0.1f / width; u < 1; u += 0.2f / width)
            {
                int glowing = Count(areas.Glowing, u, v), dark = Count(areas.Dark, u, v);
                Assert.True(glowing + dark == 1, $"({u}, {v}) lies in {glowing} glowing and {dark} dark areas.");
                int x = (int)MathF.Floor(u * width - 0.5f), y = (int)MathF.Floor(v * height - 0.5f);
                bool read = IsLit(x, y) || IsLit(x + 1, y) || IsLit(x, y + 1) || IsLit(x + 1, y + 1);
                Assert.False(read && dark == 1, $"({u}, {v}) reads a lit texel of the glow, but lies in a dark area.");
            }
        }
    }

    static int Count(ReadOnlySpan<Area> areas, float u, float v)
    {
        int count = 0;
        foreach (var area in areas)
        {
            if (u >= area.Left && u < area.Right && v >= area.Bottom && v < area.Top)
                count++;
        }
        return count;
    }

    [Fact]
    public void A_glow_that_lights_one_corner_leaves_the_rest_dark()
    {
        const int Side = 4 * GlowAreas.Block;
        var glow = new byte[4 * Side * Side];
        glow[0] = 1;
        var areas = new GlowAreas();
        areas.Sort(glow, Side, Side);

        var lit = Assert.Single(areas.Glowing.ToArray());
        Assert.Equal(new Area(0, 0, 0.25f, 0.25f), lit);
        Assert.Equal(1 + 3, areas.Dark.Length);
    }
}

namespace Velkor.Engine;

/// <summary>A rectangle of a texture, which runs from 0 to 1 across and down. Beyond 1 the texture repeats.</summary>
public readonly record struct UvRegion(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The whole texture.</summary>
    public static readonly UvRegion Whole = new(0, 0, 1, 1);

    /// <summary>A single spot, for plain shapes merged into a textured mesh.</summary>
    public static UvRegion Spot(float u, float v) => new(u, v, u, v);

    /// <summary>
    /// Cell <paramref name="index"/> of a sheet of <paramref name="cells"/> by <paramref name="cells"/>, counted across and then
    /// down, and shrunk by a gutter so that filtering does not reach into its neighbours.
    /// </summary>
    public static UvRegion Cell(int index, int cells, float gutter)
    {
        float step = 1f / cells, left = index % cells * step, top = index / cells * step;
        return new(left + gutter, top + gutter, left + step - gutter, top + step - gutter);
    }

    /// <summary>The texture coordinate at a share of the region across and down it.</summary>
    public Vector2 At(float across, float down) => new(Left + (Right - Left) * across, Top + (Bottom - Top) * down);
}

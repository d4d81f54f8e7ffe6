namespace Velkor.Engine;

/// <summary>White shapes with soft edges, for particles, glows and shadows.</summary>
public static class Sprites
{
    // The corners of the whole square, for a sprite that has no outline of its own.
    static readonly Vector2[] square = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    static readonly Dictionary<Texture, Vector2[]> outlines = [];

    // Less cover than this is stored as a clear pixel.
    const float ClearCover = 0.5f / 255;

    /// <summary>A round spot that fades to its rim.</summary>
    public static Texture Dot { get; } = Shape(64, p => MathF.Pow(Maths.SmoothStep(1, 0, p.Length()), 1.3f));

    /// <summary>A hot core in a wide halo, with a faint level streak.</summary>
    public static Texture Glare { get; } = Shape(128, p =>
        (1.1f / (1 + 28 * p.LengthSquared()) + 0.35f / (1 + 700 * p.Y * p.Y)) * Maths.SmoothStep(1, 0.2f, p.Length()));

    /// <summary>A ragged puff. Puffs are drawn large and near, where reading it without smaller copies is cheaper.</summary>
    public static Texture Smoke { get; } = Shape(64, p =>
        Maths.SmoothStep(1, 0.1f, p.Length()) * (1.7f * Noise.Fractal(p * 2.5f, 3) - 0.1f), smooth: true);

    /// <summary>A rounded rectangle with a wide soft edge, which stays smooth however small it is drawn.</summary>
    public static Texture SoftBox { get; } = Shape(64, smooth: true, alpha: p => Maths.SmoothStep(
        1, 0, float.Hypot(Maths.InverseLerp(0.42f, 1, MathF.Abs(p.X)), Maths.InverseLerp(0.58f, 1, MathF.Abs(p.Y)))));

    /// <summary>Solid along its length and soft at its left and right sides.</summary>
    public static Texture Band { get; } = Shape(32, p => Maths.SmoothStep(1, 0.5f, MathF.Abs(p.X)));

    /// <summary>
    /// Where a sprite paints within its square, which runs from (-1, -1) to (1, 1) as <see cref="QuadBatch.Add(Vector3,
    /// Vector3, Vector3, Color, UvRegion, ReadOnlySpan{Vector2})"/> takes it: four corners for each quad that covers a part.
    /// A blended sprite costs every pixel that it covers, the clear ones too, so a round one is cut to an octagon.
    /// </summary>
    public static ReadOnlySpan<Vector2> OutlineOf(Texture? sprite) =>
        sprite != null && outlines.TryGetValue(sprite, out var outline) ? outline : square;

    /// <param name="alpha">The cover at each point, from (-1, -1) to (1, 1).</param>
    static Texture Shape(int size, Func<Vector2, float> alpha, bool smooth = false)
    {
        var texture = Texture.FromPixels(size, size, (u, v) => Color.White.WithAlpha(alpha(new(2 * u - 1, 2 * v - 1))), repeats: false, smooth);
        // A texture with smaller copies paints further out where it is read from them; only a smooth one is cut.
        if (smooth)
            outlines.Add(texture, Octagon(size, alpha));
        return texture;
    }

    /// <summary>
    /// The square with its corners cut off, holding every pixel that paints, and all that filtering blends with it: a sample
    /// takes from the pixels within one pixel's width of it, across and down. It is the same upside down, as a quad has the
    /// texture's rows.
    /// </summary>
    static Vector2[] Octagon(int size, Func<Vector2, float> alpha)
    {
        float pixel = 2f / size, across = 0, down = 0, diagonal = 0;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                Vector2 p = new((x + 0.5f) * pixel - 1, (y + 0.5f) * pixel - 1);
                if (alpha(p) < ClearCover)
                    continue;
                (across, down) = (MathF.Max(across, MathF.Abs(p.X)), MathF.Max(down, MathF.Abs(p.Y)));
                diagonal = MathF.Max(diagonal, MathF.Abs(p.X) + MathF.Abs(p.Y));
            }
        }
        (across, down) = (MathF.Min(across + pixel, 1), MathF.Min(down + pixel, 1));
        diagonal = Math.Clamp(diagonal + 2 * pixel, MathF.Max(across, down), across + down);
        Vector2[] ring =
        [
            new(across, diagonal - across), new(diagonal - down, down), new(down - diagonal, down), new(-across, diagonal - across),
            new(-across, across - diagonal), new(down - diagonal, -down), new(diagonal - down, -down), new(across, across - diagonal),
        ];
        // A fan from the first corner, four corners a quad.
        return [ring[0], ring[1], ring[2], ring[3], ring[0], ring[3], ring[4], ring[5], ring[0], ring[5], ring[6], ring[7]];
    }
}

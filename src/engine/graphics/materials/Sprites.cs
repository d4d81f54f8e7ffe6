namespace Velkor.Engine;

/// <summary>White shapes with soft edges, for particles, glows and shadows.</summary>
public static class Sprites
{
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

    /// <param name="alpha">The cover at each point, from (-1, -1) to (1, 1).</param>
    static Texture Shape(int size, Func<Vector2, float> alpha, bool smooth = false) =>
        Texture.FromPixels(size, size, (u, v) => Color.White.WithAlpha(alpha(new(2 * u - 1, 2 * v - 1))), repeats: false, smooth);
}

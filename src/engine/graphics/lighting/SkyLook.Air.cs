namespace Velkor.Engine;

// The parts of a sky that are worked out for each pixel.
public sealed partial record SkyLook
{
    static Vector3 Direction(float yaw, float elevation)
    {
        var (sinYaw, cosYaw) = MathF.SinCos(yaw * Maths.ToRadians);
        var (rise, level) = MathF.SinCos(elevation * Maths.ToRadians);
        return new(sinYaw * level, rise, cosYaw * level);
    }

    static Vector3 DirectionAt(float u, float v) => Direction((u - 0.5f) * 360, (1 - v) * 90);

    /// <summary>1 at the sun, falling away with the angle from it.</summary>
    float Halo(Vector3 direction, float tightness) =>
        SunColor.A / (1 + tightness * (1 - Vector3.Dot(direction, Direction(SunYaw, SunElevation))));

    Color Air(float u, float v)
    {
        var direction = DirectionAt(u, v);
        var air = Color.Lerp(Horizon, Zenith, 1.04f - 1.04f * MathF.Exp(-5.5f * direction.Y));
        float halo = (0.3f * Halo(direction, 14) + 0.55f * Halo(direction, 260)) * (Moon ? 0.3f : 1);
        // Screened rather than added, so that a bright sky keeps its hue around the sun.
        return Color.From(new(air.Rgb + (Vector3.One - air.Rgb) * SunColor.Rgb * halo, 1));
    }

    Color Cloud(float u, float v)
    {
        if (CloudCover <= 0)
            return Color.Clear;

        // The clouds lie on a flat layer overhead, so they crowd and flatten towards the horizon.
        var direction = DirectionAt(u, v);
        var place = new Vector2(direction.X, direction.Z) * 2.6f / (direction.Y + 0.22f);
        float threshold = Maths.Lerp(0.68f, 0.25f, CloudCover);
        float thickness = Noise.Fractal(place, 5, Seed) - threshold;
        if (thickness <= 0)
            return Color.Clear;

        // Where the layer thins towards the zenith, the eye sees a cloud's sunlit top.
        float above = Noise.Fractal(place * 0.975f, 4, Seed) - threshold;
        var color = Color.Lerp(CloudShade, CloudLight, 0.8f + (thickness - above) * 4.5f - thickness * 2);
        color = Color.Lerp(color, SunColor, Halo(direction, 40) * (Moon ? 0.35f : 0.75f));
        color = Color.Lerp(Horizon, color, 0.35f + direction.Y * 5);
        return color.WithAlpha(0.95f * Maths.SmoothStep(0, 0.11f, thickness) * Maths.SmoothStep(0.01f, 0.09f, direction.Y));
    }
}

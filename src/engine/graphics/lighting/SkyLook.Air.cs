namespace Velkor.Engine;

// The parts of a sky that are worked out for each pixel.
public sealed partial record SkyLook
{
    /// <summary>How far billows eat into the body of a cloud or swell out of it.</summary>
    const float Raggedness = 0.24f;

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
        float height = 1.04f - 1.04f * MathF.Exp(-5.5f * direction.Y);
        var middle = Middle ?? Color.Lerp(Horizon, Zenith, 0.5f);
        Color low = Color.Lerp(Horizon, middle, height * 1.5f), high = Color.Lerp(middle, Zenith, height * 1.5f - 0.5f);
        float halo = (0.3f * Halo(direction, 14) + 0.55f * Halo(direction, 260)) * (Moon ? 0.3f : 1);
        return Screened(Color.Lerp(low, high, height), halo);
    }

    Color Cloud(float u, float v)
    {
        if (CloudCover <= 0)
            return Color.Clear;

        // The clouds lie on a layer overhead, so they crowd and flatten towards the horizon.
        var direction = DirectionAt(u, v);
        var place = new Vector2(direction.X, direction.Z) * 2.8f / (direction.Y + 0.3f);
        float body = Noise.Fractal(place, 3, Seed), threshold = Maths.Lerp(0.7f, 0.25f, CloudCover);
        // They part around the sun, which is too good to hide.
        threshold += SunSize > 0 ? 0.2f * Halo(direction, 300) : 0;
        if (body < threshold - Raggedness / 2)
            return Color.Clear;

        // Where the layer thins towards the zenith, the eye sees a cloud's sunlit top; where it thickens, its belly.
        float billows = Billows(place), thickness = body + billows - threshold;
        float rounding = body - Noise.Fractal(place * 0.965f, 3, Seed) + 0.7f * (billows - Billows(place * 0.992f));
        var color = Color.Lerp(CloudShade, CloudLight, 0.92f + rounding * 3.6f - thickness * 2);
        color = Screened(color, Halo(direction, 40) * (Moon ? 0.35f : 0.8f));
        color = Color.Lerp(Horizon, color, 0.4f + direction.Y * 5);
        return color.WithAlpha(0.96f * Maths.SmoothStep(0, 0.085f, thickness) * Maths.SmoothStep(0.01f, 0.09f, direction.Y));
    }

    float Billows(Vector2 place) => (Noise.Fractal(place * 5.5f, 3, Seed + 7) - 0.5f) * Raggedness;

    /// <summary>Sunlight is screened rather than added, so that a bright sky keeps its hue around the sun.</summary>
    Color Screened(Color color, float sunlight) =>
        Color.From(new(color.Rgb + (Vector3.One - color.Rgb) * SunColor.Rgb * sunlight, 1));
}

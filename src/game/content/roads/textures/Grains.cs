namespace Velkor.Game.Content;

/// <summary>The repeating textures of the road and the land. Most are nearly white, and take their colour from the vertices.</summary>
static class Grains
{
    const int AsphaltSize = 1024;

    public static readonly Texture Asphalt = Road(Tarmac);

    public static readonly Texture SnowyAsphalt = Road((u, v) =>
    {
        float x = Across(u), drift = TilingNoise.Rough(u, v, 40, 5, 4, seed: 5) - 0.5f;
        float cover = Maths.SmoothStep(5.7f, 7, x + drift * 2.2f) + 0.75f * Maths.SmoothStep(0.45f, 1.1f, 0.72f - WheelTracks(x) + drift * 1.2f);
        return Color.Lerp(Tarmac(u, v) * new Color(1, 1.08f, 1.22f), Color.Hex(0xF4F8FF), cover * (0.85f + 0.3f * Speck(u, v, AsphaltSize)));
    });

    public static readonly Texture Turf = Easel.Paint(256, 256, easel =>
    {
        for (int blade = 0; blade < 2600; blade++)
        {
            Vector2 foot = new(easel.Dice.Between(0, 256), easel.Dice.Between(0, 256));
            easel.Ink(Color.Grey(easel.Dice.Between(0.66f, 1), 0.6f)).Line(foot, foot + new Vector2(easel.Dice.Around(2), easel.Dice.Around(5)), 1.4f);
        }
    }, Mottled(128, 0.74f, 1, 5));

    public static readonly Texture Snow = Texture.FromPixels(256, 256, (u, v) =>
        Color.Lerp(new(0.85f, 0.9f, 0.98f), Color.White, 0.1f + TilingNoise.Rough(u, v, 3, 6, 4) * 1.1f + Speck(u, v, 256) * 0.15f));

    public static readonly Texture Paving = Mottled(256, 0.82f, 1, 6);

    public static readonly Texture WornPaint = Mottled(128, 0.74f, 1.12f, 24);

    public static readonly Texture Concrete = Easel.Paint(256, 256,
        easel => easel.Ink(Color.Black.WithAlpha(0.28f)).Box(0, 0, 3, 256).Ink(Color.Black.WithAlpha(0.13f)).Box(0, 0, 256, 2).Box(0, 128, 256, 2),
        Mottled(128, 0.86f, 1, 4));

    public static readonly Texture Rock = Texture.FromPixels(512, 512, (u, v) =>
    {
        float beds = TilingNoise.Rough(u, v + 0.05f * TilingNoise.Rough(u, v, 5, 3, 3, seed: 9), 3, 14, 4);
        float ledge = Maths.Repeat(beds * 6, 1), crack = Maths.SmoothStep(0.02f, 0, MathF.Abs(TilingNoise.Rough(u, v, 9, 3, 3, seed: 4) - 0.5f));
        return Color.Grey(0.72f + 0.22f * MathF.Sqrt(ledge) + 0.14f * TilingNoise.Rough(u, v, 32, 48, 2) - 0.14f * crack);
    });

    public static readonly Texture Ripples = Texture.FromPixels(256, 256, (u, v) =>
        Color.Lerp(new(0.7f, 0.8f, 0.86f), Color.White, Maths.SmoothStep(0.3f, 0.72f, TilingNoise.Rough(u, v, 5, 7, 3))));

    public static readonly Texture Halo = Texture.FromPixels(64, 64,
        (u, v) => Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - 2 * new Vector2(u - 0.5f, v - 0.5f).Length()), 2)), repeats: false);

    static Texture Mottled(int size, float dark, float light, int patches) => Texture.FromPixels(size, size, (u, v) =>
        Color.Grey(float.Lerp(dark, light, 0.8f * TilingNoise.Rough(u, v, patches, patches, 3) + 0.2f * Speck(u, v, size))));

    static float Speck(float u, float v, int size) => Noise.Hash((int)(u * size), (int)(v * size));

    /// <summary>The distance from the centre line.</summary>
    static float Across(float u) => MathF.Abs(2 * u - 1) * Carriageway.HalfWidth;

    /// <summary>1 where the wheels run, falling to 0 between.</summary>
    static float WheelTracks(float x) => Maths.SmoothStep(0.62f, 0.1f, MathF.Abs(MathF.Abs(x - (x < 3.5f ? 1.75f : 5.05f)) - 0.78f));

    static Color Tarmac(float u, float v)
    {
        float x = Across(u), streaks = TilingNoise.Rough(u, v, 110, 2, 2, seed: 3);
        float tone = 0.335f + 0.07f * (TilingNoise.Rough(u, v, 10, 8, 3) - 0.5f) + 0.035f * (streaks - 0.5f)
            - 0.07f * WheelTracks(x) * (0.4f + streaks)
            + 0.085f * (Speck(u, v, AsphaltSize) - 0.5f) + 0.04f * (TilingNoise.Smooth(u, v, 300, 300) - 0.5f);
        var dust = Color.Hex(0x8A8478) * (0.8f + 0.4f * Speck(u, v, AsphaltSize));
        return Color.Lerp(new(tone * 0.96f, tone, tone * 1.09f), dust, 0.75f * Maths.SmoothStep(6.65f, 7.3f, x + (streaks - 0.5f) * 0.4f));
    }

    static Texture Road(Func<float, float, Color> surface) => Easel.Paint(AsphaltSize, AsphaltSize, easel =>
    {
        for (int crack = 0; crack < 9; crack++)
        {
            Vector2 at = new(easel.Dice.Between(90, 930), easel.Dice.Between(60, 780));
            Vector2 heading = crack % 3 == 0 ? new(9, 0) : new(0, 9);
            for (int step = easel.Dice.Next(8, 22); step > 0; step--)
            {
                var next = at + heading + new Vector2(easel.Dice.Around(4), easel.Dice.Around(4));
                easel.Ink(0x14161B, 0.36f).Line(at, next, easel.Dice.Between(0.8f, 1.8f));
                at = next;
            }
        }
    }, Texture.FromPixels(AsphaltSize, AsphaltSize, surface));
}

/*
 * Computes each texture from noise at a point (u, v), and inks strokes over some of them with an
 * easel. Road draws the cracks for both asphalts, whose surface function sets the colour beneath,
 * and SnowyAsphalt lays its snow over what Tarmac returns. Mottled gives the plain grain that
 * several others use or paint on. The fields are initialised together when the class is first
 * used, and the patterns are wrapped so that repeats meet without a seam.
 */
namespace Velkor.Game.Content;

/// <summary>
/// The repeating textures of the road and the land. Most are nearly white, and take their colour from the vertices.
/// </summary>
static class Grains
{
    const int AsphaltSize = 1024;

    public static readonly Texture Asphalt = Road(Tarmac);

    public static readonly Texture SnowyAsphalt = Road((u, v) =>
    {
        float x = Across(u), drift = TilingNoise.Rough(u, v, 26, 12, 4, seed: 5) - 0.5f;
        // Snow lies fully from about 6.7 outwards, and thinly between the wheels. With no drift
        // the second term is 0 in a wheel track, and between tracks 0.34 * SmoothStep(0.35, 1.1,
        // 0.72), about 0.17.
        float cover = Maths.SmoothStep(5.9f, 6.7f, x + drift * 2.2f)
            + 0.34f * Maths.SmoothStep(0.35f, 1.1f, 0.72f - WheelTracks(x) + drift * 1.4f);
        return Color.Lerp(
            Tarmac(u, v) * new Color(1, 1.08f, 1.22f), Color.Hex(0xF4F8FF), cover * (0.85f + 0.3f * Speck(u, v, AsphaltSize)));
    });

    public static readonly Texture Turf = Easel.Paint(256, 256, easel =>
    {
        for (int blade = 0; blade < 2600; blade++)
        {
            Vector2 foot = new(easel.Dice.Between(0, 256), easel.Dice.Between(0, 256));
            easel.Ink(Color.Grey(easel.Dice.Between(0.66f, 1), 0.6f))
                .Line(foot, foot + new Vector2(easel.Dice.Around(2), easel.Dice.Around(5)), 1.4f);
        }
    }, Mottled(128, 0.74f, 1, 5));

    public static readonly Texture Snow = Texture.FromPixels(256, 256, (u, v) =>
        Color.Lerp(new(0.85f, 0.9f, 0.98f), Color.White,
            0.1f + TilingNoise.Rough(u, v, 3, 6, 4) * 1.1f + Speck(u, v, 256) * 0.15f));

    public static readonly Texture Paving = Mottled(256, 0.82f, 1, 6);

    public static readonly Texture WornPaint = Mottled(128, 0.74f, 1.12f, 24);

    /// <summary>
    /// The upright joint is drawn at the left edge only, as the next repeat supplies the right one.
    /// The fainter level joints at 0 and 128 make two rows to a repeat.
    /// </summary>
    public static readonly Texture Concrete = Easel.Paint(256, 256,
        easel => easel.Ink(Color.Black.WithAlpha(0.28f)).Box(0, 0, 3, 256).Ink(Color.Black.WithAlpha(0.13f))
            .Box(0, 0, 256, 2).Box(0, 128, 256, 2),
        Mottled(128, 0.86f, 1, 4));

    public static readonly Texture Shingles = Texture.FromPixels(256, 256, (u, v) =>
    {
        const int Courses = 9, Lengths = 4;
        // The remainder joins the piece cut by the right edge to its other half on the left. In
        // course 3 the shift is 1.11, so u = 0 gives piece 1, and u just under 1 gives 5 % 4 = 1.
        int course = (int)(v * Courses), piece = (int)(u * Lengths + course * 0.37f) % Lengths;
        // The edges of the step are reversed, so the shade is full where a course starts and gone
        // 0.28 of the way through it.
        return Color.Grey(0.88f + 0.12f * Noise.Hash(piece, course) - 0.3f * Maths.SmoothStep(0.28f, 0, v * Courses % 1));
    });

    public static readonly Texture Rock = Texture.FromPixels(512, 512, (u, v) =>
    {
        // Wavy beds, each broken into blocks that are light on top and shaded underneath.
        const int Beds = 11, Blocks = 7;
        float depth = (v + 0.16f * TilingNoise.Rough(u, v, 3, 4, 4, seed: 9)) * Beds;
        // Going from v = 0 to 1 adds exactly 11 to the depth, so the remainder brings back the
        // same bed at the seam.
        int bed = (int)depth % Beds;
        float along = (u + 0.12f * TilingNoise.Rough(u, v, 6, 7, 3, seed: 4)) * Blocks + 5 * Noise.Hash(bed, 0);
        float tone = Noise.Hash((int)along % Blocks, bed, 1), joint = Maths.SmoothStep(0.045f, 0, along % 1);
        // The fifth power holds the shade to the end of a bed: 0.03 halfway through, 0.59 at nine
        // tenths.
        float underside = MathF.Pow(depth % 1, 5) * (0.3f + tone);
        return Color.Grey(0.76f + 0.15f * tone + 0.16f * TilingNoise.Rough(u, v, 24, 48, 3) - 0.22f * underside - 0.14f * joint);
    });

    public static readonly Texture Ripples = Texture.FromPixels(256, 256, (u, v) =>
        Color.Lerp(new(0.7f, 0.8f, 0.86f), Color.White, Maths.SmoothStep(0.3f, 0.72f, TilingNoise.Rough(u, v, 5, 7, 3))));

    /// <summary>
    /// Only the alpha falls off, by the square: 1 in the middle, 0.25 halfway out, and 0 from the
    /// edge to the corners.
    /// </summary>
    public static readonly Texture Halo = Texture.FromPixels(64, 64,
        (u, v) => Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1 - 2 * new Vector2(u - 0.5f, v - 0.5f).Length()), 2)),
            repeats: false, smooth: true);

    static Texture Mottled(int size, float dark, float light, int patches) => Texture.FromPixels(size, size, (u, v) =>
        Color.Grey(float.Lerp(dark, light, 0.8f * TilingNoise.Rough(u, v, patches, patches, 3) + 0.2f * Speck(u, v, size))));

    /// <summary>
    /// One value for each texel, provided that size is the texture's own.
    /// </summary>
    static float Speck(float u, float v, int size) => Noise.Hash((int)(u * size), (int)(v * size));

    /// <summary>The distance from the centre line.</summary>
    static float Across(float u) => MathF.Abs(2 * u - 1) * Carriageway.HalfWidth;

    /// <summary>1 where the wheels run, falling to 0 between.</summary>
    static float WheelTracks(float x) =>
        Maths.SmoothStep(0.62f, 0.1f, MathF.Abs(MathF.Abs(x - (x < 3.5f ? 1.75f : 5.05f)) - 0.78f));

    static Color Tarmac(float u, float v)
    {
        // With 110 cells across and 2 along, the noise is drawn out into streaks that follow the
        // road.
        float x = Across(u), streaks = TilingNoise.Rough(u, v, 110, 2, 2, seed: 3);
        // The darker wheel tracks are centred 0.97, 2.53, 4.27 and 5.83 from the centre line,
        // which is 0.78 to either side of 1.75 and 5.05.
        float tone = 0.335f + 0.07f * (TilingNoise.Rough(u, v, 10, 8, 3) - 0.5f) + 0.035f * (streaks - 0.5f)
            - 0.07f * WheelTracks(x) * (0.4f + streaks)
            + 0.085f * (Speck(u, v, AsphaltSize) - 0.5f) + 0.04f * (TilingNoise.Smooth(u, v, 300, 300) - 0.5f);
        var dust = Color.Hex(0x8A8478) * (0.8f + 0.4f * Speck(u, v, AsphaltSize));
        return Color.Lerp(
            new(tone * 0.96f, tone, tone * 1.09f), dust, 0.75f * Maths.SmoothStep(6.65f, 7.3f, x + (streaks - 0.5f) * 0.4f));
    }

    static Texture Road(Func<float, float, Color> surface) => Easel.Paint(AsphaltSize, AsphaltSize, easel =>
    {
        for (int crack = 0; crack < 9; crack++)
        {
            Vector2 at = new(easel.Dice.Between(90, 930), easel.Dice.Between(60, 780));
            // Cracks 0, 3 and 6 run across the road, and the other six along it.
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

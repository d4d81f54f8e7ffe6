namespace Velkor.Desktop;

/// <summary>
/// Chooses the few lamps that matter most to one draw, and packs them strongest first as <c>surface.glsl</c> reads them:
/// the first are worked out for every pixel, the others for every vertex.
/// </summary>
sealed class LampPicker
{
    const int Most = 4, VectorsEach = 3;

    readonly Vector4[] packed = new Vector4[Most * VectorsEach];
    readonly float[] scores = new float[Most];

    public ReadOnlySpan<Vector4> Picked => packed;

    /// <summary>Whether any lamp reaches the box.</summary>
    public bool Pick(ReadOnlySpan<Lamp> lamps, in Bounds box)
    {
        Array.Clear(packed);
        Array.Clear(scores);
        foreach (ref readonly var lamp in lamps)
        {
            float score = Score(lamp, box);
            if (score <= scores[Most - 1])
                continue;
            int place = Most - 1;
            for (; place > 0 && scores[place - 1] < score; place--)
            {
                scores[place] = scores[place - 1];
                packed.AsSpan((place - 1) * VectorsEach, VectorsEach).CopyTo(packed.AsSpan(place * VectorsEach));
            }
            scores[place] = score;
            Pack(lamp, packed.AsSpan(place * VectorsEach));
        }
        return scores[0] > 0;
    }

    /// <summary>Higher for lamps that are strong, wide and near the eye; 0 or less for those that miss the box.</summary>
    static float Score(in Lamp lamp, in Bounds box)
    {
        float ahead = Vector3.Dot(box.Center - lamp.Place, lamp.Direction)
            + Vector3.Dot(box.Extents, Vector3.Abs(lamp.Direction));
        if (lamp.ConeAngle < 180 && ahead < 0)
            return 0;
        float gap = Vector3.Distance(lamp.Place, Vector3.Clamp(lamp.Place, box.Min, box.Max));
        return (lamp.Range - gap) * lamp.Color.Length() / (lamp.Place.Length() + 10);
    }

    static void Pack(in Lamp lamp, Span<Vector4> vectors)
    {
        // A spot fades from its rim to 40% of its angle; the shader gets that ramp as a scale and an offset.
        float halfAngle = lamp.ConeAngle / 2 * Maths.ToRadians, rim = MathF.Cos(halfAngle);
        float scale = lamp.ConeAngle < 180 ? 1 / (MathF.Cos(halfAngle * 0.4f) - rim + 1e-5f) : 0;
        vectors[0] = new(lamp.Place, 1 / (lamp.Range * lamp.Range));
        vectors[1] = new(lamp.Color, scale > 0 ? -rim * scale : 1);
        vectors[2] = new(lamp.Direction * scale, 0);
    }
}

namespace Velkor.Desktop;

/// <summary>
/// Chooses the few lamps that matter most to one draw, and packs them as <c>surface.glsl</c> reads them: the first are
/// worked out for every pixel, the others for every vertex. Spots with narrow cones come first, for their light turns
/// too sharply for a vertex to carry; wide ones and points spread their light softly.
/// </summary>
sealed class LampPicker
{
    const int Most = 4, VectorsEach = 3;
    const float NarrowestSoftCone = 90;

    readonly Vector4[] packed = new Vector4[Most * VectorsEach], chosen = new Vector4[Most * VectorsEach];
    readonly float[] scores = new float[Most];
    readonly bool[] sharp = new bool[Most];

    public ReadOnlySpan<Vector4> Picked => packed;

    /// <summary>How many of those picked are narrow spots.</summary>
    public int SharpCount { get; private set; }

    /// <summary>Whether a lamp is a narrow spot, whose light only a pixel can carry.</summary>
    public static bool IsSharp(in Lamp lamp) => lamp.ConeAngle < NarrowestSoftCone;

    /// <summary>Whether any lamp reaches the box.</summary>
    public bool Pick(ReadOnlySpan<Lamp> lamps, in Bounds box)
    {
        Array.Clear(chosen);
        Array.Clear(scores);
        foreach (ref readonly var lamp in lamps)
        {
            float score = Score(lamp, box);
            if (score <= scores[Most - 1])
                continue;
            int place = Most - 1;
            for (; place > 0 && scores[place - 1] < score; place--)
            {
                (scores[place], sharp[place]) = (scores[place - 1], sharp[place - 1]);
                chosen.AsSpan((place - 1) * VectorsEach, VectorsEach).CopyTo(chosen.AsSpan(place * VectorsEach));
            }
            (scores[place], sharp[place]) = (score, IsSharp(lamp));
            Pack(lamp, chosen.AsSpan(place * VectorsEach));
        }

        // The sharp ones first, each kind strongest first.
        Array.Clear(packed);
        int next = 0;
        SharpCount = 0;
        foreach (bool sharpOnes in (ReadOnlySpan<bool>)[true, false])
        {
            for (int i = 0; i < Most && scores[i] > 0; i++)
            {
                if (sharp[i] != sharpOnes)
                    continue;
                chosen.AsSpan(i * VectorsEach, VectorsEach).CopyTo(packed.AsSpan(next++ * VectorsEach));
                SharpCount += sharpOnes ? 1 : 0;
            }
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

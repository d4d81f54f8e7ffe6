namespace Velkor.Game.Content;

/// <summary>Repeatable noise in 0..1 that tiles, so that neither a texture nor the edge of a road set shows a join.</summary>
static class Noise
{
    public static float Hash(int x, int y, int seed = 0)
    {
        uint h = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 12) * 0x297A2D39;
        return (h >> 8) / 16777216f;
    }

    /// <summary>Smooth hills, <paramref name="across"/> by <paramref name="down"/> of them in each unit square.</summary>
    public static float Smooth(float u, float v, int across, int down, int seed = 0)
    {
        float x = Maths.Repeat(u, 1) * across, y = Maths.Repeat(v, 1) * down;
        int left = (int)x % across, top = (int)y % down, right = (left + 1) % across, bottom = (top + 1) % down;
        float tx = Maths.SmoothStep(0, 1, x % 1), ty = Maths.SmoothStep(0, 1, y % 1);
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), tx),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), tx), ty);
    }

    /// <summary>Smooth hills with ever finer ones on top.</summary>
    public static float Rough(float u, float v, int across, int down, int octaves, int seed = 0)
    {
        float sum = 0, total = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            float weight = 1f / (1 << octave);
            sum += weight * Smooth(u, v, across << octave, down << octave, seed + octave);
            total += weight;
        }
        return sum / total;
    }

    public static float Between(this Random dice, float low, float high) => low + (high - low) * dice.NextSingle();

    /// <summary>A number within <paramref name="reach"/> of zero.</summary>
    public static float Around(this Random dice, float reach) => dice.Between(-reach, reach);

    public static T OneOf<T>(this Random dice, params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}

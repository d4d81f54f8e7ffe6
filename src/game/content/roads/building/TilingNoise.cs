namespace Velkor.Game.Content;

/// <summary>Repeatable noise in 0..1 that tiles, so that neither a texture nor the edge of a road set shows a join.</summary>
static class TilingNoise
{
    /// <summary>Smooth hills, <paramref name="across"/> by <paramref name="down"/> of them in each unit square.</summary>
    public static float Smooth(float u, float v, int across, int down, int seed = 0)
    {
        float x = Maths.Repeat(u, 1) * across, y = Maths.Repeat(v, 1) * down;
        int left = (int)x % across, top = (int)y % down, right = (left + 1) % across, bottom = (top + 1) % down;
        float tx = Maths.SmoothStep(0, 1, x % 1), ty = Maths.SmoothStep(0, 1, y % 1);
        return float.Lerp(
            float.Lerp(Noise.Hash(left, top, seed), Noise.Hash(right, top, seed), tx),
            float.Lerp(Noise.Hash(left, bottom, seed), Noise.Hash(right, bottom, seed), tx), ty);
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
}

namespace Velkor.Engine;

/// <summary>Smooth randomness from 0 to 1 that is always the same at the same place. Its features are about 1 across.</summary>
public static class Noise
{
    public static float At(Vector2 place, int seed = 0)
    {
        float left = MathF.Floor(place.X), bottom = MathF.Floor(place.Y);
        int x = (int)left, y = (int)bottom;
        float across = Maths.SmoothStep(0, 1, place.X - left);
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), across),
            float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), across),
            Maths.SmoothStep(0, 1, place.Y - bottom));
    }

    /// <summary>Layers of noise, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(Vector2 place, int octaves, int seed = 0)
    {
        float sum = 0, total = 0, weight = 1;
        for (int octave = 0; octave < octaves; octave++, weight /= 2)
        {
            sum += At(place, seed + octave) * weight;
            total += weight;
            // Turning each layer hides the grid.
            place = new(1.6f * place.X + 1.2f * place.Y, 1.6f * place.Y - 1.2f * place.X);
        }
        return sum / total;
    }

    /// <summary>An unrelated value for every cell of a grid.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFFFF) / (float)0x1000000;
    }
}

using SkiaSharp;

namespace Velkor.Engine;

/// <summary>How a control's state shows on everything inside it: lighter or darker, and drained of colour from 0 to 1.</summary>
readonly record struct Tone(float Light, float Drained)
{
    const int MostFiltersKept = 512;

    static readonly Dictionary<(uint, Tone), SKColorFilter> filters = [];

    /// <summary>The filter that multiplies by a tint and then applies this tone; null when that changes nothing.</summary>
    public SKColorFilter? Filter(Color tint)
    {
        if (this == default && tint.Rgb == Vector3.One) return null;
        var key = ((uint)tint.WithAlpha(1).ToSkia(), new Tone(MathF.Round(Light, 2), MathF.Round(Drained, 1)));
        if (filters.TryGetValue(key, out var filter)) return filter;
        if (filters.Count == MostFiltersKept) filters.Clear();
        return filters[key] = SKColorFilter.CreateColorMatrix(key.Item2.Matrix(tint.Rgb));
    }

    float[] Matrix(Vector3 tint)
    {
        var luminance = new Vector3(0.3f, 0.55f, 0.15f);
        var slate = new Vector3(0.58f, 0.65f, 0.8f);
        var matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                float weight = Maths.Lerp(row == column ? 1 : 0, luminance[column] * slate[row], Drained);
                matrix[row * 5 + column] = weight * tint[column] * (1 + Light);
            }
            matrix[row * 5 + 4] = MathF.Max(Light, 0) * 0.25f;
        }
        matrix[18] = 1;
        return matrix;
    }
}

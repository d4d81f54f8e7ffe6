namespace Velkor.Engine;

/// <summary>A value that each particle draws for itself. Write a number, or a pair of the least and the most.</summary>
public readonly record struct Spread(float Min, float Max)
{
    /// <summary>Always the same value.</summary>
    public static implicit operator Spread(float value) => new(value, value);

    /// <summary>Evenly from the least to the most.</summary>
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

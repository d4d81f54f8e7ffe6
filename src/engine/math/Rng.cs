namespace Velkor.Engine;

/// <summary>
/// The game's random numbers. What only decorates keeps a <see cref="Random"/> of its own and leaves these alone.
/// </summary>
public static class Rng
{
    static Random source = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number in [min, end), or <paramref name="min"/> when there is none.</summary>
    public static int Range(int min, int end) => end > min ? source.Next(min, end) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];
}

namespace Velkor.Engine;

/// <summary>
/// The game's random numbers. What only decorates keeps a <see cref="Random"/> of its own and leaves these alone.
/// </summary>
public static class Rng
{
    static Random source = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Value => source.NextSingle();

    /// <summary>Starts the random source again, so that a run can be repeated.</summary>
    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number in [min, end), or <paramref name="min"/> when there is none.</summary>
    public static int Range(int min, int end) => end > min ? source.Next(min, end) : min;

    /// <summary>A number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>One of the choices, each as likely.</summary>
    public static T Pick<T>(IReadOnlyList<T> choices) => choices[source.Next(choices.Count)];
}

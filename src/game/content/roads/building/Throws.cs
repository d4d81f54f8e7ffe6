namespace Velkor.Game.Content;

/// <summary>Scenery throws dice of its own, so that it looks the same in every race and can be built on any thread.</summary>
static class Throws
{
    public static float Between(this Random dice, float low, float high) => low + (high - low) * dice.NextSingle();

    /// <summary>A number within <paramref name="reach"/> of zero.</summary>
    public static float Around(this Random dice, float reach) => dice.Between(-reach, reach);

    public static T OneOf<T>(this Random dice, params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
}

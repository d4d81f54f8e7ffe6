using System.Collections.Concurrent;
using Avalonia.Platform;
using SkiaSharp;

namespace Velkor.Engine;

/// <summary>The weights of the typeface.</summary>
public enum FontWeight { Regular, Medium, SemiBold, Bold }

/// <summary>The one typeface, in its weights. Safe to use from any thread.</summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    static readonly ConcurrentDictionary<FontWeight, SKTypeface> typefaces = [];

    /// <summary>The typeface at a weight, loaded once.</summary>
    public static SKTypeface Typeface(FontWeight weight = FontWeight.Bold) =>
        typefaces.GetOrAdd(weight, static weight =>
        {
            using var file = Open(weight);
            return SKTypeface.FromData(SKData.Create(file));
        });

    internal static Stream Open(FontWeight weight) =>
        new StandardAssetLoader().Open(new Uri($"avares://Avalonia.Fonts.Inter/Assets/Inter-{weight}.ttf"));
}

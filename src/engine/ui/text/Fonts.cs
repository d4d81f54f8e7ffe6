using System.Collections.Concurrent;
using Avalonia.Platform;
using SkiaSharp;

namespace Velkor.Engine;

/// <summary>The weights of the typeface.</summary>
public enum FontWeight { Regular, Medium, SemiBold, Bold }

/// <summary>
/// The one typeface, in its weights, and the system's typefaces that stand in for characters it lacks, such as Chinese and
/// Japanese. Safe to use from any thread.
/// </summary>
public static class Fonts
{
    /// <summary>The height of a capital letter, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    /// <summary>The face of the game's own typeface; other faces are stand-ins from the system.</summary>
    internal const int Own = 0;

    static readonly ConcurrentDictionary<FontWeight, SKTypeface> typefaces = [];
    static readonly ConcurrentDictionary<(int Character, FontWeight Weight), int> faceOfCharacter = [];
    static readonly List<SKTypeface> standIns = [];

    /// <summary>The typeface at a weight, loaded once.</summary>
    public static SKTypeface Typeface(FontWeight weight = FontWeight.Bold) =>
        typefaces.GetOrAdd(weight, static weight =>
        {
            using var file = Open(weight);
            return SKTypeface.FromData(SKData.Create(file));
        });

    internal static SKTypeface Typeface(int face, FontWeight weight)
    {
        if (face == Own) return Typeface(weight);
        lock (standIns) return standIns[face - 1];
    }

    /// <summary>A stand-in without the weight asked for, such as one that is regular only, is thickened when drawn.</summary>
    internal static bool NeedsThickening(int face, FontWeight weight) =>
        face != Own && (int)Typeface(face, weight).FontStyle.Weight + 200 <= (int)WeightOf(weight);

    /// <summary>
    /// The face that draws a character that the game's typeface lacks, or <see cref="Own"/> where the system has none, which
    /// then draws its empty box. Each character is looked up once.
    /// </summary>
    internal static int StandInFor(int character, FontWeight weight) =>
        faceOfCharacter.GetOrAdd((character, weight), static key =>
        {
            var style = new SKFontStyle(WeightOf(key.Weight), SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
            var found = SKFontManager.Default.MatchCharacter(null, style, null, key.Character);
            if (found is null || !Draws(found, key.Character)) found = SearchFamilies(style, key.Character);
            if (found is null) return Own;
            lock (standIns)
            {
                int known = standIns.FindIndex(typeface =>
                    typeface.FamilyName == found.FamilyName && typeface.FontStyle.Weight == found.FontStyle.Weight);
                if (known >= 0) return known + 1;
                standIns.Add(found);
                return standIns.Count;
            }
        });

    // Some font managers match no characters at all; their families are then tried one by one.
    static SKTypeface? SearchFamilies(SKFontStyle style, int character)
    {
        foreach (var family in SKFontManager.Default.FontFamilies)
            if (SKFontManager.Default.MatchFamily(family, style) is { } typeface && Draws(typeface, character)) return typeface;
        return null;
    }

    static bool Draws(SKTypeface typeface, int character)
    {
        using var font = typeface.ToFont();
        return font.ContainsGlyph(character);
    }

    internal static Stream Open(FontWeight weight) =>
        new StandardAssetLoader().Open(new Uri($"avares://Avalonia.Fonts.Inter/Assets/Inter-{weight}.ttf"));

    static SKFontStyleWeight WeightOf(FontWeight weight) => weight switch
    {
        FontWeight.Regular => SKFontStyleWeight.Normal,
        FontWeight.Medium => SKFontStyleWeight.Medium,
        FontWeight.SemiBold => SKFontStyleWeight.SemiBold,
        _ => SKFontStyleWeight.Bold,
    };
}

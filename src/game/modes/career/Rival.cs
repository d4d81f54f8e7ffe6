/*
 * Holds the career's opponents as immutable records and derives from their flags the colour and
 * the billing that the map and the race panel show. Ordinary men come straight from the
 * constructor, while Woman and Boss each set one flag.
 */
namespace Velkor.Game;

/// <summary>Somebody to beat in the career.</summary>
/// <param name="Portrait">The number of a picture in <c>rivals/</c>.</param>
public sealed record Rival(string Name, int Portrait, bool IsFemale = false, bool IsBoss = false)
{
    public static readonly Rival
        Jace = new("Jace", 0), Marco = new("Marco", 1), Dario = new("Dario", 2), Kenji = new("Kenji", 3),
        Rafe = new("Rafe", 4), Otto = new("Otto", 5), Zane = new("Zane", 6);

    public static readonly Rival
        Mia = Woman("Mia", 7), Nadia = Woman("Nadia", 8), Yuna = Woman("Yuna", 9), Roxy = Woman("Roxy", 10),
        Freya = Woman("Freya", 11);

    /// <summary>
    /// Viper carries both flags, so she gets the female colour and is still billed as "Viper
    /// (BOSS)". Her portrait is 13 and Baron's 14, so the numbers do not follow the order of
    /// declaration.
    /// </summary>
    public static readonly Rival
        Brakk = Boss("Brakk", 12), Baron = Boss("Baron", 14), Viper = Boss("Viper", 13) with { IsFemale = true },
        Onyx = Boss("Onyx", 15), Rex = Boss("Rex", 16);

    /// <summary>
    /// Color reads these on request, so it does no harm that the rivals above are created first.
    /// </summary>
    static readonly Color maleColorCode = new(0.0901f, 0.5294f, 0.745f), femaleColorCode = new(0.898f, 0.5098f, 0.5725f);

    public Picture Face => Picture.Named($"rivals/{Portrait}");

    public Color Color => IsFemale ? femaleColorCode : maleColorCode;

    /// <summary>The name as the map announces it.</summary>
    public string Billing => IsBoss ? $"{Name} (BOSS)" : Name;

    static Rival Woman(string name, int portrait) => new(name, portrait, IsFemale: true);

    static Rival Boss(string name, int portrait) => new(name, portrait, IsBoss: true);
}

using System.Globalization;

namespace Velkor.Engine;

/// <summary>The kind of value under a key.</summary>
public enum PrefKind { Int, Float, Text }

/// <summary>One stored value. Only the member that its <see cref="Kind"/> names means anything.</summary>
public readonly record struct PrefValue(PrefKind Kind, int Int = 0, float Float = 0, string Text = "")
{
    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>The reverse of <see cref="ToString"/>; null when the text is not a value of that kind.</summary>
    public static PrefValue? Parse(PrefKind kind, string text) => kind switch
    {
        PrefKind.Int when int.TryParse(text, Invariant, out var whole) => new PrefValue(kind, Int: whole),
        PrefKind.Float when float.TryParse(text, Invariant, out var number) => new PrefValue(kind, Float: number),
        PrefKind.Text => new PrefValue(kind, Text: text),
        _ => null,
    };

    public override string ToString() => Kind switch
    {
        PrefKind.Int => Int.ToString(Invariant),
        PrefKind.Float => Float.ToString(Invariant),
        _ => Text,
    };
}

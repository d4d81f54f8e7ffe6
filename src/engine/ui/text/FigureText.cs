using System.Globalization;
using System.Runtime.CompilerServices;

namespace Velkor.Engine;

/// <summary>Takes an interpolated string for <see cref="Label.Write"/> without allocating. Meant for a line or two.</summary>
[InterpolatedStringHandler]
public struct FigureText
{
    // Room for a countdown on two lines with its colour tags.
    const int Capacity = 128;

    Characters characters;
    int length;

    public FigureText(int literalLength, int formattedCount) { }

    [System.Diagnostics.CodeAnalysis.UnscopedRef]
    internal readonly ReadOnlySpan<char> Written => characters[..length];

    public void AppendLiteral(string text)
    {
        if (text.TryCopyTo(characters[length..])) length += text.Length;
    }

    public void AppendFormatted(string text) => AppendLiteral(text);

    /// <summary>Formats a number into the text without making a string of it.</summary>
    public void AppendFormatted<T>(T number, string? format = null) where T : struct, ISpanFormattable
    {
        if (number.TryFormat(characters[length..], out int written, format, CultureInfo.InvariantCulture)) length += written;
    }

    [InlineArray(Capacity)]
    struct Characters
    {
        char first;
    }
}

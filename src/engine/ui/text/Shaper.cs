using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Velkor.Engine;

/// <summary>
/// One drawn letter. <c>Index</c> is its place in the plain text; the position is its baseline's left end, y down.
/// </summary>
record struct Glyph(ushort Id, int Index, int Span, float Size, float Advance, Vector2 Position = default);

/// <summary>Turns characters into kerned glyphs.</summary>
static class Shaper
{
    const int UnitsPerSize = 2048;

    // Ligatures are off so that a caret can stand between any two letters, and "2x" stays the letters that were written.
    static readonly Feature[] proportional = [Feature.Parse("-liga"), Feature.Parse("-calt")];
    static readonly Feature[] tabular = [.. proportional, Feature.Parse("tnum")];
    static readonly Dictionary<FontWeight, Font> fonts = [];
    static readonly Buffer buffer = new();

    public static Glyph[] Shape(RichText text, TextStyle style)
    {
        var glyphs = new List<Glyph>(text.Plain.Length);
        lock (buffer)
        {
            for (int span = 0; span < text.Spans.Count; span++) ShapeSpan(text, span, style, glyphs);
        }
        return [.. glyphs];
    }

    static void ShapeSpan(RichText text, int span, TextStyle style, List<Glyph> glyphs)
    {
        var (start, length, format) = text.Spans[span];
        if (length == 0) return;
        buffer.ClearContents();
        buffer.AddUtf16(text.Plain, start, length);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        FontOf(style.Weight).Shape(buffer, style.Tabular ? tabular : proportional);

        float size = (format.Size ?? style.Size) * format.Scale;
        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < shapes.Length; i++)
        {
            int index = (int)shapes[i].Cluster;
            float advance = (float)places[i].XAdvance / UnitsPerSize + style.Tracking + style.Heft;
            if (char.IsControl(text.Plain[index])) advance = 0;
            glyphs.Add(new Glyph((ushort)shapes[i].Codepoint, index, span, size, advance * size));
        }
    }

    static Font FontOf(FontWeight weight)
    {
        if (fonts.TryGetValue(weight, out var font)) return font;
        using var file = Fonts.Open(weight);
        var data = SkiaSharp.SKData.Create(file);
        font = new Font(new Face(new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose), 0));
        font.SetScale(UnitsPerSize, UnitsPerSize);
        return fonts[weight] = font;
    }
}

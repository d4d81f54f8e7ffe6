using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Velkor.Engine;

/// <summary>
/// One drawn letter. <c>Index</c> is its place in the plain text; the position is its baseline's left end, y down. <c>Face</c>
/// is <see cref="Fonts.Own"/>, or a stand-in for a character that the game's typeface lacks.
/// </summary>
record struct Glyph(ushort Id, int Index, int Span, float Size, float Advance, Vector2 Position = default, int Face = Fonts.Own);

/// <summary>Turns characters into kerned glyphs, each in the game's typeface where it has the letter.</summary>
static class Shaper
{
    const int UnitsPerSize = 2048;

    // The game's typeface has every letter of plain ASCII.
    const char AlwaysOwn = (char)0x80;

    // Ligatures are off so that a caret can stand between any two letters, and "2x" stays the letters that were written.
    static readonly Feature[] proportional = [Feature.Parse("-liga"), Feature.Parse("-calt")];
    static readonly Feature[] tabular = [.. proportional, Feature.Parse("tnum")];
    static readonly Dictionary<(int Face, FontWeight Weight), Font> fonts = [];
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

    // A span is shaped in runs of one face, so that kerning works within each and missing letters come from the system.
    static void ShapeSpan(RichText text, int span, TextStyle style, List<Glyph> glyphs)
    {
        var (start, length, _) = text.Spans[span];
        int end = start + length;
        for (int run = start; run < end;)
        {
            int face = FaceAt(text.Plain, run, style.Weight, out int width), next = run + width;
            while (next < end && FaceAt(text.Plain, next, style.Weight, out width) == face) next += width;
            ShapeRun(text, span, run, next - run, face, style, glyphs);
            run = next;
        }
    }

    static int FaceAt(string plain, int index, FontWeight weight, out int width)
    {
        width = 1;
        if (plain[index] < AlwaysOwn) return Fonts.Own;
        Rune.DecodeFromUtf16(plain.AsSpan(index), out var character, out width);
        if (Rune.IsControl(character) || FontOf(Fonts.Own, weight).TryGetGlyph((uint)character.Value, out _)) return Fonts.Own;
        return Fonts.StandInFor(character.Value, weight);
    }

    static void ShapeRun(RichText text, int span, int start, int length, int face, TextStyle style, List<Glyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text.Plain, start, length);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        FontOf(face, style.Weight).Shape(buffer, style.Tabular ? tabular : proportional);

        var format = text.Spans[span].Format;
        float size = (format.Size ?? style.Size) * format.Scale;
        var shapes = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < shapes.Length; i++)
        {
            int index = (int)shapes[i].Cluster;
            float advance = (float)places[i].XAdvance / UnitsPerSize + style.Tracking + style.Heft;
            if (char.IsControl(text.Plain[index])) advance = 0;
            glyphs.Add(new Glyph((ushort)shapes[i].Codepoint, index, span, size, advance * size, Face: face));
        }
    }

    static Font FontOf(int face, FontWeight weight)
    {
        if (fonts.TryGetValue((face, weight), out var font)) return font;
        int collectionIndex = 0;
        SkiaSharp.SKData data;
        if (face == Fonts.Own)
        {
            using var file = Fonts.Open(weight);
            data = SkiaSharp.SKData.Create(file);
        }
        else
        {
            using var file = Fonts.Typeface(face, weight).OpenStream(out collectionIndex);
            data = SkiaSharp.SKData.Create(file);
        }
        font = new Font(new Face(new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose), collectionIndex));
        font.SetScale(UnitsPerSize, UnitsPerSize);
        return fonts[(face, weight)] = font;
    }
}

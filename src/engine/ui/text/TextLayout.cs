namespace Velkor.Engine;

/// <summary>
/// Text broken into lines and shrunk until it fits its room, but never below <see cref="Legible"/>: text that still does
/// not fit wraps, and what finds no room at all ends in an ellipsis. Positions count from the block's top left, y down.
/// </summary>
sealed class TextLayout
{
    /// <summary>The smallest letters that text shrinks to, in units: what stays readable on a small window.</summary>
    public const float Legible = 22;

    const float ShrinkStep = 0.96f;
    const float Tolerance = 0.01f;
    const string Ellipsis = "\u2026";

    readonly record struct Line(int Start, int End, float Width, float Size);

    readonly List<Line> lines = [];
    Glyph[] glyphs;

    /// <param name="room">The box to fit; an axis of zero is unbounded.</param>
    /// <param name="wrap">Whether the text may take more lines; otherwise it shrinks to fit one, and wraps only when it
    /// cannot shrink further.</param>
    /// <param name="whole">Keeps every letter on one line, for text that is being typed: it only shrinks.</param>
    public TextLayout(RichText text, TextStyle style, Vector2 room, TextAlign align, bool wrap, bool whole = false)
    {
        (Text, Style) = (text, style);
        glyphs = Shaper.Shape(text, style);
        room = new Vector2(room.X > 0 ? room.X : float.PositiveInfinity, room.Y > 0 ? room.Y : float.PositiveInfinity);
        float smallest = SmallestScale();
        bool fits;
        while (!(fits = TryFit(room / Scale, wrap)) && Scale > smallest) Scale = MathF.Max(smallest, Scale * ShrinkStep);
        // Text that wanted one line and cannot take all it needs on more ends on its one line.
        if (!fits && !wrap && !whole && !(fits = TryFit(room / Scale, wrap: true))) TryFit(room / Scale, wrap);
        if (!fits && !whole) CutToFit(room / Scale, wrap);
        Place(align);
    }

    public RichText Text { get; }

    public TextStyle Style { get; }

    /// <summary>1, or less when the text had to shrink.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Whether the text was cut short to fit, and ends in an ellipsis.</summary>
    public bool IsCut { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    public ReadOnlySpan<Glyph> Glyphs => glyphs;

    public TextLink? LinkAt(Vector2 point)
    {
        foreach (var glyph in glyphs)
        {
            var box = new Rect(glyph.Position - new Vector2(0, glyph.Size), new Vector2(glyph.Advance, glyph.Size * 1.3f));
            if (Text.Spans[glyph.Span].Format.Link is { } link && box.Contains(point)) return Text.Links[link];
        }
        return null;
    }

    /// <summary>Where a caret stands before the character at an index, in a text of one line.</summary>
    public float CaretX(int index)
    {
        foreach (var glyph in glyphs)
            if (glyph.Index >= index) return glyph.Position.X;
        return Size.X;
    }

    /// <summary>The caret place nearest to an x, in a text of one line.</summary>
    public int CaretAt(float x)
    {
        foreach (var glyph in glyphs)
            if (x < glyph.Position.X + glyph.Advance / 2) return glyph.Index;
        return Text.Plain.Length;
    }

    // Letters already under the legible size are not made smaller still.
    float SmallestScale()
    {
        float smallest = float.PositiveInfinity;
        foreach (var glyph in glyphs) smallest = MathF.Min(smallest, glyph.Size);
        return glyphs.Length == 0 ? 1 : MathF.Min(1, Legible / smallest);
    }

    // Keeps the lines that fit the room's height, and shortens the last of them until its ellipsis fits too.
    void CutToFit(Vector2 room, bool wrap)
    {
        float height = 0;
        int kept = 0;
        for (; kept < lines.Count; kept++)
        {
            height += lines[kept].Size * Style.LineSpacing;
            float leading = lines[0].Size * (Style.LineSpacing - 1);
            if (kept > 0 && height - leading > room.Y + Tolerance) break;
        }
        var last = lines[Math.Max(kept, 1) - 1];
        var ellipsis = Shaper.Shape(RichText.Literal(Ellipsis), Style)[0];
        int end = last.End;
        float width = last.Width, size = glyphs[last.Start].Size, dots = ellipsis.Advance * size / ellipsis.Size;
        while (end > last.Start && (width + dots > room.X + Tolerance || IsBlank(glyphs[end - 1])))
            width -= glyphs[--end].Advance;
        var mark = glyphs[Math.Max(end - 1, last.Start)];
        ellipsis = ellipsis with { Index = mark.Index, Span = mark.Span, Size = size, Advance = dots };
        glyphs = [.. glyphs[..end], ellipsis];
        IsCut = true;
        TryFit(room, wrap);
    }

    bool IsBlank(in Glyph glyph) => char.IsWhiteSpace(Text.Plain[glyph.Index]);

    bool TryFit(Vector2 room, bool wrap)
    {
        lines.Clear();
        for (int start = 0; start < glyphs.Length; start = lines[^1].End)
            lines.Add(NextLine(start, wrap ? room.X : float.PositiveInfinity));

        var size = Vector2.Zero;
        foreach (var line in lines) size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Size * Style.LineSpacing);
        Size = size * Scale;
        // The leading above the first line and below the last holds no ink, so it may stick out.
        float leading = lines.Count > 0 ? lines[0].Size * (Style.LineSpacing - 1) : 0;
        return size.X <= room.X + Tolerance && size.Y - leading <= room.Y + Tolerance;
    }

    Line NextLine(int start, float maxWidth)
    {
        var line = new Line(start, start, 0, 0);
        Line? atLastBlank = null;
        while (line.End < glyphs.Length)
        {
            var glyph = glyphs[line.End];
            char character = Text.Plain[glyph.Index];
            line = line with { End = line.End + 1, Size = MathF.Max(line.Size, glyph.Size) };
            if (character == '\n') break;
            if (character == ' ' && line.End > start + 1) atLastBlank = line;
            line = line with { Width = line.Width + glyph.Advance };
            if (character != ' ' && line.Width > maxWidth + Tolerance && atLastBlank is { } broken) return broken;
        }
        return line;
    }

    void Place(TextAlign align)
    {
        float top = 0;
        foreach (var line in lines)
        {
            float height = line.Size * Style.LineSpacing * Scale;
            var lineAlign = Text.Spans[glyphs[line.Start].Span].Format.Align ?? align;
            // Capitals, not the whole em box, are centred on the line: that is what looks centred on a button.
            var pen = new Vector2(
                (Size.X - line.Width * Scale) * (int)lineAlign / 2,
                top + (height + line.Size * Scale * Fonts.CapHeight) / 2);
            foreach (ref var glyph in glyphs.AsSpan(line.Start..line.End))
            {
                glyph = glyph with { Position = pen, Size = glyph.Size * Scale, Advance = glyph.Advance * Scale };
                pen.X += glyph.Advance;
            }
            top += height;
        }
    }
}

namespace Velkor.Engine;

/// <summary>
/// Text broken into lines and shrunk until it fits its room. Positions count from the block's top left, y down.
/// </summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.96f;
    const float SmallestScale = 0.1f;
    const float Tolerance = 0.01f;

    readonly record struct Line(int Start, int End, float Width, float Size);

    readonly Glyph[] glyphs;
    readonly List<Line> lines = [];

    /// <param name="room">The box to fit; an axis of zero is unbounded.</param>
    public TextLayout(RichText text, TextStyle style, Vector2 room, TextAlign align, bool wrap)
    {
        (Text, Style) = (text, style);
        glyphs = Shaper.Shape(text, style);
        room = new Vector2(room.X > 0 ? room.X : float.PositiveInfinity, room.Y > 0 ? room.Y : float.PositiveInfinity);
        while (!TryFit(room / Scale, wrap) && Scale > SmallestScale) Scale *= ShrinkStep;
        Place(align);
    }

    public RichText Text { get; }

    public TextStyle Style { get; }

    /// <summary>1, or less when the text had to shrink.</summary>
    public float Scale { get; } = 1;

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

using System.Globalization;

namespace Velkor.Engine;

/// <summary>
/// A short text that changes all the time, such as a speed or a countdown. Each character is drawn once and then stamped side
/// by side, so a new value costs no layout, no rasterising and no memory. It may break into lines at <c>\n</c>, each placed by
/// the label's alignment, and <c>&lt;color=#hex&gt;</c> tags colour what they hold.
/// </summary>
sealed class Figure
{
    const int DeepestColor = 4;

    static readonly Dictionary<(TextStyle, char), TextLayout> layouts = [];

    Dictionary<char, Letter> letters = [];
    readonly List<Placed> stamps = [];
    readonly List<float> lineWidths = [];
    readonly Color?[] colors = new Color?[DeepestColor];
    TextStyle? style;
    float lineHeight;

    // The backing and the face of every letter, each after the other, in one raster: a figure costs two draws at most.
    PictureSheet? sheet;
    RasterSlot sheetSlot;

    public Vector2 Size { get; private set; }

    public bool IsBlank => stamps.TrueForAll(static stamp => char.IsWhiteSpace(stamp.Letter.Character));

    public void Set(ReadOnlySpan<char> text, TextStyle wanted)
    {
        Prepare(text, wanted);
        stamps.Clear();
        lineWidths.Clear();
        lineWidths.Add(0);
        lineHeight = 0;
        int depth = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && TakeTag(text[i..], ref depth) is int tagLength and > 0)
            {
                i += tagLength - 1;
                continue;
            }
            if (text[i] == '\n')
            {
                lineWidths.Add(0);
                continue;
            }
            var letter = letters[text[i]];
            stamps.Add(new Placed(letter, lineWidths.Count - 1, depth > 0 ? colors[depth - 1] : null));
            lineWidths[^1] += letter.Size.X;
            lineHeight = MathF.Max(lineHeight, letter.Size.Y);
        }
        float widest = 0;
        foreach (float width in lineWidths) widest = MathF.Max(widest, width);
        Size = new Vector2(widest, lineHeight * lineWidths.Count);
    }

    /// <summary>Makes the letters of <paramref name="characters"/> without changing what is shown.</summary>
    public void Prepare(ReadOnlySpan<char> characters, TextStyle wanted)
    {
        if (!ReferenceEquals(style, wanted)) (letters, sheet) = ([], null);
        style = wanted;
        foreach (char character in characters)
        {
            if (character != '\n' && !letters.ContainsKey(character))
            {
                letters[character] = new Letter(character, LayoutOf(character, wanted), letters.Count);
                sheet = null;
            }
        }
        if (stamps.Capacity < characters.Length) stamps.Capacity = characters.Length;
        int lines = characters.Count('\n') + 1;
        if (lineWidths.Capacity < lines) lineWidths.Capacity = lines;
    }

    /// <summary>All outlines go first, or each would cut into the letter before it.</summary>
    /// <param name="corner">The bottom left corner of the block, whose lines are placed in it by <paramref name="align"/>.</param>
    public void Paint(Brush brush, Vector2 corner, Color color, TextAlign align)
    {
        Stamp(brush, corner, align, TextPasses.Backing, Color.White.WithAlpha(color.A), color.A);
        Stamp(brush, corner, align, TextPasses.Letters, color, color.A);
    }

    public override string ToString()
    {
        var text = new System.Text.StringBuilder();
        int line = 0;
        foreach (var stamp in stamps)
        {
            for (; line < stamp.Line; line++) text.Append('\n');
            text.Append(stamp.Letter.Character);
        }
        return text.ToString();
    }

    static TextLayout LayoutOf(char character, TextStyle style)
    {
        lock (layouts)
        {
            if (layouts.TryGetValue((style, character), out var layout)) return layout;
            var text = RichText.Literal(character.ToString());
            return layouts[(style, character)] = new TextLayout(text, style, Vector2.Zero, TextAlign.Left, wrap: false);
        }
    }

    /// <summary>Reads a colour tag at the start of the text; returns its length, or 0 if it is not one.</summary>
    int TakeTag(ReadOnlySpan<char> text, ref int depth)
    {
        int end = text.IndexOf('>');
        if (end < 0) return 0;
        var tag = text[1..end];
        if (tag.SequenceEqual("/color"))
        {
            depth = Math.Max(depth - 1, 0);
            return end + 1;
        }
        if (!tag.StartsWith("color") || tag.Length < 7 || tag[5] is not ('=' or ' ')) return 0;
        var digits = tag[6..].Trim(" =\"").TrimStart('#');
        if (digits.Length != 6 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgb)) return 0;
        colors[Math.Min(depth, DeepestColor - 1)] = Color.Hex(rgb);
        depth = Math.Min(depth + 1, DeepestColor);
        return end + 1;
    }

    /// <summary>Starts drawing the letters made so far.</summary>
    public void Foresee(float pixelsPerUnit)
    {
        if (letters.Count > 0) Raster.Of(Sheet(), Vector2.Zero, pixelsPerUnit);
    }

    /// <summary>The sheet of the letters made so far: the backing of each at twice its number, and its face after it.</summary>
    PictureSheet Sheet()
    {
        if (sheet is not null) return sheet;
        var parts = new (Picture, Vector2)[letters.Count * 2];
        foreach (var letter in letters.Values)
        {
            parts[letter.Number * 2] = (letter.Backing, letter.Size);
            parts[letter.Number * 2 + 1] = (letter.Face, letter.Size);
        }
        return sheet = new PictureSheet(parts);
    }

    void Stamp(Brush brush, Vector2 corner, TextAlign align, TextPasses pass, Color tint, float alpha)
    {
        var sheet = Sheet();
        int line = -1;
        var pen = corner;
        foreach (var stamp in stamps)
        {
            if (stamp.Line != line)
            {
                line = stamp.Line;
                pen = new Vector2(
                    corner.X + (Size.X - lineWidths[line]) * (int)align / 2,
                    corner.Y + (lineWidths.Count - 1 - line) * lineHeight);
            }
            var inked = pass == TextPasses.Letters && stamp.Color is { } own ? own.WithAlpha(alpha) : tint;
            int part = stamp.Letter.Number * 2 + (pass == TextPasses.Letters ? 1 : 0);
            brush.Draw(sheet, part, ref sheetSlot, new Rect(pen, stamp.Letter.Size), inked);
            pen.X += stamp.Letter.Size.X;
        }
    }

    readonly record struct Placed(Letter Letter, int Line, Color? Color);

    sealed class Letter(char character, TextLayout layout, int number)
    {
        public char Character => character;

        public Vector2 Size => layout.Size;

        /// <summary>Its place among the figure's letters.</summary>
        public int Number => number;

        public TextPicture Backing { get; } = new(layout, Color.White, TextPasses.Backing);

        public TextPicture Face { get; } = new(layout, Color.White, TextPasses.Letters);
    }
}

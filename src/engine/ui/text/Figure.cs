namespace Velkor.Engine;

/// <summary>
/// A short line that changes all the time, such as a speed. Each character is drawn once and then stamped side by side, so a
/// new value costs no layout, no rasterising and no memory.
/// </summary>
sealed class Figure
{
    static readonly Dictionary<(TextStyle, char), TextLayout> layouts = [];

    readonly Dictionary<char, Letter> letters = [];
    readonly List<Letter> line = [];
    TextStyle? style;

    public Vector2 Size { get; private set; }

    public bool IsBlank => line.TrueForAll(static letter => char.IsWhiteSpace(letter.Character));

    public void Set(ReadOnlySpan<char> text, TextStyle wanted)
    {
        Prepare(text, wanted);
        line.Clear();
        Size = Vector2.Zero;
        foreach (char character in text)
        {
            var letter = letters[character];
            line.Add(letter);
            Size = new Vector2(Size.X + letter.Size.X, letter.Size.Y);
        }
    }

    /// <summary>Makes the letters of <paramref name="characters"/> without changing what is shown.</summary>
    public void Prepare(ReadOnlySpan<char> characters, TextStyle wanted)
    {
        if (!ReferenceEquals(style, wanted)) letters.Clear();
        style = wanted;
        foreach (char character in characters)
        {
            if (!letters.ContainsKey(character))
                letters[character] = new Letter(character, LayoutOf(character, wanted));
        }
        if (line.Capacity < characters.Length) line.Capacity = characters.Length;
    }

    /// <summary>All outlines go first, or each would cut into the letter before it.</summary>
    public void Paint(Brush brush, Vector2 corner, Color color)
    {
        Stamp(brush, corner, TextPasses.Backing, Color.White.WithAlpha(color.A));
        Stamp(brush, corner, TextPasses.Letters, color);
    }

    public override string ToString() => string.Concat(line.Select(letter => letter.Character));

    static TextLayout LayoutOf(char character, TextStyle style)
    {
        lock (layouts)
        {
            if (layouts.TryGetValue((style, character), out var layout)) return layout;
            var text = RichText.Literal(character.ToString());
            return layouts[(style, character)] = new TextLayout(text, style, Vector2.Zero, TextAlign.Left, wrap: false);
        }
    }

    void Stamp(Brush brush, Vector2 corner, TextPasses pass, Color tint)
    {
        foreach (var letter in line)
        {
            letter.Paint(brush, corner, pass, tint);
            corner.X += letter.Size.X;
        }
    }

    sealed class Letter(char character, TextLayout layout)
    {
        readonly TextPicture backing = new(layout, Color.White, TextPasses.Backing);
        readonly TextPicture face = new(layout, Color.White, TextPasses.Letters);
        RasterSlot backingSlot, faceSlot;

        public char Character => character;

        public Vector2 Size => layout.Size;

        public void Paint(Brush brush, Vector2 corner, TextPasses pass, Color tint)
        {
            if (pass == TextPasses.Letters) brush.Draw(face, ref faceSlot, new Rect(corner, Size), tint);
            else brush.Draw(backing, ref backingSlot, new Rect(corner, Size), tint);
        }
    }
}

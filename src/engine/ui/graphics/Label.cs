namespace Velkor.Engine;

/// <summary>
/// Text in a node's rectangle. It wraps, and shrinks rather than spill, but not below <see cref="Legible"/>. Where the rectangle has no width or no height, the
/// text takes what it needs on that axis, around the node's pivot.
/// </summary>
public sealed class Label : Graphic
{
    RichText? content;
    TextLayout? layout;
    (Vector2 Room, TextAlign Align, bool Wraps) laidOutFor;
    TextPicture? picture;
    RasterSlot slot;
    Figure? figure;
    bool showsFigure;

    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    /// <summary>May hold the tags of <see cref="RichText"/>, unless the label <see cref="IsPlain"/>.</summary>
    public string Text
    {
        get => showsFigure ? figure!.ToString() : field;
        set
        {
            if (field != value) (field, content, layout) = (value ?? "", null, null);
            showsFigure = false;
        }
    }

    /// <summary>Markup is shown, not obeyed: for what a player typed.</summary>
    public bool IsPlain { get; set => (field, content, layout) = (value, null, null); }

    /// <summary>Setting it also sets the colour.</summary>
    public TextStyle Style { get; set => (field, Color, layout) = (value, value.Color, null); }

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value, Color = Color }; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>
    /// Whether long text wraps onto more lines; otherwise it shrinks to fit one, and wraps or ends in an ellipsis only where
    /// it would have to shrink below <see cref="Legible"/>.
    /// </summary>
    public bool Wraps { get; set; } = true;

    /// <summary>For what is being typed: the text stays on one line, whole, and only shrinks.</summary>
    public bool KeepsWhole { get; set => (field, layout) = (value, null); }

    /// <summary>The smallest letters that a label shrinks its text to, in units.</summary>
    public const float Legible = TextLayout.Legible;

    /// <summary>What a player reads: the text without its tags.</summary>
    public string PlainText => showsFigure ? Text : Content.Plain;

    /// <summary>Whether it reads as nothing; unlike <see cref="PlainText"/>, asking makes no string.</summary>
    public bool IsBlank => showsFigure ? figure!.IsBlank : string.IsNullOrWhiteSpace(Content.Plain);

    /// <summary>The room that the letters take.</summary>
    public Vector2 TextSize => showsFigure ? figure!.Size : Layout.Size;

    public override Rect Area
    {
        get
        {
            var box = Node.Rect;
            if (box is { Width: > 0, Height: > 0 }) return box;
            var size = new Vector2(box.Width > 0 ? box.Width : TextSize.X, box.Height > 0 ? box.Height : TextSize.Y);
            return new Rect(-size * Node.Pivot, size);
        }
    }

    internal override Rect PaintedArea => Grown(Area, Style.Shadow.Reach + Style.Size / 2);

    internal TextLayout Layout
    {
        get
        {
            // Rounded, because a stretched rectangle's size wavers in its last digits as it moves.
            var wanted = (Vector2.Round(Node.Rect.Size), Align, Wraps);
            if (layout is not null && laidOutFor == wanted) return layout;
            laidOutFor = wanted;
            return layout = new TextLayout(Content, Style, laidOutFor.Room, Align, Wraps, KeepsWhole);
        }
    }

    /// <summary>The local rectangle of the laid-out text.</summary>
    internal Rect Block
    {
        get
        {
            var area = Area;
            var share = new Vector2((int)Align / 2f, 1 - (int)VerticalAlign / 2f);
            return new Rect(area.Min + (area.Size - TextSize) * share, TextSize);
        }
    }

    RichText Content => content ??= IsPlain ? RichText.Literal(Text) : RichText.Parse(Text);

    /// <summary>
    /// Shows a running number or countdown without allocating: <c>label.Write($"{seconds:F1}")</c>. It is in the style that
    /// the label has now and does not shrink to fit; it breaks into lines at <c>\n</c>, each placed by <see cref="Align"/>,
    /// and <c>&lt;color=#hex&gt;</c> tags colour what they hold.
    /// </summary>
    public void Write(FigureText text)
    {
        (figure ??= new Figure()).Set(text.Written, Style);
        showsFigure = true;
    }

    /// <summary>Lays out, in the label's style, the characters that <see cref="Write"/> will show, and shows nothing new.</summary>
    public void PrepareToWrite(string characters) => (figure ??= new Figure()).Prepare(characters, Style);

    internal override void Foresee(float pixelsPerUnit) => figure?.Foresee(pixelsPerUnit);

    /// <summary>The link under a point on the screen, if any.</summary>
    public TextLink? LinkAt(Vector2 screenPoint)
    {
        var point = Node.FromScreen(screenPoint);
        return Layout.LinkAt(new Vector2(point.X - Block.Min.X, Block.Max.Y - point.Y));
    }

    internal override void Paint(Brush brush)
    {
        if (TextSize.X <= 0) return;
        if (showsFigure)
        {
            figure!.Paint(brush, Block.Min, Color, Align);
            return;
        }
        var ink = Color.WithAlpha(1);
        if (picture is null || picture.Layout != Layout || picture.Color != ink) picture = new TextPicture(Layout, ink);
        brush.Draw(picture, ref slot, Block, Color.White.WithAlpha(Alpha));
    }
}

namespace Velkor.Engine;

/// <summary>Rich text in its node's x-y plane, read when looking along +z and unseen from behind.</summary>
/// <param name="size">The font size in metres.</param>
public sealed class Text3D(string text, float size) : Visual
{
    const float PixelsPerEm = 72;

    static readonly Mesh square = new MeshBuilder().Panel(Vector3.Zero, Vector3.UnitX / 2, Vector3.UnitY / 2).Build();

    // Texts that read and look alike share one painting, such as the plates of all the traffic.
    const int FewestSheetsToSweep = 64;
    static readonly Dictionary<(string, TextStyle, TextAlign), Sheet> sheets = [];
    static int sweepAt = FewestSheetsToSweep;

    (string, TextStyle, TextAlign) painted;
    Vector2 textSize, sheetSize;

    public string Text { get; set; } = text;

    public float Size { get; set; } = size;

    /// <summary>Weight, slant, outline and shadow. Its own size only sets how finely the text is painted.</summary>
    public TextStyle Style { get; set; } = new(PixelsPerEm, FontWeight.Bold);

    /// <summary>Which side of the text is at the node.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Text wider than this is shrunk to fit.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Turns the text to the camera, whichever way its node points.</summary>
    public bool FacesCamera { get; set; }

    public Material Material { get; } = new() { Blend = Blend.Alpha, Lit = false, Order = 1 };

    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    /// <summary>
    /// Paints the text as it reads now on a worker thread, and has it uploaded and made ready to draw, ahead of the picture
    /// that first shows it, such as a number plate coming into sight.
    /// </summary>
    public void Prepare()
    {
        if (Text.Length == 0)
            return;
        if (painted != (Text, Style, Align))
            Repaint();
        Material.Prepare();
    }

    protected internal override void Show(DrawList list, in Matrix4x4 model)
    {
        if (Text.Length == 0 || Material.HasFaded)
            return;
        if (painted != (Text, Style, Align))
            Repaint();

        float scale = MathF.Min(Size / Style.Size, MaxWidth / textSize.X);
        float shift = Align switch { TextAlign.Left => 0.5f, TextAlign.Right => -0.5f, _ => 0 } * textSize.X * scale;
        var sheet = Matrix4x4.CreateScale(new Vector3(sheetSize * scale, 1)) * Matrix4x4.CreateTranslation(shift, 0, 0);
        list.Add(square, Material, sheet * (FacesCamera ? list.View.Facing(model) : model));
    }

    void Repaint()
    {
        var look = painted = (Text, Style, Align);
        lock (sheets)
        {
            if (sheets.TryGetValue(look, out var sheet) && sheet.Texture.TryGetTarget(out var shared))
            {
                (textSize, sheetSize, Material.Texture) = (sheet.TextSize, sheet.SheetSize, shared);
                return;
            }
            var picture = new TextPicture(new(RichText.Parse(Text), Style, room: default, Align, wrap: false), Style.Color);
            textSize = picture.Layout.Size + Vector2.One;
            float margin = MathF.Ceiling(picture.Bleed);
            sheetSize = Vector2.Round(textSize) + new Vector2(2 * margin);
            // Painted from its own copies, so that a painting that other texts share holds on to none of them.
            var size = textSize;
            var texture = Material.Texture = Texture.Paint((int)sheetSize.X, (int)sheetSize.Y, canvas =>
            {
                canvas.Translate(margin, margin);
                picture.Draw(canvas, size);
            }, repeats: false);
            if (sheets.Count >= sweepAt)
            {
                foreach (var (gone, _) in sheets.Where(pair => !pair.Value.Texture.TryGetTarget(out _)).ToList())
                    sheets.Remove(gone);
                sweepAt = Math.Max(FewestSheetsToSweep, 2 * sheets.Count);
            }
            sheets[look] = new(new(texture), textSize, sheetSize);
        }
    }

    /// <summary>A painting of a text, which lives as long as a text shows it.</summary>
    sealed record Sheet(WeakReference<Texture> Texture, Vector2 TextSize, Vector2 SheetSize);
}

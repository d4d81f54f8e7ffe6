namespace Velkor.Game.Content;

/// <summary>
/// The pieces that every screen is built from. Each makes a named, detached node at its parent's centre; place it with
/// <see cref="Placing"/>, fit it with <see cref="Fitting"/>, and give any of them children with <c>.With(...)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>A layer the size of the screen, or inside another that of its parent; higher orders are painted on top.</summary>
    public static Node Canvas(string name, int sortingOrder, params ReadOnlySpan<Node?> children) =>
        new Node(name, children).Stretch().With(new Canvas(sortingOrder));

    /// <summary>
    /// A canvas with no order of its own: inside another it keeps its place, and can be switched off by itself.
    /// </summary>
    public static Node Canvas(string name, params ReadOnlySpan<Node?> children) =>
        Canvas(name, 0, children).Change<Canvas>(canvas => canvas.SortingOrder = null);

    /// <summary>An unseen holder. It fills its parent until it is sized or anchored.</summary>
    public static Node Group(string name, params ReadOnlySpan<Node?> children) => new Node(name, children).Stretch();

    /// <summary>
    /// A holder that fills the screen, for children placed on the 16:9 stage by their anchors: each keeps to the corner, side
    /// or middle of the screen that it is nearest on the stage, as far from those edges as it is there (see
    /// <see cref="Engine.Canvas.FromStage"/>). Each lands in a
    /// stage-sized frame named after that part of the screen, such as "TopRight".
    /// </summary>
    public static Node Spread(string name, params ReadOnlySpan<Node?> children)
    {
        var holder = Group(name);
        Dictionary<Anchor, Node> frames = [];
        foreach (var child in children)
        {
            if (child is null) continue;
            if (child.AnchorMin != child.AnchorMax)
            {
                holder.With(child);
                continue;
            }
            var spot = (child.AnchorMin * Engine.Canvas.Stage + child.AnchoredPosition) / Engine.Canvas.Stage;
            var part = (Anchor)(Engine.Canvas.Third(spot.X) + 3 * Engine.Canvas.Third(spot.Y));
            if (!frames.TryGetValue(part, out var frame))
                holder.With(frames[part] = new Node($"{part}").Sized(Engine.Canvas.Stage.X, Engine.Canvas.Stage.Y).Pin(part));
            frames[part].With(child);
        }
        return holder;
    }

    /// <summary>Children side by side. Rows, columns and grids size themselves, and close up around hidden children.</summary>
    public static Node Row(string name, float spacing, params ReadOnlySpan<Node?> children) =>
        Grid(name, LayoutGroup.OneRow, (spacing, 0), children);

    /// <inheritdoc cref="Row(string, float, ReadOnlySpan{Node})"/>
    public static Node Row(float spacing, params ReadOnlySpan<Node?> children) => Row("Row", spacing, children);

    /// <summary>Children from top to bottom, centred.</summary>
    public static Node Column(string name, float spacing, params ReadOnlySpan<Node?> children) =>
        Grid(name, 1, (0, spacing), children);

    /// <inheritdoc cref="Column(string, float, ReadOnlySpan{Node})"/>
    public static Node Column(float spacing, params ReadOnlySpan<Node?> children) => Column("Column", spacing, children);

    public static Node Grid(string name, int columns, (float X, float Y) spacing, params ReadOnlySpan<Node?> children) =>
        new Node(name, children).With(new LayoutGroup(columns, new Vector2(spacing.X, spacing.Y)));

    /// <summary>A row that scrolls sideways. The row is the child "Content".</summary>
    public static Node ScrollRow(
        string name, (float Width, float Height) size, float spacing, params ReadOnlySpan<Node?> children) =>
        Scroll(name, size, ScrollAxis.Horizontal, Row("Content", spacing, children));

    /// <summary>
    /// A window onto any content. The content's anchored position is (0, 0) when its left or top end is in view.
    /// </summary>
    public static Node Scroll(
        string name, (float Width, float Height) size, ScrollAxis axis, Node content, bool centresShortContent = false)
    {
        const float RoomForGlows = 18, ThumbWidth = 5;
        bool sideways = axis == ScrollAxis.Horizontal;
        content.TryGet<LayoutGroup>()?.Padding = (sideways ? Vector2.UnitX : Vector2.UnitY) * RoomForGlows;
        var thumb = Surface("Thumb", Looks.Disc, sideways ? (0, ThumbWidth) : (ThumbWidth, 0))
            .Pivoted(Anchor.BottomRight).Tinted(Theme.Muted.WithAlpha(0.45f));
        return new Node(name, content.Pin(sideways ? Anchor.Left : Anchor.Top), thumb)
            .Sized(size.Width, size.Height).Catching().Masked()
            .With(new ScrollView(content, axis) { Thumb = thumb.Get<Image>(), CentresShortContent = centresShortContent });
    }
}

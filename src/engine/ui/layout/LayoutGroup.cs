namespace Velkor.Engine;

/// <summary>
/// Sets a node's active children in rows of <paramref name="columns"/>, and sizes the node to hold them. It acts only when
/// the children or their sizes change, so in between they are free to be shaken or slid.
/// </summary>
public sealed class LayoutGroup(int columns, Vector2 spacing) : Component
{
    /// <summary>The number of columns that makes a single row.</summary>
    public const int OneRow = int.MaxValue;

    readonly List<Node> items = [];
    int arrangedFor;

    /// <summary>The gap between neighbours, across and down.</summary>
    public Vector2 Spacing { get; set; } = spacing;

    /// <summary>Free room at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where a row that is shorter than the others stands.</summary>
    public TextAlign Align { get; set; } = TextAlign.Center;

    protected internal override void OnEnable() => Arrange();

    protected internal override void LateUpdate() => Arrange();

    /// <summary>
    /// Brings the places up to date now, for code that reads them in the tick in which it changed the children.
    /// </summary>
    public void Arrange()
    {
        items.Clear();
        var state = new HashCode();
        state.Add((Spacing, Padding, Align));
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active) continue;
            child.TryGet<LayoutGroup>()?.Arrange();
            items.Add(child);
            state.Add((child, SizeOf(child)));
        }
        int signature = state.ToHashCode();
        if (signature != arrangedFor) Place();
        arrangedFor = signature;
    }

    void Place()
    {
        var size = Vector2.Zero;
        for (int first = 0; first < items.Count; first = EndOfRow(first))
        {
            var row = MeasureRow(first);
            size = new Vector2(MathF.Max(size.X, row.X), size.Y + row.Y + (first > 0 ? Spacing.Y : 0));
        }
        Node.Size = size + Padding * 2;

        float top = -Padding.Y;
        for (int first = 0; first < items.Count; first = EndOfRow(first))
        {
            var row = MeasureRow(first);
            float left = Padding.X + (size.X - row.X) * (int)Align / 2;
            for (int i = first; i < EndOfRow(first); i++)
            {
                var (item, itemSize) = (items[i], SizeOf(items[i]));
                item.AnchorMin = item.AnchorMax = Vector2.UnitY;
                item.AnchoredPosition = new Vector2(left, top - (row.Y + itemSize.Y) / 2) + itemSize * item.Pivot;
                left += itemSize.X + Spacing.X;
            }
            top -= row.Y + Spacing.Y;
        }
    }

    Vector2 MeasureRow(int first)
    {
        var row = new Vector2(-Spacing.X, 0);
        for (int i = first; i < EndOfRow(first); i++)
        {
            var size = SizeOf(items[i]);
            row = new Vector2(row.X + Spacing.X + size.X, MathF.Max(row.Y, size.Y));
        }
        return row;
    }

    int EndOfRow(int first) => first + Math.Min(columns, items.Count - first);

    static Vector2 SizeOf(Node item) => item.TryGet<Label>()?.Area.Size ?? item.Size;
}

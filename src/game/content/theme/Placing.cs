namespace Velkor.Game.Content;

/// <summary>Where a node of a layout goes. Units are those of the screen, which holds the 1920×1080 stage, y up. Each returns the node.</summary>
public static class Placing
{
    /// <summary>Puts the node's centre this far from a point of its parent.</summary>
    public static Node At(this Node node, Anchor anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = Fraction(anchor);
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>
    /// Puts the node's centre this far from its parent's. A node that fills its parent keeps its size and is shifted.
    /// </summary>
    public static Node At(this Node node, float x, float y)
    {
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>
    /// Puts the node's own edge or corner this far from the same one of its parent, so it grows away from there.
    /// Text pinned to a side is aligned to that side.
    /// </summary>
    public static Node Pin(this Node node, Anchor anchor, float x = 0, float y = 0)
    {
        node.Pivoted(anchor).TryGet<Label>()?.Align = (TextAlign)((int)anchor % 3);
        return node.At(anchor, x, y);
    }

    /// <summary>Chooses the point of the node that is placed, and that it turns and scales about.</summary>
    public static Node Pivoted(this Node node, Anchor pivot)
    {
        node.Pivot = Fraction(pivot);
        return node;
    }

    /// <summary>Gives it a fixed size. Text wraps and shrinks to fit; a 0 leaves that axis as long as the text needs.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        if (node.AnchorMin != node.AnchorMax) node.AnchorMin = node.AnchorMax = Fraction(Anchor.Center);
        node.Size = new Vector2(width, height);
        return node;
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static Node Stretch(this Node node, float margin = 0) => node.Stretch(margin, margin, margin, margin);

    public static Node Stretch(this Node node, float left, float top, float right, float bottom)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        (node.OffsetMin, node.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
        return node;
    }

    /// <summary>Spans the parent's width, with its centre <paramref name="y"/> from the parent's top, middle or bottom.</summary>
    public static Node Across(this Node node, Anchor edge, float y, float height, float margin = 0)
    {
        node.At(edge, 0, y);
        (node.AnchorMin, node.AnchorMax) = (node.AnchorMin.WithX(0), node.AnchorMax.WithX(1));
        node.Size = new Vector2(-margin * 2, height);
        return node;
    }

    /// <summary>
    /// Covers a part of the parent, given in fractions from its bottom left, whatever size the parent is given.
    /// </summary>
    public static Node Spanning(this Node node, float left, float bottom, float right, float top)
    {
        (node.AnchorMin, node.AnchorMax) = (new Vector2(left, bottom), new Vector2(right, top));
        node.Size = node.AnchoredPosition = Vector2.Zero;
        return node;
    }

    static Vector2 Fraction(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}

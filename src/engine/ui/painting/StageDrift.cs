namespace Velkor.Engine;

/// <summary>
/// How far a node's rectangle lies from where it would be on a screen of the stage's shape, with the stage in the screen's
/// middle. Layouts are drawn for the stage, and what they park beyond its edges must stay unseen however wide the screen:
/// a graphic whose rectangle would lie wholly off a 16:9 screen is parked. Turns are not followed.
/// </summary>
/// <param name="Min">How far the bottom left corner has moved, in screen units.</param>
/// <param name="Growth">How much wider and taller the rectangle is, in screen units.</param>
/// <param name="Free">Below a mask that is not parked, which cuts what it holds itself.</param>
/// <param name="Gone">Below a parked mask, which hides all that it holds.</param>
readonly record struct StageDrift(Vector2 Min, Vector2 Growth, bool Free = false, bool Gone = false)
{
    /// <summary>Of an outermost canvas, which covers the whole screen.</summary>
    public static StageDrift Screen
    {
        get
        {
            var growth = Canvas.ScreenSize - Canvas.Stage;
            return new(-growth / 2, growth, Free: growth == Vector2.Zero);
        }
    }

    /// <summary>Of a node, found from the outermost canvas above it down.</summary>
    public static StageDrift Of(Node node) =>
        node.Parent?.TryGetAbove<Canvas>() is null ? Screen.Within(node) : Of(node.Parent).Below(node);

    /// <summary>Of a child, which follows this rectangle's edges as far as its anchors say.</summary>
    public StageDrift Below(Node child)
    {
        if (Free || Gone) return this;
        if (child.TryGet<Canvas>() is { PlacesOnScreen: true }) return this with { Free = true };
        var pivot = child.Pivot;
        var fraction = child.AnchorMin + (child.AnchorMax - child.AnchorMin) * pivot;
        var growth = Growth * (child.AnchorMax - child.AnchorMin) * Vector2.Abs(child.LocalScale.XY());
        return new(Min + Growth * fraction - growth * pivot, growth);
    }

    /// <summary>Whether a local area, placed so, would lie wholly off a screen of the stage's shape.</summary>
    public bool Parks(in Placement placement, Rect local) => Parks(placement.OnScreen(local));

    /// <summary>Whether a node is parked beyond the stage's edges: unseen, however wide the screen.</summary>
    public static bool IsParked(Node node) => Of(node).Parks(node.ScreenRect);

    /// <summary>Whether a rectangle on the screen would lie wholly off a screen of the stage's shape.</summary>
    bool Parks(Rect onScreen)
    {
        if (Free || Gone) return Gone;
        var (min, max) = (onScreen.Min - Min, onScreen.Max - Min - Growth);
        var stage = Canvas.StageArea;
        return max.X <= stage.Min.X || min.X >= stage.Max.X || max.Y <= stage.Min.Y || min.Y >= stage.Max.Y;
    }

    StageDrift Within(Node canvas) => canvas.TryGet<Canvas>() is { PlacesOnScreen: true } ? this with { Free = true } : this;

    /// <summary>Below a mask: all parked with it, or free of the stage.</summary>
    public StageDrift Masked(bool parked) => parked ? this with { Gone = true } : this with { Free = true };
}

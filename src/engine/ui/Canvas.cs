namespace Velkor.Engine;

/// <summary>
/// The root of a layer of UI. Higher sorting orders are painted over lower ones; a canvas inside another that has no order of
/// its own stays in its place in the tree. While disabled, all below it is unseen and untouchable but runs on.
/// </summary>
public sealed class Canvas(int? sortingOrder = null) : Component
{
    /// <summary>The screen's size in units, whatever the window's: the picture is scaled to fit and letterboxed.</summary>
    public static readonly Vector2 ScreenSize = new(1920, 1080);

    internal static readonly List<Canvas> Shown = [];

    /// <summary>
    /// Higher orders are painted on top. Null for a canvas inside another, which keeps its place in the tree.
    /// </summary>
    public int? SortingOrder { get; set; } = sortingOrder;

    /// <summary>An outermost canvas covers the screen, so that world positions below it are screen units.</summary>
    protected internal override void Awake()
    {
        if (Node.Parent?.TryGetAbove<Canvas>() is not null) return;
        Node.Size = ScreenSize;
        Node.TeleportTo(new Vector3(ScreenSize * Node.Pivot, 0));
    }

    protected internal override void OnEnable() => Shown.Add(this);

    protected internal override void OnDisable() => Shown.Remove(this);
}

/// <summary>Fades a node and everything below it as one, and can let the pointer through them.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Fades all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether anything below it can take the pointer.</summary>
    public bool CatchesPointer { get; set; } = true;
}

/// <summary>Cuts everything below a node to the node's rectangle, for the eye and for the pointer.</summary>
/// <param name="outline">Cuts what is painted further, to this shape.</param>
public sealed class Mask(Shape? outline = null) : Component
{
    SkiaSharp.SKPath? path;
    Vector2 pathSize;

    internal bool IsShaped => outline is not null;

    internal Matrix3x2 ToScreen { get; set; }

    internal void CutToOutline(Brush brush)
    {
        var box = Node.Rect;
        if (path is null || pathSize != box.Size)
        {
            path?.Dispose();
            (path, pathSize) = (outline!.Outline(box.Size), box.Size);
        }
        brush.Clip(path, box, ToScreen);
    }
}

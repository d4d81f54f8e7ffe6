namespace Velkor.Engine;

/// <summary>
/// The root of a layer of UI. Higher sorting orders are painted over lower ones; a canvas inside another that has no order of
/// its own stays in its place in the tree. While disabled, all below it is unseen and untouchable but runs on.
/// </summary>
public sealed class Canvas(int? sortingOrder = null) : Component
{
    /// <summary>
    /// The 16:9 area that every layout is drawn for. The screen holds it whole, in its middle, whatever the window's shape.
    /// </summary>
    public static readonly Vector2 Stage = new(1920, 1080);

    internal static readonly List<Canvas> Shown = [];

    static readonly List<Canvas> outermost = [];

    /// <summary>
    /// The screen's size in units: 1080 high and as wide as the window's shape makes it, or 1920 wide and taller on a window
    /// narrower than 16:9. The picture is scaled uniformly to fill the window.
    /// </summary>
    public static Vector2 ScreenSize { get; private set; } = Stage;

    /// <summary>The stage's place on the screen.</summary>
    public static Rect StageArea => new((ScreenSize - Stage) / 2, Stage);

    /// <summary>
    /// Where a point of the stage goes on the screen, in screen units from the bottom left: one in the third of the stage
    /// nearest an edge keeps its distance from that edge, and one in the middle third keeps to the middle.
    /// </summary>
    public static Vector2 FromStage(Vector2 point)
    {
        var growth = ScreenSize - Stage;
        return point + new Vector2(Third(point.X / Stage.X) * growth.X, Third(point.Y / Stage.Y) * growth.Y) / 2;
    }

    /// <summary>
    /// Whether a node lies wholly beyond the stage's edges where a layout parks what is closed: unseen and untouchable,
    /// however wide the screen.
    /// </summary>
    public static bool IsParked(Node node) => StageDrift.IsParked(node);

    /// <summary>Which third of the stage a share of its width or height falls in: 0, 1 or 2.</summary>
    public static int Third(float share) => Math.Clamp((int)(share * 3), 0, 2);

    /// <summary>
    /// Higher orders are painted on top. Null for a canvas inside another, which keeps its place in the tree.
    /// </summary>
    public int? SortingOrder { get; set; } = sortingOrder;

    /// <summary>
    /// Whether what it holds is placed in screen units worked out for the screen's present shape, rather than laid out on
    /// the stage: then nothing in it counts as parked beyond the stage's edges.
    /// </summary>
    public bool PlacesOnScreen { get; set; }

    /// <summary>
    /// Raised when the screen has taken a new shape and every outermost canvas covers it: for what is placed in screen units
    /// worked out from the screen's size, which anchors cannot follow.
    /// </summary>
    public static event Action? Reshaped;

    /// <summary>Gives the screen a window's shape, and every outermost canvas the screen's new size.</summary>
    public static void FitTo(float windowWidth, float windowHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0) return;
        var size = Foresee(windowWidth, windowHeight);
        if (size == ScreenSize) return;
        ScreenSize = size;
        foreach (var canvas in outermost) canvas.Cover();
        Reshaped?.Invoke();
    }

    /// <summary>
    /// Readies what is to be painted on a window of this size, without shaping the screen to it yet, and returns the screen's
    /// size there.
    /// </summary>
    public static Vector2 Foresee(float windowWidth, float windowHeight)
    {
        float aspect = windowWidth / windowHeight, stageAspect = Stage.X / Stage.Y;
        var size = aspect >= stageAspect ? new Vector2(Stage.Y * aspect, Stage.Y) : new Vector2(Stage.X, Stage.X / aspect);
        Raster.ScreenFitted(size, windowHeight / size.Y);
        return size;
    }

    internal static void Reset()
    {
        outermost.Clear();
        ScreenSize = Stage;
        Reshaped = null;
    }

    /// <summary>An outermost canvas covers the screen, so that world positions below it are screen units.</summary>
    protected internal override void Awake()
    {
        if (Node.Parent?.TryGetAbove<Canvas>() is not null) return;
        outermost.Add(this);
        Cover();
    }

    protected internal override void OnEnable() => Shown.Add(this);

    protected internal override void OnDisable() => Shown.Remove(this);

    protected internal override void OnDestroy() => outermost.Remove(this);

    void Cover()
    {
        Node.Size = ScreenSize;
        Node.TeleportTo(new Vector3(ScreenSize * Node.Pivot, 0));
    }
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

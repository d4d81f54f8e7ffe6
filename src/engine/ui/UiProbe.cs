namespace Velkor.Engine;

/// <summary>The screen as a player meets it now, for scripts and tests. Points are in screen units.</summary>
public static class UiProbe
{
    const float Legible = 0.05f;

    // The toasts look at the screen a few times a second, so the probe fills lists that its callers keep. Its own are
    // emptied after each look, so as to hold nothing of a scene that is gone.
    static readonly DisplayList shown = new(DisplayList.Roomy);
    static readonly HashSet<PointerHandler> seen = [];

    /// <summary>
    /// The labels that are on screen, not faded out and not hidden under something opaque, such as the loading screen,
    /// back to front. Read their <see cref="Label.PlainText"/>.
    /// </summary>
    public static List<Label> Labels()
    {
        List<Label> labels = [];
        Labels(labels);
        return labels;
    }

    /// <summary>Fills a list with the <see cref="Labels()"/>, allocating nothing once the list is big enough.</summary>
    public static void Labels(List<Label> labels)
    {
        labels.Clear();
        var inSight = shown.Rebuild().InSight;
        for (int i = 0; i < inSight.Length; i++)
        {
            var (graphic, placement) = inSight[i];
            if (graphic is Label { IsBlank: false } label && placement.Alpha * label.Alpha > Legible
                && placement.Shows(label.Area) && !IsHidden(placement.Visible(label.Area), inSight[(i + 1)..])) labels.Add(label);
        }
        shown.Forget();
    }

    static bool IsHidden(Rect area, ReadOnlySpan<DisplayList.Entry> above)
    {
        foreach (var (graphic, placement) in above)
        {
            if (graphic is Image { HidesItsArea: true } && placement is { Alpha: 1, ToScreen.M12: 0, ShapedMask: null }
                && placement.Visible(graphic.Area).Holds(area)) return true;
        }
        return false;
    }

    /// <summary>The pressable buttons that a click on their <see cref="CenterOf(Node)"/> would reach.</summary>
    public static List<Button> Buttons()
    {
        List<PointerHandler> handlers = [];
        Handlers(handlers, Gestures.Click);
        return [.. handlers.OfType<Button>().Where(button => button.Pressable)];
    }

    /// <summary>
    /// What the pointer can work here and now besides buttons too, such as sticks that are dragged: each handler that a
    /// press on its <see cref="CenterOf(Node)"/> would reach. Buttons that cannot be pressed are left out.
    /// </summary>
    public static List<PointerHandler> Controls()
    {
        List<PointerHandler> controls = [];
        Controls(controls);
        return controls;
    }

    /// <summary>Fills a list with the <see cref="Controls()"/>, allocating nothing once the list is big enough.</summary>
    public static void Controls(List<PointerHandler> controls)
    {
        Handlers(controls, Gestures.Click | Gestures.Drag);
        controls.RemoveAll(static handler => handler is Button { Pressable: false });
    }

    // Each handler once, in the order of the graphics that lead to it, that a press on its middle would reach.
    static void Handlers(List<PointerHandler> handlers, Gestures gestures)
    {
        handlers.Clear();
        seen.Clear();
        shown.Rebuild();
        foreach (var (graphic, _) in shown.Entries)
        {
            if (graphic.CatchesPointer && PointerHandler.Above(graphic.Node, gestures) is { } handler && seen.Add(handler)
                && PointerHandler.Above(shown.Catcher(CenterOf(handler.Node, shown))?.Node, gestures) == handler)
                handlers.Add(handler);
        }
        seen.Clear();
        shown.Forget();
    }

    /// <summary>The topmost node that catches the pointer at a point.</summary>
    public static Node? NodeAt(Vector2 point)
    {
        var node = shown.Rebuild().Catcher(point)?.Node;
        shown.Forget();
        return node;
    }

    /// <summary>The middle of what can be seen of a node.</summary>
    public static Vector2 CenterOf(Node node)
    {
        var center = CenterOf(node, shown.Rebuild());
        shown.Forget();
        return center;
    }

    static Vector2 CenterOf(Node node, DisplayList list)
    {
        foreach (var (graphic, placement) in list.Entries)
        {
            if (graphic.Node == node && placement.Shows(graphic.Area)) return placement.Visible(graphic.Area).Center;
        }
        return node.ToScreen(node.Rect.Center);
    }
}

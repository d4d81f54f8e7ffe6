namespace Velkor.Engine;

/// <summary>The screen as a player meets it now, for scripts and tests. Points are in screen units.</summary>
public static class UiProbe
{
    const float Legible = 0.05f;

    /// <summary>
    /// The labels that are on screen, not faded out and not hidden under something opaque, such as the loading screen,
    /// back to front. Read their <see cref="Label.PlainText"/>.
    /// </summary>
    public static List<Label> Labels()
    {
        List<Label> labels = [];
        var shown = new DisplayList().Rebuild().InSight;
        for (int i = 0; i < shown.Length; i++)
        {
            var (graphic, placement) = shown[i];
            if (graphic is Label label && !string.IsNullOrWhiteSpace(label.PlainText)
                && placement.Alpha * label.Alpha > Legible && placement.Shows(label.Area)
                && !IsHidden(placement.Visible(label.Area), shown[(i + 1)..])) labels.Add(label);
        }
        return labels;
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

    /// <summary>The pressable buttons that a click on their <see cref="CenterOf"/> would reach.</summary>
    public static List<Button> Buttons()
    {
        var list = new DisplayList().Rebuild();
        var candidates = list.Entries.ToArray()
            .Where(entry => entry.Graphic.CatchesPointer)
            .Select(entry => Clicked(entry.Graphic)).OfType<Button>().Distinct();
        return [.. candidates.Where(button => button.Pressable && Clicked(list.Catcher(CenterOf(button.Node, list))) == button)];

        static PointerHandler? Clicked(Graphic? hit) => PointerHandler.Above(hit?.Node, Gestures.Click);
    }

    /// <summary>
    /// What the pointer can work here and now besides buttons too, such as sticks that are dragged: each handler that a
    /// press on its <see cref="CenterOf"/> would reach. Buttons that cannot be pressed are left out.
    /// </summary>
    public static List<PointerHandler> Controls()
    {
        var list = new DisplayList().Rebuild();
        var candidates = list.Entries.ToArray()
            .Where(entry => entry.Graphic.CatchesPointer)
            .Select(entry => Handler(entry.Graphic)).OfType<PointerHandler>().Distinct();
        return [.. candidates.Where(handler => handler is not Button { Pressable: false }
            && Handler(list.Catcher(CenterOf(handler.Node, list))) == handler)];

        static PointerHandler? Handler(Graphic? hit) => PointerHandler.Above(hit?.Node, Gestures.Click | Gestures.Drag);
    }

    /// <summary>The topmost node that catches the pointer at a point.</summary>
    public static Node? NodeAt(Vector2 point) => new DisplayList().Rebuild().Catcher(point)?.Node;

    /// <summary>The middle of what can be seen of a node.</summary>
    public static Vector2 CenterOf(Node node) => CenterOf(node, new DisplayList().Rebuild());

    static Vector2 CenterOf(Node node, DisplayList list)
    {
        foreach (var (graphic, placement) in list.Entries)
        {
            if (graphic.Node == node && placement.Shows(graphic.Area)) return placement.Visible(graphic.Area).Center;
        }
        return node.ToScreen(node.Rect.Center);
    }
}

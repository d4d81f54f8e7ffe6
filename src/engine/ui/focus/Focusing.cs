namespace Velkor.Engine;

/// <summary>Which buttons the keyboard can reach: those that a click on their middle would reach now, in reading order.</summary>
static class Focusing
{
    /// <summary>Buttons whose middles lie this close in height read as one row, from left to right.</summary>
    const float RowHeight = 40;

    static readonly List<(Button Button, Vector2 Center)> found = [];

    public static void Reachable(DisplayList shown, Modal owner, List<Button> into)
    {
        found.Clear();
        foreach (var (graphic, placement) in shown.Entries)
        {
            if (!graphic.CatchesPointer || !placement.Touchable || !placement.Shows(graphic.Area)) continue;
            if (PointerHandler.Above(graphic.Node, Gestures.Click) is not Button { Pressable: true, IsRunning: true } button
                || !owner.Owns(button) || IsFound(button)) continue;
            var center = CenterOf(button, shown);
            if (PointerHandler.Above(shown.Catcher(center)?.Node, Gestures.Click) == button) found.Add((button, center));
        }
        found.Sort(static (a, b) => RowOf(b.Center) != RowOf(a.Center)
            ? RowOf(b.Center).CompareTo(RowOf(a.Center))
            : a.Center.X.CompareTo(b.Center.X));
        into.Clear();
        foreach (var (button, _) in found) into.Add(button);
    }

    static bool IsFound(Button button)
    {
        foreach (var entry in found)
            if (entry.Button == button) return true;
        return false;
    }

    /// <summary>The middle of what can be seen of the button's own graphic, or of the first one below it.</summary>
    public static Vector2 CenterOf(Button button, DisplayList shown) => Area(button, shown).Center;

    /// <summary>What can be seen of the button's own graphic, or else of the first one below it, on the screen.</summary>
    public static Rect Area(Button button, DisplayList shown)
    {
        foreach (var (graphic, placement) in shown.Entries)
        {
            if (graphic.Node.IsUnder(button.Node) && placement.Shows(graphic.Area))
                return placement.Visible(graphic.Area);
        }
        return button.Node.ScreenRect;
    }

    static int RowOf(Vector2 center) => (int)MathF.Floor(center.Y / RowHeight);
}

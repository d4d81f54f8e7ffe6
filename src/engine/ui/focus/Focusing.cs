namespace Velkor.Engine;

/// <summary>One button that the keyboard can reach, and what can be seen of it on the screen.</summary>
readonly record struct Reachable(Button Button, Rect Area);

/// <summary>Which buttons the keyboard can reach: those that a click on their middle would reach now, in reading order.</summary>
static class Focusing
{
    /// <summary>Buttons whose middles lie this close in height read as one row, from left to right.</summary>
    const float RowHeight = 40;

    static readonly HashSet<Button> seen = [];

    /// <summary>Fills <paramref name="into"/> with the buttons of <paramref name="owner"/> that a click could reach.</summary>
    public static void Find(DisplayList shown, Modal owner, List<Reachable> into)
    {
        into.Clear();
        seen.Clear();
        foreach (var (graphic, placement) in shown.Entries)
        {
            if (!graphic.CatchesPointer || !placement.Touchable || !placement.Shows(graphic.Area)) continue;
            // A button is where the first graphic that takes its clicks is seen, which is mostly its own face.
            if (PointerHandler.Above(graphic.Node, Gestures.Click) is not Button { Pressable: true, IsRunning: true } button
                || !seen.Add(button) || !owner.Owns(button)) continue;
            into.Add(new Reachable(button, placement.Visible(graphic.Area)));
        }
        seen.Clear();
        for (int i = into.Count - 1; i >= 0; i--)
        {
            if (PointerHandler.Above(shown.Catcher(into[i].Area.Center)?.Node, Gestures.Click) != into[i].Button)
                into.RemoveAt(i);
        }
        into.Sort(static (a, b) => RowOf(b.Area) != RowOf(a.Area)
            ? RowOf(b.Area).CompareTo(RowOf(a.Area))
            : a.Area.Center.X.CompareTo(b.Area.Center.X));
    }

    static int RowOf(Rect area) => (int)MathF.Floor(area.Center.Y / RowHeight);
}

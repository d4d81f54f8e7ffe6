namespace Velkor.Game;

/// <summary>
/// Where a stack of toasts can stand without covering a control or a text that the player may need while it shows: the
/// free band, tall enough for the stack and its rise, nearest the screen's usual start.
/// </summary>
static class ToastRoom
{
    const float Step = 10, Margin = 12;

    // A control this much of the screen is a veil that closes what it is under, not something to keep clear.
    const float LargestControlShare = 0.5f;

    // Toasts that show look a few times a second, so what they keep clear of is gathered into lists that are kept.
    static readonly List<Rect> needed = [];
    static readonly List<Label> labels = [];
    static readonly List<PointerHandler> controls = [];

    /// <summary>The band's bottom left corner in screen units, or null where no band is free.</summary>
    public static Vector2? FreeBand(float width, float height, float preferredBottom)
    {
        FindNeeded();
        var screen = Canvas.ScreenSize;
        ReadOnlySpan<float> across = [0, -screen.X / 4, screen.X / 4];
        float lowest = Margin, highest = screen.Y - height - Margin;
        for (float away = 0; away <= screen.Y; away += Step)
        {
            foreach (float bottom in (ReadOnlySpan<float>)[preferredBottom - away, preferredBottom + away])
            {
                if (bottom < lowest || bottom > highest) continue;
                foreach (float x in across)
                {
                    var band = new Rect(new(screen.X / 2 + x - width / 2, bottom), new(width, height));
                    if (band.Min.X >= 0 && band.Max.X <= screen.X && !CoversNeeded(band)) return band.Min;
                }
            }
        }
        return null;
    }

    /// <summary>Whether a toast's rectangle covers something needed, or leaves the screen.</summary>
    public static bool Covers(Rect toast)
    {
        var screen = Canvas.ScreenSize;
        if (toast.Min.X < 0 || toast.Min.Y < 0 || toast.Max.X > screen.X || toast.Max.Y > screen.Y) return true;
        FindNeeded();
        return CoversNeeded(toast);
    }

    // The toasts' own words are not among what they keep clear of.
    static void FindNeeded()
    {
        float largest = Canvas.ScreenSize.X * Canvas.ScreenSize.Y * LargestControlShare;
        needed.Clear();
        UiProbe.Controls(controls);
        foreach (var control in controls)
        {
            var rect = control.Node.ScreenRect;
            if (rect.Width * rect.Height < largest) needed.Add(rect);
        }
        UiProbe.Labels(labels);
        foreach (var label in labels)
        {
            if (label.Node.TryGetAbove<ToastPopupMessage>() is null) needed.Add(label.ScreenArea);
        }
        // Only their rectangles are kept: the labels and controls would keep the screen that showed them, and its scene,
        // from being collected once it is gone.
        labels.Clear();
        controls.Clear();
    }

    static bool CoversNeeded(Rect area)
    {
        foreach (var rect in needed)
        {
            if (area.Overlaps(rect)) return true;
        }
        return false;
    }
}

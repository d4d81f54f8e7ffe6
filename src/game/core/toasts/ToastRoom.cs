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

    /// <summary>The band's bottom left corner in screen units, or null where no band is free.</summary>
    public static Vector2? FreeBand(float width, float height, float preferredBottom)
    {
        var needed = Needed();
        var screen = Canvas.ScreenSize;
        float[] across = [0, -screen.X / 4, screen.X / 4];
        float lowest = Margin, highest = screen.Y - height - Margin;
        for (float away = 0; away <= screen.Y; away += Step)
        {
            foreach (float bottom in (float[])[preferredBottom - away, preferredBottom + away])
            {
                if (bottom < lowest || bottom > highest) continue;
                foreach (float x in across)
                {
                    var band = new Rect(new(screen.X / 2 + x - width / 2, bottom), new(width, height));
                    if (band.Min.X >= 0 && band.Max.X <= screen.X && !needed.Exists(band.Overlaps)) return band.Min;
                }
            }
        }
        return null;
    }

    /// <summary>Whether a toast's rectangle covers something needed, or leaves the screen.</summary>
    public static bool Covers(Rect toast)
    {
        var screen = Canvas.ScreenSize;
        return toast.Min.X < 0 || toast.Min.Y < 0 || toast.Max.X > screen.X || toast.Max.Y > screen.Y
            || Needed().Exists(toast.Overlaps);
    }

    // The toasts' own words are not among what they keep clear of.
    static List<Rect> Needed()
    {
        float largest = Canvas.ScreenSize.X * Canvas.ScreenSize.Y * LargestControlShare;
        var texts = UiProbe.Labels().Where(label => label.Node.TryGetAbove<ToastPopupMessage>() is null)
            .Select(label => label.ScreenArea);
        return [.. UiProbe.Controls().Select(control => control.Node.ScreenRect)
            .Where(rect => rect.Width * rect.Height < largest).Concat(texts)];
    }
}

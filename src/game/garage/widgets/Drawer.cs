namespace Velkor.Game;

/// <summary>A panel that slides between its anchors and a place off screen. A new order replaces whatever it was doing.</summary>
public sealed class Drawer(Vector2 parked, float seconds) : Component
{
    bool isShown;

    public void Show(bool shown)
    {
        if (shown != isShown)
            Move(shown);
    }

    /// <summary>Slides out first, so that new content arrives with the panel.</summary>
    public void Reopen(bool shown)
    {
        if (shown && Node.AnchoredPosition != parked)
            Move(shown: false).Then(() => Move(shown: true));
        else
            Move(shown);
        isShown = shown;
    }

    Tween Move(bool shown)
    {
        isShown = shown;
        Node.KillTweens();
        return Node.SlideTo(shown ? Vector2.Zero : parked, seconds);
    }
}

static class Drawers
{
    /// <summary>For layouts: makes the node a <see cref="Drawer"/>, which waits at (x, y).</summary>
    public static Node Parked(this Node node, float x, float y, float seconds = Motions.SlideSeconds) =>
        node.At(x, y).With(new Drawer(new(x, y), seconds));
}

namespace Velkor.Game;

/// <summary>A banner behind a mask, whose background and words come in from opposite sides.</summary>
sealed class HudRibbon(Node background, Image stroke, Node caption)
{
    public const float Away = 700;

    bool isShown;

    public void Show(bool shown)
    {
        if (shown == isShown) return;
        isShown = shown;
        background.KillTweens();
        caption.KillTweens();
        stroke.FadeTo(shown ? 1 : 0, shown ? 0 : 0.2f);
        background.SlideXTo(shown ? 0 : -Away, shown ? 0.4f : 0.6f);
        caption.SlideXTo(shown ? 0 : Away, shown ? 0.8f : 0.4f);
    }
}

namespace Velkor.Game;

/// <summary>A banner behind a mask, whose background and words come in from opposite sides.</summary>
sealed class HudRibbon
{
    public const float Away = 700;

    // Ribbons come and go all through a race, so their motions are made once and replayed.
    readonly Tween[] coming, going;
    readonly Node background, caption;
    bool isShown;

    public HudRibbon(Node background, Image stroke, Node caption)
    {
        (this.background, this.caption) = (background, caption);
        coming = [Kept(stroke.FadeTo(1, 0)), Kept(background.SlideXTo(0, 0.4f)), Kept(caption.SlideXTo(0, 0.8f))];
        going = [Kept(stroke.FadeTo(0, 0.2f)), Kept(background.SlideXTo(-Away, 0.6f)), Kept(caption.SlideXTo(Away, 0.4f))];
    }

    public void Show(bool shown)
    {
        if (shown == isShown) return;
        isShown = shown;
        background.KillTweens();
        caption.KillTweens();
        foreach (var motion in shown ? coming : going)
            motion.Replay();
    }

    static Tween Kept(Tween motion)
    {
        motion.Kill();
        return motion;
    }
}

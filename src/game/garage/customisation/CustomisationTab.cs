namespace Velkor.Game;

/// <summary>The sub-panels of the car view.</summary>
public enum Customisation { None, Light, Stance, Paint, Wheel, Upgrade, NamePlate }

/// <summary>One of the buttons down the left of the car view.</summary>
/// <param name="analyticsName">What the sub-panel is called when its opening is logged.</param>
sealed class CustomisationTab(Customisation opens, string analyticsName) : Component
{
    public static readonly Color Lit = Color.Bytes(239, 172, 41);

    public Image icon = null!, ring = null!;
    public Label label = null!;
    public Node frame = null!;

    public Customisation Opens => opens;
    public string AnalyticsName => analyticsName;

    public void ShowOpen(bool isOpen)
    {
        frame.Active = isOpen;
        icon.ColorTo(isOpen ? Lit : Color.White, Motions.SlideSeconds);
        label.ColorTo(isOpen ? Lit : Color.White, Motions.SlideSeconds);
    }

    public void ShowTap()
    {
        ring.Ripple();
        icon.Node.KillTweens();
        icon.Node.Scaled(1).PunchScale(new(0.3f), 0.3f, vibrato: 1, elasticity: 0.5f);
    }
}

static class Ripples
{
    /// <summary>A ring spreads and fades from where a tap has landed.</summary>
    public static void Ripple(this Image ring)
    {
        ring.Node.KillTweens();
        ring.Alpha = 1;
        ring.FadeTo(0, 1);
        ring.Node.Scaled(1).ScaleTo(2, 1);
    }
}

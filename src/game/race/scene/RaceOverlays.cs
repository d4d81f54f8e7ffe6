namespace Velkor.Game;

/// <summary>The pieces of a race's screen that the car works itself.</summary>
public static class RaceOverlays
{
    static readonly Shape rim = new()
    {
        Fill = Gradient.Radial(Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0.25f), Color.White),
    };

    /// <summary>The tint of the last seconds, and of the booster.</summary>
    public static Node LowTime() => Kit.Group("LowTime").With(new Image(rim) { Color = LowTimeWarning.RestingColor });

    /// <summary>How far it is to the finish line, with a <see cref="CheckPointPin"/> for each check point on the way.</summary>
    public static Node CheckPointBar() => Kit.Group("ChallengeMode",
        Kit.ProgressBar("ChallengeCheckPointSlider", width: 560, color: Theme.Cyan, height: 18).At(Anchor.Bottom, 0, 44).With(
            Kit.Group("Background"),
            Kit.Icon("Finish", "flag", 40).At(Anchor.Right, 34, 4))).Inactive();

    public static Node CheckPointPin() =>
        Kit.Surface("ChallengeModeCheckPoint", new Shape { Fill = Theme.Amber, Radius = 3, Slant = Theme.Slant }, (12, 32));
}

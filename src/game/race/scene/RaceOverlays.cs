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
}

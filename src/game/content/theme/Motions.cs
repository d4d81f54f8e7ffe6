namespace Velkor.Game.Content;

/// <summary>
/// The motions that many screens share. They run on game time; add <c>.InRealTime()</c> where the game may be frozen.
/// </summary>
public static class Motions
{
    public const float SlideSeconds = 0.3f;
    public const float DimAlpha = 0.78f;

    /// <summary>For a popup that may open over another, whose ribbon and buttons would otherwise show through.</summary>
    public const float DeepDimAlpha = 0.95f;

    /// <summary>Brings a parked panel to its anchors.</summary>
    public static Tween SlideIn(this Node panel, float seconds = SlideSeconds) => panel.SlideTo(Vector2.Zero, seconds);

    /// <summary>Parks a panel off screen.</summary>
    public static Tween SlideOut(this Node panel, float x, float y = 0, float seconds = SlideSeconds) =>
        panel.SlideTo(x, y, seconds);

    /// <summary>Darkens a blocker, which stops the pointer from now on.</summary>
    public static Tween Dim(this Image blocker, float alpha = DimAlpha, float seconds = SlideSeconds) =>
        Veil(blocker, true, alpha, seconds);

    /// <summary>Clears a blocker, which lets the pointer through from now on.</summary>
    public static Tween Undim(this Image blocker, float seconds = SlideSeconds) => Veil(blocker, false, 0, seconds);

    /// <summary>Grows a node from nothing with a slight overshoot, on real time.</summary>
    public static Tween PopIn(this Node node, float seconds = SlideSeconds) =>
        node.Scaled(0).ScaleTo(1, seconds).Eased(Ease.OutBack).InRealTime();

    /// <summary>Swings between the node's present scale and a multiple of it until killed, on real time.</summary>
    public static Tween Pulse(this Node node, float factor = 0.95f, float halfPeriod = 0.8f) =>
        node.Sequence()
            .Append(node.ScaleTo(node.LocalScale * factor, halfPeriod))
            .Append(node.ScaleTo(node.LocalScale, halfPeriod))
            .Looped().InRealTime();

    /// <summary>The shake of something that is locked.</summary>
    public static Tween Refuse(this Node node, float strength) =>
        node.ShakePosition(new(strength, strength, 0), 0.5f, vibrato: 14, randomness: 10);

    /// <summary>For layouts: the node turns for as long as it is shown, anticlockwise and on real time.</summary>
    public static Node Spinning(this Node node, float degreesPerSecond) => node.With(new Spin(degreesPerSecond));

    static Tween Veil(Image blocker, bool blocks, float alpha, float seconds)
    {
        Tweens.Kill(blocker);
        blocker.CatchesPointer = blocks;
        return blocker.FadeTo(alpha, seconds);
    }

    sealed class Spin(float degreesPerSecond) : Component
    {
        protected override void Update() => Node.Rotate(0, 0, degreesPerSecond * Time.RealDelta);
    }
}

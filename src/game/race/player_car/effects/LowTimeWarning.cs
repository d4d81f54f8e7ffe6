namespace Velkor.Game;

/// <summary>The ticking and the red pulse around the screen in the last seconds of a timed race.</summary>
public sealed class LowTimeWarning(Image lowTimeGraphic)
{
    const float LowSeconds = 10, PulseSeconds = 0.5f;

    public static readonly Color RestingColor = new(0.476f, 0, 0, 0);

    readonly AudioClip challengeModeTimerClip = AudioClip.Load("Sounds/GameTimer/TimerTickA_10Sec");

    public bool IsOn { get; private set; }

    /// <summary>The overlay's colour, which the booster borrows.</summary>
    public Color Tint { get => lowTimeGraphic.Color; set => lowTimeGraphic.Color = value; }

    /// <summary>Follows the time left, which a check point can raise again. Tells whether the warning has just begun.</summary>
    public bool Update(float secondsLeft, float pulseOpacity)
    {
        if (secondsLeft < LowSeconds == IsOn) return false;
        if (IsOn) Stop();
        else Begin(pulseOpacity);
        return IsOn;
    }

    public void Stop()
    {
        IsOn = false;
        Sounds.gameTimerAudioSource.Stop();
        Tweens.Kill(lowTimeGraphic);
        Tint = RestingColor;
    }

    void Begin(float pulseOpacity)
    {
        IsOn = true;
        Sounds.gameTimerAudioSource.Play(challengeModeTimerClip);
        Tint = RestingColor;
        lowTimeGraphic.FadeTo(pulseOpacity, PulseSeconds).Looped(Loop.Yoyo);
    }
}

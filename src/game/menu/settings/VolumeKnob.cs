namespace Velkor.Game;

/// <summary>A rotary knob that sets one of the mixer's volumes. Its angle runs clockwise from the top.</summary>
public abstract class VolumeKnob(string parameter, string levelKey, string angleKey) : Component
{
    const float Full = 360, Silent = 10, SnapToTop = 9;
    const float LongestDragDown = 200, LongestDragFromZero = 30, LongestClickJump = 350;

    static readonly Color mutedTint = Color.Grey(0.5188f);

    internal Node knobRotation = null!;
    internal Image ImageSelected = null!, background = null!, arrowGuide = null!;
    internal Label Angle = null!;

    public float CurrentValue { get; private set; } = Full;

    static bool IsMuted => State.settingsVolumeMuted != 0;

    public void DragOnCircularArea(Pointer pointer)
    {
        if (IsMuted) return;
        HideArrowGuide();
        TurnTo(pointer.Position, LongestDragDown, LongestDragFromZero);
    }

    public void OnClick(Pointer pointer)
    {
        if (IsMuted) return;
        TurnTo(pointer.Position, LongestClickJump, LongestClickJump);
        OnReleasePlayerPreferenceSet();
    }

    public void OnReleasePlayerPreferenceSet()
    {
        Prefs.SetFloat(levelKey, Maths.Lerp(Mixer.SilentDecibels, 0, CurrentValue / Full));
        Prefs.SetFloat(angleKey, CurrentValue);
    }

    protected override void Start()
    {
        if (Prefs.Has(levelKey) && Prefs.FindFloat(angleKey) is >= 0 and <= Full and var angle) CurrentValue = angle;
        Apply();
    }

    /// <summary>Brings the looks and the mixer into line with the angle and the mute flag.</summary>
    protected virtual void Apply()
    {
        float share = CurrentValue / Full;
        knobRotation.Turned(0, 0, -CurrentValue);
        ImageSelected.FillAmount = share;
        ImageSelected.Color = IsMuted ? mutedTint : Theme.Amber;
        background.Color = IsMuted ? mutedTint : Color.White;
        Angle.Text = $"{Maths.RoundToInt(CurrentValue * 100 / Full)}";
        bool isSilent = IsMuted || CurrentValue <= Silent;
        Sounds.sfxAudioMixer.SetVolume(parameter, isSilent ? Mixer.SilentDecibels : 20 * MathF.Log10(share));
    }

    protected void HideArrowGuide()
    {
        if (arrowGuide.Alpha > 0 && !Tweens.IsTweening(arrowGuide)) arrowGuide.FadeTo(0, 0.4f).InRealTime();
    }

    // A turn that would cross the top is refused, so that full volume never flips to silence, nor the other way.
    void TurnTo(Vector2 point, float longestDown, float longestFromZero)
    {
        float value = TouchValue(point - Node.Position.XY());
        if (CurrentValue - value > longestDown || (CurrentValue == 0 && value > longestFromZero)) return;
        CurrentValue = value;
        Apply();
    }

    float TouchValue(Vector2 offset)
    {
        int fromTop = (int)(MathF.Atan2(MathF.Abs(offset.X), offset.Y) * Maths.ToDegrees);
        float degrees = offset.X > 0 ? fromTop : Full - fromTop;
        return degrees switch
        {
            >= Full - SnapToTop => Full,
            <= SnapToTop => CurrentValue == Full ? Full : 0,
            _ => degrees,
        };
    }
}

/// <summary>The music knob, which also works the mute button that both knobs share.</summary>
public sealed class CircularRangeControl() : VolumeKnob(SoundManager.MusicVolume, "MusicVolume", "VolumeFillCurrentValue")
{
    internal Image muteFace = null!;

    public void VolumeMuteButtonInteraction()
    {
        HideArrowGuide();
        Saved.SetSettingsVolumeMute(State.settingsVolumeMuted = State.settingsVolumeMuted == 0 ? 1 : 0);
        Apply();
    }

    protected override void Apply()
    {
        base.Apply();
        muteFace.Picture = Picture.Named(State.settingsVolumeMuted != 0 ? "icons/sound_off" : "icons/sound");
    }
}

/// <summary>The effects knob.</summary>
public sealed class AudioUISoundscript() : VolumeKnob(SoundManager.EffectsVolume, "UiVolume", "UiVolumeFillCurrentValue")
{
    /// <summary>Runs after the music knob has flipped the flag.</summary>
    public void UIvolumeMuteButtonInteraction()
    {
        HideArrowGuide();
        Apply();
    }
}

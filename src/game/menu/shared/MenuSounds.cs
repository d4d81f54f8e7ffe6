namespace Velkor.Game;

static class MenuSounds
{
    public static void Click() => Play("ButtonSelection");

    public static void Next() => Play("NextButton");

    public static void PanelSlide() => Play("PanelSlideIn");

    public static void Switch() => Play("UI_Button_Slide");

    /// <summary>Vessa says a line, cutting short the one before.</summary>
    public static void Say(string line) => Sounds.onBoardingVoiceOverAudioSource.Play(AudioClip.Load($"Sounds/VoiceOver/{line}"));

    public static void SayIfSilent(string line)
    {
        if (!Sounds.onBoardingVoiceOverAudioSource.IsPlaying) Say(line);
    }

    static void Play(string sound) => Scene.Find<AudioSource>($"Audios/{sound}").Play();
}

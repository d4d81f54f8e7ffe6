namespace Velkor.Game;

public sealed partial class SoundManager
{
    // The exposed volumes that the two knobs of the settings turn.
    public const string MusicVolume = "MusicVol";
    public const string EffectsVolume = "MainSFXVolume";

    const float On = 0;
    const float Off = Mixer.SilentDecibels;
    const float VoiceSwitchSeconds = 1;

    public readonly Mixer sfxAudioMixer = Mixer.Main;

    // Racing, then paused or over.
    readonly MixerSnapshot[] gameSnapShots = [Levels(race: On, voice: On), Levels(race: Off, voice: On)];
    readonly MixerSnapshot[] vessaVoiceOffSnapShots = [Levels(race: On, voice: Off), Levels(race: Off, voice: Off)];

    // These name only the voice, so that switching it in the pause menu does not bring the race's sounds back.
    readonly MixerSnapshot[] vessaVoiceSnapShots = [new() { [AudioGroup.Voice] = Off }, new() { [AudioGroup.Voice] = On }];

    readonly float[] gamePlayStartSnapShotWeight = [1, 0];
    readonly float[] gamePlayEndSnapShotWeight = [0, 1];
    readonly float[] offVessaVoiceSnapShotWeight = [1, 0];
    readonly float[] enableVessaVoiceSnapShotWeight = [0, 1];

    MixerSnapshot[] RaceSnapshots => State.vessaVoiceEnabled == 1 ? gameSnapShots : vessaVoiceOffSnapShots;

    public void SetGameStartSnapShot(float duration) => sfxAudioMixer.Blend(RaceSnapshots, gamePlayStartSnapShotWeight, duration);

    public void SetGameEndSnapShot(float duration) => sfxAudioMixer.Blend(RaceSnapshots, gamePlayEndSnapShotWeight, duration);

    public void EnableVessaVoice() =>
        sfxAudioMixer.Blend(vessaVoiceSnapShots, enableVessaVoiceSnapShotWeight, VoiceSwitchSeconds);

    public void DisableVessaVoice() =>
        sfxAudioMixer.Blend(vessaVoiceSnapShots, offVessaVoiceSnapShotWeight, VoiceSwitchSeconds);

    protected override void Awake()
    {
        sfxAudioMixer.Expose(MusicVolume, AudioGroup.Music);
        sfxAudioMixer.Expose(EffectsVolume, AudioGroup.Race, AudioGroup.Voice, AudioGroup.UI);
        // Made ahead, so that the first tunnel allocates no more than the others.
        (tunnelFadeIn = tunnelTravellingSound.FadeTo(1, 0.5f)).Kill();
    }

    static MixerSnapshot Levels(float race, float voice) => new() { [AudioGroup.Race] = race, [AudioGroup.Voice] = voice };
}

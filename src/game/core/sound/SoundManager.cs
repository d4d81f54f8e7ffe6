/*
 * Keeps separate long-lived sources, so that one sound can be started or stopped without touching
 * the others. The field initialisers make them, Build gives each one listed by Sources its own
 * node, and the Play methods choose clip, volume and delay at the moment of the call. A source's
 * group decides what silences it: the snapshots blended at the start and end of a race set the
 * Race and Voice levels, and do not name UI or Music. Sounds that must not restart while they are
 * heard go through PlayUnlessBusy.
 */
namespace Velkor.Game;

/// <summary>The fixed sources through which every screen and the race play their sounds.</summary>
public sealed partial class SoundManager : Persistent<SoundManager>
{
    // Effects get louder with the car's speed, but never drop below this.
    const float LeastEffectVolume = 0.4f;

    // Race sounds, which fall silent with a pause or the race's end.
    public readonly AudioSource hornSource = Source(AudioGroup.Race);
    public readonly AudioSource fenceSource = Source(AudioGroup.Race);
    public readonly AudioSource carSkidSource = Source(AudioGroup.Race);
    public readonly AudioSource carLeftRightSkidSource = Source(AudioGroup.Race);
    public readonly AudioSource electricSoundInFence = Source(AudioGroup.Race);
    public readonly AudioSource trafficVehicleHorn = Source(AudioGroup.Race);
    public readonly AudioSource checkPointCrossed = Source(AudioGroup.Race);
    public readonly AudioSource tunnelTravellingSound = Source(AudioGroup.Race, volume: 0, loop: true);

    // The roar fades in at every tunnel, so its fade is made once and replayed.
    Tween? tunnelFadeIn;
    public readonly AudioSource nearMiss = Source(AudioGroup.Race);
    public readonly AudioSource gameTimerAudioSource = Source(AudioGroup.Race);

    // A crash pauses or ends the race, and must ring out over the silence that follows.
    public readonly AudioSource crashSource = Source(AudioGroup.UI);
    /// <summary>
    /// In the UI group like the crash, because it starts when the end of the race may already have
    /// silenced the Race group.
    /// </summary>
    public readonly AudioSource policeSireneAtGameOver = Source(AudioGroup.UI);
    public readonly AudioSource carPurchasedEngineStartupSound = Source(AudioGroup.UI);
    public readonly AudioSource carEngineStartSound_Multiplayer = Source(AudioGroup.UI);

    // All that is played as a one-shot is praise, so the voice switch governs that source too.
    public readonly AudioSource soundFxSource = Source(AudioGroup.Voice);
    public readonly AudioSource voiceOverFailed = Source(AudioGroup.Voice);
    public readonly AudioSource gamePlayVoiceOverAudioSource = Source(AudioGroup.Voice);
    public readonly AudioSource onBoardingVoiceOverAudioSource = Source(AudioGroup.Voice);

    /// <summary>
    /// Starts at volume 0, so its music is inaudible until a fade raises it.
    /// AudioObject.EnableGameBGMusic fades it down to 0 again and then stops it.
    /// </summary>
    public readonly AudioSource musicSource = Source(AudioGroup.Music, volume: 0, loop: true);

    // Loaded and dropped by the race car and by the emoji display.
    public AudioClip? tyreMarkSound;
    public AudioClip[]? carSkidClips;
    public AudioClip[]? emojiSounds;

    /// <summary>
    /// A factor of 0.2 gives 0.4, and one of 0.7 stays 0.7. There is no upper limit here.
    /// </summary>
    static float EffectVolume => MathF.Max(LeastEffectVolume, State.brakeSoundFactor);

    public static Node Build()
    {
        var manager = new SoundManager();
        return new Node("SoundManager").With(manager).With(manager.Sources().Select(source => new Node("Source").With(source)));
    }

    /// <summary>
    /// The volume is worked out once per call, so a later change of speed does not reach a clip
    /// that is already playing.
    /// </summary>
    public void PlayOnce(AudioClip? clip)
    {
        soundFxSource.Volume = EffectVolume;
        soundFxSource.Play(clip);
    }

    public void StopPlayingOnce() => soundFxSource.Stop();

    /// <summary>
    /// Varies the pitch by up to a tenth either way, so that repeated effects do not sound
    /// identical.
    /// </summary>
    public void RandomizeSfx(params AudioClip[] clips)
    {
        soundFxSource.Pitch = Rng.Range(0.9f, 1.1f);
        soundFxSource.Play(Rng.Pick(clips));
    }

    public void PlayFenceMetalSound(AudioClip? clip)
    {
        fenceSource.Volume = EffectVolume;
        fenceSource.Play(clip);
    }

    public void PlayCrashSound(AudioClip? clip) => PlayUnlessBusy(crashSource, clip);

    public void PlayHornSound(AudioClip? clip) => PlayUnlessBusy(hornSource, clip);

    public void PlayTrafficVehicleHornSound(AudioClip? clip) => PlayUnlessBusy(trafficVehicleHorn, clip);

    public void PlayCheckPointCrossedSound(AudioClip? clip) => checkPointCrossed.Play(clip);

    public void PlayNearMissSound(AudioClip? clip) => nearMiss.Play(clip);

    /// <summary>
    /// Can be called again during the contact: the volume follows the speed each time, while the
    /// loop runs on undisturbed until StopElectricSound. The factor is used without the floor of
    /// EffectVolume, so 0.2 stays 0.2.
    /// </summary>
    public void PlayElectricSoundWhileDashingInTheFence(AudioClip? clip)
    {
        electricSoundInFence.Loop = true;
        electricSoundInFence.Volume = State.brakeSoundFactor;
        PlayUnlessBusy(electricSoundInFence, clip, delay: 0.3f);
    }

    public void StopElectricSound() => electricSoundInFence.Stop();

    public void PlayTunnelTravellingSound(AudioClip? clip)
    {
        // Without this check, a repeated call inside the same tunnel would start the clip and its
        // fade over again.
        if (tunnelTravellingSound.IsPlaying)
            return;
        tunnelTravellingSound.Play(clip);
        // Awake has normally made the fade already, so the first branch only serves a call that
        // comes before it.
        if (tunnelFadeIn is null) tunnelFadeIn = tunnelTravellingSound.FadeTo(1, 0.5f);
        else tunnelFadeIn.Replay();
    }

    public void StopTunnelTravellingSound() => tunnelTravellingSound.Stop();

    public void PlayCarSkidSound() => carSkidSource.Play(tyreMarkSound);

    public void StopPlayingCarSkidSound() => carSkidSource.Stop();

    public void PlayCarLeftRightSkidSound()
    {
        // The pattern also fails on null, so nothing is picked before the clips are loaded or
        // after they are dropped.
        if (carSkidClips is { Length: > 0 })
            carLeftRightSkidSource.Play(Rng.Pick(carSkidClips));
    }

    public void StopPlayingCarLeftRightSkidSound() => carLeftRightSkidSource.Stop();

    public void PlayPoliceSiereneWhileCrash(AudioClip? clip)
    {
        policeSireneAtGameOver.Clip = clip;
        policeSireneAtGameOver.Volume = 0.5f;
        policeSireneAtGameOver.PlayDelayed(2);
    }

    public void StopPlayingPoliceSierene() => policeSireneAtGameOver.Stop();

    public void PlayVoiceOverFailed(AudioClip? clip)
    {
        voiceOverFailed.Clip = clip;
        voiceOverFailed.PlayDelayed(1);
    }

    public void StopVoiceOverFailed() => voiceOverFailed.Stop();

    public void PlayBackGroundMusic(AudioClip? clip) => musicSource.Play(clip);

    /// <summary>
    /// PlayOnEnable is off so that no source sounds merely because its node has appeared.
    /// </summary>
    static AudioSource Source(AudioGroup group, float volume = 1, bool loop = false) =>
        new() { Group = group, Volume = volume, Loop = loop, PlayOnEnable = false };

    /// <summary>
    /// The clip is assigned even when the source is busy; only the start is skipped. A request made
    /// meanwhile is not queued.
    /// </summary>
    static void PlayUnlessBusy(AudioSource source, AudioClip? clip, float delay = 0)
    {
        source.Clip = clip;
        if (!source.IsPlaying)
            source.PlayDelayed(delay);
    }

    /// <summary>
    /// Build makes nodes from this list alone, so a new source field must be added here too, or it
    /// gets no node.
    /// </summary>
    AudioSource[] Sources() =>
    [
        hornSource, fenceSource, carSkidSource, carLeftRightSkidSource, electricSoundInFence, trafficVehicleHorn,
        checkPointCrossed, tunnelTravellingSound, nearMiss, gameTimerAudioSource, crashSource, policeSireneAtGameOver,
        carPurchasedEngineStartupSound, carEngineStartSound_Multiplayer, soundFxSource, voiceOverFailed,
        gamePlayVoiceOverAudioSource, onBoardingVoiceOverAudioSource, musicSource,
    ];
}

/*
 * Hands the sound over from the menu music to one randomly picked race track, and runs the tunnel
 * roar. EnableBGMusic and PlayTunnelTravelSound each move a volume by one small step per call, so
 * they have to be called every tick.
 */
namespace Velkor.Game;

/// <summary>The music of a race, which takes over from the menus', and the roar of its tunnels.</summary>
public sealed class RaceMusic
{
    const float gamePLayMusicVolume = 0.4f;
    const float bgAudioClipPlayBackTime = 45;
    const float LandingMusicOffVolume = 0.2f;

    readonly AudioClip bgClip = AudioClip.Load("Sounds/BGM/GamePlayBGM/" + Rng.Pick(State.bgMusicArrayList));
    readonly AudioClip tunnelTravellingClip = AudioClip.Load("Sounds/TunnelTravellingSound");
    readonly AudioSource landingMusic = AudioObject.Required.landingBGMusic;

    float? bgMusicPlayedTime;

    /// <summary>A race that follows another starts in silence.</summary>
    public void CheckForRestartToPlayBG()
    {
        // Landing music that is already off means an earlier race has taken over, and its track
        // may still be playing.
        if (!landingMusic.Enabled) Sounds.musicSource.Stop();
    }

    public void EnableBGMusic()
    {
        if (landingMusic.Enabled)
        {
            landingMusic.Volume -= Time.RealDelta;
            // Switched off at 0.2 and not at silence: from a volume of 1 that takes about 0.8
            // seconds.
            landingMusic.Enabled = landingMusic.Volume > LandingMusicOffVolume;
        }
        LoadBackGroundMusic();
    }

    public void FadeOut() => Sounds.musicSource.FadeTo(0, 1.5f);

    public void PlayTunnelTravelSound()
    {
        var roar = Sounds.tunnelTravellingSound;
        if (State.insideTunnel)
        {
            Sounds.PlayTunnelTravellingSound(tunnelTravellingClip);
            roar.Volume = State.brakeSoundFactor;
        }
        else if (roar.Volume > 0)
        {
            // Outside the tunnel the roar fades by 1 a second of game time, and is stopped only
            // once its volume has reached zero.
            roar.Volume -= Time.Delta;
        }
        else
        {
            roar.Stop();
        }
    }

    void LoadBackGroundMusic()
    {
        if (!State.gameStarted || ThisRace.IsEditingControls) return;
        // Before the first play the time is null, which makes this comparison false and lets the
        // music start. After that the clip is asked for again every 45 seconds.
        if (Time.Now - bgMusicPlayedTime < bgAudioClipPlayBackTime) return;

        Sounds.PlayBackGroundMusic(bgClip);
        // Only the first play fades in.
        if (bgMusicPlayedTime is null) Sounds.musicSource.FadeTo(gamePLayMusicVolume, 1);
        bgMusicPlayedTime = Time.Now;
    }
}

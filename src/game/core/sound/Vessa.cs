namespace Velkor.Game;

/// <summary>The assistant's remarks in the menus.</summary>
static class Vessa
{
    public static void Say(string clip) => Sounds.onBoardingVoiceOverAudioSource.Play(AudioClip.Load(clip));

    public static void SayUnlessBusy(string clip)
    {
        if (!Sounds.onBoardingVoiceOverAudioSource.IsPlaying)
            Say(clip);
    }

    /// <summary>Tells whether this was the first time.</summary>
    public static bool SayOnce(ref bool hasSaidIt, string clip, bool interrupts = true)
    {
        if (hasSaidIt)
            return false;
        if (interrupts)
            Say(clip);
        else
            SayUnlessBusy(clip);
        return hasSaidIt = true;
    }
}

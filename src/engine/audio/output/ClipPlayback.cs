/*
 * Pulls decoded samples from a reader in runs and interpolates linearly between two neighbouring
 * frames to make each output frame. TryNext steps that pair along, TryRead takes one frame off the
 * current run, and TryRefill fetches the next. Playing waits for the opening task, so reading its
 * Result never blocks.
 */
namespace Velkor.Engine;

/// <summary>Plays a clip, resampled to the output's rate and the source's pitch.</summary>
sealed class ClipPlayback(AudioClip clip) : Playback
{
    readonly Task<ISampleReader> opening = clip.Open();
    ReadOnlyMemory<float> run;
    Vector2 earlier, later;
    /// <summary>
    /// Starting at 1 makes the first call read a frame before it interpolates, so the output begins
    /// at zero and reaches the clip's first frame one step later.
    /// </summary>
    float between = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Why the clip could not be decoded, if it could not.</summary>
    public Exception? Failure => opening.Exception?.InnerException;

    protected override bool IsReady => opening.IsCompletedSuccessfully;

    protected override bool StartsMidWave => Loop;

    protected override bool TryNext(out Vector2 frame)
    {
        for (; between >= 1; between--)
        {
            earlier = later;
            if (!TryRead(out later))
            {
                frame = default;
                return false;
            }
        }

        frame = Vector2.Lerp(earlier, later, between);
        // At pitch 1 a 22050 Hz clip advances by 0.5, so each pair serves two output frames.
        between += Pitch * clip.SampleRate / AudioOutput.SampleRate;
        return true;
    }

    bool TryRead(out Vector2 frame)
    {
        frame = default;
        if (run.IsEmpty && !TryRefill())
            return false;

        ReadOnlySpan<float> samples = run.Span;
        frame = new(samples[0], samples[clip.Channels - 1]);
        run = run[clip.Channels..];
        return true;
    }

    bool TryRefill()
    {
        ISampleReader reader = opening.Result;
        run = reader.Read();
        // Rewinds only once, so a clip without samples ends instead of looping for ever.
        if (run.IsEmpty && Loop)
        {
            reader.Rewind();
            run = reader.Read();
        }

        return !run.IsEmpty;
    }
}

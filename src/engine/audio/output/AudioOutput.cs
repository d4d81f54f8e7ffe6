using System.Collections.Concurrent;

namespace Velkor.Engine;

/// <summary>Sums everything that sounds into the stereo frames that an audio device asks for.</summary>
public sealed class AudioOutput : IDisposable
{
    /// <summary>Samples a second, of every clip and of the device.</summary>
    public const int SampleRate = 44100;

    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.15f * SampleRate);

    readonly ConcurrentQueue<Playback> arriving = new();
    readonly List<Playback> playing = [];
    float limiterGain = 1;

    AudioOutput()
    {
    }

    /// <summary>Null while nothing listens; sources then only keep time, and no clip is decoded.</summary>
    internal static AudioOutput? Current { get; private set; }

    /// <summary>From now until it is disposed of, what the sources play goes to the new output.</summary>
    public static AudioOutput Open() => Current = new AudioOutput();

    public void Dispose() => Current = null;

    /// <summary>Fills a block with the next frames (x left, y right). Meant for the device's own thread.</summary>
    public void Render(Span<Vector2> block)
    {
        while (arriving.TryDequeue(out Playback? playback))
            playing.Add(playback);

        // The newest first, so that a sound started again stops its earlier playing before that is mixed.
        block.Clear();
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].MixInto(block))
                playing.RemoveAt(i);
        }

        Limit(block);
    }

    internal void Add(Playback playback) => arriving.Enqueue(playback);

    // Turns the whole mix down at once for a peak and eases back, so a crash over full music never clips.
    void Limit(Span<Vector2> block)
    {
        foreach (ref Vector2 frame in block)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            // One sample that is not a number would stay in the gain, and spoil all sound from then on.
            if (!float.IsFinite(peak))
                (frame, peak) = (Vector2.Zero, 0);
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / peak);
            frame *= limiterGain;
        }
    }
}

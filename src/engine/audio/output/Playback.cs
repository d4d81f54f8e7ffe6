namespace Velkor.Engine;

/// <summary>One sound on its way out. The game's thread sets its properties; the audio thread mixes it.</summary>
abstract class Playback
{
    Vector2? lastGain;
    Playback? outgoing;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>False while its samples are still being prepared.</summary>
    protected virtual bool IsReady => true;

    /// <summary>Whether its first sample may be far from silence, as a loop's is.</summary>
    protected virtual bool StartsMidWave => false;

    /// <summary>
    /// Starts the sound again without a gap: the one already playing goes on until this one is ready, and goes out over the
    /// block that this one comes in on. Call it before adding this one to the output, which then mixes this one first.
    /// </summary>
    public void TakeOverFrom(Playback sounding) => outgoing = sounding;

    /// <summary>Adds a block to the mix; false once there is nothing more to add.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        bool isLast = IsStopped;
        if (!IsReady)
        {
            if (isLast)
                outgoing?.IsStopped = true;
            return !isLast;
        }

        // A change of level, stopping included, is spread over the block: a step would click.
        Vector2 target = isLast ? Vector2.Zero : Gain;
        Vector2 gain = lastGain ?? (outgoing is not null && StartsMidWave ? Vector2.Zero : target);
        outgoing?.IsStopped = true;
        outgoing = null;
        Vector2 change = (target - gain) / block.Length;
        lastGain = target;
        foreach (ref Vector2 mixed in block)
        {
            if (!TryNext(out Vector2 frame))
                return false;
            gain += change;
            mixed += frame * gain;
        }

        return !isLast;
    }

    protected abstract bool TryNext(out Vector2 frame);
}

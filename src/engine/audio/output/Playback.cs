namespace Velkor.Engine;

/// <summary>One sound on its way out. The game's thread sets its properties; the audio thread mixes it.</summary>
abstract class Playback
{
    Vector2? lastGain;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>False while its samples are still being prepared.</summary>
    protected virtual bool IsReady => true;

    /// <summary>Adds a block to the mix; false once there is nothing more to add.</summary>
    public bool MixInto(Span<Vector2> block)
    {
        bool isLast = IsStopped;
        if (!IsReady)
            return !isLast;

        // A change of level, stopping included, is spread over the block: a step would click.
        Vector2 target = isLast ? Vector2.Zero : Gain;
        Vector2 gain = lastGain ?? target;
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

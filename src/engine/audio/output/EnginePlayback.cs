/*
 * Synthesizes an engine's sound sample by sample from the current Rpm and Load, alike on both
 * sides, until it is stopped.
 */
namespace Velkor.Engine;

sealed class EnginePlayback(EngineCharacter character) : Playback
{
    readonly Combustion combustion = new(character, AudioOutput.SampleRate);

    public float Rpm { get; set; }

    public float Load { get; set; }

    protected override bool TryNext(out Vector2 frame)
    {
        frame = new(combustion.Next(Rpm, Load));
        return true;
    }
}

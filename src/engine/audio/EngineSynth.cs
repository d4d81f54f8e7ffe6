namespace Velkor.Engine;

/// <summary>A running piston engine, synthesised live for as long as the component is enabled.</summary>
public sealed class EngineSynth : Component
{
    const float IdleRpm = 900;

    // At master volume 1 the engine sits beside the music and under the voice.
    const float Level = 0.18f;

    EnginePlayback? playback;

    public EngineCharacter Character { get; init; } = new(Cylinders: 6, Lope: 0.5f, PipeHz: 90, Rasp: 0.5f, Turbo: 0);

    /// <summary>In revolutions a minute.</summary>
    public float EngineSpeed { get; set; }

    /// <summary>Whether the engine is driven: it sounds harder and rasps more.</summary>
    public bool Throttle { get; set; }

    public float MasterVolume { get; set; } = 1;

    protected internal override void LateUpdate()
    {
        if (AudioOutput.Current is not { } output)
            return;

        if (playback is null)
            output.Add(playback = new EnginePlayback(Character));
        playback.Rpm = EngineSpeed > IdleRpm ? EngineSpeed : IdleRpm;
        playback.Load = Throttle ? 1 : 0;
        playback.Gain = new(Level * MasterVolume * Mixer.Main.GainOf(AudioGroup.Race));
    }

    protected internal override void OnDisable()
    {
        playback?.IsStopped = true;
        playback = null;
    }
}

namespace Velkor.Engine;

/// <summary>Plays a clip, in real time. It keeps time by the ticks, so it behaves the same without an audio device.</summary>
public sealed class AudioSource : Component
{
    const float StereoWidth = 0.7f;

    AudioClip? playing;
    ClipPlayback? playback, outgoing;
    float delayLeft, position;

    /// <summary>What the next <see cref="Play"/> plays. Setting it neither starts nor stops anything.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>The mixer group whose level and volume it plays at.</summary>
    public AudioGroup Group { get; set; } = AudioGroup.Race;

    /// <summary>From 0 to 1, on top of its group's level.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up and over in half the time.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>Whether the clip starts again when it ends. A looping source never stops by itself.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether waking or being enabled starts the clip. Being disabled always stops it.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it is heard from its node's place, by the main camera.</summary>
    public bool Positional { get; set; }

    /// <summary>It is at full volume within this distance, and silent beyond <see cref="MaxDistance"/>.</summary>
    public float MinDistance { get; set; } = 10;

    public float MaxDistance { get; set; } = 200;

    /// <summary>True from <see cref="Play"/> or <see cref="PlayDelayed"/> until the clip ends or is stopped.</summary>
    public bool IsPlaying => playing is not null;

    /// <summary>Starts the clip from its beginning, unless the source is disabled.</summary>
    public void Play() => PlayDelayed(0);

    /// <summary>Sets the clip and starts it from its beginning.</summary>
    public void Play(AudioClip? clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Starts the clip after a delay. Waiting to start counts as playing.</summary>
    public void PlayDelayed(float seconds)
    {
        // Started again at once, the sound goes on until its new playing is ready: a gap between them would click.
        ClipPlayback? sounding = playback ?? outgoing;
        (playback, outgoing) = (null, null);
        Stop();
        if (IsRunning && Clip is { Length: > 0 })
            (playing, delayLeft, position) = (Clip, seconds, 0);
        if (playing is not null && seconds <= 0)
            outgoing = sounding;
        else
            sounding?.IsStopped = true;
    }

    public void Stop()
    {
        playback?.IsStopped = true;
        outgoing?.IsStopped = true;
        (playing, playback, outgoing) = (null, null, null);
    }

    /// <summary>Tweens <see cref="Volume"/>.</summary>
    public Tween FadeTo(float volume, float seconds) =>
        Tweens.To(Node, this, s => s.Volume, (s, v) => s.Volume = v, volume, seconds);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    // Late, so that a volume or a place set after Play in the same tick holds from the first sample.
    protected internal override void LateUpdate()
    {
        if (playing is null)
            return;

        if (delayLeft > 0)
        {
            delayLeft -= Time.RealDelta;
            return;
        }

        // The output runs a little behind the ticks, so it is given a moment to finish a clip that has ended here.
        if (position >= playing.Length && !Loop)
        {
            playback?.Loop = false;
            (playing, playback) = (null, null);
            return;
        }

        position = (Loop ? position % playing.Length : position) + Time.RealDelta * Pitch;
        if (AudioOutput.Current is { } output)
            Sound(playing, output);
    }

    void Sound(AudioClip clip, AudioOutput output)
    {
        bool isNew = playback is null;
        playback ??= new ClipPlayback(clip);
        playback.Gain = Volume * Mixer.Main.GainOf(Group) * (Positional ? GainByPlace() : Vector2.One);
        playback.Pitch = Pitch;
        playback.Loop = Loop;
        if (isNew)
        {
            if (outgoing is not null)
                playback.TakeOverFrom(outgoing);
            outgoing = null;
            output.Add(playback);
        }

        if (playback.Failure is { } failure)
        {
            Log.Error($"The clip \"{clip.Name}\" is damaged: {failure.Message}");
            Stop();
        }
    }

    Vector2 GainByPlace()
    {
        if (Camera.Main?.Node is not { } listener)
            return Vector2.Zero;

        Vector3 offset = Node.Position - listener.Position;
        float distance = MathF.Max(offset.Length(), MinDistance);
        float level = MinDistance / distance * (1 - Maths.SmoothStep(MaxDistance / 2, MaxDistance, distance));
        float pan = StereoWidth * Vector3.Dot(offset, listener.Right) / distance;
        return level * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan));
    }
}

/*
 * Plays clips and a synthesised engine through the mixer and checks the result, either by the
 * state of sources and gains or by the rendered samples. A test that listens opens an AudioOutput,
 * puts sources in the scene with Add, waits in WaitForSound for the decoder, and then measures
 * what Record returns with Peak or LargestStep. Record alternates one tick of the scene with one
 * tick's worth of rendering, so sound and world advance in step. Frames are stereo: X is the left
 * channel and Y the right.
 */
namespace Velkor.Tests;

public class AudioTests : WorldTest
{
    /// <summary>
    /// The division drops a remainder, so recorded time matches the clock only while the sample
    /// rate is a multiple of the tick rate.
    /// </summary>
    const int FramesPerTick = AudioOutput.SampleRate / Time.TicksPerSecond;

    // A steady tone of two seconds, made to loop.
    static AudioClip Horn => AudioClip.Load("Sounds/Horns/Player");

    [Theory]
    [InlineData(1f, 0f, 2f)]
    [InlineData(2f, 0f, 1f)]
    [InlineData(1f, 0.5f, 2.5f)]
    public void Without_a_device_a_source_plays_for_its_delay_and_length_in_real_time(float pitch, float delay, float seconds)
    {
        // With game time at a standstill only real time can bring the source to its end. The
        // expected seconds are the delay plus the length over the pitch: 0 + 2 / 2 = 1, and 0.5 +
        // 2 / 1 = 2.5.
        Time.Scale = 0;
        var source = Add(new AudioSource { Clip = Horn, Pitch = pitch, PlayOnEnable = false });
        source.PlayDelayed(delay);
        Assert.True(source.IsPlaying);

        RunUntil(() => !source.IsPlaying);
        Assert.InRange(Time.RealNow, seconds, seconds + 0.06f);
    }

    [Fact]
    public void Enabling_plays_and_disabling_stops_but_assigning_a_clip_does_neither()
    {
        // The source is enabled here while it has no clip, so the clip assigned next must not
        // start it late.
        var source = Add(new AudioSource { Loop = true });
        source.Clip = Horn;
        Assert.False(source.IsPlaying);

        source.Enabled = false;
        source.Play();
        Assert.False(source.IsPlaying);

        // Enabling starts the horn, and taking its clip away leaves it sounding. Five seconds
        // outlast the two of the clip, so the loop has to go on as well.
        source.Enabled = true;
        source.Clip = null;
        Run(5);
        Assert.True(source.IsPlaying);

        source.Node.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_is_logged_and_plays_as_nothing()
    {
        var source = Add(new AudioSource { Clip = AudioClip.Load("Sounds/VoiceOver/General/Unheard"), Loop = true });

        Assert.False(source.IsPlaying);
        Assert.Contains("Unheard", Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public void Snapshots_blend_by_weight_in_real_time_and_multiply_with_the_exposed_volume()
    {
        var mixer = Mixer.Main;
        MixerSnapshot[] pair = [new() { [AudioGroup.Race] = 0 }, new() { [AudioGroup.Race] = Mixer.SilentDecibels }];
        Time.Scale = 0;

        // Weights 1 and 4 count as 0.2 and 0.8, so the blend heads for a gain of 0.2 * 1 + 0.8 * 0
        // = 0.2. Halfway from 1 to 0.2 is 0.6; blending decibels instead of gains would land far
        // lower.
        mixer.Blend(pair, [1, 4], 1);
        Run(0.5f);
        Assert.Equal(0.6f, mixer.GainOf(AudioGroup.Race), 0.001f);

        mixer.Expose("Effects", AudioGroup.Race, AudioGroup.UI);
        // -20 decibels is a gain of 0.1. Race has both factors, 0.2 * 0.1 = 0.02, UI has only the
        // exposed one, and Music has neither.
        mixer.SetVolume("Effects", -20);
        Run(1);
        Assert.Equal(0.02f, mixer.GainOf(AudioGroup.Race), 0.001f);
        Assert.Equal(0.1f, mixer.GainOf(AudioGroup.UI), 0.001f);
        Assert.Equal(1, mixer.GainOf(AudioGroup.Music));
    }

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip_and_is_gone_with_its_nodes()
    {
        using var output = AudioOutput.Open();
        var sources = Enumerable.Range(0, 12).Select(_ => Add(new AudioSource { Clip = Horn, Loop = true })).ToList();
        WaitForSound(output);
        Assert.InRange(Peak(Record(output, 1)).X, 0.8f, 1);

        sources.ForEach(source => source.Node.Destroy());
        Tick();
        // One tick of sound is thrown away, which gives the destroyed sources that long to die
        // down. After it the output must be exactly zero.
        Record(output, Time.Step);
        Assert.Equal(Vector2.Zero, Peak(Record(output, 0.1f)));
    }

    [Fact]
    public void A_level_that_is_not_a_number_does_not_spoil_the_sound_for_good()
    {
        using var output = AudioOutput.Open();
        Add(new AudioSource { Clip = Horn, Loop = true });
        WaitForSound(output);
        // NaN survives sums and products, so once inside any value carried from buffer to buffer
        // it would silence the horn even after the synth is gone.
        var broken = Add(new EngineSynth { MasterVolume = float.NaN });
        Record(output, 0.1f);
        broken.Node.Destroy();

        Assert.InRange(Peak(Record(output, 0.2f)).X, 0.01f, 1);
    }

    [Fact]
    public void A_positional_source_is_heard_from_its_side_and_fades_with_distance()
    {
        using var output = AudioOutput.Open();
        Add(new Camera());
        var source = Add(new AudioSource { Clip = Horn, Loop = true, Positional = true, MinDistance = 10, MaxDistance = 100 });
        WaitForSound(output);

        Vector2 PeakAt(float x, float z)
        {
            source.Node.Position = new(x, 0, z);
            // The first tick after the move is discarded, so that only sound from the new place is
            // measured.
            Record(output, Time.Step);
            return Peak(Record(output, 0.2f));
        }

        Vector2 toTheRight = PeakAt(10, 0);
        Assert.True(toTheRight.Y > 2 * toTheRight.X);
        // At 10, the MinDistance, the level is full, and at 40 it is 10 / 40, a quarter. Straight
        // ahead the left channel serves as well as the right.
        Assert.Equal(toTheRight.Y / 4, PeakAt(0, 40).X, 0.02f);
        Assert.Equal(Vector2.Zero, PeakAt(0, 101));
    }

    [Fact]
    public void Streamed_music_comes_round_exactly_on_its_length()
    {
        using var output = AudioOutput.Open();
        var music = AudioClip.Load("Sounds/BGM/GamePlayBGM/Overtake");
        Add(new AudioSource { Clip = music, Loop = true, Volume = 0.5f });
        WaitForSound(output);

        // Recording starts somewhere inside the music, which does no harm: frames one length apart
        // must be identical. Record rounds to whole ticks, so the length has to be a whole number
        // of them too.
        Vector2[] heard = Record(output, music.Length + 1);
        Assert.Equal(heard[..AudioOutput.SampleRate], heard[^AudioOutput.SampleRate..]);
    }

    // Streamed music takes a while to open: the old playing fills the wait, and stopping silences both.
    [Fact]
    public void Music_started_again_sounds_on_without_a_gap_and_stopping_leaves_nothing()
    {
        using var output = AudioOutput.Open();
        var source = Add(new AudioSource { Clip = AudioClip.Load("Sounds/BGM/GamePlayBGM/Overtake"), Loop = true });
        WaitForSound(output);
        for (int restart = 0; restart < 3; restart++)
        {
            source.Play();
            // A silence of 127 frames is sure to cover a whole chunk of 64, wherever it begins.
            Assert.All(Record(output, 0.25f).Chunk(64), chunk => Assert.NotEqual(Vector2.Zero, Peak(chunk)));
        }

        source.Play();
        source.Play();
        Record(output, Time.Step);
        source.Stop();
        Record(output, Time.Step);
        Assert.Equal(Vector2.Zero, Peak(Record(output, 0.5f)));
    }

    [Fact]
    public void The_engine_is_louder_on_the_throttle_and_changes_gear_without_a_click()
    {
        using var output = AudioOutput.Open();
        var engine = Add(new EngineSynth { EngineSpeed = 8000 });
        float coasting = Peak(Record(output, 1)).X;

        engine.Throttle = true;
        Vector2[] pulling = Record(output, 1);
        Assert.True(Peak(pulling).X > coasting);

        engine.EngineSpeed = 5000;
        // The last frame before the shift goes in front, so that the jump across the seam is
        // measured too. A click would show as a step well above those of the steady sound.
        Vector2[] shifting = [pulling[^1], .. Record(output, 0.2f)];
        Assert.True(LargestStep(shifting) < 1.3f * LargestStep(pulling));
    }

    static T Add<T>(T component) where T : Component
    {
        // Each component gets a node of its own, so a test can move or destroy one without
        // touching the others.
        Scene.Add(new Node("Sound").With(component));
        return component;
    }

    // Clips are decoded on another thread, and are silent until then.
    static void WaitForSound(AudioOutput output) =>
        Assert.True(SpinWait.SpinUntil(() => Peak(Record(output, Time.Step)) != Vector2.Zero, TimeSpan.FromSeconds(30)));

    /// <summary>
    /// Rounds to whole ticks and ticks before each rendering, so a change made by the test is seen
    /// by the scene before it is heard.
    /// </summary>
    static Vector2[] Record(AudioOutput output, float seconds)
    {
        var frames = new Vector2[Maths.RoundToInt(seconds * Time.TicksPerSecond) * FramesPerTick];
        for (int at = 0; at < frames.Length; at += FramesPerTick)
        {
            Tick();
            output.Render(frames.AsSpan(at, FramesPerTick));
        }
        return frames;
    }

    /// <summary>
    /// The largest magnitude of each channel by itself. An empty recording throws, as Aggregate has
    /// no seed.
    /// </summary>
    static Vector2 Peak(Vector2[] frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    static float LargestStep(Vector2[] frames) => frames.Zip(frames[1..], Vector2.Distance).Max();
}

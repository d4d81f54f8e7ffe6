/*
 * Checks the sound manager by calling it directly and reading its sources and mixer groups after
 * some game time has passed. The constructor adds the game manager, the sound manager and the
 * music object, and ticks once so that they are running before a test reads them.
 */
using Velkor.Game;
using static Velkor.Game.Shared;

namespace Velkor.Tests;

public class SoundManagerTests : GameTest
{
    public SoundManagerTests()
    {
        Scene.AddPersistent([new Node("GameManager").With(new GameManager()), SoundManager.Build(), AudioObject.Build()]);
        Tick();
    }

    [Fact]
    public void Only_the_landing_music_plays_at_the_start_and_every_source_of_the_manager_can()
    {
        Assert.Equal(AudioObject.Required.landingBGMusic, Assert.Single(Scene.All<AudioSource>(), source => source.IsPlaying));
        // Goes through the public AudioSource fields by reflection, so a source added to the
        // manager later is covered without a change here.
        Assert.All(
            typeof(SoundManager).GetFields().Where(field => field.FieldType == typeof(AudioSource)),
            field => Assert.True(((AudioSource)field.GetValue(Sounds)!).IsRunning));
    }

    /// <summary>
    /// The volume equals brakeSoundFactor but has a floor: 0.1 is raised to 0.4, while 0.9 stays as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.4f)]
    [InlineData(0.9f, 0.9f)]
    public void A_one_shot_follows_the_speed_but_stays_audible(float brakeSoundFactor, float volume)
    {
        State.brakeSoundFactor = brakeSoundFactor;
        Sounds.PlayOnce(AudioClip.Load("Sounds/VoiceOver/Apreciate/Wow"));
        Assert.Equal(volume, Sounds.soundFxSource.Volume);
    }

    [Fact]
    public void A_second_crash_does_not_restart_the_first()
    {
        AudioClip first = AudioClip.Load("Sounds/Crash/MojorCrash"), second = AudioClip.Load("Sounds/Crash/MojorCrash1");
        Sounds.PlayCrashSound(first);
        // The second crash comes 0.1 s before the first ends. After another 0.2 s the first would
        // be over by 0.1 s, so a source that still plays must have been restarted.
        Run(first.Length - 0.1f);
        Sounds.PlayCrashSound(second);
        Run(0.2f);

        Assert.Equal(second, Sounds.crashSource.Clip);
        Assert.False(Sounds.crashSource.IsPlaying);
    }

    [Fact]
    public void A_bought_car_starts_its_own_engine_after_a_pause()
    {
        State.userLastSelectedCar = 2;
        Sounds.CarPurchasedEngineSound();
        var source = Sounds.carPurchasedEngineStartupSound;
        // Silent at 1.7 s and playing at 1.9 s, so the pause ends between the two. The clip is
        // named after the selected car's index.
        Run(1.7f);
        Assert.False(source.IsPlaying);

        Run(0.2f);
        Assert.Equal((true, "2", 0.7f), (source.IsPlaying, source.Clip?.Name, source.Pitch));
    }

    [Fact]
    public void The_voice_switch_and_the_pause_do_not_undo_each_other()
    {
        static (float, float) RaceAndVoice() => (Mixer.Main.GainOf(AudioGroup.Race), Mixer.Main.GainOf(AudioGroup.Voice));

        State.vessaVoiceEnabled = 0;
        Sounds.SetGameStartSnapShot(0);
        Assert.Equal((1, 0), RaceAndVoice());

        Sounds.SetGameEndSnapShot(0);
        State.vessaVoiceEnabled = 1;
        Sounds.EnableVessaVoice();
        Run(1);
        Assert.Equal((0, 1), RaceAndVoice());
    }
}

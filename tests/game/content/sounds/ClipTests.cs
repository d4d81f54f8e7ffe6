using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Tests;

public class ClipTests : GameTest
{
    [Fact]
    public void Every_clip_decodes_to_its_length_is_not_silent_and_does_not_clip() =>
        Assert.All(Assets.FilesIn("audio").Zip(AudioClip.LoadAll("Sounds/")), pair =>
        {
            var (file, clip) = pair;
            float[] samples = StreamedSamples.DecodeWhole(file);
            Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / clip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.95f);
        });

    static string[] Loops =>
    [
        .. Assets.FilesIn("audio/BGM"), .. Assets.FilesIn("audio/Ambient"), .. Assets.FilesIn("audio/MetalXSound"),
        "audio/Siren.ogg", "audio/ElectricFence.ogg", "audio/TunnelTravellingSound.ogg", "audio/Horns/Player.ogg",
    ];

    // Against the steps within 50 ms of the seam: a larger one would click at every turn.
    [Fact]
    public void Every_loop_comes_round_without_a_step() =>
        Assert.All(Loops, file =>
        {
            int channels = AudioClip.Load(ClipPath(file)).Channels;
            float[] samples = StreamedSamples.DecodeWhole(file);
            int frames = samples.Length / channels, near = AudioOutput.SampleRate / 20;
            for (int channel = 0; channel < channels; channel++)
            {
                float Step(int frame) =>
                    MathF.Abs(samples[(frame + 1) % frames * channels + channel] - samples[frame * channels + channel]);
                float[] nearby = [.. Enumerable.Range(frames - near, 2 * near).Where(frame => frame != frames - 1)
                    .Select(frame => Step(frame % frames)).Order()];
                Assert.InRange(Step(frames - 1), 0, 1.25f * nearby[^(nearby.Length / 100)]);
            }
        });

    // The music started on a loud downbeat and ended between notes: at every turn it jumped by up to 23 dB.
    [Fact]
    public void Every_loop_ends_at_the_level_that_it_starts_at() =>
        Assert.All(Loops, file =>
        {
            float[] samples = StreamedSamples.DecodeWhole(file);
            int moment = AudioOutput.SampleRate / 100 * AudioClip.Load(ClipPath(file)).Channels;
            Assert.InRange(Decibels(samples[..moment]) - Decibels(samples[^moment..]), -3, 3);
        });

    // A sound family is a folder of clips that play in the same place; one that is much quieter than the rest is lost.
    [Fact]
    public void Every_clip_is_within_3_dB_of_its_family()
    {
        var families = Assets.FilesIn("audio").GroupBy(Path.GetDirectoryName);
        Assert.All(families, family =>
        {
            var levels = family.ToDictionary(file => file, file => Decibels(StreamedSamples.DecodeWhole(file)));
            double[] sorted = [.. levels.Values.Order()];
            double median = (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
            Assert.All(levels, level => Assert.True(Math.Abs(level.Value - median) <= 3, $"{level.Key}: {level.Value - median:0.0} dB"));
        });
    }

    static string ClipPath(string file) => "Sounds/" + file["audio/".Length..^".ogg".Length];

    static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample) + 1e-12);

    // A missing clip is logged, which fails the test.
    [Fact]
    public void Every_clip_that_the_game_names_exists()
    {
        var state = new GameManager();
        Scene.AddPersistent([new Node("GameManager").With(state), SoundManager.Build(), AudioObject.Build()]);
        string[] lines =
        [
            .. state.voiceOverArrayForApreciating, .. state.comboOvertakeApreciateVoiceOver, .. state.chaseModeStartingVoiceOver,
            .. state.challengeModeStartVoice, .. state.voiceOverArrayForLoosing, .. state.failed, .. state.generalVoiceOver,
            .. state.onBoardingVoiceOver, .. state.chaseEndScreenVoiceOver, .. state.overtakeApreciating, .. state.chaseVoiceOver,
        ];
        string[] paths =
        [
            .. lines.Select(name => "Sounds/VoiceOver/General/" + name),
            .. state.voiceOverForHighScore.Select(name => "Sounds/VoiceOver/Apreciate/HighScore/" + name),
            .. state.bgMusicArrayList.Select(name => "Sounds/BGM/GamePlayBGM/" + name),
            .. state.smallCrashesArray.Concat(state.majorCrashesArray).Select(name => "Sounds/Crash/" + name),
            .. Enumerable.Range(0, 8).Select(emoji => "Sounds/EmojiSounds/Emoji_" + emoji),
            .. LiteralsOfTheGame().Where(IsWholeClipPath),
        ];

        Assert.Contains("Sounds/Siren", paths);
        Assert.All([.. paths.Select(AudioClip.Load), .. SoundClips.TrafficHorns], clip => Assert.True(clip.Length > 0));
        for (state.userLastSelectedCar = 0; state.userLastSelectedCar < CarIndex.Count; state.userLastSelectedCar++)
        {
            SoundManager.Required.CarPurchasedEngineSound();
            Run(2);
        }
    }

    // Not the start of a longer path, a folder, or the electric motor's template.
    static bool IsWholeClipPath(string text) =>
        text.StartsWith("Sounds/") && text[^1] is not ('/' or '_') && !text.EndsWith("/MetalX_Sound")
        && !Assets.FilesIn("audio").Any(file => file.StartsWith($"audio/{text["Sounds/".Length..]}/"));

    static List<string> LiteralsOfTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(GameManager).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        List<string> literals = [];
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            literals.Add(metadata.GetUserString(at));
        return literals;
    }
}

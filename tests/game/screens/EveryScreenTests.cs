using Velkor.Game;

namespace Velkor.Tests;

/// <summary>Every screen, with all that its tree holds, on a small window and on a very wide one.</summary>
public sealed class EveryScreenTests : GameTest
{
    public const string LongName = "Wilhelmina Featherstonehaugh-Montgomery";

    public EveryScreenTests()
    {
        Device.Server = ServerAddress.None;
        Prefs.SetText("playerName", LongName);
    }

    public static TheoryData<string> Screens => ["splash", "landing", "garage", "race", "challenge", "results"];

    public override void Dispose()
    {
        Device.Server = ServerAddress.None;
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_text_in_a_screen_or_any_of_its_popups_is_drawn_under_22_units_high(string screen)
    {
        GoTo(screen);
        var tooSmall = Scene.All<Label>().Where(label => !string.IsNullOrWhiteSpace(label.PlainText))
            .Select(label => (label, letters: HeightWhenShown(label))).ToList();

        foreach (var popup in Scene.All<MenuPopup>().ToList())
        {
            popup.Open(seconds: 0);
            Tick();
            tooSmall.AddRange(new DisplayList().Rebuild().InSight.ToArray()
                .Where(entry => entry.Graphic is Label { PlainText: not "" } && entry.Placement.Shows(entry.Graphic.Area))
                .Select(entry => ((Label)entry.Graphic, Smallest((Label)entry.Graphic) * MathF.Abs(entry.Placement.ToScreen.M22))));
            popup.Close(seconds: 0);
            Tick();
        }

        var found = tooSmall.Where(shown => shown.letters < Label.Legible - 0.05f).Distinct()
            .Select(shown => $"{shown.label.Node.Path} \"{shown.label.PlainText}\" {shown.letters:F1}").ToList();
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void At_32_to_9_a_screen_shows_and_offers_nothing_that_16_to_9_hides(string screen)
    {
        GoTo(screen);
        var (seen, offered) = (Seen(), Offered());

        Canvas.FitTo(3840, 1080);
        Tick();

        Assert.Empty(Seen().Except(seen));
        Assert.Empty(Offered().Except(offered));

        static IEnumerable<string> Seen() => UiProbe.Labels().Select(label => $"{label.Node.Path} {label.PlainText}");
        static IEnumerable<string> Offered() => UiProbe.Buttons().Select(button => button.Node.Path);
    }

    /// <summary>The height of a label's smallest letters on the screen, as laid out and scaled, once it is shown.</summary>
    static float HeightWhenShown(Label label)
    {
        float scale = 1;
        // What is scaled to nothing is hidden until it grows, and is then at its own size.
        for (var node = label.Node; node is not null; node = node.Parent)
            scale *= node.LocalScale.Y == 0 ? 1 : MathF.Abs(node.LocalScale.Y);
        return Smallest(label) * scale;
    }

    static float Smallest(Label label) =>
        label.Layout.Glyphs.ToArray().Select(glyph => glyph.Size).DefaultIfEmpty(float.MaxValue).Min();

    static void GoTo(string screen)
    {
        string[] tips = ["OBS", "OBAC", "OnboardingForChallengeMode", "OnboardingForCareerMode", "OnboardingForMultiplayer"];
        foreach (string tip in tips) Prefs.SetInt(tip, 1);
        Launch();
        switch (screen)
        {
            case "splash":
                Run(1);
                break;
            case "landing":
                RunUntil(() => MainMenu.instance is not null && !LoadSceneController.IsLoading);
                Run(3.5f);
                break;
            case "garage":
                LoadSceneController.GoToGarage();
                RunUntil(() => !LoadSceneController.IsLoading);
                Run(2);
                break;
            default:
                if (screen == "challenge")
                {
                    State.userLastSelectedGameMode = GameModeIndex.Challenge;
                    State.SetChallengeModeParameters();
                }
                int loads = Scenes.LoadCount;
                LoadSceneController.GoToRace(LocationIndex.Green);
                RunUntil(() => Scenes.LoadCount > loads && !LoadSceneController.IsLoading);
                Press(Key.Space);
                RunUntil(() => State.gameStarted);
                Run(3);
                if (screen == "results") Finish();
                break;
        }
    }

    static void Finish()
    {
        State.isRewardedVideoAvailableToShow = false;
        State.gameOver = true;
        Run(0.2f);
        State.userTravelledDistance = 1;
        Run(4);
    }
}

/*
 * Brings the game to a named screen and checks its text sizes, its layout on wide windows and its
 * response to resizing. GoTo does the travelling: it marks tips as seen, starts a server if the
 * screen needs one, launches the game and plays its way to the screen. The tests then measure live
 * nodes through Scene, UiProbe and DisplayList, changing the window with Canvas.FitTo and ticking
 * once before they look again. Prefs and Device.Server are read by the launched game, so they are
 * set before Launch.
 */
using Velkor.Game;

namespace Velkor.Tests;

/// <summary>Every screen, with all that its tree holds, on a small window and on a very wide one.</summary>
public sealed class EveryScreenTests : GameTest
{
    /// <summary>
    /// A long name puts the labels that show the player's name under strain.
    /// </summary>
    public const string LongName = "Wilhelmina Featherstonehaugh-Montgomery";

    public EveryScreenTests()
    {
        Device.Server = ServerAddress.None;
        Prefs.SetText("playerName", LongName);
    }

    /// <summary>
    /// These names are the cases of GoTo. Its default branch takes race, challenge and results, so
    /// a misspelt name would quietly be tested as a plain race.
    /// </summary>
    public static TheoryData<string> Screens => ["splash", "landing", "garage", "race", "challenge", "results", "lobby", "room", "global"];

    public static TheoryData<string> ScreensWithTours => [.. Screens, "tour", "modes"];

    /// <summary>
    /// Stays null unless GoTo opens a multiplayer screen, so Dispose must allow for that.
    /// </summary>
    TestServer? server;

    /// <summary>
    /// The game is torn down before the server it may be connected to.
    /// </summary>
    public override void Dispose()
    {
        Device.Server = ServerAddress.None;
        base.Dispose();
        server?.Dispose();
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_text_in_a_screen_or_any_of_its_popups_is_drawn_under_22_units_high(string screen)
    {
        GoTo(screen);
        // The labels are measured before any popup opens, and the list is completed here because
        // the loop below adds to it.
        var tooSmall = Scene.All<Label>().Where(label => !string.IsNullOrWhiteSpace(label.PlainText))
            .Select(label => (label, letters: HeightWhenShown(label))).ToList();

        foreach (var popup in Scene.All<MenuPopup>().ToList())
        {
            // Popups are opened one at a time and without animation, so a tick is enough to lay
            // one out at its full size.
            popup.Open(seconds: 0);
            Tick();
            // With the popup open, the height comes from the placement that is really drawn. M22
            // is the vertical scale, and its sign is dropped because a flipped label is no
            // smaller.
            tooSmall.AddRange(new DisplayList().Rebuild().InSight.ToArray()
                .Where(entry => entry.Graphic is Label { PlainText: not "" } && entry.Placement.Shows(entry.Graphic.Area))
                .Select(entry => ((Label)entry.Graphic, Smallest((Label)entry.Graphic) * MathF.Abs(entry.Placement.ToScreen.M22))));
            popup.Close(seconds: 0);
            Tick();
        }

        // The allowance of 0.05 absorbs rounding, and Distinct drops repeats of a label that was
        // measured alike under several popups.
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

        // Except reports only additions: widening may remove something from view, but whatever
        // waits beyond the sides must not come into sight.
        Assert.Empty(Seen().Except(seen));
        Assert.Empty(Offered().Except(offered));

        static IEnumerable<string> Seen() => UiProbe.Labels().Select(label => $"{label.Node.Path} {label.PlainText}");
        static IEnumerable<string> Offered() => UiProbe.Buttons().Select(button => button.Node.Path);
    }

    [Theory]
    [MemberData(nameof(ScreensWithTours))]
    public void A_screen_follows_a_resize_at_once(string screen)
    {
        GoTo(screen);
        // Whatever fills the screen at the start, such as a backdrop, is remembered and must still
        // fill it at each later size.
        var covering = Scene.All<Graphic>().Where(graphic => graphic.Node.IsLive && Covers(graphic.Node))
            .Select(graphic => graphic.Node).ToList();

        // The sizes go to 32:9, then to 4:3, then back to 16:9, so the layout is stretched in both
        // directions and must also recover.
        foreach (var (width, height) in new[] { (3840, 1080), (1920, 1440), (1920, 1080) })
        {
            Canvas.FitTo(width, height);
            Tick();

            Assert.Empty(covering.Where(node => !Covers(node)).Select(node => node.Path));
            // Screens without race controls pass through this loop with nothing to check.
            foreach (var control in Scene.All<RaceControl>())
                Assert.Equal(ControlSpots.Of(control.Node.Name), control.Node.AnchoredPosition);
            if (screen == "tour") Assert.Empty(UncoveredByTheSpotlight());
            if (screen == "modes") ModesStandInTheMiddleOrScroll();
        }
    }

    static bool Covers(Node node)
    {
        // Half a unit of slack on each side allows for rounding: on a screen 1920 wide, a right
        // edge at 1919.5 still covers.
        var (rect, screen) = (node.ScreenRect, Canvas.ScreenSize);
        return rect.Min.X <= 0.5f && rect.Min.Y <= 0.5f && rect.Max.X >= screen.X - 0.5f && rect.Max.Y >= screen.Y - 0.5f;
    }

    // Points of the screen that neither the spotlight's veils nor its frame cover.
    static IEnumerable<Vector2> UncoveredByTheSpotlight()
    {
        var spotlight = Scene.All<Image>().Where(image => image.Node.IsLive && image.Node.Parent?.Name is "Spotlight" or "Frame")
            .Select(image => image.Node.ScreenRect).ToList();
        // An iterator's body runs when its result is enumerated, so this check fires inside the
        // caller's Assert.Empty.
        Assert.NotEmpty(spotlight);
        var screen = Canvas.ScreenSize;
        // The grid has 24 columns and 12 rows. On 1920 by 1080 the points start at 5 and lie 80
        // apart across and 90 apart down, so a narrower gap can slip between them.
        for (float x = 5; x < screen.X; x += screen.X / 24)
        {
            for (float y = 5; y < screen.Y; y += screen.Y / 12)
            {
                if (!spotlight.Exists(rect => rect.Contains(new(x, y)))) yield return new(x, y);
            }
        }
    }

    static void ModesStandInTheMiddleOrScroll()
    {
        Run(1);
        var modes = Scene.Find<ScrollView>("Modes");
        var row = modes.Content.ScreenRect;
        // A row that fits must be centred to within one unit. A wider one must be able to scroll
        // and must start at the left edge, or its first mode would be out of view.
        if (row.Width < Canvas.ScreenSize.X) Assert.Equal(Canvas.ScreenSize.X / 2, row.Center.X, 1f);
        else Assert.True(modes.MaxOffset > 0 && row.Min.X <= 0.5f);
    }

    /// <summary>The height of a label's smallest letters on the screen, as laid out and scaled, once it is shown.</summary>
    static float HeightWhenShown(Label label)
    {
        // Scales multiply up the tree: letters of 30 under parents scaled to 0.5 and 0 count as 30
        // * 0.5 * 1 = 15.
        float scale = 1;
        // What is scaled to nothing is hidden until it grows, and is then at its own size.
        for (var node = label.Node; node is not null; node = node.Parent)
            scale *= node.LocalScale.Y == 0 ? 1 : MathF.Abs(node.LocalScale.Y);
        return Smallest(label) * scale;
    }

    /// <summary>
    /// A label without glyphs yields the largest float, so it is never reported as too small.
    /// </summary>
    static float Smallest(Label label) =>
        label.Layout.Glyphs.ToArray().Select(glyph => glyph.Size).DefaultIfEmpty(float.MaxValue).Min();

    void GoTo(string screen)
    {
        string[] tips = ["OBS", "OBAC", "OnboardingForChallengeMode", "OnboardingForCareerMode", "OnboardingForMultiplayer",
            "GlobalRulesShowed", "PrivateRulesShowed"];
        // A tip marked as seen does not open over the screen under test; the tour needs its own,
        // so OBS is cleared again.
        foreach (string tip in tips) Prefs.SetInt(tip, 1);
        if (screen == "tour") Prefs.SetInt("OBS", 0);
        if (screen is "lobby" or "room" or "global")
        {
            server = new TestServer();
            Device.Server = ServerAddress.Hosted(server.Address);
            Prefs.SetInt("GameModeLockStatus6", 0);
            Prefs.SetInt("userCoins", 20000);
        }
        Launch();
        switch (screen)
        {
            case "lobby" or "room" or "global":
                // The account number arrives from the server, and multiplayer is entered only once
                // it is there.
                Await(() => Scenes.Current == SceneName.Landing && !LoadSceneController.IsLoading && State.qxid != 0);
                Scene.All<MainMenu>().Single().MultiplayerButtonAction();
                Await(() => Multiplayer_UI.instance is not null && !LoadSceneController.IsLoading && !Network.blocker.Active);
                Run(2);
                if (screen == "room")
                {
                    ClickText("HOST OR JOIN");
                    Await(() => State.lobbyState == LobbyState.InLobby);
                    Run(1);
                    ClickText("HOST");
                    Run(1);
                    // Hosting first asks whether the game is online, behind a blocker that hides every button.
                    Await(() => !Network.blocker.Active);
                    Run(1);
                    ClickText("HOST ROOM");
                    Await(() => State.noOfPlayersJoinedInPrivate == 1);
                    Run(2);
                }
                else if (screen == "global")
                {
                    // The long wait is set before joining, so that the race does not start while
                    // the room is being examined.
                    State.globalRaceWaitTimerToPlayersJoin = 1000;
                    ClickText("RACE NOW");
                    // The server answers in real time while Run advances the game's time, so the
                    // limit of 20 seconds is taken from a stopwatch and the thread sleeps between
                    // looks.
                    for (var waited = System.Diagnostics.Stopwatch.StartNew(); State.noOfPlayersJoinedInGlobal < 1; Thread.Sleep(1))
                    {
                        Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "No global room.");
                        Run(0.05f);
                    }
                    Run(2);
                }
                break;

            case "splash":
                Run(1);
                break;
            case "landing":
                RunUntil(() => MainMenu.instance is not null && !LoadSceneController.IsLoading);
                Run(3.5f);
                break;
            case "garage" or "tour" or "modes":
                LoadSceneController.GoToGarage();
                RunUntil(() => !LoadSceneController.IsLoading);
                Run(2);
                // The tour's first spotlight, or the panel of modes.
                if (screen != "garage") Click(Scene.Find(screen == "tour" ? "OkGotIt_Button" : "NextButton"));
                Run(2);
                break;
            default:
                if (screen == "challenge")
                {
                    State.userLastSelectedGameMode = GameModeIndex.Challenge;
                    State.SetChallengeModeParameters();
                }
                // IsLoading can still be false just after the request, so the wait also needs the
                // load count to rise; otherwise it could end in the old scene.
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

    static void ClickText(string text)
    {
        var buttons = UiProbe.Buttons().Select(button => button.Node).ToList();
        // Finds a button by a label anywhere below it and takes the first match. A failure lists
        // the buttons that were there.
        var button = buttons.FirstOrDefault(node => node.Subtree().Any(below => below.TryGet<Label>()?.PlainText == text));
        Assert.True(button is not null, $"No {text} among {string.Join(", ", buttons.Select(node => node.Path))}");
        Click(button);
    }

    static void Finish()
    {
        // Without an available video, no offer opens over the results.
        State.isRewardedVideoAvailableToShow = false;
        State.gameOver = true;
        Run(0.2f);
        State.userTravelledDistance = 1;
        Run(4);
    }
}

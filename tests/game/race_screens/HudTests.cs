/*
 * Exercises the race screen in a real race scene: readouts, score popups, challenge popups,
 * control layouts and the pause menu. Start brings a test past the countdown to an empty road,
 * while Open stops once the scene has loaded, for the test that watches how a challenge begins.
 * Tests then change State or queue input, refresh or tick, and read the controls back through Hud
 * and UiProbe.
 */
using Velkor.Game;

namespace Velkor.Tests;

public sealed class HudTests : RaceScreenTest
{
    [Fact]
    public void Every_change_of_unit_rewrites_number_and_label()
    {
        Start(GameModeIndex.Endless);
        // The speed stays at 161 throughout, so a refresh that looked only for a new speed would
        // miss the change of unit. Going back to miles checks the label in both directions.
        foreach (var (miles, speed, unit) in new[] { (true, "100", "MPH"), (false, "161", "KPH"), (true, "100", "MPH") })
        {
            (State.speedInMiles, State.userCarSpeed) = (miles, 161);
            Hud.UpdateGameUI();
            Assert.Equal((speed, unit), (Hud.speedText.Text, Hud.speed_Text.Text));
        }
    }

    [Fact]
    public void Refreshing_and_popups_allocate_nothing()
    {
        Start(GameModeIndex.Chase);
        // The first round pays for whatever is made once and then kept; only the second is
        // measured.
        Refresh();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Refresh();
        // The limit covers 1000 refreshes and 1000 popups together, so even one small object per
        // pass would exceed it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);

        static void Refresh()
        {
            for (int i = 0; i < 1000; i++)
            {
                (State.userScore, State.userCarSpeed, State.userTravelledDistance) = (i * 37, i % 100, i / 7f);
                Hud.UpdateGameUI();
                Hud.DisplayScore(i % 3, i);
            }
        }
    }

    [Fact]
    public void An_overtake_in_a_challenge_adds_the_seconds_that_it_shows()
    {
        Start(GameModeIndex.Challenge);
        State.challengeModeTimer = 20;
        Hud.DisplayScore(OvertakePopupSide.Middle, 0.3f);
        Hud.DisplayScoreTopDownCamera(0.1f);
        // Both popups count: 20 + 0.3 + 0.1. The tolerance is for float rounding.
        Assert.Equal(20.4f, State.challengeModeTimer, tolerance: 1e-4f);
        Tick();
        Assert.True(Shows("+0.3s") && Shows("+0.1s"));
    }

    /// <summary>
    /// The first number is the challenge about to be played. The third has a popup even when clean
    /// driving was already explained; the fourth has one only for a clean drive not yet explained.
    /// </summary>
    [Theory]
    [InlineData(3, ChallengeKind.CleanDrive, true, true)]
    [InlineData(4, ChallengeKind.CleanDrive, false, true)]
    [InlineData(4, ChallengeKind.CleanDrive, true, false)]
    [InlineData(4, ChallengeKind.OverTake, false, false)]
    public void A_challenge_always_starts_by_its_popup_or_by_itself(int start, string kind, bool explained, bool hasPopup)
    {
        // KindOf changes State for each level it tries, so the type and the other values are set
        // after this search. If no level matched, the result would be 0.
        State.challengeId = Enumerable.Range(0, GameManager.ChallengeCount).FirstOrDefault(level => KindOf(level) == kind);
        (State.numberOfChallengeModePlayed, State.challengeModeType) = (start - 1, kind);
        State.challengeModeCleanDriveChallengePopupShown = explained;
        Open(GameModeIndex.Challenge);
        Run(3);
        Assert.Equal(!hasPopup, State.gameStarted);

        Press(Key.Space);
        Run(0.5f);
        // Space closes the popup and the countdown begins at 3. Without a popup the race is
        // already running, so that counter must not be visible.
        Assert.Equal(hasPopup, Scene.Find<Label>("Counter_3").Alpha > 0);

        static string KindOf(int level)
        {
            State.challengeId = level;
            State.SetChallengeModeParameters();
            return State.challengeModeType;
        }
    }

    [Fact]
    public void No_two_controls_overlap_in_any_standard_layout()
    {
        State.userLastSelectedCar = CarIndex.VavuvO;
        Start(GameModeIndex.FreeRide);
        State.fromCustomisationInGameplay = true; // shows the emoji too
        // The number is split into three settings: 14 gives 14 % 3 = 2, 14 / 3 % 3 = 1 and 14 / 9
        // = 1. The divisors cover every combination only while both counts are 3.
        for (int choice = 0; choice < ControlHandLayout.Count * ControlScheme.Count * 2; choice++)
        {
            (State.lastSelectedControl, State.mobilePlayUserControl) = (choice % 3, choice / 3 % 3);
            State.autoAcceleration = choice / 9;
            Hud.gamePause_Script.AssignControls();
            var shown = Hud.controls.Select(control => control.Node).Where(node => node.Active).ToList();

            // Without this, a control that is wrongly hidden would make the overlap check easier
            // to pass.
            Assert.Equal(ControlLayout.Current.Slots.Count, shown.Count);
            // A control overlaps itself, so the expected list holds just that one. Controls that
            // merely touch at an edge do not count.
            Assert.All(shown, node => Assert.Equal([node], shown.Where(other => Overlap(node.ScreenRect, other.ScreenRect))));
        }

        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    [Theory]
    [InlineData(GameModeIndex.Challenge, false)]
    [InlineData(GameModeIndex.Endless, false)]
    [InlineData(GameModeIndex.Chase, false)]
    [InlineData(GameModeIndex.TimeTrial, false)]
    [InlineData(GameModeIndex.FreeRide, true)]
    [InlineData(GameModeIndex.CareerRace, true)]
    public void The_controls_editor_shows_the_emoji_taunt_only_in_races_that_keep_one(int mode, bool kept)
    {
        Start(mode);
        // The editor flag is on in every case, so only the mode decides about the taunt.
        State.fromCustomisationInGameplay = true;
        Hud.gamePause_Script.AssignControls();
        Tick();

        Assert.Equal(kept, Hud.emojiTaunt_GO.IsLive);
    }

    [Fact]
    public void The_screen_may_sleep_in_a_pause_and_a_closing_menu_takes_no_clicks()
    {
        Start(GameModeIndex.Endless);
        Press(Key.Escape);
        Run(0.5f);
        Assert.False(Device.KeepsScreenAwake);
        Assert.Contains(Hud.gamePause_Script.restart_Button, UiProbe.Buttons());

        Press(Key.Escape);
        // There is no wait after the key, so the button must stop taking clicks at once, not when
        // the menu has finished closing.
        Assert.DoesNotContain(Hud.gamePause_Script.restart_Button, UiProbe.Buttons());
        Run(3);
        Assert.True(Device.KeepsScreenAwake);
    }

    [Fact]
    public void A_phone_keeps_an_endless_run_only_while_it_is_in_the_background()
    {
        Start(GameModeIndex.Endless);
        State.platform = GameManager.Platform.Android;
        Input.Queue(new(InputKind.FocusLost));
        Tick();
        Assert.True(State.isGamePaused && Saved.HasUnfinishedRace);

        // Coming back discards the saved run, since the live one goes on, but leaves the pause for
        // the player to end.
        Input.Queue(new(InputKind.FocusGained));
        Tick();
        Assert.True(State.isGamePaused && !Saved.HasUnfinishedRace);
    }
}

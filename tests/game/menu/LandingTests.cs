/*
 * Works the landing screen as a player would: its popups, rewards, saved race, settings, keyboard
 * and camera. The tests write saved values first and then launch, because much of what they check
 * is how the game takes up those values at its start. Clicks go through MenuTest's Click, which
 * lets 0.7 seconds pass, and the outcome is read from the labels, the focused button, Prefs or
 * State.
 */
using Velkor.Game;
using Velkor.Game.Content;

namespace Velkor.Tests;

public sealed class LandingTests : MenuTest
{
    [Fact]
    public void The_first_drive_is_offered_again_after_Home_and_GO_starts_it()
    {
        // This undoes the 1 that MenuTest's constructor wrote, and has to happen before Launch.
        Prefs.SetInt("OBAC", 0);
        Prefs.SetInt("OBIMC", 1);
        Launch();
        State.onBoardingInstructionGameStartUpMainMenuIntro = false;
        AwaitLanding();
        Click("Go_Button");
        Assert.Equal(SceneName.AnyRace, State.currentScene);
    }

    // The streak's CLAIM NOW stayed grey when it was all that was left to claim.
    [Theory]
    [InlineData(1, false, "Claim_Button")]
    [InlineData(7, false, "Claim_Button")]
    [InlineData(7, true, "ClaimPrize_Button")]
    [InlineData(3, true, null)]
    public void The_daily_rewards_lead_with_one_amber_action(int days, bool claimToday, string? main)
    {
        Prefs.SetInt("OnboardingForDailyRewards", 1);
        LaunchToLanding();
        // The streak's day is written once the landing is up, but before the click that opens the
        // rewards.
        Prefs.SetInt("SEVENTH_DAY_REWARDS_TIMER_days", days);
        Click("DailyBonus_Button");
        if (claimToday) Click("Claim_Button");
        Run(2);

        var amber = UiProbe.Buttons().Where(button => button.Image.Color == Theme.Amber);
        // The whole sequence is compared, so a second amber button fails too. On day 7 the amber
        // moves from Claim_Button to ClaimPrize_Button once the day is claimed; on day 3 nothing
        // amber is left.
        Assert.Equal(main is null ? [] : [main], amber.Select(button => button.Node.Name));
        if (main is not null) Assert.Equal(main, Modals.Focused?.Node.Name);
    }

    [Fact]
    public void Each_step_of_the_follow_ladder_is_saved_with_its_cash_and_pays_once()
    {
        Prefs.SetInt("RUL", 4);
        LaunchToLanding();
        // The amounts are running totals: the second step adds 500 to the first 500. They are read
        // before Ok_Button is clicked, so the cash has to be saved by then.
        foreach (int cash in new[] { 500, 1000 })
        {
            Click("RateUs_Button");
            Click("FiveStars_Button");
            Assert.Equal(cash, Prefs.GetInt("userCoins"));
            Click("Ok_Button");
        }

        // A third round finds the ladder finished: RUL stays at 6, two above its start of 4, and
        // the cash stays at 1000.
        Click("RateUs_Button");
        Click("FiveStars_Button");
        Assert.Equal((6, 1000), (Prefs.GetInt("RUL"), Prefs.GetInt("userCoins")));
    }

    [Fact]
    public void An_unfinished_race_is_offered_with_its_cash_until_it_is_answered()
    {
        var race = new UserProgressSavingConstant
        {
            userTravelledDistance = 2.341f,
            totalHighSpeedDuration = 12.2f,
            oppositeDirection = 3.5f,
            totalOvertakes = 7,
            oneWay = TrafficWay.TwoWay,
            location = LocationIndex.City,
            gameMode = GameModeIndex.Endless,
        };
        Prefs.SetText("PUFP", race.ToJson());
        Prefs.SetInt("UHPDG", 1);
        LaunchToLanding();
        Assert.True(Shows("731") && Shows("2.34 Km"));
        // Escape closes the offer without an answer, so the next launch has to make it again.
        Press(Key.Escape);

        Relaunch();
        AwaitLanding();
        Click("Yes_Button");
        RunUntil(() => CarController.instance is not null);
        Assert.Equal(("City_Highway", false), (Scenes.Current, State.oneWay));
        // The saved 2.341 km become Z 2341, and the range up to 2400 leaves room for the car to
        // have rolled on.
        Assert.InRange(CarController.Required.Node.Position.Z, 2341, 2400);
    }

    [Fact]
    public void Every_popup_closes_itself_under_the_back_key_all_at_once_and_then_the_exit_is_asked()
    {
        LaunchToLanding();
        var popups = Scene.All<MenuPopup>().ToList();
        foreach (var popup in popups)
        {
            popup.Open();
            Run(0.7f);
            Press(Key.Escape);
            Run(0.7f);
            // The popup's name is the failure message, since one loop covers them all.
            Assert.False(popup.IsOpen, popup.Node.Name);
        }
        Assert.False(State.popUp);

        // Two popups are open together here, and a single Escape has to close both.
        var (under, over) = (popups[0], popups[^1]);
        under.Open();
        over.Open();
        Run(0.7f);
        Press(Key.Escape);
        Assert.Equal((false, false), (under.IsOpen, over.IsOpen));

        // With nothing left open, the same key brings up the exit question, focused on Yes_Button.
        // Tab moves off it before Return, so the game must neither quit nor keep a popup.
        Run(0.7f);
        Press(Key.Escape);
        Run(0.7f);
        Assert.Equal("Yes_Button", Modals.Focused?.Node.Name);
        Press(Key.Tab);
        Press(Key.Return);
        Run(0.7f);
        Assert.False(State.popUp || World.WantsToQuit);
    }

    [Fact]
    public void The_landing_answers_the_keyboard_on_Play_and_its_back_key_still_asks_to_leave()
    {
        LaunchToLanding();
        Assert.Equal("Play_Button", Modals.Focused?.Node.Name);
        Press(Key.Left);
        Assert.Equal("Multiplayer_Button", Modals.Focused?.Node.Name);

        Press(Key.Escape);
        Run(0.7f);
        Assert.Equal("Yes_Button", Modals.Focused?.Node.Name);
        // The second Escape takes the exit question away. Right and Return then have to reach the
        // landing's own buttons again, which is proved by the garage loading.
        Press(Key.Escape);
        Run(0.7f);
        Press(Key.Right);
        Press(Key.Return);
        RunUntil(() => Scenes.Current == SceneName.Garage);
    }

    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(3840, 1080)]
    [InlineData(1024, 768)]
    public void The_guide_darkens_the_whole_window_round_its_spotlight(int width, int height)
    {
        // The size is set before the launch. Two of the windows are wider than 16:9 and one is
        // narrower, so that margins at the sides and at the top and bottom are both tried.
        Canvas.FitTo(width, height);
        Prefs.SetInt("NOGL", 1);
        LaunchToLanding();
        Assert.True(Shows("Collect your Daily Rewards!"));

        var screen = Canvas.ScreenSize;
        // The points lie 5 units inside the screen's corners. What the pointer hits there must
        // belong to HighlightArea, so the dark has to reach the edges, while DailyBonus_Button
        // stays within reach.
        Vector2[] corners = [new(5, 5), new(screen.X - 5, 5), new(5, screen.Y - 5), new(screen.X - 5, screen.Y - 5)];
        Assert.All(corners, corner => Assert.Equal("HighlightArea", UiProbe.NodeAt(corner)?.Parent?.Name));
        Assert.Contains(UiProbe.Buttons(), button => button.Node.Name == "DailyBonus_Button");
        Assert.Contains(new DisplayList().Rebuild().Entries.ToArray(), shown => shown.Graphic.Node.Name == "Frame"
            && shown.Graphic.Node.Parent?.Name == "HighlightArea");
    }

    [Fact]
    public void Unreadable_saved_dates_count_as_absent()
    {
        string[] dates = ["ULVD", "BTIS", "SPBTIString"];
        // All five keys get text that is no date. The first three must hold a readable moment
        // after the launch; the other two must merely not get in the way.
        foreach (string key in dates.Concat(["TRBTIString", "Timer_SEVENTH_DAY_REWARDS_TIMER"]))
            Prefs.SetText(key, "27:13:x");
        Prefs.SetInt("SEVENTH_DAY_REWARDS_TIMER", 1);
        Prefs.SetInt("NOGL", 1);
        Prefs.SetInt("OnboardingForDailyRewards", 1);
        Prefs.SetInt("OnboardingMoveToGarage", 1);
        LaunchToLanding();
        Assert.All(dates, key => Assert.NotNull(SavedMoment.Parse(Prefs.GetText(key))));

        Click("StarterPack_Button");
        Click("TestDrive_Button");
        Assert.Equal(StarterPack.TestCar, State.userLastSelectedCar);
    }

    [Fact]
    public void One_valid_address_replaces_another_and_an_invalid_one_does_not()
    {
        Prefs.SetText("UEMA", "old@example.com");
        LaunchToLanding();
        // The order matters: the first address replaces the old one, and the second, which has no
        // dot after the @, must then leave the first in place.
        foreach (string address in new[] { "new@example.com", "new@example" })
        {
            Click("PlayerProfile_Button");
            Click("MailEdit_Button");
            TextField.Focused!.Text = address;
            Click("Close_Button");
            Assert.Equal("new@example.com", Prefs.GetText("UEMA"));
        }
    }

    [Fact]
    public void Settings_that_are_reopened_at_once_stay_visible()
    {
        LaunchToLanding();
        Click("SettingsButton");
        Press(Key.Escape);
        // Settings are opened again 0.2 seconds after Escape. Click then runs another 0.7 seconds,
        // so a closing that still had its end to come would have hidden them by the check.
        Run(0.2f);
        Click("SettingsButton");
        Assert.True(Shows("SETTINGS"));
    }

    [Fact]
    public void A_restored_knob_points_at_its_angle_and_sets_the_mixer_unless_muted()
    {
        Prefs.SetFloat("MusicVolume", -60);
        Prefs.SetFloat("VolumeFillCurrentValue", 90);
        LaunchToLanding();
        // A fill of 90 degrees turns the pointer the other way, to 360 - 90 = 270.
        Assert.Equal(270, Scene.Find("BG_Music_Knob/Pointer").LocalEuler.Z, 0.01f);

        Click("SettingsButton");
        // The first click mutes both channels to -80. The second brings the music back to the
        // knob's level, 20 * log10(90 / 360) = -12.04, and not to the saved -60.
        foreach (var (music, effects) in new[] { (-80f, -80f), (-12.04f, 0) })
        {
            Click("Mute_Button");
            Assert.Equal(music, Mixer.Main.GetVolume(SoundManager.MusicVolume), 0.01f);
            Assert.Equal(effects, Mixer.Main.GetVolume(SoundManager.EffectsVolume), 0.01f);
        }
    }

    [Fact]
    public void The_camera_lets_go_of_a_pointer_that_was_released_behind_a_popup()
    {
        LaunchToLanding();
        // The press starts on the landing, but the first Escape raises the exit question before
        // the release arrives. After the second Escape closes it, a move of 600 units must not
        // turn the camera, as it would if the drag were still held.
        Input.Queue(new(InputKind.PointerDown, Position: new(900, 700)));
        Press(Key.Escape);
        Input.Queue(new(InputKind.PointerUp, Position: new(900, 700)));
        Run(0.5f);
        Press(Key.Escape);

        var pivot = Scene.Find("CameraHolder");
        float yaw = pivot.LocalEuler.Y;
        Input.Queue(new(InputKind.PointerMove, Position: new(1500, 700)));
        Run(1);
        Assert.Equal(yaw, pivot.LocalEuler.Y, 0.5f);
    }
}

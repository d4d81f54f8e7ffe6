/*
 * Prepares saved keys, device facts and the clock, launches the game, and checks what start-up and
 * the later ticks make of them. Inputs go in before Launch, and Relaunch shows what was kept or is
 * read afresh from the saved keys. The countdown tests go through LaunchAfter, which saves a first
 * launch at FirstLaunch and moves the clock on from there.
 */
using Velkor.Game;

namespace Velkor.Tests;

public class GameManagerTests : GameTest
{
    static readonly DateTime FirstLaunch = new(2027, 1, 15, 8, 0, 0, DateTimeKind.Local);

    [Theory]
    [InlineData(null, null, 21)] // a new install
    [InlineData("20", 1, null)]
    [InlineData("7", null, 7)]
    [InlineData("junk", null, 21)]
    public void The_install_keys_follow_their_rules_over_two_launches(string? lastBuild, int? installed, int? firstBuild)
    {
        // With null the key stays absent, as on a new install.
        if (lastBuild is not null) Prefs.SetText("BC", lastBuild);
        Launch();
        Assert.Equal(("21", installed, firstBuild), InstallKeys());
        var firstLaunch = Prefs.GetText("FLT");

        // The second launch finds "21" under BC, so IS becomes 1 in each case, while OBC keeps
        // what the first launch left, even when that was nothing.
        Relaunch();
        Assert.Equal(("21", 1, firstBuild), InstallKeys());
        Assert.Equal(firstLaunch, Prefs.GetText("FLT"));

        static (string, int?, int?) InstallKeys() => (Prefs.GetText("BC"), Prefs.FindInt("IS"), Prefs.FindInt("OBC"));
    }

    [Theory]
    [InlineData(2047, 0.7f, true, false, false)]
    [InlineData(3071, 0.75f, true, true, false)]
    [InlineData(3072, 0.85f, true, true, false)]
    [InlineData(6144, 0.9f, false, true, true)]
    public void A_device_is_classed_by_its_memory(int memory, float renderScale, bool lowEnd, bool postProcessing, bool nightSun)
    {
        // The rows sit on the edges: 3071 and 3072 differ only in render scale, 0.75 against 0.85.
        Device.Facts = Device.Facts with { MemoryMb = memory };
        Launch();
        Assert.Equal((renderScale, postProcessing), (Lighting.RenderScale, Lighting.Hdr));
        Assert.Equal((lowEnd, postProcessing, nightSun),
            (State.lowEndDevice, State.postProcessing, State.nightModeDirectionalLight));
    }

    [Theory]
    [InlineData(0.5, "00:29:59", "23:29:59", "47:29:59")]
    [InlineData(25, "Unlocked", "Unlocked", "22:59:59")]
    public void The_countdowns_run_from_the_first_launch(double hoursLater, string endless, string car, string freeRide)
    {
        // At 0.5 hours, one hour less 30 minutes and the added half second leaves 29:59.5, shown
        // as 00:29:59. At 25 hours, the 48-hour countdown shows 22:59:59.
        LaunchAfter(hoursLater);
        Assert.Equal((endless, car, freeRide), (State.endlessTimerText, State.dadIrozeTimer, State.freeRideTimerText));
    }

    [Fact]
    public void A_mode_whose_time_has_come_is_announced_once_and_only_on_the_mode_screen()
    {
        LaunchAfter(hours: 23.999);
        List<string> raised = [];
        State.UnlockEndlessMode += () => raised.Add("endless");
        State.UnlockFreeRideMode += () => raised.Add("free ride");
        State.UpdateDadIrozePriceStatus += () => raised.Add("car");

        // The launch is about three seconds short of 24 hours, so the car's moment falls within
        // this run. Endless mode has been due since the first hour, but waits for the mode screen.
        Run(6);
        Assert.Equal(["car"], raised);
        State.isGameModeScreenActive = true;
        Run(3);
        Assert.Equal(["car", "endless"], raised);
        Clock.Set(FirstLaunch.AddHours(48));
        Run(3);
        Assert.Equal(["car", "endless", "free ride"], raised);
    }

    [Fact]
    public void A_multiplayer_race_keeps_the_rooms_lighting_and_the_others_draw_theirs()
    {
        Launch();
        State.userLastSelectedLocation = LocationIndex.City;
        Assert.Equal([0, 330, 355], SkyRotationsSeen(GameModeIndex.Endless));
        State.environmentRandomType = 1;
        Assert.Equal([355], SkyRotationsSeen(GameModeIndex.Multiplayer));

        static float[] SkyRotationsSeen(int mode)
        {
            State.userLastSelectedGameMode = mode;
            SortedSet<float> seen = [];
            for (int race = 0; race < 50; race++)
            {
                // The set drops repeats and sorts, so only which rotations turn up in the 50 draws
                // matters, not their order.
                State.SetUpEnvironmentLighting();
                seen.Add(State.skyboxRotation);
            }
            return [.. seen];
        }
    }

    [Theory]
    [InlineData(7, 1, 1, true)]
    [InlineData(0, 1, 1, false)]
    [InlineData(7, 0, 1, false)]
    [InlineData(7, 1, 0, false)]
    public void Offline_cash_awaits_upload_for_a_validated_player_who_has_driven(int id, int validated, int driven, bool due)
    {
        Launch();
        State.AddCash(500);
        Prefs.SetInt("QXID", id);
        Prefs.SetInt("VU", validated);
        Saved.SetOnboardingAccelCompleted(driven);
        Relaunch();
        Assert.Equal((500, due), (State.userCoins, State.ProgressAwaitsUpload));
    }

    static void LaunchAfter(double hours)
    {
        Prefs.SetText("FLT", FirstLaunch.ToString("o"));
        Clock.Set(FirstLaunch.AddHours(hours).AddSeconds(0.5));
        Launch();
    }
}

using Velkor.Game;
using Velkor.Game.Content;
using Velkor.Pilot;

namespace Velkor.Tests;

public sealed class SettledTickTests : GameTest
{
    const int MeasuredTicks = 600;

    // Two laps of the longest loop of road sets, after which every copy of a set that the road needs has been laid.
    const float LapsSeconds = 300, DrivenSeconds = 30;

    TestServer? server;

    public SettledTickTests()
    {
        // The calendar follows the ticks, so that countdowns change every second as a player sees them do.
        Clock.Set(new DateTime(2027, 3, 15, 8, 0, 0));
        Prefs.SetInt("OBAC", 1);
        Prefs.SetInt("OBS", 1);
    }

    public override void Dispose()
    {
        Device.Server = ServerAddress.None;
        base.Dispose();
        server?.Dispose();
    }

    // What each tick allocates piles up into collections, which stall the picture now and then. Countdowns that change every
    // second, score popups and ribbons are written into their labels and replayed, not made anew; and the pointer that
    // rests on the screen looks at what it is over every few ticks.
    [Theory]
    [InlineData("landing")]
    [InlineData("garage")]
    [InlineData("modes")]
    [InlineData("locations")]
    [InlineData("paint")]
    [InlineData("gift car")]
    [InlineData("gift car's popup")]
    [InlineData("mode lock")]
    [InlineData("gift text")]
    [InlineData("lobby")]
    [InlineData("race")]
    public void A_settled_screen_allocates_nothing_tick_after_tick(string screen)
    {
        GoTo(screen);
        Input.Queue(new(InputKind.PointerMove, Position: new(700, 400)));
        Run(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Tick(MeasuredTicks);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_toast_that_keeps_clear_of_what_it_stands_over_allocates_nothing_while_it_shows()
    {
        const int Shown = 6, Measured = 90;
        GoTo("garage");
        Run(2);
        Toast.Show("Your progress has been saved");
        Tick(Shown);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Tick(Measured);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEmpty(Scene.All<ToastPopupMessage>());
    }

    // Driven through the traffic, the road lays its sets again and again, cars are passed, ribbons come and go and Vessa
    // remarks on it all.
    [Theory]
    [InlineData(LocationIndex.Green, 3)]
    [InlineData(LocationIndex.City, 1)]
    [InlineData(LocationIndex.MountainDay, 3)]
    [InlineData(LocationIndex.MountainNight, 3)]
    [InlineData(LocationIndex.Snow, 0)] // where the pilot's driver keeps behind the slow traffic
    public void A_race_driven_through_the_traffic_allocates_nothing_once_its_sets_are_laid(int location, int leastOvertakes)
    {
        const float LeastKilometres = 0.4f;
        GoTo("landing");
        StartRace(location);
        var driver = new AutoDriver();
        Drive(LapsSeconds);

        var (overtakes, kilometres) = (State.totalOvertakes, State.userTravelledDistance);
        long allocated = Drive(DrivenSeconds);

        Assert.False(State.gameOver);
        Assert.InRange(State.totalOvertakes - overtakes, leastOvertakes, int.MaxValue);
        Assert.InRange(State.userTravelledDistance - kilometres, LeastKilometres, float.MaxValue);
        Assert.Equal(0, allocated);

        // The driver is the pilot's, not the game's, so only the ticks are counted.
        long Drive(float seconds)
        {
            long bytes = 0;
            for (int tick = 0; tick < seconds * Time.TicksPerSecond; tick++)
            {
                driver.Drive();
                long before = GC.GetAllocatedBytesForCurrentThread();
                World.Tick();
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            return bytes;
        }
    }

    // The copies of road sets that a lap wants are made in the race's first seconds, as other threads build their trees,
    // so the road allocates nothing long before its first lap is done.
    [Theory]
    [InlineData(LocationIndex.Green)]
    [InlineData(LocationIndex.City)]
    [InlineData(LocationIndex.MountainDay)]
    [InlineData(LocationIndex.MountainNight)]
    [InlineData(LocationIndex.Snow)]
    public void A_race_allocates_nothing_from_its_first_half_minute(int location)
    {
        const float SettlingSeconds = 30, MeasuredSeconds = 60;
        GoTo("landing");
        StartRace(location);
        var driver = new AutoDriver();
        long allocated = 0;
        for (int tick = 0; tick < (SettlingSeconds + MeasuredSeconds) * Time.TicksPerSecond; tick++)
        {
            driver.Drive();
            long before = GC.GetAllocatedBytesForCurrentThread();
            World.Tick();
            if (tick >= SettlingSeconds * Time.TicksPerSecond)
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.False(State.gameOver);
        Assert.Equal(0, allocated);
    }

    void GoTo(string screen)
    {
        if (screen == "lobby")
        {
            foreach (string tip in (string[])["OnboardingForMultiplayer", "GlobalRulesShowed", "PrivateRulesShowed"])
                Prefs.SetInt(tip, 1);
            server = new TestServer();
            Device.Server = ServerAddress.Hosted(server.Address);
            Prefs.SetInt("GameModeLockStatus6", 0);
        }
        // Endless mode unlocks an hour after the first launch, and says how long is left on two lines.
        if (screen == "mode lock") Prefs.SetInt($"GameModeLockStatus{GameModeIndex.Endless}", LockStatus.Locked);
        Launch();
        RunUntil(() => MainMenu.instance is not null && !LoadSceneController.IsLoading);
        switch (screen)
        {
            case "gift text":
                // The welcome's pages count down to the car that a new player is given on the second day.
                Scene.All<OnboardingInstruction>().Single().introduction.Active = true;
                break;
            case "garage" or "modes" or "locations" or "paint" or "gift car" or "gift car's popup" or "mode lock":
                // The car that a new player is given on the second day counts down to it under its price.
                if (screen.StartsWith("gift car")) State.userLastSelectedCar = CarIndex.DadIroze;
                LoadSceneController.GoToGarage();
                RunUntil(() => !LoadSceneController.IsLoading);
                Run(2);
                if (screen == "paint") Click(Scene.Find("Paint_Button"));
                // Past the tips on the modes, which would cover them.
                if (screen == "mode lock")
                    (State.onBoardingForChallengeMode, State.onBoardingForCareerMode, State.onBoardingForMultiplayer) = (1, 1, 1);
                if (screen is "modes" or "locations" or "gift car's popup" or "mode lock") Click(Scene.Find("NextButton"));
                if (screen == "locations") Click(Scene.Find("NextButton"));
                if (screen == "mode lock")
                {
                    Run(1);
                    Click(Scene.Find("Endless_Button"));
                    Click(Scene.Find("NextButton"));
                    Assert.Contains("Unlocks in", Scene.All<Garage>().Single().popups.carLockPopup_Text.PlainText);
                }
                break;
            case "lobby":
                Await(() => State.qxid != 0);
                Scene.All<MainMenu>().Single().MultiplayerButtonAction();
                Await(() => Multiplayer_UI.instance is not null && !LoadSceneController.IsLoading && !Network.blocker.Active);
                break;
            case "race":
                StartRace(LocationIndex.Green);
                Press(Key.Space);
                RunUntil(() => State.gameStarted);
                break;
        }
    }

    // The copies of road sets that the road lays are built by other threads, which take longer than ticks do here.
    static void StartRace(int location)
    {
        (State.userLastSelectedGameMode, State.userLastSelectedLocation) = (GameModeIndex.Endless, location);
        int loads = Scenes.LoadCount;
        LoadSceneController.GoToRace(location);
        RunUntil(() => Scenes.LoadCount > loads && !LoadSceneController.IsLoading);
        Assert.True(SpinWait.SpinUntil(RoadSets.AreBuilt, TimeSpan.FromSeconds(30)));
    }
}

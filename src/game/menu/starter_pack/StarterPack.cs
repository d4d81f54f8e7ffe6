/*
 * Counts the offer down and sends the player on the test drive. Start keeps the saved beginning of
 * the offer, or captures one, and starts CountDown, which rewrites the labels once a second and
 * ends in Expire. TestRideButtonAction stamps the moment of the ride, and CountDown reads that
 * stamp to hold the button for the cool-down. The stamps and the expiry go into State and Saved
 * together.
 */
namespace Velkor.Game;

/// <summary>The offer of a player's first 72 hours: a test drive of a fast car, once in six hours.</summary>
public sealed class StarterPack : Component
{
    public const int TestCar = CarIndex.Draco;

    const float SlideSeconds = 0.2f;

    static readonly TimeSpan offerLength = TimeSpan.FromHours(72), coolDown = TimeSpan.FromHours(6);

    internal MenuPopup panel = null!;
    internal Node starterPack_Button = null!, shine = null!;
    internal Label expiry_Text = null!, smallExpiry_Text = null!, testRideTimer_Text = null!;
    internal Button testRide_Button = null!;

    static bool IsExpired => State.starterPackExpired == 1;

    public void StarterPackButtonAction()
    {
        State.anyButtonClicked = true;
        panel.Open(SlideSeconds);
        Analytics.LogEvent("starterpack", "starterpackui", "clicked");
    }

    public void StarterPackCloseButtonAction()
    {
        panel.Close(0.1f);
        if (IsExpired) starterPack_Button.Active = false;
    }

    public static void TestRideButtonAction()
    {
        Analytics.LogEvent("landing_scr", "starterpack", "testdrive_clicked");
        Analytics.LogEvent("starterpack", "testdrive", "clicked");
        Analytics.LogEvent("testdrive_starterpack", "testdrive_button", "clicked");

        // None of this is saved: the car is on loan.
        State.userLastSelectedGameMode = GameModeIndex.Endless;
        State.userLastSelectedCar = TestCar;
        State.SetCarAppliedColor(TestCar, Rng.Range(1, 11));
        State.SetCarAppliedWheelId(TestCar, Rng.Range(0, 11));
        State.oneWay = State.testRide_ReverseIt = State.testRide_Completed = true;

        // Starts the six hours of cool-down, and has to happen before the scene is left.
        Saved.SetBaseTimeForTestRide(State.testRideBaseTime = SavedMoment.Now);
        LandingScene.LeaveForRace(LocationIndex.Green);
    }

    protected override void Start()
    {
        // A base time that can be read is kept, so a later start doesn't renew the 72 hours.
        if (SavedMoment.Since(State.starterPackBaseTimeInString) is null) CaptureBaseTime();
        testRide_Button.Node.Active = State.testRide != 1;
        shine.SlideXTo(500, 2.5f).Looped();
        foreach (var label in (Label[])[smallExpiry_Text, expiry_Text, testRideTimer_Text])
            label.PrepareToWrite(ExpiryCharacters);
        StartRoutine(CountDown());
        starterPack_Button.Active = State.numberOfGameLaunches == 1 && !IsExpired;
    }

    static void CaptureBaseTime()
    {
        Saved.SetBaseTimeStarterPackInString(State.starterPackBaseTimeInString = SavedMoment.Now);
        Saved.SetBaseTimeForStarterPack(State.starterPackBaseTimeInSeconds = SavedMoment.SecondsAfterMidnight);
        Saved.SetStarterPackBaseDate(State.starterPackBaseDate = Clock.Now.Day);
    }

    /// <summary>What is left of a period that began at a saved moment. A clock that was set back cannot lengthen it.</summary>
    static TimeSpan Left(TimeSpan period, string since) =>
        SavedMoment.Since(since) is { } elapsed ? period - (elapsed.Ticks > 0 ? elapsed : TimeSpan.FromTicks(1)) : TimeSpan.Zero;

    const string ExpiresHeading = "Expires in", ActiveHeading = "Active in : ";
    /// <summary>
    /// Has to hold the characters that the labels are given through Write, so new wording there
    /// needs its letters added here; "DaysHour," covers the words of WriteExpiry.
    /// </summary>
    const string ExpiryCharacters = ExpiresHeading + ActiveHeading + "DaysHour," + SavedMoment.CountdownCharacters;

    Routine CountDown()
    {
        // A base time that cannot be read leaves zero, which ends the loop like an offer that has
        // run out.
        while (!IsExpired && Left(offerLength, State.starterPackBaseTimeInString) is { Ticks: > 0 } left)
        {
            WriteExpiry(smallExpiry_Text, "", left);
            WriteExpiry(expiry_Text, left.Days > 0 ? ExpiresHeading + " " : ExpiresHeading, left);

            // Without a readable ride stamp the wait is zero and the button can be pressed at
            // once. The last second of a wait counts as over.
            var wait = Left(coolDown, State.testRideBaseTime);
            testRide_Button.Pressable = wait.TotalSeconds <= 1;
            if (testRide_Button.Pressable) testRideTimer_Text.Text = " ";
            else SavedMoment.WriteCountdown(testRideTimer_Text, ActiveHeading, wait);
            yield return Wait.RealSeconds(1);
        }

        // Also reached at once when the offer had expired earlier, which puts the labels and the
        // button in their final state.
        Expire();
    }

    // The texts change every second, so they are written without making strings.
    static void WriteExpiry(Label label, string heading, TimeSpan left)
    {
        // Left stays at least a tick below 72 hours, so Days is 2 at most. With 50 hours left this
        // writes 2 Days, 02 Hours; with 30, 1 Day, 06 Hours; under 24 the seconds run.
        if (left.Days == 2) label.Write($"{heading} 2 Days, {left.Hours:00} Hours");
        else if (left.Days == 1) label.Write($"{heading} 1 Day, {left.Hours:00} Hours");
        else label.Write($"{heading} {left.Hours:00} : {left.Minutes:00} : {left.Seconds:00}");
    }

    void Expire()
    {
        Saved.SetStarterPackOnboardingCompleted(State.starterPackOnboardingCompleted = 1);
        Saved.SetStarterPackExpired(State.starterPackExpired = 1);
        expiry_Text.Text = smallExpiry_Text.Text = "Expired";
        testRideTimer_Text.Text = "";
        testRide_Button.Pressable = shine.Active = false;
    }
}

/*
 * Sets up the landing screen, polls it each frame and clears its shared flags when it goes. Start
 * wipes what the last race left in State, Network and Sounds, then shows the car and starts the
 * delayed and web-bound work. Update consumes one-shot flags that other code raises, such as
 * cashParticlesCanPlay, and calls the parts that need polling. Those parts are separate objects
 * that reach each other through this menu, while State carries what must outlive the screen.
 */
namespace Velkor.Game;

/// <summary>The landing screen: the hub that the game opens on, with the player's car and the ways into the game.</summary>
public sealed partial class MainMenu : Singleton<MainMenu>
{
    internal const string Screen = "landing_scr";
    const string LastVisitKey = "ULVD";
    const float ShowcaseYaw = 133.716f;
    const float QuietMusic = 0.2f;

    static readonly TimeSpan longAbsence = TimeSpan.FromDays(5);

    internal DailyRewardsTwentyFourHours dailyRewards_Scipt = null!;
    internal StarterPack starterPack_Script = null!;
    internal UiParticles cashParticles = null!;
    internal Label carName_Text = null!;

    // The parts of the screen that keep fields of their own.
    internal readonly Referral referral;
    public readonly SidePanels sidePanels;
    public readonly CashRewards cash;
    internal readonly SavedGames savedGames;
    internal readonly RateAndFollow rating;
    internal readonly Notifications notifications;
    internal readonly UnfinishedRace unfinishedRace = new();

    /// <summary>
    /// The parts are all built before any of these fields is assigned, so a part's constructor may
    /// keep the menu but must not reach for a sibling through it.
    /// </summary>
    public MainMenu() =>
        (referral, sidePanels, cash, savedGames, rating, notifications) =
            (new(this), new(this), new(this), new(this), new(this), new(this));

    protected override void Start()
    {
        Time.Scale = 1;
        floorKeys.OpenBeneath();
        CheckForMultiplayerUnlock();
        // This has to come before ShowTheCar and the requests below, as it closes the old server
        // connection and resets the per-race values.
        ForgetTheLastRace();
        State.SyncSoon();
        After(0.1f, () => (State.screen_width, State.screen_height) = (Canvas.ScreenSize.X, Canvas.ScreenSize.Y));
        sidePanels.QuizButtonCheckForActive();
        cash.ShowAchievements();
        // Started directly rather than through Request, so a failure at this point shows no
        // loading panel, time-out or message.
        if (!Prefs.Has(Referral.ReferralCodeKey)) StartRoutine(referral.GetReferalCodeAtTheFirstLaunch());
        After(2, WelcomeBack);
        StartRoutine(unfinishedRace.LookForUnFinishedUserProgress());
        // Counted before AskForAPromotion and the first Update, so both see 1 on the first visit.
        State.landingScreenVisitedCount++;
        State.internetIsEnabled = Device.Server.Exists;
        ShowTheCar();
        Ads.ShowInterstitial(null, "I_HomePage");
        rating.SocialMediaIconSwap();
        Settings.ApplyVessaVoice();
        Network.OnMultiplayerConfigDataReceived.Listen(this, NavigateToMultiplayerMode);
        // A failed config request takes the same way as a good one, so the closed-server check in
        // the handler decides whether the player leaves.
        Network.OnErrorReceivingMultiplayerConfigData.Listen(this, NavigateToMultiplayerMode);
        AskForAPromotion();
    }

    protected override void Update()
    {
        if (State.landingScreenVisitedCount <= 1) notifications.CheckIsAnyNotificationRecieved();
        if (State.cashParticlesCanPlay) cashParticles.Play();
        State.cashParticlesCanPlay = false;
        HandOverTheMusic();
        savedGames.SaveandLoadPopupAnimin();
        cash.FreeCashHighlightUpdate();
        GameQuit();
    }

    /// <summary>
    /// The GameManager may already be gone when the screen is destroyed, and then there are no
    /// flags to reset. Otherwise a request cut off here would leave receivedResponseFromServer
    /// false and Escape dead on the next visit.
    /// </summary>
    protected override void OnDestroy()
    {
        // Whatever was open or awaited here ends with the screen, however it was left.
        if (GameManager.instance is not { } state) return;
        state.popUp = state.onboardingIsOnscreen = state.dailyRewardsActive = state.isAdBoxPanelActive = false;
        state.receivedResponseFromServer = true;
    }

    static void ForgetTheLastRace()
    {
        State.multiplayerGameTimerStarted = State.navigateFromDisconnectToGarage = false;
        Network.exit_btn_GO.Active = false;
        Network.HideBlocker();
        Network.CloseTheConnectionToTheServer();
        Network.playersRaceCompletedTime.Clear();
        State.noOfPlayersJoinedInGlobal = 0;
        State.userTravelledDistance = 0;
        Array.Fill(State.playerNameInGlobal, GameManager.EmptySlotName);
        // The current mode is passed as the default, so it stays when nothing is stored under the
        // key.
        if (State.fromCustomisationButtonNotFromGamePlay)
            State.userLastSelectedGameMode = Prefs.GetInt("ULSGM", State.userLastSelectedGameMode);
        State.fromCustomisationButtonNotFromGamePlay = false;
        Sounds.emojiSounds = null;
        Sounds.StopElectricSound();
        Sounds.StopPlayingPoliceSierene();
        Device.KeepsScreenAwake = true;
    }

    static void WelcomeBack()
    {
        if (State.checkForLastVisitedDayIsMore) return;
        State.checkForLastVisitedDayIsMore = true;
        // Compared before the stored moment is overwritten below. A gap of six days brings the
        // greeting, while four days, or exactly five, does not.
        if (SavedMoment.Since(Prefs.GetText(LastVisitKey)) > longAbsence)
            Vessa.SayUnlessBusy("Sounds/VoiceOver/OnBoarding/WelcomeVelkor");
        Prefs.SetText(LastVisitKey, SavedMoment.Now);
    }

    // Once per launch, and on later visits while the first-run guidance keeps putting it off.
    static void AskForAPromotion()
    {
        bool isRetry = State.internalDeeplinkingSkippedByOnboarding > 0;
        // With no skips, visit 1 asks and visit 3 does not. With two skips, visit 3 asks and
        // leaves one. Being offline returns before the counter is touched, so the retry is kept.
        if ((!isRetry && State.landingScreenVisitedCount > 1) || !ImageSaver.CheckForInternet()) return;
        InternalDeeplinkingPopup.Required.show();
        if (isRetry) State.internalDeeplinkingSkippedByOnboarding--;
    }

    static void HandOverTheMusic()
    {
        AudioObject.Required.EnableGameBGMusic();
        var raceMusic = Sounds.musicSource;
        // Race music plays on until its volume is down to 0.2, then stops. The cleared clip marks
        // the handover as done, so later frames return here.
        if (raceMusic.Clip is null || raceMusic.Volume > QuietMusic) return;
        raceMusic.Stop();
        raceMusic.Clip = null;
    }

    internal static void LogClick(string button) => Analytics.LogEvent(Screen, button, "clicked");

    void ShowTheCar()
    {
        int car = State.userLastSelectedCar;
        // Each car has its own height correction, added to the shared spot, so the array needs an
        // entry for every car that can be selected.
        var spot = LandingBackdrop.CarSpot + Vector3.UnitY * State.carHeightAdjust[car];
        Templates.Spawn(CarTemplates.PathOf(car), spot, Rotations.Euler(0, ShowcaseYaw, 0)).Name = $"Car{car}";
        carName_Text.Text = State.carName[car];
    }
}

/*
 * Leads a new player from the welcome to the first drive, and decides at each start which step is
 * due. Start picks one of three ways: the welcome, a reminder of the first drive, or the next
 * hint. In the welcome, WelcomeButtonAction moves through greeting, introduction and bonus by a
 * counter in State, and PayBonus ends it by calling FirstDriveInfo. What has been done is saved,
 * so a later start takes up from there.
 */
namespace Velkor.Game;

/// <summary>
/// A new player's first minutes on the landing screen: Vessa's welcome, the game's modes and places, the welcome bonus and the
/// way into the first drive.
/// </summary>
public sealed partial class OnboardingInstruction : Singleton<OnboardingInstruction>
{
    // The values of GameManager.onboardingWelcomeGotItLandingScene.
    const int Greeting = 0, Introduction = 1, Bonus = 2;

    // The values of GameManager.onboardingToFirstDrive.
    const int FirstDriveOffered = 1, FirstDriveStarted = 2;

    const float WelcomeDelay = 2, RecallDelay = 1.75f;

    /// <summary>
    /// Falls to 0.2 once the daily rewards hint is done with, so the next hint follows quickly. The
    /// promotional popup adds its own wait to this value.
    /// </summary>
    public float newUserInstallationTimeDelay = 1.5f;

    internal Image bgFade_Image = null!;
    internal Node welcomePopup = null!, instructor = null!, middleText = null!;
    internal Label header_Text = null!, reward_Text = null!, claimButton_Text = null!;
    internal Node introduction = null!, modePage = null!, locationPage = null!, leftSlide = null!, rightSlide = null!;
    internal Label nextButton_Text = null!, gift_Text = null!;

    const string GiftHeading = "Gift for you tomorrow! \n";

    /// <summary>
    /// Needed beside giftSecondsShown because null is also a valid time left: without it, a first
    /// null would look as if it had already been written.
    /// </summary>
    bool giftShown;
    long? giftSecondsShown;

    /// <summary>
    /// Asked by the promotional popup before it appears. The blocker counts too, since it catches
    /// the pointer before the welcome is visible.
    /// </summary>
    public bool CoversTheScreen =>
        State.onboardingIsOnscreen || bgFade_Image.CatchesPointer || onboardinInstructionLandingScene_GO.Active;

    static bool BonusIsClaimed => State.onboardingInstructionMoneyClaimed == 1;

    static bool FirstDriveIsDone => Prefs.GetInt("OBAC") != 0;

    static bool WelcomeIsDue => !BonusIsClaimed && !FirstDriveIsDone
        && State.onBoardingSkipButton_int == 0 && State.onBoardingInstructionGameStartUpMainMenuIntro
        && !State.notificationRecieved;

    public void WelcomeButtonAction()
    {
        UiSounds.Click();
        // The step is chosen by the old value and the counter is already raised when it runs.
        // After Bonus it stands at 3, which matches no case, so another click can't pay the bonus
        // twice.
        switch (State.onboardingWelcomeGotItLandingScene++)
        {
            case Greeting:
                ShowIntroduction();
                break;
            case Introduction:
                ShowBonus();
                break;
            case Bonus:
                PayBonus();
                break;
        }
    }

    public void NextButtonActionCommon()
    {
        // One button serves both pages: on the modes it turns to the locations, and there it goes
        // on to the bonus.
        if (modePage.Active) OnboardingGameModeNextButtonAction();
        else WelcomeButtonAction();
    }

    public void OnboardingGameModeNextButtonAction() => TurnToPage(locations: true);

    public void OnboardingLocationPreviousButtonAction() => TurnToPage(locations: false);

    public void GetToFirstDrive()
    {
        UiSounds.Click();
        State.anyButtonClicked = true;
        Saved.SetOnBoardingToFirstDrive(State.onboardingToFirstDrive = FirstDriveStarted);
        HideTheBox();
        if (State.numberOfGameLaunches == 1) State.onBoardingInstruction_GamePlayUI = true;
        // The mode and its parameters have to be in State before the scene is left for the race.
        State.userLastSelectedGameMode = GameModeIndex.Challenge;
        State.SetChallengeModeParameters();
        LandingScene.LeaveForRace(LocationIndex.OfChallenge(State.challengeId));
    }

    protected override void Start()
    {
        MainMenu.Required.sidePanels.DailyRewardsClosed += DailyRewardsCloseButtonForOnboardingInstructionToStartQuickRace;
        // The blocker takes clicks from the first moment, although the welcome comes 1.5 + 2 = 3.5
        // seconds later. Otherwise the player could press the menu's buttons in between.
        bgFade_Image.CatchesPointer = WelcomeIsDue;
        if (WelcomeIsDue)
            After(Wait.RealSeconds(newUserInstallationTimeDelay + WelcomeDelay), Welcome);
        else if (BonusIsClaimed && !FirstDriveIsDone && State.onboardingToFirstDrive is FirstDriveOffered or FirstDriveStarted)
            StartRoutine(WhenUndisturbed(RecallDelay, FirstDriveInfo));
        else if (!State.notificationRecieved)
            StartRoutine(WhenUndisturbed(newUserInstallationTimeDelay, ShowTheNextHint));
    }

    protected override void Update()
    {
        // Cut to whole seconds, so the text is rewritten when the second changes and not on every
        // tick.
        long? seconds = (long?)State.dadIrozeLeft?.TotalSeconds;
        if (!introduction.Active || (giftShown && giftSecondsShown == seconds)) return;
        (giftShown, giftSecondsShown) = (true, seconds);
        gift_Text.PrepareToWrite(GameManager.TimeRemainingCharacters);
        GameManager.WriteTimeRemaining(gift_Text, GiftHeading, State.dadIrozeLeft);
    }

    /// <summary>
    /// Waits out the delay first and then, tick by tick, for popups, ads and scene loading to end.
    /// If nothing is in the way, the step runs right after the delay.
    /// </summary>
    static Routine WhenUndisturbed(float realSeconds, Action step)
    {
        yield return Wait.RealSeconds(realSeconds);
        while (State.popUp || State.rewardedVideoPopupOSkeyControl || Ads.IsShowing || Scenes.IsLoading)
            yield return Wait.Tick;
        step();
    }

    void Welcome()
    {
        MainMenu.Required.GameQuitNoButtonAction();
        Saved.SetUserPrivacyConcern(0);
        Vessa.Say("Sounds/VoiceOver/OnBoarding/IAmVessaYourAssistent");
        State.onboardingWelcomeGotItLandingScene = Greeting;
        State.onboardingIsOnscreen = welcomePopup.Active = true;
        // Escaped so that a name containing tags is shown as typed and not read as markup.
        header_Text.Text = $"Hi {RichText.Escape(State.playerName)}";
        instructor.Scaled(0).ScaleTo(1, 0.2f).InRealTime()
            .Then(() => instructor.PunchScale(new Vector3(0.1f), 0.3f).InRealTime());
        bgFade_Image.Dim(seconds: 0.5f).InRealTime();
    }

    void ShowIntroduction()
    {
        // Welcome wrote 0 here. The 1 is stored after the player has pressed the button below the
        // terms.
        Saved.SetUserPrivacyConcern(1);
        Saved.SetOnboardingNewUpdateInformation(State.onboardingNewUpdateInformation = 1);
        State.anyButtonClicked = introduction.Active = true;
        welcomePopup.Active = false;
        TurnToPage(locations: false);
    }

    /// <summary>
    /// One page shows at a time, together with the arrow that leads to the other.
    /// </summary>
    void TurnToPage(bool locations)
    {
        locationPage.Active = leftSlide.Active = locations;
        modePage.Active = rightSlide.Active = !locations;
        nextButton_Text.Text = locations ? "GOT IT" : "NEXT";
    }

    void ShowBonus()
    {
        introduction.Active = middleText.Active = false;
        welcomePopup.Active = reward_Text.Node.Active = true;
        header_Text.Text = "Thanks for downloading!";
        reward_Text.Text = "You are <color=#FFC23E>Velkor! </color> \n Born to perform! \n Here is your welcome bonus \n "
            + $"of Velkor Cash <color=#FFC23E><size=80>{State.userInstallationBonus:n0}!</size> </color> ";
        claimButton_Text.Text = "CLAIM";
        Analytics.LogEvent("TutorialBegin");
    }

    void PayBonus()
    {
        State.Earn(State.userInstallationBonus, "install_bonus");
        Prefs.SetInt("InstallationBonus_Included", State.userInstallationBonus);
        // From here on WelcomeIsDue is false, so a restart before the drive leads to the reminder
        // and not to a second bonus.
        Saved.SetOnboardingMoneyClaimed(State.onboardingInstructionMoneyClaimed = 1);
        Saved.SetNumberofGameLaunched(++State.numberOfGameLaunches);
        // Started while the reward text is still on screen, as the animation is given that node;
        // the popup is hidden afterwards.
        MainMenu.Required.cash.CashAnimation(reward_Text.Node);
        welcomePopup.Active = false;
        FirstDriveInfo();
    }
}

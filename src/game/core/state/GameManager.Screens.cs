namespace Velkor.Game;

// What the screens tell each other, and how far the first-run guidance has come.
public sealed partial class GameManager
{
    // Who has the player's attention.
    public bool popUp; // while set, screens ignore other buttons and the back key
    public bool anyButtonClicked, backButtonShouldNotWork;
    public bool settingsOpened, storeSettingsClosed;
    public bool dontConsiderApplicationFocus; // the pause screen ignores changes of focus
    public float screen_height, screen_width, toastStartHeight, toastStartWidth;
    public int landingScreenVisitedCount, numberOfVisitinGarage;
    public bool gameLaunchInThisSession; // the launch has been reported to analytics

    // What the garage should do on arrival.
    public bool garageIntro, checkforGameModeUnlock;
    public bool landingSceneMultiplayerButtonInteracted, landingSceneGameModeSelectionButtonInteracted;
    public bool fromGamePlaytoGarageBuyCar, canUpgradeYourCar;
    public int canBuyCarIndexSuggestions;

    // Voice lines that play once per run of the game.
    public bool twoWayEndlessTappedAfter5ExpLevel, userTappedTheFreeRideModeForTheFirstInThatSession;
    public bool userTappedTheNightLocationForTheFirstInThatSession, userTappedTheSnowLocationForTheFirstInThatSession;
    public bool userBuyiedPaintInThatSession, userBuyiedBlackPaintInThatSession, userBuyiedWheelInThatSession;
    public bool seenTheDevilCarForTheFirstTimeInThatSession, seenTheTaurusCarForTheFirstTimeInThatSession;
    public bool seenTheRizizuCarForTheFirstTimeInThatSession;

    // Guidance steps: 0 until done, then 1.
    public int onboardingInstructionMoneyClaimed, onboardingWelcomeGotItLandingScene, onboardingNewUpdateInformation;
    public int onBoardingInstructionCompletedInLandingScene, onboardingForDailyRewards_int, onboardingForPlayerPRofile;
    public int onboardingMoveToGarage, onBoardingSkipButton_int, onBoardingCompleteButton_int;
    public int onBoardingInstructionForBuyPanel, onboardingCustomiseControl;
    public int onBoardingForChallengeMode, onBoardingForCareerMode, onBoardingForMultiplayer;
    public int onboardingGameplayAccelCompleted, onBoardingAccelerateButton_int, onboardingTiltAction_int;
    public int onBoardingBrakeButton_int, onBoardingInstructionCarGamePlaySpeed, onBoardingInstructionOverTakeCombo;
    public int onBoardingInstructionSteerSwitch;
    public int onboardingToFirstDrive = 1; // 2 once the player has been sent on the first drive

    // Guidance in this run of the game.
    public bool onboardingIsOnscreen;
    public bool onBoardingInstructionGameStartUpMainMenuIntro = true;
    public bool onBoardingInstruction_GamePlayUI, onBoardingInstructionOnLandingScene, onboardingInstructionSkip;
    public bool onboardingChallengeMode, gamePauseAutoPopupNotOnBoardingInstruction;
}

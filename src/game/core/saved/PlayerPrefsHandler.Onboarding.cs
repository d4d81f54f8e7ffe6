/*
 * Records which steps of the first-run guidance the player has finished, one key for each step.
 * The setters write to Prefs and leave State alone, and LoadOnboarding copies every one of these
 * keys into its State field. A step that must count as done at once therefore has to be set in
 * State by the caller as well. The few getters read Prefs, so they see a setter's value without
 * another load.
 */
namespace Velkor.Game;

// Which steps of the first-run guidance are done.
public sealed partial class PlayerPrefsHandler
{
    /// <summary>
    /// The number is stored as given, with no check that it is 0 or 1. For example, a 1 passed here
    /// is saved under "OBS" and reaches onBoardingSkipButton_int at the next LoadOnboarding.
    /// </summary>
    public void SetOnboardingSkipped(int done) => Prefs.SetInt("OBS", done);
    public void SetOnboardingSkippedIngarage(int done) => Prefs.SetInt("OBSG", done);
    public void SetOnboardingMoneyClaimed(int done) => Prefs.SetInt("OBIMC", done);
    public void SetOnboardingInstructionForBuyPanel(int done) => Prefs.SetInt("OBGBP", done);
    public void SetOnboardingLandingSceneInstructionCompleted(int done) => Prefs.SetInt("OBICILS", done);
    public void SetOnboardingInstructionHighSpeedStatus(int done) => Prefs.SetInt("OBIHSS", done);
    public void SetOnboardingInstructionOverTakeCombo(int done) => Prefs.SetInt("OBIOTC", done);
    public void SetOnboardingInstructionSteerSwitchStatus(int done) => Prefs.SetInt("OBISSS", done);
    public void SetAccelerationButtonControlForOnboardingInstruction(int done) => Prefs.SetInt("ABCFOBI", done);
    public void SetTiltAccelerationOnboardingInstruction(int done) => Prefs.SetInt("TAFOBI", done);
    public void SetBrakeOnboardingInstruction(int done) => Prefs.SetInt("BBCOI", done);
    public void SetOnboardingAccelCompleted(int done) => Prefs.SetInt("OBAC", done);
    /// <summary>
    /// Takes a step number, not a done flag like its neighbours, so do not treat it as only 0 or 1.
    /// </summary>
    public void SetOnBoardingToFirstDrive(int step) => Prefs.SetInt("OTFD", step);
    public void SetDailyRewardsOnboardingInstruction(int done) => Prefs.SetInt("OnboardingForDailyRewards", done);
    public void SetMoveToGarageOnboardingInstruction(int done) => Prefs.SetInt("OnboardingMoveToGarage", done);
    public void SetOnboardingForChallengeMode(int done) => Prefs.SetInt("OnboardingForChallengeMode", done);
    public void SetOnboardingForCareerMode(int done) => Prefs.SetInt("OnboardingForCareerMode", done);
    public void SetOnboardingForMultiplayer(int done) => Prefs.SetInt("OnboardingForMultiplayer", done);
    /// <summary>
    /// A setter like the others, although its name lacks the prefix.
    /// </summary>
    public void OnboardingForCustomisationControls(int done) => Prefs.SetInt("OnboardingCustomisationControls", done);
    public void SetOnboardingNewUpdateInformation(int done) => Prefs.SetInt("OnboardingNewUpdateInformation", done);
    public void SetPlayerProfileOnboarding(int done) => Prefs.SetInt("PPO", done);
    public void SetStarterPackOnboardingCompleted(int done) => Prefs.SetInt("SPOC", done);

    /// <summary>
    /// Only some steps have a getter; the others are read from State after loading.
    /// </summary>
    public int GetOnboardingInstructionHighSpeedStatus() => Prefs.GetInt("OBIHSS");
    public int GetOnboardingInstructionOverTakeCombo() => Prefs.GetInt("OBIOTC");
    public int GetOnboardingInstructionSteerSwitch() => Prefs.GetInt("OBISSS");
    public int GetOnboardingNewUpdateInformation() => Prefs.GetInt("OnboardingNewUpdateInformation");
    public int GetPlayerProfileOnboarding() => Prefs.GetInt("PPO");
    public int GetStarterPackOnboardingCompelted() => Prefs.GetInt("SPOC");

    /// <summary>
    /// The lines follow the order of the setters, which makes a missing pair easy to spot. When
    /// adding a step, add its setter and its line here with the same key, or the saved value will
    /// not reach State.
    /// </summary>
    static void LoadOnboarding()
    {
        Load("OBS", ref State.onBoardingSkipButton_int);
        // The field's name differs from the setter's: what SetOnboardingSkippedIngarage saves
        // arrives in onBoardingCompleteButton_int. Match the two by key, not by name.
        Load("OBSG", ref State.onBoardingCompleteButton_int);
        Load("OBIMC", ref State.onboardingInstructionMoneyClaimed);
        Load("OBGBP", ref State.onBoardingInstructionForBuyPanel);
        Load("OBICILS", ref State.onBoardingInstructionCompletedInLandingScene);
        Load("OBIHSS", ref State.onBoardingInstructionCarGamePlaySpeed);
        Load("OBIOTC", ref State.onBoardingInstructionOverTakeCombo);
        Load("OBISSS", ref State.onBoardingInstructionSteerSwitch);
        // This key and the two after it belong to the accelerate button, the tilt control and the
        // brake button. They are kept apart, so finishing one does not mark the others.
        Load("ABCFOBI", ref State.onBoardingAccelerateButton_int);
        Load("TAFOBI", ref State.onboardingTiltAction_int);
        Load("BBCOI", ref State.onBoardingBrakeButton_int);
        Load("OBAC", ref State.onboardingGameplayAccelCompleted);
        // Loaded without bounds, so the code that reads the step must cope with whatever number
        // was saved.
        Load("OTFD", ref State.onboardingToFirstDrive);
        Load("OnboardingForDailyRewards", ref State.onboardingForDailyRewards_int);
        Load("OnboardingMoveToGarage", ref State.onboardingMoveToGarage);
        Load("OnboardingForChallengeMode", ref State.onBoardingForChallengeMode);
        Load("OnboardingForCareerMode", ref State.onBoardingForCareerMode);
        Load("OnboardingForMultiplayer", ref State.onBoardingForMultiplayer);
        Load("OnboardingCustomisationControls", ref State.onboardingCustomiseControl);
        Load("OnboardingNewUpdateInformation", ref State.onboardingNewUpdateInformation);
        Load("PPO", ref State.onboardingForPlayerPRofile);
        Load("SPOC", ref State.starterPackOnboardingCompleted);
    }
}

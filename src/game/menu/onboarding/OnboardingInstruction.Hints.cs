namespace Velkor.Game;

// Vessa's box: the prompt for the first drive, and the hints that follow it.
public sealed partial class OnboardingInstruction
{
    const float SpotlightMargin = 14;

    internal Node onboardinInstructionLandingScene_GO = null!, tipsBox = null!, ok_Button = null!;
    internal Modal instructionModal = null!;
    internal Node highlightArea = null!, handIcon = null!, handHolder = null!;
    internal Label tips_Text = null!;

    // The landing screen's buttons that the hints point at.
    internal Node dailyRewards_Button = null!, garage_Button = null!;

    static bool HintsAreDue => State.numberOfGameLaunches == 1 && FirstDriveIsDone;

    public void DailyRewardsOnboardingInstruction()
    {
        UiSounds.Click();
        HideTheBox();
    }

    public void NextButtonAction()
    {
        if (!onboardinInstructionLandingScene_GO.Active) return;
        HideTheBox();
        Saved.SetMoveToGarageOnboardingInstruction(State.onboardingMoveToGarage = 1);
        Analytics.LogEvent("Onboarding", "MoveToGarage", "Clicked");
    }

    void FirstDriveInfo()
    {
        Saved.SetOnBoardingToFirstDrive(State.onboardingToFirstDrive = FirstDriveOffered);
        ShowTheBox("Let's go into your <color=#00BB0E><size= 40>\nFIRST DRIVE!</size></color>", target: null);
        bgFade_Image.Dim(0.5f).InRealTime();
        Vessa.Say("Sounds/VoiceOver/OnBoarding/LetsGoToYourFirstRide");
    }

    void ShowTheNextHint()
    {
        if (!HintsAreDue || State.onboardingIsOnscreen) return;
        if (State.onboardingForDailyRewards_int == 0) DailyRewardsOnboarding();
        else if (State.onboardingMoveToGarage == 0) MovetoGarageOnboarding();
    }

    void DailyRewardsOnboarding() => ShowTheBox(
        "Collect your Daily Rewards! \n How long you DRIVE, that much you get REWARDED! \nCome back everyday & earn more Cash!",
        dailyRewards_Button);

    void DailyRewardsCloseButtonForOnboardingInstructionToStartQuickRace()
    {
        if (State.numberOfGameLaunches != 1 || State.onboardingForDailyRewards_int != 0) return;
        newUserInstallationTimeDelay = 0.2f;
        Saved.SetDailyRewardsOnboardingInstruction(State.onboardingForDailyRewards_int = 1);
        ShowTheNextHintSoon();
    }

    void ShowTheNextHintSoon() =>
        StartRoutine(WhenUndisturbed(Motions.SlideSeconds + newUserInstallationTimeDelay, ShowTheNextHint));

    void MovetoGarageOnboarding()
    {
        ShowTheBox(
            "Tap the <color=#00BB0E>GARAGE</color> to explore and upgrade your cars because every race deserves your best ride!",
            garage_Button);
        Vessa.SayUnlessBusy("Sounds/VoiceOver/OnBoarding/LetsExploreYourGarage");
    }

    /// <param name="target">The one button that stays within reach. Without one the box has a button of its own.</param>
    void ShowTheBox(string tip, Node? target)
    {
        State.onboardingIsOnscreen = onboardinInstructionLandingScene_GO.Active = true;
        tips_Text.Text = tip;
        ok_Button.Active = target is null;
        highlightArea.Active = target is not null;
        instructionModal.MainAction = target?.TryGet<Button>();
        tipsBox.PopIn();
        if (target is null) return;

        HandAnimation();
        PointFromTheMiddle(target);
        StartRoutine(KeepTheSpotlightOn(target));
    }

    // The button may still be sliding into its place.
    Routine KeepTheSpotlightOn(Node target)
    {
        while (onboardinInstructionLandingScene_GO.Active)
        {
            if (State.popUp) GiveWay();
            highlightArea.Size = target.Rect.Size + new Vector2(SpotlightMargin * 2);
            highlightArea.Position = new Vector3(target.ScreenRect.Center, 0);
            yield return Wait.Tick;
        }
    }

    // A promotion or a notification can open a popup at any time. Each would then block the other's only way out.
    void GiveWay()
    {
        HideTheBox();
        ShowTheNextHintSoon();
    }

    // From the edge that faces the middle of the screen, outside the button, so that the hand never hides its words.
    void PointFromTheMiddle(Node target)
    {
        const float Reach = 6;
        bool isHigh = target.ScreenRect.Center.Y > Canvas.ScreenSize.Y / 2;
        handHolder.At(isHigh ? Anchor.Bottom : Anchor.Top, 0, isHigh ? Reach : -Reach).Turned(0, 0, isHigh ? 0 : 180);
    }

    void HandAnimation()
    {
        handIcon.At(0, 0).Scaled(1).KillTweens();
        handIcon.SlideYTo(-15, 0.3f).Looped(Loop.Yoyo).InRealTime();
        handIcon.ScaleTo(0.8f, 0.3f).Looped(Loop.Yoyo).InRealTime();
    }

    void HideTheBox() => State.onboardingIsOnscreen = onboardinInstructionLandingScene_GO.Active = false;
}

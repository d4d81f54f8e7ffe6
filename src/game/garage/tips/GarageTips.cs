/*
 * Steps a new player through the garage tour and shows tips about the modes by switching nodes on
 * and off. The tour keeps no step counter: the active tip is its state, which
 * OnboardingOkGotItButtonAction reads to move on. Each mode tip has a flag in State and in Saved,
 * and ShowModeTip picks the first unread one. The nodes come from TipsLayout.Build, which must run
 * first.
 */
namespace Velkor.Game;

/// <summary>What a new player is told: a tour of the car view, and a word on three of the modes.</summary>
sealed class GarageTips(Garage garage)
{
    internal Node tour = null!, welcomeTip = null!, customisationTip = null!, goodToGoTip = null!, skipButton_GO = null!;
    internal Node allTabs = null!, tabsOfSpecialCar = null!;
    internal Label tips_PRC_Text = null!;
    internal Node modeTips = null!, challengeTip = null!, careerTip = null!, multiplayerTip = null!;

    /// <summary>The button of each of the tour's tips.</summary>
    internal void OnboardingOkGotItButtonAction()
    {
        UiSounds.Click();
        if (welcomeTip.Active)
        {
            // Written before the tip appears, as the text and the framed tabs depend on the car on
            // show.
            tips_PRC_Text.Text = State.IsSpecialCar(garage.selectedCarIndex)
                ? "You can customise your Car Paint, Name Board and Bottom Light here."
                : "You can customise your Car Paint, Rim, Upgrade, Name Board, Bottom Light and Stance here.";
            tabsOfSpecialCar.Active = State.IsSpecialCar(garage.selectedCarIndex);
            // Derived from the other frame, so exactly one of the two is on.
            allTabs.Active = !tabsOfSpecialCar.Active;
            ShowTourTip(customisationTip);
        }
        else if (customisationTip.Active)
        {
            ShowTourTip(goodToGoTip);
        }
        else
        {
            garage.customisation.CloseSubPanel();
            SkipButtonAction();
        }
    }

    /// <summary>The last tip tells the player to tap Next, so that works through the veil.</summary>
    internal void NextFromTour()
    {
        // Ends the tour first, so onboardingIsOnscreen is already false when NextButtonAction
        // runs.
        SkipButtonAction();
        garage.NextButtonAction();
    }

    internal void SkipButtonAction()
    {
        tour.Active = State.onboardingIsOnscreen = false;
        // The stored 1 keeps OnBoardingInstructionGarage from opening the tour again.
        Saved.SetOnboardingSkipped(State.onBoardingSkipButton_int = 1);
    }

    internal void onBoardingInstructionChallengeModeGotItButtonAction()
    {
        Saved.SetOnboardingForChallengeMode(State.onBoardingForChallengeMode = 1);
        CloseModeTip("ChallengeModeInfo");
    }

    internal void CareerOnboardingInfo()
    {
        MarkCareerTipSeen();
        CloseModeTip("CareerModeInfo");
    }

    internal void MultiplayerOnboardingInfo()
    {
        Saved.SetOnboardingForMultiplayer(State.onBoardingForMultiplayer = 1);
        CloseModeTip("MultiplayerInfo");
        // Multiplayer comes last in ShowModeTip's order, so reading its tip completes the
        // tutorial.
        Analytics.LogEvent("tutorial_complete");
    }

    // On the first visit only, even if it was left unfinished.
    internal void OnBoardingInstructionGarage()
    {
        if (State.numberOfVisitinGarage != 1 || State.onBoardingSkipButton_int != 0 || State.onboardingInstructionSkip)
            return;
        tour.Active = State.onboardingIsOnscreen = true;
        // Set in State only, without a save.
        State.userLastSelectedGameMode = GameModeIndex.Challenge;
        ShowTourTip(welcomeTip);
    }

    void ShowTourTip(Node tip)
    {
        ShowOnly(tip, [welcomeTip, customisationTip, goodToGoTip]);
        // The last tip has nothing left to skip.
        skipButton_GO.Active = tip != goodToGoTip;
    }

    /// <summary>One tip each time the mode panel opens, until all have been read.</summary>
    internal void ShowModeTip()
    {
        // With the challenge tip read and the other two unread, this gives the career tip. Null
        // means that all three are read.
        var tip = State.onBoardingForChallengeMode == 0 ? challengeTip
            : State.onBoardingForCareerMode == 0 ? careerTip
            : State.onBoardingForMultiplayer == 0 ? multiplayerTip
            : null;
        if (tip is null)
        {
            Ads.ShowInterstitial(null, "I_GameModeSelection");
        }
        else if (tip == careerTip && !GameMode.IsLocked(GameModeIndex.CareerRace))
        {
            // The career tip explains how to open a mode that is already open here, so it is
            // marked as read without being shown. This opening shows no tip, and the next one goes
            // on to multiplayer.
            MarkCareerTipSeen();
        }
        else
        {
            modeTips.Active = State.onboardingChallengeMode = true;
            ShowOnly(tip, [challengeTip, careerTip, multiplayerTip]);
        }
    }

    void CloseModeTip(string analyticsName)
    {
        modeTips.Active = State.onboardingChallengeMode = false;
        Analytics.LogEvent("Onboarding", analyticsName, "Clicked");
    }

    static void MarkCareerTipSeen() => Saved.SetOnboardingForCareerMode(State.onBoardingForCareerMode = 1);

    /// <summary>
    /// Also hides the tips that aren't chosen, which would otherwise lie over each other.
    /// </summary>
    static void ShowOnly(Node shown, ReadOnlySpan<Node> tips)
    {
        foreach (var tip in tips)
            tip.Active = tip == shown;
    }
}

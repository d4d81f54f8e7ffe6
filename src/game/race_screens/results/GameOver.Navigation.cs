namespace Velkor.Game;

// Where the results lead: home, the garage, the same race or the next one.
public sealed partial class GameOver
{
    internal Button homeButton = null!, replay_Button = null!, nextChallengeMission_Button = null!;

    /// <summary>The row of ways on, which has the keyboard whenever nothing is open over it.</summary>
    internal Modal rowKeys = null!;
    internal Node onBoardingInstructionHighLight_GO = null!, onBoardingInstructionHighLight_Transform = null!;

    // Not in a race that others share or that has its own results, and not while cash is still to be counted or claimed.
    bool CanReplayByKey =>
        ThisRace.Mode is not (GameModeIndex.CareerRace or GameModeIndex.Multiplayer)
        && (isTallied || !State.gameOver) && !State.rewardedVideoPopupOSkeyControl && !Ads.IsShowing
        && !State.popUp && !ThisRace.IsEditingControls && !LoadSceneController.IsLoading;

    internal void HomePageButton_Action()
    {
        RestoreLocation();
        SkipButtonActionInGameOver();
        LogClick("home");
        RaceExit.ToLanding();
    }

    internal static void GarageButton() => Ads.ShowInterstitial(GoToGarage, "I_GameOverToGarage");

    internal static void NextChallengeMission() => Ads.ShowInterstitial(GoToNextChallenge, "I_GameOverNext");

    internal void ReplayButtonAction() => Ads.ShowInterstitial(GoToReplay, "I_GameOverReplay");

    /// <summary>Ends the first-run guide of the race, and hands over to that of the landing screen.</summary>
    internal void SkipButtonActionInGameOver()
    {
        onBoardingInstructionHighLight_GO.Active = State.onBoardingInstruction_GamePlayUI = false;
        (State.onBoardingInstructionGameStartUpMainMenuIntro, State.onBoardingInstructionOnLandingScene) = (false, true);
    }

    internal static void SkipButtonAction() => Saved.SetOnboardingSkipped(State.onBoardingSkipButton_int = 1);

    static void GoToGarage()
    {
        RestoreLocation();
        LogClick("garage");
        State.inPrivateRoom = State.inGlobalRoom = false;
        RaceExit.ToGarage();
    }

    static void GoToNextChallenge()
    {
        if (IsChallenge)
        {
            State.challengeId++;
            State.SetChallengeModeParameters();
            State.userLastSelectedLocation = LocationIndex.OfChallenge(State.challengeId);
        }

        RaceExit.EndChaseReplay();
        LogLevel("nextlevel");
        LoadSceneController.GoToRace(State.userLastSelectedLocation);
    }

    // A challenge is raced where its level lies, which need not be the location that the player chose.
    static void RestoreLocation() => State.userLastSelectedLocation = Prefs.FindInt("ULSL") ?? State.userLastSelectedLocation;

    static void LogClick(string control) => Analytics.LogEvent("gameover_scr", control, "clicked");

    static void LogLevel(string choice)
    {
        var (name, level) = IsChase ? ("chase_result", State.chaseModeLevelNumber) : ("challenge_result", State.challengeId + 1);
        Analytics.LogEvent(name, "level_status", $"level{level}_{choice}_clicked");
    }

    void GoToReplay()
    {
        RaceExit.EndTestRide();
        if (verdict == Verdict.ChaseWon && !State.chaseModeReplayRace)
            (State.chaseModeReplayRace, State.chaseModeLevelNumber) = (true, State.chaseModeLevelNumber - 1);
        if (HasMission) LogLevel("replay");
        else LogClick("replay");
        LoadSceneController.GoToRace(IsChallenge ? State.challengeModeLocation : State.userLastSelectedLocation);
    }

    /// <summary>Makes Next or Replay the main action. Next is offered only when it is.</summary>
    void PutFirst(bool next)
    {
        nextChallengeMission_Button.Node.Active = next;
        rowKeys.MainAction = next ? nextChallengeMission_Button : replay_Button;
        nextChallengeMission_Button.ShowMain(true);
        replay_Button.ShowMain(!next);
    }

    void ShowHomeHint()
    {
        if (!State.onBoardingInstruction_GamePlayUI || State.onBoardingSkipButton_int != 0) return;
        onBoardingInstructionHighLight_GO.Active = true;
        onBoardingInstructionHighLight_Transform.Position = homeButton.Node.Position;
        rowKeys.MainAction = homeButton;
    }
}

namespace Velkor.Game;

// Where the result leads: home, the garage, the same race or the next one.
public sealed partial class CareerRaceModeUIGameOver
{
    internal Node nextButtonCareerRaceMode_GO = null!;
    internal Button reload_Button = null!, nextButton = null!;

    /// <summary>The ways on, which have the keyboard while the results are up.</summary>
    internal Modal rowKeys = null!;

    /// <summary>Two clicks can fall in one tick, before the loading screen covers the buttons: only the first leaves.</summary>
    internal static Action UnlessLoading(Action leave) => () =>
    {
        if (!LoadSceneController.IsLoading) leave();
    };

    internal static void RestartButtonAction()
    {
        if (ThisRace.IsMultiplayer)
        {
            Rematch();
            return;
        }

        LogCareerResult("replay");
        Ads.ShowInterstitial(() => LoadSceneController.GoToRace(State.userLastSelectedLocation), "I_CareerRaceReplay");
    }

    internal static void NextCareerModeButtonAction() => Ads.ShowInterstitial(ReturnToLadder, "I_CareerNextRace");

    internal static void GarageButtonAction() => Ads.ShowInterstitial(() => LeaveRoom(RaceExit.ToGarage), "I_CareerRaceToGarage");

    internal static void HomePageButton_Action() => Ads.ShowInterstitial(GoHome, "I_CareerRaceToHome");

    void OfferNext(bool isOffered)
    {
        nextButtonCareerRaceMode_GO.Active = isOffered;
        rowKeys.MainAction = isOffered ? nextButton : reload_Button;
        reload_Button.ShowMain(!isOffered);
    }

    static void ReturnToLadder()
    {
        LogCareerResult("nextlevel");
        State.careerRaceModeLevelNumber = Math.Min(Race + 1, CareerLadder.LastRace);
        State.gameOvertoCareerMode = true;
        RaceExit.ToGarage();
    }

    static void GoHome()
    {
        (State.onBoardingInstructionGameStartUpMainMenuIntro, State.onBoardingInstructionOnLandingScene) = (false, true);
        LeaveRoom(RaceExit.ToLanding);
    }

    static void LeaveRoom(Action exit)
    {
        exit();
        State.inPrivateRoom = State.inGlobalRoom = false;
    }

    // The garage takes it from here: to a room of the same kind, or to the lobby.
    static void Rematch()
    {
        bool isCutOff = !Network.IsConnected;
        State.globalGameOverToGarage |= State.inGlobalRoom || isCutOff;
        State.privateGameOverToGarage |= State.inPrivateRoom || isCutOff;
        State.navigateFromDisconnectToGarage |= !State.InRoom && isCutOff;
        if (State.InRoom || isCutOff) RaceExit.ToGarage();
    }
}

/*
 * Takes the player off the landing screen, or asks whether to quit. The garage ways out share
 * LeaveForTheGarage, which resets the popup flags and starts the load, and each caller adds a flag
 * of its own. Multiplayer takes two steps: the button only starts a config request, and
 * NavigateToMultiplayerMode, which Start hooks to both of its outcomes, does the leaving. GameQuit
 * runs from Update and decides what Escape does.
 */
namespace Velkor.Game;

// The ways off the screen: the garage, the mode panel, multiplayer and the exit.
public sealed partial class MainMenu
{
    /// <summary>The fifth career race opens multiplayer.</summary>
    const int RaceThatOpensMultiplayer = 4;

    internal Button multiplayer_Button = null!;
    internal Node multiplayerLock = null!, multiplayerToast = null!, bottomPanel = null!;
    internal MenuPopup exitPopup = null!;

    /// <summary>The screen's own buttons, which have the keyboard whenever nothing is open over them.</summary>
    internal Modal floorKeys = null!;

    Tween? toastTween;

    static bool MultiplayerIsLocked => State.gameModeLocked[GameModeIndex.Multiplayer] == LockStatus.Locked;

    public void NextButton()
    {
        LeaveForTheGarage();
        bottomPanel.SlideYTo(-400, 0.5f);
        LogClick("next_btn");
        Saved.SetOnboardingLandingSceneInstructionCompleted(State.onBoardingInstructionCompletedInLandingScene = 1);
    }

    public static void GameModeSelectionButtonAction()
    {
        LogClick("game_mode");
        LeaveForTheGarage();
        State.landingSceneGameModeSelectionButtonInteracted = State.checkforGameModeUnlock = true;
    }

    public void MultiplayerButtonAction()
    {
        if (!MultiplayerIsLocked)
        {
            State.anyButtonClicked = true;
            StartRoutine(CheckGoogleForInternetConnectivityForConfigData());
        }
        else if (toastTween is not { IsActive: true })
        {
            multiplayerToast.Active = true;
            // While this sequence runs, the check above ignores further presses, so the toast
            // cannot restart halfway. It slides for 1, holds for 2 and slides back for 1 before it
            // is hidden.
            toastTween = multiplayerToast.Sequence()
                .Append(multiplayerToast.SlideYTo(100, 1)).Pause(2).Append(multiplayerToast.SlideYTo(0, 1))
                .Then(() => multiplayerToast.Active = false);
        }
    }

    public static void GameExit()
    {
        if (State.platform != GameManager.Platform.iOS) State.Quit();
    }

    public void GameQuitNoButtonAction() => exitPopup.Close(0.2f);

    static void LeaveForTheGarage()
    {
        State.anyButtonClicked = true;
        State.onboardingIsOnscreen = State.popUp = false;
        LoadSceneController.GoToGarage();
        UiSounds.Next();
    }

    static Routine CheckGoogleForInternetConnectivityForConfigData() => Network.GetMultiplayerConfigDataWhenOnline();

    static void NavigateToMultiplayerMode()
    {
        // When this reports a closed server the player stays here, and neither the click nor the
        // multiplayer flag is recorded.
        if (ServerTimeOutPopupControl.Required.ShowIfServerIsClosed()) return;
        LogClick("multiplayer");
        LeaveForTheGarage();
        State.landingSceneMultiplayerButtonInteracted = true;
    }

    void CheckForMultiplayerUnlock()
    {
        // Index 4 must be Completed, not merely unlocked. Once the mode is open the first test
        // fails, so the unlock and its shake do not repeat.
        if (MultiplayerIsLocked && State.careerRaceModeLocked[RaceThatOpensMultiplayer] == LevelLockStatus.Completed)
        {
            Saved.SetGamemodeLockStattus(GameModeIndex.Multiplayer, LockStatus.Unlocked);
            // MultiplayerIsLocked reads this copy, not the saved one, so it must change before the
            // padlock is set at the end of the method.
            State.gameModeLocked[GameModeIndex.Multiplayer] = LockStatus.Unlocked;
            multiplayer_Button.Pressable = false;
            multiplayer_Button.Node.ShakeScale(new Vector3(0.5f), 1).Then(() => multiplayer_Button.Pressable = true);
        }

        multiplayerLock.Active = MultiplayerIsLocked;
    }

    /// <summary>
    /// Escape is ignored while a dispatched request awaits its reply, during guidance, a load or a
    /// network block. The screen's own floorKeys does not count as an open popup, or the exit
    /// question could not come up while it is on top.
    /// </summary>
    void GameQuit()
    {
        if (!Input.WasPressed(Key.Escape) || !State.receivedResponseFromServer) return;
        if (State.onboardingIsOnscreen || State.rewardedVideoPopupOSkeyControl) return;
        if (LoadSceneController.IsLoading || Network.blocker.Active) return;

        // Every open popup closes itself at once, and with none open the exit question comes.
        if (State.popUp || Modals.Top is { } top && top != floorKeys)
        {
            Modals.CloseAll();
            State.popUp = false;
        }
        else
        {
            exitPopup.Open(0.1f);
        }
    }
}

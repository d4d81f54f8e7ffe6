namespace Velkor.Game;

// What the Back button and the back key do.
public sealed partial class Garage
{
    const float RoomActionSeconds = 1.5f;

    /// <summary>A <see cref="BackStep"/>. The mode cards and the lobby set it too.</summary>
    public int backClickCount;

    /// <summary>The player pressed Back, so a disconnect that follows is of the player's own making.</summary>
    public bool backButtonInteractedFromMultiplayer;

    bool RoomActionIsFresh => backClickCount == BackStep.Room && Time.Now - Network.lobbyInteractedTime < RoomActionSeconds;

    static bool BackKeyIsTaken =>
        State.rewardedVideoPopupOSkeyControl || State.backButtonShouldNotWork || State.onboardingChallengeMode
        || State.onboardingIsOnscreen || Network.blocker.Active;

    public void BackButton()
    {
        BackButtonHighlightWhileTap();
        State.canUpgradeYourCar = false;
        Sounds.CarPurchasedSoundStop();
        if (RoomActionIsFresh && !Network.invalidSocketAuthFromUser)
            return;

        Action step = backClickCount switch
        {
            BackStep.CarView => LeaveGarage,
            BackStep.SubPanel => customisation.CloseSubPanel,
            BackStep.ModePanel => LeaveModePanel,
            BackStep.LocationPanel => LeaveLocationPanel,
            BackStep.ChallengeMap or BackStep.CareerMap => ReturnToModePanel,
            BackStep.Lobby => LeaveLobby,
            _ => LeaveRoom,
        };
        step();

        // A mode that opens is chosen at once, and the rooms work only while the mode is multiplayer.
        if (screen != GarageScreen.Lobby)
            gameMode.CheckForGameModeUnlocks();
    }

    /// <summary>The challenge map's garage button: the car view, with Next leading straight back to the map.</summary>
    public void ChallengeGarageButtonAction()
    {
        ReturnToCarView(NextStep.ChallengeMap);
        EnableNext();
    }

    /// <summary>Back, as the player presses it.</summary>
    internal void BackButtonUIInteracted()
    {
        backButtonInteractedFromMultiplayer |= !RoomActionIsFresh;
        UiSounds.Back();
        BackButton();
    }

    void HandleBackKey()
    {
        if (!Input.WasPressed(Key.Escape) || LoadSceneController.IsLoading)
            return;
        if (State.popUp)
        {
            CloseEveryPopup();
        }
        else if (!BackKeyIsTaken && !multiplayer_Script.StartIsLockedIn)
        {
            backButton.Pressable = true;
            BackButtonUIInteracted();
        }
    }

    /// <summary>Closes every popup that is open, each as its own close button would.</summary>
    public void CloseEveryPopup()
    {
        if (!State.onboardingIsOnscreen) Modals.CloseAll();
        State.popUp = false;
    }

    void LeaveGarage()
    {
        Analytics.LogEvent("garage_scr", "back_landing", "clicked");
        showroom.SetLastCarSelectedIndex();
        State.popUp = false;
        LoadSceneController.GoToLanding();
    }

    void LeaveModePanel()
    {
        ReturnToCarView(NextStep.ModePanel);
        Network.CloseTheConnectionToTheServer();
    }

    void ReturnToCarView(int next)
    {
        (nextClickCount, backClickCount) = (next, BackStep.CarView);
        Show(GarageScreen.CarView);
    }

    void LeaveLocationPanel()
    {
        (nextClickCount, backClickCount) = (NextStep.LocationPanel, BackStep.ModePanel);
        Show(GarageScreen.ModePanel);
        GameModeSelectionPanel();
    }

    // A map or a room has borrowed the location.
    void ReturnToModePanel()
    {
        State.userLastSelectedLocation = Saved.GetLastSelectedLocation();
        backClickCount = BackStep.ModePanel;
        Show(GarageScreen.ModePanel);
        LastSelectedGameMode();
        EnableNext();
    }
}

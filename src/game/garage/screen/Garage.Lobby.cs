namespace Velkor.Game;

// The way into and out of the multiplayer lobby and its rooms.
public sealed partial class Garage
{
    internal Drawer userUnlaimedCashPopup = null!;
    internal Label unclaimedCashPopup_Text = null!;
    internal Image unclaimedCashBlocker = null!;

    internal static bool ServerIsClosed => State.multiplayerMaintenance || State.forcedUpdate;

    /// <summary>Shows the popup of a forced update or of maintenance, if the server has announced one.</summary>
    public void ServerMaintenanceandForceUpdateCheck() => ServerTimeOutPopupControl.Required.ShowIfServerIsClosed();

    /// <summary>Shows the player's name and avatar over the car.</summary>
    public void USerCarNameAssignForMultiplayer() => carSettings.UserCarNameForMultiplayer();

    public void CarNameMeshGameObjectDisable() =>
        carSettings.carSpeedMesh.Node.Active = carSettings.gameName_Text.Node.Active = false;

    void UserCarNameAssignToDefaultPosition()
    {
        carSettings.UserCarNameDefaultPosition();
        carSettings.carSpeedMesh.Node.Active = carSettings.gameName_Text.Node.Active = true;
    }

    void OpenLobby()
    {
        if (GameMode.IsLocked(GameModeIndex.Multiplayer))
        {
            popups.ExplainLock(() => MultiplayerRule);
            return;
        }
        if (ServerIsClosed)
        {
            ServerMaintenanceandForceUpdateCheck();
            return;
        }

        backClickCount = BackStep.Lobby;
        Show(GarageScreen.Lobby);
        QXID_UI.Required.DefaultGenderToggleAction();
        multiplayer_Script.HandleLockMultiplayerGlobalRace();
        StartRoutine(CheckGoogleForMultiplayerInternetConnectivity());
        if (!ReturnsToRoom)
            Ads.ShowInterstitial(null, "I_MultiplayerGameMode");
    }

    void LeaveLobby()
    {
        ReturnToModePanel();
        HangUp();
    }

    /// <summary>Back to the lobby's floor, from a room or from anywhere on the way to one.</summary>
    public void LeaveRoom()
    {
        State.inGlobalRoom = State.inPrivateRoom = State.backButtonShouldNotWork = false;
        backdrop.GarageCubemapSettings();
        UserCarNameAssignToDefaultPosition();
        multiplayer_Script.ReturnToLobbyFloor();
        backClickCount = BackStep.Lobby;
        HangUp();
    }

    static void HangUp()
    {
        Sounds.emojiSounds = null;
        Network.CloseTheConnectionToTheServer();
    }

    void UserDisconnectedInLobby()
    {
        // Not by way of the Back button, which would ignore a connection that is refused at once.
        if (!backButtonInteractedFromMultiplayer && screen == GarageScreen.Lobby)
            LeaveRoom();
        backButtonInteractedFromMultiplayer = false;
    }

    void UserUnclaimedCash()
    {
        unclaimedCashPopup_Text.Text =
            $"You have won <color=#FFC13E>{State.unclaimedMultiplayerCash:N0}</color> cash in your last Multiplayer race";
        userUnlaimedCashPopup.Show(true);
        userUnlaimedCashPopup.Node.Get<Modal>().Open();
        unclaimedCashBlocker.Dim();
    }

    void UserUnclaimedCashCloseAction()
    {
        userUnlaimedCashPopup.Show(false);
        userUnlaimedCashPopup.Node.Get<Modal>().Close();
        unclaimedCashBlocker.Undim();
    }
}

namespace Velkor.Game;

// The way into and out of the multiplayer lobby and its rooms.
public sealed partial class Garage
{

    /// <summary>The lobby has opened the account panel.</summary>
    public bool mailFormClicked;

    internal Drawer userUnlaimedCashPopup = null!;
    internal Label unclaimedCashPopup_Text = null!;
    internal Image unclaimedCashBlocker = null!;

    static bool ServerIsClosed => State.multiplayerMaintenance || State.forcedUpdate;

    /// <summary>Shows the popup of a forced update or of maintenance, if the server has announced one.</summary>
    public void ServerMaintenanceandForceUpdateCheck()
    {
        if (State.forcedUpdate)
            ServerTimeOutPopupControl.instance?.ForceUpdatePopupOnScreen();
        else if (State.multiplayerMaintenance)
            ServerTimeOutPopupControl.instance?.ServerMaintenance();
    }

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
        if (IsModeLocked(GameModeIndex.Multiplayer))
        {
            ExplainLock(() => MultiplayerRule);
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
        StartRoutine(multiplayer_Script.DelayToGetMultiplayerScript());
        StartRoutine(CheckGoogleForMultiplayerInternetConnectivity());
        if (!State.globalGameOverToGarage)
        {
            multiplayer_Script.GlobalBetPopupCloseButtonAction();
            multiplayer_Script.JoinHostCloseButton();
        }
        if (!ReturnsToRoom)
            Ads.ShowInterstitial(null, "I_MultiplayerGameMode");
    }

    void LeaveLobby()
    {
        ReturnToModePanel();
        HangUp();
    }

    void LeaveRoom()
    {
        if (State.inPrivateRoom)
            multiplayer_Script.RemoveTheHosterListeners();
        State.inGlobalRoom = State.inPrivateRoom = State.backButtonShouldNotWork = false;
        GarageCubemapSettings();
        UserCarNameAssignToDefaultPosition();
        multiplayer_Script.ReturnToLobbyFloor();
        backClickCount = BackStep.Lobby;
        HangUp();
    }

    static void HangUp()
    {
        Sounds.emojiSounds = null;
        Network.CloseTheConnectionToTheServer();
        Network.userInterestedInVoice = false;
    }

    void UserDisconnectedInLobby()
    {
        if (backButtonInteractedFromMultiplayer)
        {
            backButtonInteractedFromMultiplayer = false;
        }
        else if (screen == GarageScreen.Lobby)
        {
            backClickCount = BackStep.Room;
            BackButton();
        }
    }

    void UserUnclaimedCash()
    {
        unclaimedCashPopup_Text.Text = $"You have won {State.unclaimedMultiplayerCash} cash in your last Multiplayer race";
        userUnlaimedCashPopup.Show(true);
        unclaimedCashBlocker.Dim();
    }

    void UserUnclaimedCashCloseAction()
    {
        userUnlaimedCashPopup.Show(false);
        unclaimedCashBlocker.Undim();
    }
}

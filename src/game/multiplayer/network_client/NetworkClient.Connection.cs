namespace Velkor.Game;

/// <summary>The values of <see cref="GameManager.lobbyState"/>: where the player is while connected.</summary>
public static class LobbyState
{
    public const string None = "", InLobby = "inLobby", InGame = "inGame", InGameOver = "inGameOver";
}

// The life of a connection, and the clean-up after it.
public sealed partial class NetworkClient
{
    const float SecondsToConnect = 30;
    const float SecondsInBackground = 5, SecondsInBackgroundInLobby = 100;
    const string DisconnectedFromGame = "You have been disconnected from the Game!";

    public bool invalidSocketAuthFromUser;

    bool sentAuthToken, closingConnectionFromServer;

    /// <summary>Since when the player has been waiting behind the blocker to be let in: to the server, or to a room.</summary>
    float? AttemptedToConnectToMultiplayerServerTime;

    /// <summary>Since when a phone has had the game in the background. A desktop window is never paused.</summary>
    float? applicationOnPausedTime;

    public void ConnectToTheServer()
    {
        if (IsConnected) return;
        if (!Uri.TryCreate(State.multiplayer_base_url, UriKind.Absolute, out var url) || url.Scheme is not ("ws" or "wss"))
        {
            GiveUpConnecting();
            return;
        }
        closingConnectionFromServer = sentAuthToken = false;
        ShowBlocker("Making connection... \n Please wait!");
        playersRaceCompletedTime.Clear();
        socket.Connect(url);
        AttemptedToConnectToMultiplayerServerTime = Time.Now;
    }

    public void CloseTheConnectionToTheServer()
    {
        if (!IsConnected) return;

        // An open connection's loss is handled in the next tick, which hides the blocker again.
        if (socket.IsOpen) ShowBlocker(PleaseWait);
        else HideBlocker();
        closingConnectionFromServer = true;
        socket.Close();
        LeaveRoom();
        lobbyInteractedTime = Time.Now;
    }

    protected override void OnFocusChanged(bool hasFocus) =>
        applicationOnPausedTime = hasFocus || !Device.Facts.IsPhone ? null : Time.RealNow;

    void WatchConnection()
    {
        if (Time.Now - AttemptedToConnectToMultiplayerServerTime > SecondsToConnect) GiveUpConnecting();

        float offFocusTimeOut = State.lobbyState == LobbyState.InLobby ? SecondsInBackgroundInLobby : SecondsInBackground;
        if (socket.IsOpen && Time.RealNow - applicationOnPausedTime > offFocusTimeOut) socket.Close();
    }

    void GiveUpConnecting()
    {
        // If the connection was open, the clean-up of the next tick tells the lobby.
        bool wasOpen = socket.IsOpen;
        socket.Close();
        if (!wasOpen)
        {
            AttemptedToConnectToMultiplayerServerTime = null;
            OnUserDisconnectedInLobby.Raise();
        }
        HideBlocker();
        Toast.Show("Connection error please try again later!");
    }

    void HandleLostConnection()
    {
        if (!State.globalGameOverToGarage) Toast.Show("You got Disconnected");
        CleanTheObjectsInTheClient();
    }

    void CleanTheObjectsInTheClient()
    {
        bool wasConnecting = AttemptedToConnectToMultiplayerServerTime is not null;
        LeaveRoom();
        Array.Fill(State.playerNameInGlobal, GameManager.EmptySlotName);
        Array.Fill(State.playerNameInPrivate, GameManager.EmptySlotName);

        // A player who was still being let in is in the lobby too, behind the blocker.
        switch (wasConnecting ? LobbyState.InLobby : State.lobbyState)
        {
            case LobbyState.InLobby:
                OnUserDisconnectedInLobby.Raise();
                Toast.Show("You got disconnected!");
                HideBlocker();
                break;
            case LobbyState.InGame:
                OnUserDisconnectedInGame.Raise();
                Toast.Show(DisconnectedFromGame);
                OfferExit();
                State.canStartRace = State.gameStarted = false;
                State.stopGameMovements = true;
                break;
            case LobbyState.InGameOver:
                OnUserDisconnectedInGameOver.Raise();
                OfferExit();
                if (!State.globalGameOverToGarage) Toast.Show(DisconnectedFromGame);
                break;
        }
        State.lobbyState = LobbyState.None;
        if (closingConnectionFromServer) blocker.Active = exit_btn_GO.Active = false;
    }

    void OfferExit()
    {
        ShowBlocker(DisconnectedFromGame);
        exit_btn_GO.Active = true;
    }

    void LeaveRoom()
    {
        AttemptedToConnectToMultiplayerServerTime = null;
        State.multiplayerGameTimerStarted = State.inGlobalRoom = State.inPrivateRoom = State.hoster = false;
        Array.Clear(State.multiplayerPlayersIsVip);
        Array.Clear(State.multiplayerPlayersIsHost);
        DestroyTheObjectsInTheNetworkContainer();
        ResetTheNetworkEssentials();
        awaitingResult = false;
    }

    public void DestroyTheObjectsInTheNetworkContainer()
    {
        foreach (var car in networkContainer.Children) car.Destroy();
        ForgetCars();
        Array.Clear(State.playersReadyInRoom);
        State.playersReadyInRoomCount = State.noOfPlayersJoinedInGlobal = State.noOfPlayersJoinedInPrivate = 0;
    }
}

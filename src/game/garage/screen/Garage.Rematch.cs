namespace Velkor.Game;

// The road back from a multiplayer race: into a global room, into the private room, or after a disconnect into the lobby.
public sealed partial class Garage
{
    const float GlobalReturnDelay = 1, RoomActionDelay = 0.25f, ReturnFlagsSeconds = 2.5f;

    // The lobby can be opened more than once on the way, and each time probes the network.
    bool isRejoining;

    // A private room's connection outlives its race.
    static void ClearUpAfterRoom()
    {
        State.multiplayerGameTimerStarted = false;
        Network.exit_btn_GO.Active = false;
        Network.HideBlocker();
        Network.playersRaceCompletedTime.Clear();
        Sounds.emojiSounds = null;
        if (State.privateGameOverToGarage && !State.globalGameOverToGarage)
            return;

        Network.CloseTheConnectionToTheServer();
        State.noOfPlayersJoinedInGlobal = 0;
        Array.Fill(State.playerNameInGlobal, GameManager.EmptySlotName);
        if (State.globalGameOverToGarage)
            return;
        Array.Clear(State.playersReadyInRoom);
        State.playersReadyInRoomCount = 0;
    }

    static Routine CheckGoogleForInternetConnectivityForConfigData() =>
        Network.GetMultiplayerConfigDataWhenOnline(AbandonReturn, hidesExit: false);

    Routine CheckGoogleForMultiplayerInternetConnectivity()
    {
        yield return Wait.For(Web.Probe());
        if (!State.userOnline)
        {
            Toast.Show("Please check your Internet connection");
            AbandonReturn();
        }
        else if (!ReturnsToRoom)
        {
            Network.StartRoutine(Network.MultiplayerFirstPingToTheServer());
        }
        else if (!isRejoining)
        {
            isRejoining = true;
            After(RoomActionDelay, BringInTheMultiplayerLobbyUIWithDelay);
            // On the network client, so that the flags are cleared even if the scene is left first.
            Network.After(ReturnFlagsSeconds, ResetTheGameOverToGarageInMultiplayer);
        }
    }

    void HandleMultiplayerReplayAndDisconnected()
    {
        if (ServerIsClosed)
        {
            if (ReturnsToRoom || State.navigateFromDisconnectToGarage)
                AbandonReturn();
            ServerMaintenanceandForceUpdateCheck();
            return;
        }
        // After a disconnect the room is tried before the configuration has come, and nothing would lift a later blocker.
        if (State.globalGameOverToGarage && !isRejoining)
            StartRoutine(GameOverToGlobalRaceRoom());
        if (State.privateGameOverToGarage)
            GameOverToPrivateRaceRoom();
        if (State.navigateFromDisconnectToGarage)
            NavigateFromDisconnectToGarage();
    }

    Routine GameOverToGlobalRaceRoom()
    {
        Network.ShowBlocker(NetworkClient.PleaseWait);
        yield return Wait.Seconds(GlobalReturnDelay);
        if (!State.globalGameOverToGarage || isRejoining)
            yield break;
        // A player who cannot pay the bet is told so by the lobby, which must not be covered.
        Network.blocker.Active = State.userCoins >= State.betAmountInGlobalRoom;
        NextTo(NextStep.Lobby);
        multiplayer_Script.AssignLobbyLeaderBoardToppers();
    }

    void GameOverToPrivateRaceRoom()
    {
        if (!isRejoining)
            NextTo(NextStep.Lobby);
    }

    void NavigateFromDisconnectToGarage()
    {
        Network.HideBlocker();
        State.multiplayerGameTimerStarted = State.navigateFromDisconnectToGarage = false;
        State.inGlobalRoom = State.inPrivateRoom = false;
        NextTo(NextStep.Lobby);
    }

    void BringInTheMultiplayerLobbyUIWithDelay()
    {
        if (State.globalGameOverToGarage)
            multiplayer_Script.GlobalRaceButtonAction();
        else if (State.privateGameOverToGarage)
            multiplayer_Script.ReopenPrivateRoom();
    }

    static void ResetTheGameOverToGarageInMultiplayer() => State.globalGameOverToGarage = State.privateGameOverToGarage = false;

    /// <summary>Gives the screen back to a player who cannot get to the room.</summary>
    static void AbandonReturn()
    {
        ResetTheGameOverToGarageInMultiplayer();
        Network.HideBlocker();
        Network.CloseTheConnectionToTheServer();
        State.navigateFromDisconnectToGarage = State.inGlobalRoom = State.inPrivateRoom = false;
    }
}

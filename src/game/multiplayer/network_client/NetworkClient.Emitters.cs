/*
 * Sends the player's choices and state to the server as socket events, with payloads built from
 * the shared State. AttemptToJoinGame asks for a room and starts the waiting clock that
 * WatchConnection checks. SendAuthTokenToServer and SendPlayerInfo are called by the handlers once
 * the socket opens and the player is registered. PingToTheServer and SendHorn limit themselves to
 * one event a second, so they can be called more often than that.
 */
namespace Velkor.Game;

// What the game tells its room.
public sealed partial class NetworkClient
{
    const float PingPeriod = 1, HornPeriod = 1;

    float pingStartTime, lastHornUpdatedTime;
    int pingMilliSeconds;

    /// <summary>
    /// Runs from 0 to 59,999 and starts again each minute: 12:34:56.789 gives 56,789. OnPong
    /// subtracts two of these, so it has to allow for the wrap.
    /// </summary>
    static int MillisecondOfMinute => (int)(Clock.Now.Ticks % TimeSpan.TicksPerMinute / TimeSpan.TicksPerMillisecond);

    /// <summary>Joins a global room, or hosts or joins a private one, as the shared state says.</summary>
    public void AttemptToJoinGame()
    {
        if (!socket.IsOpen)
        {
            // Without an open socket no join can be sent, so this raises
            // OnUserDisconnectedInLobby, hides the blocker and shows the error.
            GiveUpConnecting();
            return;
        }
        // Starts the wait for a room. If nothing clears it within SecondsToConnect,
        // WatchConnection gives up and closes the socket.
        AttemptedToConnectToMultiplayerServerTime = Time.Now;

        // A leftover hoster flag has no effect in a global room. Only a player joining a private
        // room sends a room code; the others send an empty one.
        bool global = State.inGlobalRoom, hosting = !global && State.hoster;
        ShowBlocker(hosting ? "Joining in room" : "Joining in the room... \n Please wait!");
        socket.Emit(RoomEvents.JoinGame, new JoinGameDetails(
            r: RoomKind,
            b: global ? State.betAmountInGlobalRoom : State.betAmountInPrivateRoom,
            m: global ? State.maxNumberOfPlayersInTheRoom : State.numberOfPlayers,
            mi: RoomRules.MinPlayers,
            h: hosting ? 1 : 0,
            ri: global || hosting ? "" : State.roomCodeInPrivate,
            uc: State.userCoins,
            c: State.qxid,
            u: State.playerName,
            pl: CommonFields.Platform,
            a: int.Parse(GameManager.bundle),
            g: State.gameType != 0 ? 2 : 1,
            trp: State.noOfRacesPlayedInMultiplayerByThisUser,
            trw: State.noOfRacesWonInMultiplayerByThisUser));
    }

    /// <param name="code">A <see cref="LobbyStateCode"/>.</param>
    public void ChangeLobbyState(int code) => socket.Emit(RoomEvents.ChangeLobbyState, new ChangeLobbyState(code));

    public void ChangeTheLocationinMultiplayerPrivateRace(int location, int roadSetStart) =>
        socket.Emit(RoomEvents.ChangeLocation, new ChangeLocation(location, roadSetStart));

    public void BetAmountChangedInPrivateRoom(int bet) => socket.Emit(RoomEvents.BetChanged, new PrivateBetAmountChanged(bet));

    public void PlayerReadyInPrivateRoom(int ready) => socket.Emit(RoomEvents.PlayerReady, new PrivatePlayerReady(ready));

    public void KickOutPlayerFromTheLobby(string id) => socket.Emit(RoomEvents.KickOut, new KickOutDetails(id));

    public void UpdateTilesTexture(int tile) => socket.Emit(RoomEvents.UpdateTiles, new UpdateTilesDetail(tile));

    public void UpdateCurrentUserCashWhenPrivateGameoverToGarage(int cash) =>
        socket.Emit(RoomEvents.UpdateCash, new UpdateUserCash(cash));

    public void GetRaceDetails() => socket.Emit(RoomEvents.GetRaceDetails);

    public void UpdateTotalRacePlayedInDB() => socket.Emit(RoomEvents.RacePlayed);

    public void EmojiTaunt(int emoji)
    {
        socket.Emit(RoomEvents.EmojiTaunt, new EmojiTauntData(emoji));
        // The player's own emoji is drawn here at once, under clientID, and only during a race.
        if (State.InRace) showEmojiIcon(clientID, emoji);
    }

    /// <summary>The race scene is up; the blocker stays until the server starts the race.</summary>
    public void CameToGameSceneCanStartTheRace()
    {
        // The blocker goes up even without a connection, when only its text is left as it was.
        // OnRaceStart hides it again.
        blocker.Active = true;
        if (IsConnected) ShowBlocker("Get Ready... \nRace starts in a few seconds...");
        ChangeLobbyState(LobbyStateCode.ReachedRace);
    }

    /// <param name="raceTime">In seconds, the penalty counted in.</param>
    public void SendGameResultData(float raceTime, float topSpeed, int points, float penalty, bool cleanDrive, int overtakes)
    {
        // Points count only in a global room, as in OnPlayerFinished, which stores none for a
        // private one.
        socket.Emit(RoomEvents.RaceCompleted,
            new GameResult(raceTime, topSpeed, State.inGlobalRoom ? points : 0, penalty, YesNo.Of(cleanDrive), overtakes));
        ChangeLobbyState(LobbyStateCode.Completed);
    }

    void SendAuthTokenToServer()
    {
        // Keeps OnOpened from sending a second token until OnAuthAnswer, or a new
        // ConnectToTheServer, clears the flag.
        sentAuthToken = true;
        socket.Emit(RoomEvents.SocketAuth, new SocketAuth(Vivox_LoginManager.Required.socketAuthToken, State.qxid));
    }

    void SendPlayerInfo()
    {
        // The look and the upgrades are kept per car, so this one index must pick all of them.
        int car = State.userLastSelectedCar;
        socket.Emit(RoomEvents.PlayerInfo, new Player(
            un: State.playerName, np: State.namePlate[car], vip: 1, fp: 1,
            coi: State.appliedColorId[car], ci: car, wi: State.appliedWheelId[car], li: State.appliedLightId[car],
            s: State.carStanceSliderValue[car],
            sul: State.currentSpeedUpgradLevel[car],
            bul: State.currentBrakeUpgradLevel[car],
            hul: State.currentHandlingUpgradLevel[car],
            ali: RoomRules.IsAvatar(State.avatarLogo_Index) ? State.avatarLogo_Index : 0));
    }

    void PingToTheServer()
    {
        // The send time is kept twice: pingStartTime paces the pings, and pingMilliSeconds is what
        // OnPong measures from.
        if (Time.Now - pingStartTime < PingPeriod) return;
        (pingStartTime, pingMilliSeconds) = (Time.Now, MillisecondOfMinute);
        socket.Emit(RoomEvents.Ping);
    }

    void SendHorn()
    {
        // A held button sounds at most once per HornPeriod; a press within that second is not
        // queued.
        if (!State.hornButtonPressed || Time.Now - lastHornUpdatedTime < HornPeriod) return;
        lastHornUpdatedTime = Time.Now;
        socket.Emit(RoomEvents.UpdateHorn);
    }
}

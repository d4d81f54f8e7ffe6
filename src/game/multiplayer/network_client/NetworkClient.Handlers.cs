/*
 * Applies the server's socket events to the shared State, the per-slot arrays and the signals that
 * screens listen to. SetUpEvents ties each event name to its handler, mostly through On, which
 * parses the payload and drops it when parsing yields null. OnOpened sends the auth token, and
 * OnRegistered later supplies clientID and puts the player in the lobby. Handlers about one player
 * turn the socket id into a slot with IsPresent, and leave the arrays alone when there is none.
 */
namespace Velkor.Game;

// What the room tells the game. A payload that is incomplete or out of range changes nothing.
public sealed partial class NetworkClient
{
    const float HostChangeDelay = 0.5f;
    const int PingWhenMinuteTurned = 250;

    void SetUpEvents()
    {
        socket.On(SocketIOComponent.Opened, _ => OnOpened());
        socket.On(RoomEvents.Pong, _ => OnPong());
        socket.On(RoomEvents.CanStartTheRace, _ => OnRaceStart());
        // Bypasses On so that an unreadable result still reaches OnResult, which replaces null
        // with an empty one. Otherwise the race would never end for this player.
        socket.On(RoomEvents.Result, received => OnResult(WireJson.Read<FinalResult>(received.data)));

        On<AuthAnswer>(RoomEvents.SocketAuth, OnAuthAnswer);
        On<Registration>(RoomEvents.Register, OnRegistered);
        On<CurrentWeek>(RoomEvents.WeekId, week => State.multiplayerCurrentWeekId = week.Id);
        On<RacersOnline>(RoomEvents.RacersOnline, racers => State.totalNumberofRacersOnline = racers.Count);
        On<PrivateRoomDetails>(RoomEvents.RoomDetails, OnRoomDetails);
        On<RoomRefusal>(RoomEvents.InvalidRoomCode, OnRoomRefusal);

        On<Spawn>(RoomEvents.Spawn, OnSpawn);
        On<PlayerLeft>(RoomEvents.Disconnected, OnPlayerLeft);
        On<RaceTotals>(RoomEvents.GetRaceDetails, OnOwnTotals);
        On<PlayerRaceTotals>(RoomEvents.UpdateRaceDetails, OnPlayerTotals);
        On<PlayerCash>(RoomEvents.UpdateCash, OnPlayerCash);
        On<PlayerLobbyState>(RoomEvents.ChangeLobbyState, OnPlayerState);
        On<PlayerReadiness>(RoomEvents.PlayerReady, OnPlayerReady);
        On<PrivateBetAmountChanged>(RoomEvents.BetChanged, OnBet);
        On<RoomLocation>(RoomEvents.ChangeLocation, OnLocation);
        On<UpdateTilesDetail>(RoomEvents.UpdateTiles, OnTiles);
        On<AboutPlayer>(RoomEvents.KickOut, OnKicked);
        On<AboutPlayer>(RoomEvents.HostChanged, host => StartRoutine(ChangedHost(host.Id)));
        On<PlayerEmoji>(RoomEvents.EmojiTaunt, taunt => showEmojiIcon(taunt.Id, taunt.Emoji));

        On<OpponentPos>(RoomEvents.UpdatePosition, ReceivePosition);
        On<AboutPlayer>(RoomEvents.UpdateHorn, player => SoundHorn(player.Id));
        On<TrafficOrder>(RoomEvents.UpdateTrafficOrder, OnTrafficOrder);
        On<PlayerFinished>(RoomEvents.RaceCompleted, OnPlayerFinished);
    }

    void On<T>(string name, Action<T> handler) where T : class => socket.On(name, received =>
    {
        if (WireJson.Read<T>(received.data) is { } payload) handler(payload);
    });

    void OnOpened()
    {
        // A token is already on its way, so a repeated open event must not send another.
        if (sentAuthToken) return;
        invalidSocketAuthFromUser = false;
        SendAuthTokenToServer();
    }

    /// <summary>
    /// A negative difference means the minute turned between ping and pong. Sent at 59,950 and
    /// answered at 30, it gives -59,920, so 250 is reported instead; sent at 1,000 and answered at
    /// 1,080, it gives 80.
    /// </summary>
    void OnPong() =>
        State.serverPingTime = MillisecondOfMinute - pingMilliSeconds is >= 0 and var elapsed ? elapsed : PingWhenMinuteTurned;

    void OnAuthAnswer(AuthAnswer answer)
    {
        sentAuthToken = false;
        // Any status other than Error counts as accepted, and being let in is left to
        // OnRegistered.
        invalidSocketAuthFromUser = answer.Status == Status.Error;
        if (invalidSocketAuthFromUser) OnInvalidTokenAccessFromServer.Raise();
    }

    void OnRegistered(Registration registration)
    {
        // Ends the wait to be let in; left set, WatchConnection would close this working
        // connection after 30 seconds.
        AttemptedToConnectToMultiplayerServerTime = null;
        clientID = registration.Id;
        State.lobbyState = LobbyState.InLobby;
        if (!State.globalGameOverToGarage) Toast.Show("You are connected to the server!");
        // AttemptToJoinGame sends this size for a global room, so it is set before
        // OnCanJoinInGlobalRoom is raised below.
        State.maximumPlayersAllowedInMultiplayer = State.maxNumberOfPlayersInTheRoom = registration.RoomSize;
        SendPlayerInfo();
        HideBlocker();
        if (!State.inGlobalRoom) return;

        lobbyInteractedTime = Time.Now;
        OnCanJoinInGlobalRoom.Raise();
    }

    void OnRoomDetails(PrivateRoomDetails room)
    {
        State.roomCodeInPrivate = RemoveQuotes(room.Code);
        State.numberOfPlayers = room.RoomSize;
        // Goes through SetBet rather than OnBet, so entering a room shows no toast about a changed
        // bet.
        SetBet(room.Bet);
        (State.multiplayerLocation, State.multiplayerRoadSetStartIndex) = (room.Location, room.RoadStart);
        OnReceivedThePrivateRoomId.Raise();
    }

    void OnRoomRefusal(RoomRefusal refusal)
    {
        // The server has answered, so the join no longer times out. The connection itself stays
        // open.
        AttemptedToConnectToMultiplayerServerTime = null;
        Toast.Show(RemoveQuotes(refusal.Reason));
        OnNotValidRoomId.Raise();
    }

    void OnOwnTotals(RaceTotals totals)
    {
        (State.noOfRacesPlayedInMultiplayerByThisUser, State.noOfRacesWonInMultiplayerByThisUser) = totals;
        // Passes the totals on to the server, wins first, the reverse of the order in which they
        // are unpacked above.
        socket.Emit(RoomEvents.UpdateRaceDetails, new UpdateRaceDetailsData(totals.Won, totals.Played));
    }

    void OnPlayerTotals(PlayerRaceTotals totals)
    {
        if (IsPresent(totals.Id, out int slot))
            (State.noOfRacesPlayedInMultiplayer[slot], State.noOfRacesWonInMultiplayer[slot]) = (totals.Played, totals.Won);
        OnUpdateRaceDetails.Raise();
    }

    void OnPlayerCash(PlayerCash player)
    {
        // Cash beyond the range of an int is capped instead of wrapping to a negative:
        // 3,000,000,000 would become 2,147,483,647.
        if (IsPresent(player.Id, out int slot)) State.playersHavingMaxCash[slot] = int.CreateSaturating(player.Cash);
    }

    void OnPlayerState(PlayerLobbyState player)
    {
        // Applies whoever sent it, even an id without a slot. LeaveRoom resets the flag.
        if (player.State == LobbyStateCode.StartLocked) State.multiplayerGameTimerStarted = true;
        if (IsPresent(player.Id, out int slot)) userlobbyStatesArray[slot] = player.State;
    }

    void OnPlayerReady(PlayerReadiness player)
    {
        if (IsPresent(player.Id, out int slot)) SetReady(slot, player.Ready);
    }

    void OnBet(PrivateBetAmountChanged change)
    {
        SetBet(change.b);
        OnBetAmountChanged.Raise();
        Toast.Show($"Bet amount changed in the room {change.b}");
    }

    static void SetBet(int bet)
    {
        State.betAmountInPrivateRoom = bet;
        // A bet that is not in the bucket gives an index of -1, though the amount itself is still
        // kept.
        State.betAmountPrivateSelectedIndex = Array.LastIndexOf(State.betAmountBucketInPrivateRoom, bet);
    }

    void OnLocation(RoomLocation location)
    {
        (State.multiplayerLocation, State.multiplayerRoadSetStartIndex, State.environmentRandomType) = location;
        OnLocationUpdated.Raise();
    }

    void OnTiles(UpdateTilesDetail tiles)
    {
        State.lastSelectedTiles = tiles.t;
        OnTilesUpdated.Raise();
    }

    void OnKicked(AboutPlayer kicked)
    {
        // For the player's own id only the signal is raised. For others the name comes from their
        // slot, and is empty if they have already gone.
        if (kicked.Id == clientID) OnKickOut.Raise();
        else Toast.Show($"{(IsPresent(kicked.Id, out int slot) ? userNamesArray[slot] : "")} kicked out by Host");
    }

    Routine ChangedHost(string id)
    {
        // The own role changes at once, while the slot's host mark and the signal wait for the
        // delay.
        if (id == clientID) State.hoster = true;
        yield return Wait.Seconds(HostChangeDelay);
        // The slot is looked up after the wait, since players may have come or gone during it.
        if (!IsPresent(id, out int slot)) yield break;
        State.multiplayerPlayersIsHost[slot] = true;
        OnHostChanged.Raise();
    }

    void OnTrafficOrder(TrafficOrder order)
    {
        // An order with a ttv below totalTrafficVehicles is ignored and the previous one stays.
        // Order and lanes are replaced together so that they match.
        if (order.Traffic.ttv >= totalTrafficVehicles)
            (trafficVehicleOrder, trafficVehicleLaneNumber) = (order.Traffic.tvo, order.Traffic.tvln);
    }
}

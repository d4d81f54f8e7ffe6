/*
 * Plays whole races, a private room, lost connections and account checks with the network client
 * on a running TestServer, where scripted players take the other seats. The constructor signs in
 * and chains two events, so that a socket token leads to a connection and leave to join a global
 * room leads to the join. JoinGlobalRoom and StartGlobalRace build on that chain and bring the
 * client to the state a test starts from. Private rooms are joined by hand, with
 * AttemptToJoinGame.
 */
using Velkor.Game;
using Velkor.RelayBench;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>The network client on a real server, against scripted players.</summary>
public sealed class LiveRoomTests : NetworkTest
{
    const float Out = RoomRules.DidNotFinish;

    readonly TestServer server = new();

    public LiveRoomTests()
    {
        UseServer(server.Address);
        // The account id is kept before any test asks for a token or pings, as those requests go
        // out in its name.
        NetworkClient.KeepAccountId(Await(() => server.Api.SignIn("Me")));
        Vivox_LoginManager.Required.OnSocketAuthTokenReceivedFromServer.Listen(Network, Network.ConnectToTheServer);
        Network.OnCanJoinInGlobalRoom.Listen(Network, Network.AttemptToJoinGame);
    }

    public override void Dispose()
    {
        using (server)
            base.Dispose();
    }

    [Fact]
    public void A_global_race_runs_from_the_token_to_the_result_and_the_leaderboard()
    {
        var (ada, bob) = StartGlobalRace();
        // Slots follow the order of joining in StartGlobalRace: Ada 0, the player 1, Bob 2.
        Assert.Equal(["Ada", "Me", "Bob", "", ""], Network.userNamesArray);
        Assert.Equal(Network.totalTrafficVehicles, Network.trafficVehicleOrder.Length);
        Assert.False(Network.blocker.Active);

        // Ada leaves without a time, so she must be ranked behind both finishers.
        ada.Dispose();
        bob.Finish(61.37f, overtakes: 4);
        // The race clock has counted the penalty in.
        Network.SendGameResultData(58.11f + 3.5f, 201, points: 12, penalty: 3.5f, cleanDrive: false, overtakes: 12);
        Await(() => Toasts.Contains("Calculating the Result!"));
        RunUntil(() => State.gameOver);

        // Read by place: slot 2 (Bob) with 61.37 s, then slot 1 (the player) with 58.11 + 3.5 =
        // 61.61 s, then slot 0, who left. Without the penalty the player would have won.
        Assert.Equal([2, 1, 0, 3, 4], State.multiPlayerPlayersRankIndex);
        Assert.Equal([61.37f, 58.11f + 3.5f, Out, Out, Out], State.multiplayer_playerCompletedRaceTime_Global);
        Assert.Equal(1, State.playerRankIndexGlobal);
        Assert.Equal((12, 3.5f), (State.multiplayer_playersPoints_Global[1], State.multiplayer_playersPlayerTimePenalty[1]));

        // Looking at an earlier week must not make it the current one.
        server.Skip(TimeSpan.FromDays(1));
        Await(Network.MultiplayerFirstPingToTheServer());
        State.previousWeekLeaderBoardClicked = true;
        Await(Network.GetLeaderBoardData(1, currentWeek: false));
        Assert.Equal([504, 412], Network.leaderBoardData.winners.Select(row => row.points));
        Assert.Equal(2, State.multiplayerCurrentWeekId);
    }

    [Fact]
    public void A_winner_who_leaves_before_the_result_claims_the_pot()
    {
        var (ada, bob) = StartGlobalRace();
        // 50 s beats Bob's later 70 s, so the player has won but is gone when the result is made.
        Network.SendGameResultData(50, 200, 0, 0, true, 0);
        Network.CloseTheConnectionToTheServer();
        ada.Dispose();
        Await(async () =>
        {
            // Bob waits for both departures before he finishes. If he finished sooner, the result
            // could be out before the player had left, and there would be no unclaimed pot.
            await bob.Expect(RoomEvents.Disconnected);
            await bob.Expect(RoomEvents.Disconnected);
            bob.Finish(70);
            return await bob.CatchUp();
        });

        int cash = State.userCoins;
        // The ping comes first because it tells the client that there is cash to claim.
        Await(Network.MultiplayerFirstPingToTheServer());
        Await(Network.ClaimUnclaimedMultiplayerCash());
        // The sum is read from the stored preferences, which shows that the claim was saved and
        // not only counted in memory.
        Assert.Equal((cash + 10000, false), (Prefs.GetInt("userCoins"), State.userHasMultiplayerUnclaimedCash));
    }

    [Fact]
    public void A_member_follows_the_host_and_takes_over_when_the_host_leaves()
    {
        var host = Await(() => server.Arrive("Host"));
        host.AskToJoin(RoomRules.Private, size: 3);
        string code = Await(() => host.Expect<PrivateRoomDetails>(RoomEvents.RoomDetails)).Code;
        Connect();

        (State.inPrivateRoom, State.roomCodeInPrivate) = (true, "wrong");
        // The wrong code is refused with a message only; the second attempt below uses the same
        // connection.
        Network.AttemptToJoinGame();
        Await(() => Toasts.Contains("Invalid room code!"));

        bool joined = false;
        Network.OnJoinedPrivateRoomAsMember.Listen(Network, () => joined = true);
        State.roomCodeInPrivate = code;
        Network.AttemptToJoinGame();
        Await(() => joined);

        host.Send(RoomEvents.BetChanged, new PrivateBetAmountChanged(6000));
        host.Send(RoomEvents.ChangeLocation, new ChangeLocation(2, 5));
        host.Send(RoomEvents.UpdateTiles, new UpdateTilesDetail(3));
        // The host's readiness goes last, so a count of two ready players shows that the changes
        // sent before it have arrived too.
        host.Send(RoomEvents.PlayerReady, new PrivatePlayerReady(1));
        Network.PlayerReadyInPrivateRoom(1);
        Await(() => State.playersReadyInRoomCount == 2);
        // The bet is held as an index into the list of stakes: 6000 is index 2.
        Assert.Equal((3, 2, 2), (State.numberOfPlayers, State.noOfPlayersJoinedInPrivate, State.betAmountPrivateSelectedIndex));
        Assert.Equal((2, 5, 3), (State.multiplayerLocation, State.multiplayerRoadSetStartIndex, State.lastSelectedTiles));

        host.Dispose();
        Await(() => State.hoster);
        Run(1.1f);
        // The player becomes host in the slot it already has; slot 0 is emptied and nobody moves
        // up. The ready count drops to one with the host gone.
        Assert.Equal([false, true, false, false, false], State.multiplayerPlayersIsHost);
        Assert.Equal((1, 1, ""), (State.playersReadyInRoomCount, State.noOfPlayersJoinedInPrivate, Network.userIDsArray[0]));
        Assert.Contains("Host disconnected", Toasts);
    }

    [Fact]
    public void Losing_the_server_in_the_lobby_frees_the_screen()
    {
        bool told = false;
        Network.OnUserDisconnectedInLobby.Listen(Network, () => told = true);
        JoinGlobalRoom();
        server.Stop();
        Await(() => told);

        // Only the last two messages are compared, as joining may have raised others before them.
        Assert.Equal(["You got Disconnected", "You got disconnected!"], Toasts[^2..]);
        Assert.False(Network.blocker.Active || Network.IsConnected || State.inGlobalRoom);
    }

    [Fact]
    public void Losing_the_server_in_a_race_stops_it_and_offers_the_exit()
    {
        StartGlobalRace();
        server.Stop();
        Await(() => Network.exit_btn_GO.IsLive);

        // In a race the client does not go back to the lobby by itself: the game stops behind the
        // message and the exit button.
        Assert.Equal("You have been disconnected from the Game!", Network.blocker_StatusText.Text);
        Assert.True(State.stopGameMovements && !State.gameStarted);
    }

    [Fact]
    public void The_account_check_reports_a_closed_server_and_drops_only_an_unknown_account()
    {
        List<string> raised = [];
        Network.OnMaintenanceMode.Listen(Network, () => raised.Add("maintenance"));
        Network.OnForcedUpdate.Listen(Network, () => raised.Add("update"));
        Network.OnErrorFromServer.Listen(Network, () => raised.Add("error"));
        // Both rounds are under maintenance. The first raises "maintenance"; the second adds the
        // forced update and raises "update" alone.
        foreach (bool forced in (bool[])[false, true])
        {
            server.Restart(options => options with { Maintenance = TimeSpan.FromMinutes(2), ForcedUpdate = forced });
            UseServer(server.Address);
            Await(Network.MultiplayerFirstPingToTheServer());
        }
        // Two minutes of maintenance read as 120 s, and the account id survives both refusals.
        Assert.Equal((120, true), (State.maintanenceModeRemainingTime, Prefs.Has("QXID")));

        // Flipping the lowest bit gives an id that differs from the one signed in, which the
        // server answers with an error; only then are the stored id and sync value dropped.
        State.qxid ^= 1;
        Prefs.SetInt("SYNCIN", 9);
        Await(Network.MultiplayerFirstPingToTheServer());
        Assert.Equal(["maintenance", "update", "error"], raised);
        Assert.False(Prefs.Has("QXID") || Prefs.Has("SYNCIN") || Network.blocker.Active);
    }

    /// <summary>
    /// Asks only for a token; the listener from the constructor opens the connection when it comes.
    /// </summary>
    static void Connect()
    {
        Vivox_LoginManager.Required.tokenType = TokenTypes.Socket;
        Await(Vivox_LoginManager.Required.GetVivoxAccessTokenFromRemoteServer());
        Await(() => State.lobbyState == LobbyState.InLobby);
    }

    /// <summary>
    /// The room kind and the configuration must be set before connecting, because the join follows
    /// by itself as soon as the server allows it. A slot of 0 or more means that the client is
    /// seated.
    /// </summary>
    static void JoinGlobalRoom()
    {
        State.inGlobalRoom = true;
        Await(Network.GetMultiplayerConfigData());
        Connect();
        Await(() => Network.OwnSlot >= 0);
    }

    (ScriptedPlayer, ScriptedPlayer) StartGlobalRace()
    {
        // Ada joins before the client and Bob after it, which fixes the slots that the tests
        // assert.
        var ada = Opponent("Ada");
        JoinGlobalRoom();
        var bob = Opponent("Bob");
        ada.LineUp();
        bob.LineUp();
        // The countdown starts once the opponents have lined up, and the race scene may load only
        // after that.
        Await(() => State.multiplayerGameTimerStarted);
        LoadRace();
        Await(() => State.canStartRace);
        return (ada, bob);

        ScriptedPlayer Opponent(string name)
        {
            var player = Await(() => server.Arrive(name));
            Await(() => player.Join(RoomRules.Global));
            return player;
        }
    }
}

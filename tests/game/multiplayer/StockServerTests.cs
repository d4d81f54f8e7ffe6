/*
 * Runs one race between the game's client and a room script, both connected to a Socket.IO server
 * in another process that passes events between them. The room is a second SocketIOComponent whose
 * handlers play the game server's part: they accept the token, register the player and spawn two
 * racers. The test then sends the start, the opponent's time and the result as the room. At the
 * end both sides close, and the lines that the relay prints tell how each of them left.
 */
using System.Diagnostics;
using Velkor.Game;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>The game's client on the stock Socket.IO server, which holds it to the protocol: namespace, pings and goodbye.</summary>
public sealed class StockServerTests : NetworkTest
{
    const float Out = RoomRules.DidNotFinish;

    [StockPeerFact]
    public void A_stock_server_relays_a_race_between_the_game_and_its_room()
    {
        using var relay = StockPeer.Run("room_server.js");
        // The relay prints its port after "listening ", and the address is built from it.
        UseServer(new Uri($"http://127.0.0.1:{Await(() => relay.Expect("listening "))}/"));
        var session = Stopwatch.StartNew();

        // The room is played by a socket client of the game's own, which reaches the game through the same server.
        var room = Scene.Add(new Node("Room")).Add(new SocketIOComponent());
        List<string> heard = [];
        room.On(RoomEvents.SocketAuth, _ =>
        {
            room.Emit(RoomEvents.SocketAuth, new AuthAnswer(Status.Success));
            room.Emit(RoomEvents.Register, new Registration("me", RoomRules.MaxPlayers));
        });
        // The player gets slot 0 and "ada" slot 1, which fixes the order of the result lists
        // below.
        room.On(RoomEvents.JoinGame, _ =>
        {
            foreach (var (slot, id) in ((string[])["me", "ada"]).Index()) room.Emit(RoomEvents.Spawn, Spawns.Of(id, slot));
        });
        foreach (string name in (string[])[RoomEvents.PlayerInfo, RoomEvents.ChangeLobbyState, RoomEvents.RaceCompleted])
            room.On(name, received => heard.Add(received.name));
        room.Connect(new Uri(State.multiplayer_base_url));
        // The room must be connected before the game is, or nobody would be there to answer the
        // game's token.
        Await(() => relay.Expect("connected "));

        State.inGlobalRoom = true;
        Vivox_LoginManager.Required.socketAuthToken = "token";
        Network.OnCanJoinInGlobalRoom.Listen(Network, Network.AttemptToJoinGame);
        Network.ConnectToTheServer();
        Await(() => State.noOfPlayersJoinedInGlobal == 2);

        LoadRace();
        room.Emit(RoomEvents.CanStartTheRace);
        Await(() => State.canStartRace);
        room.Emit(RoomEvents.RaceCompleted, new PlayerFinished("ada", "ada", 60, 200, 0, 0));
        Network.SendGameResultData(70, 201, points: 12, penalty: 0, cleanDrive: true, overtakes: 0);
        Await(() => heard.Contains(RoomEvents.RaceCompleted));
        // Times by place, then by slot: 60 s belongs to slot 1 and 70 s to slot 0, so the ranking
        // starts 1, 0.
        room.Emit(RoomEvents.Result, new FinalResult([60, 70, Out, Out, Out], [70, 60, Out, Out, Out]));
        Await(() => Toasts.Contains("Calculating the Result!"));
        RunUntil(() => State.gameOver);
        Assert.Equal([1, 0, 2, 3, 4], State.multiPlayerPlayersRankIndex);
        // Distinct because the client may send an event more than once; the order of first arrival
        // is what counts.
        Assert.Equal([RoomEvents.PlayerInfo, RoomEvents.ChangeLobbyState, RoomEvents.RaceCompleted], heard.Distinct());

        // The server pings five times a second, and drops a peer that does not answer within a second.
        Await(() => session.Elapsed > TimeSpan.FromSeconds(2));
        Assert.True(Network.IsConnected && room.IsConnected);
        Network.CloseTheConnectionToTheServer();
        room.Close();
        for (int peer = 0; peer < 2; peer++)
        {
            // Split into three at most, so that the reason, which contains spaces, stays whole.
            string[] left = Await(() => relay.Expect("left ")).Split(' ', 3);
            // Two seconds hold about ten pings, and half of them answered is enough on a slow
            // machine.
            Assert.True(int.Parse(left[1]) >= 5, $"{left[1]} pongs");
            Assert.Equal("client namespace disconnect", left[2]);
        }
    }
}

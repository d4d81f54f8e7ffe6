/*
 * Drives the game's network client against a FakeServer whose frames the tests write themselves,
 * good and bad. The constructor points the client at that server, then a test calls Connect, or
 * JoinRoom to be seated with two others, and sends frames. The client handles what arrives on game
 * ticks, so CatchUp or Await must run between a send and the assertion on its effect. server.Heard
 * records the frames that the client sent, and Connect empties it so that old frames cannot
 * satisfy a new wait.
 */
using System.Diagnostics;
using Velkor.Game;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>The socket client and the room protocol, against a server that misbehaves.</summary>
public sealed class HostileRoomTests : NetworkTest
{
    /// <summary>
    /// Connect waits for this frame character by character, so the token here must equal the one
    /// set in the constructor.
    /// </summary>
    const string Auth = """42["socketauth",{"t":"token","qx_id":0}]""";
    const float Out = RoomRules.DidNotFinish;

    readonly FakeServer server = new();

    /// <summary>
    /// The base constructor has already built the client, so address and token are in place before
    /// a test connects.
    /// </summary>
    public HostileRoomTests()
    {
        UseServer(server.Address);
        Vivox_LoginManager.Required.socketAuthToken = "token";
    }

    /// <summary>
    /// The using block disposes the server after the base has run, even if the base throws, so the
    /// client is taken down while its server still exists.
    /// </summary>
    public override void Dispose()
    {
        using (server)
            base.Dispose();
    }

    [Fact]
    public void The_client_speaks_the_frames_of_the_protocol()
    {
        // With no greeting the server stays quiet, and the test can send the opening frame itself
        // and look at what the client does between the steps.
        server.Greeting = null;
        server.Heard.Clear();
        Network.ConnectToTheServer();
        Await(() => Network.socket.IsOpen);
        server.SendFrame("""0{"sid":"abc","upgrades":[],"pingInterval":25000,"pingTimeout":20000,"maxPayload":1000000}""");
        Await(() => server.Heard.Contains(SocketFrame.Connect));
        // The game sends its token as it handles the opening, on the tick after the session opened, which the wait above
        // may have ended before.
        Tick();

        // Until the server lets the game in, its events wait.
        string answers = "";
        // Emitted before the server's "40" frame, so it must be held back: ten ticks later only
        // the connect frame has been heard.
        Network.socket.Emit("first", answer: data => answers += $"first{data}");
        Tick(10);
        Assert.Equal([SocketFrame.Connect], server.Heard);

        server.SendFrame("""40{"sid":"xyz"}""");
        Network.socket.Emit("second", new UpdateUserCash(5), data => answers += $"second{data}");
        // A ping, an answer to id 9 that nobody asked for, the answer to "second" (id 2), and a
        // repeat of that answer. Only the first answer to a known id may reach a callback, so
        // answers ends as "second[7]".
        foreach (string frame in (string[])["2", "439[0]", "432[7]", "432[8]"]) server.SendFrame(frame);
        CatchUp();
        Network.CloseTheConnectionToTheServer();
        Await(() => server.Heard.Contains("1"));

        Assert.Equal(("abc", "second[7]"), (Network.socket.sid, answers));
        // The held events go out in the order they were emitted. Only events that want an answer
        // take an id, so the token has none, "first" gets 1 and "second" gets 2. On closing, the
        // namespace is left ("41") before the session ("1").
        Assert.Equal(["40", Auth, """421["first"]""", """422["second",{"u":5}]""", "3", "41", "1"], server.Heard);
    }

    [Fact]
    public void The_connection_lives_on_the_servers_pings_and_is_lost_when_they_stop()
    {
        server.Greeting = new Handshake(FakeServer.Sid, pingInterval: 200, pingTimeout: 800);
        Connect();
        // Pinging for 1.5 s outlasts the interval and timeout together (200 + 800 ms), so the
        // connection survives only if the pings count.
        for (var pinging = Stopwatch.StartNew(); pinging.Elapsed < TimeSpan.FromSeconds(1.5); Thread.Sleep(50))
        {
            server.SendFrame(SocketFrame.Ping);
            Tick();
        }
        Assert.True(Network.IsConnected);

        var silence = Stopwatch.StartNew();
        Await(() => !Network.IsConnected);
        Assert.InRange(silence.ElapsedMilliseconds, 500, 5000);
        // The client may answer pings but not send its own. The loop sends about 30 at 50 ms
        // apart, and the lower bound of 10 leaves room for a slow machine.
        Assert.DoesNotContain(SocketFrame.Ping, server.Heard);
        Assert.InRange(server.Heard.Count(frame => frame == SocketFrame.Pong), 10, 30);
    }

    [Fact]
    public void A_drop_before_the_token_is_answered_frees_the_screen_and_the_next_connection_authenticates()
    {
        Connect();
        // Connect returns once the token is sent, and nothing has answered it, so the hang-up
        // falls while the screen is still blocked.
        server.HangUp();
        Await(() => !Network.IsConnected);
        Assert.False(Network.blocker.Active);

        Connect();
    }

    [Fact]
    public void A_server_that_is_unreachable_mute_or_too_wordy_is_given_up()
    {
        State.multiplayer_base_url = "ws://127.0.0.1:1/";
        Network.ConnectToTheServer();
        // The attempt is still pending after 29 and given up by 30.5, which pins the limit between
        // the two.
        Run(29);
        Assert.True(Network.blocker.Active);
        Run(1.5f);
        Assert.Equal(["Connection error please try again later!"], Toasts);
        Assert.False(Network.blocker.Active || Network.IsConnected);

        UseServer(server.Address);
        Connect();
        // Two characters more than MaxBytes, so the frame breaks the size limit whatever its
        // content.
        server.SendFrame("42" + new string('[', SocketFrame.MaxBytes));
        Await(() => !Network.IsConnected);

        server.Greeting = null;
        // A mute server sends no handshake to set the ping times, so the test shortens them here
        // and the silence is noticed quickly.
        Network.socket.pingInterval = Network.socket.pingTimeout = 0.05f;
        Network.ConnectToTheServer();
        Await(() => !Network.IsConnected);
        Assert.False(Network.blocker.Active);
    }

    [Fact]
    public void A_join_that_cannot_be_sent_or_is_never_answered_returns_to_the_lobby()
    {
        int told = 0;
        Network.OnUserDisconnectedInLobby.Listen(Network, () => told++);
        Network.AttemptToJoinGame();
        // With no connection the join fails within the call itself: the listener has been told
        // once before any tick has run.
        Assert.Equal((1, false), (told, Network.blocker.Active));

        Connect();
        server.Send(RoomEvents.Register, new Registration("me", 5));
        // The registration must be handled before the join is tried; after that the server says
        // nothing, and the wait of 31 ends in the second notice.
        CatchUp();
        Network.AttemptToJoinGame();
        Run(31);
        Assert.Equal((2, false), (told, Network.blocker.Active));
    }

    [Fact]
    public void Nonsense_from_the_room_changes_nothing()
    {
        JoinRoom();
        string before = Room();
        // Slot 3 is free and valid, so each spawn below made from this player is wrong in the one
        // field that it changes.
        var stranger = Spawns.Of("stranger", 3);
        (string, object?)[] events =
        [
            (RoomEvents.Spawn, stranger with { Slot = 5 }),
            (RoomEvents.Spawn, stranger with { Slot = -1 }),
            (RoomEvents.Spawn, stranger with { Slot = 1 }),
            (RoomEvents.Spawn, stranger with { Id = "ada" }),
            (RoomEvents.Spawn, stranger with { ali = 99 }),
            (RoomEvents.Spawn, stranger with { ci = -1 }),
            (RoomEvents.Spawn, stranger with { Traffic = stranger.Traffic with { tvln = [0] } }),
            (RoomEvents.Spawn, new AboutPlayer("half")),
            (RoomEvents.Register, new Registration("me", 500)),
            (RoomEvents.Disconnected, new PlayerLeft("", "nobody")),
            (RoomEvents.PlayerReady, new PlayerReadiness("nobody", "", 1)),
            (RoomEvents.ChangeLocation, new RoomLocation(4, 0, 0)),
            (RoomEvents.BetChanged, new PrivateBetAmountChanged(1_000_000)),
            (RoomEvents.UpdateTiles, new UpdateTilesDetail(-1)),
            (RoomEvents.UpdateTrafficOrder, new TrafficOrder(stranger.Traffic with { ttv = 1, tvo = [6], tvln = [0] })),
            (RoomEvents.CanStartTheRace, null),
            (RoomEvents.Result, new FinalResult([1], [1])),
        ];
        foreach (var (name, payload) in events)
        {
            server.Send(name, payload);
            // The same event again without a payload, so each handler also meets a missing one.
            server.Send(name);
        }
        // In order: an empty frame, an unknown type, an event with no body, a list that does not
        // open with a name, an object in place of the list, a list as payload, and half of a
        // surrogate pair.
        string[] broken = ["", "9", "42", "42[1]", "42{}", """42["spawn",[]]""", """42["kickout",{"i":"\ud800"}]"""];
        foreach (string frame in broken) server.SendFrame(frame);
        // CatchUp also shows that the client still handles messages after the broken frames, and
        // the run after it gives delayed effects time to appear.
        CatchUp();
        Run(2);

        Assert.Equal(before, Room());
        Assert.True(Network.IsConnected);

        // Written out as text because the client may change its arrays in place; a kept reference
        // would then compare equal to itself.
        static string Room() => WireJson.Write(new object[]
        {
            Network.userIDsArray, Network.trafficVehicleOrder, State.noOfPlayersJoinedInGlobal, State.maxNumberOfPlayersInTheRoom,
            State.playersReadyInRoomCount, State.multiplayerLocation, State.betAmountInPrivateRoom, State.lastSelectedTiles,
            State.canStartRace, State.gameOver,
        });
    }

    // The player is in slot 0; slots 1 and 2 have reported 60 s each, slot 2 first, and the player 70 s.
    [Theory]
    [InlineData("""{"result":[60,60,70,10000,10000],"userOrderRaceTime":[70,60,60,10000,10000]}""", new[] { 2, 1, 0, 3, 4 })]
    [InlineData("""{"result":[12.5,70,60],"userOrderRaceTime":[70,60,12.5]}""", new[] { 2, 0, 1, 3, 4 })]
    [InlineData("""{"result":[1,2,3,4,5,6,7],"userOrderRaceTime":[]}""", new[] { 2, 1, 0, 3, 4 })]
    [InlineData("""{"result":"none"}""", new[] { 2, 1, 0, 3, 4 })]
    public void A_race_always_ends_with_a_place_for_every_slot(string result, int[] slotsByPlace)
    {
        JoinRoom();
        LoadRace();
        server.Send(RoomEvents.CanStartTheRace);
        // Bob reports before Ada with the same 60 s, so the tie goes to slot 2.
        foreach (var (id, time) in ((string, float)[])[("bob", 60), ("ada", 60), ("me", 70)])
            server.Send(RoomEvents.RaceCompleted, new PlayerFinished(id, id, time, 200, 0, 0));
        // "result" lists times by place and "userOrderRaceTime" by slot, and matching them gives
        // the order. In the second case 12.5, 70, 60 belong to slots 2, 0, 1, and that order
        // stands although it is not sorted. In the last two cases the lists cannot be matched, and
        // the reported times decide: 2, 1, 0, then the empty slots.
        server.SendFrame($"""42["calculateTheResult",{result}]""");
        CatchUp();
        RunUntil(() => State.gameOver);

        Assert.Equal(slotsByPlace, State.multiPlayerPlayersRankIndex);
        Assert.Equal(Array.IndexOf(slotsByPlace, 0), State.playerRankIndexGlobal);
        Assert.Equal([Out, Out], State.multiplayer_playerCompletedRaceTime_Global[3..]);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_a_phone_hangs_up_in_the_background(bool phone, bool staysConnected)
    {
        Device.Facts = Device.Facts with { IsPhone = phone };
        JoinRoom();
        Input.Queue(new InputEvent(InputKind.FocusLost));
        // Both devices are still connected after 99; by 101 the phone has hung up and the other
        // has not.
        Run(99);
        Assert.True(Network.IsConnected);
        Run(2);
        Assert.Equal(staysConnected, Network.IsConnected);
    }

    /// <summary>
    /// Returns when the token has been sent, not when it is answered. Without the clearing, the
    /// token of an earlier connection would end the wait at once.
    /// </summary>
    void Connect()
    {
        server.Heard.Clear();
        Network.ConnectToTheServer();
        Await(() => server.Heard.Contains(Auth));
    }

    /// <summary>
    /// Seats the player in slot 0, "ada" in 1 and "bob" in 2, leaving 3 and 4 empty; tests rely on
    /// these places. The room size comes as the text "5", which the client must read as a number.
    /// </summary>
    void JoinRoom()
    {
        State.inGlobalRoom = true;
        Connect();
        server.SendFrame("""42["register",{"i":"me","m":"5"}]""");
        foreach (var (slot, id) in ((string[])["me", "ada", "bob"]).Index()) server.Send(RoomEvents.Spawn, Spawns.Of(id, slot));
        CatchUp();
        Assert.Equal(3, State.noOfPlayersJoinedInGlobal);
    }

    /// <summary>Waits until the client has handled all that the server has sent.</summary>
    void CatchUp()
    {
        // One more than the present count, so the wait cannot end early. Frames arrive in order,
        // so once the marker shows, those sent before it have been handled.
        int marker = State.totalNumberofRacersOnline + 1;
        server.Send(RoomEvents.RacersOnline, new RacersOnline(marker));
        Await(() => State.totalNumberofRacersOnline == marker);
    }
}

using Velkor.RelayBench;
using Velkor.Server;
using Velkor.Wire;

namespace Velkor.Tests;

public sealed class HostilePlayerTests : ServerTest
{
    [Fact]
    public async Task A_bad_frame_closes_its_own_connection_and_reaches_nobody()
    {
        string[] frames =
        [
            "", "hello", "42", "42[", "42[]", "42[7]", """42["ping",{},{}]""", """42["EmojiTaunt",3]""", """42["\ud800"]""",
            """42["noSuchEvent"]""",
            """42["EmojiTaunt"]""",
            """42["EmojiTaunt",{"e":8}]""",
            """42["ChangeLobbyState",{"l":7}]""",
            """42["UpdateUerCash",{"u":-1}]""",
            """42["updatePosition",{"p":{"x":"NaN","z":0},"l":0,"s":0,"m":0,"a":0,"c":0}]""",
            """42["updatePosition",{"p":{"x":0,"z":1e50},"l":0,"s":0,"m":0,"a":0,"c":0}]""",
            """42["updatePosition",{"p":{"x":0,"z":0},"l":0,"s":0,"m":0,"a":0,"c":0},{}]""",
            """42["updatePosition",{"p":{"x":0,"z":0},"l":0,"s":0,"m":0,"a":0,"c":0}]]""",
            """42["RaceCompleted",{"rt":60,"m":100,"p":99999,"pt":0,"c":"Y","o":3}]""",
            SocketFrame.Event(RoomEvents.PlayerInfo, ScriptedPlayer.AnyCar with { ci = Player.Cars }),
            SocketFrame.Event(RoomEvents.KickOut, new KickOutDetails(new string('x', SocketFrame.MaxBytes))),
        ];
        var bystander = (await GlobalRoom("Bystander"))[0];
        foreach (string frame in frames)
        {
            var rogue = (await GlobalRoom("Rogue"))[0];
            await bystander.CatchUp();
            rogue.SendFrame(frame);
            await rogue.ExpectToBeDropped();
            Assert.Equal(RoomEvents.Disconnected, (await bystander.Next())?.Name);
            rogue.Dispose();
        }
    }

    [Fact]
    public async Task A_token_works_once_and_not_for_long_and_decides_who_the_player_is()
    {
        int ada = await Api.SignIn("Ada"), bob = await Api.SignIn("Bob");
        string token = await Api.SocketToken(ada), stale = await Api.SocketToken(ada);

        var (player, status) = await Authenticate(token);
        Assert.Equal("S", status);
        player.Send(RoomEvents.PlayerInfo, ScriptedPlayer.AnyCar with { un = "Bob" });
        player.AskToJoin(RoomRules.Global);
        Assert.Equal("Ada", (await player.Expect<Spawn>(RoomEvents.Spawn)).un);

        Assert.Equal("E", (await Authenticate(token)).Status);
        Server.Skip(SocketTokens.Lifetime);
        (player, status) = await Authenticate(stale);
        Assert.Equal("E", status);
        player.AskToJoin(RoomRules.Global);
        Assert.Null(await player.Next());
        Assert.DoesNotContain(token, Server.Printed);

        async Task<(ScriptedPlayer, string Status)> Authenticate(string with)
        {
            var caller = await Server.Connect();
            caller.Send(RoomEvents.SocketAuth, new SocketAuth(with, bob));
            return (caller, (await caller.Expect<AuthAnswer>(RoomEvents.SocketAuth)).Status);
        }
    }

    [Fact]
    public async Task Events_out_of_order_neither_start_nor_win_a_race()
    {
        var (_, players) = await PrivateRoom(2, "Host", "Rogue");
        var (host, rogue) = (players[0], players[1]);

        rogue.Finish(1);
        rogue.SendStates(LobbyStateCode.StartLocked, LobbyStateCode.ResultComputed);
        rogue.Send(RoomEvents.RacePlayed);
        rogue.Send(RoomEvents.UpdatePosition, new PlayerPos(default, 0, 0, 0, 0, 0));
        rogue.SendStates(LobbyStateCode.LoadingRace);
        await rogue.ExpectToBeDropped();

        Assert.Equal(RoomEvents.Disconnected, (await host.Next())?.Name);
        Assert.Equal(0, (await CheckAccount(rogue.Account)).total_race_played);
    }

    [Fact]
    public async Task Floods_and_silence_end_a_connection()
    {
        var flooder = await Server.Arrive("Flooder");
        for (int i = 0; i < 1000; i++) flooder.SendFrame(SocketFrame.Pong);
        await flooder.ExpectToBeDropped();

        var (anonymous, silent) = (await Server.Connect(), await Server.Arrive("Silent"));
        await anonymous.CatchUp();
        Server.Skip(RoomHub.TimeToAuthenticate);
        await anonymous.ExpectToBeDropped();
        await silent.CatchUp();
        Server.Skip(RoomHub.LongestSilence);
        await silent.ExpectToBeDropped();
    }

    [Fact]
    public async Task The_switches_hold_against_a_game_that_ignores_them()
    {
        Server.Restart(options => options with { Maintenance = TimeSpan.FromMinutes(5), GlobalLocked = true });
        Assert.Equal("", await Api.SocketToken(await Api.SignIn("Ada")));

        Server.Skip(TimeSpan.FromMinutes(5));
        var ada = await Server.Arrive("Ada");
        await Assert.ThrowsAsync<IOException>(() => ada.Join(RoomRules.Global));
    }
}

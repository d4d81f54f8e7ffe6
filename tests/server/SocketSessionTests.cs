/*
 * Takes one socket through a session frame by frame: the handshake, entry to a namespace, a ping
 * from the game, then authentication and a ping from the server. Answers are read in order, so
 * each must be consumed before the next step.
 */
using Velkor.Server;
using Velkor.Wire;

namespace Velkor.Tests;

public sealed class SocketSessionTests : ServerTest
{
    [Fact]
    public async Task The_server_opens_the_session_lets_the_game_in_and_pings_it()
    {
        var game = await Server.Connect();
        var open = await game.NextFrame();
        Assert.Equal(FrameKind.Open, open?.Kind);
        var handshake = WireJson.Read<Handshake>(open?.Data)!;
        Assert.Equal((25000, (int)RoomHub.LongestSilence.TotalMilliseconds, SocketFrame.MaxBytes, 0),
            (handshake.pingInterval, handshake.pingTimeout, handshake.maxPayload, handshake.upgrades.Length));
        // The length above comes from the parsed object; this checks that the written frame itself
        // carries the empty array.
        Assert.Contains("\"upgrades\":[]", SocketFrame.Open(handshake));

        (string Sent, string Answer)[] exchanges =
        [
            ("40", $$"""40{"sid":"{{handshake.sid}}"}"""),
            ("""40{"token":"none"}""", $$"""40{"sid":"{{handshake.sid}}"}"""),
            ("40/admin,", """44/admin,{"message":"Invalid namespace"}"""),
            ("2", "3"),
        ];
        foreach (var (sent, answer) in exchanges)
        {
            game.SendFrame(sent);
            Assert.Equal(Text(SocketFrame.Parse(answer)), Text(await game.NextFrame()));
        }

        int account = await Api.SignIn("Ada");
        game.Send(RoomEvents.SocketAuth, new SocketAuth(await Api.SocketToken(account), account));
        await game.Expect(RoomEvents.Register);
        // Moves the server's time on by one ping interval, 25000 ms in the handshake, so the ping
        // falls due without a real wait.
        Server.Skip(TimeSpan.FromSeconds(25));
        SocketFrame? ping;
        // Events from signing in may come before the ping. A null frame also ends the loop, and
        // then fails the assertion.
        do ping = await game.NextFrame();
        while (ping?.Kind == FrameKind.Event);
        Assert.Equal(FrameKind.Ping, ping?.Kind);
        game.SendFrame(SocketFrame.Pong);
        // Shows that the session still answers after the pong.
        await game.CatchUp();
    }

    /// <summary>
    /// Puts a frame's kind, name and raw data into one string, so that a single comparison covers
    /// all three.
    /// </summary>
    static string Text(SocketFrame? frame) => $"{frame?.Kind} {frame?.Name} {frame?.Data?.GetRawText()}";
}

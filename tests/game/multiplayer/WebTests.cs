/*
 * Sends the game's web requests to a FakeServer whose Answer each test replaces, and checks how
 * failures, useless replies and wild numbers end. Requests are routines that advance on game
 * ticks, so tests run them through Await, or through Ended when they need the finished call with
 * its outcome and reply. Account and cash live in the shared State, which the tests set first and
 * compare afterwards.
 */
using Microsoft.AspNetCore.Http;
using Velkor.Game;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>The game's requests, against a server that misbehaves.</summary>
public sealed class WebTests : NetworkTest
{
    readonly FakeServer server = new();

    public WebTests() => UseServer(server.Address);

    public override void Dispose()
    {
        using (server)
            base.Dispose();
    }

    /// <summary>
    /// The good reply has a null and an unknown field and must still be read. A 503 is an HttpError
    /// even with a good body, and 1 &lt;&lt; 20 spaces (1,048,576 bytes) are too much to accept.
    /// </summary>
    [Fact]
    public void Every_way_that_a_request_can_fail_has_its_outcome()
    {
#pragma warning disable format
        (RequestDelegate Answer, WebOutcome Outcome)[] cases =
        [
            (http => http.Response.WriteAsync("""{"status":"S","url":null,"x":1}"""), WebOutcome.Answered),
            (Unavailable,                                                             WebOutcome.HttpError),
            (http => Task.CompletedTask,                                              WebOutcome.Empty),
            (http => http.Response.WriteAsync("<html>"),                              WebOutcome.Unreadable),
            (http => http.Response.WriteAsync(new string(' ', 1 << 20)),              WebOutcome.NetworkError),
            (CutOff,                                                                  WebOutcome.NetworkError),
        ];
#pragma warning restore format
        foreach (var (answer, outcome) in cases)
        {
            server.Answer = answer;
            Assert.Equal(outcome, Ended(Web.PostScript<ServerResponse>(WebScripts.Feedback)).Outcome);
        }

        // Never answers, but ends when the client drops the request, so the server is not left
        // waiting. The limit of 0.1 s has to end the call.
        server.Answer = http => Task.Delay(Timeout.Infinite, http.RequestAborted);
        Assert.Equal(WebOutcome.NetworkError, Ended(Web.Get(Device.Server.Url, seconds: 0.1f)).Outcome);
        // A file address must fail like a network error and not be read from the disk.
        Assert.Equal(WebOutcome.NetworkError, Ended(Web.Get("file:///etc/passwd")).Outcome);

        static Task Unavailable(HttpContext http)
        {
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return http.Response.WriteAsync("""{"status":"S"}""");
        }

        static Task CutOff(HttpContext http)
        {
            // Promises 100 bytes and sends 14, so the client sees the body break off.
            http.Response.ContentLength = 100;
            return http.Response.WriteAsync("""{"status":"S"}""");
        }
    }

    [Fact]
    public void Without_a_server_the_probe_fails_in_one_tick()
    {
        (Device.Server, State.userOnline) = (ServerAddress.None, true);
        // One tick must do, since with no server there is nothing to wait for.
        Network.StartRoutine(Web.Probe());
        Tick();
        Assert.False(State.userOnline);
    }

    [Fact]
    public void The_address_is_sent_only_when_it_is_validated_or_being_verified()
    {
        // Sends the posted "data" field straight back, so the reply read by Echo is the record
        // that the client sent.
        server.Answer = async http => await http.Response.WriteAsync((await http.Request.ReadFormAsync())["data"]!);
        (State.userMailAddress, State.qxid) = ("a+b@example.org", 7);

        var claim = Echo(new ClaimUnclaimedCashPost());
        // The address is set in State, yet the claim carries an empty one because it is not
        // validated; the verification request below carries it all the same.
        Assert.Equal((7, "21", 4, ""), (claim.qx_id, claim.app_ver, claim.game_code, claim.email_id));
        Assert.Equal("a+b@example.org", Echo(new VerifyOTPPost()).email_id);
        State.validated = 1;
        Assert.Contains("email_id=a+b@example.org", CommonFields.AsForm().Select(field => $"{field.Name}={field.Value}"));

        static T Echo<T>(T record) where T : class => Ended(Web.Post<T>("echo", record)).Reply!;
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"status\":\"S\"")]
    [InlineData("{\"status\":\"maybe\"}")]
    [InlineData("{\"status\":[]}")]
    public void A_useless_reply_leaves_the_account_and_the_cash_and_frees_the_screen(string body)
    {
        // The bodies are nothing, JSON cut short, an unknown status and a status of the wrong
        // type. Each must leave id and cash as they are set here.
        server.AnswerWith(body);
        (State.qxid, State.userCoins, State.unclaimedMultiplayerCash) = (7, 100, 5000);
        int endings = 0;
        Network.OnCloseClaimCash.Listen(Network, () => endings++);
        Network.OnErrorReceivingMultiplayerConfigData.Listen(Network, () => endings++);
        Vivox_LoginManager.Required.OnSocketAuthTokenErrorFromServer.Listen(Network, () => endings++);

        Routine[] requests =
        [
            Network.GetMultiplayerConfigData(), Network.MultiplayerFirstPingToTheServer(),
            Network.ClaimUnclaimedMultiplayerCash(), Network.GetLeaderBoardData(1, true),
            Vivox_LoginManager.Required.GetVivoxAccessTokenFromRemoteServer(),
        ];
        foreach (var request in requests)
        {
            // Run one after another, so a request that left the screen blocked is caught by
            // itself.
            Await(request);
            Assert.False(Network.blocker.Active);
        }
        // Three endings, one for each listener above; the ping and the leaderboard have no
        // listener here.
        Assert.Equal((3, 7, 100), (endings, State.qxid, State.userCoins));
    }

    [Fact]
    public void Numbers_that_index_arrays_are_brought_into_range()
    {
        // Sixty entries, every other one null, where the leaderboard keeps eleven; the avatar
        // index of -3 lies below the range.
        string rows = string.Join(",", Enumerable.Repeat("""null,{"avatar_index":-3}""", 30));
        server.AnswerWith($$"""
            { "status": "S", "maintenance": "N", "unclaimed": "N", "usertype": 2, "avatar_index": 500, "maxPlayersInGlobal": 99,
              "updPosDataDur": "NaN", "multiplayer_base_url": "file:///", "winners": [{{rows}}],
              "pWeekWin": { "winners": [{{rows}}] } }
            """);
        Await(Network.GetMultiplayerConfigData());
        Await(Network.MultiplayerFirstPingToTheServer());
        Await(Network.GetLeaderBoardData(1, true));
        // The reply named a file address for the socket, so this attempt must leave the client
        // unconnected.
        Network.ConnectToTheServer();

        // 99 players are cut to 5; the private limit, which the reply leaves out, is 2.
        Assert.Equal((5, 2), (State.maximumPlayersAllowedInMultiplayer, State.maximumPlayersAllowedInMultiplayerPrivateRoom));
        // The avatar index of 500 falls back to 0. The comparison with 0 also catches NaN, for
        // which it is false.
        Assert.Equal((0, true, false), (State.avatarLogo_Index, State.sendUpdatePositionDuration > 0, Network.IsConnected));
        Assert.Equal(new int[11], Network.leaderBoardData.winners.Select(row => row.avatar_index));
        Assert.Equal(new int[11], Network.previousWeekToppers.winners.Select(row => row.avatar_index));
    }

    /// <summary>
    /// Wraps the call's Done in a routine of one step, so Await ticks the game until the call is
    /// over, and then hands back the same call.
    /// </summary>
    static T Ended<T>(T call) where T : WebCall
    {
        Await(new List<Wait> { call.Done }.GetEnumerator());
        return call;
    }
}

/*
 * Lets two stock Socket.IO clients race in a global room and checks what each of them heard. The
 * test signs the racers in over HTTP, writes their tokens and payloads into a plan, and hands it
 * as JSON to racers.js, which plays the race and prints one report for each racer in the plan's
 * order. The server must be restarted before the sign-ins, since the plan carries its address and
 * tokens.
 */
using Velkor.RelayBench;
using Velkor.Wire;
using static Velkor.Wire.LobbyStateCode;

namespace Velkor.Tests;

/// <summary>The server against the stock Socket.IO client, which holds it to the protocol: handshake, namespace and pings.</summary>
public sealed class StockClientTests : ServerTest
{
    /// <summary>
    /// Fills the places in the result arrays that have no racer: with two racers, three of the
    /// five.
    /// </summary>
    const float Out = RoomRules.DidNotFinish;

    /// <summary>
    /// The script reads the properties of this record and of Plan by name, so a rename here must be
    /// made in racers.js too.
    /// </summary>
    sealed record Racer(string token, int account, Player player, JoinGameDetails join, PlayerPos position, GameResult result);

    sealed record Plan(string url, List<Racer> racers, ChangeLobbyState[] lineUp, ChangeLobbyState racing, ChangeLobbyState completed);

    sealed record RacerReport(string id, string sid, string[] spawns, string[] positions, int pings, FinalResult result);

    [StockPeerFact]
    public async Task Stock_clients_join_a_global_room_spawn_and_race_to_the_result()
    {
        // With a ping every 200 ms, even a short race lets each client count the three pings asked
        // for below.
        Server.Restart(options => options with { PingInterval = TimeSpan.FromMilliseconds(200) });
        (string Name, float Time)[] racers = [("Ada", 64.2f), ("Bob", 61.4f)];
        List<Racer> plans = [];
        List<int> accounts = [];
        foreach (var (name, time) in racers)
        {
            int account = await Api.SignIn(name);
            accounts.Add(account);
            plans.Add(new Racer(
                await Api.SocketToken(account),
                account,
                ScriptedPlayer.AnyCar,
                new JoinGameDetails(RoomRules.Global, RoomRules.GlobalBet, RoomRules.MaxPlayers, RoomRules.MinPlayers, h: 0,
                    ri: "", uc: 9000, account, name, 0, 21, 1, 0, 0),
                new PlayerPos(new(1.5f, 120), 30, 0, 1, 1, 40),
                new GameResult(time, 180, 0, 0, YesNo.No, 0)));
        }
        var plan = new Plan(Server.Address.AbsoluteUri, plans, [new(StartLocked), new(LoadingRace), new(ReachedRace)],
            new(Racing), new(Completed));

        using var run = StockPeer.Run("racers.js", WireJson.Write(plan));
        var reports = WireJson.Read<RacerReport[]>((await run.Succeeded()).Trim())!;

        var (ada, bob) = (reports[0], reports[1]);
        // The id is the one the server registered the player under, and sid is the client's own
        // socket id: they must be the same.
        Assert.Equal((ada.id, bob.id), (ada.sid, bob.sid));
        // Each racer hears both spawns, its own included, in order of joining, but only the
        // other's position. The result array is sorted by time, so Bob's 61.4 comes first, while
        // userOrderRaceTime keeps the order of joining, with Ada's 64.2 first.
        Assert.All(reports, report =>
        {
            Assert.Equal([ada.id, bob.id], report.spawns);
            Assert.Equal([report == ada ? bob.id : ada.id], report.positions);
            Assert.True(report.pings >= 3, $"{report.pings} pings");
            Assert.Equal([61.4f, 64.2f, Out, Out, Out], report.result.result);
            Assert.Equal([64.2f, 61.4f, Out, Out, Out], report.result.userOrderRaceTime);
        });
        // The finished race must also have been counted once on each account.
        foreach (int account in accounts) Assert.Equal(1, (await CheckAccount(account)).total_race_played);
    }
}

/*
 * Gives a test class its own server and the steps that tests share: account and leaderboard
 * requests over HTTP, and scripted players who are taken into a room and on to the start of a
 * race. Players arrive and join one at a time, so the returned arrays are in order of arrival. A
 * racing test first fills a room and then hands its players to StartRace.
 */
using Velkor.RelayBench;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>The base of tests that talk to a server of their own.</summary>
public abstract class ServerTest : IDisposable
{
    protected TestServer Server { get; } = new();

    protected ApiClient Api => Server.Api;

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Task<MultiplayerFirstPingResponse> CheckAccount(int id = 0, string gamerId = "") =>
        Api.Post<MultiplayerFirstPingResponse>(
            Endpoints.CheckAccount, new MultiplayerFirstPingPost { qx_id = id, gamer_id = gamerId });

    /// <summary>
    /// Week 0 asks for the current week: currentWeek is derived from the same argument, so the two
    /// fields cannot contradict each other.
    /// </summary>
    protected Task<Root> Leaderboard(int asker, int week = 0) => Api.Post<Root>(
        Endpoints.Leaderboard, new GetLeaderBoard { qx_id = asker, week_id = week, currentWeek = YesNo.Of(week == 0) });

    protected async Task<ScriptedPlayer[]> GlobalRoom(params string[] names)
    {
        List<ScriptedPlayer> players = [];
        foreach (string name in names)
        {
            players.Add(await Server.Arrive(name));
            await players[^1].Join(RoomRules.Global);
        }
        return [.. players];
    }

    /// <summary>The first player hosts.</summary>
    protected async Task<(string Code, ScriptedPlayer[] Players)> PrivateRoom(int size, params string[] names)
    {
        // The host has no code to join with. It asks for a private room of the given size and
        // learns the code from the room details, with which the others then join. At least one
        // name is needed, since names[0] throws on an empty list.
        List<ScriptedPlayer> players = [await Server.Arrive(names[0])];
        players[0].AskToJoin(RoomRules.Private, size);
        string code = (await players[0].Expect<PrivateRoomDetails>(RoomEvents.RoomDetails)).Code;
        foreach (string name in names[1..])
        {
            players.Add(await Server.Arrive(name));
            await players[^1].Join(RoomRules.Private, code: code);
        }
        // Takes in what the arrivals caused, so that a later call of Heard reports only what
        // happens afterwards.
        await CatchUp([.. players]);
        return (code, [.. players]);
    }

    /// <summary>Takes players from the lobby to the start of the race. Only a private room heeds their readiness.</summary>
    protected static async Task StartRace(params ScriptedPlayer[] players)
    {
        foreach (var player in players) player.Send(RoomEvents.PlayerReady, new PrivatePlayerReady(1));
        await CatchUp(players);
        foreach (var player in players)
        {
            player.LineUp();
            player.Send(RoomEvents.RacePlayed);
        }
        // Waits in a loop of its own, because waiting in the one above would ask the first player
        // for the start before the others had lined up.
        foreach (var player in players) await player.Expect(RoomEvents.CanStartTheRace);
    }

    protected static async Task CatchUp(params ScriptedPlayer[] players)
    {
        foreach (var player in players) await player.CatchUp();
    }

    /// <summary>The names of the events that a player has been sent since last asked.</summary>
    protected static async Task<string[]> Heard(ScriptedPlayer player) =>
        [.. (await player.CatchUp()).Select(frame => frame.Name)];
}

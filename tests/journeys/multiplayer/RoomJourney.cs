using System.Globalization;

namespace Velkor.Tests;

/// <summary>The base of journeys in which several games meet on one server. Countdowns and the distance are cut short.</summary>
public abstract class RoomJourney : IDisposable
{
    private protected const int Cash = LivePlayer.StartingCash;
    const float RaceKm = 0.08f;

    private protected readonly List<IDisposable> running = [];

    public void Dispose() => running.AsEnumerable().Reverse().ToList().ForEach(each => each.Dispose());

    private protected T Kept<T>(T part) where T : IDisposable
    {
        running.Add(part);
        return part;
    }

    /// <summary>A server of this journey's own, which knows how short its races are.</summary>
    private protected TestServer NewServer() =>
        Kept(new TestServer(options => options with { RaceMetres = RaceKm * 1000 }));

    private protected static Task All(IEnumerable<LivePlayer> players, string commands) =>
        Task.WhenAll(players.Select(player => player.Do(commands)));

    /// <summary>A value that every one of the games must hold alike.</summary>
    private protected static async Task<string> Agreed(IEnumerable<LivePlayer> players, string member) =>
        Assert.Single((await Task.WhenAll(players.Select(player => player.Get(member)))).Distinct());

    /// <summary>The room waits for all of them, however long they take.</summary>
    private protected static async Task JoinGlobalRoom(LivePlayer[] players)
    {
        await All(players, $"""
            set GameManager.globalRaceWaitTimerToPlayersJoin 1000
            click "RACE NOW"
            await GameManager.noOfPlayersJoinedInGlobal {players.Length}
            """);
        await players[0].Do("set GameManager.globalRaceWaitTimerToPlayersJoin 0");
    }

    private protected static Task StartRace(IEnumerable<LivePlayer> players) => All(players, """
        until "Race starts in"
        set Multiplayer_UI.matchStartSeconds 2
        await NetworkClient.awaitingResult true
        """);

    private protected static Task Finish(IEnumerable<LivePlayer> players) => All(players, $"""
        set GameManager.multiplayerTargetDistance {RaceKm.ToString(CultureInfo.InvariantCulture)}
        autodrive on
        await GameManager.gameOver true
        autodrive off
        until REMATCH
        """);
}

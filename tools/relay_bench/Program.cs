using System.Diagnostics;
using Velkor.Server;

namespace Velkor.RelayBench;

/// <summary>
/// Measures how long a position report takes from one player to the others, with a server and forty full rooms on loopback.
/// </summary>
static class Program
{
    const int Rooms = 40, ReportsPerSecond = 10, Reports = 15 * ReportsPerSecond;
    const int Opponents = RoomRules.MaxPlayers - 1;
    const double TargetMs = 20;

    static async Task<int> Main()
    {
        var folder = Directory.CreateTempSubdirectory("velkor-relay-");
        try
        {
            using var server = GameServer.Start(new ServerOptions(folder.FullName));
            using var api = new ApiClient(server.Address);
            return Report(await Measure(await FillRooms(api)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static async Task<List<ScriptedPlayer>> FillRooms(ApiClient api)
    {
        List<ScriptedPlayer> players = [];
        while (players.Count < Rooms * RoomRules.MaxPlayers)
        {
            players.Add(await ScriptedPlayer.Arrive(api, $"Player {players.Count}"));
            await players[^1].Join(RoomRules.Global);
        }
        players.ForEach(player => player.LineUp());
        await Task.WhenAll(players.Select(player => player.Expect(RoomEvents.CanStartTheRace)));
        return players;
    }

    static async Task<double[]> Measure(List<ScriptedPlayer> players)
    {
        // A report's z is its number, by which whoever receives it looks up when it was sent.
        var sentAt = players.ToDictionary(player => player.Id, _ => new long[Reports]);
        var listening = players.Select(Listen).ToList();
        await Task.WhenAll(players.Select(Drive));
        double[] delays = [.. (await Task.WhenAll(listening)).SelectMany(heard => heard).Order()];
        players.ForEach(player => player.Dispose());
        return delays;

        async Task Drive(ScriptedPlayer player)
        {
            var period = TimeSpan.FromSeconds(1.0 / ReportsPerSecond);
            await Task.Delay(period * Random.Shared.NextDouble());
            using var timer = new PeriodicTimer(period);
            for (int number = 0; number < Reports && await timer.WaitForNextTickAsync(); number++)
            {
                sentAt[player.Id][number] = Stopwatch.GetTimestamp();
                player.Send(RoomEvents.UpdatePosition, new PlayerPos(new(1.75f, number), 48.25f, 0.12f, 6.5f, 1, 55.56f));
            }
        }

        async Task<double[]> Listen(ScriptedPlayer player)
        {
            double[] heard = new double[Opponents * Reports];
            for (int i = 0; i < heard.Length; i++)
            {
                var report = await player.Expect<OpponentPos>(RoomEvents.UpdatePosition);
                heard[i] = Stopwatch.GetElapsedTime(sentAt[report.Id][(int)report.p.z]).TotalMilliseconds;
            }
            return heard;
        }
    }

    static int Report(double[] sorted)
    {
        double p99 = sorted[sorted.Length * 99 / 100];
        Console.WriteLine($"connections={Rooms * RoomRules.MaxPlayers} rooms={Rooms} relayed={sorted.Length} "
            + $"p50_ms={sorted[sorted.Length / 2]:F2} p99_ms={p99:F2} max_ms={sorted[^1]:F2}");
        return p99 <= TargetMs ? 0 : 1;
    }
}

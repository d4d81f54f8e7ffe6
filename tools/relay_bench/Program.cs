using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velkor.RelayBench;

/// <summary>
/// Measures how long a position report takes from one player to the others, with the server program and full global rooms
/// on loopback, and what the server spends on them. Players come ten to an address (127.0.x.y), as from households.
/// </summary>
static class Program
{
    const int DefaultRooms = 40, ReportsPerSecond = 10, Reports = 15 * ReportsPerSecond;
    const int Opponents = RoomRules.MaxPlayers - 1, PlayersPerAddress = 10, Arriving = 32;
    const double TargetMs = 50;

    /// <summary>Arguments: the number of rooms (40 unless given).</summary>
    static async Task<int> Main(string[] args)
    {
        int rooms = args is [var given] && int.TryParse(given, out int count) && count > 0 ? count : DefaultRooms;
        var folder = Directory.CreateTempSubdirectory("velkor-relay-");
        var server = ServerProgram.Start(folder.FullName);
        try
        {
            long idle = server.Resident();
            var players = await FillRooms(server.Address, rooms);
            long full = server.Resident();
            var (delays, cores) = await Measure(players, server);
            Console.WriteLine($"connections={players.Count} rooms={rooms} relayed={delays.Length} "
                + $"p50_ms={delays[delays.Length / 2]:F2} p99_ms={P99(delays):F2} max_ms={delays[^1]:F2} "
                + $"server_cores={cores:F2} rooms_per_core={rooms / cores:F0} "
                + $"server_mb_idle={idle >> 20} server_mb_full={full >> 20} kb_per_room={(full - idle) / rooms >> 10}");
            Console.WriteLine($"past the caps: {await Refusals(server.Address)}");
            players.ForEach(player => player.Dispose());
            return P99(delays) <= TargetMs ? 0 : 1;
        }
        finally
        {
            server.Dispose();
            folder.Delete(recursive: true);
        }
    }

    static double P99(double[] sorted) => sorted[sorted.Length * 99 / 100];

    static async Task<List<ScriptedPlayer>> FillRooms(Uri server, int rooms)
    {
        int count = rooms * RoomRules.MaxPlayers;
        var clients = Enumerable.Range(0, (count + PlayersPerAddress - 1) / PlayersPerAddress)
            .Select(household => new ApiClient(server, HouseholdAddress(household))).ToArray();
        var players = new ScriptedPlayer[count];
        await Parallel.ForEachAsync(Enumerable.Range(0, count), new ParallelOptions { MaxDegreeOfParallelism = Arriving },
            async (number, _) =>
            {
                players[number] = await ScriptedPlayer.Arrive(clients[number / PlayersPerAddress], $"Player {number}");
                await players[number].Join(RoomRules.Global);
            });
        foreach (var player in players) player.LineUp();
        await Task.WhenAll(players.Select(player => player.Expect(RoomEvents.CanStartTheRace)));
        return [.. players];
    }

    // 127.0.1.0 and up: 127.0.0.x stay free for whoever else is on this machine's loopback.
    static IPAddress HouseholdAddress(int household) => new([127, 0, (byte)(1 + household / 250), (byte)(1 + household % 250)]);

    static async Task<(double[] Delays, double Cores)> Measure(List<ScriptedPlayer> players, ServerProgram server)
    {
        // A report's z is its number, by which whoever receives it looks up when it was sent.
        var sentAt = players.ToDictionary(player => player.Id, _ => new long[Reports]);
        var listening = players.Select(Listen).ToList();
        var (wall, cpu, own) = (Stopwatch.StartNew(), server.CpuTime(), Process.GetCurrentProcess().TotalProcessorTime);
        await Task.WhenAll(players.Select(Drive));
        double cores = (server.CpuTime() - cpu).TotalSeconds / wall.Elapsed.TotalSeconds;
        Console.WriteLine($"players_cores={(Process.GetCurrentProcess().TotalProcessorTime - own).TotalSeconds / wall.Elapsed.TotalSeconds:F2}");
        double[] delays = [.. (await Task.WhenAll(listening)).SelectMany(heard => heard).Order()];
        return (delays, cores);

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

    /// <summary>Opens connections from one fresh address, then from many, until the server answers that it is full.</summary>
    static async Task<string> Refusals(Uri server)
    {
        List<Socket> held = [];
        try
        {
            int perAddress = await OpenUntilFull(server, held, _ => new IPAddress([127, 0, 250, 1]));
            int more = await OpenUntilFull(server, held, opened => new IPAddress([127, 0, 251, (byte)(1 + opened / 50)]));
            return $"one address was refused after {perAddress} connections, and the server after {more} more";
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    static async Task<int> OpenUntilFull(Uri server, List<Socket> held, Func<int, IPAddress> from)
    {
        byte[] request = Encoding.ASCII.GetBytes($"GET /{Endpoints.Probe} HTTP/1.1\r\nHost: velkor\r\n\r\n");
        byte[] answer = new byte[512];
        for (int opened = 0; opened < 20_000; opened++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            held.Add(socket);
            socket.Bind(new IPEndPoint(from(opened), 0));
            await socket.ConnectAsync(server.Host, server.Port);
            await socket.SendAsync(request);
            int read = await socket.ReceiveAsync(answer);
            if (Encoding.ASCII.GetString(answer, 0, read).StartsWith("HTTP/1.1 503")) return opened;
        }
        throw new InvalidOperationException("The server took 20,000 connections without refusing one.");
    }
}

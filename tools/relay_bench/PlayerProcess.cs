using System.Diagnostics;
using System.Net;

namespace Velkor.RelayBench;

/// <summary>
/// A share of the benchmark's players, in a process of its own as games are: thousands of sockets in one process would time
/// that process as much as the server. It fills whole rooms, says <see cref="Ready"/>, waits for <see cref="Go"/> on its input,
/// races, writes each report's delay to a file, says <see cref="Done"/> with the cores it took and how late its players' clocks
/// woke them to send (the 99th percentile, in ms: a busy process would hold up what it hears as much), and leaves when its
/// input ends.
/// </summary>
static class PlayerProcess
{
    public const string Command = "--players", Ready = "ready", Go = "go", Done = "done";
    public const int ReportsPerSecond = 10, Reports = 15 * ReportsPerSecond, PlayersPerAddress = 10;
    const int Opponents = RoomRules.MaxPlayers - 1, Arriving = 32;

    // Long enough for the race however far behind the server falls, short enough that lost reports end the run.
    static readonly TimeSpan RacePatience = TimeSpan.FromSeconds(Reports / ReportsPerSecond + 60);

    /// <summary>Arguments: the server, the number of the first player, how many players, and the file for the delays.</summary>
    public static async Task<int> Run(Uri server, int first, int count, string delaysFile)
    {
        var players = await FillRooms(server, first, count);
        Console.WriteLine(Ready);
        if (Console.ReadLine() != Go) return 1;

        var own = Process.GetCurrentProcess().TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        var (delays, late) = await Race(players);
        double cores = (Process.GetCurrentProcess().TotalProcessorTime - own).TotalSeconds / wall.Elapsed.TotalSeconds;

        await using (var file = new BinaryWriter(File.Create(delaysFile)))
            foreach (double delay in delays) file.Write(delay);
        Array.Sort(late);
        Console.WriteLine($"{Done} {cores:R} {late[late.Length * 99 / 100]:R}");
        while (Console.ReadLine() is not null)
        {
        }
        players.ForEach(player => player.Dispose());
        return 0;
    }

    public static double[] ReadDelays(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        double[] delays = new double[reader.BaseStream.Length / sizeof(double)];
        for (int i = 0; i < delays.Length; i++) delays[i] = reader.ReadDouble();
        return delays;
    }

    static async Task<List<ScriptedPlayer>> FillRooms(Uri server, int first, int count)
    {
        var clients = new Dictionary<int, ApiClient>();
        for (int number = first; number < first + count; number++)
            clients.TryAdd(number / PlayersPerAddress, new ApiClient(server, HouseholdAddress(number / PlayersPerAddress)));
        var players = new ScriptedPlayer[count];
        await Parallel.ForEachAsync(Enumerable.Range(0, count), new ParallelOptions { MaxDegreeOfParallelism = Arriving },
            async (index, _) =>
            {
                int number = first + index;
                players[index] = await ScriptedPlayer.Arrive(clients[number / PlayersPerAddress], $"Player {number}");
                await players[index].Join(RoomRules.Global);
            });
        foreach (var player in players) player.LineUp();
        await Task.WhenAll(players.Select(player => player.Expect(RoomEvents.CanStartTheRace)));
        return [.. players];
    }

    // 127.0.1.0 and up: 127.0.0.x stay free for whoever else is on this machine's loopback.
    static IPAddress HouseholdAddress(int household) => new([127, 0, (byte)(1 + household / 250), (byte)(1 + household % 250)]);

    static async Task<(double[] Delays, double[] Late)> Race(List<ScriptedPlayer> players)
    {
        // A report's z is its number, by which whoever receives it looks up when it was sent. Every player sends the same
        // reports, so each is written once.
        byte[][] reports = [.. Enumerable.Range(0, Reports).Select(number => FrameStream.Encode(SocketFrame.Event(
            RoomEvents.UpdatePosition, new PlayerPos(new(1.75f, number), 48.25f, 0.12f, 6.5f, 1, 55.56f))))];
        var sentAt = players.ToDictionary(player => player.Id, _ => new long[Reports]);
        var listening = players.Select(Listen).ToList();
        var late = await Task.WhenAll(players.Select(Drive));
        return ([.. (await Task.WhenAll(listening)).SelectMany(heard => heard)], [.. late.SelectMany(ticks => ticks)]);

        // Returns how late each tick came, in ms.
        async Task<double[]> Drive(ScriptedPlayer player)
        {
            var period = TimeSpan.FromSeconds(1.0 / ReportsPerSecond);
            await Task.Delay(period * Random.Shared.NextDouble());
            double[] late = new double[Reports];
            using var timer = new PeriodicTimer(period);
            long due = Stopwatch.GetTimestamp() + (long)(period.TotalSeconds * Stopwatch.Frequency);
            for (int number = 0; number < Reports && await timer.WaitForNextTickAsync(); number++)
            {
                long now = sentAt[player.Id][number] = Stopwatch.GetTimestamp();
                player.SendFrame(reports[number]);
                late[number] = Math.Max(0, Stopwatch.GetElapsedTime(due, now).TotalMilliseconds);
                due = now + (long)(period.TotalSeconds * Stopwatch.Frequency);
            }
            return late;
        }

        async Task<double[]> Listen(ScriptedPlayer player)
        {
            using var patience = new CancellationTokenSource(RacePatience);
            double[] heard = new double[Opponents * Reports];
            for (int i = 0; i < heard.Length; i++)
            {
                var report = await player.NextPosition(patience.Token);
                heard[i] = Stopwatch.GetElapsedTime(sentAt[report.Id][(int)report.p.z]).TotalMilliseconds;
            }
            return heard;
        }
    }
}

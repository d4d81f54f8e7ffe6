using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velkor.RelayBench;

/// <summary>
/// Measures how long a position report takes from one player to the others, with the server program and full global rooms
/// on loopback, and what the server spends on them. Players come ten to an address (127.0.x.y), as from households, and a
/// hundred rooms to a process.
/// </summary>
static class Program
{
    const int DefaultRooms = 40, RoomsPerProcess = 100;
    const double TargetMs = 50;

    /// <summary>Arguments: the number of rooms (40 unless given).</summary>
    static async Task<int> Main(string[] args)
    {
        if (args is [PlayerProcess.Command, var address, var first, var count, var delaysFile])
            return await PlayerProcess.Run(new Uri(address), int.Parse(first), int.Parse(count), delaysFile);

        int rooms = args is [var given] && int.TryParse(given, out int number) && number > 0 ? number : DefaultRooms;
        var folder = Directory.CreateTempSubdirectory("velkor-relay-");
        var server = ServerProgram.Start(folder.FullName);
        List<Process> shares = [];
        try
        {
            long idle = server.Resident();
            // One share after another, so that each fills rooms of its own and times its reports by its own clock.
            for (int firstRoom = 0; firstRoom < rooms; firstRoom += RoomsPerProcess)
                shares.Add(await StartShare(server.Address, firstRoom, Math.Min(RoomsPerProcess, rooms - firstRoom), folder.FullName));
            long full = server.Resident();

            string loadBefore = LoadAverage();
            var (wall, cpu) = (Stopwatch.StartNew(), server.CpuTime());
            shares.ForEach(share => share.StandardInput.WriteLine(PlayerProcess.Go));
            double playersCores = 0, playersLate = 0;
            foreach (var share in shares)
            {
                string[] done = (await Said(share, PlayerProcess.Done)).Split(' ');
                playersCores += double.Parse(done[0]);
                playersLate = Math.Max(playersLate, double.Parse(done[1]));
            }
            double cores = (server.CpuTime() - cpu).TotalSeconds / wall.Elapsed.TotalSeconds;

            double[] delays = [.. shares.Select((_, index) => DelaysFile(folder.FullName, index * RoomsPerProcess))
                .SelectMany(PlayerProcess.ReadDelays).Order()];
            Console.WriteLine($"load_average_before={loadBefore} after={LoadAverage()}");
            Console.WriteLine($"player_processes={shares.Count} players_cores={playersCores:F2} "
                + $"players_clock_late_p99_ms={playersLate:F2}");
            Console.WriteLine($"connections={rooms * RoomRules.MaxPlayers} rooms={rooms} relayed={delays.Length} "
                + $"p50_ms={delays[delays.Length / 2]:F2} p99_ms={P99(delays):F2} max_ms={delays[^1]:F2} "
                + $"server_cores={cores:F2} rooms_per_core={rooms / cores:F0} "
                + $"server_mb_idle={idle >> 20} server_mb_full={full >> 20} kb_per_room={(full - idle) / rooms >> 10}");
            Console.WriteLine($"past the caps: {await Refusals(server.Address)}");
            foreach (var share in shares)
            {
                share.StandardInput.Close();
                await share.WaitForExitAsync();
            }
            return P99(delays) <= TargetMs ? 0 : 1;
        }
        finally
        {
            foreach (var share in shares)
            {
                if (!share.HasExited) share.Kill();
                share.Dispose();
            }
            server.Dispose();
            folder.Delete(recursive: true);
        }
    }

    // The machine's other work is most of the spread between runs, so each run says how busy the machine was.
    static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join('/', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "unknown";

    static double P99(double[] sorted) => sorted[sorted.Length * 99 / 100];

    static string DelaysFile(string folder, int firstRoom) => Path.Combine(folder, $"delays-{firstRoom}.bin");

    /// <summary>Starts a process with the players of these rooms, and returns once they are all on the starting line.</summary>
    static async Task<Process> StartShare(Uri server, int firstRoom, int rooms, string folder)
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Velkor.RelayBench.exe" : "Velkor.RelayBench");
        var share = Process.Start(new ProcessStartInfo(program, [PlayerProcess.Command, server.ToString(),
            $"{firstRoom * RoomRules.MaxPlayers}", $"{rooms * RoomRules.MaxPlayers}", DelaysFile(folder, firstRoom)])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        await Said(share, PlayerProcess.Ready);
        return share;
    }

    /// <summary>What a share says after the given word, once it says it.</summary>
    static async Task<string> Said(Process share, string word)
    {
        string line = await share.StandardOutput.ReadLineAsync() ?? throw new IOException("A share of the players stopped.");
        return line.StartsWith(word) ? line[word.Length..].Trim()
            : throw new InvalidDataException($"A share of the players said \"{line}\" instead of \"{word}\".");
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

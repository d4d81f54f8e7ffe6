using System.Net.Sockets;
using Velkor.RelayBench;
using Velkor.Server;

namespace Velkor.Tests;

/// <summary>A real game server on loopback, with a clock that a test can move on.</summary>
public sealed class TestServer : IDisposable
{
    readonly TempFolder folder = new();
    readonly StringWriter console = new();
    readonly SkippingClock clock = new();
    readonly List<ScriptedPlayer> players = [];
    GameServer server = null!;

    public TestServer(Func<ServerOptions, ServerOptions>? change = null) => Start(change ?? (options => options));

    public ApiClient Api { get; private set; } = null!;

    public Uri Address => server.Address;

    public string Folder => folder.Path;

    public string Printed => console.ToString();

    public void Skip(TimeSpan time) => clock.Skipped += time;

    public void Stop()
    {
        Api.Dispose();
        server.Dispose();
    }

    /// <summary>Starts again on the same data, on another port.</summary>
    public void Restart(Func<ServerOptions, ServerOptions>? change = null)
    {
        Stop();
        Start(change ?? (options => options));
    }

    public async Task<ScriptedPlayer> Connect() => Kept(await ScriptedPlayer.Connect(Api));

    public async Task<ScriptedPlayer> Arrive(string name) => Kept(await ScriptedPlayer.Arrive(Api, name));

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Stop();
        folder.Dispose();
        Assert.DoesNotContain("Exception", Printed);
    }

    ScriptedPlayer Kept(ScriptedPlayer player)
    {
        players.Add(player);
        return player;
    }

    void Start(Func<ServerOptions, ServerOptions> change)
    {
        var options = change(new ServerOptions(Folder) { Clock = clock, Console = TextWriter.Synchronized(console) });
        server = StartOnItsPort(options);
        Api = new ApiClient(server.Address);
    }

    // A port given back is free for anything on the machine to take for a moment, such as another test's outgoing connection.
    static GameServer StartOnItsPort(ServerOptions options)
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                return GameServer.Start(options);
            }
            catch (SocketException failure) when (failure.SocketErrorCode == SocketError.AddressAlreadyInUse
                && options.Listen.Port != 0 && tries < 50)
            {
                Thread.Sleep(100);
            }
        }
    }

    /// <summary>Its calendar stands still at noon (UTC) on a Sunday, but for what is skipped.</summary>
    sealed class SkippingClock : TimeProvider
    {
        public TimeSpan Skipped { get; set; }

        public override DateTimeOffset GetUtcNow() => new DateTimeOffset(2027, 3, 14, 12, 0, 0, TimeSpan.Zero) + Skipped;

        public override long GetTimestamp() => base.GetTimestamp() + (long)(Skipped.TotalSeconds * TimestampFrequency);
    }
}

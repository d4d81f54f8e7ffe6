using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Velkor.Server;

/// <summary>The game server: accounts, saved progress and live rooms on one port.</summary>
public sealed class GameServer : IDisposable
{
    // A game's requests come one after another, and its header arrives in one piece.
    static readonly TimeSpan IdleConnectionTimeout = TimeSpan.FromSeconds(10), HeaderTimeout = TimeSpan.FromSeconds(5);

    readonly ServerOptions options;
    readonly Socket listener;
    readonly CancellationTokenSource stopping = new();

    GameServer(ServerOptions options, Socket listener)
    {
        this.options = options;
        this.listener = listener;
        Address = new Uri($"http://{(IPEndPoint)listener.LocalEndPoint!}/");
        Running = Task.Run(Run);
    }

    /// <summary>The base address of every request, ending in "/".</summary>
    public Uri Address { get; }

    /// <summary>Ends when the server has stopped; false if a fault, printed on its console, stopped it.</summary>
    public Task<bool> Running { get; }

    /// <summary>
    /// Takes the port and returns at once. The rest starts in the background, and requests that come early wait for it.
    /// </summary>
    /// <exception cref="SocketException">The address is in use, or is not this machine's.</exception>
    public static GameServer Start(ServerOptions options)
    {
        var listener = new Socket(options.Listen.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(options.Listen);
            listener.Listen();
            return new GameServer(options, listener);
        }
        catch (SocketException)
        {
            listener.Dispose();
            throw;
        }
    }

    /// <summary>Closes every connection and waits until the data is on disk.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        Running.Wait();
    }

    async Task<bool> Run()
    {
        try
        {
            using var database = Database.Open(options.DataDirectory, options.Console);
            await Serve(new ServerState(options, database));
            return true;
        }
        catch (Exception fault)
        {
            options.Console.WriteLine($"The game server has stopped: {fault.Message}");
            return false;
        }
        finally
        {
            listener.Dispose();
        }
    }

    async Task Serve(ServerState state)
    {
        var rooms = new RoomHub(state);
        var refused = new ConcurrentDictionary<string, bool>();
        await using var app = BuildHost(state.Senders, refused);
        app.UseWebSockets();
        app.Run(new Router(state, rooms, refused).Answer);
        await app.StartAsync();
        await rooms.KeepTime(stopping.Token);

        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await app.StopAsync(patience.Token);
    }

    // The empty builder reads no configuration and sets up no logging, which keeps the game's start short.
    WebApplication BuildHost(AddressLimits senders, ConcurrentDictionary<string, bool> refused)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost.UseKestrelCore()
            .UseSockets(transport => transport.CreateBoundListenSocket = _ => listener)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(options.Listen, listen => listen.Use(next => connection => Count(connection, next)));
                kestrel.AddServerHeader = false;
                kestrel.Limits.MaxRequestBodySize = Router.MaxBodyBytes;
                kestrel.Limits.KeepAliveTimeout = IdleConnectionTimeout;
                kestrel.Limits.RequestHeadersTimeout = HeaderTimeout;
            });
        return builder.Build();

        // A connection past a cap is still read, so that its request can be answered with the reason, unless so many are
        // waiting to be answered that they would take what the others need.
        async Task Count(ConnectionContext connection, ConnectionDelegate next)
        {
            string sender = AddressLimits.SenderOf((connection.RemoteEndPoint as IPEndPoint)?.Address);
            bool counted = senders.TryOpen(sender);
            if (!counted && refused.Count >= options.Limits.Connections) return;
            if (!counted) refused[connection.ConnectionId] = true;
            try
            {
                await next(connection);
            }
            finally
            {
                if (counted) senders.Close(sender);
                else refused.TryRemove(connection.ConnectionId, out _);
            }
        }
    }

    /// <summary>Leaves signals to whoever started the server; the default lifetime would take them from the game.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Velkor.Wire;

namespace Velkor.Tests;

/// <summary>A server that says whatever a test tells it to, over HTTP and over the game's latest socket.</summary>
public sealed class FakeServer : IDisposable
{
    public const string Sid = "fake";

    readonly WebApplication app;
    volatile Peer? peer;

    sealed record Peer(FrameStream Frames, HttpContext Http);

    public FakeServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        app = builder.Build();
        app.UseWebSockets();
        app.Run(http => http.WebSockets.IsWebSocketRequest ? Listen(http) : Answer(http));
        app.StartAsync().Wait();
        Address = new Uri(app.Urls.Single());
    }

    public Uri Address { get; }

    public RequestDelegate Answer { get; set; } = _ => Task.CompletedTask;

    /// <summary>
    /// How the server opens each session, after which it lets the game into the namespace it asks for. Without one the
    /// server says nothing of itself.
    /// </summary>
    public Handshake? Greeting { get; set; } = new(Sid);

    /// <summary>The frames that the game has sent.</summary>
    public ConcurrentQueue<string> Heard { get; } = new();

    public void AnswerWith(string body) => Answer = http => http.Response.WriteAsync(body);

    public void SendFrame(string frame) => peer!.Frames.Send(frame);

    public void Send(string name, object? payload = null) => SendFrame(SocketFrame.Event(name, payload));

    public void HangUp() => peer!.Http.Abort();

    public void Dispose()
    {
        app.StopAsync(new CancellationToken(canceled: true)).Wait();
        ((IDisposable)app).Dispose();
    }

    async Task Listen(HttpContext http)
    {
        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        var greeting = Greeting;
        peer = new Peer(new FrameStream(), http);
        _ = FrameStream.UntilEnded(peer.Frames.Write(socket, http.RequestAborted));
        if (greeting is not null) peer.Frames.Send(SocketFrame.Open(greeting));
        byte[] buffer = new byte[SocketFrame.MaxBytes];
        while (await socket.ReceiveAsync(buffer, http.RequestAborted) is { MessageType: WebSocketMessageType.Text } frame)
        {
            string text = Encoding.UTF8.GetString(buffer, 0, frame.Count);
            if (greeting is not null && SocketFrame.Parse(text).Kind == FrameKind.Connect)
                peer.Frames.Send(SocketFrame.Connected(greeting.sid));
            Heard.Enqueue(text);
        }
    }
}

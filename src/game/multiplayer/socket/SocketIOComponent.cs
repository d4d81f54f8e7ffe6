using System.Text.Json;

namespace Velkor.Game;

/// <param name="data">The payload, if the event had one.</param>
public readonly record struct SocketIOEvent(string name, JsonElement? data = null);

/// <summary>
/// A Socket.IO client. The traffic runs in the background; every handler runs on the game's thread, early in a tick and in the
/// order of arrival. Events belong to their connection, so none is ever handled after <see cref="Close"/> or by the next one.
/// </summary>
public sealed class SocketIOComponent : Component
{
    /// <summary>The events that the client raises itself. "open" comes twice: for the WebSocket, and for the session.</summary>
    public const string Opened = "open", Closed = "close", Lost = "disconnect";

    /// <summary>Seconds. The server's handshake replaces the ping interval and time-out of its connection.</summary>
    public float pingInterval = 25, pingTimeout = 60, ackExpirationTime = 1800;

    public string? sid;

    sealed record Ack(int packetId, float time, Action<JsonElement?> action);

    readonly Dictionary<string, Action<SocketIOEvent>?> handlers = [];
    readonly List<Ack> ackList = [];
    SocketSession? session;
    bool lossUnreported;
    int packetId;

    /// <summary>Raised once an open connection has ended, for whatever reason, after the "disconnect" event.</summary>
    public event Action? OnThisClientDisconnected;

    /// <summary>A connection is wanted: from <see cref="Connect"/> until it is closed or lost.</summary>
    public bool IsConnected => session is not null;

    public bool IsOpen => session is { HasOpened: true };

    public void Connect(Uri url)
    {
        session?.Close();
        session = new SocketSession(url, TimeSpan.FromSeconds(pingInterval + pingTimeout));
        lossUnreported = false;
    }

    /// <summary>If the connection was open, the next tick reports it as lost.</summary>
    public void Close()
    {
        lossUnreported |= IsOpen;
        session?.Close();
        session = null;
    }

    public void On(string name, Action<SocketIOEvent> handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;

    public void Off(string name, Action<SocketIOEvent> handler) => handlers[name] = handlers.GetValueOrDefault(name) - handler;

    /// <summary>
    /// Sends an event, if the connection is open: at once, or as soon as the server has let the game in. An
    /// <paramref name="answer"/> asks for an acknowledgement.
    /// </summary>
    public void Emit(string name, object? data = null, Action<JsonElement?>? answer = null)
    {
        if (answer is not null) ackList.Add(new Ack(++packetId, Time.RealNow, answer));
        try
        {
            session?.Send(SocketFrame.Event(name, data, answer is null ? null : packetId));
        }
        catch (ArgumentException notANumber)
        {
            Log.Note($"{name} was not sent: {notANumber.Message}");
        }
    }

    protected override void EarlyUpdate()
    {
        while (session is not null && session.TryTake(out var frame)) Handle(frame);
        if (session is { IsSpent: true }) Close();

        if (lossUnreported)
        {
            lossUnreported = false;
            Dispatch(new SocketIOEvent(Lost));
            Log.Guard(OnThisClientDisconnected);
        }
        if (ackList is [var oldest, ..] && Time.RealNow - oldest.time >= ackExpirationTime) ackList.RemoveAt(0);
    }

    protected override void OnDestroy() => Close();

    void Handle(SocketFrame frame)
    {
        switch (frame.Kind)
        {
            case FrameKind.Open:
                sid = WireJson.Read<Handshake>(frame.Data)?.sid;
                Dispatch(new SocketIOEvent(Opened));
                break;
            case FrameKind.Close:
                Dispatch(new SocketIOEvent(Closed));
                break;
            case FrameKind.Event:
                Dispatch(new SocketIOEvent(frame.Name, frame.Data));
                break;
            case FrameKind.Ack:
                Answer(frame.AckId, frame.Data);
                break;
        }
    }

    void Answer(int? id, JsonElement? data)
    {
        if (ackList.Find(waiting => waiting.packetId == id) is not { } ack) return;
        ackList.Remove(ack);
        Log.Guard(data, ack.action);
    }

    void Dispatch(SocketIOEvent received)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers.GetValueOrDefault(received.name)))
            Log.Guard(received, handler);
    }
}

using System.Net.WebSockets;
using System.Security.Cryptography;

namespace Velkor.Server;

/// <summary>
/// One game's socket. Everything but <see cref="Run"/>, <see cref="Lagging"/>, <see cref="TrySendFrame"/> and what its own
/// reader reads of it is used under the hub's lock.
/// </summary>
sealed class Connection(RoomHub hub, string address, WebSocket socket)
{
    // A racing game sends about twelve frames a second.
    const double FramesPerSecond = 60, FrameBurst = 240;
    static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    readonly FrameStream frames = new();
    readonly Outbox outbox = new(socket);
    readonly CancellationTokenSource abort = new();
    double allowance = FrameBurst;
    TimeSpan pingInterval, nextPing;

    /// <summary>The name by which the other players know this one.</summary>
    public string Id { get; } = RandomNumberGenerator.GetHexString(20, lowercase: true);

    public string Address => address;

    /// <summary>Whose socket token opened this connection.</summary>
    public Account? Account { get; set; }

    public Player? Player { get; set; }

    public Member? Member { get; set; }

    public TimeSpan LastHeard { get; private set; } = hub.Now;

    /// <summary>Where this connection's reader puts the opponents that could not take its position report.</summary>
    public Connection[] Lagging { get; } = new Connection[RoomRules.MaxPlayers];

    /// <summary>When the connection is closed unless it has authenticated, or left after being kicked out.</summary>
    public TimeSpan? Deadline { get; set; }

    /// <summary>Nothing more is read from it; the hub takes it out of its room as soon as it is safe to.</summary>
    public bool IsClosed { get; private set; }

    public async Task Run()
    {
        using (abort)
        using (abort.Token.UnsafeRegister(_ => socket.Abort(), null))
        {
            hub.Admit(this);
            try
            {
                await FrameStream.UntilEnded(Read());
            }
            finally
            {
                hub.Dismiss(this);
                await outbox.Ended;
            }
        }
    }

    /// <summary>Opens the session. The first ping follows one interval later.</summary>
    /// <param name="pingTimeout">How long the server waits for the game to answer a ping.</param>
    public void Open(TimeSpan pingInterval, TimeSpan pingTimeout)
    {
        (this.pingInterval, nextPing) = (pingInterval, hub.Now + pingInterval);
        SendFrame(SocketFrame.Open(new Handshake(
            Id, (int)pingInterval.TotalMilliseconds, (int)pingTimeout.TotalMilliseconds, SocketFrame.MaxBytes)));
    }

    /// <summary>The answer to a CONNECT: the main namespace lets the game in, under the same id as its session.</summary>
    public string Enter(string nsp) => nsp == SocketFrame.MainNamespace ? SocketFrame.Connected(Id) : SocketFrame.Refused(nsp);

    /// <summary>Pings once an interval. The answers are heard like any other frame.</summary>
    public void KeepBeating(TimeSpan now)
    {
        if (now < nextPing) return;
        nextPing = now + pingInterval;
        SendFrame(SocketFrame.Ping);
    }

    public void Send(string name, object? payload = null) => SendFrame(SocketFrame.Event(name, payload));

    public void SendFrame(string frame) => SendFrame(FrameStream.Encode(frame));

    /// <summary>Sends a frame already encoded, as one is for a whole room.</summary>
    public void SendFrame(byte[] encoded)
    {
        if (!outbox.Send(encoded)) Close();
    }

    /// <summary>As <see cref="SendFrame(byte[])"/>, outside the hub's lock: false when the connection should be closed.</summary>
    public bool TrySendFrame(byte[] encoded) => outbox.Send(encoded);

    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        outbox.Finish();
        abort.CancelAfter(ClosingPatience);
    }

    /// <summary>Notes a frame; false when they come faster than any game sends them.</summary>
    public bool Hear()
    {
        var now = hub.Now;
        allowance = Math.Min(FrameBurst, allowance + (now - LastHeard).TotalSeconds * FramesPerSecond) - 1;
        LastHeard = now;
        return allowance >= 0;
    }

    async Task Read()
    {
        while (await frames.ReadUtf8(socket, abort.Token) is { } frame) hub.Receive(this, frame.Span);
    }
}

using System.Net.WebSockets;
using System.Security.Cryptography;

namespace Velkor.Server;

/// <summary>One game's socket. Everything but <see cref="Run"/> is used under the hub's lock.</summary>
sealed class Connection(RoomHub hub, string address)
{
    // A racing game sends about twelve frames a second.
    const double FramesPerSecond = 60, FrameBurst = 240;
    static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(2);

    readonly FrameStream frames = new();
    readonly CancellationTokenSource abort = new();
    double allowance = FrameBurst;

    /// <summary>The name by which the other players know this one.</summary>
    public string Id { get; } = RandomNumberGenerator.GetHexString(20, lowercase: true);

    public string Address => address;

    /// <summary>Whose socket token opened this connection.</summary>
    public Account? Account { get; set; }

    public Player? Player { get; set; }

    public Member? Member { get; set; }

    public TimeSpan LastHeard { get; private set; } = hub.Now;

    /// <summary>When the connection is closed unless it has authenticated, or left after being kicked out.</summary>
    public TimeSpan? Deadline { get; set; }

    /// <summary>Nothing more is read from it; the hub takes it out of its room as soon as it is safe to.</summary>
    public bool IsClosed { get; private set; }

    public async Task Run(WebSocket socket)
    {
        using (abort)
        {
            var writing = FrameStream.UntilEnded(frames.Write(socket, abort.Token));
            hub.Admit(this);
            try
            {
                await FrameStream.UntilEnded(Read(socket));
            }
            finally
            {
                hub.Dismiss(this);
                await writing;
            }
        }
    }

    public void Send(string name, object? payload = null) => SendFrame(SocketFrame.Event(name, payload));

    public void SendFrame(string frame) => SendFrame(FrameStream.Encode(frame));

    /// <summary>Sends a frame already encoded, as one is for a whole room.</summary>
    public void SendFrame(byte[] encoded)
    {
        if (!frames.Send(encoded)) Close();
    }

    public void Close()
    {
        if (IsClosed) return;
        IsClosed = true;
        frames.Finish();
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

    async Task Read(WebSocket socket)
    {
        while (await frames.Read(socket, abort.Token) is { } frame) hub.Receive(this, frame);
    }
}

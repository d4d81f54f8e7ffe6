using System.Collections.Concurrent;
using System.Net.WebSockets;

namespace Velkor.Game;

/// <summary>
/// One connection, from the first attempt to its end, run in the background. It retries until it has opened once and never
/// after. Nothing is shared between sessions, so one that is still winding down cannot disturb the next.
/// </summary>
/// <remarks>
/// The server speaks first: its handshake, to which the session asks to enter the main namespace, and then its pings, each
/// answered at once. Events wait until the server has let the session in. Once no ping has come for the handshake's interval
/// and time-out together, the connection counts as lost.
/// </remarks>
sealed class SocketSession
{
    const int MaxUnread = 4096, MaxWaiting = 256;

    // The handshake may shorten the patience while the session sleeps, so it looks again this often, in milliseconds.
    const long LongestNap = 100;

    static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(250), ClosingPatience = TimeSpan.FromSeconds(1);
    static readonly HttpMessageInvoker direct = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false });

    readonly ConcurrentQueue<SocketFrame> unread = new();
    readonly FrameStream frames = new();
    readonly CancellationTokenSource ending = new();
    readonly Task running;
    readonly Lock entry = new();
    volatile bool hasOpened;

    // The events said before the server let the session in; null once it has, or once the session is closing.
    List<string>? waiting = [];

    // Milliseconds of the system's tick count.
    long patience, lastPing;

    /// <param name="patience">How long a ping may be awaited until the server's handshake says.</param>
    public SocketSession(Uri url, TimeSpan patience)
    {
        this.patience = (long)patience.TotalMilliseconds;
        running = Task.Run(() => FrameStream.UntilEnded(Run(url)));
    }

    public bool HasOpened => hasOpened;

    /// <summary>The connection is over, and every frame that it brought has been taken.</summary>
    public bool IsSpent => running.IsCompleted && unread.IsEmpty;

    public bool TryTake(out SocketFrame frame) => unread.TryDequeue(out frame);

    /// <summary>Sends an event once the server has let the session in; one said before the socket is open is lost.</summary>
    public void Send(string frame)
    {
        if (!hasOpened) return;
        lock (entry)
        {
            if (waiting is null) frames.Send(frame);
            else if (waiting.Count < MaxWaiting) waiting.Add(frame);
        }
    }

    /// <summary>Says goodbye, if there is anyone to say it to, and ends.</summary>
    public void Close()
    {
        lock (entry)
        {
            if (waiting is null) frames.Send(SocketFrame.Disconnect);
            waiting = null;
        }
        if (hasOpened) frames.Send(SocketFrame.Close);
        frames.Finish();
        ending.CancelAfter(hasOpened ? ClosingPatience : TimeSpan.Zero);
    }

    async Task Run(Uri url)
    {
        using var socket = await Open(url);
        Heard();
        hasOpened = true;
        unread.Enqueue(new SocketFrame(FrameKind.Open));

        var writing = FrameStream.UntilEnded(frames.Write(socket, ending.Token));
        var reading = FrameStream.UntilEnded(Read(socket));
        await Task.WhenAny(reading, FrameStream.UntilEnded(AwaitSilence()));
        await ending.CancelAsync();
        await Task.WhenAll(reading, writing);
    }

    async Task<WebSocket> Open(Uri url)
    {
        while (true)
        {
            var socket = new ClientWebSocket();
            try
            {
                await socket.ConnectAsync(url, direct, ending.Token);
                return socket;
            }
            catch (WebSocketException)
            {
                socket.Dispose();
                await Task.Delay(RetryDelay, ending.Token);
            }
        }
    }

    /// <summary>Ends when the server closes the socket or leaves the namespace.</summary>
    async Task Read(WebSocket socket)
    {
        while (unread.Count < MaxUnread && await frames.Read(socket, ending.Token) is { } frame)
        {
            switch (frame.Kind)
            {
                case FrameKind.Open:
                    if (WireJson.Read<Handshake>(frame.Data) is { } handshake)
                        Interlocked.Exchange(ref patience, (long)handshake.pingInterval + handshake.pingTimeout);
                    Heard();
                    frames.Send(SocketFrame.Connect);
                    unread.Enqueue(frame);
                    break;
                case FrameKind.Connect:
                    Enter();
                    break;
                case FrameKind.Ping:
                    Heard();
                    frames.Send(SocketFrame.Pong);
                    break;
                case FrameKind.Disconnect or FrameKind.ConnectError:
                    return;
                case not FrameKind.Pong:
                    unread.Enqueue(frame);
                    break;
            }
        }
    }

    void Enter()
    {
        lock (entry)
        {
            foreach (string frame in waiting ?? []) frames.Send(frame);
            waiting = null;
        }
    }

    void Heard() => Interlocked.Exchange(ref lastPing, Environment.TickCount64);

    /// <summary>Ends once the server has been silent for too long.</summary>
    async Task AwaitSilence()
    {
        while (Interlocked.Read(ref lastPing) + Interlocked.Read(ref patience) - Environment.TickCount64 is var left and > 0)
            await Task.Delay(TimeSpan.FromMilliseconds(Math.Min(left, LongestNap)), ending.Token);
    }
}

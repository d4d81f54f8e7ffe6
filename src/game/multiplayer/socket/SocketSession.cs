using System.Collections.Concurrent;
using System.Net.WebSockets;

namespace Velkor.Game;

/// <summary>
/// One connection, from the first attempt to its end, run in the background. It retries until it has opened once and never
/// after. Nothing is shared between sessions, so one that is still winding down cannot disturb the next.
/// </summary>
sealed class SocketSession
{
    const int MaxUnread = 4096;
    static readonly TimeSpan RetryDelay = TimeSpan.FromMilliseconds(250), ClosingPatience = TimeSpan.FromSeconds(1);
    static readonly HttpMessageInvoker direct = new(new SocketsHttpHandler { UseProxy = false, UseCookies = false });

    readonly ConcurrentQueue<SocketFrame> unread = new();
    readonly FrameStream frames = new();
    readonly CancellationTokenSource ending = new();
    readonly Task running;
    volatile bool hasOpened;
    TaskCompletionSource? pong;

    public SocketSession(Uri url, TimeSpan pingInterval, TimeSpan pingTimeout) =>
        running = Task.Run(() => FrameStream.UntilEnded(Run(url, pingInterval, pingTimeout)));

    public bool HasOpened => hasOpened;

    /// <summary>The connection is over, and every frame that it brought has been taken.</summary>
    public bool IsSpent => running.IsCompleted && unread.IsEmpty;

    public bool TryTake(out SocketFrame frame) => unread.TryDequeue(out frame);

    public void Send(string frame)
    {
        if (hasOpened) frames.Send(frame);
    }

    /// <summary>Says goodbye, if there is anyone to say it to, and ends.</summary>
    public void Close()
    {
        Send(SocketFrame.Disconnect);
        Send(SocketFrame.Close);
        frames.Finish();
        ending.CancelAfter(hasOpened ? ClosingPatience : TimeSpan.Zero);
    }

    async Task Run(Uri url, TimeSpan pingInterval, TimeSpan pingTimeout)
    {
        using var socket = await Open(url);
        hasOpened = true;
        unread.Enqueue(new SocketFrame(FrameKind.Open));

        var writing = FrameStream.UntilEnded(frames.Write(socket, ending.Token));
        var reading = FrameStream.UntilEnded(Read(socket));
        await Task.WhenAny(reading, FrameStream.UntilEnded(Heartbeat(pingInterval, pingTimeout)));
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

    async Task Read(WebSocket socket)
    {
        while (unread.Count < MaxUnread && await frames.Read(socket, ending.Token) is { } frame)
        {
            if (frame.Kind == FrameKind.Ping) Send(SocketFrame.Pong);
            else if (frame.Kind == FrameKind.Pong) Volatile.Read(ref pong)?.TrySetResult();
            else unread.Enqueue(frame);
        }
    }

    /// <summary>Ends when a ping goes unanswered.</summary>
    async Task Heartbeat(TimeSpan interval, TimeSpan timeout)
    {
        while (true)
        {
            var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            Volatile.Write(ref pong, answer);
            Send(SocketFrame.Ping);
            if (await Task.WhenAny(answer.Task, Task.Delay(timeout, ending.Token)) != answer.Task) return;
            await Task.Delay(interval, ending.Token);
        }
    }
}

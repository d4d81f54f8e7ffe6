using System.Net.WebSockets;

namespace Velkor.Server;

/// <summary>
/// A connection's frames on their way out. Any thread may send, and none waits for the peer: while nothing is queued, the
/// sender writes the frame to the socket itself, so that a position report goes out on the thread that read it without
/// waking another. Only while the socket is slow to take a frame are the next ones queued, for a writer that follows on.
/// </summary>
sealed class Outbox(WebSocket socket)
{
    // A racing game is sent about fifty frames a second: this is twenty seconds of them.
    const int MaxBacklog = 1024;

    readonly Lock gate = new();
    readonly Queue<byte[]> backlog = new();
    readonly TaskCompletionSource ended = new(TaskCreationOptions.RunContinuationsAsynchronously);

    // While a write is under way (or the closing frame), every frame waits its turn in the backlog.
    bool writing, finished;

    /// <summary>Ends once the closing frame has gone out after the others, or the socket has failed.</summary>
    public Task Ended => ended.Task;

    /// <summary>False when the outbox is finished, the socket has failed, or the peer has fallen too far behind in reading.</summary>
    public bool Send(byte[] frame)
    {
        lock (gate)
        {
            if (finished || backlog.Count >= MaxBacklog) return false;
            if (writing)
            {
                backlog.Enqueue(frame);
                return true;
            }
            try
            {
                // An uncancellable write takes the socket's quickest path; one that hangs is ended by aborting the socket.
                var write = socket.SendAsync(frame.AsMemory(), WebSocketMessageType.Text, true, CancellationToken.None);
                if (write.IsCompleted) write.GetAwaiter().GetResult();
                else
                {
                    writing = true;
                    _ = FollowOn(write);
                }
                return true;
            }
            catch (Exception end) when (FrameStream.IsEnd(end))
            {
                Break();
                return false;
            }
        }
    }

    /// <summary>Takes no more frames; those already sent still go out, and then the closing frame.</summary>
    public void Finish()
    {
        lock (gate)
        {
            if (finished) return;
            finished = true;
            if (writing) return;
            writing = true;
        }
        _ = FollowOn(ValueTask.CompletedTask);
    }

    // Writes what has queued behind a slow write, and the closing frame once the outbox is finished.
    async Task FollowOn(ValueTask pending)
    {
        try
        {
            await pending;
            while (true)
            {
                byte[]? next;
                lock (gate)
                {
                    if (!backlog.TryDequeue(out next) && !finished)
                    {
                        writing = false;
                        return;
                    }
                }
                if (next is null) break;
                await socket.SendAsync(next.AsMemory(), WebSocketMessageType.Text, true, CancellationToken.None);
            }
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
            ended.TrySetResult();
        }
        catch (Exception end)
        {
            // Whatever ends the writes, the connection waiting for them must not wait for ever.
            lock (gate) Break();
            if (!FrameStream.IsEnd(end)) throw;
        }
    }

    // Under the lock: the socket has failed, so nothing more is written.
    void Break()
    {
        (finished, writing) = (true, true);
        backlog.Clear();
        ended.TrySetResult();
    }
}

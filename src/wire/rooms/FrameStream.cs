using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Velkor.Wire;

/// <summary>Moves frames over a WebSocket. Any thread may send, and no sender ever waits for the peer.</summary>
public sealed class FrameStream
{
    const int MaxBacklog = 1024;

    readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(MaxBacklog);
    readonly byte[] buffer = new byte[SocketFrame.MaxBytes];

    /// <summary>False when the stream is finished, or the peer has fallen too far behind in reading.</summary>
    public bool Send(string frame) => Send(Encode(frame));

    /// <summary>Sends a frame from <see cref="Encode"/>, which many streams can share.</summary>
    public bool Send(byte[] encoded) => outbox.Writer.TryWrite(encoded);

    public static byte[] Encode(string frame) => Encoding.UTF8.GetBytes(frame);

    /// <summary>Takes no more frames; those already sent still go out.</summary>
    public void Finish() => outbox.Writer.TryComplete();

    /// <summary>Writes the frames in order until the stream is finished, then closes this side of the socket.</summary>
    public async Task Write(WebSocket socket, CancellationToken cancel)
    {
        await foreach (byte[] frame in outbox.Reader.ReadAllAsync(cancel))
            await socket.SendAsync(frame.AsMemory(), WebSocketMessageType.Text, endOfMessage: true, cancel);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cancel);
    }

    /// <summary>The next frame. A closed socket, a binary frame and an oversized one all read as the end: null.</summary>
    public async ValueTask<SocketFrame?> Read(WebSocket socket, CancellationToken cancel) =>
        await ReadUtf8(socket, cancel) is { } frame ? Decode(frame.Span) : null;

    /// <summary>As <see cref="Read"/>, the frame's UTF-8 as it came, good until the next read.</summary>
    public async ValueTask<ReadOnlyMemory<byte>?> ReadUtf8(WebSocket socket, CancellationToken cancel)
    {
        for (int length = 0; length < buffer.Length;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), cancel);
            if (part.MessageType != WebSocketMessageType.Text) break;
            length += part.Count;
            if (part.EndOfMessage) return buffer.AsMemory(0, length);
        }
        return null;
    }

    public static SocketFrame Decode(ReadOnlySpan<byte> frame) => SocketFrame.Parse(Encoding.UTF8.GetString(frame));

    /// <summary>Waits for one direction of a socket to end; a broken or cancelled connection is an end like any other.</summary>
    public static async Task UntilEnded(Task traffic)
    {
        try
        {
            await traffic;
        }
        catch (Exception end) when (IsEnd(end))
        {
        }
    }

    /// <summary>What a socket throws when its connection has broken or been cancelled, which is an end like any other.</summary>
    public static bool IsEnd(Exception thrown) =>
        thrown is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException;
}

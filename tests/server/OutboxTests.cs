using System.Net.WebSockets;
using System.Text;
using Velkor.Server;

namespace Velkor.Tests;

public sealed class OutboxTests
{
    /// <summary>A socket whose writes finish when the test says so, which records what it was given.</summary>
    sealed class SlowSocket : WebSocket
    {
        public readonly List<string> Written = [];
        public TaskCompletionSource Held { get; private set; } = new();
        public bool Holding { get; set; }

        public override Task SendAsync(ArraySegment<byte> data, WebSocketMessageType type, bool end, CancellationToken cancel)
        {
            lock (Written) Written.Add(Encoding.UTF8.GetString(data));
            return Holding ? Held.Task : Task.CompletedTask;
        }

        public override Task CloseOutputAsync(WebSocketCloseStatus status, string? reason, CancellationToken cancel)
        {
            lock (Written) Written.Add("closed");
            return Task.CompletedTask;
        }

        public void Release()
        {
            Holding = false;
            Held.SetResult();
            Held = new();
        }

        public override WebSocketCloseStatus? CloseStatus => null;
        public override string? CloseStatusDescription => null;
        public override WebSocketState State => WebSocketState.Open;
        public override string? SubProtocol => null;
        public override void Abort() { }
        public override Task CloseAsync(WebSocketCloseStatus status, string? reason, CancellationToken cancel) => Task.CompletedTask;
        public override void Dispose() { }

        public override Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancel) =>
            throw new NotSupportedException();
    }

    static byte[] Frame(int number) => Encoding.UTF8.GetBytes($"{number}");

    [Fact]
    public async Task Frames_sent_while_a_write_hangs_follow_it_in_order_then_the_close_and_a_peer_far_behind_is_refused()
    {
        var socket = new SlowSocket { Holding = true };
        var outbox = new Outbox(socket);
        Assert.True(outbox.Send(Frame(0)));

        // Several threads send at once behind the hanging write; each one's frames keep their order.
        await Task.WhenAll(Enumerable.Range(1, 4).Select(sender => Task.Run(() =>
        {
            for (int i = 0; i < 100; i++) Assert.True(outbox.Send(Frame(sender * 1000 + i)));
        })));
        Assert.Equal(["0"], socket.Written);
        for (int i = 400; i < 1024; i++) Assert.True(outbox.Send(Frame(9000)));
        Assert.False(outbox.Send(Frame(9001)));

        outbox.Finish();
        Assert.False(outbox.Send(Frame(9002)));
        socket.Release();
        await outbox.Ended.WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(1 + 1024 + 1, socket.Written.Count);
        Assert.Equal("closed", socket.Written[^1]);
        for (int sender = 1; sender <= 4; sender++)
        {
            string prefix = $"{sender}";
            int[] own = [.. socket.Written.Where(frame => frame.Length == 4 && frame.StartsWith(prefix)).Select(int.Parse)];
            Assert.Equal(Enumerable.Range(sender * 1000, 100), own);
        }
    }

    [Fact]
    public async Task A_socket_that_fails_ends_the_outbox_and_refuses_what_follows()
    {
        var socket = new SlowSocket { Holding = true };
        var outbox = new Outbox(socket);
        Assert.True(outbox.Send(Frame(0)));
        Assert.True(outbox.Send(Frame(1)));
        socket.Held.SetException(new WebSocketException("The peer has gone."));

        await outbox.Ended.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.False(outbox.Send(Frame(2)));
        Assert.Equal(["0"], socket.Written);
    }
}

namespace Velkor.Server;

/// <summary>
/// Every connection and room. One lock covers them all: nothing done under it waits for a peer, so the rules read as if there
/// were one thread. A malformed frame closes its connection; one that is merely late or not the sender's to send is ignored.
/// </summary>
sealed partial class RoomHub(ServerState state)
{
    public static readonly TimeSpan TimeToAuthenticate = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(60);
    static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(50);

    readonly Lock gate = new();
    readonly HashSet<Connection> connections = [];
    readonly List<Room> rooms = [];
    readonly long started = state.Options.Clock.GetTimestamp();

    public TimeSpan Now => state.Options.Clock.GetElapsedTime(started);

    public void Admit(Connection connection)
    {
        lock (gate)
        {
            connections.Add(connection);
            connection.Deadline = Now + TimeToAuthenticate;
            connection.Open(state.Options.PingInterval, LongestSilence);
        }
    }

    public void Dismiss(Connection connection) => Guarded(() =>
    {
        connection.Close();
        connections.Remove(connection);
        connection.Member?.Room.Remove(connection.Member);
    });

    static readonly byte[] PositionHead = SocketFrame.EventHead(RoomEvents.UpdatePosition);

    /// <summary>Handles a frame as it came off the socket. Only the connection's own reader calls this, one frame at a time.</summary>
    public void Receive(Connection connection, ReadOnlySpan<byte> frame)
    {
        // Position reports are most of the traffic, so each is read and written out again outside the lock, and straight
        // from its bytes when the game wrote it as games do.
        if (SocketFrame.ReadEvent<PlayerPos>(frame, PositionHead) is { } at) Relay(connection, Relayed(connection, at));
        else if (FrameStream.Decode(frame) is var decoded
            && decoded is { Kind: FrameKind.Event, Name: RoomEvents.UpdatePosition }
            && WireJson.Read<PlayerPos>(decoded.Data) is { } written) Relay(connection, Relayed(connection, written));
        else Guarded(() =>
        {
            if (!connection.IsClosed && !(connection.Hear() && Handle(connection, decoded))) Dismiss(connection);
        });
    }

    /// <summary>A position report as the sender's opponents receive it.</summary>
    public static byte[] Relayed(Connection sender, PlayerPos at) =>
        SocketFrame.EncodeEvent(PositionHead, new OpponentPos(sender.Id, at.p, at.l, at.s, at.m, at.a, at.c));

    /// <summary>
    /// Hands the report to the sender's opponents under their room's lock rather than the hub's, so that reports of other rooms
    /// never wait for it. One sender's reports still go out in the order they came.
    /// </summary>
    void Relay(Connection sender, byte[] relayed)
    {
        // Only the sender's own reader calls this, and only it counts the sender's frames and signs it in.
        if (sender.IsClosed) return;
        if (!sender.Hear() || sender.Account is null) Guarded(() => Dismiss(sender));
        else if (sender.Member is { } member)
        {
            var lagging = sender.Lagging;
            int count = member.Room.RelayPosition(member, relayed, lagging);
            for (int i = 0; i < count; i++) Guarded(lagging[i].Close);
        }
    }

    /// <summary>Keeps the deadlines until the server stops, and then closes every connection.</summary>
    public async Task KeepTime(CancellationToken stopping)
    {
        using var timer = new PeriodicTimer(Beat);
        using (stopping.Register(timer.Dispose))
            while (await timer.WaitForNextTickAsync(CancellationToken.None)) Guarded(KeepDeadlines);

        lock (gate)
            foreach (var connection in connections) connection.Close();
    }

    void KeepDeadlines()
    {
        var now = Now;
        foreach (var connection in connections)
            if (connection.IsClosed || now >= connection.Deadline || now - connection.LastHeard >= LongestSilence)
                Dismiss(connection);
            else connection.KeepBeating(now);
        foreach (var room in rooms) room.KeepDeadlines();
        rooms.RemoveAll(room => room.IsEmpty);
    }

    // A fault in one room (a full disk, say) must not stop the others.
    void Guarded(Action action)
    {
        try
        {
            lock (gate) action();
        }
        catch (Exception fault)
        {
            state.Options.Console.WriteLine($"A room failed: {fault}");
        }
    }
}

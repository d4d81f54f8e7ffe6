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
            connection.SendFrame(SocketFrame.Open(new Handshake(connection.Id)));
        }
    }

    public void Dismiss(Connection connection) => Guarded(() =>
    {
        connection.Close();
        connections.Remove(connection);
        connection.Member?.Room.Remove(connection.Member);
    });

    public void Receive(Connection connection, SocketFrame frame) => Guarded(() =>
    {
        if (!connection.IsClosed && !(connection.Hear() && Handle(connection, frame))) Dismiss(connection);
    });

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

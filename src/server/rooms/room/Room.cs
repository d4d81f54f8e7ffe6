namespace Velkor.Server;

/// <summary>A race room. The games run the countdowns; the room keeps the slots, starts the race and ranks it.</summary>
/// <param name="code">What friends type to join; null for a global room.</param>
sealed partial class Room(ServerState state, RoomHub hub, string? code, int size, int bet)
{
    enum Phase { Lobby, Locked, Loading, Racing, Over }

    readonly string id = Guid.NewGuid().ToString("N");
    readonly Member?[] slots = new Member?[size];
    readonly TrafficData traffic = TrafficSeed.Draw(Random.Shared);

    // Position reports are relayed under this lock rather than the hub's, so that a thread that the machine stops while it
    // relays holds up only its own room. Whatever decides whom they reach (the seats, and the race's start and end) changes
    // under both, before the events that the players must hear ahead of the next report.
    readonly Lock seating = new();
    RoomLocation location = DrawLocation(code is null ? Random.Shared.Next(RoomRules.RoadStarts.Length) : 0);
    Phase phase;
    Member? host;

    public string? Code => code;
    public bool IsPrivate => code is not null;
    public bool IsEmpty => !Members.Any();
    public bool IsFull => !slots.Contains(null);

    /// <summary>After a race, a private room reopens once everybody has come back from the result screen.</summary>
    public bool TakesPlayers => phase == Phase.Lobby && Members.All(member => member.State == LobbyStateCode.InLobby);

    IEnumerable<Member> Members => slots.OfType<Member>();

    public void Add(Connection connection, int cash)
    {
        int slot = Array.IndexOf(slots, null);
        var newcomer = new Member(connection, connection.Account!, connection.Player!, this, slot) { Cash = cash };
        if (code is not null)
        {
            host ??= newcomer;
            var details = new PrivateRoomDetails(code, size, bet, location.Location, location.RoadStart);
            connection.Send(RoomEvents.RoomDetails, details);
        }
        foreach (var member in Members) connection.Send(RoomEvents.Spawn, SpawnOf(member));

        lock (seating) connection.Member = slots[slot] = newcomer;
        SendToAll(RoomEvents.Spawn, SpawnOf(newcomer));
        if (tiles is not null) connection.Send(RoomEvents.UpdateTiles, tiles);
    }

    public void Remove(Member member)
    {
        lock (seating) member.Connection.Member = slots[member.Slot] = null;
        SendToAll(RoomEvents.Disconnected, new PlayerLeft(member.Id, member.Player.un));
        if (member == host)
        {
            host = Members.FirstOrDefault();
            if (host is not null) SendToAll(RoomEvents.HostChanged, new AboutPlayer(host.Id));
        }
        HoldPotFor(member);
        AdvanceRace();
    }

    Spawn SpawnOf(Member member)
    {
        var totals = TotalsOf(member);
        return new Spawn(member.Player)
        {
            Id = member.Id,
            Slot = member.Slot,
            Cash = member.Cash,
            Ready = member.Ready ? 1 : 0,
            Host = member == host ? 1 : 0,
            LobbyState = member.State,
            RacesPlayed = totals.Played,
            RacesWon = totals.Won,
            RoomSize = size,
            Location = location.Location,
            RoadStart = location.RoadStart,
            Lighting = location.Lighting,
            RoomId = id,
            Traffic = traffic,
        };
    }

    RaceTotals TotalsOf(Member member) => state.Accounts.WithId(member.Account.Id)!.Races;

    static RoomLocation DrawLocation(int location) =>
        new(location, Random.Shared.Next(RoomRules.RoadStarts[location]), Random.Shared.Next(RoomRules.Lightings));

    void SendToAll(string name, object? payload = null) => SendToOthers(null, name, payload);

    void SendToOthers(Member? sender, string name, object? payload) =>
        SendToOthers(sender, FrameStream.Encode(SocketFrame.Event(name, payload)));

    void SendToOthers(Member? sender, byte[] frame)
    {
        foreach (var member in slots)
            if (member is not null && member != sender) member.Connection.SendFrame(frame);
    }
}

using System.Net.WebSockets;

namespace Velkor.RelayBench;

/// <summary>A player without a game, who says and expects room events. The benchmark and the tests both play with it.</summary>
public sealed class ScriptedPlayer : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
    readonly FrameStream frames = new();

    public static Player AnyCar { get; } = new("VELKOR", "PLATE", 1, 1, coi: 2, ci: 3, wi: 4, li: -1, s: 6.5f, 1, 1, 1, ali: 5);

    public int Account { get; private set; }

    public string Id { get; private set; } = "";

    /// <summary>Opens a socket and says nothing.</summary>
    public static async Task<ScriptedPlayer> Connect(ApiClient api)
    {
        var player = new ScriptedPlayer();
        var config = await api.Post<MultiplayerConfigResponse>(Endpoints.MultiplayerConfig, new PlayerProgressToServerPost());
        await player.socket.ConnectAsync(new Uri(config.multiplayer_base_url), api.Http, CancellationToken.None);
        _ = FrameStream.UntilEnded(player.frames.Write(player.socket, CancellationToken.None));
        return player;
    }

    /// <summary>Signs in, connects and registers, ready to join a room.</summary>
    public static async Task<ScriptedPlayer> Arrive(ApiClient api, string name)
    {
        var player = await Connect(api);
        player.Account = await api.SignIn(name);
        player.Send(RoomEvents.SocketAuth, new SocketAuth(await api.SocketToken(player.Account), player.Account));
        player.Id = (await player.Expect<Registration>(RoomEvents.Register)).Id;
        player.Send(RoomEvents.PlayerInfo, AnyCar);
        return player;
    }

    public void SendFrame(string frame) => frames.Send(frame);

    /// <summary>Sends a frame from <see cref="FrameStream.Encode"/>, which many players can share.</summary>
    public void SendFrame(byte[] encoded) => frames.Send(encoded);

    public void Send(string name, object? payload = null) => SendFrame(SocketFrame.Event(name, payload));

    public void SendStates(params int[] codes)
    {
        foreach (int code in codes) Send(RoomEvents.ChangeLobbyState, new ChangeLobbyState(code));
    }

    /// <summary>Goes from a global room's lobby to the starting line.</summary>
    public void LineUp() => SendStates(LobbyStateCode.StartLocked, LobbyStateCode.LoadingRace, LobbyStateCode.ReachedRace);

    public void Finish(float time, float penalty = 0, int overtakes = 0)
    {
        SendStates(LobbyStateCode.Racing);
        Send(RoomEvents.RaceCompleted, new GameResult(time, 180, overtakes, penalty, YesNo.No, overtakes));
        SendStates(LobbyStateCode.Completed);
    }

    public void AskToJoin(string kind, int size = 0, string code = "") => Send(RoomEvents.JoinGame, new JoinGameDetails(
        kind, RoomRules.GlobalBet, size, RoomRules.MinPlayers, h: size > 0 ? 1 : 0, code, uc: 9000, Account, "", 0, 21, 1, 0, 0));

    /// <summary>Joins a room, or hosts one of the given size, and returns the player's own spawn.</summary>
    public async Task<Spawn> Join(string kind, int size = 0, string code = "")
    {
        AskToJoin(kind, size, code);
        return await OwnSpawn();
    }

    public async Task<Spawn> OwnSpawn()
    {
        while (true)
            if (await Expect<Spawn>(RoomEvents.Spawn) is var spawn && spawn.Id == Id) return spawn;
    }

    /// <summary>The next event, or null once the server has closed the connection.</summary>
    public async Task<SocketFrame?> Next()
    {
        while (await NextFrame() is { } frame)
            if (frame.Kind == FrameKind.Event) return frame;
        return null;
    }

    /// <summary>The next frame of any kind, or null once the server has closed the connection.</summary>
    public async Task<SocketFrame?> NextFrame()
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            return await frames.Read(socket, patience.Token);
        }
        catch (WebSocketException)
        {
            return null;
        }
    }

    static readonly byte[] PositionHead = SocketFrame.EventHead(RoomEvents.UpdatePosition);

    /// <summary>
    /// The next position report, read straight from its bytes as the server writes it, passing over every other frame: for
    /// the benchmark, whose players hear thousands a second.
    /// </summary>
    /// <param name="patience">Ends the wait, which throws, if the reports stop.</param>
    public async Task<OpponentPos> NextPosition(CancellationToken patience)
    {
        while (await frames.ReadUtf8(socket, patience) is { } frame)
            if (SocketFrame.ReadEvent<OpponentPos>(frame.Span, PositionHead) is { } report) return report;
        throw new IOException("The connection closed before the reports ended.");
    }

    /// <summary>Passes over other events until one of this name comes.</summary>
    public async Task<SocketFrame> Expect(string name)
    {
        while (await Next() is { } frame)
            if (frame.Name == name) return frame;
        throw new IOException($"The connection closed before \"{name}\" came.");
    }

    public async Task<T> Expect<T>(string name) where T : class =>
        WireJson.Read<T>((await Expect(name)).Data) ?? throw new InvalidDataException($"\"{name}\" is not a {typeof(T).Name}.");

    /// <summary>Waits until the server has handled all that was sent, and returns the events that came up to then.</summary>
    public async Task<List<SocketFrame>> CatchUp()
    {
        Send(RoomEvents.Ping);
        List<SocketFrame> heard = [];
        while ((await Next() ?? throw new IOException("The connection closed.")) is { Name: not RoomEvents.Pong } frame)
            heard.Add(frame);
        return heard;
    }

    public async Task ExpectToBeDropped()
    {
        while (await Next() is not null)
        {
        }
    }

    /// <summary>Vanishes without a goodbye, as a killed game does.</summary>
    public void Dispose()
    {
        frames.Finish();
        socket.Dispose();
    }
}

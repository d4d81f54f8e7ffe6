namespace Velkor.Game;

/// <summary>
/// The game's one client of its server: the live room, the requests around it, and the few screen objects that the whole game
/// shows while it waits for the server.
/// </summary>
public sealed partial class NetworkClient : Persistent<NetworkClient>
{
    public readonly SocketIOComponent socket = new();

    /// <summary>The parent of the room's cars, which it carries across scene loads.</summary>
    public Node networkContainer = null!;

    /// <summary>The game time of the last room action; the lobby's buttons ignore taps that follow it too closely.</summary>
    public float lobbyInteractedTime;

    public bool userInterestedInVoice;

    /// <summary>The base address of every request; empty without a server.</summary>
    public string multiplayerNodeURL => Device.Server.Url;

    public bool IsConnected => socket.IsConnected;

    static bool InRaceScene => State.currentScene == SceneName.AnyRace;

    protected override void Awake()
    {
        clientID = "";
        State.multiplayer_base_url = Device.Server.SocketUrl;
        socket.OnThisClientDisconnected += HandleLostConnection;
        SetUpEvents();
    }

    protected override void Update()
    {
        WatchConnection();
        if (!IsConnected) return;
        PingToTheServer();

        bool racing = State.gameStarted && !State.gameOver;
        if (State.userLastSelectedGameMode != GameModeIndex.Multiplayer || (InRaceScene && !racing)) return;
        if (InRaceScene) MoveOpponents();
        SendHorn();
    }
}

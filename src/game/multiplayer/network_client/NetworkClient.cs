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

    public bool IsConnected => socket.IsConnected;

    static bool IsRacing => State.InRace && State.gameStarted && !State.gameOver;

    protected override void Awake()
    {
        clientID = "";
        socket.OnThisClientDisconnected += HandleLostConnection;
        SetUpEvents();
        (ToastMessage.Required.blocker, ToastMessage.Required.bg_FadeOut_Image) = (blocker, blockerGlow);
    }

    protected override void Update()
    {
        WatchConnection();
        if (!IsConnected) return;
        PingToTheServer();

        if (State.userLastSelectedGameMode != GameModeIndex.Multiplayer || (State.InRace && !IsRacing)) return;
        if (State.InRace) MoveOpponents();
        SendHorn();
    }
}

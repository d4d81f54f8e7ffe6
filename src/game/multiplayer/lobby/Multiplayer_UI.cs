namespace Velkor.Game;

/// <summary>
/// The multiplayer lobby, laid over the garage: its floor with the choice of rooms, the rooms and the leaderboard.
/// </summary>
public sealed partial class Multiplayer_UI(Garage garage) : Singleton<Multiplayer_UI>
{
    const float RoomButtonSeconds = 1;

    internal Node global_Private_Selection_Group_GO = null!;
    internal MenuPopup noCashPopup = null!;
    internal Label noCash_Text = null!;
    internal readonly Node[] avatarHighlights = new Node[RoomRules.Avatars];

    /// <summary>Rests off screen; the garage slides it in and out.</summary>
    public Node multiplayer_Parent_Transform => Node;

    static Vivox_LoginManager Tokens => Vivox_LoginManager.Required;

    static bool HasAccount => (State.validated == 1 || State.isGuestUser == 1) && State.qxid != 0;

    static bool RoomActionIsFresh => Time.Now - Network.lobbyInteractedTime < RoomButtonSeconds;

    public void ClosePopups()
    {
        foreach (var popup in Node.AllBelow<MenuPopup>().Where(popup => popup.IsOpen)) popup.Close();
    }

    internal static void AvatarLogoButtonClicked(int avatar)
    {
        Saved.SetLogoIndex(State.avatarLogo_Index = avatar);
        HeaderPanelUI.Required.ShowProfile();
    }

    protected override void Start()
    {
        Subscribe();
        if (State.privateGameOverToGarage && State.inPrivateRoom) RestorePrivateRoom();
    }

    protected override void Update()
    {
        for (int avatar = 0; avatar < avatarHighlights.Length; avatar++)
            avatarHighlights[avatar].Active = avatar == State.avatarLogo_Index;
        ThisWeekTimer();
        if (sceneLoadOnce) return;
        if (State.inGlobalRoom) UpdateGlobalRoom();
        else if (State.inPrivateRoom) UpdatePrivateRoom();
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>Every step towards a room first makes sure that the server can be reached.</summary>
    void WhenOnline(Action step) => StartRoutine(CheckGoogleForMultiplayerInternetConnectivity(step));

    Routine CheckGoogleForMultiplayerInternetConnectivity(Action step)
    {
        Network.ShowBlocker("Loading please wait!");
        yield return Wait.For(Web.Probe());
        Network.HideBlocker();
        if (State.userOnline)
        {
            step();
            yield break;
        }
        Toast.Show("Please check your Internet connection");
        garage.LeaveRoom();
    }

    /// <summary>Fetches a token, whose arrival opens the socket.</summary>
    void Connect()
    {
        if (Network.IsConnected) return;
        Network.ShowBlocker(NetworkClient.PleaseWait);
        Tokens.tokenType = TokenTypes.Socket;
        StartRoutine(Tokens.GetVivoxAccessTokenFromRemoteServer());
    }

    static void AskToSignIn()
    {
        if (State.isGuestUser == 0 || State.qxid == 0) Network.StartRoutine(Network.MultiplayerFirstPingToTheServer());
        QXID_UI.Required.Open();
    }

    void TellOfMissingCash(string message)
    {
        noCash_Text.Text = message;
        noCashPopup.Open();
    }

    void Subscribe()
    {
        Tokens.OnSocketAuthTokenReceivedFromServer += Network.ConnectToTheServer;
        Tokens.OnSocketAuthTokenErrorFromServer += garage.LeaveRoom;
        Network.OnMultiplayerConfigDataReceived += HandleLockMultiplayerGlobalRace;
        Network.OnCanJoinInGlobalRoom += GlobalToJoinButtonAction;
        Network.OnVipStatusUpdated += ShowPlayers;
        Network.OnUpdateRaceDetails += ShowPlayers;
        Network.OnLocationUpdated += ChangeTheLocation;
        Network.OnTilesUpdated += ShowTiles;
        Network.OnJoinedPrivateRoomAsMember += BringInThePrivateRoom;
        Network.OnReceivedThePrivateRoomId += ShowPrivateRoom;
        Network.OnBetAmountChanged += ShowPrivateRoom;
        Network.OnHostChanged += ShowPrivateRoom;
        Network.OnNotValidRoomId += PrivateRoomIdIsWrong;
        Network.OnKickOut += OnKickOut;
        Network.OnCurrentLBDataLoaded += LoadCurrentToppersList;
        Network.OnPreviousLBDataLoaded += OnPreviousWeekWinnersLoaded;
        Network.OnLobbyPosterInfoReceived += AssignLobbyLeaderBoardToppers;
    }

    void Unsubscribe()
    {
        Tokens.OnSocketAuthTokenReceivedFromServer -= Network.ConnectToTheServer;
        Tokens.OnSocketAuthTokenErrorFromServer -= garage.LeaveRoom;
        Network.OnMultiplayerConfigDataReceived -= HandleLockMultiplayerGlobalRace;
        Network.OnCanJoinInGlobalRoom -= GlobalToJoinButtonAction;
        Network.OnVipStatusUpdated -= ShowPlayers;
        Network.OnUpdateRaceDetails -= ShowPlayers;
        Network.OnLocationUpdated -= ChangeTheLocation;
        Network.OnTilesUpdated -= ShowTiles;
        Network.OnJoinedPrivateRoomAsMember -= BringInThePrivateRoom;
        Network.OnReceivedThePrivateRoomId -= ShowPrivateRoom;
        Network.OnBetAmountChanged -= ShowPrivateRoom;
        Network.OnHostChanged -= ShowPrivateRoom;
        Network.OnNotValidRoomId -= PrivateRoomIdIsWrong;
        Network.OnKickOut -= OnKickOut;
        Network.OnCurrentLBDataLoaded -= LoadCurrentToppersList;
        Network.OnPreviousLBDataLoaded -= OnPreviousWeekWinnersLoaded;
        Network.OnLobbyPosterInfoReceived -= AssignLobbyLeaderBoardToppers;
    }
}

namespace Velkor.Game;

/// <summary>
/// The multiplayer lobby, laid over the garage: its floor with the choice of rooms, the rooms and the leaderboard.
/// </summary>
public sealed partial class Multiplayer_UI(Garage garage) : Singleton<Multiplayer_UI>
{
    const float RoomButtonSeconds = 1;

    internal Node global_Private_Selection_Group_GO = null!;

    /// <summary>The floor's cards hold the keyboard while the floor is the garage's screen.</summary>
    internal Modal floorKeys = null!;
    internal MenuPopup noCashPopup = null!;
    internal Label noCash_Text = null!;

    /// <summary>Rests off screen; the garage slides it in and out.</summary>
    public Node multiplayer_Parent_Transform => Node;

    static Vivox_LoginManager Tokens => Vivox_LoginManager.Required;

    static bool HasAccount => (State.validated == 1 || State.isGuestUser == 1) && State.qxid != 0;

    static bool RoomActionIsFresh => Time.Now - Network.lobbyInteractedTime < RoomButtonSeconds;

    public void ClosePopups()
    {
        foreach (var popup in Node.AllBelow<MenuPopup>().Where(popup => popup.IsOpen)) popup.Close();
    }

    // The account must hear of the choice, or its next check would bring the old avatar back.
    internal static void AvatarLogoButtonClicked()
    {
        if (State.qxid == 0) return;
        State.playerProfileUpdatedInHeaderPanel = true;
        Network.StartRoutine(Network.UserUniqueName());
    }

    protected override void Start()
    {
        Subscribe();
        if (State.privateGameOverToGarage && State.inPrivateRoom) RestorePrivateRoom();
    }

    protected override void Update()
    {
        ThisWeekTimer();
        if (sceneLoadOnce) return;
        if (State.inGlobalRoom) UpdateGlobalRoom();
        else if (State.inPrivateRoom) UpdatePrivateRoom();
    }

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

    // A closed server gives no tokens, and a player who has put off its notice must not be turned away without a word.
    void OnTokenRefused()
    {
        garage.LeaveRoom();
        garage.ServerMaintenanceandForceUpdateCheck();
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
        Tokens.OnSocketAuthTokenReceivedFromServer.Listen(this, Network.ConnectToTheServer);
        Tokens.OnSocketAuthTokenErrorFromServer.Listen(this, OnTokenRefused);
        Network.OnMultiplayerConfigDataReceived.Listen(this, HandleLockMultiplayerGlobalRace);
        Network.OnCanJoinInGlobalRoom.Listen(this, GlobalToJoinButtonAction);
        Network.OnVipStatusUpdated.Listen(this, ShowPlayers);
        Network.OnUpdateRaceDetails.Listen(this, ShowPlayers);
        Network.OnLocationUpdated.Listen(this, ChangeTheLocation);
        Network.OnTilesUpdated.Listen(this, ShowTiles);
        Network.OnJoinedPrivateRoomAsMember.Listen(this, BringInThePrivateRoom);
        Network.OnReceivedThePrivateRoomId.Listen(this, ShowPrivateRoom);
        Network.OnBetAmountChanged.Listen(this, ShowPrivateRoom);
        Network.OnHostChanged.Listen(this, ShowPrivateRoom);
        Network.OnNotValidRoomId.Listen(this, PrivateRoomIdIsWrong);
        Network.OnKickOut.Listen(this, OnKickOut);
        Network.OnCurrentLBDataLoaded.Listen(this, LoadCurrentToppersList);
        Network.OnPreviousLBDataLoaded.Listen(this, OnPreviousWeekWinnersLoaded);
        Network.OnLobbyPosterInfoReceived.Listen(this, AssignLobbyLeaderBoardToppers);
    }
}

/*
 * Leads the player from the private race button to a room. PrivateRaceButtonAction checks rules
 * and account and opens the popup, where TurnTo switches between the choice, code and player count
 * pages. Hosting and joining both end in AskForPrivateRoom, which sets the room flags in State and
 * then asks the network. If the room is refused, PrivateRoomIdIsWrong decides whether the popup
 * stays in use or the room is left.
 */
namespace Velkor.Game;

// The way into a private room: the popup on which the player hosts one, or types the code of a friend's.
public sealed partial class Multiplayer_UI
{
    internal RulesPopup privateRules = null!;
    internal MenuPopup joinHostPopup = null!;
    internal Node choicePage = null!, codePage = null!, playerCountPage = null!;
    internal TextField roomCode_Field = null!;
    internal Stepper playerCount = null!;

    /// <summary>Joins the room whose code was typed.</summary>
    internal void Private_CodeJoinButtonAction() => WhenOnline(() =>
    {
        State.roomCodeInPrivate = roomCode_Field.Text.Trim();
        AskForPrivateRoom(asHost: false);
    });

    /// <summary>Hosts a room of the chosen size.</summary>
    internal void Private_NumberOfPlayersHostButtonAction() => WhenOnline(() =>
    {
        State.roomCodeInPrivate = "";
        // The host is brought into the room right after asking, provided State still says private;
        // joining by code has no such step here.
        AskForPrivateRoom(asHost: true);
        if (State.inPrivateRoom) BringInThePrivateRoom();
    });

    internal void PrivateRaceButtonAction()
    {
        garage.backButtonInteractedFromMultiplayer = false;
        if (State.privateroomRaceRulesShowned == 0) ShowPrivateRules(then: PrivateRaceButtonAction);
        else if (!HasAccount) AskToSignIn();
        else if (!RoomActionIsFresh)
        {
            Network.lobbyInteractedTime = Time.Now;
            WhenOnline(ConnectToPrivateRoomIfInternetIsPresent);
        }
    }

    internal void PrivateRoomRulesButtonAction() => ShowPrivateRules(then: null);

    internal void PrivateRaceJoinButtonAction() => WhenOnline(() =>
    {
        TurnTo(codePage);
        if (State.roomCodeInPrivate != "") roomCode_Field.Text = State.roomCodeInPrivate;
        roomCode_Field.Focus();
    });

    internal void PrivateRaceHostButtonAction() => WhenOnline(() => TurnTo(playerCountPage));

    internal void JoinHostCloseButton() => joinHostPopup.Close();

    /// <summary>
    /// Replaces only the stored code; the label follows when ShowPrivateRoom next runs.
    /// </summary>
    internal static void UpdateThePrivateRoomCode(string code) => State.roomCodeInPrivate = code;

    internal void StepNumberOfPlayers(int step)
    {
        int most = State.maximumPlayersAllowedInMultiplayerPrivateRoom;
        // Math.Clamp throws if its limits cross, so the largest allowed room must not be smaller
        // than RoomRules.MinPlayers.
        int players = State.numberOfPlayers = Math.Clamp(State.numberOfPlayers + step, RoomRules.MinPlayers, most);
        playerCount.Value.Text = $"{players}";
        playerCount.Offer(less: players > RoomRules.MinPlayers, more: players < most);
    }

    void ShowPrivateRules(Action? then)
    {
        Saved.SetMultiplayerPrivateRules(State.privateroomRaceRulesShowned = 1);
        privateRules.Open(LobbyRules.Private, then);
    }

    void ConnectToPrivateRoomIfInternetIsPresent()
    {
        joinHostPopup.Open();
        // A step of zero leaves a valid number alone, but brings a stale one into range and fills
        // in the text and arrows.
        StepNumberOfPlayers(0);
        TurnTo(choicePage);
    }

    void TurnTo(Node page)
    {
        // The page's siblings are switched off, so the pages must share a parent that holds
        // nothing meant to stay visible.
        foreach (var each in page.Parent!.Children) each.Active = each == page;
        Connect();
    }

    static void AskForPrivateRoom(bool asHost)
    {
        (State.inGlobalRoom, State.inPrivateRoom, State.hoster) = (false, true, asHost);
        // A new room starts from the first bet in the bucket, which therefore must not be empty.
        SetBet(0);
        Network.AttemptToJoinGame();
    }

    // A member may try another code; anybody else whom the server turns away has nothing left to do in the room.
    void PrivateRoomIdIsWrong()
    {
        Network.HideBlocker();
        // With the popup still open the player has not entered the room, so clearing the flag is
        // enough for another attempt.
        if (joinHostPopup.IsOpen) State.inPrivateRoom = false;
        else garage.LeaveRoom();
    }
}

/*
 * Takes the player into the global room and runs it until the race starts. GlobalRaceButtonAction
 * checks rules, account, lock and cash, marks the room as global in State, and goes on to connect
 * or join. UpdateGlobalRoom then compares the player count with the last one handled, and either
 * waits or counts down. State.multiplayerGameTimerStarted is the turning point: once it is set,
 * the countdown no longer depends on the room being full.
 */
namespace Velkor.Game;

// The global room: strangers, a fixed bet, and a start as soon as the room is full or has waited long enough.
public sealed partial class Multiplayer_UI
{
    const int FewRacers = 100;
    const float RacersOnlineSeconds = 5;

    internal RulesPopup globalRules = null!;
    internal Node globalLock_GO = null!, leaderboardButtons_GO = null!, waitTimer_GO = null!;
    internal Label racersOnline_Text = null!, waitTimer_Text = null!;
    internal Slider waitTimer_Slider = null!;

    /// <summary>
    /// The count that the texts and the wait were last set for; a difference from State's count
    /// triggers Recount.
    /// </summary>
    int numberOfPlayersInGlobal;
    float globalRaceWaitTimerToPlayersJoin, playerOnlineTimeDelay;

    static bool CanPayGlobalBet => State.userCoins >= State.betAmountInGlobalRoom;

    public void GlobalRaceButtonAction()
    {
        // A rematch presses the button from behind the blocker, and may be turned away like any tap.
        Network.HideBlocker();
        garage.backButtonInteractedFromMultiplayer = false;
        if (State.globalroomRaceRulesShowned == 0) ShowGlobalRules(then: GlobalRaceButtonAction);
        else if (!HasAccount) AskToSignIn();
        else if (RoomActionIsFresh) return;
        else if (State.multiplayerGlobalRaceLocked) globalLock_GO.ShakePosition(new(5, 5, 0), 0.5f, vibrato: 15);
        else if (!CanPayGlobalBet) NoCashPopUpForGlobalAndPrivateRace();
        else
        {
            Network.lobbyInteractedTime = Time.Now;
            (State.inGlobalRoom, State.inPrivateRoom, State.backButtonShouldNotWork) = (true, false, true);
            WhenOnline(ConnectToGlobalRoomIfInternetIsPresent);
        }
    }

    public void HandleLockMultiplayerGlobalRace() =>
        (globalLock_GO.Active, leaderboardButtons_GO.Active) =
            (State.multiplayerGlobalRaceLocked, !State.multiplayerGlobalRaceLocked);

    internal void GlobalRoomRulesButtonAction() => ShowGlobalRules(then: null);

    void ShowGlobalRules(Action? then)
    {
        // The flag is set before the popup opens, so when the button action is run again as the
        // follow-up it gets past the rules check.
        Saved.SetMultiplayerGlobalRules(State.globalroomRaceRulesShowned = 1);
        globalRules.Open(LobbyRules.Global(State.maximumPlayersAllowedInMultiplayer), then);
    }

    void NoCashPopUpForGlobalAndPrivateRace() => TellOfMissingCash("You don't have sufficient cash!");

    void ConnectToGlobalRoomIfInternetIsPresent()
    {
        PrivateLobbyBackgroundAssetsHide();
        if (Network.IsConnected) GlobalToJoinButtonAction();
        else Connect();
    }

    void GlobalToJoinButtonAction()
    {
        // The cash is checked here as well as at the button. By now the lobby view has been
        // swapped for the terrace, so a player who can't pay has to be taken out through
        // LeaveRoom, not just told.
        if (!CanPayGlobalBet)
        {
            garage.LeaveRoom();
            NoCashPopUpForGlobalAndPrivateRace();
            return;
        }
        BringInRoom();
        Recount();
        Network.AttemptToJoinGame();
    }

    void UpdateGlobalRoom()
    {
        if (State.noOfPlayersJoinedInGlobal != numberOfPlayersInGlobal) Recount();
        if ((playerOnlineTimeDelay += Time.Delta) >= RacersOnlineSeconds) SetPlayersOnline();

        bool isFull = numberOfPlayersInGlobal == State.maxNumberOfPlayersInTheRoom;
        bool isSearching = State.canUseWaitTimerToPlayersJoin && !isFull && !State.multiplayerGameTimerStarted;
        // Where the room size equals the minimum, reaching the minimum also fills the room, so
        // there is no wait to show.
        waitTimer_GO.Active = isSearching && RoomSize > RoomRules.MinPlayers;
        if (isSearching) LookForCanStartTheRaceInGlobalRace();
        // State is read again instead of isSearching, because LookForCanStartTheRaceInGlobalRace
        // may have locked the start just above; the countdown then begins in this same frame.
        if (!isFull && !State.multiplayerGameTimerStarted)
        {
            WaitFor(WaitingForPlayers);
            return;
        }
        // A full room that loses a player before this point goes back to waiting with a fresh ten
        // seconds. From five seconds on the start is locked and the countdown runs through.
        if (matchStartSeconds <= LockedInSeconds && !State.multiplayerGameTimerStarted) LockTheStart();
        LockIn(State.multiplayerGameTimerStarted);
        CountDown();
    }

    void Recount()
    {
        numberOfPlayersInGlobal = State.noOfPlayersJoinedInGlobal;
        // Each change in the number of players starts the wait for more from zero.
        globalRaceWaitTimerToPlayersJoin = 0;
        int missing = State.maxNumberOfPlayersInTheRoom - numberOfPlayersInGlobal;
        waitTimer_Text.Text = numberOfPlayersInGlobal < RoomRules.MinPlayers
            ? "Searching players!"
            : $"Searching for {missing} more {(missing == 1 ? "player" : "players")}!";
        SetPlayersOnline();
    }

    void LookForCanStartTheRaceInGlobalRace()
    {
        waitTimer_Slider.Value = Maths.InverseLerp(0, State.globalRaceWaitTimerToPlayersJoin, globalRaceWaitTimerToPlayersJoin);
        // Below the minimum the wait stands still, since a race could not start when it ran out.
        if (numberOfPlayersInGlobal < RoomRules.MinPlayers) return;
        globalRaceWaitTimerToPlayersJoin += Time.Delta;
        if (globalRaceWaitTimerToPlayersJoin >= State.globalRaceWaitTimerToPlayersJoin) LockTheStart();
    }

    static void LockTheStart()
    {
        Network.ChangeLobbyState(LobbyStateCode.StartLocked);
        State.multiplayerGameTimerStarted = true;
    }

    void SetPlayersOnline()
    {
        playerOnlineTimeDelay = 0;
        int racers = State.totalNumberofRacersOnline;
        // The figure is varied at random: up to 100 racers it is drawn from around 100, above that
        // within a tenth either way, so 200 gives 180 to 220.
        racersOnline_Text.Text = racers <= FewRacers ? $"{Rng.Range(90, 110)}" : $"{Rng.Range(0.9f * racers, 1.1f * racers):F0}";
    }
}

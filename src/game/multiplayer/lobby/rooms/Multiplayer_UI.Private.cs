/*
 * Runs a private room from entry to countdown. BringInThePrivateRoom slides the room in and fills
 * it, and UpdatePrivateRoom then keeps it current from the arrays in State. ReadyButtonAction only
 * sends the player's wish to the network; the display follows once State.playersReadyInRoom
 * changes. The countdown runs while the room is complete and everyone is ready, and any break in
 * that resets it.
 */
namespace Velkor.Game;

// Inside a private room: the bet, being ready, and the return after a race.
public sealed partial class Multiplayer_UI
{
    const float readyButtonDelayTime = 1, ReadyHintDelay = 5;

    internal Label roomCode_Text = null!, maximumBet_Text = null!, ready_Text = null!;
    internal Button ready_Button = null!;
    internal Node readyHint_GO = null!;

    /// <summary>
    /// A copy of the ready flags last drawn, so the seats are redrawn only on a change. State's
    /// array must have this same length: a longer one makes CopyTo throw, and a shorter one would
    /// never compare equal.
    /// </summary>
    readonly int[] readyAsShown = new int[RoomRules.MaxPlayers];
    /// <summary>
    /// Starts at -1 so that the first maximum worked out, even zero, counts as a change and is
    /// written to the label.
    /// </summary>
    int maximumBetAmount = -1;
    /// <summary>
    /// Minus infinity lets the very first press through the delay check.
    /// </summary>
    float readyBtnInteractedTime = float.NegativeInfinity, privateRoomJoinedTimeCount;

    static bool IsReady => Network.IsOccupied(Network.OwnSlot) && State.playersReadyInRoom[Network.OwnSlot] == 1;

    /// <summary>
    /// The garage has come back from a race to the room, which stayed open meanwhile unless the connection broke.
    /// </summary>
    public void ReopenPrivateRoom()
    {
        Network.HideBlocker();
        if (State.inPrivateRoom) BringInThePrivateRoom();
    }

    internal static void ShareButtonAction()
    {
        Analytics.LogEvent("multiplayer", "room_code", "share");
        Device.Share.Share("Hi",
            $"I am playing VELKOR - Multiplayer mode. \nLet's play together, ROOM CODE - {State.roomCodeInPrivate}  \n\n"
            + $"For Android device : {WebAddresses.StorePage} \nFor iOS device : {WebAddresses.IosStorePage}");
    }

    internal void ReadyButtonAction()
    {
        if (Time.Now - readyBtnInteractedTime < readyButtonDelayTime || !Network.IsOccupied(Network.OwnSlot)) return;
        readyBtnInteractedTime = Time.Now;
        if (State.userCoins < State.betAmountInPrivateRoom)
            TellOfMissingCash("You don't have enough cash!");
        else if (State.hoster && maximumBetAmount < State.betAmountInPrivateRoom)
            TellOfMissingCash($"{Network.userNamesArray[PoorestSlot()]} don't have enough cash");
        else
            Network.PlayerReadyInPrivateRoom(IsReady ? 0 : 1);
    }

    void RestorePrivateRoom()
    {
        State.lobbyState = LobbyState.InLobby;
        Network.ChangeLobbyState(LobbyStateCode.InLobby);
        // StartRace took the bet out of the player's coins, so the amount the room last heard is
        // out of date.
        Network.UpdateCurrentUserCashWhenPrivateGameoverToGarage(State.userCoins);
        Network.GetRaceDetails();
        Network.ResetTheMatForOpponentsInGarage();
        AssignLobbyLeaderBoardToppers();
    }

    void BringInThePrivateRoom()
    {
        BringInRoom();
        ShowPrivateRoom();
    }

    void ShowPrivateRoom()
    {
        roomCode_Text.Text = State.roomCodeInPrivate;
        bet.Value.Text = $"{State.betAmountInPrivateRoom}";
        ChangeTheLocation();
        ShowPlayers();
    }

    void UpdatePrivateRoom()
    {
        if (!State.playersReadyInRoom.AsSpan().SequenceEqual(readyAsShown))
        {
            State.playersReadyInRoom.CopyTo(readyAsShown, 0);
            ShowPlayers();
        }
        ShowMaximumBet();
        // Comes before the two calls below, which read the countdown and the lock that it sets for
        // this frame.
        SlotsReadyForGameandCount();
        ShowReadyButton();
        LocationSelectionAndBetAmountOnlyForHoster();
    }

    /// <summary>
    /// A room of four waits with three joined, and waits again with four joined but three ready.
    /// Both cases put the countdown back to ten seconds, so a player who cancels in time stops the
    /// start.
    /// </summary>
    void SlotsReadyForGameandCount()
    {
        int joined = State.noOfPlayersJoinedInPrivate;
        if (joined < RoomRules.MinPlayers || joined != State.numberOfPlayers)
            WaitFor(WaitingForPlayers);
        else if (State.playersReadyInRoomCount != joined)
            WaitFor("Waiting for other players to be ready...");
        else
        {
            LockIn(matchStartSeconds <= LockedInSeconds);
            CountDown();
        }
    }

    void ShowReadyButton()
    {
        ready_Button.Pressable = !StartIsLockedIn;
        (ready_Text.Text, ready_Button.Image.Color) = IsReady ? ("CANCEL", Color.White) : ("READY", PlayerSlot.Green);
        // Adds up the time spent not ready; the hint appears after five seconds and goes when the
        // player is ready.
        privateRoomJoinedTimeCount = IsReady ? 0 : privateRoomJoinedTimeCount + Time.Delta;
        readyHint_GO.Active = privateRoomJoinedTimeCount >= ReadyHintDelay;
    }

    void ShowMaximumBet()
    {
        int highest = State.betAmountBucketInPrivateRoom[^1];
        // The poorest player's cash, capped by the highest bet on offer: 700 against 500 gives
        // 500, 200 gives 200. An empty room gets the highest bet.
        int most = PoorestSlot() is >= 0 and var slot ? Math.Min(State.playersHavingMaxCash[slot], highest) : highest;
        if (most != maximumBetAmount) maximumBet_Text.Text = $"Max bet amount {maximumBetAmount = most}";
    }

    /// <summary>Of the players who are here; -1 in an empty room.</summary>
    static int PoorestSlot()
    {
        int[] cash = State.playersHavingMaxCash;
        int poorest = -1;
        for (int slot = 0; slot < cash.Length; slot++)
            if (Network.IsOccupied(slot) && (poorest < 0 || cash[slot] < cash[poorest])) poorest = slot;
        return poorest;
    }
}

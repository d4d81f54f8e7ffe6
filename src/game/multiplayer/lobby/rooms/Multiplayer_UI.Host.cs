/*
 * Handles the host's controls in a private room: bet, location and removing a player. The steppers
 * change State first, then tell the network, then redraw. Removal takes two taps: SlotButtonAction
 * remembers the seat and puts the kick buttons on it, and KickOutButtonAction acts on that seat.
 * LocationSelectionAndBetAmountOnlyForHoster runs with each room update and decides which controls
 * can be used.
 */
namespace Velkor.Game;

// What only the host of a private room can do: set the bet and the location, and remove a player.
public sealed partial class Multiplayer_UI
{
    internal Stepper bet = null!, locationArrows = null!;
    internal Node kickGroup_GO = null!;

    int selectedSlot;

    internal void StepBet(int step)
    {
        int index = State.betAmountPrivateSelectedIndex + step;
        if (!RoomRules.IsIndex(index, State.betAmountBucketInPrivateRoom.Length)) return;
        SetBet(index);
        Network.BetAmountChangedInPrivateRoom(State.betAmountInPrivateRoom);
        ShowPrivateRoom();
    }

    internal void StepLocation(int step)
    {
        int location = State.multiplayerLocation =
            Math.Clamp(State.multiplayerLocation + step, 0, RoomRules.RoadStarts.Length - 1);
        // Drawn after the location is settled, because each location has its own limit, and sent
        // along with it so that the room shares one start.
        State.multiplayerRoadSetStartIndex = Rng.Range(0, RoomRules.RoadStarts[location]);
        Network.ChangeTheLocationinMultiplayerPrivateRace(location, State.multiplayerRoadSetStartIndex);
        ChangeTheLocation();
    }

    internal void SlotButtonAction(int slot)
    {
        if (!State.hoster || StartIsLockedIn || !Network.IsOccupied(slot) || slot == Network.OwnSlot) return;
        selectedSlot = slot;
        // One set of kick buttons serves all seats; it is moved into the tapped one.
        kickGroup_GO.SetParent(privateRoom.slots[slot].Node, keepWorldPose: false);
        kickGroup_GO.Stretch().Active = true;
    }

    internal void KickOutButtonAction()
    {
        KickCloseButtonAction();
        // Checked again because the countdown may have locked the start after the kick buttons
        // came up.
        if (!StartIsLockedIn) Network.KickOutPlayerFromTheLobby(Network.userIDsArray[selectedSlot]);
    }

    internal void KickCloseButtonAction() => kickGroup_GO.Active = false;

    /// <summary>
    /// Keeps index and amount in step; the index must already be valid.
    /// </summary>
    static void SetBet(int index) =>
        (State.betAmountPrivateSelectedIndex, State.betAmountInPrivateRoom) = (index, State.betAmountBucketInPrivateRoom[index]);

    void OnKickOut()
    {
        garage.LeaveRoom();

        // On top of the toasts that the closing connection is about to raise.
        After(0.1f, () => Toast.Show("You kicked out by the Hoster"));
    }

    void LocationSelectionAndBetAmountOnlyForHoster()
    {
        var (isHost, index, location) = (State.hoster, State.betAmountPrivateSelectedIndex, State.multiplayerLocation);
        bet.Offer(less: isHost && index > 0, more: isHost && index < State.betAmountBucketInPrivateRoom.Length - 1);
        // The exact comparison works because ResetCountdown assigns this very constant. Once the
        // countdown has moved, the bet is fixed, whereas the location stays open until the start
        // is locked in.
        bet.Less.Pressable = bet.More.Pressable = matchStartSeconds == CountdownSeconds;

        bool mayMove = isHost && !StartIsLockedIn;
        locationArrows.Offer(less: mayMove && location > 0, more: mayMove && location < RoomRules.RoadStarts.Length - 1);
        privateRoom.tilesSelectionButton_GO.Active = isHost;
    }
}

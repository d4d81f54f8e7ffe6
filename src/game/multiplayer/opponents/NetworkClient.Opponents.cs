/*
 * Creates, moves and ranks the cars of the room. Opponents are looked up by socket id, while the
 * running order is a pair of arrays indexed by place: careerRacePlayersRankIndex holds the slot
 * and multiplayerPlayersZPos its distance. On each racing tick MoveOpponents drives the cars,
 * copies their Z into the order, and sorts it every half second. The two arrays must be changed
 * together, or a distance ends up with the wrong slot.
 */
namespace Velkor.Game;

// The players' cars, and the running order.
public sealed partial class NetworkClient
{
    const float SortInterval = 0.5f;
    const float StartZ = -10;

    /// <summary>The lobby places, 1 to 4, that the opponents' cars have taken.</summary>
    public readonly List<int> otherPlayersPosInGarage = [];

    /// <summary>
    /// The player's own car is never in here, so lookups that may meet the own slot or id turn to
    /// CarController instead.
    /// </summary>
    readonly Dictionary<string, OpponentCar> opponents = [];
    float lastSortedTime;

    /// <summary>Lines the opponents up just behind the start.</summary>
    public void ResetThePositionIfTheOpponentPlayers()
    {
        foreach (var car in opponents.Values) car.Node.TeleportTo(car.Node.Position.WithZ(StartZ));
    }

    public void RotateTheOpponentsForGame()
    {
        foreach (var car in opponents.Values) car.Node.Turned(0, 0, 0);
    }

    /// <summary>After a race: parks the opponents in the lobby again, and forgets the running order.</summary>
    public void ResetTheMatForOpponentsInGarage()
    {
        foreach (var car in opponents.Values) car.Park();
        State.careerRacePlayersRankIndex = [.. Enumerable.Range(0, userIDsArray.Length)];
        Array.Clear(multiplayerPlayersZPos);
    }

    void CreateCar(Spawn spawn)
    {
        if (spawn.Id == clientID)
        {
            networkContainer.With(new Node($"Player ({spawn.Id})").With(new NetworkTransform()));
            return;
        }
        // Takes the lowest free place: with 1 and 3 taken, the next car gets 2. The search stops
        // at the last lobby position, which further cars then share; place 0 is not given out.
        int place = 1;
        while (otherPlayersPosInGarage.Contains(place) && place < State.opponentPlayersLobbyPosition.Length - 1) place++;
        otherPlayersPosInGarage.Add(place);
        opponents[spawn.Id] = OpponentCar.Spawn(spawn, place, networkContainer);
    }

    void RemoveCar(string id)
    {
        if (!opponents.Remove(id, out var car)) return;
        otherPlayersPosInGarage.Remove(car.Look.opponentPlayersLobbyPosition);
        car.Node.Destroy();
    }

    void ForgetCars()
    {
        opponents.Clear();
        otherPlayersPosInGarage.Clear();
    }

    void ReceivePosition(OpponentPos report) => opponents.GetValueOrDefault(report.Id)?.Receive(report);

    void SoundHorn(string id)
    {
        if (IsRacing && opponents.TryGetValue(id, out var car))
            (car.Look.playThisOpponentHorn, car.Look.lastHornPlayedTime) = (true, Time.Now);
    }

    void showEmojiIcon(string id, int emoji)
    {
        if (id == clientID) CarController.instance?.Node.TryGetBelow<EmojiMultiplayer>()?.ShowOverOwnRacingCar(emoji);
        else opponents.GetValueOrDefault(id)?.Emoji.EmojiUpdateForOpponentUser(emoji);
    }

    void MoveOpponents()
    {
        // Until the race scene is up, the state may still be that of a race that was abandoned.
        if (CarController.instance is null) return;
        foreach (var car in opponents.Values) car.Drive();
        // Runs after the cars have moved, so the order is sorted on this tick's positions.
        for (int place = 0; place < multiplayerPlayersZPos.Length; place++) UpdateThePreviewMap(place);
        if (Time.Now - lastSortedTime >= SortInterval) SortThePlayersPositions();
    }

    void UpdateThePreviewMap(int place)
    {
        int slot = State.careerRacePlayersRankIndex[place];
        // A slot without a car keeps its last distance. That is why the 0 set by DropFromRanking
        // lasts after the car is removed.
        var car = slot == OwnSlot ? CarController.instance?.Node : opponents.GetValueOrDefault(userIDsArray[slot])?.Node;
        if (car is null) return;
        multiplayerPlayersZPos[place] = car.Position.Z;
        GamePlayUI.instance?.PreviewMapAllignInMultiplayer(slot, car.Position.Z);
    }

    /// <summary>A player has left in mid-race. One who had not finished goes to the back.</summary>
    void DropFromRanking(int slot)
    {
        GamePlayUI.instance?.careerRacePreviewMapModePins_Recttransform[slot].Active = false;
        careerRaceModeGamePlay.instance?.HideSlot(slot);
        if (playerCompletedTheRaceArray[slot]) return;
        multiplayerPlayersZPos[Array.IndexOf(State.careerRacePlayersRankIndex, slot)] = 0;
        SortThePlayersPositions();
    }

    // Cars that are level keep their order.
    void SortThePlayersPositions()
    {
        lastSortedTime = Time.Now;
        var (fronts, slots) = (multiplayerPlayersZPos, State.careerRacePlayersRankIndex);
        bool playerPosInRankChanged = false;
        for (int next = 1; next < fronts.Length; next++)
        {
            // An insertion sort, furthest car first, that swaps both arrays in place. Distances
            // 50, 80, 60 for slots 0, 1, 2 become 80, 50, 60 and then 80, 60, 50, which leaves the
            // slots as 1, 2, 0.
            for (int place = next; place > 0 && fronts[place - 1] < fronts[place]; place--)
            {
                (fronts[place - 1], fronts[place]) = (fronts[place], fronts[place - 1]);
                (slots[place - 1], slots[place]) = (slots[place], slots[place - 1]);
                playerPosInRankChanged = true;
            }
        }
        if (!playerPosInRankChanged) return;

        State.playersRankUpdated = true;
        foreach (int slot in slots) careerRaceModeGamePlay.instance?.OpponentsSlotSwapForMultiplayer(slot);
    }
}

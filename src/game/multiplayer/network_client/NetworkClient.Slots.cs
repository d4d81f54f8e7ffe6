/*
 * Keeps the room as parallel arrays indexed by slot: ids, names, network status, lobby state and
 * finish flags, with matching entries in State. The first Spawn after ResetTheNetworkEssentials
 * sizes them; OnSpawn then fills a slot, enters the room if the spawn is the player's own, and
 * creates the car. OnPlayerLeft undoes this in order: ranking, car, toast, then VacateSlot. A
 * departure does not shift the other slots, so slot numbers hold as long as the room does.
 */
namespace Velkor.Game;

// Who is in which slot of the room.
public sealed partial class NetworkClient
{
    /// <summary>A slot's network status. A vacant slot has the same -1 as its lobby state.</summary>
    public const int Present = 1, Vacant = -1;

    const float DisconnectedToastDelay = 1;

    // More than any bet, so that a slot whose player has left does not hold the bet down.
    const int CashOfVacatedSlot = 50000;

    /// <summary>The player's own socket id.</summary>
    public static string clientID { get; private set; } = "";

    // By slot, as long as the room is large. They outlive the room, for the result screen.
    public string[] userIDsArray = [], userNamesArray = [];
    public int[] networkStatusCodeArray = [], userlobbyStatesArray = [];
    public bool[] playerCompletedTheRaceArray = [];

    /// <summary>By place in the running order.</summary>
    public float[] multiplayerPlayersZPos = [];

    /// <summary>The room's id, which is also its voice channel.</summary>
    public string lobbyId = "GeneralLobby";

    // The room's traffic seed.
    public int totalTrafficVehicles;
    public float densitySpacing;
    public int[] trafficVehicleOrder = [], trafficVehicleLaneNumber = [];
    public float[] trafficLaneMaxAccel = [], trafficVehicleMaxSpeedReachingDuration = [];

    bool networkEssentialsinitialized;

    /// <summary>The player's own slot, or -1.</summary>
    public int OwnSlot => SlotOf(clientID);

    /// <summary>The slot of a socket id, or -1.</summary>
    public int SlotOf(string id) => id == "" ? -1 : Array.IndexOf(userIDsArray, id);

    /// <summary>
    /// Drops only the flag: the arrays stay readable, IsOccupied answers false for every slot, and
    /// the next Spawn builds new arrays.
    /// </summary>
    public void ResetTheNetworkEssentials() => networkEssentialsinitialized = false;

    /// <summary>Whether a player is in that slot of the room that is open now.</summary>
    public bool IsOccupied(int slot) =>
        networkEssentialsinitialized && RoomRules.IsIndex(slot, userIDsArray.Length) && networkStatusCodeArray[slot] == Present;

    bool IsPresent(string id, out int slot) => IsOccupied(slot = SlotOf(id));

    void InitTheNetworkStatusEssentials(int size)
    {
        userIDsArray = [.. Enumerable.Repeat("", size)];
        // Each spread makes an array of its own. Assigning the same array would let a name written
        // to a slot overwrite the id there.
        userNamesArray = [.. userIDsArray];
        networkStatusCodeArray = [.. Enumerable.Repeat(Vacant, size)];
        userlobbyStatesArray = [.. networkStatusCodeArray];
        playerCompletedTheRaceArray = new bool[size];
        multiplayerPlayersZPos = new float[size];
        State.avatarLogoArray = new int[size];
        State.careerRacePlayersRankIndex = [.. Enumerable.Range(0, size)];
        networkEssentialsinitialized = true;
    }

    void OnSpawn(Spawn spawn)
    {
        if (!networkEssentialsinitialized)
        {
            // Only the first spawn sets the size of a private room; other rooms get State's
            // maximum. Later spawns have to fit the arrays made here.
            if (State.inPrivateRoom) State.numberOfPlayers = spawn.RoomSize;
            InitTheNetworkStatusEssentials(State.inPrivateRoom ? State.numberOfPlayers : State.maxNumberOfPlayersInTheRoom);
        }
        // The length is tested first, so a slot past the end is dropped before it serves as an
        // index. A repeated spawn for a filled slot is dropped too, which keeps the joined counts
        // and the cars from doubling.
        if (spawn.Slot >= userIDsArray.Length || networkStatusCodeArray[spawn.Slot] == Present) return;
        if (IsPresent(spawn.Id, out _)) return;

        bool own = spawn.Id == clientID;
        // Filling comes first because the toast reads the name back from the slot. The blocker
        // goes only after the room's data and the car have been set up.
        FillSlot(spawn);
        if (own) EnterRoom(spawn);
        CreateCar(spawn);
        Toast.Show($"{userNamesArray[spawn.Slot]} Spawned!");
        if (own) HideBlocker();
        if (own && State.inPrivateRoom && !State.hoster) OnJoinedPrivateRoomAsMember.Raise();
        OnVipStatusUpdated.Raise();
    }

    void FillSlot(Spawn spawn)
    {
        int slot = spawn.Slot;
        string name = RemoveQuotes(spawn.un);
        userIDsArray[slot] = spawn.Id;
        userNamesArray[slot] = name;
        networkStatusCodeArray[slot] = Present;
        userlobbyStatesArray[slot] = spawn.LobbyState;
        playerCompletedTheRaceArray[slot] = false;

        State.careerRacePlayersRankIndex = [.. Enumerable.Range(0, userIDsArray.Length)];
        State.avatarLogoArray[slot] = spawn.ali;
        State.noOfRacesPlayedInMultiplayer[slot] = spawn.RacesPlayed;
        State.noOfRacesWonInMultiplayer[slot] = spawn.RacesWon;
        State.multiplayerPlayersIsVip[slot] = spawn.vip == 1;
        State.multiplayerPlayersIsHost[slot] = spawn.Host == 1;
        State.environmentRandomType = spawn.Lighting;

        if (State.inGlobalRoom)
        {
            State.playerNameInGlobal[slot] = name;
            State.noOfPlayersJoinedInGlobal++;
        }
        else if (State.inPrivateRoom)
        {
            State.playerNameInPrivate[slot] = name;
            // An amount too large for an int becomes 2147483647; a plain cast could wrap it round
            // to a negative one.
            State.playersHavingMaxCash[slot] = int.CreateSaturating(spawn.Cash);
            State.noOfPlayersJoinedInPrivate++;
            SetReady(slot, spawn.Ready);
        }
    }

    void EnterRoom(Spawn own)
    {
        AttemptedToConnectToMultiplayerServerTime = null;
        if (State.inGlobalRoom)
        {
            (State.multiplayerLocation, State.multiplayerRoadSetStartIndex) = (own.Location, own.RoadStart);
            OnLocationUpdated.Raise();
        }
        (totalTrafficVehicles, trafficVehicleOrder, trafficVehicleLaneNumber,
            trafficLaneMaxAccel, trafficVehicleMaxSpeedReachingDuration, densitySpacing) = own.Traffic;
        lobbyId = own.RoomId;
        GetRaceDetails();
        Analytics.LogEvent("multiplayer", RoomKind, "joined");
    }

    void OnPlayerLeft(PlayerLeft left)
    {
        if (!IsPresent(left.Id, out int slot)) return;

        // Has to be read before VacateSlot, which overwrites the lobby state with -1.
        bool hadResult = userlobbyStatesArray[slot] == LobbyStateCode.ResultComputed;
        if (State.lobbyState == LobbyState.InGame && State.InRace && !hadResult) DropFromRanking(slot);
        RemoveCar(left.Id);
        // Silent only when a player leaves a global room with the result already computed; a
        // private room announces the departure either way.
        if (!(State.inGlobalRoom && hadResult)) StartRoutine(UserDisconnectedToast(RemoveQuotes(left.Name)));

        VacateSlot(slot);
        OnPlayerDisconnected.Raise();
        OnVipStatusUpdated.Raise();
    }

    // Once the start is locked in, the slot keeps its name and id for the result.
    void VacateSlot(int slot)
    {
        networkStatusCodeArray[slot] = userlobbyStatesArray[slot] = Vacant;
        State.multiplayerPlayersIsVip[slot] = State.multiplayerPlayersIsHost[slot] = false;
        SetReady(slot, 0);
        if (State.inPrivateRoom) State.noOfPlayersJoinedInPrivate = Math.Max(0, State.noOfPlayersJoinedInPrivate - 1);
        if (State.inGlobalRoom) State.noOfPlayersJoinedInGlobal = Math.Max(0, State.noOfPlayersJoinedInGlobal - 1);
        if (State.lobbyState != LobbyState.InLobby) return;

        playerCompletedTheRaceArray[slot] = false;
        if (!State.multiplayerGameTimerStarted) userIDsArray[slot] = userNamesArray[slot] = "";
        if (State.inPrivateRoom) State.playersHavingMaxCash[slot] = CashOfVacatedSlot;
    }

    Routine UserDisconnectedToast(string name)
    {
        // The name comes as an argument because the slot may be blank, or taken by someone else,
        // once the delay is over.
        yield return Wait.Seconds(DisconnectedToastDelay);
        Toast.Show($"{name} disconnected");
    }

    static void SetReady(int slot, int ready)
    {
        State.playersReadyInRoom[slot] = ready;
        // Recounted from the array, not adjusted, so setting the same slot twice does not count it
        // twice: 1, 0, 1 gives 2.
        State.playersReadyInRoomCount = State.playersReadyInRoom.Count(1);
    }

    static string RoomKind => State.inGlobalRoom ? RoomRules.Global : RoomRules.Private;

    /// <summary>
    /// Quotes become spaces, and only those at the ends are trimmed: "Ann" gives Ann, while A"B
    /// gives A B.
    /// </summary>
    static string RemoveQuotes(string text) => text.Replace('"', ' ').Trim();
}

namespace Velkor.Game;

// The multiplayer room, its race and the weekly leaderboard.
public sealed partial class GameManager
{
    public const int RoomSlots = RoomRules.MaxPlayers;
    public const string EmptySlotName = "-";

    /// <summary>The race time of a player who did not finish.</summary>
    public const float DidNotFinish = RoomRules.DidNotFinish;

    string? configuredSocketUrl;

    // Replaced by the server's multiplayer configuration; until then, the game's own server, which may still be starting
    // when the shared state is made. Times are in seconds.
    public string multiplayer_base_url
    {
        get => configuredSocketUrl ?? Device.Server.SocketUrl;
        set => configuredSocketUrl = value;
    }

    public float sendUpdatePositionDuration = 0.1f;
    public int maximumPlayersAllowedInMultiplayer = 5;
    public int maximumPlayersAllowedInMultiplayerPrivateRoom = 2;
    public float multiplayerTargetDistance = 3; // km
    public float globalRaceWaitTimerToPlayersJoin = 10;
    public bool canUseWaitTimerToPlayersJoin, multiplayerGlobalRaceLocked;
    public bool enableVoiceChat, enableVoiceChatInGlobal, enableVoiceChatInPrivate;

    // The connection.
    public float serverPingTime; // milliseconds
    public int totalNumberofRacersOnline;

    // The room.
    public bool inGlobalRoom, inPrivateRoom, hoster;
    public string lobbyState = ""; // "inLobby", "inGame" or "inGameOver"
    public string roomCodeInPrivate = "";
    public int maxNumberOfPlayersInTheRoom = 2;
    public int numberOfPlayers, noOfPlayersJoinedInGlobal, noOfPlayersJoinedInPrivate, playersReadyInRoomCount;
    public int multiplayerLocation, multiplayerRoadSetStartIndex;
    public bool multiplayerGameTimerStarted, canStartRace, letsGoCounterImageActive;
    public bool navigateFromDisconnectToGarage, globalGameOverToGarage, privateGameOverToGarage;
    public bool emojiOnSelection, emojiDisplayInGamePlayDelay;
    public int emojiTauntIndex;

    // Bets.
    public int betAmountInGlobalRoom = 2000;
    public readonly int[] betAmountBucketInPrivateRoom = [2000, 4000, 6000, 8000, 10000];
    public int betAmountPrivateSelectedIndex, betAmountInPrivateRoom;
    public bool userHasMultiplayerUnclaimedCash;
    public int unclaimedMultiplayerCash;

    // The players, by slot.
    public string[] playerNameInGlobal = Filled(RoomSlots, EmptySlotName);
    public string[] playerNameInPrivate = Filled(RoomSlots, EmptySlotName);
    public int[] avatarLogoArray = new int[RoomSlots];
    public int[] playersReadyInRoom = new int[RoomSlots];
    public bool[] multiplayerPlayersIsVip = new bool[RoomSlots];
    public bool[] multiplayerPlayersIsHost = new bool[RoomSlots];
    public int[] noOfRacesPlayedInMultiplayer = [14, 17, 20, 30, 60];
    public int[] noOfRacesWonInMultiplayer = [12, 11, 16, 23, 45];
    public int[] playersHavingMaxCash = [100000, 200580, 3004500, 4000000, 500000];

    // The lobby floor, by slot.
    public readonly Vector3[] opponentPlayersLobbyPosition =
        [new(0, 0, 0), new(-2.52f, 0.37f, 2.01f), new(2.84f, 0.37f, 2.7f), new(6.17f, 0.37f, 6.93f), new(-4.76f, 0.37f, 6.93f)];

    public readonly Vector3[] opponentPlayersLobbyRotation = Yaws(0, 180, 180, 180, 180);
    public int lastSelectedTiles;

    // The player's own race. Times are in seconds.
    public float multiplayerUserTime, multiplayerUserTotalTimePenalty;
    public float multiplayerUserTimePenaltyMaxCap = 5;
    public float multiplayerUserTimePenaltyMinCap = 0.5f;
    public bool multiplayerCleanDrive = true;
    public int pointsEarnedInMultiplayer;
    public float multiplayerCompletedRaceBestTime;
    public bool multiplayerCompletedTimeTrack, multiplayerNewBestTimeStampCanShow, multiplayerPreviousBestTimeStampCanShow;

    // Everyone's results.
    public int[] multiPlayerPlayersRankIndex = []; // the slot in each place
    public float[] multiplayer_playerCompletedRaceTime_Global = new float[RoomSlots];
    public float[] multiplayer_playerCompletedRaceTime_Private = new float[RoomSlots];
    public float[] multiplayer_playersHighSpeed_Global = new float[RoomSlots];
    public float[] multiplayer_playersHighSpeed_Private = new float[RoomSlots];
    public float[] multiplayer_playersPlayerTimePenalty = new float[RoomSlots];
    public int[] multiplayer_playersPoints_Global = new int[RoomSlots];
    public int playerRankIndexGlobal, playerRankIndexPrivate;

    // The player's record.
    public int noOfRacesPlayedInMultiplayerByThisUser, noOfRacesWonInMultiplayerByThisUser;

    // The leaderboard.
    public int multiplayerCurrentWeekId;
    public int multiplayerPreviousWeekId = -1; // -1 when there is none
    public float currentWeekEndingTime; // seconds from now
    public bool currentWeekLeaderBoardClicked, previousWeekLeaderBoardClicked;
    public bool leaderBoardDataExist, canShowPreviousWeekToppersListInLobby;

    // Rules and tips already shown.
    public int globalroomRaceRulesShowned, privateroomRaceRulesShowned, numberOfMultiplayerRacesPlayedForGameTips;

    public bool InRoom => inGlobalRoom || inPrivateRoom;

    static Vector3[] Yaws(params float[] degrees) => [.. degrees.Select(yaw => new Vector3(0, yaw, 0))];
}

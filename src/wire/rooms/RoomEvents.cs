namespace Velkor.Wire;

/// <summary>The names of the socket events, spelt as every build in the field spells them.</summary>
public static class RoomEvents
{
    // Getting in
    public const string SocketAuth = "socketauth";
    public const string Register = "register";
    public const string PlayerInfo = "getPlayerInfo";
    public const string WeekId = "getweekid";
    public const string RacersOnline = "racersOnline";
    public const string Ping = "ping";
    public const string Pong = "pong";
    public const string JoinGame = "joinGame";
    public const string RoomDetails = "getroomid";
    public const string InvalidRoomCode = "checkroomidisvalid";

    // The lobby
    public const string Spawn = "spawn";
    public const string Disconnected = "disconnected";
    public const string GetRaceDetails = "getRaceDetails";
    public const string UpdateRaceDetails = "updateRaceDetails";
    public const string UpdateCash = "UpdateUerCash";
    public const string BetChanged = "OnPrivateBetAmountChanged";
    public const string ChangeLocation = "ChangeLocation";
    public const string UpdateTiles = "UpdateTiles";
    public const string PlayerReady = "PlayerReady";
    public const string KickOut = "kickout";
    public const string HostChanged = "HostChanged";
    public const string EmojiTaunt = "EmojiTaunt";

    // The race
    public const string ChangeLobbyState = "ChangeLobbyState";
    public const string RacePlayed = "updateTotalRacesPlayed";
    public const string CanStartTheRace = "CanStartTheRace";
    public const string UpdatePosition = "updatePosition";
    public const string UpdateHorn = "UpdateHorn";
    public const string UpdateTrafficOrder = "UpdateTrafficOrder";
    public const string RaceCompleted = "RaceCompleted";
    public const string Result = "calculateTheResult";
}

/// <summary>How far a player has come on the way from the lobby to the result.</summary>
public static class LobbyStateCode
{
    public const int InLobby = 0;
    public const int LoadingRace = 1;
    public const int ReachedRace = 2;
    public const int Racing = 3;
    public const int Completed = 4;
    public const int ResultComputed = 5;

    /// <summary>A global room's start is locked in; despite its number, it comes before <see cref="LoadingRace"/>.</summary>
    public const int StartLocked = 6;

    public static bool IsKnown(int code) => code is >= InLobby and <= StartLocked;
}

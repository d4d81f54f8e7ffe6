namespace Velkor.Game;

// What the screens listen to.
public sealed partial class NetworkClient
{
    // The room.
    public readonly Signal OnCanJoinInGlobalRoom = new(), OnJoinedPrivateRoomAsMember = new();
    public readonly Signal OnReceivedThePrivateRoomId = new(), OnNotValidRoomId = new(), OnKickOut = new();
    public readonly Signal OnBetAmountChanged = new(), OnLocationUpdated = new(), OnTilesUpdated = new(), OnHostChanged = new();
    public readonly Signal OnPlayerDisconnected = new(), OnVipStatusUpdated = new(), OnUpdateRaceDetails = new();

    /// <summary>A race's result has come, and the results are to pay it at once.</summary>
    public readonly Signal OnRaceResult = new();

    // The connection.
    public readonly Signal OnInvalidTokenAccessFromServer = new();
    public readonly Signal OnUserDisconnectedInLobby = new(), OnUserDisconnectedInGame = new();
    public readonly Signal OnUserDisconnectedInGameOver = new();

    // The requests. Exactly one of the first two follows each request for the configuration.
    public readonly Signal OnMultiplayerConfigDataReceived = new(), OnErrorReceivingMultiplayerConfigData = new();
    public readonly Signal OnUserHasAccount = new(), OnUserHasUnclaimedCash = new(), OnCloseClaimCash = new();
    public readonly Signal OnCurrentLBDataLoaded = new(), OnPreviousLBDataLoaded = new(), OnLobbyPosterInfoReceived = new();
    public readonly Signal OnErrorFromServer = new(), OnForcedUpdate = new(), OnMaintenanceMode = new();
}

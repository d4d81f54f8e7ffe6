namespace Velkor.Game;

// What the screens listen to. The client outlives them, so they unsubscribe when they are destroyed.
public sealed partial class NetworkClient
{
    // The room.
    public event Action? OnCanJoinInGlobalRoom, OnJoinedPrivateRoomAsMember, OnReceivedThePrivateRoomId, OnNotValidRoomId;
    public event Action? OnBetAmountChanged, OnLocationUpdated, OnTilesUpdated, OnHostChanged, OnKickOut;
    public event Action? OnPlayerDisconnected, OnVipStatusUpdated, OnUpdateRaceDetails;

    // The connection.
    public event Action? OnInvalidTokenAccessFromServer;
    public event Action? OnUserDisconnectedInLobby, OnUserDisconnectedInGame, OnUserDisconnectedInGameOver;

    // The requests. Exactly one of the first two follows each request for the configuration.
    public event Action? OnMultiplayerConfigDataReceived, OnErrorReceivingMultiplayerConfigData;
    public event Action? OnUserHasAccount, OnUserHasUnclaimedCash, OnLobbyPosterInfoReceived, OnCloseClaimCash;
    public event Action? OnCurrentLBDataLoaded, OnPreviousLBDataLoaded;
    public event Action? OnErrorFromServer, OnForcedUpdate, OnMaintenanceMode;

    /// <summary>A listener's fault is logged, and stops neither the other listeners nor whoever raised the event.</summary>
    static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Log.Guard(listener);
    }
}

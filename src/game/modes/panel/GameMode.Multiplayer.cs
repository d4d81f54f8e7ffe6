namespace Velkor.Game;

// The multiplayer card is selected only once the server has been asked whether it is open.
public sealed partial class GameMode
{
    /// <summary>The awaited answer is to this panel's request, so the blocker is this panel's to take down.</summary>
    bool fromConfigData;

    public void MultiplayerButtonAction() => StartRoutine(CheckGoogleForInternetConnectivityForConfigData());

    // Offline the choice stays as it was: a saved Multiplayer still leads to the lobby, which asks again.
    Routine CheckGoogleForInternetConnectivityForConfigData() =>
        Network.GetMultiplayerConfigDataWhenOnline(online: () => fromConfigData = true);

    void SelectMultiplayer()
    {
        if (fromConfigData) Network.HideBlocker();
        fromConfigData = false;
        if (Garage.ServerIsClosed)
            garage.ServerMaintenanceandForceUpdateCheck();
        else
            Select(GameModeIndex.Multiplayer);
    }
}

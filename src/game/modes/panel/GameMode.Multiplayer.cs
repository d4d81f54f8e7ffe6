namespace Velkor.Game;

// The multiplayer card is selected only once the server has been asked whether it is open.
public sealed partial class GameMode
{
    /// <summary>The awaited answer is to this panel's request, so the blocker is this panel's to take down.</summary>
    bool fromConfigData;

    public void MultiplayerButtonAction() => StartRoutine(CheckGoogleForInternetConnectivityForConfigData());

    Routine CheckGoogleForInternetConnectivityForConfigData() =>
        Network.GetMultiplayerConfigDataWhenOnline(GiveUpSavedMultiplayer, online: () => fromConfigData = true);

    void SelectMultiplayer()
    {
        if (fromConfigData) Network.HideBlocker();
        fromConfigData = false;
        if (Garage.ServerIsClosed)
        {
            garage.ServerMaintenanceandForceUpdateCheck();
            GiveUpSavedMultiplayer();
        }
        else
        {
            Select(GameModeIndex.Multiplayer);
        }
    }

    // Or the mode would stay Multiplayer with no card selected, and lead to a race without a room.
    void GiveUpSavedMultiplayer()
    {
        if (State.isGameModeScreenActive && State.userLastSelectedGameMode == GameModeIndex.Multiplayer) CareerButtonAction();
    }
}

/*
 * Opens and closes three server popups that share one dimmer and the Input.IsModal flag. Requests
 * arrive from Network signals or public calls and go through Open, which queues them while a scene
 * loads; Update shows them afterwards. Buttons, dismissal and the end of the countdown lead to the
 * same closing methods, so each way out has the same side effects.
 */
namespace Velkor.Game;

/// <summary>Tells the player that the server is under maintenance, wants a newer game, or has failed.</summary>
public sealed class ServerTimeOutPopupControl : Singleton<ServerTimeOutPopupControl>
{
    /// <summary>
    /// Null until ServerStatusLayout.Build fills them, which has to happen before the first Update
    /// reads them.
    /// </summary>
    internal Node serverTimeOut_Transform = null!, forceUpdate_Transform = null!, serverErrorPopup = null!;
    internal Label serverTimeOut_Timer_Text = null!;
    internal Image bgBlocker_ServerTimeOut_Image = null!;

    /// <summary>Popups asked for behind the loading screen, where they could be neither read nor answered.</summary>
    readonly List<Node> waiting = [];

    /// <summary>
    /// Popups still in the waiting list do not count, since Open has not activated them.
    /// </summary>
    bool AnyIsOpen => serverTimeOut_Transform.Active || forceUpdate_Transform.Active || serverErrorPopup.Active;

    public void ServerMaintenance() => Open(serverTimeOut_Transform);

    /// <summary>Shows the popup of a forced update or of maintenance, if the server has announced one; true if it did.</summary>
    public bool ShowIfServerIsClosed()
    {
        // A forced update goes first: with both flags set, only its popup is asked for.
        if (State.forcedUpdate) ForceUpdatePopupOnScreen();
        else if (State.multiplayerMaintenance) ServerMaintenance();
        return Garage.ServerIsClosed;
    }

    public void ForceUpdatePopupOnScreen()
    {
        Open(forceUpdate_Transform);
        // Goes up even if Open merely queued the popup; ForceUpdatePopupMoveOutOfScreen takes it
        // down again.
        Network.ShowBlocker(NetworkClient.PleaseWait);
    }

    internal void ServerTimeOutPopupOKButtonAction()
    {
        Close(serverTimeOut_Transform);
        Network.HideBlocker();
        if (Garage.instance is { backClickCount: BackStep.Lobby } garage)
        {
            // Set before BackButton, so that the garage leaves the lobby with Endless already
            // selected.
            State.userLastSelectedGameMode = GameModeIndex.Endless;
            garage.BackButton();
        }
        if (QXID_UI.instance is { IsOpen: true } accountPanel) accountPanel.QXID_CloseButtonAction();
    }

    internal void ForceUpdateToPlayStore()
    {
        if (Garage.instance is { } garage)
        {
            // Makes BackButton act as it would from the lobby, whatever step the garage was at.
            garage.backClickCount = BackStep.Lobby;
            garage.BackButton();
        }
        Device.Links.Open(WebAddresses.StorePage);
        ForceUpdatePopupMoveOutOfScreen();
    }

    internal void ForceUpdatePopupMoveOutOfScreen()
    {
        Close(forceUpdate_Transform);
        Network.HideBlocker();
    }

    internal void ServerErrorPopup_Out() => Close(serverErrorPopup);

    protected override void Start()
    {
        Network.OnMaintenanceMode.Listen(this, ServerMaintenance);
        Network.OnForcedUpdate.Listen(this, ForceUpdatePopupOnScreen);
        Network.OnErrorFromServer.Listen(this, ServerErrorPopup_In);
    }

    protected override void OnDestroy()
    {
        // The flag outlives this component, so an open popup must release it here. With none open
        // it is left alone, as something else may hold it.
        if (AnyIsOpen) Input.IsModal = false;
    }

    protected override void Update()
    {
        if (waiting.Count > 0 && !LoadSceneController.IsLoading) OpenWaiting();
        if (Input.ModalWasDismissed) Dismiss();
        if (serverTimeOut_Transform.Active) CountDownMaintenance();
    }

    /// <summary>
    /// Closes one popup per dismissal: the error first, then the update, then maintenance.
    /// </summary>
    void Dismiss()
    {
        if (serverErrorPopup.Active) ServerErrorPopup_Out();
        else if (forceUpdate_Transform.Active) ForceUpdatePopupMoveOutOfScreen();
        else if (serverTimeOut_Transform.Active) ServerTimeOutPopupOKButtonAction();
    }

    void CountDownMaintenance()
    {
        State.maintanenceModeRemainingTime -= Time.Delta;
        if (State.maintanenceModeRemainingTime > 0)
        {
            int left = (int)State.maintanenceModeRemainingTime;
            // The fraction is dropped first: 3725.5 seconds become 3725, shown as 01H : 02M : 05S.
            serverTimeOut_Timer_Text.Write($"{left / 3600:00}H : {left / 60 % 60:00}M : {left % 60:00}S");
            return;
        }
        State.multiplayerMaintenance = false;
        serverTimeOut_Timer_Text.Text = "- : - : -";
        ServerTimeOutPopupOKButtonAction();
    }

    void ServerErrorPopup_In() => Open(serverErrorPopup);

    void Open(Node popup)
    {
        if (LoadSceneController.IsLoading)
        {
            if (!waiting.Contains(popup)) waiting.Add(popup);
            return;
        }
        popup.Active = Input.IsModal = true;
        bgBlocker_ServerTimeOut_Image.Dim();
    }

    void OpenWaiting()
    {
        // Update has just checked that loading is over. Otherwise Open would return without
        // showing anything, and Clear would lose the requests.
        foreach (var popup in waiting) Open(popup);
        waiting.Clear();
    }

    void Close(Node popup)
    {
        // Without this, a popup closed while still queued would appear after loading.
        waiting.Remove(popup);
        popup.Active = false;
        // Comes after the popup is deactivated, so AnyIsOpen speaks of the others: input stays
        // modal while another popup or the account panel is open.
        Input.IsModal = AnyIsOpen || QXID_UI.instance is { IsOpen: true };
        if (!AnyIsOpen) bgBlocker_ServerTimeOut_Image.Undim();
        if (State.InGarage) State.privateGameOverToGarage = false;
    }
}

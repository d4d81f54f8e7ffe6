namespace Velkor.Game;

// The requests around the rooms. Start them on the client, so that they end even if the screen that asked has gone.
public sealed partial class NetworkClient
{
    public const string CheckConnection = "Please check your network connection!";
    public const string ServerError = "Error from server please try later!";

    // The first ten and the player's own.
    const int LeaderboardRows = 11;

    public Root leaderBoardData = new();

    /// <summary>Toasts the usual text for a network or an HTTP error. False if the request met neither.</summary>
    public static bool ToastFailure(WebCall call, string networkError = CheckConnection, string httpError = ServerError)
    {
        if (call.Failed) Toast.Show(call.Outcome == WebOutcome.NetworkError ? networkError : httpError);
        return call.Failed;
    }

    /// <summary>
    /// Takes note of a forced update or of maintenance, and raises its event. True if there is either: the caller then stops
    /// and leaves the blocker to the popup.
    /// </summary>
    public bool AnnounceClosedServer(ServiceReply reply) => AnnounceClosedServer(reply, reply.maintenance == YesNo.Yes);

    /// <summary>
    /// Asks for the multiplayer configuration once the internet has answered, behind the blocker; without an answer the player
    /// is told so, and the blocker makes way for <paramref name="offline"/>. Unlike the requests, this wait belongs to the
    /// screen that starts it, and ends with it.
    /// </summary>
    /// <param name="online">Runs just before the request is sent.</param>
    public Routine GetMultiplayerConfigDataWhenOnline(Action? offline = null, Action? online = null, bool hidesExit = true)
    {
        ShowBlocker(LoadingStatus);
        if (hidesExit) exit_btn_GO.Active = false;
        yield return Wait.For(Web.Probe());
        if (State.userOnline)
        {
            online?.Invoke();
            StartRoutine(GetMultiplayerConfigData());
            yield break;
        }

        Toast.Show(CheckConnection);
        HideBlocker();
        offline?.Invoke();
    }

    public Routine GetMultiplayerConfigData()
    {
        var call = Web.Post<MultiplayerConfigResponse>(Endpoints.MultiplayerConfig, new PlayerProgressToServerPost());
        yield return call.Done;
        ToastFailure(call, httpError: "Connection error try again after sometime!");
        if (call.Reply is { Succeeded: true } config)
        {
            Apply(config);
            OnMultiplayerConfigDataReceived.Raise();
        }
        else OnErrorReceivingMultiplayerConfigData.Raise();
    }

    public Routine ClaimUnclaimedMultiplayerCash()
    {
        ShowBlocker(LoadingStatus);
        var call = Web.Post<ClaimUnclaimedCashResponse>(Endpoints.ClaimCash, new ClaimUnclaimedCashPost());
        yield return call.Done;
        ToastFailure(call);
        if (call.Reply is { Succeeded: true })
        {
            State.Earn(State.unclaimedMultiplayerCash, "unclaimed_cash");
            (State.userHasMultiplayerUnclaimedCash, State.unclaimedMultiplayerCash) = (false, 0);
        }
        else if (call.Reply is not null) OnErrorFromServer.Raise();
        OnCloseClaimCash.Raise();
        HideBlocker();
    }

    /// <summary>On success the blocker stays, for the panel that hears the event to hide.</summary>
    public Routine GetLeaderBoardData(int weekId, bool currentWeek)
    {
        ShowBlocker(LoadingStatus);
        var call = Web.Post<Root>(
            Endpoints.Leaderboard, new GetLeaderBoard { week_id = weekId, currentWeek = YesNo.Of(currentWeek) });
        yield return call.Done;
        if (call.Reply is not { } board)
        {
            if (!ToastFailure(call)) Toast.Show(ServerError);
            HideBlocker();
        }
        else if (!board.Succeeded)
        {
            HideBlocker();
            OnErrorFromServer.Raise();
        }
        else if (!AnnounceClosedServer(board)) Apply(board);
        State.currentWeekLeaderBoardClicked = State.previousWeekLeaderBoardClicked = false;
    }

    bool AnnounceClosedServer(ServiceReply reply, bool inMaintenance)
    {
        State.forcedUpdate = reply.forced_update == YesNo.Yes;
        if (State.forcedUpdate)
        {
            OnForcedUpdate.Raise();
            return true;
        }
        NoteMaintenance(reply, inMaintenance);
        if (inMaintenance) OnMaintenanceMode.Raise();
        return inMaintenance;
    }

    static void NoteMaintenance(ServiceReply reply, bool inMaintenance)
    {
        State.multiplayerMaintenance = inMaintenance;
        if (inMaintenance) State.maintanenceModeRemainingTime = Seconds(reply.maintenance_time);
    }

    static void Apply(MultiplayerConfigResponse config)
    {
        State.multiplayer_base_url = config.multiplayer_base_url;
        State.forcedUpdate = config.forced_update == YesNo.Yes;
        NoteMaintenance(config, config.maintenance == YesNo.Yes);
        State.enableVoiceChat = config.voiceChat == YesNo.Yes;
        State.enableVoiceChatInGlobal = config.voiceChatForGlobal == YesNo.Yes;
        State.enableVoiceChatInPrivate = config.voiceChatForPrivate == YesNo.Yes;
        State.multiplayerGlobalRaceLocked = config.canLockGlobal == YesNo.Yes;
        State.sendUpdatePositionDuration = Seconds(config.updPosDataDur, least: 0.03f, most: 1);
        State.maximumPlayersAllowedInMultiplayer = RoomSize(config.maxPlayersInGlobal);
        State.maximumPlayersAllowedInMultiplayerPrivateRoom = RoomSize(config.maxPlayersInPrivate);
        State.canUseWaitTimerToPlayersJoin = config.can_use_wait_timer == YesNo.Yes;
        if (State.canUseWaitTimerToPlayersJoin) State.globalRaceWaitTimerToPlayersJoin = Seconds(config.lobby_wait_time);
    }

    void Apply(Root board)
    {
        leaderBoardData = board;
        board.winners = Showable(board.winners);
        if (board.dataExist is YesNo.Yes or YesNo.No) State.leaderBoardDataExist = board.dataExist == YesNo.Yes;

        if (State.previousWeekLeaderBoardClicked) OnPreviousLBDataLoaded.Raise();
        else if (State.currentWeekLeaderBoardClicked)
        {
            State.multiplayerCurrentWeekId = board.week_id;
            State.currentWeekEndingTime = Seconds(board.week_ending_duration);
            OnCurrentLBDataLoaded.Raise();
        }
        else HideBlocker();
    }

    /// <summary>As many rows as the panels have, each with an avatar that exists.</summary>
    static List<Winner> Showable(List<Winner> winners)
    {
        List<Winner> rows = [.. winners.OfType<Winner>().Take(LeaderboardRows)];
        foreach (var row in rows.Where(row => !RoomRules.IsAvatar(row.avatar_index))) row.avatar_index = 0;
        return rows;
    }

    static int RoomSize(int players) => Math.Clamp(players, RoomRules.MinPlayers, RoomRules.MaxPlayers);

    static float Seconds(float value, float least = 0, float most = 1e8f) =>
        float.IsNaN(value) ? least : Math.Clamp(value, least, most);
}

namespace Velkor.Game;

// The account check, whose steps the sign-in at launch shares.
public sealed partial class NetworkClient
{
    /// <summary>The server's greeting for a player who has an account.</summary>
    public string msgString = "";

    public PWeekWin previousWeekToppers = new();

    public Routine MultiplayerFirstPingToTheServer()
    {
        ShowBlocker(LoadingStatus);
        var call = CheckAccount(gamerId: "");
        yield return call.Done;
        ToastFailure(call, networkError: "Please check your network connection & Try again.");

        switch (call.Reply)
        {
            case { Succeeded: true, pWeekWin: not null } reply:
                if (AnnounceClosedServer(reply, reply.maintenance != YesNo.No)) yield break;
                ApplyAccount(reply);
                ApplyLobbyNews(reply);
                KeepAccountId(reply.qx_id);
                State.userTypeForLogin = reply.usertype;
                break;
            case { Succeeded: false } refusal:
                ApplyRefusal(refusal);
                OnErrorFromServer.Raise();
                KeepAccountId(refusal.qx_id);
                State.userTypeForLogin = refusal.usertype;
                break;
        }
        HideBlocker();
    }

    public static WebCall<MultiplayerFirstPingResponse> CheckAccount(string gamerId) => Web.Post<MultiplayerFirstPingResponse>(
        Endpoints.CheckAccount,
        new MultiplayerFirstPingPost { validated = State.validated, guest = State.isGuestUser, gamer_id = gamerId });

    /// <summary>Takes the week, the race totals and, for a registered player, the profile.</summary>
    public void ApplyAccount(MultiplayerFirstPingResponse reply)
    {
        State.multiplayerCurrentWeekId = reply.week_id;
        if (reply.total_race_played != 0 && reply.total_race_won != 0)
        {
            State.noOfRacesPlayedInMultiplayerByThisUser = reply.total_race_played;
            State.noOfRacesWonInMultiplayerByThisUser = reply.total_race_won;
        }
        if (reply.usertype != MultiplayerFirstPingResponse.RegisteredUser) return;

        ApplyProfile(reply.displayname, reply.avatar_index, reply.gender);
        msgString = reply.msg;
        OnUserHasAccount.Raise();
    }

    /// <summary>Takes the unclaimed cash and last week's winners.</summary>
    public void ApplyLobbyNews(MultiplayerFirstPingResponse reply)
    {
        State.userHasMultiplayerUnclaimedCash = reply.unclaimed != YesNo.No;
        if (State.userHasMultiplayerUnclaimedCash)
        {
            State.unclaimedMultiplayerCash = Math.Max(0, reply.unclaimed_cash);
            OnUserHasUnclaimedCash.Raise();
        }
        previousWeekToppers = reply.pWeekWin ?? new();
        previousWeekToppers.winners = Showable(previousWeekToppers.winners);
        State.canShowPreviousWeekToppersListInLobby = previousWeekToppers.dataExist == YesNo.Yes;
        OnLobbyPosterInfoReceived.Raise();
    }

    public void ApplyRefusal(MultiplayerFirstPingResponse refusal)
    {
        State.canShowPreviousWeekToppersListInLobby = false;
        if (refusal.status == Status.Error) DropAccount();
        OnLobbyPosterInfoReceived.Raise();
    }

    /// <summary>Takes and saves those parts of a profile that make sense.</summary>
    public static void ApplyProfile(string name, int avatar, string gender)
    {
        if (name != "") Prefs.SetText("playerName", State.playerName = name);
        if (RoomRules.IsAvatar(avatar)) Saved.SetLogoIndex(State.avatarLogo_Index = avatar);
        if (gender is WireGender.Male or WireGender.Female)
            Saved.SetGender(State.genderButtonToggle = gender == WireGender.Male ? 0 : 1);
    }

    /// <summary>Saves the account id of a reply; 0 means that it gave none.</summary>
    public static void KeepAccountId(int id)
    {
        if (id == 0) return;

        // A sync index counts the versions of one account, and would pass for having seen another's.
        if (id != State.qxid) ForgetSyncIndex();
        Prefs.SetInt("QXID", State.qxid = id);
    }

    /// <summary>Forgets the account. The progress stays, and is uploaded to whichever account comes next.</summary>
    public static void DropAccount()
    {
        foreach (string key in (string[])["QXID", "VU", "GU"]) Prefs.Delete(key);
        State.qxid = State.validated = State.isGuestUser = 0;
        ForgetSyncIndex();
        State.SetPlayerHasUnSyncedProgress(1);
    }

    static void ForgetSyncIndex()
    {
        State.syncIndex = 0;
        Prefs.Delete("SYNCIN");
    }
}

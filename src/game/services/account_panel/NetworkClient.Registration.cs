/*
 * Holds the requests behind the account panel, as routines to be started with StartRoutine. Each
 * posts what State holds, waits for the call, reports a failure by toast and then branches on the
 * reply. Results go out as signals, which QXID_UI listens to in order to change blocks or close.
 * State is updated before a signal is raised, because the listeners read it. When no reply comes,
 * no result signal is raised and the panel stays where it is.
 */
namespace Velkor.Game;

// The account panel's requests. When the server is closed they leave the blocker up for its status popup to take down.
public sealed partial class NetworkClient
{
    public readonly Signal OnEmailVerified = new(), OnInvalidMailID = new(), OnCodeSent = new();
    public readonly Signal OnCodeVerifiedSuccessfully = new(), OnInvalidOTP = new();
    public readonly Signal OnUserUniqueNameSetted = new();

    /// <summary>The name, avatar, gender, address or kind of account is not what it was.</summary>
    public readonly Signal OnProfileChanged = new();

    /// <summary>
    /// Only 1 counts as female; any other value is sent as male.
    /// </summary>
    static string Gender => State.genderButtonToggle == 1 ? WireGender.Female : WireGender.Male;

    public static WebCall<SendEmailResponse> PostSignIn() => Web.Post<SendEmailResponse>(Endpoints.SignIn, new SendEmailPost
    {
        guest = State.isGuestUser,
        displayname = State.playerName,
        avatar_index = State.avatarLogo_Index,
        gender = Gender,
        validated = State.validated,
        gamer_id = State.gamerId,
    });

    public void AnnounceProfile() => OnProfileChanged.Raise();

    public void AnnounceSignIn()
    {
        // The panel reacts to OnEmailVerified first, so those who listen for the profile hear of
        // it after the panel has closed or moved on.
        OnEmailVerified.Raise();
        AnnounceProfile();
    }

    /// <summary>Signs in. A guest is done then; anybody else has been sent a code for their address.</summary>
    public Routine SendEmailForVerification(bool asGuest)
    {
        ShowBlocker(LoadingStatus);
        // The field's sample address and an empty one, which is what a guest has, are not saved.
        if (State.userMailAddress is not ("" or QXID_UI.SampleAddress))
            Saved.SetUserEmailAddress(State.userMailAddress);
        var call = PostSignIn();
        yield return call.Done;
        ToastFailure(call);
        if (call.Reply is { Succeeded: false } refusal)
        {
            // MailidMistmatch shows this text, so it has to be in place before the signal.
            State.mailidInDB = refusal.msg;
            OnInvalidMailID.Raise();
        }
        else if (call.Reply is { } reply)
        {
            if (AnnounceClosedServer(reply))
                yield break;
            KeepAccountId(reply.qx_id);
            // Progress that the server lacks is uploaded before the sign-in is announced, and only
            // once there is an account id other than 0.
            if (State.qxid != 0 && State.playerHasUnSyncedGameProgress)
                yield return Wait.For(SavePlayerGameProgressToServer());
            if (asGuest)
                AnnounceSignIn();
            else
                OnCodeSent.Raise();
        }
        HideBlocker();
    }

    public Routine VerifyOTP()
    {
        ShowBlocker(LoadingStatus);
        // The code comes from State.otpToVerify, which UpdateOTP rewrites as the field changes.
        var call = Web.Post<SendEmailResponse>(Endpoints.VerifyCode, new VerifyOTPPost { otp = State.otpToVerify });
        yield return call.Done;
        ToastFailure(call);
        if (call.Reply is { Succeeded: false })
        {
            OnInvalidOTP.Raise();
        }
        else if (call.Reply is { } reply)
        {
            if (AnnounceClosedServer(reply))
                yield break;
            KeepAccountId(reply.qx_id);
            PlayGamesScript.SetValidatedUser();
            // An account with no name gets the default one, which QXID_UI counts as no name and
            // can therefore ask for. Otherwise the account's profile replaces the one on this
            // device.
            if (reply.displayname == "")
                State.playerName = GameManager.DefaultName;
            else
                ApplyProfile(reply.displayname, reply.avatar_index, reply.gender);
            // Progress is settled before the success signal: if the account has some on the
            // server, UploadOrRestore runs first and is handed Settle; if not, Settle is called
            // directly.
            if (reply.has_progress == YesNo.Yes)
                yield return Wait.For(UploadOrRestore(Settle));
            else
                Settle(wasRestored: false);
            OnCodeVerifiedSuccessfully.Raise();
            AnnounceProfile();
        }
        HideBlocker();

        void Settle(bool wasRestored)
        {
            if (wasRestored)
            {
                // Restored progress came from the server, so it is not marked as unsynced. The
                // landing scene is loaded again instead.
                PlayGamesScript.LoadLandingScene();
                return;
            }

            // The address may have led to another account, which has yet to get this device's progress.
            State.SetPlayerHasUnSyncedProgress(1);
            State.SyncSoon();
        }
    }

    /// <summary>Sends the name, avatar and gender. The header's edits go without the blocker and the status popups.</summary>
    public Routine UserUniqueName()
    {
        // The flag is good for one request. It is read and cleared before the wait, so an edit
        // made while this call runs can set it again for its own.
        bool isQuiet = State.playerProfileUpdatedInHeaderPanel;
        State.playerProfileUpdatedInHeaderPanel = false;
        if (!isQuiet)
            ShowBlocker("Loading please wait!");
        var call = Web.Post<SendEmailResponse>(Endpoints.UpdateProfile, new UserUniqueNamePost
        {
            displayname = State.playerName,
            avatar_index = State.avatarLogo_Index,
            gender = Gender,
            sync_index = State.syncIndex,
        });
        yield return call.Done;
        ToastFailure(call);
        if (call.Reply is { Succeeded: true } reply)
        {
            if (isQuiet)
            {
                // A quiet request records the server's state without opening a popup, and does not
                // raise OnUserUniqueNameSetted, so the panel does not change blocks.
                State.forcedUpdate = reply.forced_update == YesNo.Yes;
                NoteMaintenance(reply, reply.maintenance == YesNo.Yes);
            }
            else if (AnnounceClosedServer(reply))
            {
                yield break;
            }
            else
            {
                OnUserUniqueNameSetted.Raise();
            }
            Prefs.SetText("playerName", State.playerName);
            AnnounceProfile();
        }
        if (!isQuiet)
            HideBlocker();
    }
}

/*
 * Carries the sign-in chain through its server calls. FindAccount leads to CheckforQXID, which
 * looks up the account and passes on to CheckForGoogleSignIn; SyncGameProgress serves a device
 * that already has an account, and turns to CheckforQXID if the server answers with an error.
 * Failed calls finish in End with a notice. Completed ones finish in Finish, which is also handed
 * to NetworkClient as the callback that tells whether a copy was restored.
 */
namespace Velkor.Game;

// The chain's talk with the game server.
public sealed partial class PlayGamesScript
{
    /// <summary>A restore replaces what the player has, so it happens only while they are waiting for one.</summary>
    internal static bool PlayerIsWaiting => SplashWait.IsShowing || QXID_UI.instance is { IsOpen: true };

    Routine FindAccount()
    {
        yield return Wait.For(Web.Probe());
        if (State.userOnline)
            yield return Wait.For(CheckforQXID());
        else
            End(SignInNotice.NoInternet);
    }

    Routine CheckforQXID()
    {
        // Later requests send State.gamerId, so it is taken from the saved key before the first of
        // them.
        State.gamerId = Prefs.GetText(PlayerKey);
        var call = NetworkClient.CheckAccount(State.gamerId);
        yield return call.Done;
        if (call.Reply is not { Succeeded: true } reply)
        {
            // A refusal carries a reply to act on, while a dead connection gives null. Both then
            // end with the same notice.
            if (call.Reply is { } refusal)
                Network.ApplyRefusal(refusal);
            End(SignInNotice.NoInternet);
            yield break;
        }

        State.userTypeForLogin = reply.usertype;
        // Applied before the maintenance test, so the news is taken even when the chain stops
        // there, with the account left untouched.
        Network.ApplyLobbyNews(reply);
        if (reply.maintenance != YesNo.No)
            yield break;

        State.multiplayerMaintenance = false;
        Network.ApplyAccount(reply);
        bool isRegistered = reply.usertype == MultiplayerFirstPingResponse.RegisteredUser;
        if (isRegistered)
        {
            Prefs.SetInt("VU", 1);
            NetworkClient.KeepAccountId(reply.qx_id);
        }
        // Both conditions must hold before a server copy is considered: a registered player
        // without stored progress goes straight to Finish.
        yield return Wait.For(CheckForGoogleSignIn(isExistingUser: isRegistered && reply.has_progress == YesNo.Yes));
    }

    Routine CheckForGoogleSignIn(bool isExistingUser)
    {
        Saved.SetUserEmailAddress(State.userMailAddress = "");
        var call = NetworkClient.PostSignIn();
        yield return call.Done;
        if (call.Reply is not { Succeeded: true } reply)
        {
            End(SignInNotice.NoInternet);
            yield break;
        }
        if (Network.AnnounceClosedServer(reply))
            yield break;

        NetworkClient.KeepAccountId(reply.qx_id);
        SetValidatedUser();
        // UploadOrRestore sends waiting local progress first, then reports to Finish whether it
        // took the server's copy.
        if (isExistingUser)
            yield return Wait.For(Network.UploadOrRestore(Finish));
        else
            Finish(wasRestored: false);
    }

    Routine SyncGameProgress()
    {
        var call = NetworkClient.CheckProgress();
        yield return call.Done;
        // Only an explicit error status drops the account. A missing reply fails this pattern and
        // ends below, so a lost connection cannot cost the player their account.
        if (call.Reply is { status: Status.Error })
        {
            // The server has lost the account. A new one takes the progress.
            NetworkClient.DropAccount();
            yield return Wait.For(CheckforQXID());
            yield break;
        }
        if (call.Reply is not { Succeeded: true } reply)
        {
            End(SignInNotice.NoInternet);
            yield break;
        }

        // Kept in both places because the next progress check or upload sends State.syncIndex.
        Prefs.SetInt("SYNCIN", State.syncIndex = reply.sync_index);
        NetworkClient.ApplyProfile(reply.displayname, reply.avatar_index, reply.gender);
        SetValidatedUser();
        // Being told to load is not yet a restore: Restore declines if unsynced local distance is
        // ahead of the copy, and Finish then gets false.
        if (reply.load_progress == 1)
            yield return Wait.For(Network.LoadPlayerProgressFromServer(Finish));
        else
            Finish(wasRestored: false);
    }

    void Finish(bool wasRestored)
    {
        State.SyncSoon();
        // A restore leads to the landing scene even from the open QXID_UI. Without one, a player
        // already past the splash stays where they are and only gets the announcement.
        if (wasRestored || SplashWait.IsShowing)
            LoadLandingScene();
        else
            Network.AnnounceSignIn();
    }

    internal static void LoadLandingScene()
    {
        State.popUp = false;
        LoadSceneController.GoToLanding();
    }
}

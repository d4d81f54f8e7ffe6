namespace Velkor.Game;

// The server's copy of the player's progress.
public sealed partial class NetworkClient
{
    const string InstallationBonusKey = "InstallationBonus_Included", StoreIdKey = "STOREID";

    bool isUploading;

    static string StoreId
    {
        get
        {
            if (!Guid.TryParse(Prefs.GetText(StoreIdKey), out var id))
                Prefs.SetText(StoreIdKey, $"{id = Guid.NewGuid()}");
            return $"{id}";
        }
    }

    public static WebCall<SyncIndexResponse> CheckProgress() => Web.Post<SyncIndexResponse>(
        Endpoints.CheckProgress,
        new SyncIndexPost { gamer_id = State.gamerId, sync_index = State.syncIndex, store_id = StoreId });

    public Routine SavePlayerGameProgressToServer()
    {
        // One at a time, or an older snapshot could arrive after a newer one.
        if (isUploading)
            yield return Wait.Until(() => !isUploading);
        isUploading = true;
        try
        {
            int revision = State.ProgressRevision;
            var call = Web.Post<ClaimUnclaimedCashResponse>(Endpoints.PutProgress, new PlayerProgressToServerPost
            {
                player_progress_data = WireJson.Write(JSONConstants.Capture()),
                installationBonus = Prefs.GetInt(InstallationBonusKey),
                sync_index = State.syncIndex,
                store_id = StoreId,
            });
            yield return call.Done;
            if (!call.Failed)
                Prefs.Delete(InstallationBonusKey);
            if (call.Reply is { Succeeded: true } && revision == State.ProgressRevision)
                State.SetPlayerHasUnSyncedProgress(0);
        }
        finally
        {
            isUploading = false;
        }
    }

    /// <summary>Takes the server's copy, if it is sound and the player still waits for it, and tells whether it did.</summary>
    public Routine LoadPlayerProgressFromServer(Action<bool> ended)
    {
        var call = Web.Post<PlayerProgressFromServer>(Endpoints.GetProgress, new PlayerProgressToServerPost());
        yield return call.Done;
        ended(PlayGamesScript.PlayerIsWaiting && call.Reply is { Succeeded: true } reply && Restore(reply));
    }

    /// <summary>After signing in to an account that may have a copy: whichever side is ahead wins.</summary>
    public Routine UploadOrRestore(Action<bool> ended)
    {
        if (State.ProgressAwaitsUpload)
            yield return Wait.For(SavePlayerGameProgressToServer());

        // Whether or not that arrived, the copy is taken only if it holds something that this device has never seen.
        var check = CheckProgress();
        yield return check.Done;
        if (check.Reply is { Succeeded: true, load_progress: 1 })
            yield return Wait.For(LoadPlayerProgressFromServer(ended));
        else
            ended(false);
    }

    static bool Restore(PlayerProgressFromServer reply)
    {
        var slot = PlayGamesScript.Required;
        slot.constantJSONObject = WireJson.Read<JSONConstants>(reply.player_progress_data);
        if (State.playerHasUnSyncedGameProgress && slot.constantJSONObject?.KilometresDriven() < State.totalDistanceTravelled)
        {
            Toast.Show("You are further on than the server's copy, so your progress stays.");
            return false;
        }

        if (!slot.LoadGameDataToConstantsAndPlayerPrefs())
            return false;
        Prefs.SetInt("SYNCIN", reply.sync_index);
        PlayGamesScript.DisableOnboarding();
        Saved.CheckAndLoadPlayerPrefs();
        return true;
    }
}

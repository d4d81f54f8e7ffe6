/*
 * Keeps one account's progress in step between devices by version numbers. Check tells a device
 * which version it holds and whether it should load the stored copy, Download hands that copy out,
 * and Upload offers a new one for storing. Check and Upload name the device by the same Holder
 * key, so a change to that key must reach both.
 */
using System.Text.Json;

namespace Velkor.Server;

/// <summary>The progress copy. The server never looks inside a snapshot.</summary>
sealed class ProgressApi(ServerState state)
{
    readonly Snapshots snapshots = state.Snapshots;

    public Reply Check(SyncIndexPost request)
    {
        // An unknown account is answered before any version is looked up.
        if (state.Accounts.WithId(request.qx_id) is not { } account)
            return new SyncIndexResponse { status = Status.Error, message = "Unknown account" };

        string holder = Holder(request.device_id, request.store_id);
        return new SyncIndexResponse
        {
            status = Status.Success,
            sync_index = snapshots.VersionHeld(account.Id, holder, request.sync_index),
            load_progress = snapshots.IsBehind(account.Id, holder, request.sync_index) ? 1 : 0,
            displayname = account.Profile.Name,
            avatar_index = account.Profile.Avatar,
            gender = account.Profile.Gender,
        };
    }

    /// <summary>
    /// Only the account id is used, so the answer is the same whichever device asks. An account
    /// with nothing stored gets the error status.
    /// </summary>
    public Reply Download(PlayerProgressToServerPost request) => snapshots.Of(request.qx_id) is { } snapshot
        ? new PlayerProgressFromServer
        {
            status = Status.Success,
            player_progress_data = WireJson.Parse(snapshot.Json),
            sync_index = snapshot.Version,
        }
        : new PlayerProgressFromServer { status = Status.Error };

    public Reply Upload(PlayerProgressToServerPost request)
    {
        string holder = Holder(request.device_id, request.store_id);
        // TryStore comes last in the chain, so nothing is stored unless the checks before it pass.
        // The joined holder has to fit the limit of 128 as well: a device id of 100 characters
        // with a store id of 40 is refused. The device is checked by itself too, since a store id
        // alone would make a holder of valid length.
        bool stored = FormFields.IsIdentifier(request.device_id) && FormFields.IsIdentifier(holder)
            && IsSnapshot(request.player_progress_data)
            && state.Accounts.WithId(request.qx_id) is not null
            && snapshots.TryStore(request.qx_id, holder, request.sync_index, request.player_progress_data);
        // A malformed request, an unknown account and a refused store all give the same error
        // status.
        return new ClaimUnclaimedCashResponse { status = stored ? Status.Success : Status.Error };
    }

    // A device whose store was lost or handed over counts as a new one, or its fresh start would overwrite the copy.
    static string Holder(string device, string store) => device + store;

    // A snapshot is a flat record.
    static bool IsSnapshot(string json) =>
        WireJson.Parse(json) is { ValueKind: JsonValueKind.Object } record && record.GetPropertyCount() > 0
        && record.EnumerateObject().All(field => field.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number);
}

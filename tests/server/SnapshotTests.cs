/*
 * Checks which device may replace the progress snapshot that the server keeps for an account. Each
 * test signs in first and leaves the id in a field that the helpers put into their requests. Check
 * asks whether a device must load (load_progress 1) or is up to date (0), Upload tells whether a
 * snapshot was accepted, and Download fetches the stored one with its sync index.
 */
using Velkor.Wire;

namespace Velkor.Tests;

public sealed class SnapshotTests : ServerTest
{
    int account;

    [Fact]
    public async Task A_device_is_never_rolled_back_to_its_own_uploads()
    {
        account = await Api.SignIn("ada");
        // Nothing has been uploaded yet, so there is nothing to download.
        Assert.False((await Download()).Succeeded);

        // The game learns its sync index only at launch, so all of these go up with the same one.
        foreach (int cash in (int[])[10, 20, 30]) Assert.True(await Upload("desk", syncIndex: 0, Cash(cash)));
        // The restart makes the checks below depend on what the server saved, not on what it held
        // in memory.
        Server.Restart();

        Assert.Equal(0, (await Check("desk", syncIndex: 0)).load_progress);
        Assert.Equal(Cash(30), (await Download()).player_progress_data?.GetRawText());
        Assert.Equal("Y", (await CheckAccount(gamerId: "ada")).has_progress);
    }

    [Fact]
    public async Task A_device_that_is_behind_cannot_upload_until_it_has_restored()
    {
        account = await Api.SignIn("ada");
        await Upload("desk", 0, Cash(500));

        // Neither being told to load nor being sent the snapshot proves that it was applied.
        var check = await Check("laptop", syncIndex: 0);
        var download = await Download();
        Assert.Equal(1, check.load_progress);
        // The index from the check is not enough: the upload is refused and the laptop is still
        // told to load. Only the index that came with the download is accepted below.
        Assert.False(await Upload("laptop", check.sync_index, Cash(0)));
        Assert.Equal(1, (await Check("laptop", check.sync_index)).load_progress);

        Assert.True(await Upload("laptop", download.sync_index, Cash(500)));
        // The laptop sent back the same 500 that was stored, so the desk is still up to date at
        // index 0. The 900 that follows is new progress: the desk must now load, and its own 510
        // is refused.
        Assert.Equal(0, (await Check("desk", 0)).load_progress);
        Assert.True(await Upload("laptop", download.sync_index, Cash(900)));
        Assert.Equal(1, (await Check("desk", 0)).load_progress);
        Assert.False(await Upload("desk", 0, Cash(510)));
        Assert.Equal(Cash(900), (await Download()).player_progress_data?.GetRawText());
    }

    [Fact]
    public async Task Only_a_whole_snapshot_replaces_the_stored_one()
    {
        account = await Api.SignIn("ada");
        await Upload("desk", 0, Cash(500));

        // The desk is up to date here, so only the content can be the reason for refusal: empty
        // text, an object without fields, an array, JSON that is cut off, and an object where a
        // number belongs.
        foreach (string broken in (string[])["", "{}", "[1]", "{\"userCash\":5", "{\"userCash\":{}}"])
            Assert.False(await Upload("desk", 0, broken));
        Assert.Equal(Cash(500), (await Download()).player_progress_data?.GetRawText());
    }

    /// <summary>
    /// Tests compare this with the raw text of the download, so spacing counts: Cash(30) is
    /// {"userCash":30}.
    /// </summary>
    static string Cash(int cash) => $"{{\"userCash\":{cash}}}";

    Task<SyncIndexResponse> Check(string device, int syncIndex) => Api.Post<SyncIndexResponse>(
        Endpoints.CheckProgress, new SyncIndexPost { qx_id = account, device_id = device, sync_index = syncIndex });

    /// <summary>
    /// It asks as the laptop even where only the desk has uploaded, so the snapshot is shown to
    /// belong to the account and not to the device.
    /// </summary>
    Task<PlayerProgressFromServer> Download() => Api.Post<PlayerProgressFromServer>(
        Endpoints.GetProgress, new PlayerProgressToServerPost { qx_id = account, device_id = "laptop" });

    async Task<bool> Upload(string device, int syncIndex, string snapshot)
    {
        var upload = new PlayerProgressToServerPost { qx_id = account, device_id = device, sync_index = syncIndex };
        upload.player_progress_data = snapshot;
        return (await Api.Post<ClaimUnclaimedCashResponse>(Endpoints.PutProgress, upload)).Succeeded;
    }
}

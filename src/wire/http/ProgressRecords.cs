using System.Text.Json;

namespace Velkor.Wire;

/// <summary>Uploads or asks for the progress snapshot; left empty, it asks for the multiplayer switches.</summary>
public sealed class PlayerProgressToServerPost : CommonRequest
{
    /// <summary>The snapshot as JSON text.</summary>
    public string player_progress_data = "";
    public int installationBonus;
    public int sync_index;

    /// <inheritdoc cref="SyncIndexPost.store_id"/>
    public string store_id = "";
}

public sealed class PlayerProgressFromServer : Reply
{
    public JsonElement? player_progress_data;

    /// <summary>
    /// The snapshot's version. A device stores it as its sync index together with the restored progress, and stays behind
    /// (told to load, its uploads refused) until it does: a download that was cut off or not applied must not count.
    /// </summary>
    public int sync_index;
}

public sealed class SyncIndexPost : DeviceRequest
{
    public string gamer_id = "";
    public int sync_index;

    /// <summary>Made anew with each store. A device's id outlives its store, but what the old store held does not.</summary>
    public string store_id = "";
}

public sealed class SyncIndexResponse : Reply
{
    public string message = "";

    /// <summary>The version that this device holds.</summary>
    public int sync_index;

    /// <summary>1 when the device is behind and should restore the server's copy.</summary>
    public int load_progress;
    public string displayname = "";
    public int avatar_index;
    public string gender = "";
}

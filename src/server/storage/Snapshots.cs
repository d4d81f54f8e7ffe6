namespace Velkor.Server;

sealed record Snapshot(int Version, string Json);

/// <summary>
/// Each account's progress, and which version of it each device holds. A device holds a version when it uploaded it, or when
/// it says so with its sync index after restoring it. Being sent a version proves nothing: the download may have been cut off.
/// </summary>
sealed class Snapshots(Database database)
{
    public Snapshot? Of(int account) => database.Query(
        $"SELECT version, json FROM snapshots WHERE account = {account}",
        row => new Snapshot(row.GetInt32(0), row.GetString(1))).FirstOrDefault();

    /// <summary>0 while the account has no snapshot.</summary>
    public int Version(int account) => database.Number($"SELECT version FROM snapshots WHERE account = {account}");

    public int VersionHeld(int account, string device, int syncIndex) => Math.Max(
        database.Number($"SELECT version FROM devices WHERE account = {account} AND device = {device}"),
        Math.Min(syncIndex, Version(account)));

    public bool IsBehind(int account, string device, int syncIndex) => VersionHeld(account, device, syncIndex) < Version(account);

    /// <summary>Refuses a device that is behind: it would overwrite progress that it has never seen.</summary>
    public bool TryStore(int account, string device, int syncIndex, string json) => database.Atomically(() =>
    {
        if (IsBehind(account, device, syncIndex)) return false;

        // The game uploads far more often than it changes, and a new version sends every other device to restore.
        int version = Of(account) is { } stored ? stored.Version + (stored.Json == json ? 0 : 1) : 1;
        database.Execute($"INSERT OR REPLACE INTO snapshots VALUES ({account}, {version}, {json})");
        database.Execute($"INSERT OR REPLACE INTO devices VALUES ({account}, {device}, {version})");
        return true;
    });
}

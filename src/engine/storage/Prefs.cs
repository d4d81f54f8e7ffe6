namespace Velkor.Engine;

/// <summary>
/// The preference store: int, float and text values under case-sensitive keys, for the game's thread only. Reads and writes
/// go to memory, and all the writes of one tick reach the disk together or not at all. Until <see cref="Open"/> is called
/// there is no disk. A key read as another kind than it was written gives the fallback.
/// </summary>
public static class Prefs
{
    static readonly Dictionary<string, PrefValue> values = [];
    static readonly Dictionary<string, PrefValue?> uncommitted = [];
    static PrefFile? file;
    static PrefWriter? writer;
    static bool failureReported, restoreUntold;

    /// <summary>Raised on the game's thread, once per run, when the disk refuses a write. It keeps being retried.</summary>
    public static event Action? WriteFailed;

    /// <summary>
    /// Raised on the game's thread, once, when the store that was opened had been damaged and its last good backup was
    /// loaded in its place. It waits for a first listener.
    /// </summary>
    public static event Action? RestoredFromBackup;

    /// <summary>Every key that has a value.</summary>
    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>The value under a key, whatever its kind; null when absent.</summary>
    public static PrefValue? Find(string key) => values.TryGetValue(key, out var value) ? value : null;

    /// <summary>The int under a key; null when absent or of another kind.</summary>
    public static int? FindInt(string key) => Find(key) is { Kind: PrefKind.Int } value ? value.Int : null;

    /// <summary>The float under a key; null when absent or of another kind.</summary>
    public static float? FindFloat(string key) => Find(key) is { Kind: PrefKind.Float } value ? value.Float : null;

    /// <summary>The text under a key; null when absent or of another kind.</summary>
    public static string? FindText(string key) => Find(key) is { Kind: PrefKind.Text } value ? value.Text : null;

    /// <summary>The int under a key, or the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => FindInt(key) ?? fallback;

    /// <summary>The float under a key, or the fallback.</summary>
    public static float GetFloat(string key, float fallback = 0) => FindFloat(key) ?? fallback;

    /// <summary>The text under a key, or the fallback.</summary>
    public static string GetText(string key, string fallback = "") => FindText(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new(PrefKind.Int, Int: value));

    public static void SetFloat(string key, float value) => Set(key, new(PrefKind.Float, Float: value));

    public static void SetText(string key, string value) => Set(key, new(PrefKind.Text, Text: value));

    /// <summary>Writes a value in memory; it reaches the disk with the rest of this tick's writes.</summary>
    public static void Set(string key, PrefValue value)
    {
        if (Find(key) == value) return;
        values[key] = value;
        uncommitted[key] = value;
    }

    /// <summary>Removes a key; the removal reaches the disk with the rest of this tick's writes.</summary>
    public static void Delete(string key)
    {
        if (values.Remove(key)) uncommitted[key] = null;
    }

    /// <summary>Removes every key; the removal reaches the disk with the rest of this tick's writes.</summary>
    public static void DeleteAll()
    {
        foreach (var key in values.Keys) uncommitted[key] = null;
        values.Clear();
    }

    /// <summary>Loads the store of a data folder in place of what is in memory, and saves there from now on.</summary>
    /// <exception cref="PrefsException">The folder cannot be written, or another running copy is using it.</exception>
    public static void Open(string dataFolder)
    {
        Close();
        file = PrefFile.Open(dataFolder, values);
        writer = new PrefWriter(file);
        restoreUntold = file.RestoredFromBackup;
    }

    /// <summary>Ends every tick: hands the new writes to the disk as one transaction, without waiting.</summary>
    public static void Commit()
    {
        if (uncommitted.Count > 0) writer?.Enqueue(uncommitted);
        uncommitted.Clear();
        if (restoreUntold && RestoredFromBackup is not null)
        {
            restoreUntold = false;
            RestoredFromBackup.Raise();
        }
        if (failureReported || writer is not { HasFailed: true }) return;
        failureReported = true;
        WriteFailed.Raise();
    }

    /// <summary>Commits and waits for the disk. False when the disk refused.</summary>
    public static bool Flush()
    {
        Commit();
        return writer?.Drain() ?? true;
    }

    /// <summary>Keeps a copy of the store as it is now under a name of its own, before a wipe. False when the disk refused.</summary>
    public static bool Backup() => file?.KeepCopy(values) ?? true;

    /// <summary>Saves, lets go of the data folder and leaves an empty store in memory. False when the disk refused.</summary>
    public static bool Close()
    {
        var saved = Flush();
        writer?.Dispose();
        file?.RefreshBackup(values);
        file?.Dispose();
        (file, writer, failureReported, restoreUntold) = (null, null, false, false);
        values.Clear();
        return saved;
    }

    /// <summary>For a new world: drops the listeners, and the values too unless they belong to an open data folder.</summary>
    public static void Reset()
    {
        WriteFailed = RestoredFromBackup = null;
        if (file is null) Close();
    }
}

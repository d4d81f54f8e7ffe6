using Microsoft.Data.Sqlite;

namespace Velkor.Engine;

/// <summary>The store's files in a data folder: the database, its last good backup, and a lock against a second copy.</summary>
sealed class PrefFile(string folder, FileStream folderLock, SqliteConnection connection) : IDisposable
{
    public const string StoreName = "progress.db", BackupName = "progress.backup.db";

    /// <summary>Takes the folder and adds what is saved there to <paramref name="values"/>.</summary>
    public static PrefFile Open(string folder, Dictionary<string, PrefValue> values)
    {
        FileStream? folderLock = null;
        try
        {
            folderLock = Lock(folder);
            foreach (var (key, value) in Load(folder)) values[key] = value;
            var file = new PrefFile(folder, folderLock, PrefDatabase.Connect(Path.Combine(folder, StoreName)));
            file.RefreshBackup(values);
            return file;
        }
        catch (Exception e) when (IsDiskError(e))
        {
            folderLock?.Dispose();
            throw new PrefsException($"Cannot save to the data folder {folder}: {e.Message.ReplaceLineEndings(" ")}", e);
        }
    }

    public void Write(Dictionary<string, PrefValue?> changes) => PrefDatabase.Write(connection, changes);

    /// <summary>The backup is made from memory, so damage to the database cannot spread to it.</summary>
    public void RefreshBackup(Dictionary<string, PrefValue> values) => TryCreate(Path.Combine(folder, BackupName), values);

    public bool KeepCopy(Dictionary<string, PrefValue> values) => TryCreate(UnusedPath(folder, "kept"), values);

    public void Dispose()
    {
        connection.Dispose();
        folderLock.Dispose();
    }

    static FileStream Lock(string folder)
    {
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(folder);
        else Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        var path = Path.Combine(folder, "progress.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException e) when (IsLockedByAnother(e))
        {
            throw new PrefsException($"Another copy of the game is already using the data folder {folder}.", e);
        }
    }

    static Dictionary<string, PrefValue> Load(string folder)
    {
        var store = Path.Combine(folder, StoreName);
        if (ReadOrSetAside(folder, StoreName) is { } saved) return saved;
        var recovered = ReadOrSetAside(folder, BackupName) ?? [];
        PrefDatabase.Create(store, recovered);
        return recovered;
    }

    static Dictionary<string, PrefValue>? ReadOrSetAside(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        if (PrefDatabase.TryRead(path) is { } values) return values;

        // A journal left behind would be played back into the file that takes this one's place.
        var aside = UnusedPath(folder, "damaged");
        foreach (var ending in (string[])["-journal", ""])
            if (File.Exists(path + ending)) File.Move(path + ending, aside + ending);
        return null;
    }

    // A spare copy that cannot be made is no reason to stop the game: the previous one is still there.
    static bool TryCreate(string path, Dictionary<string, PrefValue> values)
    {
        try
        {
            PrefDatabase.Create(path, values);
            return true;
        }
        catch (Exception e) when (IsDiskError(e))
        {
            return false;
        }
    }

    static string UnusedPath(string folder, string label) =>
        Enumerable.Range(1, int.MaxValue)
            .Select(n => Path.Combine(folder, $"progress.{label}-{n}.db"))
            .First(p => !File.Exists(p));

    static bool IsDiskError(Exception e) => e is IOException or UnauthorizedAccessException or SqliteException;

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    static bool IsLockedByAnother(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);
}

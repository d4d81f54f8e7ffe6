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
        SqliteConnection? connection = null;
        try
        {
            folderLock = Lock(folder);
            var (saved, restored) = Load(folder);
            connection = PrefDatabase.Connect(Path.Combine(folder, StoreName));
            PrefDatabase.ProveWritable(connection);
            foreach (var (key, value) in saved) values[key] = value;
            var file = new PrefFile(folder, folderLock, connection) { RestoredFromBackup = restored };
            file.RefreshBackup(values);
            return file;
        }
        catch (Exception e) when (IsDiskError(e))
        {
            connection?.Dispose();
            folderLock?.Dispose();
            throw new PrefsException($"Cannot save to the data folder {folder}: {e.Message.ReplaceLineEndings(" ")}", e);
        }
    }

    /// <summary>The database was damaged, and what was loaded came from the backup.</summary>
    public bool RestoredFromBackup { get; private init; }

    public void Write(Dictionary<string, PrefValue?> changes) => PrefDatabase.Write(connection, changes);

    /// <summary>The backup is made from memory, so damage to the database cannot spread to it.</summary>
    public void RefreshBackup(Dictionary<string, PrefValue> values)
    {
        var backup = Path.Combine(folder, BackupName);
        if (Directory.Exists(backup)) TrySetAside(folder, backup);
        TryCreate(backup, values);
    }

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

    static (Dictionary<string, PrefValue> Values, bool FromBackup) Load(string folder)
    {
        var store = Path.Combine(folder, StoreName);
        if (ReadOrSetAside(folder, StoreName) is { } saved) return (saved, false);
        var recovered = ReadOrSetAside(folder, BackupName);
        PrefDatabase.Create(store, recovered ?? []);
        return (recovered ?? [], recovered is not null);
    }

    static Dictionary<string, PrefValue>? ReadOrSetAside(string folder, string name)
    {
        var path = Path.Combine(folder, name);
        if (PrefDatabase.TryRead(path) is { } values) return values;
        SetAside(folder, path);
        return null;
    }

    // Whatever stands in the file's place goes, a folder too; a journal left behind would be played back into the file
    // that takes this one's place.
    static void SetAside(string folder, string path)
    {
        var aside = UnusedPath(folder, "damaged");
        if (Directory.Exists(path)) Directory.Move(path, aside);
        foreach (var ending in (string[])["-journal", ""])
            if (File.Exists(path + ending)) File.Move(path + ending, aside + ending);
    }

    static void TrySetAside(string folder, string path)
    {
        try
        {
            SetAside(folder, path);
        }
        catch (Exception e) when (IsDiskError(e))
        {
        }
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
            .First(p => !Path.Exists(p));

    static bool IsDiskError(Exception e) => e is IOException or UnauthorizedAccessException or SqliteException;

    // "Would block" on Linux and on macOS, and a sharing violation on Windows.
    static bool IsLockedByAnother(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);
}

using Microsoft.Data.Sqlite;

namespace Velkor.Engine;

/// <summary>The store's file format: one SQLite table of key, kind and value.</summary>
static class PrefDatabase
{
    const int NoSuchTable = 1, Corrupt = 11, NotADatabase = 26;

    public static SqliteConnection Connect(string path)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    /// <summary>Everything in a file; null when it is missing or damaged.</summary>
    public static Dictionary<string, PrefValue>? TryRead(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var connection = Connect(path);
            return Run(connection, "PRAGMA integrity_check") is "ok" ? ReadRows(connection) : null;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    /// <summary>Makes a whole new file that only its owner can read. It takes its name only once it is complete.</summary>
    public static void Create(string path, Dictionary<string, PrefValue> values)
    {
        var draft = path + ".new";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        new FileStream(draft, options).Dispose();
        try
        {
            using (var connection = Connect(draft))
            {
                Run(connection, "CREATE TABLE prefs (key TEXT PRIMARY KEY, kind TEXT NOT NULL, value TEXT NOT NULL) STRICT");
                Write(connection, values.ToDictionary(entry => entry.Key, entry => (PrefValue?)entry.Value));
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Applies the changes as one transaction; a null value deletes its key.</summary>
    public static void Write(SqliteConnection connection, Dictionary<string, PrefValue?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, change) in changes)
        {
            if (change is { } value)
                Run(connection, "REPLACE INTO prefs VALUES ($0, $1, $2)", key, value.Kind.ToString(), value.ToString());
            else
                Run(connection, "DELETE FROM prefs WHERE key = $0", key);
        }
        transaction.Commit();
    }

    /// <summary>Fails unless a write would reach the disk: the file may be read-only, or its folder refuse the journal.</summary>
    public static void ProveWritable(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        Run(connection, "REPLACE INTO prefs VALUES ('', 'Text', '')");
        transaction.Rollback();
    }

    // A row without all its cells, or a key that is there twice, was not written by this store: nothing in the file can
    // be trusted then.
    static Dictionary<string, PrefValue>? ReadRows(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value FROM prefs";
        using var rows = command.ExecuteReader();
        Dictionary<string, PrefValue> values = [];
        while (rows.Read())
        {
            if (rows.IsDBNull(0) || rows.IsDBNull(1) || rows.IsDBNull(2)) return null;
            if (!Enum.TryParse<PrefKind>(rows.GetString(1), out var kind)) return null;
            if (PrefValue.Parse(kind, rows.GetString(2)) is not { } value) return null;
            if (!values.TryAdd(rows.GetString(0), value)) return null;
        }
        return values;
    }

    static object? Run(SqliteConnection connection, string sql, params ReadOnlySpan<string> arguments)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++) command.Parameters.AddWithValue($"${i}", arguments[i]);
        return command.ExecuteScalar();
    }
}

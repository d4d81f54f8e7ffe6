/*
 * Runs the server's SQL over one SQLite connection, opened once and shared by callers on several
 * threads. Open builds the connection and its tables; Execute, Query and Number then pass each
 * statement through Prepare, which binds its values. One lock serialises them, and Atomically
 * holds it across a whole callback, so statements issued inside join its transaction through a
 * shared field.
 */
using Microsoft.Data.Sqlite;

namespace Velkor.Server;

/// <summary>
/// The server's SQLite file. Statements are interpolated strings whose holes become parameters, so no value ever becomes SQL.
/// </summary>
sealed class Database : IDisposable
{
    public const string FileName = "server.db";
    const int Corrupt = 11, NotADatabase = 26;

    /// <summary>
    /// Runs at each opening, so each table is created only if absent; editing a definition here
    /// leaves an existing table as it was. Column order matters: Accounts reads SELECT * by
    /// position, and several inserts name no columns.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (
            id INTEGER PRIMARY KEY, gamer_id TEXT UNIQUE, email TEXT UNIQUE,
            name TEXT NOT NULL, avatar INTEGER NOT NULL, gender TEXT NOT NULL,
            played INTEGER NOT NULL DEFAULT 0, won INTEGER NOT NULL DEFAULT 0, unclaimed INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS snapshots (account INTEGER PRIMARY KEY, version INTEGER NOT NULL, json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS devices (
            account INTEGER, device TEXT, version INTEGER NOT NULL, PRIMARY KEY (account, device));
        CREATE TABLE IF NOT EXISTS first_week (only INTEGER PRIMARY KEY CHECK (only = 1), week INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS points (week INTEGER, account INTEGER, points INTEGER NOT NULL, PRIMARY KEY (week, account));
        CREATE TABLE IF NOT EXISTS referrers (
            id INTEGER PRIMARY KEY, device TEXT NOT NULL UNIQUE, code TEXT NOT NULL UNIQUE,
            redeemed INTEGER NOT NULL DEFAULT 0, friends INTEGER NOT NULL DEFAULT 0, unclaimed INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS feedback (id INTEGER PRIMARY KEY, received TEXT NOT NULL, form TEXT NOT NULL);
        """;

    readonly SqliteConnection connection;
    /// <summary>
    /// The lock is re-entrant, which lets a callback inside Atomically call Execute or Query on the
    /// same thread without deadlock.
    /// </summary>
    readonly Lock gate = new();
    SqliteTransaction? transaction;

    Database(string path)
    {
        // Without pooling, disposing really closes the file, so Open can move a damaged one away
        // after the constructor fails.
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            using var create = new SqliteCommand(Schema, connection);
            create.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>A damaged file is set aside, never overwritten; the games still hold their own progress.</summary>
    public static Database Open(string directory, TextWriter console)
    {
        string path = Path.Combine(Directory.CreateDirectory(directory).FullName, FileName);
        try
        {
            return new Database(path);
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            // The tick count gives each damaged file its own name, as File.Move throws if the
            // target exists.
            string aside = $"{path}.damaged-{DateTime.UtcNow.Ticks}";
            File.Move(path, aside);
            console.WriteLine($"The server's database was damaged and is now {aside}.");
            return new Database(path);
        }
    }

    /// <summary>Runs a statement and returns the number of rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>
    /// The callback runs under the lock and must copy what it needs, because the reader is gone
    /// once the list is returned.
    /// </summary>
    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read()) rows.Add(read(reader));
            return rows;
        }
    }

    /// <summary>The first column of the first row, or 0 without a row.</summary>
    public int Number(FormattableString sql) => Query(sql, row => row.GetInt32(0)).FirstOrDefault();

    /// <summary>Runs statements that stand or fall together, with no other thread's in between.</summary>
    public T Atomically<T>(Func<T> work)
    {
        // The work must not call Atomically again, since the connection takes one transaction at a
        // time. Any normal return commits, even one that reports a refusal; only an exception
        // rolls back.
        lock (gate)
        {
            try
            {
                transaction = connection.BeginTransaction();
                var result = work();
                transaction.Commit();
                return result;
            }
            finally
            {
                // Disposing before the commit undoes the work. Clearing the field keeps later
                // commands from carrying a finished transaction.
                transaction?.Dispose();
                transaction = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate) connection.Dispose();
    }

    SqliteCommand Prepare(FormattableString sql)
    {
        string[] names = [.. Enumerable.Range(0, sql.ArgumentCount).Select(index => $"@p{index}")];
        var command = new SqliteCommand(string.Format(sql.Format, names), connection, transaction);
        foreach (var (name, value) in names.Zip(sql.GetArguments())) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}

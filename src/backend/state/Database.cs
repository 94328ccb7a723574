using Microsoft.Data.Sqlite;

namespace Dovecrest.Backend;

/// <summary>One SQLite file. Transactions run one at a time and are on disk when they return.</summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection m_Connection;
    readonly SemaphoreSlim m_Turn = new(1);
    readonly string m_Log;

    public Database(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(
                folder,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );

        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "backend.db"),
            ForeignKeys = true,
            Pooling = false,
        };
        m_Connection = new(source.ToString());
        m_Log = $"{source.DataSource}-wal";
        m_Connection.Open();
        Execute(
            """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = NORMAL;
            PRAGMA secure_delete = ON;
            BEGIN;
            CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, state TEXT, backup TEXT);
            CREATE TABLE IF NOT EXISTS sessions (
                token_hash TEXT PRIMARY KEY,
                player TEXT NOT NULL REFERENCES players ON DELETE CASCADE);
            CREATE TABLE IF NOT EXISTS accounts (
                provider TEXT NOT NULL,
                name TEXT NOT NULL,
                password_hash TEXT NOT NULL,
                id_token_hash TEXT UNIQUE,
                id_token_expiry INTEGER,
                player TEXT REFERENCES players ON DELETE CASCADE,
                PRIMARY KEY (provider, name));
            COMMIT;
            """
        );
    }

    /// <summary>All of the work or, when it throws, none.</summary>
    public async Task<T> Transact<T>(Func<T> work)
    {
        T result;
        bool wrote;
        await m_Turn.WaitAsync();
        try
        {
            var changes = TotalChanges();
            using var transaction = m_Connection.BeginTransaction();
            result = work();
            transaction.Commit();
            wrote = TotalChanges() != changes;
        }
        finally
        {
            m_Turn.Release();
        }

        // Past the turn, so that the next transaction need not wait for this one's disk.
        if (wrote)
            await Task.Run(ToDisk);
        return result;
    }

    /// <summary>
    /// A commit leaves its pages in the write-ahead log, which goes to disk here. What a checkpoint moved out of the log
    /// is on disk already: the database syncs both files around each checkpoint.
    /// </summary>
    void ToDisk()
    {
        try
        {
            using var log = new FileStream(
                m_Log,
                FileMode.Open,
                FileAccess.ReadWrite,
                FileShare.ReadWrite | FileShare.Delete
            );
            log.Flush(flushToDisk: true);
        }
        catch (FileNotFoundException)
        {
            // Closing checkpoints the whole log into the database, and syncs it, before the log goes.
        }
    }

    long TotalChanges()
    {
        using var command = Command("SELECT total_changes()", []);
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>Empties the write-ahead log, in which deleted rows would linger.</summary>
    public async Task Scrub()
    {
        await m_Turn.WaitAsync();
        try
        {
            Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        }
        finally
        {
            m_Turn.Release();
        }
    }

    /// <summary>The values fill <c>$1</c>, <c>$2</c> and so on. Returns the number of rows changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public string? Text(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar() as string;
    }

    public void Dispose()
    {
        m_Turn.Wait();
        m_Connection.Dispose();
        m_Turn.Release();
    }

    SqliteCommand Command(string sql, object[] values)
    {
        var command = m_Connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}

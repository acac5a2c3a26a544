using Microsoft.Data.Sqlite;

namespace Korvath.Cloud.Store.Sqlite;

/// <summary>Opens connections to the store's file with its settings, and creates the tables when they are missing.</summary>
internal static class SqliteSchema
{
    // Waits this long for a lock held by another connection before a write fails.
    private const int BusyTimeoutMs = 5000;
    // Reads go through the OS's page cache instead of a copy per connection; a ladder of a million is about 100 MB.
    private const long MemoryMapBytes = 256L << 20;
    private const int CheckpointPages = 10_000;
    // The writer's own page cache, in KiB: rating changes land on random pages of a large ladder. Taken only as pages are used.
    private const int WriterCacheKiB = 64 * 1024;
    // After a copy-back the log file is cut to this size, so it does not stay at its largest.
    private const long LogLimitBytes = 64L << 20;

    private const string Create = """
        CREATE TABLE IF NOT EXISTS users (
            id TEXT NOT NULL PRIMARY KEY,
            name TEXT, surname TEXT, record TEXT,
            strange INTEGER, agility INTEGER, endurance INTEGER, reaction INTEGER, speed INTEGER,
            mmr INTEGER, data_registration TEXT, language TEXT, offers_cnt INTEGER
        ) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS users_by_mmr ON users (mmr DESC, id);
        CREATE TABLE IF NOT EXISTS applied_changes (
            change_id TEXT NOT NULL PRIMARY KEY,
            user_id TEXT NOT NULL
        ) WITHOUT ROWID;
        """;

    public static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // The store holds its connections for its lifetime; a pool would only keep the file open after disposal.
            Pooling = false,
        }.ToString());
        connection.Open();
        Execute(connection, $"PRAGMA busy_timeout = {BusyTimeoutMs}; PRAGMA synchronous = NORMAL; PRAGMA mmap_size = {MemoryMapBytes};");
        return connection;
    }

    /// <summary>
    /// The writer's first connection: write-ahead logging (readers never wait for the writer), a
    /// larger page cache, a log copied back into the file every 10,000 pages rather than 1,000 (each copy ends in a
    /// flush to disk, the dearest part of a stream of rating changes), and the tables.
    /// </summary>
    public static void Prepare(SqliteConnection connection)
    {
        Execute(connection, $"PRAGMA journal_mode = WAL; PRAGMA wal_autocheckpoint = {CheckpointPages}; PRAGMA journal_size_limit = {LogLimitBytes}; PRAGMA cache_size = -{WriterCacheKiB};");
        Execute(connection, Create);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

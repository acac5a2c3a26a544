using Microsoft.Data.Sqlite;

namespace Korvath.Cloud.Store.Sqlite;

/// <summary>Opens connections to the store's file with its settings, and creates the tables when they are missing.</summary>
internal static class SqliteSchema
{
    // Waits this long for a lock held by another connection before a write fails.
    private const int BusyTimeoutMs = 5000;

    private static readonly string Create = $"""
        CREATE TABLE IF NOT EXISTS users (
            id TEXT NOT NULL PRIMARY KEY,
            name TEXT, surname TEXT, record TEXT,
            strange INTEGER, agility INTEGER, endurance INTEGER, reaction INTEGER, speed INTEGER,
            mmr INTEGER, data_registration TEXT, language TEXT, offers_cnt INTEGER
        ) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS users_ladder ON users ({ProfileColumns.LadderMmr} DESC, id);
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
        Execute(connection, $"PRAGMA busy_timeout = {BusyTimeoutMs}; PRAGMA synchronous = NORMAL;");
        return connection;
    }

    /// <summary>The writer's first connection: write-ahead logging (readers never wait for the writer) and the tables.</summary>
    public static void Prepare(SqliteConnection connection)
    {
        Execute(connection, "PRAGMA journal_mode = WAL;");
        Execute(connection, Create);
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}

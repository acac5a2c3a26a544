/*
 * Keeps registered devices in a SQLite file through one open connection that lives as long as the
 * store. Open creates the file and table when missing, then wraps the connection. FindAsync and
 * TryAddAsync take turns on it under one lock and do their work synchronously, so the task they
 * return is already finished.
 */
using Microsoft.Data.Sqlite;

namespace Korvath.Ladder.Devices;

/// <summary>Devices in a table of their own in the SQLite file that holds "users".</summary>
public sealed class SqliteDeviceStore : IDeviceStore, IDisposable
{
    /// <summary>
    /// busy_timeout belongs to the connection, not the file, so it has to be set at each opening: a
    /// statement that meets another connection's lock waits up to 5000 ms before it fails.
    /// </summary>
    private const string Create = """
        PRAGMA busy_timeout = 5000;
        CREATE TABLE IF NOT EXISTS devices (
            device_id TEXT NOT NULL PRIMARY KEY,
            user_id TEXT NOT NULL,
            salt BLOB NOT NULL,
            secret_hash BLOB NOT NULL
        ) WITHOUT ROWID;
        """;

    /// <summary>
    /// A SqliteConnection is not thread-safe, so commands and readers must be created, used and
    /// disposed while this is held.
    /// </summary>
    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;

    private SqliteDeviceStore(SqliteConnection connection) => _connection = connection;

    public static SqliteDeviceStore Open(string path)
    {
        // Without pooling, Dispose really closes the file instead of parking the handle in a pool.
        // A relative path is resolved against the working directory.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = Path.GetFullPath(path),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = Create;
        command.ExecuteNonQuery();
        return new SqliteDeviceStore(connection);
    }

    public Task<DeviceRecord?> FindAsync(string deviceId, CancellationToken cancel = default)
    {
        lock (_gate)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "SELECT user_id, salt, secret_hash FROM devices WHERE device_id = $device";
            command.Parameters.AddWithValue("$device", deviceId);
            using var reader = command.ExecuteReader();
            DeviceRecord? found = reader.Read()
                ? new DeviceRecord(deviceId, reader.GetString(0), (byte[])reader[1], (byte[])reader[2])
                : null;
            return Task.FromResult(found);
        }
    }

    public Task<bool> TryAddAsync(DeviceRecord device, CancellationToken cancel = default)
    {
        lock (_gate)
        {
            using var command = _connection.CreateCommand();
            command.CommandText = """
                INSERT INTO devices (device_id, user_id, salt, secret_hash) VALUES ($device, $user, $salt, $hash)
                ON CONFLICT (device_id) DO NOTHING
                """;
            command.Parameters.AddWithValue("$device", device.DeviceId);
            command.Parameters.AddWithValue("$user", device.UserId);
            command.Parameters.AddWithValue("$salt", device.Salt);
            command.Parameters.AddWithValue("$hash", device.SecretHash);
            // 1 row means the device was added; 0 means its id was taken and the stored user, salt
            // and hash stay as they were.
            return Task.FromResult(command.ExecuteNonQuery() == 1);
        }
    }

    public void Dispose() => _connection.Dispose();
}

/*
 * Keeps registered devices, each with its user id, salt and secret hash, in PostgreSQL. OpenAsync
 * builds the data source and creates the table before it hands out a store, so FindAsync and
 * TryAddAsync can rely on the table being there. Each call takes its own command from the one
 * shared data source and runs it inside Guard from StoreFailures. The store owns that source and
 * ends it in DisposeAsync.
 */
using Npgsql;
using static Korvath.Ladder.Storage.Postgres.StoreFailures;

namespace Korvath.Ladder.Devices;

/// <summary>Devices in a table of their own beside "users" in PostgreSQL, so every instance sees every registration.</summary>
public sealed class PostgresDeviceStore : IDeviceStore, IAsyncDisposable
{
    private const string Create = """
        CREATE TABLE IF NOT EXISTS devices (
            device_id text COLLATE "C" PRIMARY KEY,
            user_id text COLLATE "C" NOT NULL,
            salt bytea NOT NULL,
            secret_hash bytea NOT NULL)
        """;

    private readonly NpgsqlDataSource _source;

    private PostgresDeviceStore(NpgsqlDataSource source) => _source = source;

    /// <summary>Opens the database on <paramref name="schema"/> (a plain name the users store has checked) and creates the table when missing.</summary>
    public static async Task<PostgresDeviceStore> OpenAsync(string connectionString, string schema, CancellationToken cancel = default)
    {
        // The SQL here names "devices" without a schema; the search path is what puts it in the
        // given one, which must exist before the CREATE TABLE runs.
        var source = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(connectionString) { SearchPath = schema });
        try
        {
            await using var command = source.CreateCommand(Create);
            await Guard(() => command.ExecuteNonQueryAsync(cancel));
            return new PostgresDeviceStore(source);
        }
        catch
        {
            // On failure no store reaches the caller, so nobody else could dispose the source.
            await source.DisposeAsync();
            throw;
        }
    }

    public async Task<DeviceRecord?> FindAsync(string deviceId, CancellationToken cancel = default)
    {
        await using var command = _source.CreateCommand("SELECT user_id, salt, secret_hash FROM devices WHERE device_id = @device");
        command.Parameters.AddWithValue("device", deviceId);
        return await Guard(async () =>
        {
            await using var reader = await command.ExecuteReaderAsync(cancel);
            // Ordinals follow the SELECT list: 0 user_id, 1 salt, 2 secret_hash. An unknown device
            // gives null.
            return await reader.ReadAsync(cancel)
                ? new DeviceRecord(deviceId, reader.GetString(0), (byte[])reader[1], (byte[])reader[2])
                : null;
        });
    }

    public async Task<bool> TryAddAsync(DeviceRecord device, CancellationToken cancel = default)
    {
        await using var command = _source.CreateCommand("""
            INSERT INTO devices (device_id, user_id, salt, secret_hash) VALUES (@device, @user, @salt, @hash)
            ON CONFLICT (device_id) DO NOTHING
            """);
        command.Parameters.AddWithValue("device", device.DeviceId);
        command.Parameters.AddWithValue("user", device.UserId);
        command.Parameters.AddWithValue("salt", device.Salt);
        command.Parameters.AddWithValue("hash", device.SecretHash);
        // An insert reports 1 row; a device id already present hits ON CONFLICT, reports 0 and
        // returns false, leaving the first registration untouched.
        return await Guard(() => command.ExecuteNonQueryAsync(cancel)) == 1;
    }

    public ValueTask DisposeAsync() => _source.DisposeAsync();
}

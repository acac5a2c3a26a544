using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Korvath.Ladder.Storage.Postgres;
using Npgsql;
using StackExchange.Redis;

namespace Korvath.Tools.LadderBench.Targets;

/// <summary>
/// The server's store: PostgreSQL seeded by a binary COPY, then opened with an empty Redis, so the
/// timed open is the rank index rebuilt from PostgreSQL. It works in a schema and Redis prefix of
/// its own (--schema, default korvath_bench), which it empties before seeding.
/// </summary>
internal sealed class PostgresBenchTarget(PostgresStoreSettings settings) : IBenchTarget
{
    private PostgresUserStore? _store;

    public string Name => $"postgres+redis (schema {settings.Schema})";

    public long? RankBytes => null;

    public static PostgresBenchTarget FromOptions(BenchOptions options)
    {
        var postgres = options.Extra.GetValueOrDefault("postgres") ?? Environment.GetEnvironmentVariable("ConnectionStrings__Postgres");
        var redis = options.Extra.GetValueOrDefault("redis") ?? Environment.GetEnvironmentVariable("ConnectionStrings__Redis");
        if (string.IsNullOrWhiteSpace(postgres) || string.IsNullOrWhiteSpace(redis))
            throw new ArgumentException("--store postgres needs --postgres CONNECTION and --redis CONNECTION, or ConnectionStrings__Postgres and ConnectionStrings__Redis (tools/ladder-services.sh start prints them)");
        var schema = options.Extra.GetValueOrDefault("schema") ?? "korvath_bench";
        return new PostgresBenchTarget(new PostgresStoreSettings(postgres, redis) { Schema = schema, RedisPrefix = schema + ":" });
    }

    public async Task SeedAsync(IEnumerable<KeyValuePair<string, UserProfile>> documents, CancellationToken cancel)
    {
        // Opening creates the tables (and checks the schema name) before anything is emptied.
        await (await PostgresUserStore.OpenAsync(settings, cancel: cancel)).DisposeAsync();
        await using var postgres = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(settings.Postgres) { SearchPath = settings.Schema });
        await ExecuteAsync(postgres, "TRUNCATE users, applied_changes", cancel);
        await ForgetRanksAsync();
        await PostgresBulkImport.RunAsync(postgres, documents, cancel);
        await ExecuteAsync(postgres, "VACUUM ANALYZE users", cancel);
    }

    public async Task<IUserStore> OpenAsync(CancellationToken cancel)
    {
        _store = await PostgresUserStore.OpenAsync(settings, cancel: cancel);
        return _store;
    }

    public async ValueTask DisposeAsync()
    {
        if (_store is not null) await _store.DisposeAsync();
    }

    private async Task ForgetRanksAsync()
    {
        await using var redis = await ConnectionMultiplexer.ConnectAsync(settings.Redis);
        var index = new RedisRankIndex(redis.GetDatabase(), settings.RedisPrefix);
        await redis.GetDatabase().KeyDeleteAsync([.. index.Keys]);
    }

    private static async Task ExecuteAsync(NpgsqlDataSource postgres, string sql, CancellationToken cancel)
    {
        await using var command = postgres.CreateCommand(sql);
        command.CommandTimeout = 600;
        await command.ExecuteNonQueryAsync(cancel);
    }
}

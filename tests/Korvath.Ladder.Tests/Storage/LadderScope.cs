using Korvath.Ladder.Storage.Postgres;
using Npgsql;
using StackExchange.Redis;

namespace Korvath.Ladder.Tests.Storage;

/// <summary>One test's own schema and Redis keys, and the stores opened on them; all of it removed at the end.</summary>
public sealed class LadderScope(PostgresStoreSettings settings) : IAsyncDisposable
{
    private readonly List<PostgresUserStore> _stores = [];
    private ConnectionMultiplexer? _redis;

    public PostgresStoreSettings Settings => settings;

    /// <summary>Another server instance on the same database and Redis.</summary>
    public async Task<PostgresUserStore> OpenAsync()
    {
        var store = await PostgresUserStore.OpenAsync(settings);
        _stores.Add(store);
        return store;
    }

    /// <summary>The rank index alone, on this scope's keys.</summary>
    internal RedisRankIndex RankIndex()
    {
        _redis ??= ConnectionMultiplexer.Connect(settings.Redis);
        return new RedisRankIndex(_redis.GetDatabase(), settings.RedisPrefix);
    }

    /// <summary>Runs SQL in this scope's schema.</summary>
    private async Task ExecuteAsync(string sql)
    {
        await using var source = NpgsqlDataSource.Create(new NpgsqlConnectionStringBuilder(settings.Postgres) { SearchPath = settings.Schema });
        await using var command = source.CreateCommand(sql);
        await command.ExecuteNonQueryAsync();
    }

    /// <summary>Removes the rank index from Redis, as a flush or a new Redis would.</summary>
    public async Task ForgetRanksAsync()
    {
        await using var redis = await ConnectionMultiplexer.ConnectAsync(settings.Redis);
        var server = redis.GetServer(redis.GetEndPoints()[0]);
        var keys = server.Keys(pattern: $"{{{settings.RedisPrefix}*").ToArray();
        if (keys.Length > 0) await redis.GetDatabase().KeyDeleteAsync(keys);
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var store in _stores) await store.DisposeAsync();
        if (_redis is not null) await _redis.DisposeAsync();
        await ForgetRanksAsync();
        await ExecuteAsync($"DROP SCHEMA IF EXISTS \"{settings.Schema}\" CASCADE");
    }
}

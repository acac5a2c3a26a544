using Microsoft.Extensions.Configuration;

namespace Korvath.Ladder.Storage.Postgres;

/// <summary>
/// Where the PostgreSQL store lives: two connection strings from configuration
/// (ConnectionStrings:Postgres, ConnectionStrings:Redis; the environment spells them
/// ConnectionStrings__Postgres and ConnectionStrings__Redis), never a password in code.
/// </summary>
public sealed record PostgresStoreSettings(string Postgres, string Redis)
{
    /// <summary>The schema holding the tables; several ladders may share one database.</summary>
    public string Schema { get; init; } = "public";

    /// <summary>Prefix of the Redis keys; several ladders may share one Redis.</summary>
    public string RedisPrefix { get; init; } = "korvath:";

    /// <summary>Rows a rebuild of the rank index reads and writes at a time.</summary>
    public int RebuildBatch { get; init; } = 5000;

    /// <summary>The settings from configuration, or null when the two connection strings are not both there.</summary>
    public static PostgresStoreSettings? FromConfiguration(IConfiguration configuration)
    {
        var postgres = configuration.GetConnectionString("Postgres");
        var redis = configuration.GetConnectionString("Redis");
        if (string.IsNullOrWhiteSpace(postgres) || string.IsNullOrWhiteSpace(redis)) return null;
        var settings = new PostgresStoreSettings(postgres, redis);
        var section = configuration.GetSection("Ladder");
        return settings with
        {
            Schema = section["Schema"] ?? settings.Schema,
            RedisPrefix = section["RedisPrefix"] ?? settings.RedisPrefix,
        };
    }
}

/*
 * OpenAsync picks the backend from the store setting and opens the user store before the device
 * store; AddLadderBackend then registers the result for injection.
 */
using Korvath.Cloud.Store;
using Korvath.Cloud.Store.Sqlite;
using Korvath.Ladder.Devices;
using Korvath.Ladder.Hosting;
using Korvath.Ladder.Storage.Postgres;

namespace Korvath.Ladder.Stores;

/// <summary>Opens the backend the settings name: SQLite by default, PostgreSQL with Redis, or memory.</summary>
public static class LadderStores
{
    public static async Task<LadderBackend> OpenAsync(LadderSettings settings, IConfiguration configuration, CancellationToken cancel = default)
    {
        // Lower-casing makes the setting's case irrelevant, so "Postgres" and "postgres" open the
        // same backend.
        switch (settings.Store.ToLowerInvariant())
        {
            case StoreKinds.Sqlite:
                var users = SqliteUserStore.Open(settings.SqlitePath);
                // No LadderBackend owns the user store yet, so if the device store fails to open,
                // the user store is closed here before the error goes on.
                try { return new LadderBackend(users, SqliteDeviceStore.Open(settings.SqlitePath)); }
                catch { await users.DisposeAsync(); throw; }
            case StoreKinds.Postgres:
                var postgres = PostgresStoreSettings.FromConfiguration(configuration)
                    ?? throw new InvalidOperationException("Ladder:Store \"postgres\" needs ConnectionStrings:Postgres and ConnectionStrings:Redis.");
                var ranked = await PostgresUserStore.OpenAsync(postgres, cancel: cancel);
                try { return new LadderBackend(ranked, await PostgresDeviceStore.OpenAsync(postgres.Postgres, postgres.Schema, cancel)); }
                catch { await ranked.DisposeAsync(); throw; }
            case StoreKinds.Memory:
                return new LadderBackend(new MemoryUserStore(), new MemoryDeviceStore());
            default:
                throw new InvalidOperationException($"Ladder:Store \"{settings.Store}\" is none of {StoreKinds.Sqlite}, {StoreKinds.Postgres}, {StoreKinds.Memory}.");
        }
    }

    /// <summary>The opened backend's parts for the endpoints; the container closes it at shutdown.</summary>
    public static IServiceCollection AddLadderBackend(this IServiceCollection services, LadderBackend backend)
    {
        // The factory form makes the container own the backend and dispose it once it has been
        // resolved. The two stores below are registered as instances, which the container does not
        // dispose, so they are closed only through the backend.
        services.AddSingleton(_ => backend);
        services.AddSingleton(backend.Users);
        services.AddSingleton(backend.Devices);
        return services;
    }
}

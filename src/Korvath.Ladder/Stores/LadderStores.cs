using Korvath.Cloud.Store;
using Korvath.Ladder.Devices;
using Korvath.Ladder.Hosting;

namespace Korvath.Ladder.Stores;

/// <summary>Puts the configured backend's "users" store and its device registrations in the container.</summary>
public static class LadderStores
{
    public static IServiceCollection AddLadderStores(this IServiceCollection services, LadderSettings settings, IConfiguration configuration)
    {
        switch (settings.Store.ToLowerInvariant())
        {
            case StoreKinds.Memory:
                services.AddSingleton<IUserStore, MemoryUserStore>();
                services.AddSingleton<IDeviceStore, MemoryDeviceStore>();
                break;
            default:
                throw new InvalidOperationException($"Ladder:Store \"{settings.Store}\" is none of {StoreKinds.Sqlite}, {StoreKinds.Postgres}, {StoreKinds.Memory}.");
        }
        return services;
    }
}

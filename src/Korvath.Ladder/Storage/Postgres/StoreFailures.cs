/*
 * Store calls pass through Guard, which rethrows outages with the cause kept inside and lets other
 * exceptions, cancellation included, pass unchanged.
 */
using Korvath.Cloud.Store;
using Npgsql;
using StackExchange.Redis;

namespace Korvath.Ladder.Storage.Postgres;

/// <summary>Turns a database or Redis failure into the store contract's "unavailable, retry later".</summary>
internal static class StoreFailures
{
    public static async Task<T> Guard<T>(Func<Task<T>> operation)
    {
        try
        {
            return await operation();
        }
        catch (Exception e) when (IsOutage(e))
        {
            throw new CloudUnavailableException("The ladder database could not be reached: " + e.Message, e);
        }
    }

    public static async Task Guard(Func<Task> operation) => await Guard(async () => { await operation(); return true; });

    /// <summary>
    /// RedisTimeoutException derives from TimeoutException, not RedisException, so it has to be
    /// named separately.
    /// </summary>
    private static bool IsOutage(Exception e) => e is NpgsqlException or RedisException or RedisTimeoutException;
}

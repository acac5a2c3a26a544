/*
 * Passes calls on to an inner user store and throws CloudUnavailableException where the test has
 * raised a flag. The flags are read on every call, so a test can lift a fault between two
 * sign-ins. Profile writes, additions and the full listing have no fault of their own.
 */
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;

namespace Korvath.Game.Tests.Online;

/// <summary>A reference store with the faults a network brings, switched on by the test.</summary>
public sealed class FlakyUserStore(IUserStore inner) : IUserStore
{
    public bool ReadFails, IncrementFails, IncrementReplyLost, WindowFails, WindowWithoutPlayer;

    public IUserStore Inner => inner;

    /// <summary>
    /// The exception leaves the call itself rather than a faulted task, since this method is not
    /// async.
    /// </summary>
    public Task<UserProfile?> GetAsync(string id, CancellationToken cancel = default) =>
        ReadFails ? throw new CloudUnavailableException("read timed out") : inner.GetAsync(id, cancel);

    public Task SetAsync(string id, UserProfile profile, CancellationToken cancel = default) => inner.SetAsync(id, profile, cancel);

    public Task UpdateAsync(string id, UserProfile fields, CancellationToken cancel = default) => inner.UpdateAsync(id, fields, cancel);

    public async Task<int> IncrementMmrAsync(string id, int delta, string changeId, CancellationToken cancel = default)
    {
        // Thrown before the inner store is called, so the rating is unchanged.
        if (IncrementFails) throw new CloudUnavailableException("connection refused");
        var mmr = await inner.IncrementMmrAsync(id, delta, changeId, cancel);
        // By now the inner store has applied the change; the caller gets an exception all the
        // same.
        if (IncrementReplyLost) throw new CloudUnavailableException("the reply was lost");
        return mmr;
    }

    public Task<string> AddAsync(UserProfile profile, CancellationToken cancel = default) => inner.AddAsync(profile, cancel);

    public IAsyncEnumerable<RankedUser> ReadAllByMmrAsync(CancellationToken cancel = default) => inner.ReadAllByMmrAsync(cancel);

    /// <summary>
    /// WindowFails takes precedence. WindowWithoutPlayer is no failure: it asks for an id the store
    /// does not hold, so the window comes back without the player.
    /// </summary>
    public Task<LadderWindow> GetLadderWindowAsync(string playerId, int size = LadderWindowShape.Rows, CancellationToken cancel = default) =>
        WindowFails ? throw new CloudUnavailableException("query failed")
        : inner.GetLadderWindowAsync(WindowWithoutPlayer ? "nobody" : playerId, size, cancel);
}

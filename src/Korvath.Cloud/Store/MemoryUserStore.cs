/*
 * Keeps documents in a dictionary and works out ranks afresh from Ordered for each ladder read.
 * Writes are validated first, then applied under one lock that also guards the set of applied
 * change ids. Stored profiles are replaced and never altered in place, so lists already taken from
 * Ordered keep their old values. The work is synchronous and the tasks come back completed, so
 * refusals from the writing methods are thrown at the call itself.
 */
using System.Runtime.CompilerServices;
using Korvath.Cloud.Profiles;

namespace Korvath.Cloud.Store;

/// <summary>
/// "users" in memory, ranked by sorting everything on each read. Slow on purpose and simple
/// enough to trust: tests use it as the reference the real stores are checked against.
/// </summary>
public sealed class MemoryUserStore : IUserStore
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, UserProfile> _documents = new(StringComparer.Ordinal);
    private readonly HashSet<string> _appliedChanges = new(StringComparer.Ordinal);
    /// <summary>
    /// Replaceable so that a caller can supply predictable ids; the ids still have to pass
    /// ProfileRules.
    /// </summary>
    private readonly Func<string> _newId;

    public MemoryUserStore(Func<string>? newId = null) => _newId = newId ?? AutoId.Next;

    public Task<UserProfile?> GetAsync(string id, CancellationToken cancel = default)
    {
        lock (_gate) return Task.FromResult(_documents.GetValueOrDefault(id));
    }

    public Task SetAsync(string id, UserProfile profile, CancellationToken cancel = default)
    {
        ProfileRules.Check(id, profile);
        lock (_gate) _documents[id] = profile;
        return Task.CompletedTask;
    }

    public Task UpdateAsync(string id, UserProfile fields, CancellationToken cancel = default)
    {
        ProfileRules.Check(id, fields);
        lock (_gate)
        {
            // Lookup and replacement share one lock, or a write landing between them would be
            // lost.
            if (!_documents.TryGetValue(id, out var current)) throw new ProfileNotFoundException(id);
            _documents[id] = current.Merge(fields);
        }
        return Task.CompletedTask;
    }

    public Task<int> IncrementMmrAsync(string id, int delta, string changeId, CancellationToken cancel = default)
    {
        ProfileRules.CheckChange(delta, changeId);
        lock (_gate)
        {
            if (!_documents.TryGetValue(id, out var current)) throw new ProfileNotFoundException(id);
            var mmr = current.Mmr ?? 0;
            // The id is recorded only after the document was found, so a change refused for a
            // missing document can be sent again later. A repeat returns the current rating, which
            // may include later changes.
            if (!_appliedChanges.Add(changeId)) return Task.FromResult(mmr);
            _documents[id] = current with { Mmr = mmr + delta };
            return Task.FromResult(mmr + delta);
        }
    }

    public Task<string> AddAsync(UserProfile profile, CancellationToken cancel = default)
    {
        var id = _newId();
        ProfileRules.Check(id, profile);
        // Add throws on an id already present, where the indexer would overwrite that document.
        lock (_gate) _documents.Add(id, profile);
        return Task.FromResult(id);
    }

    public async IAsyncEnumerable<RankedUser> ReadAllByMmrAsync([EnumeratorCancellation] CancellationToken cancel = default)
    {
        // Ordered returns a finished list, so the lock is not held while the consumer handles
        // rows, and writes made meanwhile do not show.
        foreach (var row in Ordered())
        {
            cancel.ThrowIfCancellationRequested();
            yield return row;
        }
        await Task.CompletedTask;
    }

    public Task<LadderWindow> GetLadderWindowAsync(string playerId, int size = LadderWindowShape.Rows, CancellationToken cancel = default)
    {
        var all = Ordered();
        var player = all.FirstOrDefault(r => r.Id == playerId)?.Rank ?? 0;
        var first = LadderWindowShape.FirstRank(player, all.Count, size);
        // Ranks count from 1, hence first - 1. With 20 documents and ten rows, rank 10 gives first
        // 4 and ranks 4 to 13; rank 19 gives first 11 and ranks 11 to 20.
        var rows = all.Skip(first - 1).Take(LadderWindowShape.Count(all.Count, size)).ToList();
        return Task.FromResult(new LadderWindow(player, all.Count, rows));
    }

    private List<RankedUser> Ordered()
    {
        // ToList must run inside the lock because the query is lazy and would otherwise read the
        // dictionary after release. A missing rating sorts as 0, and on equal ratings ordinal
        // order puts "B" before "a".
        lock (_gate)
            return _documents
                .OrderByDescending(d => d.Value.Mmr ?? 0)
                .ThenBy(d => d.Key, StringComparer.Ordinal)
                .Select((d, i) => new RankedUser(i + 1, d.Key, d.Value))
                .ToList();
    }
}

using StackExchange.Redis;

namespace Korvath.Ladder.Storage.Postgres;

/// <summary>
/// Ranks in a Redis sorted set: member = document id, score = −mmr, so ZRANK and ZRANGE list the
/// highest rating first and tied players by id ascending (bytewise), as PostgreSQL's
/// ORDER BY mmr DESC, id COLLATE "C" does. A hash keeps the row version each score came from;
/// a score is applied only when its version is newer, so writes that arrive late or twice change nothing.
/// A marker key says the set was filled from PostgreSQL; without it (a new or flushed Redis) the set must be rebuilt.
/// </summary>
internal sealed class RedisRankIndex(IDatabase redis, string prefix)
{
    // ARGV holds (id, score, version) triples; returns how many were newer than what the hash knew.
    // A rebuild sends thousands at once, so they are read and written a chunk per call, not one by one;
    // a chunk stays under Lua's limit on unpacked arguments.
    private const string ApplyNewer = """
        local n = #ARGV / 3
        local applied = 0
        local latest = {}
        for first = 1, n, 1000 do
          local last = math.min(first + 999, n)
          local ids = {}
          for i = first, last do ids[#ids + 1] = ARGV[3 * i - 2] end
          local known = redis.call('HMGET', KEYS[2], unpack(ids))
          local scores, versions = {}, {}
          for i = first, last do
            local id, version = ARGV[3 * i - 2], tonumber(ARGV[3 * i])
            local stored = latest[id] or tonumber(known[i - first + 1])
            if not stored or stored < version then
              latest[id] = version
              scores[#scores + 1] = ARGV[3 * i - 1]
              scores[#scores + 1] = id
              versions[#versions + 1] = id
              versions[#versions + 1] = ARGV[3 * i]
              applied = applied + 1
            end
          end
          if #scores > 0 then
            redis.call('ZADD', KEYS[1], unpack(scores))
            redis.call('HSET', KEYS[2], unpack(versions))
          end
        end
        return applied
        """;

    // The ladder request in one round trip: rank, size, the built marker, the version the player's
    // score came from, and the ids of the window whose first rank follows LadderWindowShape. The caller checks that first rank against the
    // shape and reads the range again if they ever differ, so the shape stays the one authority.
    private const string Window = """
        local rank = redis.call('ZRANK', KEYS[1], ARGV[1])
        local total = redis.call('ZCARD', KEYS[1])
        local built = redis.call('EXISTS', KEYS[2])
        local size = tonumber(ARGV[2])
        local player = rank and rank + 1 or 0
        local first
        if size < 1 then first = 1
        else first = math.max(1, math.min(player - math.floor(size * 6 / 10), math.max(1, total - size + 1))) end
        local ids = {}
        if math.min(size, total) > 0 then ids = redis.call('ZRANGE', KEYS[1], first - 1, first - 2 + math.min(size, total)) end
        local version = redis.call('HGET', KEYS[3], ARGV[1]) or '0'
        return {player, total, built, first, ids, version}
        """;

    public readonly record struct WindowIds(int PlayerRank, int Total, bool Built, int FirstRank, string[] Ids, long PlayerVersion);

    // One hash tag for all the keys, so the script's keys share a slot on a cluster too.
    private readonly RedisKey _ranks = $"{{{prefix}ladder}}:ranks";
    private readonly RedisKey _versions = $"{{{prefix}ladder}}:versions";
    private readonly RedisKey _built = $"{{{prefix}ladder}}:built";
    private readonly RedisKey _rebuilding = $"{{{prefix}ladder}}:rebuilding";

    /// <summary>Applies each entry whose version is newer than the one stored; returns how many were.</summary>
    public async Task<int> ApplyAsync(IReadOnlyCollection<RankEntry> entries)
    {
        if (entries.Count == 0) return 0;
        var values = new RedisValue[entries.Count * 3];
        var i = 0;
        foreach (var entry in entries)
        {
            values[i++] = entry.Id;
            values[i++] = -entry.Mmr;
            values[i++] = entry.Version;
        }
        var applied = await redis.ScriptEvaluateAsync(ApplyNewer, [_ranks, _versions], values);
        return (int)applied;
    }

    /// <summary>The player's rank (0 when absent), the ladder's size, whether the index was built, and the window's ids.</summary>
    public async Task<WindowIds> WindowAsync(string id, int size)
    {
        var reply = (RedisResult[])(await redis.ScriptEvaluateAsync(Window, [_ranks, _built, _versions], [id, size]))!;
        var ids = Array.ConvertAll((RedisValue[])reply[4]!, m => m.ToString());
        return new WindowIds((int)reply[0], (int)reply[1], (int)reply[2] == 1, (int)reply[3], ids, (long)reply[5]);
    }

    /// <summary>Ids at 0-based ranks <paramref name="start"/> to <paramref name="stop"/>, in ladder order.</summary>
    public async Task<string[]> RangeAsync(long start, long stop)
    {
        var members = await redis.SortedSetRangeByRankAsync(_ranks, start, stop);
        return Array.ConvertAll(members, m => m.ToString());
    }

    public Task<bool> IsBuiltAsync() => redis.KeyExistsAsync(_built);

    public Task MarkBuiltAsync() => redis.StringSetAsync(_built, 1);

    /// <summary>Claims the rebuild for one server at a time; the claim lapses by itself if that server dies.</summary>
    public Task<bool> ClaimRebuildAsync(string owner, TimeSpan lease) => redis.LockTakeAsync(_rebuilding, owner, lease);

    public Task ReleaseRebuildAsync(string owner) => redis.LockReleaseAsync(_rebuilding, owner);

    /// <summary>The index's keys, for tools and tests that start from nothing.</summary>
    public IReadOnlyList<RedisKey> Keys => [_ranks, _versions, _built, _rebuilding];
}

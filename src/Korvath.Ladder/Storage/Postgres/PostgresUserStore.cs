/*
 * Each write commits one statement in PostgreSQL, takes the mmr and version that statement
 * returns, and hands the pair to the Redis index. Ladder windows run the other way: Redis gives
 * the rank and the ids, then PostgreSQL gives the documents behind them. The constructor is
 * private, so a store comes from OpenAsync, which prepares the schema, connects to Redis and sees
 * to the ranks before returning. If a later window request finds the built marker missing, it goes
 * through EnsureRanksAsync, where concurrent callers share one rebuild task kept under a lock.
 * Outages inside Guard reach callers as CloudUnavailableException.
 */
using System.Runtime.CompilerServices;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Npgsql;
using NpgsqlTypes;
using StackExchange.Redis;
using static Korvath.Ladder.Storage.Postgres.StoreFailures;

namespace Korvath.Ladder.Storage.Postgres;

/// <summary>
/// "users" in PostgreSQL, the one source of truth, with ranks in a Redis sorted set written from
/// each committed rating and its row version. The store holds nothing but its connections, so
/// several servers can share one database and one Redis.
/// </summary>
public sealed class PostgresUserStore : IUserStore, IAsyncDisposable
{
    private const string SelectOne = $"SELECT {ProfileColumns.Select} FROM users WHERE id = @id";

    /// <summary>
    /// A null mmr is stored as 0 with has_mmr false, so an unrated player still sorts in the
    /// ladder, while ProfileColumns.Read gives the rating back as null. The version column is left
    /// out, so a new row starts from its default.
    /// </summary>
    private const string Insert = """
        INSERT INTO users (id, name, surname, record, strange, agility, endurance, reaction, speed, mmr, has_mmr, data_registration, language, offers_cnt)
        VALUES (@id, @name, @surname, @record, @strange, @agility, @endurance, @reaction, @speed, COALESCE(@mmr, 0), @mmr IS NOT NULL, @data_registration, @language, @offers_cnt)
        """;

    /// <summary>
    /// A full replacement: EXCLUDED carries the nulls too, so a field absent from the profile is
    /// cleared. The version rises even when mmr stays the same, and one row comes back whether it
    /// was inserted or updated.
    /// </summary>
    private const string Replace = Insert + """

        ON CONFLICT (id) DO UPDATE SET
            name = EXCLUDED.name, surname = EXCLUDED.surname, record = EXCLUDED.record,
            strange = EXCLUDED.strange, agility = EXCLUDED.agility, endurance = EXCLUDED.endurance,
            reaction = EXCLUDED.reaction, speed = EXCLUDED.speed, mmr = EXCLUDED.mmr, has_mmr = EXCLUDED.has_mmr,
            data_registration = EXCLUDED.data_registration, language = EXCLUDED.language, offers_cnt = EXCLUDED.offers_cnt,
            version = users.version + 1
        RETURNING mmr, version
        """;

    /// <summary>
    /// A taken id yields no row instead of an error, which is how AddAsync learns that it must draw
    /// another.
    /// </summary>
    private const string InsertNew = Insert + "\nON CONFLICT (id) DO NOTHING RETURNING mmr, version";

    /// <summary>
    /// A null parameter keeps the stored value, so a merge can set fields but not clear them. The
    /// version moves only with a rating: changing just the language of a row at version 7 returns
    /// 7, and the Redis score stays as it is. No returned row means that the id does not exist.
    /// </summary>
    private const string Merge = """
        UPDATE users SET
            name = COALESCE(@name, name), surname = COALESCE(@surname, surname), record = COALESCE(@record, record),
            strange = COALESCE(@strange, strange), agility = COALESCE(@agility, agility), endurance = COALESCE(@endurance, endurance),
            reaction = COALESCE(@reaction, reaction), speed = COALESCE(@speed, speed),
            mmr = COALESCE(@mmr, mmr), has_mmr = has_mmr OR @mmr IS NOT NULL,
            data_registration = COALESCE(@data_registration, data_registration), language = COALESCE(@language, language),
            offers_cnt = COALESCE(@offers_cnt, offers_cnt),
            version = version + CASE WHEN @mmr IS NULL THEN 0 ELSE 1 END
        WHERE id = @id
        RETURNING mmr, version
        """;

    // One statement, so one transaction: the change id is recorded only for an existing player and
    // only once; the rating moves only when the id was new. A replay waits for the first to commit.
    private const string Increment = """
        WITH change AS (
            INSERT INTO applied_changes (change_id, user_id, delta)
            SELECT @change, id, @delta FROM users WHERE id = @id
            ON CONFLICT (change_id) DO NOTHING
            RETURNING user_id)
        UPDATE users SET mmr = mmr + @delta, has_mmr = true, version = version + 1
        WHERE id = (SELECT user_id FROM change)
        RETURNING mmr, version
        """;

    /// <summary>
    /// Read when Increment changed nothing: a row here means the change was applied before, and no
    /// row means there is no such player.
    /// </summary>
    private const string CurrentRating = "SELECT mmr, version FROM users WHERE id = @id";

    private const string SelectMany = $"SELECT id, {ProfileColumns.Select} FROM users WHERE id = ANY(@ids)";

    private const string SelectAllOrdered = $"SELECT id, {ProfileColumns.Select} FROM users ORDER BY mmr DESC, id";

    private readonly NpgsqlDataSource _postgres;
    private readonly IConnectionMultiplexer _redis;
    private readonly RedisRankIndex _ranks;
    private readonly RankIndexRebuild _rebuild;
    private readonly Func<string> _newId;
    /// <summary>
    /// Guards _rebuilding, which holds the running rebuild, or null when none runs.
    /// </summary>
    private readonly Lock _rebuildGate = new();
    private Task? _rebuilding;

    /// <summary>
    /// The claim is not renewed while a rebuild runs. If one outlasts it and another server starts
    /// its own, the row versions still let the newest score win.
    /// </summary>
    private static readonly TimeSpan RebuildLease = TimeSpan.FromMinutes(2);

    private PostgresUserStore(NpgsqlDataSource postgres, IConnectionMultiplexer redis, PostgresStoreSettings settings, Func<string> newId)
    {
        _postgres = postgres;
        _redis = redis;
        _ranks = new RedisRankIndex(redis.GetDatabase(), settings.RedisPrefix);
        _rebuild = new RankIndexRebuild(postgres, _ranks, settings.RebuildBatch);
        _newId = newId;
    }

    /// <summary>Connects, creates the tables when missing and fills the rank index when Redis has none.</summary>
    public static async Task<PostgresUserStore> OpenAsync(PostgresStoreSettings settings, Func<string>? newId = null, CancellationToken cancel = default)
    {
        // Checked before the name reaches the search path. Every statement here says plain
        // "users", so the search path alone decides which ladder's table it touches.
        var schema = PostgresSchema.CheckName(settings.Schema);
        var connection = new NpgsqlConnectionStringBuilder(settings.Postgres) { SearchPath = schema };
        // The store sends a handful of fixed statements: prepared once a connection, they skip parsing and planning.
        if (connection.MaxAutoPrepare == 0) connection.MaxAutoPrepare = 16;
        // Until the store is returned no caller can dispose the data source, so a failure in any
        // later step has to do it here.
        var postgres = NpgsqlDataSource.Create(connection);
        try
        {
            await Guard(() => PostgresSchema.EnsureAsync(postgres, schema, cancel));
            var redis = await Guard(async () => (IConnectionMultiplexer)await ConnectionMultiplexer.ConnectAsync(settings.Redis));
            var store = new PostgresUserStore(postgres, redis, settings, newId ?? AutoId.Next);
            await store.EnsureRanksAsync(cancel);
            return store;
        }
        catch
        {
            await postgres.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// Gives null for an unknown id, whereas UpdateAsync and IncrementMmrAsync throw
    /// ProfileNotFoundException.
    /// </summary>
    public Task<UserProfile?> GetAsync(string id, CancellationToken cancel = default) => Guard(async () =>
    {
        await using var command = _postgres.CreateCommand(SelectOne);
        command.Parameters.AddWithValue("id", id);
        await using var reader = await command.ExecuteReaderAsync(cancel);
        return await reader.ReadAsync(cancel) ? ProfileColumns.Read(reader) : null;
    });

    public async Task SetAsync(string id, UserProfile profile, CancellationToken cancel = default)
    {
        ProfileRules.Check(id, profile);
        var written = await WriteAsync(Replace, id, profile, cancel);
        // Replace returns a row on both of its paths, so the result is not null here. The row is
        // committed by now; if Redis fails, the caller gets an error although PostgreSQL holds the
        // new profile, and repeating the call publishes it under a higher version.
        await PublishAsync(written!.Value);
    }

    public async Task UpdateAsync(string id, UserProfile fields, CancellationToken cancel = default)
    {
        ProfileRules.Check(id, fields);
        var written = await WriteAsync(Merge, id, fields, cancel) ?? throw new ProfileNotFoundException(id);
        // Without a rating in the fields, neither mmr nor version moved, so Redis has nothing to
        // learn.
        if (fields.Mmr is not null) await PublishAsync(written);
    }

    /// <summary>
    /// Applies delta once per changeId and returns the rating. A replay returns the player's
    /// present rating, not the one the first call produced: after +25 to 1025 and a later +10,
    /// repeating the +25 returns 1035.
    /// </summary>
    public async Task<int> IncrementMmrAsync(string id, int delta, string changeId, CancellationToken cancel = default)
    {
        ProfileRules.CheckChange(delta, changeId);
        var written = await Guard(async () =>
        {
            await using var command = _postgres.CreateCommand(Increment);
            command.Parameters.AddWithValue("id", id);
            command.Parameters.AddWithValue("change", changeId);
            command.Parameters.AddWithValue("delta", delta);
            // The fallback has to be a separate statement: a replay that waited for the first
            // commit needs a fresh snapshot to see the rating that commit left.
            return await ReadRatingAsync(command, id, cancel) ?? await CurrentAsync(id, cancel);
        }) ?? throw new ProfileNotFoundException(id);
        // A replay publishes too: if Redis missed the first reply, the retry mends it.
        await PublishAsync(written);
        return written.Mmr;
    }

    public async Task<string> AddAsync(UserProfile profile, CancellationToken cancel = default)
    {
        // Ids are 20 random letters and digits; a clash is all but impossible, but it must not overwrite.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var id = _newId();
            ProfileRules.Check(id, profile);
            // Null means the id was taken and nothing was written, so the next round draws a new
            // one.
            if (await WriteAsync(InsertNew, id, profile, cancel) is not { } written) continue;
            await PublishAsync(written);
            return id;
        }
        throw new CloudUnavailableException("No free document id was found; try again.");
    }

    /// <summary>
    /// Streams the whole ladder over one connection, held until the enumeration ends. Ranks count
    /// rows from 1, so tied players get different ranks. Each await has its own Guard because a
    /// yield return cannot sit inside the guarded lambda.
    /// </summary>
    public async IAsyncEnumerable<RankedUser> ReadAllByMmrAsync([EnumeratorCancellation] CancellationToken cancel = default)
    {
        await using var connection = await Guard(() => _postgres.OpenConnectionAsync(cancel).AsTask());
        await using var command = new NpgsqlCommand(SelectAllOrdered, connection);
        await using var reader = await Guard(() => command.ExecuteReaderAsync(cancel));
        var rank = 0;
        while (await Guard(() => reader.ReadAsync(cancel)))
            yield return new RankedUser(++rank, reader.GetString(0), ProfileColumns.Read(reader, 1));
    }

    public async Task<LadderWindow> GetLadderWindowAsync(string playerId, int size = LadderWindowShape.Rows, CancellationToken cancel = default)
    {
        var (rank, total, built) = await Guard(() => _ranks.LocateAsync(playerId));
        if (!built)
        {
            // The marker was missing, so the first answer may come from an empty or partly filled
            // set; the position is read again after the wait.
            await EnsureRanksAsync(cancel);
            (rank, total, _) = await Guard(() => _ranks.LocateAsync(playerId));
        }
        // Redis ranks start at 0 and ladder ranks at 1, which leaves 0 free to mean that the
        // player is not in the index.
        var playerRank = rank is { } r ? (int)r + 1 : 0;
        var count = LadderWindowShape.Count((int)total, size);
        if (count == 0) return new LadderWindow(playerRank, 0, []);
        var first = LadderWindowShape.FirstRank(playerRank, (int)total, size);
        // Both ends are 0-based and inclusive: first 11 with count 10 asks for 10 to 19, which are
        // ranks 11 to 20.
        var ids = await Guard(() => _ranks.RangeAsync(first - 1, first - 2 + count));
        var documents = await ReadManyAsync(ids, cancel);
        var rows = new List<RankedUser>(ids.Length);
        // The ids set the order, since the query returns documents in no set order. An id without
        // a document is skipped and the rest keep their ranks, so a window may show 11, 13, 14.
        for (var i = 0; i < ids.Length; i++)
            if (documents.TryGetValue(ids[i], out var profile)) rows.Add(new RankedUser(first + i, ids[i], profile));
        return new LadderWindow(playerRank, (int)total, rows);
    }

    /// <summary>
    /// Adds many new documents in one binary COPY (a seed or a migration), then writes their ranks
    /// to Redis. Ids already present make the whole import fail and nothing is added.
    /// </summary>
    public async Task<long> ImportAsync(IEnumerable<KeyValuePair<string, UserProfile>> documents, CancellationToken cancel = default)
    {
        var added = await Guard(() => PostgresBulkImport.RunAsync(_postgres, documents, cancel));
        // The COPY returns no versions to publish, so the index is refilled from the whole table.
        // This runs without the claim that RebuildOnceAsync takes.
        await Guard(() => _rebuild.RunAsync(cancel));
        return added;
    }

    /// <summary>
    /// Fills the rank index from PostgreSQL unless Redis says it already was. Requests that find it
    /// missing wait for one rebuild in this server; another server that holds the claim goes on
    /// with what the set has so far, and its own writes stay correct through their versions.
    /// </summary>
    internal Task EnsureRanksAsync(CancellationToken cancel)
    {
        Task rebuilding;
        lock (_rebuildGate) rebuilding = _rebuilding ??= RebuildOnceAsync();
        // Cancelling ends only this caller's wait; the shared rebuild goes on for the others.
        return rebuilding.WaitAsync(cancel);
    }

    private async Task RebuildOnceAsync()
    {
        await Task.Yield(); // so the task is stored before its end clears it
        try
        {
            if (await Guard(() => _ranks.IsBuiltAsync())) return;
            var owner = AutoId.Next();
            // A refused claim means another server is rebuilding, so this one returns without
            // waiting for it.
            if (!await Guard(() => _ranks.ClaimRebuildAsync(owner, RebuildLease))) return;
            try
            {
                await Guard(() => _rebuild.RunAsync(CancellationToken.None));
            }
            finally
            {
                // Release compares the owner, so a claim that lapsed and was taken by another
                // server is left in place.
                await Guard(() => _ranks.ReleaseRebuildAsync(owner));
            }
        }
        finally
        {
            // Clearing the field lets a later call check the marker again, after a failure or a
            // flushed Redis. The lock also makes a quick rebuild wait until EnsureRanksAsync has
            // stored the task.
            lock (_rebuildGate) _rebuilding = null;
        }
    }

    internal RedisRankIndex Ranks => _ranks;

    public async ValueTask DisposeAsync()
    {
        await _postgres.DisposeAsync();
        await _redis.DisposeAsync();
    }

    /// <summary>
    /// Runs Replace, InsertNew or Merge, which share the parameters Bind adds. Null means the
    /// statement touched no row; each caller decides what that signifies.
    /// </summary>
    private Task<RankEntry?> WriteAsync(string sql, string id, UserProfile profile, CancellationToken cancel) => Guard(async () =>
    {
        await using var command = _postgres.CreateCommand(sql);
        ProfileColumns.Bind(command, id, profile);
        return await ReadRatingAsync(command, id, cancel);
    });

    private async Task<RankEntry?> CurrentAsync(string id, CancellationToken cancel)
    {
        await using var command = _postgres.CreateCommand(CurrentRating);
        command.Parameters.AddWithValue("id", id);
        return await ReadRatingAsync(command, id, cancel);
    }

    /// <summary>
    /// Expects mmr and version as the first two columns, in that order, so every RETURNING list
    /// above must keep it.
    /// </summary>
    private static async Task<RankEntry?> ReadRatingAsync(NpgsqlCommand command, string id, CancellationToken cancel)
    {
        await using var reader = await command.ExecuteReaderAsync(cancel);
        if (!await reader.ReadAsync(cancel)) return null;
        return new RankEntry(id, reader.GetInt32(0), reader.GetInt64(1));
    }

    /// <summary>
    /// Call this only after the row is committed. Order between servers does not matter: if version
    /// 6 arrives before version 5, the index ignores the 5.
    /// </summary>
    private Task PublishAsync(RankEntry written) => Guard(() => _ranks.ApplyAsync([written]));

    /// <summary>
    /// Fetches a window's documents in one query instead of one per row. Ids that have no row are
    /// simply missing from the dictionary.
    /// </summary>
    private Task<Dictionary<string, UserProfile>> ReadManyAsync(string[] ids, CancellationToken cancel) => Guard(async () =>
    {
        await using var command = _postgres.CreateCommand(SelectMany);
        command.Parameters.Add(new NpgsqlParameter<string[]>("ids", NpgsqlDbType.Array | NpgsqlDbType.Text) { TypedValue = ids });
        await using var reader = await command.ExecuteReaderAsync(cancel);
        var documents = new Dictionary<string, UserProfile>(ids.Length, StringComparer.Ordinal);
        while (await reader.ReadAsync(cancel))
            documents[reader.GetString(0)] = ProfileColumns.Read(reader, 1);
        return documents;
    });
}

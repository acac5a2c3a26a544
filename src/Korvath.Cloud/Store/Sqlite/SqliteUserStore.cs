using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store.Ranking;
using Microsoft.Data.Sqlite;

namespace Korvath.Cloud.Store.Sqlite;

/// <summary>
/// "users" in one SQLite file: a table with a column per field, an index on (rating descending,
/// id), and a table of applied change ids written in the same transaction as the increment. Ranks
/// come from an in-process <see cref="RankIndex"/> loaded from the table at open and changed only
/// after each commit, so the ladder window costs O(log n) and a few reads by id. One process owns
/// the file: another writer would leave this one's ranks behind.
/// </summary>
public sealed class SqliteUserStore : IUserStore, IDisposable, IAsyncDisposable
{
    private const int MaxIdDraws = 8;

    private readonly string _path;
    private readonly Func<string> _newId;
    private readonly SqliteWriter _writer;
    private readonly ConcurrentBag<SqliteReader> _readers = [];
    private readonly Lock _writeTurn = new();
    // Writers hold it across commit and index change, window reads across index and rows, so a window never mixes two states.
    private readonly ReaderWriterLockSlim _gate = new();
    private RankIndex _index;
    private bool _disposed;

    private SqliteUserStore(string path, Func<string> newId, SqliteWriter writer, RankIndex index)
    {
        _path = path;
        _newId = newId;
        _writer = writer;
        _index = index;
    }

    /// <summary>Opens the file (creating it and its tables when missing) and loads the ranks from it.</summary>
    public static SqliteUserStore Open(string path, Func<string>? newId = null)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        SqliteWriter? writer = null;
        try
        {
            writer = new SqliteWriter(full);
            var store = new SqliteUserStore(full, newId ?? AutoId.Next, writer, LoadIndex(full));
            writer = null;
            return store;
        }
        catch (SqliteException e)
        {
            throw new CloudUnavailableException($"The ladder file \"{full}\" cannot be opened: {e.Message}", e);
        }
        finally
        {
            writer?.Dispose();
        }
    }

    /// <summary>Managed bytes the rank index holds.</summary>
    public long RankIndexBytes
    {
        get
        {
            _gate.EnterReadLock();
            try { return _index.AllocatedBytes; }
            finally { _gate.ExitReadLock(); }
        }
    }

    public Task<UserProfile?> GetAsync(string id, CancellationToken cancel = default)
    {
        cancel.ThrowIfCancellationRequested();
        return Task.FromResult(WithReader(lookup => lookup.Get(id)));
    }

    public Task SetAsync(string id, UserProfile profile, CancellationToken cancel = default) =>
        SetManyAsync([new KeyValuePair<string, UserProfile>(id, profile)], cancel);

    /// <summary>Writes whole documents in one transaction: a filling or an import, all or nothing.</summary>
    public Task SetManyAsync(IEnumerable<KeyValuePair<string, UserProfile>> documents, CancellationToken cancel = default)
    {
        var checkedDocuments = documents.Select(d =>
        {
            ProfileRules.Check(d.Key, d.Value);
            return d;
        });
        return WriteAsync((writer, moves) =>
        {
            foreach (var (id, profile) in checkedDocuments)
            {
                var before = writer.Lookup.LadderMmr(id);
                writer.Upsert(id, profile);
                moves.Add(new LadderMove(id, before, profile.Mmr ?? 0));
            }
            return 0;
        }, cancel);
    }

    public Task UpdateAsync(string id, UserProfile fields, CancellationToken cancel = default)
    {
        ProfileRules.Check(id, fields);
        return WriteAsync((writer, moves) =>
        {
            var current = writer.Lookup.Get(id) ?? throw new ProfileNotFoundException(id);
            var merged = current.Merge(fields);
            writer.Upsert(id, merged);
            moves.Add(new LadderMove(id, current.Mmr ?? 0, merged.Mmr ?? 0));
            return 0;
        }, cancel);
    }

    public Task<int> IncrementMmrAsync(string id, int delta, string changeId, CancellationToken cancel = default)
    {
        ProfileRules.CheckChange(delta, changeId);
        return WriteAsync((writer, moves) =>
        {
            // A replay finds its change id taken and only reads; a missing document rolls the noted change back.
            if (!writer.RecordChange(changeId, id)) return writer.Lookup.LadderMmr(id) ?? throw new ProfileNotFoundException(id);
            var after = writer.AddToMmr(id, delta) ?? throw new ProfileNotFoundException(id);
            moves.Add(new LadderMove(id, after - delta, after));
            return after;
        }, cancel);
    }

    public Task<string> AddAsync(UserProfile profile, CancellationToken cancel = default) =>
        WriteAsync((writer, moves) =>
        {
            // A taken id is drawn again; a generator that keeps repeating itself is a fault, not bad luck.
            for (var attempt = 0; attempt < MaxIdDraws; attempt++)
            {
                var id = _newId();
                ProfileRules.Check(id, profile);
                if (!writer.TryInsert(id, profile)) continue;
                moves.Add(new LadderMove(id, null, profile.Mmr ?? 0));
                return id;
            }
            throw new CloudUnavailableException($"No free document id after {MaxIdDraws} draws.");
        }, cancel);

    /// <summary>The plain ordered read over its own connection, streamed; it sees the file as it was when it began.</summary>
    public async IAsyncEnumerable<RankedUser> ReadAllByMmrAsync([EnumeratorCancellation] CancellationToken cancel = default)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var connection = SqliteSchema.Open(_path);
        // One read transaction over the three parts, so they see the same state of the file.
        using var snapshot = connection.BeginTransaction(deferred: true);
        var rank = 0;
        foreach (var part in SqliteStatements.AllByMmr)
        {
            using var command = SqliteStatements.Command(connection, part);
            command.Transaction = snapshot;
            using var row = command.ExecuteReader();
            while (row.Read())
            {
                cancel.ThrowIfCancellationRequested();
                yield return new RankedUser(++rank, row.GetString(0), ProfileColumns.Read(row, 1));
            }
        }
        await Task.CompletedTask.ConfigureAwait(false);
    }

    public Task<LadderWindow> GetLadderWindowAsync(string playerId, int size = LadderWindowShape.Rows, CancellationToken cancel = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        cancel.ThrowIfCancellationRequested();
        return Task.FromResult(WithReader(lookup =>
        {
            _gate.EnterReadLock();
            try
            {
                var total = _index.Count;
                var rank = lookup.LadderMmr(playerId) is int mmr ? _index.RankOf(playerId, mmr) : 0;
                var first = LadderWindowShape.FirstRank(rank, total, size);
                var ids = _index.IdsFrom(first, LadderWindowShape.Count(total, size));
                var rows = new RankedUser[ids.Count];
                for (var i = 0; i < ids.Count; i++)
                    rows[i] = new RankedUser(first + i, ids[i], lookup.Get(ids[i]) ?? throw new CloudUnavailableException("The ladder's ranks and its table disagree."));
                return new LadderWindow(rank, total, rows);
            }
            finally
            {
                _gate.ExitReadLock();
            }
        }));
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _writer.Dispose();
        while (_readers.TryTake(out var reader)) reader.Dispose();
        _gate.Dispose();
    }

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }

    /// <summary>
    /// Runs one write transaction, then moves the ranks it changed; a failed write leaves both as
    /// they were. Writers take turns (SQLite has one writer; a short blocking turn beats handing
    /// waiters around), and only the commit and the index change shut window reads out.
    /// </summary>
    private Task<T> WriteAsync<T>(Func<SqliteWriter, List<LadderMove>, T> work, CancellationToken cancel)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        cancel.ThrowIfCancellationRequested();
        _writeTurn.Enter();
        try
        {
            var moves = new List<LadderMove>();
            using var transaction = _writer.Begin();
            var result = work(_writer, moves);
            _gate.EnterWriteLock();
            try
            {
                transaction.Commit();
                Apply(moves);
            }
            finally
            {
                _gate.ExitWriteLock();
            }
            return Task.FromResult(result);
        }
        catch (SqliteException e)
        {
            throw new CloudUnavailableException($"The ladder file could not be written: {e.Message}", e);
        }
        finally
        {
            _writeTurn.Exit();
        }
    }

    private void Apply(List<LadderMove> moves)
    {
        foreach (var move in moves)
        {
            if (move.From is not int from) _index.Add(move.Id, move.To);
            else if (from != move.To && !_index.Move(move.Id, from, move.To))
            {
                // The index lost step with the table; the table is the truth.
                _index = LoadIndex(_path);
                return;
            }
        }
    }

    private T WithReader<T>(Func<ProfileLookup, T> work)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        var reader = _readers.TryTake(out var idle) ? idle : new SqliteReader(_path);
        try
        {
            return work(reader.Lookup);
        }
        catch (SqliteException e)
        {
            throw new CloudUnavailableException($"The ladder file could not be read: {e.Message}", e);
        }
        finally
        {
            if (_disposed) reader.Dispose();
            else _readers.Add(reader);
        }
    }

    private static RankIndex LoadIndex(string path)
    {
        var index = new RankIndex();
        using var connection = SqliteSchema.Open(path);
        using var command = SqliteStatements.Command(connection, SqliteStatements.LadderKeys);
        using var row = command.ExecuteReader();
        while (row.Read()) index.Add(row.GetString(1), row.IsDBNull(0) ? 0 : row.GetInt32(0));
        return index;
    }
}

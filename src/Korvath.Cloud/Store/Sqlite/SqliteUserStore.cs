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
    private readonly string _path;
    private readonly Func<string> _newId;
    private readonly SqliteWriter _writer;
    private readonly ConcurrentBag<SqliteReader> _readers = [];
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
        cancel.ThrowIfCancellationRequested();
        var checkedDocuments = documents.Select(d =>
        {
            ProfileRules.Check(d.Key, d.Value);
            return d;
        });
        Write((writer, moves) =>
        {
            foreach (var (id, profile) in checkedDocuments)
            {
                var before = writer.Lookup.LadderMmr(id);
                writer.Upsert(id, profile);
                moves.Add(new LadderMove(id, before, profile.Mmr ?? 0));
            }
            return 0;
        });
        return Task.CompletedTask;
    }

    public Task UpdateAsync(string id, UserProfile fields, CancellationToken cancel = default)
    {
        cancel.ThrowIfCancellationRequested();
        ProfileRules.Check(id, fields);
        Write((writer, moves) =>
        {
            var current = writer.Lookup.Get(id) ?? throw new ProfileNotFoundException(id);
            var merged = current.Merge(fields);
            writer.Upsert(id, merged);
            moves.Add(new LadderMove(id, current.Mmr ?? 0, merged.Mmr ?? 0));
            return 0;
        });
        return Task.CompletedTask;
    }

    public Task<int> IncrementMmrAsync(string id, int delta, string changeId, CancellationToken cancel = default)
    {
        cancel.ThrowIfCancellationRequested();
        ProfileRules.CheckChange(delta, changeId);
        return Task.FromResult(Write((writer, moves) =>
        {
            var before = writer.Lookup.LadderMmr(id) ?? throw new ProfileNotFoundException(id);
            if (!writer.RecordChange(changeId, id)) return before;
            var after = writer.AddToMmr(id, delta);
            moves.Add(new LadderMove(id, before, after));
            return after;
        }));
    }

    public Task<string> AddAsync(UserProfile profile, CancellationToken cancel = default)
    {
        cancel.ThrowIfCancellationRequested();
        return Task.FromResult(Write((writer, moves) =>
        {
            while (true)
            {
                var id = _newId();
                ProfileRules.Check(id, profile);
                if (!writer.TryInsert(id, profile)) continue;
                moves.Add(new LadderMove(id, null, profile.Mmr ?? 0));
                return id;
            }
        }));
    }

    /// <summary>A plain ordered query over its own connection, streamed; it sees the file as it was when it began.</summary>
    public async IAsyncEnumerable<RankedUser> ReadAllByMmrAsync([EnumeratorCancellation] CancellationToken cancel = default)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var connection = SqliteSchema.Open(_path);
        using var command = SqliteStatements.Command(connection, SqliteStatements.AllByMmr);
        using var row = command.ExecuteReader();
        var rank = 0;
        while (row.Read())
        {
            cancel.ThrowIfCancellationRequested();
            yield return new RankedUser(++rank, row.GetString(0), ProfileColumns.Read(row, 1));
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

    /// <summary>Runs one write transaction, then moves the ranks it changed; a failed write leaves both as they were.</summary>
    private T Write<T>(Func<SqliteWriter, List<LadderMove>, T> work)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _gate.EnterWriteLock();
        try
        {
            var moves = new List<LadderMove>();
            T result;
            using (var transaction = _writer.Begin())
            {
                result = work(_writer, moves);
                transaction.Commit();
            }
            Apply(moves);
            return result;
        }
        catch (SqliteException e)
        {
            throw new CloudUnavailableException($"The ladder file could not be written: {e.Message}", e);
        }
        finally
        {
            _gate.ExitWriteLock();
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
        while (row.Read()) index.Add(row.GetString(1), row.GetInt32(0));
        return index;
    }
}

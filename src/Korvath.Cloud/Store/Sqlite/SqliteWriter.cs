using System.Globalization;
using Korvath.Cloud.Profiles;
using Microsoft.Data.Sqlite;

namespace Korvath.Cloud.Store.Sqlite;

/// <summary>
/// The store's one write connection and its prepared statements. SQLite takes one writer at a
/// time, so the store runs every write here, one at a time, each in its own transaction.
/// </summary>
internal sealed class SqliteWriter : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _insert;
    private readonly SqliteCommand _recordChange;
    private readonly SqliteCommand _addToMmr;
    private readonly SqliteCommand[] _all;

    public SqliteWriter(string path)
    {
        _connection = SqliteSchema.Open(path);
        SqliteSchema.Prepare(_connection);
        Lookup = new ProfileLookup(_connection);
        _upsert = SqliteStatements.Command(_connection, SqliteStatements.Upsert, "$id");
        ProfileColumns.Declare(_upsert);
        _insert = SqliteStatements.Command(_connection, SqliteStatements.InsertNew, "$id");
        ProfileColumns.Declare(_insert);
        _recordChange = SqliteStatements.Command(_connection, SqliteStatements.RecordChange, "$change", "$id");
        _addToMmr = SqliteStatements.Command(_connection, SqliteStatements.AddToMmr, "$id");
        _addToMmr.Parameters.Add("$delta", SqliteType.Integer);
        _all = [_upsert, _insert, _recordChange, _addToMmr];
    }

    /// <summary>Starts a transaction that takes the write lock at once, and puts every statement in it.</summary>
    public SqliteTransaction Begin()
    {
        var transaction = _connection.BeginTransaction(deferred: false);
        foreach (var command in _all) command.Transaction = transaction;
        Lookup.Transaction = transaction;
        return transaction;
    }

    /// <summary>Reads inside the writer's transaction.</summary>
    public ProfileLookup Lookup { get; }

    public void Upsert(string id, UserProfile profile)
    {
        _upsert.Parameters["$id"].Value = id;
        ProfileColumns.Bind(_upsert, profile);
        _upsert.ExecuteNonQuery();
    }

    /// <summary>Inserts a new document; false when the id is taken.</summary>
    public bool TryInsert(string id, UserProfile profile)
    {
        _insert.Parameters["$id"].Value = id;
        ProfileColumns.Bind(_insert, profile);
        return _insert.ExecuteNonQuery() == 1;
    }

    /// <summary>Notes the change as applied; false when it already was.</summary>
    public bool RecordChange(string changeId, string userId)
    {
        _recordChange.Parameters["$change"].Value = changeId;
        _recordChange.Parameters["$id"].Value = userId;
        return _recordChange.ExecuteNonQuery() == 1;
    }

    /// <summary>Adds to the rating in the database itself and returns the new value, or null when there is no document.</summary>
    public int? AddToMmr(string id, int delta)
    {
        _addToMmr.Parameters["$id"].Value = id;
        _addToMmr.Parameters["$delta"].Value = delta;
        return _addToMmr.ExecuteScalar() is { } value ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : null;
    }

    public void Dispose()
    {
        foreach (var command in _all) command.Dispose();
        Lookup.Dispose();
        _connection.Dispose();
    }
}

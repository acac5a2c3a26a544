using System.Globalization;
using Korvath.Cloud.Profiles;
using Microsoft.Data.Sqlite;

namespace Korvath.Cloud.Store.Sqlite;

/// <summary>Reads of one document by id, prepared on one connection.</summary>
internal sealed class ProfileLookup : IDisposable
{
    private readonly SqliteCommand _get;
    private readonly SqliteCommand _mmr;

    public ProfileLookup(SqliteConnection connection)
    {
        _get = SqliteStatements.Command(connection, SqliteStatements.GetById, "$id");
        _mmr = SqliteStatements.Command(connection, SqliteStatements.LadderMmrById, "$id");
    }

    /// <summary>Puts both reads in the writer's transaction.</summary>
    public SqliteTransaction? Transaction
    {
        set => _get.Transaction = _mmr.Transaction = value;
    }

    public UserProfile? Get(string id)
    {
        _get.Parameters["$id"].Value = id;
        using var row = _get.ExecuteReader();
        return row.Read() ? ProfileColumns.Read(row, 0) : null;
    }

    /// <summary>The rating the ladder orders the document by, or null when there is no document.</summary>
    public int? LadderMmr(string id)
    {
        _mmr.Parameters["$id"].Value = id;
        var value = _mmr.ExecuteScalar();
        return value is null ? null : Convert.ToInt32(value, CultureInfo.InvariantCulture);
    }

    public void Dispose()
    {
        _get.Dispose();
        _mmr.Dispose();
    }
}

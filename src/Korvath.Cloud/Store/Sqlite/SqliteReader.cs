using Microsoft.Data.Sqlite;

namespace Korvath.Cloud.Store.Sqlite;

/// <summary>One read connection with its reads prepared; the store lends these out, one caller at a time.</summary>
internal sealed class SqliteReader : IDisposable
{
    private readonly SqliteConnection _connection;

    public SqliteReader(string path)
    {
        _connection = SqliteSchema.Open(path);
        Lookup = new ProfileLookup(_connection);
    }

    public ProfileLookup Lookup { get; }

    /// <summary>
    /// Runs <paramref name="work"/> in one read transaction: its first read fixes the state of the
    /// file that every later read in it sees, whatever is committed meanwhile.
    /// </summary>
    public T InSnapshot<T>(Func<ProfileLookup, T> work)
    {
        using var snapshot = _connection.BeginTransaction(deferred: true);
        Lookup.Transaction = snapshot;
        try
        {
            return work(Lookup);
        }
        finally
        {
            Lookup.Transaction = null;
        }
    }

    public void Dispose()
    {
        Lookup.Dispose();
        _connection.Dispose();
    }
}

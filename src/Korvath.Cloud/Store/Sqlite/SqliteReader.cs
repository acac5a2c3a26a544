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

    public void Dispose()
    {
        Lookup.Dispose();
        _connection.Dispose();
    }
}

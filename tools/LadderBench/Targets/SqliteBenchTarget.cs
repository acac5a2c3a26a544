using System.Text;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Korvath.Cloud.Store.Sqlite;

namespace Korvath.Tools.LadderBench.Targets;

/// <summary>The embedded store on a file of its own: seeded in one transaction, then reopened so the rank index loads from the table.</summary>
internal sealed class SqliteBenchTarget(string path) : IBenchTarget
{
    private SqliteUserStore? _store;

    public string Name => "sqlite";

    public long? RankBytes => _store?.RankIndexBytes;

    public async Task SeedAsync(IEnumerable<KeyValuePair<string, UserProfile>> documents, CancellationToken cancel)
    {
        RemoveOldFile();
        using var store = SqliteUserStore.Open(path);
        await store.SetManyAsync(documents, cancel);
    }

    public Task<IUserStore> OpenAsync(CancellationToken cancel)
    {
        _store = SqliteUserStore.Open(path);
        return Task.FromResult<IUserStore>(_store);
    }

    public ValueTask DisposeAsync()
    {
        _store?.Dispose();
        return ValueTask.CompletedTask;
    }

    /// <summary>Removes an earlier run's file, refusing anything that is not an SQLite file, so a wrong --file costs nothing.</summary>
    private void RemoveOldFile()
    {
        if (File.Exists(path))
        {
            var header = new byte[16];
            using (var file = File.OpenRead(path)) file.ReadExactly(header);
            if (Encoding.ASCII.GetString(header) != "SQLite format 3\0")
                throw new ArgumentException($"{path} exists and is not an SQLite file; give another --file");
        }
        foreach (var suffix in new[] { "", "-wal", "-shm" }) File.Delete(path + suffix);
    }
}

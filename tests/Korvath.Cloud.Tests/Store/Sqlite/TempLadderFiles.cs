using Korvath.Cloud.Store.Sqlite;

namespace Korvath.Cloud.Tests.Store.Sqlite;

/// <summary>A temporary folder for one test's ladder files; the stores opened through it are closed and the folder removed at the end.</summary>
internal sealed class TempLadderFiles : IDisposable
{
    private readonly List<SqliteUserStore> _opened = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("korvath-ladder-").FullName;

    public string PathOf(string name) => Path.Combine(Folder, name);

    public SqliteUserStore Open(string name = "users.db", Func<string>? newId = null)
    {
        var store = SqliteUserStore.Open(PathOf(name), newId);
        _opened.Add(store);
        return store;
    }

    public void Dispose()
    {
        foreach (var store in _opened) store.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

/*
 * Runs the tests inherited from DeviceStoreContract against three device stores, each subclass
 * supplying its own through CreateEmptyAsync. The SQLite and PostgreSQL classes keep a list of the
 * stores opened there and close them before removing the folder or scope underneath. xunit builds
 * a new class instance for each test, so these fields are not shared between tests.
 */
using Korvath.Ladder.Devices;
using Korvath.Ladder.Tests.Storage;

namespace Korvath.Ladder.Tests.Devices;

public sealed class MemoryDeviceStoreTests : DeviceStoreContract
{
    protected override Task<IDeviceStore> CreateEmptyAsync() => Task.FromResult<IDeviceStore>(new MemoryDeviceStore());
}

public sealed class SqliteDeviceStoreTests : DeviceStoreContract, IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<SqliteDeviceStore> _opened = [];

    protected override Task<IDeviceStore> CreateEmptyAsync()
    {
        var store = SqliteDeviceStore.Open(_folder.File("ladder.db"));
        _opened.Add(store);
        return Task.FromResult<IDeviceStore>(store);
    }

    [Fact]
    public async Task Registrations_outlive_the_process_that_wrote_them()
    {
        // The using block closes the first store before the file is opened again, so the second
        // store can only know the record from disk.
        using (var first = SqliteDeviceStore.Open(_folder.File("kept.db")))
            await first.TryAddAsync(new DeviceRecord("dev-1", "user1", [1], [2]));
        using var again = SqliteDeviceStore.Open(_folder.File("kept.db"));
        Assert.Equal("user1", (await again.FindAsync("dev-1"))?.UserId);
    }

    public void Dispose()
    {
        foreach (var store in _opened) store.Dispose();
        _folder.Dispose();
    }
}

[NeedsLadderServices]
[Collection(LadderServicesCollection.Name)]
public sealed class PostgresDeviceStoreTests(LadderServices services) : DeviceStoreContract, IAsyncLifetime
{
    private LadderScope? _scope;
    private readonly List<PostgresDeviceStore> _opened = [];

    protected override async Task<IDeviceStore> CreateEmptyAsync()
    {
        // Made on the first call and reused by a later one in the same test, which leaves
        // DisposeAsync a single scope to remove.
        _scope ??= await services.NewScopeAsync();
        // The users store makes the scope's schema; the device table goes beside it.
        await _scope.OpenAsync();
        var store = await PostgresDeviceStore.OpenAsync(_scope.Settings.Postgres, _scope.Settings.Schema);
        _opened.Add(store);
        return store;
    }

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        foreach (var store in _opened) await store.DisposeAsync();
        // The scope is still null when a test ends before CreateEmptyAsync has made one.
        if (_scope is not null) await _scope.DisposeAsync();
    }
}

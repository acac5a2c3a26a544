using Korvath.Cloud.Store;
using Korvath.Cloud.Tests.Store;

namespace Korvath.Ladder.Tests.Storage;

/// <summary>The store contract on a real PostgreSQL with Redis, each test in a schema and key prefix of its own.</summary>
[NeedsLadderServices]
[Collection(LadderServicesCollection.Name)]
public sealed class PostgresUserStoreTests(LadderServices services) : UserStoreContract, IAsyncLifetime
{
    private LadderScope? _scope;

    protected override async Task<IUserStore> CreateEmptyAsync()
    {
        _scope ??= await services.NewScopeAsync();
        return await _scope.OpenAsync();
    }

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        if (_scope is not null) await _scope.DisposeAsync();
    }
}

/*
 * Runs the shared store contract against a new in-memory store.
 */
using Korvath.Cloud.Store;

namespace Korvath.Cloud.Tests.Store;

public sealed class MemoryUserStoreTests : UserStoreContract
{
    protected override Task<IUserStore> CreateEmptyAsync() => Task.FromResult<IUserStore>(new MemoryUserStore());
}

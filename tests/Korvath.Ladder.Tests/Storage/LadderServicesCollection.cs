namespace Korvath.Ladder.Tests.Storage;

/// <summary>The tests on PostgreSQL and Redis share one start of the services.</summary>
[CollectionDefinition(Name)]
public sealed class LadderServicesCollection : ICollectionFixture<LadderServices>
{
    public const string Name = "ladder services";
}

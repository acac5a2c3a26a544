namespace Korvath.Ladder.Tests.Storage;

/// <summary>Marks a test class whose tests are skipped, with the reason, where PostgreSQL and Redis cannot run.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeedsLadderServicesAttribute : Attribute;

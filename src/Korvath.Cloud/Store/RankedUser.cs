using Korvath.Cloud.Profiles;

namespace Korvath.Cloud.Store;

/// <summary>A document with its place on the ladder (1 for the highest rating).</summary>
public sealed record RankedUser(int Rank, string Id, UserProfile Profile);

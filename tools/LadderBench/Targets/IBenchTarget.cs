using Korvath.Cloud.Store;

namespace Korvath.Tools.LadderBench.Targets;

/// <summary>
/// One store under measurement. The bench seeds it, opens it as the ladder would find it, and
/// then talks to it only through <see cref="IUserStore"/>, so any store (or a server behind an
/// HTTP client) plugs in here.
/// </summary>
internal interface IBenchTarget : IAsyncDisposable
{
    /// <summary>What the table calls it.</summary>
    string Name { get; }

    /// <summary>Empties the target and writes the documents, as fast as the target allows (the seeding is not measured).</summary>
    Task SeedAsync(IEnumerable<KeyValuePair<string, Cloud.Profiles.UserProfile>> documents, CancellationToken cancel);

    /// <summary>Opens the seeded store the way a player's first request finds it; the bench times this.</summary>
    Task<IUserStore> OpenAsync(CancellationToken cancel);

    /// <summary>Managed bytes this process holds for ranks after opening, or null when the ranks live elsewhere.</summary>
    long? RankBytes { get; }
}

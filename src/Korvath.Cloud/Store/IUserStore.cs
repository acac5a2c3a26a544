using Korvath.Cloud.Profiles;

namespace Korvath.Cloud.Store;

/// <summary>
/// The collection "users". Every store orders the ladder the same way: rating descending, then
/// document id ascending by ordinal comparison, and ranks count from 1 in that order.
/// Failures surface as <see cref="CloudException"/> subtypes.
/// </summary>
public interface IUserStore
{
    /// <summary>The document, or null when there is none.</summary>
    Task<UserProfile?> GetAsync(string id, CancellationToken cancel = default);

    /// <summary>Writes the whole document: fields absent from <paramref name="profile"/> are removed.</summary>
    Task SetAsync(string id, UserProfile profile, CancellationToken cancel = default);

    /// <summary>Writes the fields <paramref name="fields"/> names; the others stay. <see cref="ProfileNotFoundException"/> when there is no document.</summary>
    Task UpdateAsync(string id, UserProfile fields, CancellationToken cancel = default);

    /// <summary>
    /// Adds <paramref name="delta"/> to "mmr" atomically and returns the new rating. The change
    /// <paramref name="changeId"/> is applied once: a repeat returns the rating without adding again.
    /// Only <see cref="RatingChange.Allowed"/> deltas are accepted (<see cref="CloudRefusedException"/>).
    /// </summary>
    Task<int> IncrementMmrAsync(string id, int delta, string changeId, CancellationToken cancel = default);

    /// <summary>Adds a document under a new automatic id and returns that id.</summary>
    Task<string> AddAsync(UserProfile profile, CancellationToken cancel = default);

    /// <summary>The whole collection in ladder order: what a plain query by "mmr" descending returns.</summary>
    IAsyncEnumerable<RankedUser> ReadAllByMmrAsync(CancellationToken cancel = default);

    /// <summary>
    /// The player's rank, the number of documents and the rows of the window around him
    /// (<see cref="LadderWindowShape"/>), found through the store's rank structure, never a full read.
    /// A player with no document has rank 0 and gets the first rows.
    /// </summary>
    Task<LadderWindow> GetLadderWindowAsync(string playerId, int size = LadderWindowShape.Rows, CancellationToken cancel = default);
}

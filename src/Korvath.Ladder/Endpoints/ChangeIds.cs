using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Korvath.Ladder.Endpoints;

/// <summary>
/// A change id as the store keeps it: scoped to the player who sent it, so one player cannot
/// spend another's ids ahead of him and make the store take his real change for a replay.
/// </summary>
public static class ChangeIds
{
    /// <summary>"&lt;user id&gt;-&lt;32 characters of the id's SHA-256&gt;": within the store's 64 plain characters for any id.</summary>
    public static string Scoped(string userId, string changeId) =>
        userId + "-" + Base64Url.EncodeToString(SHA256.HashData(Encoding.UTF8.GetBytes(changeId)))[..32];
}

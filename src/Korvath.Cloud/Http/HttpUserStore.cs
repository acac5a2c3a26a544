/*
 * Carries store calls to the ladder server as HTTP requests and turns the answers back into
 * profiles, ratings or exceptions. Each method that reaches the server hands LadderConnection a
 * delegate that builds its request, passes the status through EnsureAsync, then reads the JSON
 * body if it needs one. The connection holds the token and must have signed in first, as
 * HttpLadder does before it hands this store out.
 */
using System.Net;
using System.Runtime.CompilerServices;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;

namespace Korvath.Cloud.Http;

/// <summary>
/// "users" through the ladder server, as the signed-in player. The server decides what he may do;
/// adding generated users and the full ordered read are the operator's, never a player's request.
/// </summary>
internal sealed class HttpUserStore(LadderConnection connection) : IUserStore
{
    public async Task<UserProfile?> GetAsync(string id, CancellationToken cancel = default)
    {
        using var response = await connection.SendAsync(() => new HttpRequestMessage(HttpMethod.Get, LadderRoutes.UserPath(id)), cancel);
        // A missing document is an ordinary answer here, so 404 is caught before EnsureAsync,
        // which would throw ProfileNotFoundException for it.
        if (response.StatusCode == HttpStatusCode.NotFound) return null;
        await EnsureAsync(response, id, cancel);
        return await LadderConnection.ReadAsync(response, LadderJson.Default.UserProfile, cancel);
    }

    /// <summary>
    /// Null fields are left out of the JSON, so PUT here against PATCH in UpdateAsync is what tells
    /// the server a whole document from a partial one.
    /// </summary>
    public Task SetAsync(string id, UserProfile profile, CancellationToken cancel = default) =>
        WriteAsync(HttpMethod.Put, id, profile, cancel);

    public Task UpdateAsync(string id, UserProfile fields, CancellationToken cancel = default) =>
        WriteAsync(HttpMethod.Patch, id, fields, cancel);

    public async Task<int> IncrementMmrAsync(string id, int delta, string changeId, CancellationToken cancel = default)
    {
        // Built once, outside the delegate, so the resend after a 401 names the same change id.
        var change = new RatingChangeRequest(delta, changeId);
        using var response = await connection.SendAsync(
            () => LadderConnection.Post(LadderRoutes.MmrPath(id), change, LadderJson.Default.RatingChangeRequest), cancel);
        await EnsureAsync(response, id, cancel);
        return (await LadderConnection.ReadAsync(response, LadderJson.Default.RatingResponse, cancel)).Mmr;
    }

    public Task<string> AddAsync(UserProfile profile, CancellationToken cancel = default) =>
        throw new CloudRefusedException("Generated users are added by the server's operator, not by a player.");

    public async IAsyncEnumerable<RankedUser> ReadAllByMmrAsync([EnumeratorCancellation] CancellationToken cancel = default)
    {
        await Task.CompletedTask;
        // Surfaces at the first MoveNextAsync and not at the call, since an iterator's body runs
        // only once it is enumerated.
        throw new CloudRefusedException("The ladder server does not hand out the whole ladder; ask for the window.");
#pragma warning disable CS0162 // an iterator needs a yield to be one
        yield break;
#pragma warning restore CS0162
    }

    public async Task<LadderWindow> GetLadderWindowAsync(string playerId, int size = LadderWindowShape.Rows, CancellationToken cancel = default)
    {
        using var response = await connection.SendAsync(
            () => new HttpRequestMessage(HttpMethod.Get, LadderRoutes.LadderPath(playerId, size)), cancel);
        // With no id passed, a 404 becomes CloudRefusedException; a player without a document is
        // expected as rank 0 in a normal answer, not as a failure.
        await EnsureAsync(response, null, cancel);
        return await LadderConnection.ReadAsync(response, LadderJson.Default.LadderWindow, cancel);
    }

    private async Task WriteAsync(HttpMethod method, string id, UserProfile profile, CancellationToken cancel)
    {
        using var response = await connection.SendAsync(
            () => LadderConnection.WithBody(method, LadderRoutes.UserPath(id), profile, LadderJson.Default.UserProfile), cancel);
        await EnsureAsync(response, id, cancel);
    }

    private static async Task EnsureAsync(HttpResponseMessage response, string? id, CancellationToken cancel)
    {
        if (!response.IsSuccessStatusCode) throw await LadderFailure.FromAsync(response, id, cancel);
    }
}

/*
 * Sends the requests of HttpUserStore under a bearer token and renews that token when the server
 * rejects it. SignInAsync trades the device's id and secret for the user id and token, and has to
 * succeed before UserId means anything. SendAsync adds the token and may send twice; both go
 * through SendOnceAsync, which maps transport errors. Status codes other than 401 are left for the
 * caller to judge.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Korvath.Cloud.Access;
using Korvath.Cloud.Store;

namespace Korvath.Cloud.Http;

/// <summary>
/// One device's line to the server: signs in, keeps the token, and signs in again once when a
/// request is answered 401 (the token expired, or the server's key changed). Every transport
/// failure or time-out becomes <see cref="CloudUnavailableException"/>.
/// </summary>
internal sealed class LadderConnection(HttpClient http, DeviceIdentity device)
{
    /// <summary>
    /// Replaced by whichever request signs in again while others read it without a lock, hence
    /// volatile. Null until the first sign-in, and then no header is sent.
    /// </summary>
    private volatile string? _token;

    public string UserId { get; private set; } = "";

    public async Task SignInAsync(CancellationToken cancel)
    {
        var request = new SignInRequest(device.DeviceId, device.Secret);
        // Goes through SendOnceAsync because SendAsync would answer a 401 by calling this method
        // again.
        using var response = await SendOnceAsync(() => Post(LadderRoutes.SignIn, request, LadderJson.Default.SignInRequest), cancel);
        if (!response.IsSuccessStatusCode) throw await LadderFailure.FromAsync(response, null, cancel);
        var session = await ReadAsync(response, LadderJson.Default.SignInResponse, cancel);
        // Set only after the answer has been read, so a failed renewal leaves the earlier user id
        // and token in place.
        UserId = session.UserId;
        _token = session.Token;
    }

    /// <summary>Sends with the session's token; the caller disposes the answer.</summary>
    public async Task<HttpResponseMessage> SendAsync(Func<HttpRequestMessage> build, CancellationToken cancel)
    {
        // Kept in a local so that, after a 401, the comparison with the field shows whether the
        // token has been replaced since this request was built.
        var token = _token;
        var response = await SendOnceAsync(() => WithToken(build(), token), cancel);
        if (response.StatusCode != HttpStatusCode.Unauthorized) return response;
        response.Dispose();
        // Another request may have signed in again meanwhile; then its token is the fresh one.
        if (ReferenceEquals(token, _token)) await SignInAsync(cancel);
        var fresh = _token;
        // A second 401 is returned as it is, so a token the server keeps rejecting cannot cause a
        // loop. The request is built anew because HttpClient refuses to send the same message
        // twice.
        return await SendOnceAsync(() => WithToken(build(), fresh), cancel);
    }

    public static async Task<T> ReadAsync<T>(HttpResponseMessage response, JsonTypeInfo<T> type, CancellationToken cancel)
    {
        try
        {
            return await response.Content.ReadFromJsonAsync(type, cancel)
                ?? throw new CloudUnavailableException("The ladder server sent an empty answer.");
        }
        catch (JsonException e)
        {
            throw new CloudUnavailableException("The ladder server sent an answer this game cannot read.", e);
        }
    }

    public static HttpRequestMessage Post<T>(string path, T body, JsonTypeInfo<T> type) => WithBody(HttpMethod.Post, path, body, type);

    /// <summary>
    /// The leading slash is dropped so the path resolves below the base address: under a base path
    /// of "/game/", "sign-in" gives "/game/sign-in", while "/sign-in" would lose the prefix.
    /// </summary>
    public static HttpRequestMessage WithBody<T>(HttpMethod method, string path, T body, JsonTypeInfo<T> type) =>
        new(method, path.TrimStart('/')) { Content = JsonContent.Create(body, type) };

    private static HttpRequestMessage WithToken(HttpRequestMessage request, string? token)
    {
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return request;
    }

    private async Task<HttpResponseMessage> SendOnceAsync(Func<HttpRequestMessage> build, CancellationToken cancel)
    {
        using var request = build();
        try
        {
            return await http.SendAsync(request, cancel);
        }
        catch (HttpRequestException e)
        {
            throw new CloudUnavailableException($"The ladder server cannot be reached: {e.Message}", e);
        }
        catch (TaskCanceledException e) when (!cancel.IsCancellationRequested)
        {
            // Reached only when the caller's token is not cancelled, which means HttpClient's own
            // timeout; the caller's cancellation passes through unchanged.
            throw new CloudUnavailableException("The ladder server did not answer in time.", e);
        }
    }
}

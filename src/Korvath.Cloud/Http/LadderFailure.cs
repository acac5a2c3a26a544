/*
 * Chooses the exception for an unsuccessful answer, and so whether the caller may retry:
 * CloudUnavailableException allows it, CloudRefusedException does not. FromAsync returns the
 * exception for the caller to throw, and takes its text from MessageAsync, which prefers the
 * server's error field over the bare status.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using Korvath.Cloud.Store;

namespace Korvath.Cloud.Http;

/// <summary>Turns a server's refusal into the store's exception types, keeping the server's own words.</summary>
internal static class LadderFailure
{
    public static async Task<CloudException> FromAsync(HttpResponseMessage response, string? id, CancellationToken cancel)
    {
        var status = (int)response.StatusCode;
        var message = await MessageAsync(response, cancel);
        // The first matching arm wins: 429 and 503 become unavailable, 403 becomes refused, and so
        // does a 404 when no document id was given.
        return response.StatusCode switch
        {
            HttpStatusCode.NotFound when id is not null => new ProfileNotFoundException(id),
            HttpStatusCode.TooManyRequests => new CloudUnavailableException($"The ladder server is busy: {message}"),
            _ when status >= 500 => new CloudUnavailableException($"The ladder server failed ({status}): {message}"),
            _ => new CloudRefusedException(message),
        };
    }

    private static async Task<string> MessageAsync(HttpResponseMessage response, CancellationToken cancel)
    {
        try
        {
            var body = await response.Content.ReadFromJsonAsync(LadderJson.Default.ErrorResponse, cancel);
            if (!string.IsNullOrWhiteSpace(body?.Error)) return body.Error;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or HttpRequestException)
        {
            // Not our JSON (a proxy's page, an empty body): the status says enough.
        }
        // Also reached when the JSON parsed but its error text was blank; gives, for example, "502
        // Bad Gateway".
        return $"{(int)response.StatusCode} {response.ReasonPhrase}";
    }
}

/*
 * Builds raw HTTP requests and reads refusals for the server tests. Json and Get leave out the
 * Authorization header when the token is null, so a test can also ask unauthenticated.
 * RefusalAsync sends such a request and hands back status and error text for the test to compare.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using Korvath.Cloud.Http;

namespace Korvath.Ladder.Tests.Server;

/// <summary>Hand-made requests, for what the game's client would never send.</summary>
public static class Requests
{
    public static HttpRequestMessage Json(HttpMethod method, string path, string json, string? token = null)
    {
        // The text goes out exactly as given, so a body that is broken JSON still travels under a
        // JSON content type.
        var request = new HttpRequestMessage(method, path) { Content = new StringContent(json, Encoding.UTF8, "application/json") };
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return request;
    }

    public static HttpRequestMessage Get(string path, string? token = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, path);
        if (token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        return request;
    }

    /// <summary>Sends and returns the status with the server's {"error"} text, which every refusal must carry.</summary>
    public static async Task<(HttpStatusCode Status, string Error)> RefusalAsync(this HttpClient http, HttpRequestMessage request)
    {
        using var response = await http.SendAsync(request);
        var body = await response.Content.ReadFromJsonAsync(LadderJson.Default.ErrorResponse);
        // An accepted request whose answer has no error text fails here too, with its status in
        // the message.
        Assert.False(string.IsNullOrWhiteSpace(body?.Error), $"{(int)response.StatusCode} without an error text");
        return (response.StatusCode, body!.Error);
    }
}

/*
 * Checks how HttpLadder turns transport faults and bad answers into the cloud exception types,
 * using a sign-in as the probe. Two tests use real loopback sockets, one with nobody listening and
 * one that stays silent; the theory replaces the network with a handler that returns a fixed
 * answer.
 */
using System.Net;
using System.Net.Sockets;
using Korvath.Cloud.Http;
using Korvath.Cloud.Store;

namespace Korvath.Ladder.Tests.Server;

/// <summary>What the game sees when the server is away, slow or broken: "unavailable", so it falls back.</summary>
public sealed class ClientFailureTests
{
    /// <summary>
    /// Port 0 makes the system pick a free port. The listener is closed on return, so a connection
    /// to that port finds nobody listening.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    [Fact]
    public async Task No_server_at_the_address_is_unavailable()
    {
        var ladder = HttpLadder.For(new Uri($"http://127.0.0.1:{FreePort()}/"));
        await Assert.ThrowsAsync<CloudUnavailableException>(() => ladder.SignInAsync(LadderServer.NewDevice()));
    }

    [Fact]
    public async Task A_server_that_accepts_but_never_answers_is_unavailable_after_the_time_out()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        // Once started, the listener lets the system complete the connection, but no code here
        // reads or answers, so only the 300 ms time-out can end the call.
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var ladder = HttpLadder.For(new Uri($"http://127.0.0.1:{port}/"), TimeSpan.FromMilliseconds(300));

        var failure = await Assert.ThrowsAsync<CloudUnavailableException>(() => ladder.SignInAsync(LadderServer.NewDevice()));
        Assert.Contains("in time", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>Answers every request with one canned status and body.</summary>
    private sealed class CannedAnswer(HttpStatusCode status, string body) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
    }

    /// <summary>
    /// A 401 or 400 is a refusal, but 429 counts as unavailable although it is also a 4xx status,
    /// and so does a 200 whose body cannot be parsed.
    /// </summary>
    public static TheoryData<HttpStatusCode, string, Type> Answers => new()
    {
        { HttpStatusCode.InternalServerError, """{"error":"boom"}""", typeof(CloudUnavailableException) },
        { HttpStatusCode.BadGateway, "<html>proxy</html>", typeof(CloudUnavailableException) },
        { HttpStatusCode.TooManyRequests, """{"error":"Too many requests"}""", typeof(CloudUnavailableException) },
        { HttpStatusCode.Unauthorized, """{"error":"This device is registered with another secret."}""", typeof(CloudRefusedException) },
        { HttpStatusCode.BadRequest, "", typeof(CloudRefusedException) },
        { HttpStatusCode.OK, "not json", typeof(CloudUnavailableException) },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task Each_answer_maps_to_the_stores_failure_types(HttpStatusCode status, string body, Type expected)
    {
        // The base address is needed to resolve relative request paths but is never dialled,
        // because the handler answers first.
        var ladder = new HttpLadder(new HttpClient(new CannedAnswer(status, body)) { BaseAddress = new Uri("http://127.0.0.1:1/") });
        var failure = await Assert.ThrowsAnyAsync<CloudException>(() => ladder.SignInAsync(LadderServer.NewDevice()));
        // ThrowsAnyAsync accepts any subclass of CloudException; this check then demands the exact
        // type.
        Assert.IsType(expected, failure);
        Assert.False(string.IsNullOrWhiteSpace(failure.Message));
    }
}

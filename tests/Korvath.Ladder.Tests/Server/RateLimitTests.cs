/*
 * Checks the server's two request limits: one for each signed-in player and one for sign-ins,
 * which carry no token. Every test starts its own server with small bursts, spends the allowance
 * with an exact number of requests and then looks at the next one. The counts matter, so an extra
 * HTTP call added to a test can change which request is refused.
 */
using System.Net;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;

namespace Korvath.Ladder.Tests.Server;

public sealed class RateLimitTests
{
    // Buckets that refill once a minute, so nothing refills while a test runs.
    private static Task<LadderServer> StartAsync(int requests, int anonymous) => LadderServer.StartAsync(
        ("Ladder:Requests:Burst", requests.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("Ladder:Requests:PerMinute", "1"),
        ("Ladder:Anonymous:Burst", anonymous.ToString(System.Globalization.CultureInfo.InvariantCulture)), ("Ladder:Anonymous:PerMinute", "1"));

    [Fact]
    public async Task A_flooding_player_gets_429_with_retry_after_and_his_flooded_write_is_not_stored()
    {
        await using var server = await StartAsync(requests: 3, anonymous: 100);
        // Signing in draws on the anonymous allowance, so all three player requests are still left
        // for the loop.
        var player = await server.SignInAsync();
        // Seeding goes directly to the store and costs no request.
        await server.Users.SetAsync(player.UserId, new UserProfile { Name = "N0", Mmr = 100 });
        for (var i = 1; i <= 3; i++)
        {
            using var allowed = await server.Http.SendAsync(Requests.Json(HttpMethod.Patch, $"users/{player.UserId}", $$"""{"name":"N{{i}}"}""", player.Token));
            Assert.Equal(HttpStatusCode.NoContent, allowed.StatusCode);
        }

        using var flooded = await server.Http.SendAsync(Requests.Json(HttpMethod.Patch, $"users/{player.UserId}", """{"name":"Flood"}""", player.Token));

        Assert.Equal(HttpStatusCode.TooManyRequests, flooded.StatusCode);
        // A missing header makes the comparison with null false, so this also fails when
        // Retry-After is absent.
        Assert.True(flooded.Headers.RetryAfter?.Delta >= TimeSpan.FromSeconds(1));
        Assert.Contains("Too many requests", await flooded.Content.ReadAsStringAsync(), StringComparison.Ordinal);
        // N3 is the last name written within the limit; "Flood" came fourth and must not appear.
        Assert.Equal("N3", (await server.Users.GetAsync(player.UserId))!.Name);
    }

    [Fact]
    public async Task One_players_flood_leaves_another_player_his_own_allowance()
    {
        await using var server = await StartAsync(requests: 2, anonymous: 100);
        var flooder = await server.SignInAsync();
        var other = await server.SignInAsync();
        // Three requests against a burst of two put the flooder over his limit; the replies are
        // not examined, only disposed.
        for (var i = 0; i < 3; i++) (await server.Http.SendAsync(Requests.Get($"users/{flooder.UserId}", flooder.Token))).Dispose();

        using var answer = await server.Http.SendAsync(Requests.Get($"users/{other.UserId}/ladder", other.Token));
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
    }

    [Fact]
    public async Task Sign_ins_are_limited_per_address_and_the_client_takes_429_for_unavailable()
    {
        await using var server = await StartAsync(requests: 100, anonymous: 2);
        await server.SignInAsync();
        await server.SignInAsync();
        var device = LadderServer.NewDevice();

        // Two sign-ins have used up the burst of two, so this third one gets 429 even though its
        // device is new.
        await Assert.ThrowsAsync<CloudUnavailableException>(() => server.Ladder().SignInAsync(device));
        // The limit must act before the device is registered, or refused sign-ins would still fill
        // the device store.
        Assert.Null(await server.Devices.FindAsync(device.DeviceId));
    }
}

/*
 * Checks that reads and writes need a valid token, and that the client recovers when its own has
 * expired. The server runs with a ten-minute token lifetime, and tests move Server.Clock instead
 * of waiting. Raw requests from Requests carry the bad tokens, and Server.Users, which takes no
 * token, shows whether anything was stored.
 */
using System.Globalization;
using System.Net;
using Korvath.Cloud.Profiles;

namespace Korvath.Ladder.Tests.Server;

public sealed class TokenTests() : OnServer(("Ladder:TokenLifetime", "00:10:00"))
{
    private static string Profile(string name) => $$"""{"name":"{{name}}","surname":"S","record":"0-0-0"}""";

    /// <summary>Each way a token can fail, turned from a good one.</summary>
    public static TheoryData<string> Spoilt => new() { "none", "garbage", "signature", "user", "expiry" };

    /// <summary>
    /// Returns null for "none", which sends no Authorization header. The other cases split the
    /// token at its dots, where part 1 is the user id, part 2 the expiry and part 3 the signature,
    /// and change just one part.
    /// </summary>
    private static string? Spoil(string how, Player player, Player other)
    {
        if (how == "none") return null;
        if (how == "garbage") return "not-a-token";
        var parts = player.Token.Split('.');
        // The length is kept, so the signature is refused for its content and not its size.
        if (how == "signature") parts[3] = new string('A', parts[3].Length);
        // The other player's id, or a later expiry, under this token's signature.
        if (how == "user") parts[1] = other.UserId;
        // Moves the expiry 86400 seconds, one day, later without signing again.
        if (how == "expiry") parts[2] = (long.Parse(parts[2], CultureInfo.InvariantCulture) + 86400).ToString(CultureInfo.InvariantCulture);
        return string.Join('.', parts);
    }

    [Theory]
    [MemberData(nameof(Spoilt))]
    public async Task A_write_without_a_sound_token_is_refused_and_nothing_is_stored(string how)
    {
        var player = await Server.SignInAsync();
        var other = await Server.SignInAsync();
        var token = Spoil(how, player, other);

        var (status, error) = await Server.Http.RefusalAsync(Requests.Json(HttpMethod.Put, $"users/{player.UserId}", Profile("Intruder"), token));

        Assert.Equal(HttpStatusCode.Unauthorized, status);
        Assert.Contains("sign in", error, StringComparison.OrdinalIgnoreCase);
        // Signing in alone stores no profile, so null shows that the write reached neither player,
        // the named one or the one whose id was borrowed.
        Assert.Null(await Server.Users.GetAsync(player.UserId));
        Assert.Null(await Server.Users.GetAsync(other.UserId));
    }

    [Fact]
    public async Task An_expired_token_is_refused_and_nothing_is_stored()
    {
        var player = await Server.SignInAsync();
        // Moves exactly the configured lifetime and no further, so this also fixes the boundary: a
        // token is already expired at its last instant.
        Server.Clock.Advance(TimeSpan.FromMinutes(10));

        var (status, error) = await Server.Http.RefusalAsync(Requests.Json(HttpMethod.Put, $"users/{player.UserId}", Profile("Late"), player.Token));

        Assert.Equal(HttpStatusCode.Unauthorized, status);
        Assert.Contains("expired", error, StringComparison.Ordinal);
        Assert.Null(await Server.Users.GetAsync(player.UserId));
    }

    [Fact]
    public async Task Reads_need_a_token_too()
    {
        var player = await Server.SignInAsync();
        // The profile exists before the reads, so a refusal cannot come from a missing document.
        await Server.Users.SetAsync(player.UserId, new UserProfile { Name = "Seen", Mmr = 100 });
        var (status, _) = await Server.Http.RefusalAsync(Requests.Get($"users/{player.UserId}"));
        Assert.Equal(HttpStatusCode.Unauthorized, status);
        (status, _) = await Server.Http.RefusalAsync(Requests.Get($"users/{player.UserId}/ladder"));
        Assert.Equal(HttpStatusCode.Unauthorized, status);
    }

    [Fact]
    public async Task The_client_signs_in_again_once_when_its_token_has_expired()
    {
        var session = await Server.Ladder().SignInAsync(LadderServer.NewDevice());
        await session.Users.SetAsync(session.UserId, new UserProfile { Name = "Before" });
        // Two hours is well past the ten-minute lifetime, so the session's token is stale and the
        // update succeeds only if the client gets a new one by itself.
        Server.Clock.Advance(TimeSpan.FromHours(2));

        await session.Users.UpdateAsync(session.UserId, new UserProfile { Name = "After" });

        Assert.Equal("After", (await Server.Users.GetAsync(session.UserId))!.Name);
    }
}

/*
 * Checks rating changes sent through the server: each change id counts once per player, and a
 * delta or id outside the rules is refused. PlayerAtAsync signs a player in and sets his starting
 * rating directly in the store. The tests then send changes through the client or as raw bodies,
 * and read the store to confirm the rating that results.
 */
using System.Net;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;

namespace Korvath.Ladder.Tests.Server;

public sealed class RatingChangeTests : OnServer
{
    private async Task<Korvath.Cloud.Access.CloudSession> PlayerAtAsync(int mmr)
    {
        var session = await Server.Ladder().SignInAsync(LadderServer.NewDevice());
        await Server.Users.SetAsync(session.UserId, new UserProfile { Name = "P", Surname = "Q", Mmr = mmr });
        return session;
    }

    [Fact]
    public async Task A_replayed_change_is_applied_once()
    {
        var session = await PlayerAtAsync(100);
        Assert.Equal(80, await session.Users.IncrementMmrAsync(session.UserId, -20, "fight-1"));
        // The repeat returns 80, the rating after the first call, not 60; a client that lost the
        // reply can therefore send the same change again.
        Assert.Equal(80, await session.Users.IncrementMmrAsync(session.UserId, -20, "fight-1"));
        Assert.Equal(120, await session.Users.IncrementMmrAsync(session.UserId, 40, "fight-2"));
        Assert.Equal(120, (await Server.Users.GetAsync(session.UserId))!.Mmr);
    }

    [Fact]
    public async Task Another_players_use_of_a_change_id_does_not_spend_mine()
    {
        var first = await PlayerAtAsync(100);
        var second = await PlayerAtAsync(100);
        await first.Users.IncrementMmrAsync(first.UserId, 30, "fight-1");
        // The result is 100 + 40. If change ids were shared by all players, the second "fight-1"
        // would pass for a replay and leave 100.
        Assert.Equal(140, await second.Users.IncrementMmrAsync(second.UserId, 40, "fight-1"));
    }

    public static TheoryData<string> Forbidden => new()
    {
        """{"delta":41,"changeId":"c1"}""",
        """{"delta":-100,"changeId":"c1"}""",
        """{"delta":1000000,"changeId":"c1"}""",
        """{"delta":40,"changeId":""}""",
        """{"delta":40,"changeId":"has space"}""",
        """{"delta":40}""",
        """{"changeId":"c1"}""",
        """{"delta":40.5,"changeId":"c1"}""",
    };

    /// <summary>
    /// 41 is one more than the largest gain accepted elsewhere in these tests. The other rows cover
    /// larger changes, an empty id or one with a space, a missing field and a fractional delta.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forbidden))]
    public async Task A_change_no_fight_produces_is_refused_and_the_rating_stays(string body)
    {
        var player = await Server.SignInAsync();
        await Server.Users.SetAsync(player.UserId, new UserProfile { Name = "P", Mmr = 100 });

        var (status, _) = await Server.Http.RefusalAsync(Requests.Json(HttpMethod.Post, $"users/{player.UserId}/mmr", body, player.Token));

        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.Equal(100, (await Server.Users.GetAsync(player.UserId))!.Mmr);
        // The refused change id is still free: it was never recorded.
        Assert.Equal(130, await Server.Users.IncrementMmrAsync(player.UserId, 30, Korvath.Ladder.Endpoints.ChangeIds.Scoped(player.UserId, "c1")));
    }

    [Fact]
    public async Task The_client_reports_a_forbidden_change_as_refused()
    {
        var session = await PlayerAtAsync(100);
        // The same delta of 41 as in the raw bodies, now to see the server's 400 arrive as
        // CloudRefusedException.
        await Assert.ThrowsAsync<CloudRefusedException>(() => session.Users.IncrementMmrAsync(session.UserId, 41, "c1"));
        Assert.Equal(100, (await Server.Users.GetAsync(session.UserId))!.Mmr);
    }

    [Fact]
    public async Task Concurrent_changes_through_the_server_are_all_counted_and_each_once()
    {
        // Even ids go to the first player and odd ids to the second, so 200 ids sent twice make
        // 400 calls but only 100 distinct changes for each player. The expected rating is 100 +
        // 100 * 30 = 3100; a lost update would give less and a doubled one more.
        var players = new[] { await PlayerAtAsync(100), await PlayerAtAsync(100) };
        // Each change is sent twice, as a retry after a lost reply would be.
        var changes = Enumerable.Range(0, 200).SelectMany(i => new[] { i, i })
            .Select(i => Task.Run(() => players[i % 2].Users.IncrementMmrAsync(players[i % 2].UserId, 30, $"c{i}")));
        // The query is lazy, so the tasks start only when WhenAll enumerates it; enumerating it a
        // second time would send everything again.
        await Task.WhenAll(changes);

        foreach (var player in players)
            Assert.Equal(100 + 100 * 30, (await Server.Users.GetAsync(player.UserId))!.Mmr);
    }
}

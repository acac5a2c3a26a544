/*
 * Checks the ladder window as a player gets it over HTTP. PlayerOnLadderAsync seeds the server's
 * own store and signs one player in; the tests then compare the client's answers with the store's,
 * or send raw requests to see who may ask and for what size. Each test has a fresh server from
 * OnServer, so totals and ranks depend only on its own seeding.
 */
using System.Net;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;

namespace Korvath.Ladder.Tests.Server;

public sealed class LadderWindowTests : OnServer
{
    /// <summary>60 generated users on the operator's side, ratings in ties of five, and one signed-in player among them.</summary>
    private async Task<Korvath.Cloud.Access.CloudSession> PlayerOnLadderAsync(int mmr)
    {
        // The rating is 100 + (i % 12) * 50, which gives twelve values from 100 to 650 with five
        // users on each; i = 13, for example, gets 150.
        for (var i = 0; i < 60; i++)
            await Server.Users.AddAsync(new UserProfile { Name = "G" + i, Surname = "S", Record = "5-0-0", Mmr = 100 + i % 12 * 50 });
        var session = await Server.Ladder().SignInAsync(LadderServer.NewDevice());
        // Written straight to the store, so a test can choose any rating, such as 9999, without
        // passing the server's checks on a player's write.
        await Server.Users.SetAsync(session.UserId, new UserProfile { Name = "Me", Surname = "Here", Mmr = mmr });
        return session;
    }

    /// <summary>
    /// The seeded ratings span 100 to 650, so 9999 is above all of them and 0 below. 375 falls
    /// between the ties at 350 and 400, with 30 users on either side.
    /// </summary>
    [Theory]
    [InlineData(9999)] // the top
    [InlineData(375)]  // the middle, among ties
    [InlineData(0)]    // the bottom
    public async Task The_window_through_the_server_is_the_stores_window_around_the_caller(int mmr)
    {
        var session = await PlayerOnLadderAsync(mmr);

        var expected = await Server.Users.GetLadderWindowAsync(session.UserId);
        var actual = await session.Users.GetLadderWindowAsync(session.UserId);

        Assert.Equal((expected.PlayerRank, expected.Total), (actual.PlayerRank, actual.Total));
        Assert.Equal(expected.Rows, actual.Rows);
        Assert.Contains(actual.Rows, r => r.Id == session.UserId && r.Profile.Name == "Me");
    }

    [Fact]
    public async Task A_player_without_a_document_gets_rank_zero_and_the_top()
    {
        await PlayerOnLadderAsync(100);
        var stranger = await Server.Ladder().SignInAsync(LadderServer.NewDevice());
        var window = await stranger.Users.GetLadderWindowAsync(stranger.UserId);
        Assert.Equal(0, window.PlayerRank);
        // The top ten are five users at 650 and five at 600, yet ranks must run 1 to 10 without
        // repeating on a tie.
        Assert.Equal(Enumerable.Range(1, 10), window.Rows.Select(r => r.Rank));
    }

    [Fact]
    public async Task The_window_is_served_around_the_caller_only()
    {
        var session = await PlayerOnLadderAsync(100);
        var other = await Server.SignInAsync();
        // The token is valid and the path names an existing player, so only the mismatch between
        // the two can earn the 403.
        var (status, _) = await Server.Http.RefusalAsync(Requests.Get($"users/{session.UserId}/ladder", other.Token));
        Assert.Equal(HttpStatusCode.Forbidden, status);
    }

    /// <summary>
    /// Covers a size below the range, one above it and one that is not a number; each must be
    /// refused, not clamped or replaced by a default.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("51")]
    [InlineData("ten")]
    public async Task A_window_size_out_of_bounds_is_refused(string size)
    {
        var player = await Server.SignInAsync();
        var (status, _) = await Server.Http.RefusalAsync(Requests.Get($"users/{player.UserId}/ladder?size={size}", player.Token));
        Assert.Equal(HttpStatusCode.BadRequest, status);
    }

    [Fact]
    public async Task The_whole_ladder_and_generated_users_are_not_a_players_requests()
    {
        var session = await PlayerOnLadderAsync(100);
        var total = (await Server.Users.GetLadderWindowAsync(session.UserId)).Total;

        // ToListAsync is needed to enumerate the sequence; without reading it, the refusal might
        // not surface.
        await Assert.ThrowsAsync<CloudRefusedException>(async () => await session.Users.ReadAllByMmrAsync().ToListAsync());
        await Assert.ThrowsAsync<CloudRefusedException>(() => session.Users.AddAsync(new UserProfile { Name = "Fake", Mmr = 9999 }));

        // An unchanged total shows that the refused AddAsync left no user behind.
        Assert.Equal(total, (await Server.Users.GetLadderWindowAsync(session.UserId)).Total);
    }
}

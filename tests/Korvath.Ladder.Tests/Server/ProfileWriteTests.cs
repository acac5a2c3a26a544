/*
 * Checks which writes a player may make on user documents and what the store holds afterwards.
 * Tests act as the player, through the HttpLadder client or through raw requests where the client
 * could not produce the body, and use Server.Users as the operator's side to seed documents and
 * inspect results. After a refusal they read the store again, because a correct status alone would
 * not show that nothing was written. OnServer gives each test its own server and memory store.
 */
using System.Net;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;

namespace Korvath.Ladder.Tests.Server;

public sealed class ProfileWriteTests : OnServer
{
    /// <summary>
    /// Leaves Mmr, Language and the other unset fields null, so each test adds with "with" only
    /// those it is about.
    /// </summary>
    private static UserProfile Fighter(string name) =>
        new() { Name = name, Surname = "Silva", Record = "12-3-0", Strange = 5, Agility = 6, Endurance = 7, Reaction = 8, Speed = 9 };

    [Fact]
    public async Task A_player_creates_updates_and_reads_his_own_document_through_the_client()
    {
        var session = await Server.Ladder().SignInAsync(LadderServer.NewDevice());
        await session.Users.SetAsync(session.UserId, Fighter("Ana") with { Mmr = 100, DataRegistration = "7/3/2026", Language = "English", OffersCnt = 0 });
        // Only Record and Speed are set here. The null fields mean "leave as is", so the expected
        // document below keeps the name, the rating and the rest from the first write.
        await session.Users.UpdateAsync(session.UserId, new UserProfile { Record = "13-3-0", Speed = 10 });

        var expected = Fighter("Ana") with { Record = "13-3-0", Speed = 10, Mmr = 100, DataRegistration = "7/3/2026", Language = "English", OffersCnt = 0 };
        // Compared in the store and again through the client, so a field lost on the way in or on
        // the way out is noticed.
        Assert.Equal(expected, await Server.Users.GetAsync(session.UserId));
        Assert.Equal(expected, await session.Users.GetAsync(session.UserId));
    }

    [Fact]
    public async Task A_new_document_without_a_rating_starts_at_the_starting_rating()
    {
        var session = await Server.Ladder().SignInAsync(LadderServer.NewDevice());
        await session.Users.SetAsync(session.UserId, Fighter("Ana"));
        // Fighter sets no Mmr, so the 100 must have been filled in by the server.
        Assert.Equal(100, (await Server.Users.GetAsync(session.UserId))!.Mmr);
    }

    [Fact]
    public async Task Any_signed_in_player_reads_another_document_and_a_missing_one_reads_as_none()
    {
        var owner = await Server.SignInAsync();
        await Server.Users.SetAsync(owner.UserId, Fighter("Owner") with { Mmr = 500 });
        var reader = await Server.Ladder().SignInAsync(LadderServer.NewDevice());

        Assert.Equal("Owner", (await reader.Users.GetAsync(owner.UserId))!.Name);
        // Reading a missing document gives null, while updating one throws
        // ProfileNotFoundException, as a later test shows.
        Assert.Null(await reader.Users.GetAsync("nobody"));
    }

    /// <summary>Each write a player may make on his own document, aimed at another's.</summary>
    public static TheoryData<string, string, string> ForeignWrites => new()
    {
        { "PUT", "", """{"name":"Thief"}""" },
        { "PATCH", "", """{"name":"Thief"}""" },
        { "POST", "/mmr", """{"delta":40,"changeId":"steal-1"}""" },
    };

    /// <summary>
    /// The bodies are harmless in themselves; a delta of 40, for one, is accepted on a player's own
    /// document. The refusal must therefore come from whose document it is.
    /// </summary>
    [Theory]
    [MemberData(nameof(ForeignWrites))]
    public async Task A_write_to_another_players_document_is_forbidden_and_changes_nothing(string method, string path, string body)
    {
        var victim = await Server.SignInAsync();
        var original = Fighter("Victim") with { Mmr = 300 };
        await Server.Users.SetAsync(victim.UserId, original);
        // The thief is properly signed in but has no document, which the last assertion relies on.
        var thief = await Server.SignInAsync();

        var (status, error) = await Server.Http.RefusalAsync(Requests.Json(new HttpMethod(method), $"users/{victim.UserId}{path}", body, thief.Token));

        Assert.Equal(HttpStatusCode.Forbidden, status);
        Assert.Contains("own", error, StringComparison.Ordinal);
        Assert.Equal(original, await Server.Users.GetAsync(victim.UserId));
        // Also rules out that the write was redirected to the document of the token's owner.
        Assert.Null(await Server.Users.GetAsync(thief.UserId));
    }

    [Fact]
    public async Task The_client_reports_a_foreign_write_as_refused_in_the_servers_words()
    {
        var victim = await Server.SignInAsync();
        await Server.Users.SetAsync(victim.UserId, Fighter("Victim") with { Mmr = 300 });
        var thief = await Server.Ladder().SignInAsync(LadderServer.NewDevice());

        var refusal = await Assert.ThrowsAsync<CloudRefusedException>(() => thief.Users.UpdateAsync(victim.UserId, new UserProfile { Name = "Thief" }));
        // The whole message is compared, so the client must pass on the server's text unchanged;
        // rewording it on the server breaks this test.
        Assert.Equal("A player may write only his own document.", refusal.Message);
        Assert.Equal("Victim", (await Server.Users.GetAsync(victim.UserId))!.Name);
    }

    /// <summary>Bodies the server must refuse on a player's own document, and the status it answers.</summary>
    public static TheoryData<string, string, HttpStatusCode> BadWrites => new()
    {
        { "PUT", $$"""{"name":"{{new string('x', ProfileFields.MaxTextLength + 1)}}"}""", HttpStatusCode.BadRequest },
        { "PUT", """{"name":"Line\nbreak"}""", HttpStatusCode.BadRequest },
        { "PUT", """{"surname":"\u0000nul"}""", HttpStatusCode.BadRequest },
        { "PUT", """{"name":"Rich","mmr":9999}""", HttpStatusCode.BadRequest },
        { "PUT", """{"name":42}""", HttpStatusCode.BadRequest },
        { "PUT", """{"name":"Big","speed":"fast"}""", HttpStatusCode.BadRequest },
        { "PUT", "[1,2,3]", HttpStatusCode.BadRequest },
        { "PUT", "{", HttpStatusCode.BadRequest },
        { "PUT", $$"""{"name":"A","record":"{{new string('1', 5000)}}"}""", HttpStatusCode.RequestEntityTooLarge },
    };

    /// <summary>
    /// A name one character over MaxTextLength gets 400, while a record of 5000 digits gets 413, so
    /// field length and body size are separate limits. The row with mmr 9999 shows that a first
    /// write may not choose its rating freely, though the first test has 100 accepted.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadWrites))]
    public async Task An_oversized_hostile_or_malformed_document_is_refused_and_nothing_is_stored(string method, string body, HttpStatusCode expected)
    {
        var player = await Server.SignInAsync();
        var (status, _) = await Server.Http.RefusalAsync(Requests.Json(new HttpMethod(method), $"users/{player.UserId}", body, player.Token));
        Assert.Equal(expected, status);
        // The player starts without a document, so null here means that no part of the body was
        // kept, not even its valid fields.
        Assert.Null(await Server.Users.GetAsync(player.UserId));
    }

    [Fact]
    public async Task An_update_may_not_name_the_rating_and_leaves_the_document_as_it_was()
    {
        var player = await Server.SignInAsync();
        var original = Fighter("Ana") with { Mmr = 100 };
        await Server.Users.SetAsync(player.UserId, original);

        // The name in the body is valid, so this also checks that the request is refused as a
        // whole, not applied with the rating left out.
        var (status, error) = await Server.Http.RefusalAsync(Requests.Json(HttpMethod.Patch, $"users/{player.UserId}", """{"name":"Ana","mmr":5000}""", player.Token));

        Assert.Equal(HttpStatusCode.BadRequest, status);
        Assert.Contains("mmr", error, StringComparison.Ordinal);
        Assert.Equal(original, await Server.Users.GetAsync(player.UserId));
    }

    [Fact]
    public async Task A_whole_document_write_over_an_existing_one_is_refused()
    {
        var player = await Server.SignInAsync();
        var original = Fighter("Ana") with { Mmr = 180, Language = "English" };
        await Server.Users.SetAsync(player.UserId, original);

        // PUT may only create. Since a new document without a rating starts at 100, replacing this
        // one could drop the rating from 180 to 100 and lose the language.
        var (status, _) = await Server.Http.RefusalAsync(Requests.Json(HttpMethod.Put, $"users/{player.UserId}", """{"name":"Reset"}""", player.Token));

        Assert.Equal(HttpStatusCode.Conflict, status);
        Assert.Equal(original, await Server.Users.GetAsync(player.UserId));
    }

    [Fact]
    public async Task Updating_a_missing_document_is_not_found()
    {
        var session = await Server.Ladder().SignInAsync(LadderServer.NewDevice());
        await Assert.ThrowsAsync<ProfileNotFoundException>(() => session.Users.UpdateAsync(session.UserId, new UserProfile { Name = "X" }));
        await Assert.ThrowsAsync<ProfileNotFoundException>(() => session.Users.IncrementMmrAsync(session.UserId, 40, "c1"));
        // Neither the update nor the rating change may create the document it failed to find.
        Assert.Null(await Server.Users.GetAsync(session.UserId));
    }

    /// <summary>
    /// The samples carry SQL, markup, quotes, Cyrillic and format placeholders. The server runs on
    /// the memory store here, so what is tested is the request checks and the JSON round trip, not
    /// a database.
    /// </summary>
    [Theory]
    [InlineData("Robert'); DROP TABLE users;--")]
    [InlineData("<b>Боец</b> \"Пётр\" %s {0}")]
    public async Task Hostile_names_are_kept_and_read_back_as_plain_data(string name)
    {
        var session = await Server.Ladder().SignInAsync(LadderServer.NewDevice());
        await session.Users.SetAsync(session.UserId, Fighter(name));
        Assert.Equal(name, (await Server.Users.GetAsync(session.UserId))!.Name);
        Assert.Equal(name, (await session.Users.GetAsync(session.UserId))!.Name);
    }

    [Fact]
    public async Task An_unknown_address_or_a_malformed_id_gets_an_error_body()
    {
        // Both requests carry a valid token, so their answers concern the address and the id, not
        // a missing sign-in.
        var player = await Server.SignInAsync();
        var (status, _) = await Server.Http.RefusalAsync(Requests.Get("nowhere", player.Token));
        Assert.Equal(HttpStatusCode.NotFound, status);
        (status, _) = await Server.Http.RefusalAsync(Requests.Get("users/" + Uri.EscapeDataString("a b;"), player.Token));
        // Escaping turns "a b;" into "a%20b%3B", which keeps it one path segment; it is then
        // refused as an id with 400, not reported as missing.
        Assert.Equal(HttpStatusCode.BadRequest, status);
    }
}

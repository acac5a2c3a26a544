/*
 * Compares the ladder kept in PostgreSQL and Redis with MemoryUserStore, the reference. Most tests
 * seed both stores alike, make the same changes in each, then let AssertSameWindowsAsync compare
 * the windows at chosen ranks. The reference gets its changes one at a time, while the tested
 * store may get them concurrently, twice or through two servers. Other tests use the rank index
 * alone or check what importing and opening refuse.
 */
using System.Globalization;
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;
using Korvath.Ladder.Storage.Postgres;

namespace Korvath.Ladder.Tests.Storage;

/// <summary>The Redis rank index against PostgreSQL and a brute-force sort: versions, rebuilds, ties and several servers.</summary>
[NeedsLadderServices]
[Collection(LadderServicesCollection.Name)]
public sealed class PostgresRanksTests(LadderServices services) : IAsyncLifetime
{
    private LadderScope _scope = null!;

    /// <summary>
    /// With a batch of 7, rebuilding 150 players takes many batches and ends on a partial one; the
    /// default of 5000 would fit every test's players into a single batch.
    /// </summary>
    public async Task InitializeAsync() => _scope = await services.NewScopeAsync(rebuildBatch: 7);

    /// <summary>
    /// The scope closes the stores it opened before dropping the schema, so the tests do not
    /// dispose them.
    /// </summary>
    public async Task DisposeAsync() => await _scope.DisposeAsync();

    private static UserProfile Fighter(int i, int mmr) => new() { Name = "F" + i, Surname = "S", Record = "0-0-0", Mmr = mmr };

    /// <summary>The same players in the store and the reference: ratings from few values so most players tie, ids in no useful order.</summary>
    private static async Task<MemoryUserStore> SeedAsync(IUserStore store, int players, int ratings)
    {
        var reference = new MemoryUserStore();
        for (var i = 0; i < players; i++)
        {
            // Player 1 becomes "Lf7919" and player 2 "Wk5831". The number differs for each i below
            // 10007, because 7919 and 10007 share no factor, so no seeded player overwrites
            // another.
            var id = $"{(char)('A' + i * 11 % 26)}{(char)('a' + i * 5 % 26)}{i * 7919 % 10007}";
            // Evaluates as ((i * 31) % ratings) * 10 above 100. With 9 ratings player 1 gets 31 %
            // 9 = 4, so 140, and the range is 100 to 180.
            var profile = Fighter(i, 100 + i * 31 % ratings * 10);
            await store.SetAsync(id, profile);
            await reference.SetAsync(id, profile);
        }
        return reference;
    }

    /// <summary>
    /// Ranks count from 1 and must not exceed the number of players. Changes must already be in
    /// both stores, since the reference is read afresh on each call.
    /// </summary>
    private static async Task AssertSameWindowsAsync(MemoryUserStore reference, IUserStore store, IEnumerable<int> ranks)
    {
        var all = await reference.ReadAllByMmrAsync().ToListAsync();
        foreach (var rank in ranks)
        {
            var player = all[rank - 1].Id;
            var expected = await reference.GetLadderWindowAsync(player);
            var actual = await store.GetLadderWindowAsync(player);
            // Position and total are compared before the rows, so a miscounted index shows as
            // numbers and not as a long row difference.
            Assert.Equal((expected.PlayerRank, expected.Total), (actual.PlayerRank, actual.Total));
            Assert.Equal(expected.Rows.Select(r => (r.Rank, r.Id, r.Profile)), actual.Rows.Select(r => (r.Rank, r.Id, r.Profile)));
        }
    }

    [Fact]
    public async Task Every_rank_matches_a_brute_force_sort_with_ties_after_concurrent_changes()
    {
        var store = await _scope.OpenAsync();
        var reference = await SeedAsync(store, players: 400, ratings: 9);
        var ids = (await reference.ReadAllByMmrAsync().ToListAsync()).Select(r => r.Id).ToList();
        int[] deltas = [40, 30, 0, -10, -20];
        // Takes every third player, 134 of 400, and numbers them anew for the delta and change id.
        // Each player changes at most once, so the final ladder does not depend on the order in
        // which the concurrent changes land.
        var changes = ids.Where((_, i) => i % 3 == 0).Select((id, i) => (id, delta: deltas[i % deltas.Length], change: $"c{i}")).ToList();
        await Task.WhenAll(changes.Select(c => Task.Run(() => store.IncrementMmrAsync(c.id, c.delta, c.change))));
        foreach (var (id, delta, change) in changes) await reference.IncrementMmrAsync(id, delta, change);

        // All 400 ranks are checked, since an error among tied players could hide between samples.
        await AssertSameWindowsAsync(reference, store, Enumerable.Range(1, ids.Count));
    }

    [Fact]
    public async Task A_redis_without_the_index_is_rebuilt_from_postgres_with_the_same_windows()
    {
        var store = await _scope.OpenAsync();
        var reference = await SeedAsync(store, players: 150, ratings: 6);
        // Both ends and the middle of the 150 players.
        int[] ranks = [1, 2, 8, 40, 75, 76, 140, 148, 150];

        await _scope.ForgetRanksAsync();
        // The running server notices: requests arriving together wait for one rebuild.
        await Task.WhenAll(ranks.Select(rank => AssertSameWindowsAsync(reference, store, [rank])));

        await _scope.ForgetRanksAsync();
        // The first server stays open on the same keys, so the index is rebuilt beside a live
        // instance.
        var restarted = await _scope.OpenAsync();                 // a new one rebuilds at open
        await AssertSameWindowsAsync(reference, restarted, ranks);
    }

    [Fact]
    public async Task A_write_made_before_the_first_read_of_an_empty_redis_is_not_mistaken_for_a_full_index()
    {
        var store = await _scope.OpenAsync();
        var reference = await SeedAsync(store, players: 30, ratings: 4);
        await _scope.ForgetRanksAsync();
        var last = (await reference.ReadAllByMmrAsync().ToListAsync())[^1].Id;
        // After the flush this write could leave an index holding a single player. If its mere
        // presence counted as complete, the total would be 1 instead of 30. The seeds run from 100
        // to 130, so 40 more lifts even a player on 100 past them all.
        await store.IncrementMmrAsync(last, 40, "after-flush");
        await reference.IncrementMmrAsync(last, 40, "after-flush");

        await AssertSameWindowsAsync(reference, store, [1, 15, 30]);
    }

    // Writes of player p as "mmr@version", in the order they reach Redis; rivals stand at 700 and 400.
    [Theory]
    [InlineData("100@1 500@2", 1, 2)]          // in order: the newer one lands
    [InlineData("500@2 100@1", 1, 1)]          // the older arrives late: ignored
    [InlineData("500@2 900@2", 1, 1)]          // the same version again: ignored, so a replay cannot double
    [InlineData("100@3 500@1 300@2", 2, 1)]
    public async Task A_score_lands_only_when_its_version_is_newer(string writes, int expectedRank, int expectedApplied)
    {
        // Works on the index directly, without a store, so the test alone decides versions and
        // arrival order.
        var ranks = _scope.RankIndex();
        await ranks.ApplyAsync([new RankEntry("r", 700, 1), new RankEntry("q", 400, 1)]);

        var applied = 0;
        foreach (var write in writes.Split(' ').Select(w => w.Split('@')))
            applied += await ranks.ApplyAsync([new RankEntry("p", int.Parse(write[0], CultureInfo.InvariantCulture), long.Parse(write[1], CultureInfo.InvariantCulture))]);

        // LocateAsync counts from 0, unlike PlayerRank in a window. A final 500 has only the rival
        // on 700 above it, so rank 1; a final 100 has both above, so rank 2.
        Assert.Equal(expectedRank, (await ranks.LocateAsync("p")).Rank);
        Assert.Equal(expectedApplied, applied);
    }

    [Fact]
    public async Task A_stale_score_sent_after_a_change_does_not_move_the_player_back()
    {
        var store = await _scope.OpenAsync();
        await store.SetAsync("rival", Fighter(1, 120));
        await store.SetAsync("me", Fighter(0, 100));
        await store.IncrementMmrAsync("me", 40, "win");               // 140, one version on
        await store.Ranks.ApplyAsync([new RankEntry("me", 100, 1)]);  // the first write's reply, arriving late

        // If the late 100 were taken, "me" would fall behind the rival's 120 to rank 2.
        var window = await store.GetLadderWindowAsync("me");
        Assert.Equal(1, window.PlayerRank);
        Assert.Equal(["me", "rival"], window.Rows.Select(r => r.Id));
    }

    [Fact]
    public async Task Two_servers_on_the_same_database_and_redis_see_one_ladder()
    {
        var first = await _scope.OpenAsync();
        var second = await _scope.OpenAsync();
        var reference = await SeedAsync(first, players: 50, ratings: 5);
        var ids = (await reference.ReadAllByMmrAsync().ToListAsync()).Select(r => r.Id).ToList();
        // The same changes through both servers, each sent twice: every one lands once.
        await Task.WhenAll(ids.SelectMany((id, i) => new[] { first, second }.Select(s => Task.Run(() => s.IncrementMmrAsync(id, i % 2 == 0 ? 40 : -20, "m" + i)))));
        // Once per player here, although the servers received each change twice: a player on 100
        // with an even index must end on 140, not 180.
        for (var i = 0; i < ids.Count; i++) await reference.IncrementMmrAsync(ids[i], i % 2 == 0 ? 40 : -20, "m" + i);

        await AssertSameWindowsAsync(reference, first, [1, 10, 25, 50]);
        // The second server is checked too, although the seeding went only through the first.
        await AssertSameWindowsAsync(reference, second, [1, 10, 25, 50]);
    }

    [Fact]
    public async Task An_imported_ladder_ranks_as_if_written_one_by_one()
    {
        var store = await _scope.OpenAsync();
        // Already stored before the import, at 450, which is also the highest imported rating, so
        // old and new players tie at the top.
        await store.SetAsync("early", Fighter(-1, 450));
        var reference = new MemoryUserStore();
        await reference.SetAsync("early", Fighter(-1, 450));
        // Since 37 and 300 share no factor, the 300 ids are distinct but arrive out of order:
        // imp000, imp037, imp074 and so on. Ratings run from 100 to 450 in steps of 50.
        var documents = Enumerable.Range(0, 300).Select(i => KeyValuePair.Create($"imp{i * 37 % 300:000}", Fighter(i, 100 + i % 8 * 50))).ToList();
        foreach (var (id, profile) in documents) await reference.SetAsync(id, profile);

        // Counts only the imported documents; with "early" the ladder has 301.
        Assert.Equal(300, await store.ImportAsync(documents));

        await AssertSameWindowsAsync(reference, store, [1, 2, 9, 150, 299, 300, 301]);
        Assert.Equal(await reference.ReadAllByMmrAsync().ToListAsync(), await store.ReadAllByMmrAsync().ToListAsync());
    }

    [Theory]
    [InlineData("a name longer than forty characters, which no store keeps")]
    [InlineData("taken")]
    public async Task An_import_with_a_bad_document_adds_nothing(string fault)
    {
        var store = await _scope.OpenAsync();
        await store.SetAsync("taken", Fighter(0, 100));
        // The good document comes first, so an import that wrote until it met the fault would
        // leave "fresh" behind. The fault text picks the case and, unless it is "taken", serves as
        // the overlong name.
        var documents = new[] { KeyValuePair.Create("fresh", Fighter(1, 200)) }
            .Append(fault == "taken" ? KeyValuePair.Create("taken", Fighter(2, 300)) : KeyValuePair.Create("bad", Fighter(2, 300) with { Name = fault }));

        await Assert.ThrowsAsync<CloudRefusedException>(() => store.ImportAsync(documents));

        Assert.Equal(["taken"], await store.ReadAllByMmrAsync().Select(r => r.Id).ToListAsync());
        // The total comes from the ladder window, so the ranks are checked for leftovers as well
        // as the documents.
        Assert.Equal(1, (await store.GetLadderWindowAsync("taken")).Total);
    }

    [Theory]
    [InlineData("postgres")]
    [InlineData("redis")]
    public async Task A_server_that_cannot_be_reached_is_reported_unavailable(string down)
    {
        var settings = _scope.Settings;
        // Only one service is misdirected and the other stays reachable, so each row tests one
        // failure. Short timeouts and no Redis retry keep the wait small.
        settings = down == "postgres"
            ? settings with { Postgres = "Host=127.0.0.1;Port=1;Username=korvath;Timeout=2" }
            : settings with { Redis = "127.0.0.1:1,connectTimeout=500,connectRetry=0" };
        await Assert.ThrowsAsync<CloudUnavailableException>(() => PostgresUserStore.OpenAsync(settings));
    }

    /// <summary>
    /// Upper case is refused as well as punctuation and an empty name; NewScopeAsync lowercases its
    /// generated names for the same rule. ThrowsAsync wants exactly ArgumentException, so a derived
    /// type would fail the test.
    /// </summary>
    [Theory]
    [InlineData("public; DROP TABLE users")]
    [InlineData("Users")]
    [InlineData("")]
    public async Task A_schema_name_that_is_not_a_plain_identifier_is_refused(string schema) =>
        await Assert.ThrowsAsync<ArgumentException>(() => PostgresUserStore.OpenAsync(_scope.Settings with { Schema = schema }));
}

/*
 * Holds the tests a concrete store class inherits, so that xUnit runs them once for each derived
 * class. Each test gets its store from CreateEmptyAsync, directly or through LadderAsync, writes
 * through IUserStore and reads back single documents, ladder windows or the full ordered list.
 * Tests of a large ladder's order write the same data to a reference store and compare ids and
 * ranks. The others state their expected values outright, for merging, refusals, replayed changes
 * and concurrent ones.
 */
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;

namespace Korvath.Cloud.Tests.Store;

/// <summary>
/// What every "users" store must do, checked against <see cref="MemoryUserStore"/>'s plain sort.
/// A store's test class derives from this and says how to make an empty store.
/// </summary>
public abstract class UserStoreContract
{
    /// <summary>A new, empty store.</summary>
    protected abstract Task<IUserStore> CreateEmptyAsync();

    /// <summary>
    /// Only the name and rating vary, so a test can rebuild a whole expected profile and compare it
    /// by value.
    /// </summary>
    private static UserProfile Fighter(string name, int mmr) =>
        new() { Name = name, Surname = "Test", Record = "1-0-0", Strange = 5, Agility = 6, Endurance = 7, Reaction = 8, Speed = 9, Mmr = mmr };

    /// <summary>The same ladder in the store under test and in the reference: 60 players, ratings in 12 ties of five.</summary>
    private async Task<(IUserStore Store, MemoryUserStore Reference)> LadderAsync(int players = 60)
    {
        var store = await CreateEmptyAsync();
        var reference = new MemoryUserStore();
        // The two digits alone keep the ids distinct for up to 100 players, since 37 and 100 share
        // no factor: i = 0 gives aA00 and i = 26 gives aA62.
        for (var i = 0; i < players; i++)
        {
            // Ids out of insertion order, mixed case and digits, so ordinal order is what decides ties.
            var id = $"{(char)('a' + i * 7 % 26)}{(char)('A' + i % 26)}{i * 37 % 100:00}";
            // Ratings run from 100 to 650 in steps of 50, and players twelve apart share one.
            var profile = Fighter("P" + i, 100 + i % 12 * 50);
            await store.SetAsync(id, profile);
            await reference.SetAsync(id, profile);
        }
        return (store, reference);
    }

    /// <summary>
    /// These ranks lie around the places where a window of ten stops moving. Up to rank 7 it starts
    /// at 1 and at 8 it starts at 2; rank 57 gives 51, and 58 to 60 stay at 51.
    /// </summary>
    public static TheoryData<int> Ranks => new() { 1, 2, 5, 7, 8, 9, 30, 52, 57, 58, 59, 60 };

    [Theory]
    [MemberData(nameof(Ranks))]
    public async Task The_window_around_a_player_matches_a_full_sort(int rank)
    {
        var (store, reference) = await LadderAsync();
        var all = await reference.ReadAllByMmrAsync().ToListAsync();
        // Ranks start at 1 and the list at 0.
        var player = all[rank - 1].Id;

        var expected = await reference.GetLadderWindowAsync(player);
        var actual = await store.GetLadderWindowAsync(player);

        // Rank and total are compared with plain numbers, so a mistake shared by both stores would
        // still show.
        Assert.Equal(rank, actual.PlayerRank);
        Assert.Equal(60, actual.Total);
        Assert.Equal(expected.Rows.Select(r => (r.Rank, r.Id)), actual.Rows.Select(r => (r.Rank, r.Id)));
        Assert.Equal(expected.Rows.Select(r => r.Profile), actual.Rows.Select(r => r.Profile));
    }

    [Fact]
    public async Task The_full_read_orders_by_rating_then_id()
    {
        var (store, reference) = await LadderAsync();
        var expected = await reference.ReadAllByMmrAsync().ToListAsync();
        var actual = await store.ReadAllByMmrAsync().ToListAsync();
        Assert.Equal(expected.Select(r => (r.Rank, r.Id)), actual.Select(r => (r.Rank, r.Id)));
    }

    [Fact]
    public async Task A_player_with_no_document_gets_rank_zero_and_the_top_rows()
    {
        var (store, _) = await LadderAsync();
        var window = await store.GetLadderWindowAsync("nobody");
        Assert.Equal(0, window.PlayerRank);
        // Ten rows from rank 1 are expected even though none of them is the player asked for.
        Assert.Equal(Enumerable.Range(1, 10), window.Rows.Select(r => r.Rank));
    }

    [Fact]
    public async Task A_short_ladder_shows_everyone()
    {
        var store = await CreateEmptyAsync();
        await store.SetAsync("me", Fighter("Me", 100));
        await store.SetAsync("you", Fighter("You", 300));
        var window = await store.GetLadderWindowAsync("me");
        Assert.Equal((2, 2), (window.PlayerRank, window.Total));
        Assert.Equal(["you", "me"], window.Rows.Select(r => r.Id));
    }

    [Fact]
    public async Task Ranks_follow_a_rating_change()
    {
        var (store, reference) = await LadderAsync();
        // The last row has the lowest rating, 100, and the greatest id among its ties.
        var last = (await reference.ReadAllByMmrAsync().ToListAsync())[^1].Id;
        for (var i = 0; i < 20; i++)
        {
            // Each step needs its own change id, because a repeated id is not applied again.
            // Twenty steps of 40 take the player from 100 to 900, past the top rating of 650, so
            // he climbs the whole ladder.
            await store.IncrementMmrAsync(last, 40, $"win-{i}");
            await reference.IncrementMmrAsync(last, 40, $"win-{i}");
        }
        var expected = await reference.GetLadderWindowAsync(last);
        var actual = await store.GetLadderWindowAsync(last);
        Assert.Equal(expected.PlayerRank, actual.PlayerRank);
        Assert.Equal(expected.Rows.Select(r => r.Id), actual.Rows.Select(r => r.Id));
    }

    [Fact]
    public async Task An_update_keeps_the_fields_it_does_not_name()
    {
        var store = await CreateEmptyAsync();
        await store.SetAsync("p1", Fighter("Old", 100) with { DataRegistration = "3/7/2026", Language = "English", OffersCnt = 0 });
        // Fields left null count as not named, so the rating of 100 must survive along with the
        // language and the registration date.
        await store.UpdateAsync("p1", new UserProfile { Name = "New", Record = "2-0-0" });
        var read = await store.GetAsync("p1");
        Assert.Equal(Fighter("New", 100) with { Record = "2-0-0", DataRegistration = "3/7/2026", Language = "English", OffersCnt = 0 }, read);
    }

    [Fact]
    public async Task A_set_replaces_the_whole_document()
    {
        var store = await CreateEmptyAsync();
        await store.SetAsync("p1", Fighter("Old", 100) with { Language = "English" });
        await store.SetAsync("p1", new UserProfile { Name = "Only" });
        // Unlike an update, a set must also clear the rating and the language it leaves out;
        // comparing the whole profile catches any field that stayed.
        Assert.Equal(new UserProfile { Name = "Only" }, await store.GetAsync("p1"));
    }

    [Fact]
    public async Task Updating_or_raising_a_missing_document_says_so()
    {
        var store = await CreateEmptyAsync();
        await Assert.ThrowsAsync<ProfileNotFoundException>(() => store.UpdateAsync("ghost", new UserProfile { Name = "X" }));
        await Assert.ThrowsAsync<ProfileNotFoundException>(() => store.IncrementMmrAsync("ghost", 40, "c1"));
        // Neither failed call may create the document on its way.
        Assert.Null(await store.GetAsync("ghost"));
    }

    /// <summary>
    /// Other tests here have 40, 30 and -20 accepted, so 41 is just past the largest of those.
    /// </summary>
    [Theory]
    [InlineData(41)]
    [InlineData(-100)]
    [InlineData(1000)]
    public async Task A_rating_change_no_fight_produces_is_refused(int delta)
    {
        var store = await CreateEmptyAsync();
        await store.SetAsync("p1", Fighter("A", 100));
        await Assert.ThrowsAsync<CloudRefusedException>(() => store.IncrementMmrAsync("p1", delta, "c1"));
        // A refusal must come before anything is written.
        Assert.Equal(100, (await store.GetAsync("p1"))!.Mmr);
    }

    [Fact]
    public async Task A_replayed_change_is_applied_once()
    {
        var store = await CreateEmptyAsync();
        await store.SetAsync("p1", Fighter("A", 100));
        Assert.Equal(80, await store.IncrementMmrAsync("p1", -20, "fight-1"));
        // The same change id returns the rating already reached, 80, and does not go on to 60.
        Assert.Equal(80, await store.IncrementMmrAsync("p1", -20, "fight-1"));
        // A new id counts again, from 80 to 120.
        Assert.Equal(120, await store.IncrementMmrAsync("p1", 40, "fight-2"));
        Assert.Equal(120, (await store.GetAsync("p1"))!.Mmr);
    }

    [Fact]
    public async Task A_thousand_concurrent_changes_are_all_counted()
    {
        var store = await CreateEmptyAsync();
        await store.SetAsync("p1", Fighter("A", 100));
        await store.SetAsync("p2", Fighter("B", 100));
        // Each change is also sent twice, as a retry after a lost reply would.
        var changes = Enumerable.Range(0, 1000).SelectMany(i => new[] { i, i })
            .Select(i => Task.Run(() => store.IncrementMmrAsync(i % 2 == 0 ? "p1" : "p2", 30, $"c{i}")));
        await Task.WhenAll(changes);
        // Each player gets 500 different changes, each sent twice: 100 + 500 * 30 = 15100.
        // Counting the repeats would give 30100, and a lost update would give less than 15100.
        Assert.Equal(100 + 500 * 30, (await store.GetAsync("p1"))!.Mmr);
        Assert.Equal(100 + 500 * 30, (await store.GetAsync("p2"))!.Mmr);
        var window = await store.GetLadderWindowAsync("p2");
        // Both players end at 15100, so the ids decide and p1 stands before p2.
        Assert.Equal(2, window.PlayerRank);
    }

    [Fact]
    public async Task Added_documents_get_distinct_ids_and_join_the_ladder()
    {
        var store = await CreateEmptyAsync();
        var ids = new List<string>();
        // Ratings rise from 100 to 119, so the document added last must lead the ladder.
        for (var i = 0; i < 20; i++) ids.Add(await store.AddAsync(Fighter("Gen" + i, 100 + i)));
        Assert.Equal(20, ids.Distinct().Count());
        Assert.Equal("Gen19", (await store.GetAsync(ids[19]))!.Name);
        Assert.Equal(ids[19], (await store.GetLadderWindowAsync(ids[19])).Rows[0].Id);
    }

    [Theory]
    [InlineData("Robert'); DROP TABLE users;--")]
    [InlineData("<b>Боец</b> \"Пётр\" %s {0}")]
    public async Task Hostile_texts_are_kept_as_plain_data(string name)
    {
        var store = await CreateEmptyAsync();
        await store.SetAsync("p1", Fighter(name, 100));
        Assert.Equal(name, (await store.GetAsync("p1"))!.Name);
        // If the first text were joined into an SQL command it could drop the table, so the full
        // read must still find this one row.
        Assert.Single(await store.ReadAllByMmrAsync().ToListAsync());
    }

    [Theory]
    [InlineData("name")]
    [InlineData("id")]
    public async Task Oversized_or_malformed_input_is_refused_and_nothing_stored(string what)
    {
        var store = await CreateEmptyAsync();
        // The name is one character over the limit, while the other case has a valid profile under
        // an id with dots and a slash. Neither write starts until ThrowsAsync calls the delegate.
        Func<Task> write = what == "name"
            ? () => store.SetAsync("p1", Fighter(new string('x', ProfileFields.MaxTextLength + 1), 100))
            : () => store.SetAsync("../p1", Fighter("A", 100));
        await Assert.ThrowsAsync<CloudRefusedException>(write);
        // The full read would show a document stored under any id, not just p1.
        Assert.Empty(await store.ReadAllByMmrAsync().ToListAsync());
    }
}

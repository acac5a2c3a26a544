/*
 * Runs the shared store contract against the SQLite store and adds what a store kept in a file
 * needs: state that survives reopening, consistent windows during writes, batches stored whole or
 * not at all, and a refusal to open a broken file. TempLadderFiles gives each test its own folder,
 * since xUnit makes a new instance of the class for each test case. Disposing it closes the stores
 * and then deletes the folder, so a test need not close its own.
 */
using Korvath.Cloud.Profiles;
using Korvath.Cloud.Store;

namespace Korvath.Cloud.Tests.Store.Sqlite;

public sealed class SqliteUserStoreTests : UserStoreContract, IDisposable
{
    private readonly TempLadderFiles _files = new();

    /// <summary>
    /// A second call within one test would open the same users.db again and not an empty store; the
    /// contract's tests call it once each.
    /// </summary>
    protected override Task<IUserStore> CreateEmptyAsync() => Task.FromResult<IUserStore>(_files.Open());

    public void Dispose() => _files.Dispose();

    private static UserProfile Rated(int? mmr) => new() { Name = "N", Surname = "S", Mmr = mmr };

    [Fact]
    public async Task Reopening_the_file_restores_documents_ranks_and_applied_changes()
    {
        var reference = new MemoryUserStore();
        var first = _files.Open();
        for (var i = 0; i < 300; i++)
        {
            // 7919 and 1000 share no factor, so the 300 ids are distinct but out of order: u000,
            // u919, u838 and so on.
            var id = $"u{i * 7919 % 1000:000}";
            await first.SetAsync(id, Rated(100 + i % 9 * 10));
            await reference.SetAsync(id, Rated(100 + i % 9 * 10));
        }
        // Absent and negative ratings come out of the table's index apart from the zeros they rank among.
        foreach (var (id, mmr) in new[] { ("u-none", (int?)null), ("u-neg", -20), ("u-zero", 0) })
        {
            await first.SetAsync(id, Rated(mmr));
            await reference.SetAsync(id, Rated(mmr));
        }
        await first.IncrementMmrAsync("u000", 40, "fight-a");
        await reference.IncrementMmrAsync("u000", 40, "fight-a");
        // Closing first makes the second store read everything from the file. The helper disposes
        // this store again at the end, so Dispose must bear a second call.
        first.Dispose();

        var reopened = _files.Open();
        // u007 is not among the stored ids, as it would need i = 753, so an unknown player's
        // window is compared too.
        foreach (var id in new[] { "u000", "u919", "u838", "u007", "u-none", "u-neg" })
        {
            var expected = await reference.GetLadderWindowAsync(id);
            var actual = await reopened.GetLadderWindowAsync(id);
            Assert.Equal((expected.PlayerRank, expected.Total), (actual.PlayerRank, actual.Total));
            Assert.Equal(expected.Rows.Select(r => (r.Rank, r.Id)), actual.Rows.Select(r => (r.Rank, r.Id)));
        }
        // The rating went from 100 to 140 before the reopening. Getting 140 and not 180 shows that
        // the ids of applied changes are kept in the file.
        Assert.Equal(140, await reopened.IncrementMmrAsync("u000", 40, "fight-a"));
    }

    [Fact]
    public async Task An_absent_rating_ranks_as_zero_between_positive_and_negative_ones()
    {
        var store = _files.Open();
        await store.SetAsync("below", Rated(-10));
        await store.SetAsync("none", Rated(null));
        await store.SetAsync("zero", Rated(0));
        await store.SetAsync("above", Rated(5));
        var window = await store.GetLadderWindowAsync("none");
        // none and zero both count as 0, so their ids decide, and "none" comes first in ordinal
        // order.
        Assert.Equal(["above", "none", "zero", "below"], window.Rows.Select(r => r.Id));
        Assert.Equal(2, window.PlayerRank);
        Assert.Equal(window.Rows.Select(r => r.Id), (await store.ReadAllByMmrAsync().ToListAsync()).Select(r => r.Id));
    }

    [Fact]
    public async Task Updates_and_replacements_that_change_the_rating_move_the_rank()
    {
        var store = _files.Open();
        await store.SetAsync("a", Rated(300));
        await store.SetAsync("b", Rated(200));
        await store.SetAsync("c", Rated(100));
        // 250 puts c between a at 300 and b at 200.
        await store.UpdateAsync("c", new UserProfile { Mmr = 250 });
        Assert.Equal(2, (await store.GetLadderWindowAsync("c")).PlayerRank);
        // Replacing the document drops the 300, so a now counts as 0 and falls to the bottom.
        await store.SetAsync("a", new UserProfile { Name = "no rating" });
        Assert.Equal(["c", "b", "a"], (await store.GetLadderWindowAsync("a")).Rows.Select(r => r.Id));
    }

    [Fact]
    public async Task Windows_read_while_ratings_change_are_each_one_consistent_ladder()
    {
        var store = _files.Open();
        var ids = Enumerable.Range(0, 40).Select(i => $"p{i:00}").ToArray();
        await store.SetManyAsync(ids.Select((id, i) => new KeyValuePair<string, UserProfile>(id, Rated(100 + i % 4 * 10))));

        var changes = Task.Run(async () =>
        {
            // 7 and 40 share no factor, so each player is changed ten times. Even positions always
            // get 40 and odd ones -20, so the two halves move apart and the order really changes
            // during the reads.
            for (var i = 0; i < 400; i++) await store.IncrementMmrAsync(ids[i * 7 % ids.Length], i % 2 == 0 ? 40 : -20, $"c{i}");
        });
        var windows = Enumerable.Range(0, 4).Select(reader => Task.Run(async () =>
        {
            var player = ids[reader * 9];
            var seen = new List<(string Player, LadderWindow Window)>();
            while (!changes.IsCompleted) seen.Add((player, await store.GetLadderWindowAsync(player)));
            return seen;
        })).ToArray();
        // Waiting for the writer first brings out its own failure before the windows are looked
        // at.
        await changes;

        var all = (await Task.WhenAll(windows)).SelectMany(w => w).ToList();
        // With no windows the loop below would pass without checking anything.
        Assert.NotEmpty(all);
        foreach (var (player, window) in all)
        {
            // Rows and ranks from one state: the rows' own ratings are in ladder order and the player is at his rank.
            var order = window.Rows.Select(r => (Mmr: r.Profile.Mmr ?? 0, r.Id)).ToList();
            Assert.Equal(order.OrderByDescending(k => k.Mmr).ThenBy(k => k.Id, StringComparer.Ordinal), order);
            Assert.Equal(player, window.Rows.Single(r => r.Rank == window.PlayerRank).Id);
        }
    }

    [Fact]
    public async Task A_batch_with_one_bad_document_stores_none_of_it()
    {
        var store = _files.Open();
        var batch = new Dictionary<string, UserProfile> { ["ok"] = Rated(100), ["bad id!"] = Rated(200) };
        await Assert.ThrowsAsync<CloudRefusedException>(() => store.SetManyAsync(batch));
        Assert.Empty(await store.ReadAllByMmrAsync().ToListAsync());
        // The ladder's count must be untouched as well as the documents, though "ok" was a valid
        // entry.
        Assert.Equal(0, (await store.GetLadderWindowAsync("ok")).Total);
    }

    [Fact]
    public async Task A_taken_automatic_id_is_drawn_again()
    {
        var ids = new Queue<string>(["same", "same", "other"]);
        var store = _files.Open(newId: ids.Dequeue);
        Assert.Equal("same", await store.AddAsync(Rated(100)));
        // The second add draws "same", finds it taken, and goes on to "other".
        Assert.Equal("other", await store.AddAsync(Rated(200)));
        Assert.Equal(2, (await store.GetLadderWindowAsync("same")).PlayerRank);
        ids.Enqueue("same");
        // All eleven queued ids are taken, so the store must give up within that many draws; a
        // twelfth would make Dequeue throw InvalidOperationException.
        for (var i = 0; i < 10; i++) ids.Enqueue("other");
        await Assert.ThrowsAsync<CloudUnavailableException>(() => store.AddAsync(Rated(300)));
        Assert.Equal(2, (await store.GetLadderWindowAsync("same")).Total);
    }

    [Fact]
    public void A_file_that_is_not_a_database_is_reported_as_unavailable()
    {
        // SQLite takes an empty file for a new database, so the file is filled with text that
        // lacks the expected header.
        File.WriteAllText(_files.PathOf("broken.db"), new string('x', 4096));
        Assert.Throws<CloudUnavailableException>(() => _files.Open("broken.db"));
    }
}

/*
 * Checks the rank index against a plainly sorted list. The tests keep a dictionary of ratings
 * beside the index, change both in step and pass them to AssertAgrees, which compares the whole
 * order and then random ranks and runs. The dictionary also supplies the current rating, because
 * RankOf and Move find an entry by id and rating together.
 */
using Korvath.Cloud.Store.Ranking;
using Korvath.Engine.Randomness;

namespace Korvath.Cloud.Tests.Store.Ranking;

public sealed class RankIndexTests
{
    /// <summary>The plain truth: every entry sorted by rating descending, then id ordinal.</summary>
    private static List<string> Sorted(Dictionary<string, int> entries) =>
        entries.OrderByDescending(e => e.Value).ThenBy(e => e.Key, StringComparer.Ordinal).Select(e => e.Key).ToList();

    private static void AssertAgrees(RankIndex index, Dictionary<string, int> truth, XorShiftRandom random)
    {
        var sorted = Sorted(truth);
        Assert.Equal(sorted.Count, index.Count);
        Assert.Equal(sorted, index.IdsFrom(1, sorted.Count));
        // An empty ladder skips the probes, since there would be no rank to draw.
        for (var probe = 0; probe < 50 && sorted.Count > 0; probe++)
        {
            var rank = random.Range(1, sorted.Count);
            var id = sorted[rank - 1];
            Assert.Equal(rank, index.RankOf(id, truth[id]));
            // Near the bottom both sides are shorter than ten; the last rank gives a run of one.
            Assert.Equal(sorted.Skip(rank - 1).Take(10), index.IdsFrom(rank, 10));
        }
    }

    private static string NewId(XorShiftRandom random)
    {
        const string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";
        var chars = new char[random.Range(1, 12)];
        for (var i = 0; i < chars.Length; i++) chars[i] = alphabet[random.Range(0, alphabet.Length - 1)];
        return new string(chars);
    }

    // seed, how many operations, ratings drawn from 0..spread (small spreads give long ties), percentage of moves
    [Theory]
    [InlineData(1, 6000, 5, 50)]
    [InlineData(2, 6000, 3000, 50)]
    [InlineData(3, 12000, 40, 80)]
    [InlineData(4, 4000, 0, 30)]
    [InlineData(5, 8000, 200, 10)]
    public void Ranks_and_runs_agree_with_a_sorted_list_under_random_adds_and_moves(int seed, int operations, int spread, int movePercent)
    {
        var random = new XorShiftRandom(seed);
        var index = new RankIndex();
        var truth = new Dictionary<string, int>(StringComparer.Ordinal);
        var ids = new List<string>();
        for (var step = 1; step <= operations; step++)
        {
            if (ids.Count > 0 && random.Range(1, 100) <= movePercent)
            {
                var id = ids[random.Range(0, ids.Count - 1)];
                // Part of the range goes below zero: a spread of 40 gives -10 to 30. With a spread
                // of 0 the new rating equals the old one, and Move must still return true.
                var to = random.Range(0, spread) - spread / 4;
                // The old rating has to be read before the dictionary is changed, or the index
                // would be asked for an entry it does not hold.
                Assert.True(index.Move(id, truth[id], to));
                truth[id] = to;
            }
            else
            {
                var id = NewId(random);
                // Short ids repeat, as a one-character id has only 64 values; a repeated one is
                // left out of both sides.
                if (!truth.TryAdd(id, random.Range(0, spread))) continue;
                index.Add(id, truth[id]);
                ids.Add(id);
            }
            if (step % 1000 == 0) AssertAgrees(index, truth, random);
        }
        AssertAgrees(index, truth, random);
    }

    [Fact]
    public void Entries_loaded_in_order_then_moved_one_by_one_to_the_top_keep_their_ranks()
    {
        // Loading appends to packed blocks; moving the bottom up empties whole blocks and fills the first.
        var random = new XorShiftRandom(11);
        var index = new RankIndex();
        var truth = new Dictionary<string, int>(StringComparer.Ordinal);
        // Three neighbours share each rating, from 5000 down to 3334, and the padded numbers make
        // ordinal order the same as numeric order within a tie.
        for (var i = 0; i < 5000; i++) truth[$"id{i:00000}"] = 5000 - i / 3;
        foreach (var id in Sorted(truth)) index.Add(id, truth[id]);
        AssertAgrees(index, truth, random);

        for (var round = 0; round < 4000; round++)
        {
            var last = index.IdsFrom(index.Count, 1)[0];
            // Ratings of 9000 to 9006 beat all the loaded ones, so the bottom entry is one not
            // moved yet in each of the 4000 rounds, and the moved ones land among each other at
            // the front.
            Assert.True(index.Move(last, truth[last], 9000 + round % 7));
            truth[last] = 9000 + round % 7;
            if (round % 500 == 0) AssertAgrees(index, truth, random);
        }
        AssertAgrees(index, truth, random);
    }

    [Fact]
    public void Unknown_keys_have_no_rank_and_cannot_be_moved()
    {
        var index = new RankIndex();
        Assert.Equal(0, index.RankOf("ghost", 100));
        Assert.Empty(index.IdsFrom(1, 10));
        index.Add("a", 100);
        // The id exists but with rating 100, so asking with 90 finds nothing.
        Assert.Equal(0, index.RankOf("a", 90));
        Assert.Equal(0, index.RankOf("not an id!", 100));
        Assert.False(index.Move("a", 90, 120));
        // The refused move must leave the entry where it was.
        Assert.Equal(1, index.RankOf("a", 100));
        Assert.Empty(index.IdsFrom(2, 10));
    }
}

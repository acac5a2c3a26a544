/*
 * Times window requests for a run of neighbouring ranks, one after another, and counts the answers
 * that differ from the seeded order. The ladder must still be as seeded, so rating changes have to
 * come after this measure.
 */
using Korvath.Cloud.Store;
using Korvath.Tools.LadderBench.Seeding;

namespace Korvath.Tools.LadderBench.Measures;

/// <summary>Ladder windows for players in one stretch of ranks, each timed and checked against the seeded order.</summary>
internal sealed class WindowMeasure(IUserStore store, SeedLadder ladder, BenchClock clock)
{
    public sealed record Result(string Where, int FirstRank, Samples Latency, int Wrong);

    public async Task<Result> RunAsync(string where, int firstRank, int requests)
    {
        var ranks = Math.Min(requests, ladder.Count);
        // Moves the start so the whole stretch fits: with 1000 players and 100 requests, 1000
        // becomes 901. With more requests than players it becomes 1 and the ranks wrap round.
        firstRank = Math.Clamp(firstRank, 1, ladder.Count - ranks + 1);
        var latency = new Samples(requests);
        var wrong = 0;
        for (var i = 0; i < requests; i++)
        {
            var rank = firstRank + i % ranks;
            var player = ladder.IdAt(rank);
            var start = clock.Now();
            var window = await store.GetLadderWindowAsync(player);
            latency.Add(clock.MillisecondsSince(start));
            if (!Matches(window, rank, player)) wrong++;
        }
        return new Result(where, firstRank, latency, wrong);
    }

    private bool Matches(LadderWindow window, int rank, string player)
    {
        if (window.PlayerRank != rank || window.Total != ladder.Count) return false;
        var first = LadderWindowShape.FirstRank(rank, ladder.Count);
        for (var i = 0; i < window.Rows.Count; i++)
            if (window.Rows[i].Rank != first + i || window.Rows[i].Id != ladder.IdAt(first + i)) return false;
        // An empty window passes the loop above, so it is turned down here, as is one that does
        // not reach the player.
        return window.Rows.Any(r => r.Id == player);
    }
}

/*
 * Tests under load that a rating change counts once even when it is sent twice. RunAsync records
 * the starting ratings of up to 10,000 players, builds a fixed plan per client, sends the plans
 * concurrently, sends the same plans again, and then compares each stored rating with the one
 * worked out from the plans. Nothing else may change these ratings in the meantime, or the
 * difference would be reported as lost or doubled.
 */
using System.Globalization;
using Korvath.Cloud.Store;
using Korvath.Engine.Randomness;
using Korvath.Tools.LadderBench.Seeding;

namespace Korvath.Tools.LadderBench.Measures;

/// <summary>
/// Concurrent clients sending rating changes to random players, each change then sent again as a
/// retry after a lost reply would be; afterwards every touched rating must be its start plus each
/// change once.
/// </summary>
internal sealed class RatingChangeMeasure(IUserStore store, SeedLadder ladder, BenchClock clock)
{
    /// <summary>
    /// Sorted so that an index drawn from the seed means the same delta whatever order Allowed is
    /// listed in.
    /// </summary>
    private static readonly int[] Deltas = [.. RatingChange.Allowed.Order()];

    public sealed record Result(int Clients, int Changes, double ChangesPerSecond, double RepliesPerSecond, Samples Latency, int Lost, int Doubled);

    public async Task<Result> RunAsync(int clients, int changesPerClient, int seed)
    {
        // Spreads the targets evenly: 1,000,000 players give indexes 0, 100, 200 and so on, while
        // a ladder of 10,000 or fewer gives each player once.
        var targets = Enumerable.Range(0, Math.Min(ladder.Count, 10_000))
            .Select(i => ladder.IdOf((int)((long)i * ladder.Count / Math.Min(ladder.Count, 10_000))))
            .ToArray();
        var start = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var id in targets) start[id] = (await store.GetAsync(id))?.Mmr ?? 0;

        var plans = Enumerable.Range(0, clients).Select(c => Plan(c, changesPerClient, seed, targets)).ToArray();
        // One instance per client, because Samples does not guard its list against concurrent
        // adds.
        var latencies = plans.Select(_ => new Samples(changesPerClient)).ToArray();

        var first = clock.Now();
        await Task.WhenAll(plans.Select((plan, c) => Task.Run(() => SendAsync(plan, latencies[c]))));
        var firstMs = clock.MillisecondsSince(first);

        var replay = clock.Now();
        // Starts only when all first sends have finished, and reuses their change ids; null leaves
        // the replies out of the latencies.
        await Task.WhenAll(plans.Select(plan => Task.Run(() => SendAsync(plan, null))));
        var replayMs = clock.MillisecondsSince(replay);

        var expected = new Dictionary<string, int>(start, StringComparer.Ordinal);
        // Adds each change once although it was sent twice. Clients may hit the same player, so
        // deltas add up per id, and each id is present because plans draw only from the targets.
        foreach (var (id, delta, _) in plans.SelectMany(p => p)) expected[id] += delta;
        int lost = 0, doubled = 0;
        foreach (var (id, mmr) in expected)
        {
            var actual = (await store.GetAsync(id))?.Mmr ?? 0;
            // Counts players, not changes: a rating that is off by several changes still adds one.
            if (actual < mmr) lost++;
            else if (actual > mmr) doubled++;
        }
        var all = new Samples(clients * changesPerClient);
        foreach (var l in latencies) all.AddAll(l);
        var total = clients * changesPerClient;
        return new Result(clients, total, total / (firstMs / 1000), total / (replayMs / 1000), all, lost, doubled);
    }

    private static (string Id, int Delta, string ChangeId)[] Plan(int client, int count, int seed, string[] targets)
    {
        // Each client has its own generator, seeded 7922 for seed 1 and client 3, so its plan
        // repeats for the same seed, targets and deltas.
        var random = new XorShiftRandom(seed * 7919 + client);
        return Enumerable.Range(0, count)
            .Select(i => (targets[random.Range(0, targets.Length - 1)], Deltas[random.Range(0, Deltas.Length - 1)],
                string.Create(CultureInfo.InvariantCulture, $"bench-{seed}-{client}-{i}")))
            .ToArray();
    }

    private async Task SendAsync((string Id, int Delta, string ChangeId)[] plan, Samples? latency)
    {
        foreach (var (id, delta, changeId) in plan)
        {
            var start = clock.Now();
            await store.IncrementMmrAsync(id, delta, changeId);
            latency?.Add(clock.MillisecondsSince(start));
        }
    }
}

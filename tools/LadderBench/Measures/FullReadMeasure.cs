/*
 * Reads the whole ladder into a list and reports the time, the bytes allocated on the way and the
 * bytes still held afterwards. The memory counters cover the whole process, so other work running
 * alongside would be counted too.
 */
using Korvath.Cloud.Store;
using Korvath.Tools.LadderBench.Seeding;

namespace Korvath.Tools.LadderBench.Measures;

/// <summary>The naive ladder: the whole collection read in order into one list, as a plain query by rating would give it.</summary>
internal sealed class FullReadMeasure(IUserStore store, SeedLadder ladder, BenchClock clock)
{
    public sealed record Result(double Milliseconds, long AllocatedBytes, long HeldBytes, bool InOrder);

    public async Task<Result> RunAsync()
    {
        var heldBefore = GC.GetTotalMemory(forceFullCollection: true);
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var start = clock.Now();
        var all = new List<RankedUser>();
        await foreach (var row in store.ReadAllByMmrAsync()) all.Add(row);
        var elapsed = clock.MillisecondsSince(start);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        var held = GC.GetTotalMemory(forceFullCollection: true) - heldBefore;
        // Checks 1000 evenly spread rows, both ends included: with 1,000,000 rows, i = 1 looks at
        // index 1001, which is rank 1002. The long keeps the product from overflowing on larger
        // ladders.
        var inOrder = all.Count == ladder.Count
            && Enumerable.Range(0, 1000).Select(i => (int)((long)i * (all.Count - 1) / 999)).All(i => all[i].Id == ladder.IdAt(i + 1));
        GC.KeepAlive(all);
        return new Result(elapsed, allocated, held, inOrder);
    }
}

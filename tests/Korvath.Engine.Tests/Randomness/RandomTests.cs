/*
 * Checks the seeded generator for its bounds and for repeating its sequence, and the scripted one
 * for giving planned draws in order.
 */
using Korvath.Engine.Randomness;

namespace Korvath.Engine.Tests.Randomness;

public class RandomTests
{
    [Fact]
    public void Integer_draws_cover_both_inclusive_bounds_and_the_same_seed_repeats_the_sequence()
    {
        var random = new XorShiftRandom();
        random.InitState(25544205);
        // ToArray fixes the draws; a lazy query would draw anew each time it was read. With 2000
        // draws over five values, a missing value means a wrong bound and not bad luck.
        var draws = Enumerable.Range(0, 2000).Select(_ => random.Range(1, 5)).ToArray();
        Assert.Equal([1, 2, 3, 4, 5], draws.Distinct().Order().ToArray());
        random.InitState(25544205);
        Assert.Equal(draws, Enumerable.Range(0, 2000).Select(_ => random.Range(1, 5)).ToArray());
    }

    [Fact]
    public void Float_draws_stay_within_their_inclusive_range()
    {
        var random = new XorShiftRandom(7);
        var draws = Enumerable.Range(0, 5000).Select(_ => random.Range(1f, 100f)).ToArray();
        Assert.All(draws, d => Assert.InRange(d, 1f, 100f));
        // About 50 of 5000 draws should fall in each end's last unit, so a range that is too
        // narrow shows here.
        Assert.True(draws.Max() > 99f && draws.Min() < 2f);
    }

    [Fact]
    public void A_scripted_generator_returns_the_planned_draws_and_rejects_one_out_of_range()
    {
        var random = new ScriptedRandom().Enqueue(3, 55.5, 9);
        Assert.Equal(3, random.Range(1, 5));
        Assert.Equal(55.5f, random.Range(1f, 100f));
        Assert.Throws<InvalidOperationException>(() => random.Range(1, 5));
        // Nothing usable follows the refused 9, so another call throws too.
        Assert.Throws<InvalidOperationException>(() => random.Range(1, 5));
    }
}

/*
 * Checks how the controller draws the rank of the next opponent: an offset from a bounded range is
 * added to the player's rank and drawn again until it fits. The tests either let the random source
 * run or queue its answers, then look at the recorded draws.
 */
using Korvath.Game.Fight;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Fight;

public class NextOpponentTests
{
    [Theory]
    // one rank below or up to three above (five with agent level 6), never the own rank, always in the table
    [InlineData(20, 10, 0, new[] { 7, 8, 9, 11 })]
    [InlineData(20, 10, 6, new[] { 5, 6, 7, 8, 9, 11 })]
    [InlineData(20, 20, 0, new[] { 17, 18, 19 })]
    [InlineData(20, 2, 6, new[] { 1, 3 })]
    [InlineData(20, 1, 0, new[] { 2 })]
    [InlineData(2, 2, 0, new[] { 1 })]
    public void The_next_opponent_is_drawn_from_the_ranks_around_the_player(int fighters, int rating, int managerLvl, int[] ranks)
    {
        using var fight = Arena(fighters, rating, managerLvl);

        // With at most seven offsets to choose from, 300 draws make it all but certain that each
        // allowed rank turns up.
        var drawn = Enumerable.Range(0, 300).Select(_ => fight.Controller.NextOpponent()).ToHashSet();

        Assert.Equal(ranks, drawn.Order());
        var lowest = managerLvl == 6 ? -5 : -3;
        Assert.All(fight.Random.Draws, d => Assert.Equal((lowest, 1.0), (d.Min, d.Max)));
    }

    /// <summary>
    /// From rank 20 of 20, offset 1 leads to 21 and 0 to the player, so both are passed over and -2
    /// gives 18. An empty queue and the draw count show that no draw was skipped or added.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 0, new double[] { 0, 1 }, 11)]
    [InlineData(20, 20, 0, new double[] { 1, 0, -2 }, 18)]
    [InlineData(20, 1, 0, new double[] { -3, -2, -1, 0, 1 }, 2)]
    [InlineData(20, 10, 6, new double[] { -5 }, 5)]
    public void Offsets_of_0_or_leading_outside_the_table_are_drawn_again(int fighters, int rating, int managerLvl, double[] draws, int rank)
    {
        using var fight = Arena(fighters, rating, managerLvl);
        fight.Random.Enqueue(draws);

        Assert.Equal(rank, fight.Controller.NextOpponent());
        Assert.Equal(0, fight.Random.Pending);
        Assert.Equal(draws.Length, fight.Random.Draws.Count);
    }

    [Fact]
    public void A_table_of_one_rank_gives_back_the_players_own_rank_without_drawing()
    {
        using var fight = Arena(1, 1, 0);

        Assert.Equal(1, fight.Controller.NextOpponent());
        Assert.Empty(fight.Random.Draws);
    }

    /// <summary>
    /// Level and table are replaced after the fight is built, and the draws made until then are
    /// cleared, so tests count only those of NextOpponent.
    /// </summary>
    private static ArenaFight Arena(int fighters, int rating, int managerLvl)
    {
        var fight = ArenaFight.PromotionFight(ArenaFight.Table(20, 10, 9));
        fight.Game.Settings.SetInt(SettingsKeys.ManagerLvl, managerLvl);
        fight.Controller.promotion = ArenaFight.Table(fighters, rating, rating);
        fight.Random.Draws.Clear();
        return fight;
    }
}

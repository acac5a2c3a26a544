/*
 * Checks the figures of FightStats against a second, independent account of the same fight. Fought
 * attaches the stats and a FightRecorder to one fight before it starts and runs it to its outcome.
 * The tests then work out strikes, takedowns, damage and regeneration from the recorder's lists
 * and compare them with the totals. Fixed seeds keep each case the same from run to run.
 */
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Game.Fight;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Fight;

public class FightStatsTests
{
    private static readonly DataFolder Data = new(DataFolder.Locate(AppContext.BaseDirectory));

    private static Parametres Fighter(string name, int points) => new()
    {
        name = name, surname = "Test", Strange = points, Agility = points, Endurance = points, Reaction = points, Speed = points,
    };

    private static FightSide Side(Parametres f, bool player) =>
        new(f, player, TechniqueLists.For(f, Data), _ => 4, player ? () => [100, 100, 100] : null);

    /// <summary>A whole fight of the model alone, counted by the stats and written down by the recorder.</summary>
    private static (FightStats Stats, FightRecorder Recorder, Korvath.Game.Fight.Fight Fight, float PlayerStart, float EnemyStart) Fought(int player, int enemy, int seed)
    {
        var p = Fighter("Ivan", player);
        var e = Fighter("Rival", enemy);
        Calculators.CalcFightningPoints(p);
        Calculators.CalcFightningPoints(e);
        var fight = new Korvath.Game.Fight.Fight(Side(p, true), Side(e, false), new FightRunState(), new XorShiftRandom(seed),
            new FightSetup { Seeds = FightSeeds.Sequence(seed) });
        var stats = new FightStats(fight);
        var recorder = new FightRecorder(() => fight);
        fight.Listen(stats);
        fight.Listen(recorder);
        // Health is read before Start because the recorder notes it only on damage or
        // regeneration. Without these values the first loss could not be measured.
        var (playerStart, enemyStart) = (p.health, e.health);
        fight.Start();
        fight.RunToOutcome();
        return (stats, recorder, fight, playerStart, enemyStart);
    }

    [Theory]
    [InlineData(10, 10, 21)]
    [InlineData(14, 9, 22)]
    [InlineData(8, 16, 23)]
    public void The_figures_add_up_to_what_the_log_and_the_health_say(int player, int enemy, int seed)
    {
        var (stats, recorder, _, _, _) = Fought(player, enemy, seed);
        // Strikes and takedowns are counted for the player's attacks only, so the enemy's lines
        // are dropped first.
        var mine = recorder.Lines.Select(l => l.Line).Where(l => l.PlayerAttacks).ToList();
        var takedowns = mine.Where(l => l.Lead == ExchangeResolution.Takedown).ToList();
        var total = stats.Total;

        Assert.Equal(mine.Count - takedowns.Count, total.StrikesTried);
        // A strike counts as landed when its line has no Outcome and did damage; a takedown needs
        // only the missing Outcome.
        Assert.Equal(mine.Count(l => l.Lead != ExchangeResolution.Takedown && l.Outcome is null && l.Damage > 0), total.StrikesLanded);
        Assert.Equal(takedowns.Count, total.TakedownsTried);
        Assert.Equal(takedowns.Count(l => l.Outcome is null), total.TakedownsLanded);
        // The lower bound of 1 keeps the test from passing on a fight in which nothing landed.
        Assert.InRange(total.StrikesLanded, 1, total.StrikesTried);
        // Rounds are numbered from 1. Their strikes must add up exactly, while damage is compared
        // to three decimals because it is a sum of floats.
        var rounds = Enumerable.Range(1, Korvath.Game.Fight.Fight.Rounds).Select(stats.Round).ToList();
        Assert.Equal(total.StrikesTried, rounds.Sum(r => r.StrikesTried));
        Assert.Equal(total.DamageDealt, rounds.Sum(r => r.DamageDealt), 3);
    }

    [Theory]
    [InlineData(10, 10, 24)]
    [InlineData(12, 11, 25)]
    public void Damage_is_what_each_side_lost_and_regeneration_what_it_got_back(int player, int enemy, int seed)
    {
        var (stats, recorder, fight, playerStart, enemyStart) = Fought(player, enemy, seed);
        // Joins both lists into one course of health over time. At equal times damage comes before
        // regeneration, since false sorts before true, so each difference is taken from the right
        // previous value.
        var events = recorder.Health.Select(h => (h.At, Regen: false, h.Player, h.Enemy))
            .Concat(recorder.Regenerations.Select(h => (h.At, Regen: true, h.Player, h.Enemy)))
            .OrderBy(e => e.At).ThenBy(e => e.Regen).ToList();
        var (lostByPlayer, lostByEnemy, lastPlayerGain, lastEnemyGain) = (0f, 0f, 0f, 0f);
        var (lastPlayer, lastEnemy) = (playerStart, enemyStart);
        foreach (var e in events)
        {
            // The gain is replaced and not added up, because PlayerRegen and EnemyRegen are
            // compared with the latest regeneration alone. If health goes from 80 to 95, the gain
            // is 15 and the losses stay as they are.
            if (e.Regen) (lastPlayerGain, lastEnemyGain) = (e.Player - lastPlayer, e.Enemy - lastEnemy);
            else
            {
                // Every damage event carries the health of both sides, so the side that was not
                // hit adds 0.
                lostByPlayer += Math.Max(0, lastPlayer - e.Player);
                lostByEnemy += Math.Max(0, lastEnemy - e.Enemy);
            }
            (lastPlayer, lastEnemy) = (e.Player, e.Enemy);
        }

        Assert.NotEmpty(recorder.Regenerations);
        Assert.True(stats.Total.DamageDealt > 0);
        Assert.Equal(lostByEnemy, stats.Total.DamageDealt, 1);
        Assert.Equal(lostByPlayer, stats.Total.DamageTaken, 1);
        Assert.Equal((int)MathF.Round(lastPlayerGain), stats.PlayerRegen);
        Assert.Equal((int)MathF.Round(lastEnemyGain), stats.EnemyRegen);
        // Shows that the enemy's health did not change after the last recorded event, so the sums
        // above cover its whole course.
        Assert.Equal(fight.Enemy.fighter.health, lastEnemy);
    }
}

/*
 * Pins down how one exchange is settled, standing and on the ground. Each test sets a phase,
 * passes a strike and a defence to ArenaScene.Exchange, and checks the log line, the triggers and
 * the next flag at once. Damage and the change of attacker follow later, so those checks come
 * after running the host for half a second or a little more. Two tables hold the ordinary
 * outcomes; separate tests cover knockdowns, takedowns, double strikes and counters.
 */
using Korvath.Game.Fight;

namespace Korvath.Game.Tests.Fight.Arena;

public class ResolutionTests
{
    /// <summary>
    /// The localisation key is built from the technique's title, which is why "Lowkick" is logged
    /// as "Low kick".
    /// </summary>
    private static Hit Strike(string title, float damage, bool critical = false) =>
        new() { title = title, Localize_title = "Punch." + title, damage = damage, critical = critical };

    /// <summary>
    /// A block lets a quarter through, 40 -&gt; 10. The log cuts fractions off while health loses
    /// the exact amount: 12.7 is logged as 12, and 0.9 is logged without a number but still taken.
    /// Low kicks have reactions of their own: "none" when they land, "dodge_foot" when dodged or
    /// blocked.
    /// </summary>
    public static TheoryData<string, string, float, string, float, string, bool> StandUp => new()
    {
        // technique, defence, damage -> log line, damage taken, defender's trigger, turn passes
        { "Jab", "simple_hit", 40, "Jab -> 40 dmg", 40, "simple_hit", true },
        { "Jab", "block", 40, "Jab -> blocked -> 10 dmg", 10, "block", true },
        { "Jab", "dodge", 40, "Jab -> dodged", 0, "dodge", true },
        { "Lowkick", "dodge", 30, "Low kick -> dodged", 0, "dodge_foot", true },
        { "Lowkick", "block", 40, "Low kick -> blocked -> 10 dmg", 10, "dodge_foot", true },
        { "Lowkick", "simple_hit", 30, "Low kick -> 30 dmg", 30, "none", true },
        { "Middlekick", "simple_hit", 30, "Middle kick -> 30 dmg", 30, "middle_hit", true },
        { "Kneekick", "simple_hit", 12.7f, "Knee strike -> 12 dmg", 12.7f, "middle_hit", true },
        { "Jab", "simple_hit", 0.9f, "Jab", 0.9f, "simple_hit", true },
    };

    [Theory]
    [MemberData(nameof(StandUp))]
    public void A_stand_up_strike_is_logged_damages_the_defender_half_a_second_later_and_animates_both(
        string technique, string defence, float damage, string line, float taken, string trigger, bool passes)
    {
        using var arena = new ArenaScene();
        arena.Phase(FightState.fighting);
        var health = arena.Enemy.fighter.health;
        arena.Exchange(playerAttacks: true, Strike(technique, damage), new Defence { title = defence });

        Assert.Equal(line, arena.Log[0]);
        Assert.Equal(technique, arena.PlayerFigure.LastTrigger);
        Assert.Equal(trigger, arena.EnemyFigure.LastTrigger);
        Assert.Equal(passes, arena.Controller.next);
        // Health is still untouched right after the exchange, which shows that the damage is
        // delayed and not applied with the log line.
        Assert.Equal(health, arena.Enemy.fighter.health);
        arena.Game.Host.RunFor(0.5);
        Assert.Equal(health - taken, arena.Enemy.fighter.health, 3);
        // The player attacked, so a turn that passes leaves is_player false.
        Assert.Equal(!passes, arena.Run.is_player);
    }

    [Fact]
    public void A_hit_at_least_as_big_as_the_defenders_health_knocks_it_down()
    {
        using var arena = new ArenaScene();
        arena.Phase(FightState.fighting);
        // Damage exactly equal to the remaining health is the lowest value that replaces the
        // "simple_hit" reaction with the knockdown.
        arena.Exchange(playerAttacks: false, Strike("Hook", arena.Player.fighter.health), new Defence { title = "simple_hit" });
        Assert.Equal("knokdown", arena.PlayerFigure.LastTrigger);
        Assert.Equal("Hook", arena.EnemyFigure.LastTrigger);
    }

    [Fact]
    public void A_takedown_that_lands_takes_the_fight_to_the_ground_and_the_attacker_keeps_the_turn()
    {
        using var arena = new ArenaScene();
        arena.Phase(FightState.fighting);
        // The golem flag decides a takedown, not the defence title: this "dodge" does not help,
        // and Result overwrites the title with "knokdown".
        arena.Exchange(true, new Hit { title = "takedown", takedown = true }, new Defence { title = "dodge", golem = false });
        Assert.Equal(FightState.parter, arena.Controller.fightState);
        Assert.Equal("Takedown", arena.Log[0]);
        Assert.Equal("knokdown", arena.Run.defence.title);
        Assert.Equal("takedown", arena.PlayerFigure.LastTrigger);
        Assert.False(arena.Controller.next);
        arena.Game.Host.RunFor(0.5);
        // On the ground only the attacker's figure is shown, so the enemy's is hidden once the
        // takedown animation has given way.
        Assert.Equal("GroundAndPound", arena.PlayerFigure.LastTrigger);
        Assert.False(arena.EnemyFigure.Visible);
        Assert.True(arena.Run.is_player);
    }

    [Fact]
    public void A_withstood_takedown_is_stuffed_and_passes_the_turn()
    {
        using var arena = new ArenaScene();
        arena.Phase(FightState.fighting);
        // The reverse of the landed takedown: golem wins although the title is "simple_hit", and
        // the phase stays fighting.
        arena.Exchange(true, new Hit { title = "takedown", takedown = true }, new Defence { title = "simple_hit", golem = true });
        Assert.Equal(FightState.fighting, arena.Controller.fightState);
        Assert.Equal("Takedown -> stuffed", arena.Log[0]);
        Assert.Equal("dodge_foot", arena.EnemyFigure.LastTrigger);
        Assert.True(arena.Controller.next);
    }

    [Fact]
    public void During_a_double_strike_the_defence_is_ignored_and_the_attacker_keeps_the_turn()
    {
        using var arena = new ArenaScene();
        arena.Phase(FightState.fighting);
        var health = arena.Enemy.fighter.health;
        // Without the double strike this dodge would cost no health and pass the turn; with it the
        // full 20 lands.
        arena.Exchange(true, Strike("Cross", 20), new Defence { title = "dodge" }, doubleStrike: true);
        Assert.Equal("Cross -> 20 dmg", arena.Log[0]);
        Assert.False(arena.Controller.next);
        arena.Game.Host.RunFor(0.5);
        Assert.Equal(health - 20, arena.Enemy.fighter.health);
        Assert.True(arena.Run.is_player);
    }

    /// <summary>
    /// Unlike a standing strike, a ground attack that lands or is blocked keeps the turn with the
    /// attacker. A dodge ends the ground phase, unless a counter is pending: then the fight stays
    /// down, the defender loses the full 40 and the turn passes.
    /// </summary>
    public static TheoryData<string, bool, string, float, bool, FightState> Ground => new()
    {
        // defence, counter pending -> log line, damage taken, turn passes, phase after
        { "simple_hit", false, "Armbar -> 40 dmg", 40, false, FightState.parter },
        { "block", false, "Armbar -> defended -> 10 dmg", 10, false, FightState.parter },
        { "dodge", false, "Armbar -> escaped to the feet", 0, true, FightState.fighting },
        { "dodge", true, "Armbar -> countered", 40, true, FightState.parter },
    };

    [Theory]
    [MemberData(nameof(Ground))]
    public void A_ground_attack_resolves_by_the_defence(string defence, bool counter, string line, float taken, bool passes, FightState after)
    {
        using var arena = new ArenaScene();
        arena.Phase(FightState.parter);
        var health = arena.Enemy.fighter.health;
        arena.Exchange(true, Strike("Armbar", 40), new Defence { title = defence }, counterPending: counter);
        Assert.Equal(line, arena.Log[0]);
        Assert.Equal(passes, arena.Controller.next);
        Assert.Equal(after, arena.Controller.fightState);
        arena.Game.Host.RunFor(0.5);
        Assert.Equal(health - taken, arena.Enemy.fighter.health, 3);
    }

    [Fact]
    public void An_escape_gets_both_fighters_up_and_a_ground_counter_swaps_the_visible_figure_without_an_extra_attack()
    {
        using var escape = new ArenaScene();
        escape.Phase(FightState.parter);
        escape.Exchange(true, Strike("Triangle", 30), new Defence { title = "dodge" });
        // Looks through all fired triggers, as the player's figure may have fired another after
        // standing up; the enemy's must have ended on it.
        Assert.Contains("standup", escape.PlayerFigure.Fired);
        Assert.Equal("standup", escape.EnemyFigure.LastTrigger);
        Assert.True(escape.EnemyFigure.Visible);

        using var counter = new ArenaScene();
        counter.Phase(FightState.parter);
        counter.Exchange(true, Strike("Armbar", 30), new Defence { title = "block" }, counterPending: true);
        // The defender's figure plays the technique and becomes the visible one, although the
        // player was the attacker.
        Assert.Equal("Armbar", counter.EnemyFigure.LastTrigger);
        Assert.True(counter.EnemyFigure.Visible);
        Assert.False(counter.PlayerFigure.Visible);
        // Slightly past the half second after which the pending counter is cleared and the turn
        // handed over.
        counter.Game.Host.RunFor(0.6);
        Assert.False(counter.Run.kontr_punch);
        Assert.False(counter.Run.is_player);
        // One more second leaves room for a separate counter attack, which would add a second log
        // line.
        counter.Game.Host.RunFor(1);
        Assert.Single(counter.Log);
    }
}

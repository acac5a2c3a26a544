/*
 * Covers fight situations at the edges of the normal flow: a knockout while the tactic countdown
 * runs, an exchange settled after the tactic phase has begun, and a tutorial player whose health
 * has dropped below zero. Each test brings an ArenaScene into that state, then checks the fight's
 * outcome or what the screen shows.
 */
using Korvath.Engine.Ui;
using Korvath.Game.Fight;
using Korvath.Game.State;

namespace Korvath.Game.Tests.Fight.Arena;

public class FightFaultTests
{
    [Fact]
    public void A_knockout_during_a_tactic_countdown_settles_the_fight_once_and_nothing_restarts_it()
    {
        using var arena = new ArenaScene(player: 10, enemy: 10, managerLevel: 2);
        arena.Game.Settings.SetInt(SettingsKeys.Money, 700);
        arena.RunUntilPhase(FightState.tactic);
        arena.Game.Host.RunFor(2);
        var turns = arena.Actions.Count;

        // A counter from the last exchange of the round lands while the countdown runs.
        arena.Run.is_player = true;
        // With is_player true the enemy takes the damage, so 10,000 is a win for the player.
        arena.Ui.GetDamage(10_000, 0);
        // Thirty seconds outlast what is left of the 12 s tactic phase, so a countdown still alive
        // would start new turns and change the count.
        arena.Game.Host.RunFor(30);

        Assert.Equal(FightState.finish, arena.Controller.fightState);
        Assert.Equal(turns, arena.Actions.Count);
        // Comes to 1310. Settling twice would pay again and also raise the win count and the event
        // list.
        Assert.Equal(700 + 600 + 5 * 2, arena.Game.Settings.GetInt(SettingsKeys.Money));
        Assert.Equal(1, arena.Game.Context.Records.Read<Parametres>(SaveFiles.Player)!.win);
        Assert.Equal(["win"], arena.Game.Analytics.Events);
    }

    [Fact]
    public void A_counter_resolved_after_the_tactic_phase_began_goes_through_the_stand_up_table()
    {
        using var arena = new ArenaScene();
        arena.Phase(FightState.tactic);
        var health = arena.Enemy.fighter.health;
        arena.Exchange(playerAttacks: true, new Hit { title = "Jab", Localize_title = "Punch.Jab", damage = 40 }, new Defence { title = "block" });

        // A blocked strike costs a quarter, 40 -> 10. The word "blocked" marks the stand-up table,
        // as the ground one says "defended".
        Assert.Equal("Jab -> blocked -> 10 dmg", arena.Log[0]);
        Assert.Equal("block", arena.EnemyFigure.LastTrigger);
        arena.Game.Host.RunFor(0.5);
        Assert.Equal(health - 10, arena.Enemy.fighter.health);
    }

    [Fact]
    public void The_tutorial_health_bar_and_its_number_show_health_below_zero_as_it_is()
    {
        using var arena = new ArenaScene(player: 1, enemy: 40, tutorialStep: 5);
        arena.RunToFinish();

        var health = arena.Player.fighter.health;
        Assert.True(health < 0);
        Assert.Equal(health, arena.Ui.slider_player.Value);
        // One more step lets the number's text catch up with the final health. At -12.4 it would
        // start with "-12 / ".
        arena.Game.Host.Step();
        var number = arena.Game.Host.Get<Text>("PlayerCornerHealthValue").Content;
        // The figure reads "current / maximum", the current one as it is.
        Assert.StartsWith(((int)MathF.Round(health)).ToString(System.Globalization.CultureInfo.InvariantCulture) + " / ", number, StringComparison.Ordinal);
    }
}

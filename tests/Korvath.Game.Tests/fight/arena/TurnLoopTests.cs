/*
 * Runs the turn loop on the host's clock and checks when turns, rounds and tactic phases begin,
 * who attacks next, and how a fight ends. Timing is read from ArenaScene.Actions and the
 * controller's SwitchState event. Where chance matters, a test queues the coming draws on the
 * predictable generator, so the order of those numbers must match the order in which the fight
 * draws them. The last tests cover the tactic sliders, regeneration and pausing.
 */
using Korvath.Game.Fight;

namespace Korvath.Game.Tests.Fight.Arena;

public class TurnLoopTests
{
    [Fact]
    public void Without_a_knockout_three_rounds_of_eight_turns_run_on_the_clock_with_tactic_phases_between_and_a_decision()
    {
        using var arena = new ArenaScene(player: 10, enemy: 10);
        var tactics = new List<double>();
        arena.Controller.SwitchState += s => { if (s == FightState.tactic) tactics.Add(arena.Game.Host.Time); };
        arena.RunToFinish();

        Assert.Equal(24, arena.Actions.Count);
        // Countdown 3 s (shown from 1 s, round starts at 5 s), gong and 1 s, then a turn every 2 s.
        Assert.Equal(6.0, arena.Actions[0], 1);
        // Pairs each of the first eight turns with its successor, which gives the seven gaps
        // inside round one; the break before turn nine stays out.
        Assert.All(arena.Actions.Take(8).Zip(arena.Actions.Skip(1).Take(7)), p => Assert.Equal(2.0, p.Second - p.First, 1));
        Assert.Equal(2, tactics.Count);
        // A tactic phase lasts 12 s: the round after it opens 1 s after its countdown ends.
        Assert.Equal(tactics[0] + 13, arena.Actions[8], 1);
        Assert.True(arena.Controller.DecidedOnHealth);
        // The round counter has moved one past the third round when the decision falls.
        Assert.Equal(4, arena.Run.cur_round);
    }

    [Fact]
    public void A_draw_of_50_lets_the_enemy_open_the_round_and_51_the_player()
    {
        using var arena = new ArenaScene();
        arena.Random.Ints.Enqueue(50);
        arena.Controller.StateFighting();
        Assert.False(arena.Run.is_player);
        // Stops the turn loop the first call started, and startRound is set again so that the
        // second call makes a new opening draw.
        arena.Controller.StopAllRoutines();
        arena.Controller.startRound = true;
        arena.Random.Ints.Enqueue(51);
        arena.Controller.StateFighting();
        Assert.True(arena.Run.is_player);
    }

    /// <summary>
    /// The player has four of a round's eight turns, so two hits fall in round 1, the fifth in
    /// round 2 and the twelfth at the end of round 3. One hit fewer is not enough: 4 x 20.7 = 82.8
    /// and 11 x 8.7 = 95.7, both under 100.
    /// </summary>
    [Theory]
    // An opponent with nothing: 100 health, no regeneration. The player throws its best open hand
    // technique four times a round: an overhand of 88 (two hits), a hook of 20.7 (five), a jab of 8.7 (twelve).
    [InlineData(60, 1)]
    [InlineData(14, 2)]
    [InlineData(6, 3)]
    public void A_knockout_ends_the_fight_in_its_round_once_without_a_decision(int strength, int round)
    {
        using var arena = new ArenaScene(player: strength, enemy: 0);
        var finishes = 0;
        arena.Controller.SwitchState += s => { if (s == FightState.finish) finishes++; };
        arena.RunToFinish();
        // Leaves time for the result panel to appear and for a second finish, if there were one,
        // to be counted.
        arena.Game.Host.RunFor(8);
        Assert.Equal(round, arena.Run.cur_round);
        Assert.Equal(FinishState.Win, arena.Controller.Outcome);
        Assert.False(arena.Controller.DecidedOnHealth);
        Assert.Equal(1, finishes);
        Assert.True(arena.Game.Host.IsShown("finishTextContainer"));
        Assert.True(arena.Game.Host.IsShown("ResultPanel"));
    }

    [Fact]
    public void In_the_tutorial_the_player_cannot_be_knocked_out()
    {
        using var arena = new ArenaScene(player: 1, enemy: 40, tutorialStep: 5);
        arena.RunToFinish();
        // Health below zero did not stop the fight; it ran on to a decision, which the player
        // loses.
        Assert.True(arena.Player.fighter.health < 0);
        Assert.True(arena.Controller.DecidedOnHealth);
        Assert.Equal(FinishState.Lose, arena.Controller.Outcome);
    }

    [Fact]
    public void The_vip_agent_gets_a_tactic_phase_before_round_one()
    {
        using var arena = new ArenaScene(managerLevel: 6);
        Assert.Equal(FightState.tactic, arena.Controller.fightState);
        Assert.True(arena.Game.Host.IsShown("tacticUI"));
        Assert.Equal("idle", arena.PlayerFigure.LastTrigger);
        // The 12 s tactic phase plus 1 s to the first turn, with a tenth to spare.
        arena.Game.Host.RunFor(13.1);
        Assert.Equal(FightState.fighting, arena.Controller.fightState);
        Assert.Single(arena.Actions);
    }

    [Fact]
    public void A_counter_attack_lands_three_quarters_of_a_second_after_the_damage_and_the_counter_takes_the_next_turn()
    {
        using var arena = new ArenaScene();
        // The enemy opens; the player's defence draws first: no golem, a dodge, a counter.
        arena.Random.Script(100, 1, 1);
        arena.Game.Host.RunUntil(() => arena.Actions.Count == 1, 10);
        var t = arena.Actions[0];
        // Recording begins after the opening turn has logged its line, so the first entry is the
        // counter: 0.5 s to the damage plus 0.75 s makes t + 1.25. The second is the regular turn
        // at t + 2.
        var lines = arena.RecordLog(2.1);
        Assert.Equal(2, lines.Count);
        Assert.Equal(t + 1.25, lines[0].Time, 1);
        // The newest line is at index 0, so index 1 is the counter's.
        Assert.True(arena.Ui.msgContainer.Children[1].FindRequired("contr").ActiveSelf);
        Assert.Equal(t + 2, lines[1].Time, 1);
        Assert.True(arena.Run.is_player);
        Assert.Contains("KONTRA!!!", arena.Game.Log.Lines.Select(l => l[5..]));
    }

    [Fact]
    public void A_double_strike_series_keeps_the_attacker_at_three_quarter_second_turns_and_logs_its_line_once()
    {
        using var arena = new ArenaScene(player: 10, enemy: 10);
        arena.Game.Host.RunUntil(() => arena.Actions.Count == 1, 10);
        // The player's next attacks: no critical then a double strike, twice; then a plain strike. The enemy takes each.
        arena.Random.Script(100, 1, 100, 100, 100, 100, 1, 100, 100, 100, 100, 100, 100, 100, 100, 100);
        arena.Game.Host.RunUntil(() => arena.Actions.Count == 5, 10);
        var gaps = arena.Actions.Zip(arena.Actions.Skip(1), (a, b) => b - a).ToList();
        // Five turns give four gaps: enemy to player 2 s, two short ones within the series, then 2
        // s again once the plain strike passes the turn.
        Assert.Equal(2, gaps[0], 1);
        // Turns are due 0.75 s apart; a frame of 1/30 s shows them one frame early or late, never drifting.
        Assert.InRange(gaps[1], 0.7, 0.8);
        Assert.InRange(gaps[2], 0.7, 0.8);
        Assert.Equal(1.5, gaps[1] + gaps[2], 1);
        Assert.Equal(2, gaps[3], 1);
        Assert.Single(arena.Log, l => l == GameContext.Texts(arena.Game.App).Get("Arena.Fight.Double"));
        Assert.False(arena.Run.double_punch);
    }

    [Fact]
    public void The_player_side_applies_the_tactic_sliders_at_each_round_start()
    {
        using var arena = new ArenaScene(player: 10, enemy: 10);
        var damage = arena.Player.fighter.a_Damage;
        // Set without notifying, so the slider's change handling does not run; the value is picked
        // up when the round starts.
        arena.Ui.attack.SetValueWithoutNotify(250);
        arena.Game.Host.RunUntil(() => arena.Actions.Count == 1, 10);
        Assert.Equal(2 * damage, arena.Player.fighter.a_Damage);
        // Integer division makes 20 / 3 equal 6, so the enemy's expected damage is 16.
        Assert.Equal(10 + 20 / 3, arena.Enemy.fighter.a_Damage);
    }

    [Fact]
    public void A_slider_cannot_be_raised_by_more_than_the_pool_and_lowering_one_frees_points()
    {
        using var arena = new ArenaScene(managerLevel: 6);
        var ui = arena.Ui;
        var attack = ui.attack;
        // Called before each change to name the slider about to move; SetPoints afterwards settles
        // the pool. Raising attack to 200 uses it up, and lowering defence to 80 frees 20.
        ui.GetSliderValue(attack);
        attack.Value = 260;
        Assert.Equal(200, attack.Value);
        ui.SetPoints();
        Assert.Equal(0, ui.sum_point);
        ui.GetSliderValue(ui.defence);
        ui.defence.Value = 80;
        Assert.Equal("20", ui.Counter.Content);
        ui.SetPoints();
        Assert.Equal(20, ui.sum_point);
    }

    [Fact]
    public void Regeneration_tops_a_fighter_up_to_its_starting_health_and_never_past_it()
    {
        using var arena = new ArenaScene(player: 10, enemy: 10);
        var max = arena.Player.fighter.health;
        // The gap of 3 is smaller than one regeneration, so the cap is what stops the player at
        // max. The enemy starts at its cap and must not move.
        arena.Player.fighter.health = max - 3;
        arena.Enemy.fighter.health = arena.Ui.slider_enemy.Max;
        arena.Ui.Regen();
        Assert.Equal(max, arena.Player.fighter.health);
        Assert.Equal(arena.Ui.slider_enemy.Max, arena.Enemy.fighter.health);
    }

    [Fact]
    public void A_paused_arena_holds_the_fight_and_goes_on_where_it_stopped()
    {
        using var arena = new ArenaScene(player: 10, enemy: 10);
        arena.Game.Host.RunUntil(() => arena.Actions.Count == 2, 20);
        var scene = arena.Game.App.Current!;
        var (turns, lines, health) = (arena.Actions.Count, arena.Log.Count, arena.Enemy.fighter.health + arena.Player.fighter.health);

        scene.Paused = true;
        // Ten seconds would hold five turns at the normal pace of 2 s.
        arena.Game.Host.RunFor(10);
        Assert.Equal((turns, lines, health), (arena.Actions.Count, arena.Log.Count, arena.Enemy.fighter.health + arena.Player.fighter.health));

        scene.Paused = false;
        arena.Game.Host.RunFor(2.1);
        Assert.Equal(turns + 1, arena.Actions.Count);
    }
}

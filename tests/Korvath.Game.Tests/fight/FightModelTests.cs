/*
 * Runs whole fights from fixed seeds and checks that the model is repeatable, stops cleanly at its
 * end and gives believable win chances. Alone wires two made-up fighters, a seeded random source
 * and a FightRecorder into a fight that has not started. The tests then call Start, drive the
 * clock with RunToOutcome or AdvanceTo, and compare the recorded lists. One test puts the same
 * seeds through the arena scene, so scene and model must agree event by event.
 */
using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Game.Fight;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Tests.Fight.Arena;

namespace Korvath.Game.Tests.Fight;

public class FightModelTests
{
    private static readonly DataFolder Data = new(DataFolder.Locate(AppContext.BaseDirectory));

    private static Parametres Fighter(string name, int points) => new()
    {
        name = name, surname = "Test", Strange = points, Agility = points, Endurance = points, Reaction = points, Speed = points,
    };

    /// <summary>The model alone, as the arena builds it: the technique lists from the data, level 1 everywhere.</summary>
    private static (Korvath.Game.Fight.Fight Fight, FightRecorder Recorder) Alone(int player, int enemy, int seed)
    {
        var p = Fighter("Ivan", player);
        var e = Fighter("Rival", enemy);
        // Both fighters are worked out before Side takes them, so that technique lists and fight
        // are built on finished fighters.
        Calculators.CalcFightningPoints(p);
        Calculators.CalcFightningPoints(e);
        // The seed goes in twice, as the random source and as the seed sequence. The arena test
        // passes the same pair, and its comparison holds only while both match.
        var fight = new Korvath.Game.Fight.Fight(Side(p, true, 4), Side(e, false, 4), new FightRunState(), new XorShiftRandom(seed),
            new FightSetup { Seeds = FightSeeds.Sequence(seed) });
        // The recorder has to listen before Start, or it would miss the opening phase.
        var recorder = new FightRecorder(() => fight);
        fight.Listen(recorder);
        return (fight, recorder);
    }

    /// <summary>
    /// The bonus is the same whatever the function is asked for. The player side gets a function
    /// giving three values of 100, the enemy side null.
    /// </summary>
    private static FightSide Side(Parametres f, bool player, int bonus) =>
        new(f, player, TechniqueLists.For(f, Data), _ => bonus, player ? () => [100, 100, 100] : null);

    [Theory]
    [InlineData(10, 10, 11)]
    [InlineData(14, 9, 12)]
    [InlineData(8, 16, 13)]
    [InlineData(30, 6, 14)]
    public void The_arena_on_the_headless_host_and_the_model_alone_fight_the_same_fight_from_the_same_seeds(int player, int enemy, int seed)
    {
        using var arena = new ArenaScene(player, enemy, random: new XorShiftRandom(seed), seeds: FightSeeds.Sequence(seed));
        var scene = arena.Controller.Fight!;
        var inScene = new FightRecorder(() => scene);
        scene.Listen(inScene);
        arena.RunToFinish();
        arena.Game.Host.RunFor(6);

        var (model, alone) = Alone(player, enemy, seed);
        model.Start();
        var outcome = model.RunToOutcome();
        // Runs on for as long as the six seconds the arena's host ran after its finish, so events
        // that trail the outcome are in both recordings.
        model.AdvanceTo(model.Now + 6000);

        Assert.Equal(alone.Lines, inScene.Lines);
        Assert.Equal(alone.Health, inScene.Health);
        Assert.Equal(alone.Sounds, inScene.Sounds);
        // The model's recorder listened from before Start, while the scene's joined a fight the
        // arena had already set up. The model's list therefore has one more phase at its head.
        Assert.Equal(alone.Phases.Skip(1), inScene.Phases);
        Assert.Equal(alone.PlayerTriggers, arena.PlayerFigure.Fired);
        Assert.Equal(alone.EnemyTriggers, arena.EnemyFigure.Fired);
        Assert.Equal(outcome, scene.Outcome);
        Assert.NotEmpty(inScene.Lines);
    }

    /// <summary>
    /// Steps of 7 and of 5,000 must give the same lines at the same times. A big step therefore has
    /// to play the events inside it one by one, each with its own Now, because the recorder stores
    /// that time with every line.
    /// </summary>
    [Fact]
    public void A_fight_advanced_in_big_or_small_steps_is_the_same_fight()
    {
        var (small, bySmall) = Alone(12, 12, 5);
        small.Start();
        for (long t = 0; small.Outcome is null; t += 7) small.AdvanceTo(t);
        var (big, byBig) = Alone(12, 12, 5);
        big.Start();
        for (long t = 0; big.Outcome is null; t += 5_000) big.AdvanceTo(t);

        Assert.Equal(bySmall.Lines, byBig.Lines);
        Assert.Equal(bySmall.Health, byBig.Health);
        Assert.Equal(small.Outcome, big.Outcome);
    }

    [Fact]
    public void Other_seeds_give_other_fights()
    {
        var (a, byA) = Alone(12, 12, 1);
        a.Start();
        a.RunToOutcome();
        var (b, byB) = Alone(12, 12, 2);
        b.Start();
        b.RunToOutcome();
        // The times are left out, so two fights with the same lines at different moments would not
        // count as different.
        Assert.NotEqual(byA.Lines.Select(l => l.Line), byB.Lines.Select(l => l.Line));
    }

    [Fact]
    public void The_end_is_announced_once_before_the_phase_becomes_finish_and_the_conductor_stops()
    {
        var (fight, recorder) = Alone(30, 5, 3);
        var announced = new List<(FightOutcome Outcome, FightState Phase)>();
        // The handler reads fightState while the event is being raised, which is how the test
        // learns the phase at that moment.
        fight.Finishing += o => announced.Add((o, fight.fightState));
        fight.Start();
        var outcome = fight.RunToOutcome()!;
        var lines = recorder.Lines.Count;
        // Time and late calls must change nothing after the end: StateFinish answers false,
        // StateFighting leaves the phase at finish, and no line is added to the log.
        fight.AdvanceTo(fight.Now + 60_000);
        Assert.False(fight.StateFinish(FinishState.Lose));
        fight.StateFighting();

        var (announcedOutcome, phaseThen) = Assert.Single(announced);
        Assert.Equal(outcome, announcedOutcome);
        Assert.NotEqual(FightState.finish, phaseThen);
        Assert.Equal(FinishState.Win, outcome.State);
        Assert.False(outcome.DecidedOnHealth);
        Assert.Equal(FightState.finish, fight.fightState);
        Assert.Equal(lines, recorder.Lines.Count);
    }

    /// <summary>
    /// The seed belongs to the case, since a fight that is won outright, like 30 against 5 above,
    /// has DecidedOnHealth false.
    /// </summary>
    [Fact]
    public void Equal_new_fighters_go_the_distance_and_health_decides()
    {
        var (fight, recorder) = Alone(10, 10, 8);
        fight.Start();
        var outcome = fight.RunToOutcome()!;
        Assert.True(outcome.DecidedOnHealth);
        Assert.Equal(4, outcome.Round);
        Assert.Equal(2, recorder.Phases.Count(p => p.State == FightState.tactic));
    }

    [Fact]
    public void A_simulated_win_chance_follows_the_gap_between_the_fighters()
    {
        // Builds new fighters and a new simulation at each call, so nothing carries over. That is
        // why the last assertion can ask for exactly equal chances from two calls.
        static double Chance(int player, int enemy) =>
            new FightSimulation(Fighter("Ivan", player), Fighter("Rival", enemy), Data, _ => 1).WinChance(200);

        var even = Chance(12, 12);
        Assert.InRange(even, 0.2, 0.8);
        Assert.True(Chance(20, 10) > 0.9);
        Assert.True(Chance(10, 20) < 0.1);
        Assert.Equal(Chance(14, 13), Chance(14, 13));
    }
}

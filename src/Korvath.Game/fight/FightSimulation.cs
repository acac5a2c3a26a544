using Korvath.Engine.Platform;
using Korvath.Engine.Randomness;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>
/// Whole fights with no screen, for win chances and replays: the same rules as the arena, the
/// fighters copied afresh for every fight, the technique lists read once.
/// </summary>
public sealed class FightSimulation
{
    private const int EnemyLevelBonus = 4;

    private readonly Parametres _player;
    private readonly Parametres _enemy;
    private readonly Func<string, int> _playerBonus;
    private readonly TechniqueLists _playerTechniques;
    private readonly TechniqueLists _enemyTechniques;
    private readonly FightSetup _setup;
    private readonly XorShiftRandom _random = new();

    /// <param name="playerLevel">The player's level of a technique by its title (0 for none).</param>
    public FightSimulation(Parametres player, Parametres enemy, DataFolder data, Func<string, int> playerLevel, FightSetup? setup = null)
    {
        _player = Prepared(player);
        _enemy = Prepared(enemy);
        _playerBonus = title => 4 * playerLevel(title);
        var techniques = TechniqueFiles.Read(data);
        _playerTechniques = TechniqueLists.For(_player, techniques);
        _enemyTechniques = TechniqueLists.For(_enemy, techniques);
        _setup = (setup ?? new FightSetup { Seeds = FightSeeds.Sequence(0) }) with { WaitForPrepare = false, Log = null };
    }

    /// <summary>One whole fight from this seed, to its result.</summary>
    public FightOutcome Run(int seed, IFightListener? listener = null)
    {
        _random.InitState(seed);
        var player = _player.Clone();
        var enemy = _enemy.Clone();
        var fight = new Fight(
            new FightSide(player, true, _playerTechniques, _playerBonus),
            new FightSide(enemy, false, _enemyTechniques, _ => EnemyLevelBonus),
            new FightRunState(), _random, _setup with { Seeds = FightSeeds.Sequence(seed) });
        if (listener is not null) fight.Listen(listener);
        fight.Start();
        return fight.RunToOutcome() ?? throw new InvalidOperationException("The fight ran out of steps without a result");
    }

    /// <summary>The share of <paramref name="fights"/> fights the player wins, seeds counted up from <paramref name="firstSeed"/>.</summary>
    public double WinChance(int fights, int firstSeed = 1)
    {
        var wins = 0;
        for (var i = 0; i < fights; i++)
            if (Run(firstSeed + i).State == FinishState.Win) wins++;
        return fights == 0 ? 0 : wins / (double)fights;
    }

    private static Parametres Prepared(Parametres fighter)
    {
        var copy = fighter.Clone();
        Calculators.CalcFightningPoints(copy);
        return copy;
    }
}

namespace Korvath.Game.Fight;

/// <summary>
/// Counts a fight from the player's side as it happens: strikes and takedowns tried and landed, damage
/// dealt and taken, round by round, and what the last regeneration gave each fighter. It decides nothing.
/// </summary>
public sealed class FightStats : IFightListener
{
    private readonly Fight _fight;
    private readonly FightFigures[] _rounds = new FightFigures[Fight.Rounds + 2];
    private float _playerHealth;
    private float _enemyHealth;

    public FightStats(Fight fight)
    {
        _fight = fight;
        for (var i = 0; i < _rounds.Length; i++) _rounds[i] = new FightFigures();
        _playerHealth = fight.Player.fighter.health;
        _enemyHealth = fight.Enemy.fighter.health;
    }

    /// <summary>Health the player gained at the last regeneration.</summary>
    public int PlayerRegen { get; private set; }

    /// <summary>Health the opponent gained at the last regeneration.</summary>
    public int EnemyRegen { get; private set; }

    /// <summary>The figures of one round (1 to <see cref="Fight.Rounds"/>).</summary>
    public FightFigures Round(int round) => _rounds[Math.Clamp(round, 0, _rounds.Length - 1)];

    /// <summary>The figures of the whole fight so far.</summary>
    public FightFigures Total
    {
        get
        {
            var total = new FightFigures();
            foreach (var round in _rounds) total.Add(round);
            return total;
        }
    }

    private FightFigures Now => Round(_fight.Run.cur_round);

    void IFightListener.Logged(in FightLogLine line)
    {
        if (!line.PlayerAttacks) return;
        var clean = line.Outcome is null && line.Damage > 0;
        if (line.Lead == ExchangeResolution.Takedown)
        {
            Now.TakedownsTried++;
            if (line.Outcome is null) Now.TakedownsLanded++;
            return;
        }
        Now.StrikesTried++;
        if (clean) Now.StrikesLanded++;
    }

    void IFightListener.Damaged()
    {
        var (player, enemy) = (_fight.Player.fighter.health, _fight.Enemy.fighter.health);
        Now.DamageDealt += Math.Max(0, _enemyHealth - enemy);
        Now.DamageTaken += Math.Max(0, _playerHealth - player);
        (_playerHealth, _enemyHealth) = (player, enemy);
    }

    void IFightListener.Regenerated()
    {
        var (player, enemy) = (_fight.Player.fighter.health, _fight.Enemy.fighter.health);
        PlayerRegen = (int)MathF.Round(Math.Max(0, player - _playerHealth));
        EnemyRegen = (int)MathF.Round(Math.Max(0, enemy - _enemyHealth));
        (_playerHealth, _enemyHealth) = (player, enemy);
    }
}

using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>
/// One side of a fight: its fighter, the techniques it may use, the phase it last saw, and its
/// attack or defence in every turn. The fighter record is the fight's own: health and the
/// tactic-scaled points change on it as the fight goes.
/// </summary>
public sealed class FightSide
{
    private readonly Func<string, int> _levelBonus;
    private readonly Func<int[]>? _tactic;
    private Fight? _fight;

    /// <param name="levelBonus">The level bonus in percent of a technique by its title.</param>
    /// <param name="tactic">The player's three tactic values (attack, defence, ground), read at every entry into stand-up fighting.</param>
    public FightSide(Parametres fighter, bool isPlayer, TechniqueLists techniques, Func<string, int> levelBonus, Func<int[]>? tactic = null)
    {
        this.fighter = fighter;
        IsPlayer = isPlayer;
        fighterPunches = techniques.Hand;
        fighterKicks = techniques.Foot;
        fighterParter = techniques.Ground;
        _levelBonus = levelBonus;
        _tactic = tactic;
    }

    public Parametres fighter { get; }
    public FightState state = FightState.prepare;
    public List<Punch> fighterPunches { get; }
    public List<Punch> fighterKicks { get; }
    public List<Punch> fighterParter { get; }

    public bool IsPlayer { get; }

    private Fight Fight => _fight ?? throw new InvalidOperationException("The side is not in a fight");

    internal void Join(Fight fight) => _fight = fight;

    /// <summary>Attacks when this side leads the turn, defends otherwise.</summary>
    public void ArenaAction()
    {
        if (Fight.Run.is_player == IsPlayer) Attack();
        else Defence();
    }

    public void SwitchStateResponse(FightState fightState)
    {
        switch (fightState)
        {
            case FightState.tactic:
            case FightState.parter:
                state = fightState;
                break;
            case FightState.fighting:
                state = fightState;
                if (_tactic is not null) Calculators.CalcFightningPoints(fighter, _tactic());
                break;
        }
    }

    public void Attack()
    {
        var fight = Fight;
        var run = fight.Run;
        var random = fight.Reseed();
        var hit = new Hit();
        // A counter struck while the tactic phase has begun comes from the stand-up exchange before it.
        var standing = state is FightState.fighting or FightState.tactic;
        var list = standing ? Calculators.HandOrFoot(fighterPunches, fighterKicks, random) : fighterParter;
        var punch = Calculators.CurrentPunch(list, random) ?? Techniques.Feint;
        hit.title = punch.title;
        hit.Localize_title = punch.Localize_title;
        var bonus = _levelBonus(punch.title);
        var b = punch.damage_x * fighter.a_Damage;
        var plain = b + bonus * b / 100;

        if (random.Range(1f, 100f) <= fighter.a_Crit * punch.crit_chance_x && !run.double_punch)
        {
            hit.critical = true;
            hit.damage = punch.crit_damage_x * plain;
        }
        else if (random.Range(1f, 100f) <= fighter.a_DoublePunch && !run.kontr_punch)
        {
            hit.damage = plain;
            if (!run.double_punch)
            {
                run.double_punch = true;
                fight.Print("Arena.Fight.Double", null, 0, false);
            }
        }
        else if (random.Range(1f, 100f) <= fighter.par_TakeDown && !run.kontr_punch && !run.double_punch && state != FightState.parter)
        {
            hit.damage = 0;
            hit.takedown = true;
            hit.title = "takedown";
        }
        else
        {
            hit.damage = plain;
            run.double_punch = false;
        }
        run.hit = hit;
    }

    public void Defence()
    {
        var run = Fight.Run;
        var random = Fight.Reseed();
        var defence = new Defence { spend = 0, name = fighter.name };
        defence.golem = fighter.par_Golem >= random.Range(1f, 100f);
        if (fighter.def_Evasion >= random.Range(1f, 100f)) defence.title = "dodge";
        else if (fighter.def_Block >= random.Range(1f, 100f)) defence.title = "block";
        else
        {
            defence.title = "simple_hit";
            run.defence = defence;
            return;
        }
        run.kontr_punch = fighter.def_Kontr >= random.Range(1f, 100f);
        run.defence = defence;
    }
}

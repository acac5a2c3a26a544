/*
 * Loads one side's fighter and rolls that side's half of each exchange. Awake picks the loader by
 * role, then fills the technique lists that Attack draws from. FightingController raises
 * ArenaAction on both sides, and each compares its own side with the shared FightRunState, so one
 * stores a hit and the other a defence. The controller resolves that pair afterwards; neither roll
 * touches health. SwitchStateResponse mirrors the phase, which decides between stand-up and ground
 * techniques.
 */
using Korvath.Engine.Core;
using Korvath.Game.Career;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

#pragma warning disable CA1051, IDE1006 // scene settings are public fields named as the design names them

/// <summary>
/// One side of the arena: loads its fighter when the scene is created, follows the phases and, in
/// every turn, attacks or defends.
/// </summary>
public sealed class FighterArena : Behaviour
{
    public const string PlayerRole = "Player";
    public const string EnemyRole = "Enemy";

    public Parametres fighter = new();
    public string role = "";
    public FightState state = FightState.prepare;
    public Promotion? Promotion;
    public FightUIController fightUIController = null!;
    public List<Punch> fighterPunches = [];
    public List<Punch> fighterKicks = [];
    public List<Punch> fighterParter = [];

    /// <summary>Why the side has no fighter (a missing save, no opponent for the rank); null when loaded.</summary>
    public string? LoadError { get; private set; }

    private FightRunState _run = null!;
    private GameContext _game = null!;

    public bool IsPlayer => role == PlayerRole;

    protected override void Awake()
    {
        _game = GameContext.Of(App);
        _run = App.Services.GetOrAdd(() => new FightRunState());
        // The role on a neighbouring animation controller wins over the field, so it has to be
        // read before the switch below picks a loader.
        role = GetComponent<ArenaAnimationController>()?.role ?? role;
        var loaded = role switch
        {
            PlayerRole => ArenaLoading.LoadPlayer(_game.Records),
            EnemyRole => ArenaLoading.LoadEnemy(App.Settings, _game.Records, App.Data, fighter, out Promotion),
            _ => (null, null),
        };
        if (loaded.Fighter is null)
        {
            // A side without a fighter stops here with its technique lists unfilled;
            // FightingController.Start checks LoadError and then starts no fight.
            LoadError = loaded.Error;
            return;
        }
        fighter = loaded.Fighter;
        Calculators.CalcFightningPoints(fighter);
        Calculators.GetAvailablePunches(fighter, fighterPunches, App.Data);
        Calculators.GetAvailableKicks(fighter, fighterKicks, App.Data);
        Calculators.GetAvailableParter(fighter, fighterParter, App.Data);
    }

    public void ArenaAction()
    {
        if (_run.is_player == IsPlayer) Attack();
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
                // Runs on each switch to fighting, so also when a ground dodge brings both
                // fighters back to their feet in mid-round.
                if (IsPlayer) Calculators.CalcFightningPoints(fighter, fightUIController.TacticValues());
                break;
        }
    }

    /// <summary>Base damage of a technique with the level bonus: a_Damage × punch_damage × (1 + 4 × level / 100).</summary>
    public float CalculateDamage(float punch_damage, int punchLvl)
    {
        // With a_Damage 10, punch_damage 2 and level 5, d is 20 and the bonus 0.2 × 20 = 4, giving
        // 24.
        var d = fighter.a_Damage * punch_damage;
        return d + d / 100 * (4 * punchLvl);
    }

    /// <summary>
    /// Outcomes are tried in a fixed order, critical, double, takedown, plain, each with a fresh
    /// roll, so a later one is reached only when the earlier ones fail. The result replaces
    /// _run.hit.
    /// </summary>
    public void Attack()
    {
        Reseed();
        var random = App.Random;
        var hit = new Hit();
        var list = state == FightState.fighting ? Calculators.HandOrFoot(fighterPunches, fighterKicks, random) : fighterParter;
        // A null pick falls back to Feint, so the lines below always have a title and multipliers
        // to read.
        var punch = Calculators.CurrentPunch(list, random) ?? Techniques.Feint;
        hit.title = punch.title;
        hit.Localize_title = punch.Localize_title;
        // The bonus is a percentage: a player at level 3 in this technique gets 12, so a base of
        // 20 becomes 22.4. The enemy has a flat 4.
        var bonus = IsPlayer ? 4 * App.Settings.GetInt(punch.title) : 4;
        var b = punch.damage_x * fighter.a_Damage;
        var plain = b + bonus * b / 100;

        if (random.Range(1f, 100f) <= fighter.a_Crit * punch.crit_chance_x && !_run.double_punch)
        {
            hit.critical = true;
            hit.damage = punch.crit_damage_x * plain;
        }
        else if (random.Range(1f, 100f) <= fighter.a_DoublePunch && !_run.kontr_punch)
        {
            hit.damage = plain;
            if (!_run.double_punch)
            {
                // The flag makes the controller keep the turn and shorten the wait. While it is
                // set, criticals and takedowns are barred; another successful double roll prolongs
                // the series without a second message.
                _run.double_punch = true;
                fightUIController.PrintMsg(GameContext.Texts(App).Get("Arena.Fight.Double"), 0, false);
            }
        }
        else if (random.Range(1f, 100f) <= fighter.par_TakeDown && !_run.kontr_punch && !_run.double_punch && state != FightState.parter)
        {
            hit.damage = 0;
            hit.takedown = true;
            hit.title = "takedown";
        }
        else
        {
            hit.damage = plain;
            // The plain hit is the branch that ends a double series.
            _run.double_punch = false;
        }
        _run.hit = hit;
    }

    public void Defence()
    {
        Reseed();
        var random = App.Random;
        var defence = new Defence { spend = 0, name = fighter.name };
        defence.golem = fighter.par_Golem >= random.Range(1f, 100f);
        // Block is rolled only after evasion fails: with def_Evasion 20 and def_Block 25, about a
        // fifth of attacks are dodged and a quarter of the rest blocked.
        if (fighter.def_Evasion >= random.Range(1f, 100f)) defence.title = "dodge";
        else if (fighter.def_Block >= random.Range(1f, 100f)) defence.title = "block";
        else
        {
            defence.title = "simple_hit";
            _run.defence = defence;
            return;
        }
        // Only a dodge or a block gets this far, so a simple hit never rolls a counter and leaves
        // kontr_punch as it was.
        _run.kontr_punch = fighter.def_Kontr >= random.Range(1f, 100f);
        _run.defence = defence;
    }

    /// <summary>Every attack and defence starts from the clock: local time in 100 ns ticks, low 32 bits.</summary>
    private void Reseed() => App.Random.InitState(unchecked((int)(uint)App.Wall.GetLocalNow().Ticks));
}

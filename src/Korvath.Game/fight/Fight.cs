using Korvath.Engine.Randomness;

namespace Korvath.Game.Fight;

/// <summary>
/// One fight between two sides, as a model: the phases, the turn loop of each round, the exchanges,
/// damage, regeneration, knockouts and the decision, advanced by game time and driven by the shared
/// random generator. It runs the same in the arena and with no screen at all; listeners draw it,
/// and whoever settles the result listens for <see cref="Finishing"/>.
/// </summary>
public sealed class Fight
{
    public const int Rounds = 3;
    public const int TurnMs = 2000;
    public const int DoubleStrikeMs = 750;
    public const int DamageDelayMs = 500;
    public const int CounterDelayMs = 750;
    public const int SoundDelayMs = 400;
    public const int GroundFiguresMs = 500;
    public const int RoundOpeningMs = 1000;
    public const int CountdownSeconds = 3;
    public const int TacticPhaseSeconds = 10;
    public const int FinishTextMs = 4000;
    public const int ClosingStepMs = 2000;

    private readonly FightTimeline _timeline = new();
    private readonly List<IFightListener> _listeners = [];
    private readonly IRandom _random;
    private readonly ExchangeResolution _resolution;
    private bool _advancing;

    public Fight(FightSide player, FightSide enemy, FightRunState run, IRandom random, FightSetup setup)
    {
        Player = player;
        Enemy = enemy;
        Run = run;
        _random = random;
        Setup = setup;
        Turn_count = setup.TurnCount;
        _resolution = new ExchangeResolution(this);
        player.Join(this);
        enemy.Join(this);
        max_hp_player = player.fighter.health;
        max_hp_enemy = enemy.fighter.health;
    }

    public FightSide Player { get; }
    public FightSide Enemy { get; }

    /// <summary>The class-wide state shared with every part of the fight; it carries over between fights of a run.</summary>
    public FightRunState Run { get; }

    public FightSetup Setup { get; }

    public FightState fightState;
    public bool startRound = true;
    public int Turn_count;
    public float max_hp_player;
    public float max_hp_enemy;
    public bool next;
    public bool kontr;

    /// <summary>How the fight ended, once it has.</summary>
    public FightOutcome? Outcome { get; private set; }

    /// <summary>Milliseconds of game time since the fight began.</summary>
    public long Now => _timeline.Now;

    /// <summary>Raised once, when the result is known and before the phase becomes <c>finish</c>: the settlement hangs here.</summary>
    public event Action<FightOutcome>? Finishing;

    public void Listen(IFightListener listener) => _listeners.Add(listener);

    /// <summary>The scene start: round 1, then the fight prepares unless it waits to be started.</summary>
    public void Start()
    {
        Run.cur_round = 1;
        if (!Setup.WaitForPrepare) setState(FightState.prepare);
    }

    /// <summary>Runs every step due up to this moment of game time (milliseconds since the fight began).</summary>
    public void AdvanceTo(long moment)
    {
        if (_advancing) return;
        _advancing = true;
        try
        {
            while (_timeline.TryTake(moment, out var step, out var argument)) Run1(step, argument);
            _timeline.Reach(moment);
        }
        finally
        {
            _advancing = false;
        }
    }

    /// <summary>Runs the fight with no screen until it has a result (or nothing is left to run).</summary>
    public FightOutcome? RunToOutcome()
    {
        while (Outcome is null && _timeline.TryTake(long.MaxValue, out var step, out var argument)) Run1(step, argument);
        return Outcome;
    }

    public void setState(FightState value)
    {
        fightState = value;
        Player.SwitchStateResponse(value);
        Enemy.SwitchStateResponse(value);
        foreach (var l in _listeners) l.PhaseChanged(value);
        switch (value)
        {
            case FightState.prepare when Setup.TacticBeforeFirstRound:
                StateTactic(false);
                break;
            case FightState.prepare:
                Countdown(CountdownSeconds);
                break;
            case FightState.tactic:
                Countdown(TacticPhaseSeconds);
                Regen();
                break;
        }
    }

    public void StatePrepare()
    {
        if (fightState != FightState.finish) setState(FightState.prepare);
    }

    public void StateTactic(bool parter)
    {
        if (fightState == FightState.finish) return;
        setState(FightState.tactic);
        startRound = true;
        var trigger = parter ? "standup" : "idle";
        Trigger(true, trigger);
        Trigger(false, trigger);
        Show(false, true);
        Show(true, true);
    }

    /// <summary>Stand-up fighting; a new round's turn loop when one is due. Nothing restarts a finished fight.</summary>
    public void StateFighting()
    {
        if (fightState == FightState.finish) return;
        setState(FightState.fighting);
        if (startRound) StartRound();
    }

    public void StateParter()
    {
        setState(FightState.parter);
        _timeline.After(GroundFiguresMs, FightStep.GroundFigures, FightLane.Conductor);
    }

    /// <summary>The ground exchange is drawn by the attacker's figure alone.</summary>
    public void SwitchToParterAnim()
    {
        Trigger(Run.is_player, "GroundAndPound");
        Show(!Run.is_player, false);
    }

    public void SwitchFighterTurn() => Run.is_player = !Run.is_player;

    /// <summary>Resolves the stored hit against the stored defence; the damage lands half a second later.</summary>
    public void Result()
    {
        _resolution.Resolve(Run.hit, Run.defence);
        _timeline.After(DamageDelayMs, FightStep.Relay, FightLane.Conductor);
    }

    /// <summary>Applies a hit: the defender loses the damage, the attacker what the defence dealt back; then the knockout check.</summary>
    public void GetDamage(float damage, float spend)
    {
        var (player, enemy) = (Player.fighter, Enemy.fighter);
        if (Run.is_player)
        {
            enemy.health -= damage;
            player.health -= spend;
        }
        else
        {
            enemy.health -= spend;
            player.health -= damage;
        }
        foreach (var l in _listeners) l.Damaged();

        // The player falls first; in the tutorial the player cannot fall.
        FinishState? knockout = player.health <= 0 && !Setup.Tutorial ? FinishState.Lose
            : enemy.health <= 0 ? FinishState.Win : null;
        if (knockout is { } state && StateFinish(state))
            _timeline.After(FinishTextMs, FightStep.FinishText, FightLane.Screen, (int)state);
    }

    /// <summary>Before each tactic phase: a fighter below its starting health regains par_Regen, up to that health.</summary>
    public void Regen()
    {
        RegenOne(Enemy.fighter, max_hp_enemy);
        RegenOne(Player.fighter, max_hp_player);
        foreach (var l in _listeners) l.Regenerated();
    }

    /// <summary>
    /// Ends the fight once. When the rounds ran out (<see cref="FinishState.Draw"/>) health decides,
    /// a tie going to the player. Returns false when the fight had already ended.
    /// </summary>
    public bool StateFinish(FinishState finishState)
    {
        if (Outcome is not null) return false;
        var decided = finishState == FinishState.Draw;
        if (decided)
        {
            var playerScore = max_hp_player / 100 * Player.fighter.health;
            var enemyScore = max_hp_enemy / 100 * Enemy.fighter.health;
            finishState = playerScore >= enemyScore ? FinishState.Win : FinishState.Lose;
        }
        Outcome = new FightOutcome(finishState, decided, Run.cur_round);
        Finishing?.Invoke(Outcome);
        _timeline.Cancel(FightLane.Conductor);
        PlaySound(FightSound.Crowd);
        _timeline.After(ClosingStepMs, FightStep.ClosingFade, FightLane.Conductor, (int)finishState);
        setState(FightState.finish);
        return true;
    }

    internal IRandom Reseed()
    {
        _random.InitState(Setup.Seeds.Next());
        return _random;
    }

    internal void Print(string lead, string? outcome, float damage, bool critical)
    {
        var line = new FightLogLine(Run.is_player, lead, outcome, damage, critical, kontr);
        foreach (var l in _listeners) l.Logged(line);
    }

    internal void Trigger(bool player, string trigger)
    {
        foreach (var l in _listeners) l.Triggered(player, trigger);
    }

    internal void Show(bool player, bool visible)
    {
        foreach (var l in _listeners) l.Shown(player, visible);
    }

    internal void PlaySound(FightSound sound) =>
        _timeline.After(SoundDelayMs, FightStep.Sound, FightLane.Conductor, (int)sound);

    /// <summary>One of the three hit sounds, drawn when it starts.</summary>
    internal void PlayHitSound() => _timeline.After(SoundDelayMs, FightStep.HitSound, FightLane.Conductor);

    internal void Crowd() => PlaySound(FightSound.Crowd);

    private void StartRound()
    {
        startRound = false;
        Run.is_player = _random.Range(1, 99) >= 51;
        PlaySound(FightSound.Gong);
        _timeline.After(RoundOpeningMs, FightStep.Turn, FightLane.Conductor);
    }

    private void Turn(int index)
    {
        if (index < Turn_count && fightState != FightState.finish)
        {
            Player.ArenaAction();
            Enemy.ArenaAction();
            foreach (var l in _listeners) l.TurnActed();
            next = false;
            Result();
            _timeline.After(Run.double_punch ? DoubleStrikeMs : TurnMs, FightStep.Turn, FightLane.Conductor, index + 1);
            return;
        }
        Run.cur_round += 1;
        if (Run.cur_round <= Rounds && fightState != FightState.finish) StateTactic(fightState != FightState.fighting);
        else if (Run.cur_round > Rounds) StateFinish(FinishState.Draw);
    }

    private void Relay()
    {
        GetDamage(Run.hit.damage, Run.defence.spend);
        if (next && !kontr) SwitchFighterTurn();
        else kontr = false;
        if (fightState == FightState.fighting && Run.kontr_punch) _timeline.After(CounterDelayMs, FightStep.Counter, FightLane.Conductor);
        if (fightState == FightState.parter && Run.kontr_punch) Run.kontr_punch = false;
    }

    private void Counter()
    {
        var (attacker, defender) = Run.is_player ? (Player, Enemy) : (Enemy, Player);
        attacker.Attack();
        defender.Defence();
        Setup.Log?.Info(Run.is_player ? "KONTRA!!!" : "KONTRA!!!2222");
        Run.kontr_punch = false;
        kontr = true;
        Result();
    }

    private void Countdown(int seconds) => _timeline.After(1000, FightStep.CountdownShow, FightLane.Screen, seconds);

    private void CountdownTick(int seconds)
    {
        foreach (var l in _listeners) l.CountdownChanged(seconds > 0 ? seconds : null);
        if (seconds > 0) _timeline.After(1000, FightStep.CountdownTick, FightLane.Screen, seconds - 1);
        else _timeline.After(1000, FightStep.CountdownEnd, FightLane.Screen);
    }

    private void Run1(FightStep step, int argument)
    {
        switch (step)
        {
            case FightStep.Turn: Turn(argument); break;
            case FightStep.Relay: Relay(); break;
            case FightStep.Counter: Counter(); break;
            case FightStep.Sound: Played((FightSound)argument, 0.5f); break;
            case FightStep.HitSound: Played(FightSound.Hit1 + _random.Range(0, 2), 0.3f); break;
            case FightStep.GroundFigures: SwitchToParterAnim(); break;
            case FightStep.CountdownShow:
            case FightStep.CountdownTick: CountdownTick(argument); break;
            case FightStep.CountdownEnd: StateFighting(); break;
            case FightStep.FinishText:
                foreach (var l in _listeners) l.FinishTextShown((FinishState)argument);
                break;
            case FightStep.ClosingFade:
                foreach (var l in _listeners) l.Faded(true);
                _timeline.After(ClosingStepMs, FightStep.ClosingPoses, FightLane.Conductor, argument);
                break;
            case FightStep.ClosingPoses: ClosingPoses((FinishState)argument); break;
        }
    }

    private void ClosingPoses(FinishState state)
    {
        var won = state == FinishState.Win;
        Trigger(true, won ? "winner" : "lose");
        Trigger(false, won ? "lose" : "winner");
        Show(true, true);
        Show(false, true);
        foreach (var l in _listeners) l.Faded(false);
        foreach (var l in _listeners) l.Closed(state);
    }

    private void Played(FightSound sound, float volume)
    {
        foreach (var l in _listeners) l.Played(sound, volume);
    }

    private static void RegenOne(State.Parametres fighter, float max)
    {
        if (fighter.health < max) fighter.health = Math.Min(fighter.health + fighter.par_Regen, max);
    }
}

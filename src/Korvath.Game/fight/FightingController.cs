/*
 * Drives the fight from phase to phase and exchange to exchange. StateFighting starts Turn, which
 * raises ActionSender so that both sides store their rolls in FightRunState, then calls Result;
 * AnimRelay follows half a second later with the damage and the change of turn, and may launch
 * KontrAction, which goes through Result again. These routines overlap, so their delays and the
 * flags next, kontr and _run.kontr_punch must stay in step. After the last round Turn hands over
 * to StateFinish.
 */
using System.Collections;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.Daily;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

#pragma warning disable CA1051, IDE1006 // scene settings are public fields named as the design names them

/// <summary>
/// The conductor of the arena: owns the phase, broadcasts every change, runs each round's turn
/// loop, hands the turn over, launches counter-attacks, plays the sounds and closes the fight.
/// </summary>
public sealed partial class FightingController : Behaviour
{
    /// <summary>
    /// A countered exchange must fit in this time: damage at 0.5 s, the counter 0.75 s later, its
    /// own damage after another 0.5 s, 1.75 s in all.
    /// </summary>
    public const double TurnSeconds = 2;
    /// <summary>
    /// Longer than DamageDelay, so AnimRelay has read next and the stored hit before the second
    /// strike replaces them.
    /// </summary>
    public const double DoubleStrikeSeconds = 0.75;
    public const double DamageDelay = 0.5;
    public const double CounterDelay = 0.75;
    public const int Rounds = 3;

    public FightState fightState;
    /// <summary>
    /// True while a round is waiting to begin. Turn clears it and StateTactic sets it, which lets
    /// StateFighting tell a new round from a return from the ground.
    /// </summary>
    public bool startRound = true;
    /// <summary>Eight exchanges a round: each side leads about four, a round lasts some 17 s.</summary>
    public int Turn_count = 8;
    public float max_hp_player;
    public float max_hp_enemy;
    /// <summary>
    /// Set while resolving an exchange: the turn passes to the other side once the damage lands.
    /// </summary>
    public bool next;
    /// <summary>
    /// Marks the exchange being resolved as a counter-attack, after which the turn is not switched
    /// again.
    /// </summary>
    public bool kontr;
    public FighterArena Player = null!;
    public FighterArena Enemy = null!;
    public ArenaAnimationController AnimControlPlayer = null!;
    public ArenaAnimationController AnimControlEnemy = null!;
    public Image blackscreen = null!;
    public int evasionSound, blockSound, hitSound1, hitSound2, hitSound3, gongSound, tolpaSound;
    public int sound;
    public FightUIController fightUIController = null!;
    public DailyArena dailyArena = null!;

    public event Action<FightState>? SwitchState;
    public event Action? ActionSender;

    private FightRunState _run = null!;
    private float _blackAlpha;

    /// <summary>The class-wide state of the fight, shared with both sides and the fight screen.</summary>
    public FightRunState Run => _run;

    /// <summary>
    /// Both sides ask App.Services for the same type, so whichever Awake runs first creates the
    /// state and the others share it.
    /// </summary>
    protected override void Awake() => _run = App.Services.GetOrAdd(() => new FightRunState());

    protected override void Start()
    {
        // Needs both fighters loaded; otherwise nothing is subscribed and no phase is broadcast.
        if (Player.LoadError is not null || Enemy.LoadError is not null) return;
        App.VSyncCount = 0;
        App.TargetFrameRate = 30;
        fightUIController = GetComponent<FightUIController>() ?? fightUIController;
        dailyArena = App.Current?.Root.GetComponentsInChildren<DailyArena>().FirstOrDefault() ?? dailyArena;
        var audio = App.Audio;
        evasionSound = audio.Load("sounds/evasion.wav");
        blockSound = audio.Load("sounds/block.wav");
        hitSound1 = audio.Load("sounds/hit1.wav");
        hitSound2 = audio.Load("sounds/hit2.wav");
        hitSound3 = audio.Load("sounds/hit3.wav");
        gongSound = audio.Load("sounds/gong.mp3");
        tolpaSound = audio.Load("sounds/tolpa.mp3");

        // Recorded before any exchange; StateFinish uses these when health decides the fight.
        max_hp_player = Player.fighter.health;
        max_hp_enemy = Enemy.fighter.health;
        _run.cur_round = 1;

        SwitchState += Player.SwitchStateResponse;
        SwitchState += Enemy.SwitchStateResponse;
        SwitchState += fightUIController.SwitchStateResponse;
        // The player is subscribed first, so in the enemy's turn the player's Defence runs before
        // the enemy's Attack.
        ActionSender += Player.ArenaAction;
        ActionSender += Enemy.ArenaAction;

        if (App.Settings.GetInt(SettingsKeys.IsOnlineFight) == 1)
        {
            playerMMR = App.Settings.GetInt(SettingsKeys.PlayerMmrOnlineFight);
            opponentMMR = App.Settings.GetInt(SettingsKeys.OpponentMmrOnlineFight);
        }
        if (App.Settings.GetInt(SettingsKeys.TutorialStep) == 14)
        {
            GameContext.Of(App).Services.Analytics.LogEvent("start_second_fight");
            return;
        }
        setState(FightState.prepare);
    }

    protected override void OnApplicationQuit()
    {
        foreach (var handle in new[] { evasionSound, blockSound, hitSound1, hitSound2, hitSound3 }) App.Audio.Unload(handle);
    }

    /// <summary>
    /// The field is set before the event is raised, so a handler that reads fightState sees the new
    /// phase.
    /// </summary>
    public void setState(FightState value)
    {
        fightState = value;
        SwitchState?.Invoke(value);
    }

    public void StatePrepare() => setState(FightState.prepare);

    public void StateTactic(bool parter)
    {
        setState(FightState.tactic);
        startRound = true;
        var trigger = parter ? "standup" : "idle";
        AnimControlPlayer.PunchAnimation(trigger);
        AnimControlEnemy.PunchAnimation(trigger);
        AnimControlEnemy.Opaque();
        AnimControlPlayer.Opaque();
    }

    public void StateFighting()
    {
        setState(FightState.fighting);
        if (startRound) StartRoutine(Turn());
    }

    public void StateParter()
    {
        setState(FightState.parter);
        // Half a second lets the takedown pose play first. A takedown does not pass the turn, so
        // Figures still names the same attacker then.
        StartRoutine(AfterSeconds(0.5, SwitchToParterAnim));
    }

    /// <summary>The ground exchange is drawn by the attacker's figure alone.</summary>
    public void SwitchToParterAnim()
    {
        var (attacker, other) = Figures();
        attacker.PunchAnimation("GroundAndPound");
        other.Transparent();
    }

    public void SwitchFighterTurn() => _run.is_player = !_run.is_player;

    public IEnumerator Turn()
    {
        startRound = false;
        _run.is_player = App.Random.Range(1, 99) >= 51;
        StartRoutine(PlaySound(gongSound));
        yield return Wait.Seconds(1);
        // A second strike of a double uses up one of the Turn_count passes, while a counter-attack
        // runs within the current one.
        for (var i = 0; i < Turn_count && fightState != FightState.finish; i++)
        {
            ActionSender?.Invoke();
            // Has to be cleared between the rolls and Result, or the previous exchange's value
            // would pass the turn.
            next = false;
            Result();
            yield return Wait.Seconds(_run.double_punch ? DoubleStrikeSeconds : TurnSeconds);
        }
        _run.cur_round += 1;
        // A round that ended on the ground passes true, so both figures get the standup trigger
        // instead of idle.
        if (_run.cur_round <= Rounds && fightState != FightState.finish) StateTactic(fightState != FightState.fighting);
        else if (_run.cur_round > Rounds) StateFinish(FinishState.Draw);
    }

    public IEnumerator AnimRelay()
    {
        yield return Wait.Seconds(DamageDelay);
        fightUIController.GetDamage(_run.hit.damage, _run.defence.spend);
        // After an ordinary exchange next decides the turn. After a counter the switch is skipped
        // and kontr cleared, so the side that countered leads the next exchange.
        if (next && !kontr) SwitchFighterTurn();
        else kontr = false;
        // Comes after the switch, because KontrAction takes is_player as the side that strikes
        // back.
        if (fightState == FightState.fighting && _run.kontr_punch) StartRoutine(KontrAction());
        if (fightState == FightState.parter && _run.kontr_punch) _run.kontr_punch = false;
    }

    public IEnumerator KontrAction()
    {
        yield return Wait.Seconds(CounterDelay);
        if (_run.is_player)
        {
            Player.Attack();
            Enemy.Defence();
            App.Log.Info("KONTRA!!!");
        }
        else
        {
            Enemy.Attack();
            Player.Defence();
            App.Log.Info("KONTRA!!!2222");
        }
        // Cleared only after both rolls: while set, it keeps Attack from rolling a double or
        // takedown, and clearing it now discards any counter just rolled by Defence, so a counter
        // is never countered.
        _run.kontr_punch = false;
        kontr = true;
        Result();
        yield return Wait.Seconds(1);
    }

    public IEnumerator PlaySound(int soundID)
    {
        // Started from Result, the sound is heard 0.1 s before the damage lands.
        yield return Wait.Seconds(0.4);
        sound = App.Audio.Play(soundID, 0.5f);
    }

    /// <summary>One of the three hit sounds, at random.</summary>
    public IEnumerator PlaySounds()
    {
        yield return Wait.Seconds(0.4);
        var pick = App.Random.Range(0, 2);
        sound = App.Audio.Play(pick switch { 0 => hitSound1, 1 => hitSound2, _ => hitSound3 }, 0.3f);
    }

    /// <summary>Fades the black cover in, 0.05 a frame.</summary>
    public IEnumerator Show()
    {
        // _blackAlpha outlives the routine and ends just above 1, which is where Hide picks it up.
        while (_blackAlpha <= 1)
        {
            _blackAlpha += 0.05f;
            SetBlack();
            yield return null;
        }
    }

    /// <summary>Fades the black cover out, 0.05 a frame.</summary>
    public IEnumerator Hide()
    {
        while (_blackAlpha >= 0)
        {
            _blackAlpha -= 0.05f;
            SetBlack();
            yield return null;
        }
    }

    /// <summary>
    /// The running value overshoots both ends of the fade, so it is clamped before it becomes a
    /// colour.
    /// </summary>
    private void SetBlack() => blackscreen.Tint = blackscreen.Tint.WithAlpha(Math.Clamp(_blackAlpha, 0, 1));

    /// <summary>(attacker's figure, defender's figure) of the current turn.</summary>
    private (ArenaAnimationController Attacker, ArenaAnimationController Defender) Figures() =>
        _run.is_player ? (AnimControlPlayer, AnimControlEnemy) : (AnimControlEnemy, AnimControlPlayer);

    private static IEnumerator AfterSeconds(double seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }
}

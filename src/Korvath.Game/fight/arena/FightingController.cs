using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Tweens;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Daily;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>
/// The conductor of the arena on screen: it builds the fight from the two loaded sides, advances it
/// with the scene's game time, plays its sounds, moves its figures, fades the screen at the end and
/// shows what the settlement paid. The rules themselves live in <see cref="Fight"/>.
/// </summary>
public sealed class FightingController : Behaviour, IFightListener
{
    /// <summary>The closing fades move 0.05 of the way each 30th of a second.</summary>
    private const double FadePerSecond = 1.5;

    public FighterArena Player = null!;
    public FighterArena Enemy = null!;
    public ArenaAnimationController AnimControlPlayer = null!;
    public ArenaAnimationController AnimControlEnemy = null!;
    public Image blackscreen = null!;
    public int evasionSound, blockSound, hitSound1, hitSound2, hitSound3, gongSound, tolpaSound;
    public int sound;
    public FightUIController fightUIController = null!;
    public DailyArena dailyArena = null!;
    public ScreenObject gold_text = null!;
    public ScreenObject reward_btn = null!;
    public ScreenObject rating_panel = null!;
    public Text MMRText = null!;
    public BeltController BeltController = null!;
    public PrizeAnimation PrizeAnimation = null!;

    /// <summary>The closing result panel, shown when the closing sequence has faded back.</summary>
    public ScreenObject resultPanel = null!;

    public event Action<FightState>? SwitchState;
    public event Action? ActionSender;

    private FightRunState _run = null!;
    private int _turnCount = FightSetup.DefaultTurnCount;
    private Tween? _fade;

    /// <summary>The fight on show; none until the scene has started, nor when a side could not load.</summary>
    public Fight? Fight { get; private set; }

    public FightSettlement? Settlement { get; private set; }

    /// <summary>The figures of the fight on show, counted as it runs.</summary>
    public FightStats? Stats { get; private set; }

    /// <summary>The class-wide state of the fight, shared with both sides and the fight screen.</summary>
    public FightRunState Run => _run;

    public FightState fightState => Fight?.fightState ?? FightState.prepare;

    public bool startRound
    {
        get => Fight?.startRound ?? true;
        set => Model.startRound = value;
    }

    public int Turn_count
    {
        get => Fight?.Turn_count ?? _turnCount;
        set
        {
            _turnCount = value;
            if (Fight is not null) Fight.Turn_count = value;
        }
    }

    public float max_hp_player
    {
        get => Model.max_hp_player;
        set => Model.max_hp_player = value;
    }

    public float max_hp_enemy
    {
        get => Model.max_hp_enemy;
        set => Model.max_hp_enemy = value;
    }

    public bool next
    {
        get => Model.next;
        set => Model.next = value;
    }

    public bool kontr => Fight?.kontr ?? false;

    public int Gold => Settlement?.Gold ?? 0;

    public Promotion? promotion
    {
        get => Settlement?.promotion;
        set => Settlement!.promotion = value;
    }

    /// <summary>How the fight ended, once it has (for the result panel and tests).</summary>
    public FinishState? Outcome => Fight?.Outcome?.State;

    /// <summary>True when the rounds ran out and health decided the fight.</summary>
    public bool DecidedOnHealth => Fight?.Outcome?.DecidedOnHealth ?? false;

    private Fight Model => Fight ?? throw new InvalidOperationException("The fight has not started");

    private long SceneMs => (long)Math.Round(Owner.Scene!.Time * 1000);

    protected override void Awake() => _run = App.Services.GetOrAdd(() => new FightRunState());

    protected override void Start()
    {
        if (Player.Side is not { } player || Enemy.Side is not { } enemy) return;
        App.VSyncCount = 0;
        App.TargetFrameRate = 30;
        fightUIController = GetComponent<FightUIController>() ?? fightUIController;
        dailyArena = App.Current?.Root.GetComponentsInChildren<DailyArena>().FirstOrDefault() ?? dailyArena;
        LoadSounds();

        var settings = App.Settings;
        var tutorialStep = settings.GetInt(SettingsKeys.TutorialStep);
        var game = GameContext.Of(App);
        Fight = new Fight(player, enemy, _run, App.Random, new FightSetup
        {
            TurnCount = _turnCount,
            Tutorial = tutorialStep != 0,
            WaitForPrepare = tutorialStep == 14,
            TacticBeforeFirstRound = settings.GetInt(SettingsKeys.ManagerLvl) == 6,
            Seeds = App.Services.GetOrAdd(() => FightSeeds.FromClock(App.Wall)),
            Log = App.Log,
        });
        Fight.AdvanceTo(SceneMs);
        Settlement = new FightSettlement(settings, game.Records, game.Journal, App.Random, dailyArena.ActiveDailyUpdate,
            Player.fighter, _run, Enemy.Promotion, App.Log);
        Settlement.Attach(Fight);
        Settlement.Settled += ShowSettlement;
        Stats = new FightStats(Fight);
        // The figures are counted before the screen reads them.
        Fight.Listen(Stats);
        Fight.Listen(this);
        Fight.Listen(fightUIController);
        if (tutorialStep == 14) game.Services.Analytics.LogEvent("start_second_fight");
        Fight.Start();
    }

    protected override void Update() => Fight?.AdvanceTo(SceneMs);

    protected override void OnApplicationQuit()
    {
        foreach (var handle in new[] { evasionSound, blockSound, hitSound1, hitSound2, hitSound3 }) App.Audio.Unload(handle);
    }

    public void setState(FightState value) => Follow().setState(value);

    public void StatePrepare() => Follow().StatePrepare();

    public void StateTactic(bool parter) => Follow().StateTactic(parter);

    public void StateFighting() => Follow().StateFighting();

    public void StateParter() => Follow().StateParter();

    public void SwitchToParterAnim() => Follow().SwitchToParterAnim();

    public void SwitchFighterTurn() => Follow().SwitchFighterTurn();

    public void Result() => Follow().Result();

    public void StateFinish(FinishState finishState) => Follow().StateFinish(finishState);

    public int NextOpponent() => Settlement!.NextOpponent();

    public void SaveGameData() => Settlement!.SaveGameData();

    /// <summary>Pays the prize and the gold a second time (a watched sponsor break); false, with nothing paid or shown, when refused.</summary>
    public bool DoublePrize()
    {
        if (Settlement?.DoublePrize() is not { } before) return false;
        PrizeAnimation.StartPrizeLerp(before);
        gold_text.RequireComponent<Text>().Content = string.Format(CultureInfo.InvariantCulture, "x{0}", 2 * Gold);
        return true;
    }

    /// <summary>Fades the black cover in, at the pace of the old 0.05 a frame.</summary>
    public void Show() => FadeTo(1);

    /// <summary>Fades the black cover out.</summary>
    public void Hide() => FadeTo(0);

    /// <summary>Brings the fight up to this frame before an outside call acts on it.</summary>
    private Fight Follow()
    {
        Model.AdvanceTo(SceneMs);
        return Model;
    }

    private void LoadSounds()
    {
        var audio = App.Audio;
        evasionSound = audio.Load("sounds/evasion.wav");
        blockSound = audio.Load("sounds/block.wav");
        hitSound1 = audio.Load("sounds/hit1.wav");
        hitSound2 = audio.Load("sounds/hit2.wav");
        hitSound3 = audio.Load("sounds/hit3.wav");
        gongSound = audio.Load("sounds/gong.mp3");
        tolpaSound = audio.Load("sounds/tolpa.mp3");
    }

    private void ShowSettlement(SettlementReport report)
    {
        if (report.BeltRank is { } rank) BeltController.SetBelt(rank, report.PromotionTitle);
        gold_text.SetActive(report.Gold > 0);
        if (report.Gold > 0) gold_text.RequireComponent<Text>().Content = "x" + report.Gold.ToString(CultureInfo.InvariantCulture);
        if (report.MmrChange is { } mmr)
        {
            rating_panel.SetActive(true);
            MMRText.Content = mmr > 0 ? "+" + mmr.ToString(CultureInfo.InvariantCulture) : mmr.ToString(CultureInfo.InvariantCulture);
        }
        if (report.RewardOffered) reward_btn.SetActive(true);
    }

    private void FadeTo(float alpha)
    {
        _fade?.Kill();
        var from = blackscreen.Tint.A / 255f;
        var target = blackscreen.Tint.WithAlpha(alpha);
        _fade = App.Tweens.Colour(() => blackscreen.Tint, c => blackscreen.Tint = c, target, Math.Abs(alpha - from) / FadePerSecond, blackscreen.Owner);
    }

    private ArenaAnimationController Figure(bool player) => player ? AnimControlPlayer : AnimControlEnemy;

    void IFightListener.PhaseChanged(FightState state) => SwitchState?.Invoke(state);

    void IFightListener.TurnActed() => ActionSender?.Invoke();

    void IFightListener.Triggered(bool player, string trigger) => Figure(player).PunchAnimation(trigger);

    void IFightListener.Shown(bool player, bool visible)
    {
        if (visible) Figure(player).Opaque();
        else Figure(player).Transparent();
    }

    void IFightListener.Played(FightSound fightSound, float volume) =>
        sound = App.Audio.Play(fightSound switch
        {
            FightSound.Evasion => evasionSound,
            FightSound.Block => blockSound,
            FightSound.Hit1 => hitSound1,
            FightSound.Hit2 => hitSound2,
            FightSound.Hit3 => hitSound3,
            FightSound.Gong => gongSound,
            _ => tolpaSound,
        }, volume);

    void IFightListener.Faded(bool toBlack)
    {
        if (toBlack) Show();
        else Hide();
    }

    void IFightListener.Closed(FinishState state) => resultPanel.SetActive(true);
}

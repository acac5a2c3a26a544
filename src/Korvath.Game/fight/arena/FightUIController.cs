using System.Collections;
using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

/// <summary>
/// The fight screen: names and health bars, the countdowns, the tactic panel with its pool of
/// points, and the fight log (newest line on top). It draws what the fight tells it; damage,
/// regeneration and the knockout are the fight's own.
/// </summary>
public sealed class FightUIController : Behaviour, IFightListener
{
    private const double BarDelaySeconds = 1;
    private const double BarSeconds = 9;

    public Slider attack = null!;
    public Slider defence = null!;
    public Slider parter = null!;
    public float free_points;
    public float start_point;
    public float sum_point;
    public Text Counter = null!;
    public FighterArena Player = null!;
    public FighterArena Enemy = null!;
    public Parametres player = new();
    public Parametres enemy = new();
    public FightingController fightingController = null!;
    public Slider slider_player = null!;
    public Slider slider_enemy = null!;
    public Text player_name = null!;
    public Text enemy_name = null!;
    public Text titleText = null!;
    public ScreenObject tacticUI = null!;
    public ScreenObject tactic_timer = null!;
    /// <summary>The lines of the round on show, newest first; earlier rounds stay in <see cref="log"/>.</summary>
    public ScreenObject msgContainer = null!;
    public FightLog log = null!;
    public RoundSummary roundSummary = null!;
    public RegenBadge playerRegen = null!;
    public RegenBadge enemyRegen = null!;
    public Prefab playerLine = null!;
    public Prefab enemyLine = null!;
    public ScreenObject finishTextContainer = null!;

    private FightRunState _run = null!;

    protected override void Awake()
    {
        fightingController = GetComponent<FightingController>() ?? fightingController;
        msgContainer = log.Lines;
        _run = App.Services.GetOrAdd(() => new FightRunState());
        finishTextContainer.SetActive(false);
    }

    /// <summary>A fight that waits for the player to start it shows who meets whom, at full health, from the first frame.</summary>
    protected override void Start() => ShowFighters();

    /// <summary>The names and the full health bars of both corners.</summary>
    private void ShowFighters()
    {
        player = Player.fighter;
        enemy = Enemy.fighter;
        player_name.Content = player.name;
        enemy_name.Content = enemy.name;
        SetHealthSlider(slider_enemy, enemy.health, enemy.health);
        SetHealthSlider(slider_player, player.health, player.health);
    }

    public int[] TacticValues() => [(int)attack.Value, (int)defence.Value, (int)parter.Value];

    public void SwitchStateResponse(FightState fightState)
    {
        switch (fightState)
        {
            case FightState.prepare:
                ShowFighters();
                break;
            case FightState.fighting:
                tacticUI.SetActive(false);
                roundSummary.Hide();
                titleText.Content = string.Format(CultureInfo.InvariantCulture, "Round {0}", _run.cur_round);
                break;
        }
    }

    /// <summary>Tops both fighters up before a tactic phase (the fight's rule), then shows the phase.</summary>
    public void Regen() => fightingController.Fight?.Regen();

    public IEnumerator AnimateSliderOverTime()
    {
        yield return Wait.Seconds(BarDelaySeconds);
        App.Tweens.Float(() => slider_enemy.Value, v => slider_enemy.Value = v, enemy.health, BarSeconds, slider_enemy.Owner);
        App.Tweens.Float(() => slider_player.Value, v => slider_player.Value = v, player.health, BarSeconds, slider_player.Owner);
    }

    public void GetDamage(float _damage, float _spend) => fightingController.Fight?.GetDamage(_damage, _spend);

    /// <summary>Adds a log line on top: the attacker's template, the damage in red, the critical and counter marks.</summary>
    public void PrintMsg(string _msg, float damage, bool crit) => AddLine(_msg, damage, crit, _run.is_player, fightingController.kontr);

    /// <summary>Clears the log on show; the lines so far stay above, under their round's divider.</summary>
    public void DeleteClones() => msgContainer = log.Close();

    /// <summary>A bar's maximum and value; the value is shown as it is, also below zero.</summary>
    public static void SetHealthSlider(Slider bar, float _health, float s_health)
    {
        bar.Max = s_health;
        bar.Value = _health;
    }

    public void GetSliderValue(Slider current_slider) => start_point = current_slider.Value;

    public void ChangeValue(float value)
    {
        free_points = start_point - value;
        Counter.Content = (start_point - value + sum_point).ToString(CultureInfo.InvariantCulture);
    }

    public void SliderCalc(Slider current_slider)
    {
        if (current_slider.Value > start_point + sum_point) current_slider.Value -= 1;
    }

    public void SetPoints() => sum_point += free_points;

    public void LoadScene() => GameContext.Of(App).Scenes.ChangeScene(2);

    private void AddLine(string text, float damage, bool crit, bool playerAttacks, bool counter)
    {
        log.Label(_run.cur_round);
        var line = (playerAttacks ? playerLine : enemyLine).Instantiate(msgContainer);
        line.SetAsFirstSibling();
        var whole = (int)damage;
        line.GetComponentsInChildren<Text>(includeInactive: true).First().Content =
            whole > 0 ? $"{text} -> <color=red>{whole.ToString(CultureInfo.InvariantCulture)} dmg</color>" : text;
        line.FindRequired("Corner").FindRequired("CornerName").RequireComponent<Text>().Content = playerAttacks ? player.name : enemy.name;
        foreach (var mark in line.Descendants())
        {
            if (crit && mark.Name == "crit") mark.SetActive(true);
            if (counter && mark.Name == "contr") mark.SetActive(true);
        }
    }

    void IFightListener.PhaseChanged(FightState state) => SwitchStateResponse(state);

    void IFightListener.Logged(in FightLogLine line) =>
        AddLine(line.Text(GameContext.Texts(App)), line.Damage, line.Critical, line.PlayerAttacks, line.Counter);

    void IFightListener.Damaged()
    {
        slider_enemy.Value = enemy.health;
        slider_player.Value = player.health;
    }

    void IFightListener.Regenerated()
    {
        DeleteClones();
        tacticUI.SetActive(true);
        titleText.Content = GameContext.Texts(App).Get("Arena.Tactic");
        if (fightingController.Stats is { } stats)
        {
            playerRegen.Show(stats.PlayerRegen);
            enemyRegen.Show(stats.EnemyRegen);
            roundSummary.Show(stats.Round(_run.cur_round - 1), _run.cur_round - 1);
        }
        StartRoutine(AnimateSliderOverTime());
    }

    void IFightListener.CountdownChanged(int? seconds)
    {
        tactic_timer.SetActive(seconds is not null);
        if (seconds is { } s) tactic_timer.Children[0].RequireComponent<Text>().Content = s.ToString(CultureInfo.InvariantCulture);
    }

    void IFightListener.FinishTextShown(FinishState state)
    {
        finishTextContainer.GetComponentsInChildren<Text>(includeInactive: true).First().Content =
            GameContext.Texts(App).Get(state == FinishState.Win ? "Arena.Win" : "Arena.Lose");
        finishTextContainer.SetActive(true);
        DeleteClones();
    }
}

/*
 * Drives the fight screen from the phases passed to SwitchStateResponse and steers the fight back
 * through fightingController. The prepare phase has to come first, since it loads both fighter
 * records and sets the bar maximums that regeneration relies on. Timer ends by calling
 * StateFighting, and GetDamage calls StateFinish once a fighter is down. The attacking side is
 * read from the shared FightRunState, so damage and log lines depend on its value at the moment of
 * the call. The tactic sliders draw on one pool of points, kept in sum_point between moves.
 */
using System.Collections;
using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Routines;
using Korvath.Engine.Ui;
using Korvath.Game.State;

namespace Korvath.Game.Fight;

#pragma warning disable CA1051, IDE1006 // scene settings are public fields named as the design names them

/// <summary>
/// The fight screen: names and health bars, the countdowns, the tactic panel with its pool of
/// points, regeneration, damage and the knockout, and the fight log (newest line on top).
/// </summary>
public sealed class FightUIController : Behaviour
{
    public const int TacticPhaseSeconds = 10;
    public const int CountdownSeconds = 3;

    public Slider attack = null!;
    public Slider defence = null!;
    public Slider parter = null!;
    /// <summary>
    /// Start value minus current value of the slider being moved, so it is negative while points
    /// are spent.
    /// </summary>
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
    public ScreenObject msgContainer = null!;
    public Prefab playerLine = null!;
    public Prefab enemyLine = null!;
    public ScreenObject finishTextContainer = null!;

    private FightRunState _run = null!;

    protected override void Awake()
    {
        fightingController = GetComponent<FightingController>() ?? fightingController;
        // Taken from the app's services so that the leader, round and flags seen here are the
        // shared ones, not a private copy.
        _run = App.Services.GetOrAdd(() => new FightRunState());
        finishTextContainer.SetActive(false);
    }

    /// <summary>
    /// The order (attack, defence, ground) matters, because the values are told apart only by
    /// position; fractions are cut off.
    /// </summary>
    public int[] TacticValues() => [(int)attack.Value, (int)defence.Value, (int)parter.Value];

    public void SwitchStateResponse(FightState fightState)
    {
        switch (fightState)
        {
            case FightState.prepare:
                player = Player.fighter;
                enemy = Enemy.fighter;
                player_name.Content = player.name;
                enemy_name.Content = enemy.name;
                // Health at this moment becomes each bar's Max, which RegenOne later uses as the
                // ceiling.
                SetHealthSlider(slider_enemy, enemy.health, enemy.health);
                SetHealthSlider(slider_player, player.health, player.health);
                // At manager level 6 a tactic phase replaces the opening countdown; its own Timer
                // then leads to fighting.
                if (App.Settings.GetInt(SettingsKeys.ManagerLvl) == 6) fightingController.StateTactic(false);
                else StartRoutine(Timer(CountdownSeconds));
                break;
            case FightState.tactic:
                StartRoutine(Timer(TacticPhaseSeconds));
                Regen();
                break;
            case FightState.fighting:
                tacticUI.SetActive(false);
                titleText.Content = string.Format(CultureInfo.InvariantCulture, "Round {0}", _run.cur_round);
                break;
        }
    }

    /// <summary>
    /// Adds a second before and after the numbers: 3 shows 3, 2, 1 and reaches StateFighting after
    /// about 5 seconds, 10 after about 12.
    /// </summary>
    public IEnumerator Timer(int time)
    {
        yield return Wait.Seconds(1);
        tactic_timer.SetActive(true);
        var label = tactic_timer.Children[0].RequireComponent<Text>();
        while (time > 0)
        {
            label.Content = time.ToString(CultureInfo.InvariantCulture);
            time--;
            yield return Wait.Seconds(1);
        }
        tactic_timer.SetActive(false);
        yield return Wait.Seconds(1);
        fightingController.StateFighting();
    }

    public void Regen()
    {
        RegenOne(enemy, slider_enemy);
        RegenOne(player, slider_player);
        DeleteClones();
        tacticUI.SetActive(true);
        titleText.Content = GameContext.Texts(App).Get("Arena.Tactic");
        StartRoutine(AnimateSliderOverTime());
    }

    /// <summary>
    /// Caps the gain at the bar's Max: health 95 with par_Regen 10 and Max 100 ends at 100. Only
    /// the record changes here; AnimateSliderOverTime moves the bar afterwards.
    /// </summary>
    private static void RegenOne(Parametres fighter, Slider bar)
    {
        if (fighter.health < bar.Max) fighter.health = Math.Min(fighter.health + fighter.par_Regen, bar.Max);
    }

    public IEnumerator AnimateSliderOverTime()
    {
        yield return Wait.Seconds(1);
        App.Tweens.Float(() => slider_enemy.Value, v => slider_enemy.Value = v, enemy.health, 9, slider_enemy.Owner);
        App.Tweens.Float(() => slider_player.Value, v => slider_player.Value = v, player.health, 9, slider_player.Owner);
    }

    public void GetDamage(float _damage, float _spend)
    {
        // The leading side deals _damage and pays _spend from its own health, so is_player must
        // still name the attacker here.
        if (_run.is_player)
        {
            enemy.health -= _damage;
            player.health -= _spend;
        }
        else
        {
            enemy.health -= _spend;
            player.health -= _damage;
        }
        slider_enemy.Value = enemy.health;
        slider_player.Value = player.health;

        string? finishKey = null;
        // Tested before the enemy, so if both drop to zero the player loses. While TutorialStep is
        // not 0 this branch is skipped, and only the enemy's fall ends the fight here.
        if (player.health <= 0 && App.Settings.GetInt(SettingsKeys.TutorialStep) == 0)
        {
            fightingController.StateFinish(FinishState.Lose);
            finishKey = "Arena.Lose";
        }
        else if (enemy.health <= 0)
        {
            fightingController.StateFinish(FinishState.Win);
            finishKey = "Arena.Win";
        }
        if (finishKey is null) return;
        StartRoutine(TimeBeforeFinish());
        // The container stays hidden until TimeBeforeFinish shows it four seconds later, so the
        // search must include inactive objects.
        finishTextContainer.GetComponentsInChildren<Text>(includeInactive: true).First().Content = GameContext.Texts(App).Get(finishKey);
    }

    public IEnumerator TimeBeforeFinish()
    {
        yield return Wait.Seconds(4);
        finishTextContainer.SetActive(true);
        DeleteClones();
    }

    /// <summary>Adds a log line on top: the attacker's template, the damage in red, the critical and counter marks.</summary>
    public void PrintMsg(string _msg, float damage, bool crit)
    {
        var line = (_run.is_player ? playerLine : enemyLine).Instantiate(msgContainer);
        line.SetAsFirstSibling();
        // Truncated, not rounded: 12.7 prints as 12, and 0.8 prints the message without a damage
        // part.
        var whole = (int)damage;
        line.GetComponentsInChildren<Text>(includeInactive: true).First().Content =
            whole > 0 ? $"{_msg} -> <color=red>{whole.ToString(CultureInfo.InvariantCulture)} dmg</color>" : _msg;
        foreach (var mark in line.Descendants())
        {
            if (crit && mark.Name == "crit") mark.SetActive(true);
            // Unlike the critical mark, the counter mark comes from the controller's current flag,
            // so it must be set before the line is printed.
            if (fightingController.kontr && mark.Name == "contr") mark.SetActive(true);
        }
    }

    public void DeleteClones() => msgContainer.DestroyChildren();

    public static void SetHealthSlider(Slider bar, float _health, float s_health)
    {
        bar.Max = s_health;
        bar.Value = _health;
    }

    public void GetSliderValue(Slider current_slider) => start_point = current_slider.Value;

    /// <summary>
    /// With start_point 3 and sum_point 5, moving to 6 gives free_points -3 and shows 2 left. The
    /// pool itself is unchanged until SetPoints.
    /// </summary>
    public void ChangeValue(float value)
    {
        free_points = start_point - value;
        Counter.Content = (start_point - value + sum_point).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The highest affordable value is the start value plus the pool, so 3 + 5 allows 8 and a 9 is
    /// stepped back to 8. Each call takes back one point.
    /// </summary>
    public void SliderCalc(Slider current_slider)
    {
        if (current_slider.Value > start_point + sum_point) current_slider.Value -= 1;
    }

    /// <summary>
    /// Books the finished move into the pool: 5 + (-3) leaves 2. free_points is not cleared, so
    /// call it once per move.
    /// </summary>
    public void SetPoints() => sum_point += free_points;

    public void LoadScene() => GameContext.Of(App).Scenes.ChangeScene(2);
}

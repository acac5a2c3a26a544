/*
 * Builds the arena's object tree in code and connects the behaviours that run the fight in it.
 * Build lays down the backdrop, figures, head-up display and panels through helper methods, which
 * return the parts that later code must reach. It then creates FightUIController and
 * FightingController from those parts, links them with the two FighterArena components, and
 * attaches the slider, button and back actions. Two orders matter: children added later are drawn
 * over earlier ones, and a part must exist before the component that takes it. Several panels are
 * built hidden, for the controllers that receive them to show.
 */
using System.Globalization;
using Korvath.Engine.Animation;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Arena;
using Korvath.Game.Art.Fighters;
using Korvath.Game.Daily;
using Korvath.Game.Localization;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Tutorial;
using Korvath.Game.Ui;

namespace Korvath.Game.Fight;

/// <summary>
/// Scene 3, the arena: the cage, the two figures, the health bars and round title, the tactic
/// panel on the left, the fight log on the right, the fade, the result and the way back.
/// </summary>
public sealed class ArenaSceneBuilder : ISceneBuilder
{
    public int Index => 3;
    public string Name => "arena";

    public void Build(Scene scene)
    {
        var app = scene.App;
        var t = GameContext.Texts(app);
        var root = scene.Root;
        // What never moves, the HUD's frames included, is one opaque picture; only the few raised arms sway live over it.
        var still = root.AddChild("Backdrop", root.Rect).AddComponent(new StillLayer("arena/still")
            .Picture("arena/stage", root.Rect).Picture("arena/crowd", CrowdArms.Band(Theme.CrowdBand)));
        // The clock is passed as a function, so the arms can read the current time while the scene
        // runs; a plain value would stay at the moment of the build.
        root.AddChild("Crowd", Theme.CrowdBand).AddComponent(new CrowdArms(() => app.Clock.Time));
        root.AddChild("Flashes", root.Rect).AddComponent(new CameraFlashes(() => app.Clock.Time, Theme.LogPanel));
        root.AddChild("Cage", Theme.FenceBand).AddComponent(new Image("arena/fence"));

        // The figures stand at the same height and overlap by 80: the player covers x 380 to 680
        // and the enemy 600 to 900. The last argument turns them to face each other.
        var playerFigure = Figure(root, "PlayerFigure", new Rect(380, 240, 300, 380), FighterArena.PlayerRole, Theme.RedCorner, true);
        var enemyFigure = Figure(root, "EnemyFigure", new Rect(600, 240, 300, 380), FighterArena.EnemyRole, Theme.BlueCorner, false);
        var player = playerFigure.RequireComponent<FighterArena>();
        var enemy = enemyFigure.RequireComponent<FighterArena>();
        // Both fighters hold the same Lazy, so the files are read when one of them first asks for
        // the value, and the other gets the same result. A read that throws is remembered too and
        // throws again for the second fighter.
        player.Techniques = enemy.Techniques = new Lazy<TechniqueFiles>(() => TechniqueFiles.Read(app.Data));
        root.AddChild("HitFeedback", root.Rect).AddComponent(new HitFeedback());

        // The head-up display fills x 24 to 484 for the player, 500 to 780 for the round title and
        // 796 to 1256 for the enemy, with gaps of 16. Changing one width means moving its
        // neighbours.
        var (playerName, playerBar, playerRegen) = Corner(root, t, still, "PlayerCorner", new Rect(24, Theme.HudTop, 460, Theme.HudHeight), Theme.RedCorner, left: true);
        var (enemyName, enemyBar, enemyRegen) = Corner(root, t, still, "EnemyCorner", new Rect(796, Theme.HudTop, 460, Theme.HudHeight), Theme.BlueCorner, left: false);
        // The round pill shares the corner panels' top, height and look.
        var title = Widgets.StillPanel(root, "RoundTitle", new Rect(500, Theme.HudTop, 280, Theme.HudHeight), still);
        var titleText = Widgets.Label(title, "RoundTitleText", new Rect(0, 0, 280, Theme.HudHeight), t.Get("UI.Arena.Get"), Theme.HeadingSize, Theme.Text, TextAlign.Center, FontWeight.Bold)
            .RequireComponent<Text>();
        // Spans x 580 to 700, so it is centred on 640 like the round title, the finish text and
        // the load failure card.
        var timer = root.AddChild("tactic_timer", new Rect(580, 120, 120, 120));
        timer.AddComponent(new CustomGraphic((p, ctx) =>
        {
            // Custom drawing applies the object's opacity itself, so the disc and its ring fade
            // together: at opacity 0.5 the disc is drawn with alpha 0.45.
            p.FillCircle(ctx.Rect.Center, 58, Theme.Night.WithAlpha(0.9f * ctx.Opacity));
            p.StrokeCircle(ctx.Rect.Center, 58, 4, Theme.Gold.WithAlpha(ctx.Opacity));
        }));
        Widgets.Label(timer, "Seconds", new Rect(0, 0, 120, 120), "", Theme.BigNumberSize, Theme.Gold, TextAlign.Center, FontWeight.Bold);
        // Starts hidden; FightUIController receives the object as tactic_timer.
        timer.SetActive(false);

        var (log, playerLine, enemyLine) = Log(root, t, still);
        var (tacticUI, attack, defence, parter, counter) = TacticPanel(root, t);
        var summary = Summary(root, t);

        // Starts fully transparent. Its place in the order decides what a fade to black covers:
        // the cage, figures, health bars, log and tactic panel were added before it, while the
        // finish text and the result panel come after and stay readable.
        var black = root.AddChild("blackscreen", root.Rect).AddComponent(new Image { Tint = new Rgba(0, 0, 0, 0) });
        // High enough that a winner's raised gloves stay in sight under it.
        var finishText = root.AddChild("finishTextContainer", new Rect(340, 122, 600, 96));
        finishText.AddComponent(new Panel(Theme.Night.WithAlpha(0.88f), Theme.SlateBottom.WithAlpha(0.88f), Theme.Radius) { Border = Theme.Gold, Shadow = 12 });
        Widgets.Label(finishText, "FinishText", new Rect(0, 0, 600, 96), "", Theme.BigNumberSize - 8, Theme.Gold, TextAlign.Center, FontWeight.Bold);

        var result = ResultPanel(root, t);
        // Takes parts from nearly every helper above, so it has to be created after them. The
        // sum_point of 100 agrees with the "100" that TacticPanel writes into the counter; change
        // both together.
        var ui = root.AddComponent(new FightUIController
        {
            attack = attack, defence = defence, parter = parter, Counter = counter,
            sum_point = 100, Player = player, Enemy = enemy,
            slider_player = playerBar, slider_enemy = enemyBar, player_name = playerName, enemy_name = enemyName,
            titleText = titleText, tacticUI = tacticUI, tactic_timer = timer, log = log, roundSummary = summary,
            playerRegen = playerRegen, enemyRegen = enemyRegen,
            playerLine = playerLine, enemyLine = enemyLine, finishTextContainer = finishText,
        });
        // The fighters and the UI controller refer to each other. The fighters exist first and go
        // into the controller, so their link back can be set only now.
        player.fightUIController = ui;
        enemy.fightUIController = ui;
        var daily = root.AddComponent(new DailyArena());
        // Created after the result panel because it receives the prize, gold, reward, rating and
        // belt parts. The UI controller is passed in here, and its own reference back to this
        // controller is filled in just below.
        var controller = root.AddComponent(new FightingController
        {
            Player = player, Enemy = enemy,
            AnimControlPlayer = playerFigure.RequireComponent<ArenaAnimationController>(),
            AnimControlEnemy = enemyFigure.RequireComponent<ArenaAnimationController>(),
            blackscreen = black, fightUIController = ui, dailyArena = daily,
            gold_text = result.Gold, reward_btn = result.Reward, rating_panel = result.Rating, MMRText = result.MmrText,
            BeltController = result.Belt, PrizeAnimation = result.Prize, resultPanel = result.Panel,
        });
        ui.fightingController = controller;
        PrizeAds.Attach(result.Reward, result.RewardStatus, controller, t, app.Settings);
        WireSliders(ui, attack, defence, parter);
        // The button was made with an empty action, since ResultPanel runs before ui exists. Its
        // way out of the scene is attached here.
        result.Back.RequireComponent<Button>().OnClick(ui.LoadScene);
        // ResultParts does not carry the "ResultHow" label, so it is looked up by name; renaming
        // that child in ResultPanel breaks this lookup.
        root.AddComponent(new ResultTitle(controller, result.Title, result.Panel.FindRequired("ResultHow").RequireComponent<Text>(), t));
        root.AddComponent(new ResultFigures(controller, result.Rounds, result.Strikes, result.Dealt, result.Taken, result.Record, t));
        root.AddComponent(new FigureDressing(player, enemy));
        // Added after the result panel, so that its shade lies over the fight and its panels.
        LoadFailurePanel(root, t, player, enemy, ui);
        TutorialStart(root, t, controller);
        // Going back works only once the fight is in its finish state or a fighter could not be
        // loaded; at other times the action does nothing. The conditions are read when the action
        // runs, not when the scene is built.
        scene.BackAction = () =>
        {
            if (controller.fightState == FightState.finish || player.LoadError is not null || enemy.LoadError is not null) ui.LoadScene();
        };
    }

    /// <summary>
    /// Puts the parts of one fighter on a single object. They must stay together:
    /// ArenaAnimationController finds its Animator with GetComponent on its own object, and Build
    /// fetches FighterArena and the animation controller from the object returned here.
    /// </summary>
    private static ScreenObject Figure(ScreenObject root, string name, Rect rect, string role, Rgba corner, bool facesRight)
    {
        var obj = root.AddChild(name, rect);
        obj.AddComponent(new ArenaAnimationController { role = role });
        obj.AddComponent(new Animator(FighterClips.Shared, FighterChannels.Count, FighterClips.Idle));
        // Both figures begin with the same skin and hair tones, so at this point only the corner
        // colour and the facing tell them apart.
        var look = new FighterLook(FighterTones.Skin[2], FighterTones.Hair[3], corner);
        obj.AddComponent(new FighterFigure(look, facesRight));
        obj.AddComponent(new FighterArena { role = role });
        return obj;
    }

    /// <summary>
    /// Lays out one side's name, health bar, health value and regeneration badge. The enemy's
    /// corner mirrors the player's, so a changed offset usually needs its counterpart in the other
    /// branch of the same conditional.
    /// </summary>
    private static (Text Name, Slider Bar, RegenBadge Regen) Corner(ScreenObject root, LocalizationTable t, StillLayer still, string name, Rect rect, Rgba colour, bool left)
    {
        var card = Widgets.StillPanel(root, name, rect, still);
        // The stripe marks the outer edge: x 0 for the player, and 454 in the enemy's 460 wide
        // card. Its look goes to the still layer, which holds what does not move, so it is not
        // meant to change during the fight.
        still.Look(card.AddChild(name + "Stripe", new Rect(left ? 0 : rect.W - 6, 0, 6, rect.H)), new Panel(colour, 3));
        // Leaves a margin of 20 on both sides; a card 460 wide gives 420.
        var inner = rect.W - 40;
        var label = Widgets.Label(card, name + "Name", new Rect(20, 8, inner - 200, 34), "", Theme.HeadingSize - 4, Theme.Text,
            left ? TextAlign.Left : TextAlign.Right, FontWeight.Bold).RequireComponent<Text>().AsPlainText();
        // The label is 220 wide here, so starting at 220 it ends at 440, level with the right end
        // of the bar.
        if (!left) label.Owner.Rect = label.Owner.Rect with { X = 220 };
        // The bars drain toward the outside, like a broadcast: the opponent's is mirrored.
        var bar = card.AddChild(name + "Health", new Rect(20, 50, inner, 22)).AddComponent(new Slider
        {
            Interactable = false, ShowKnob = false, ClampsValue = false, TrackHeight = 18, FillColour = colour, TrackColour = Theme.Night, Min = 0, Max = 1, Value = 1,
            FillsFromRight = !left,
        });
        var number = Widgets.Label(card, name + "HealthValue", new Rect(left ? inner - 140 : 20, 8, 160, 34), "", Theme.BodySize, Theme.Text,
            left ? TextAlign.Right : TextAlign.Left, FontWeight.Bold).RequireComponent<Text>();
        card.AddComponent(new HealthNumber(bar, number, t));
        // Sits on the inner side of the health value. For the player the badge covers 220 to 280
        // and the value 280 to 440; for the enemy the value covers 20 to 180 and the badge 180 to
        // 240.
        var regen = Widgets.Label(card, name + "Regen", new Rect(left ? inner - 200 : 180, 8, 60, 34), "", Theme.BodySize, Theme.Green,
            left ? TextAlign.Right : TextAlign.Left, FontWeight.Bold).RequireComponent<Text>();
        return (label, bar, card.AddComponent(new RegenBadge(regen)));
    }

    private static (FightLog Log, Prefab PlayerLine, Prefab EnemyLine) Log(ScreenObject root, LocalizationTable t, StillLayer still)
    {
        var panel = Widgets.StillPanel(root, "LogPanel", Theme.LogPanel, still);
        var w = Theme.LogPanel.W;
        Widgets.Label(panel, "LogTitle", new Rect(16, 10, w - 32, 30), t.Get("UI.Arena.Log"), Theme.SmallSize, Theme.Muted, weight: FontWeight.Bold);
        // The view takes what is left between the title, which has the top 46, and the legend at
        // the bottom. Clipping keeps scrolled rows from showing over either of them.
        var viewport = panel.AddChild("LogView", new Rect(8, 46, w - 16, Theme.LogPanel.H - 46 - Theme.LegendHeight));
        viewport.ClipChildren = true;
        // The content starts with no height, as the log has no rows yet.
        var content = viewport.AddChild("LogContent", new Rect(0, 0, w - 16, 0));
        var view = viewport.AddComponent(new ScrollView(content));
        var note = Widgets.Label(panel, "LogEmpty", new Rect(20, 56, w - 40, 60), t.Get("UI.Arena.LogEmpty"), Theme.SmallSize, Theme.Muted, TextAlign.Center);
        note.RequireComponent<Text>().Wrap = true;
        var log = panel.AddComponent(new FightLog(view, t) { EmptyNote = note });
        // The oldest row shown runs out under a fade into the card, so it reads as more below, not as a cut line.
        const float fade = 40;
        // Picks the card's gradient colour at the middle of the fade strip, 20 above the view's
        // lower edge, so the strip ends in nearly the colour that surrounds it.
        var shade = Rgba.Lerp(Theme.SlateTop, Theme.SlateBottom, (viewport.Rect.Bottom - fade / 2) / Theme.LogPanel.H);
        // A child of the panel and not of the scrolled content, so the strip stays in place while
        // rows move beneath it.
        panel.AddChild("LogFade", new Rect(viewport.Rect.X, viewport.Rect.Bottom - fade, viewport.Rect.W, fade))
            .AddComponent(new Panel(shade.WithAlpha(0), shade, 0));
        Legend(panel, t, new Rect(12, Theme.LogPanel.H - Theme.LegendHeight, w - 24, Theme.LegendHeight));
        // Both prefabs are as wide as the view, w - 16, and differ only in corner colour, which
        // shows whose line a row is.
        return (log, LinePrefab(Theme.RedCorner, w - 16), LinePrefab(Theme.BlueCorner, w - 16));
    }

    /// <summary>What the marks on the right of a log row mean.</summary>
    private static void Legend(ScreenObject panel, LocalizationTable t, Rect rect)
    {
        var legend = panel.AddChild("LogLegend", rect);
        // Two marks share the row, so each gets half. The icon takes 16, the text starts at 22 and
        // ends 2 before the next half. A third mark would need another division.
        var half = rect.W / 2;
        foreach (var (i, sprite, key) in new[] { (0, "log/crit", "UI.Arena.MarkCritical"), (1, "log/contr", "UI.Arena.MarkCounter") })
        {
            legend.AddChild("LegendMark" + i, new Rect(i * half, (rect.H - 16) / 2, 16, 16)).AddComponent(new Image(sprite));
            Widgets.Label(legend, "LegendText" + i, new Rect(i * half + 22, 0, half - 24, rect.H), t.Get(key), Theme.TinySize, Theme.Muted);
        }
    }

    /// <summary>
    /// The function builds a fresh tree whenever it is run, so one row's text and marks can change
    /// without touching another's.
    /// </summary>
    private static Prefab LinePrefab(Rgba corner, float width) => new(() =>
    {
        const float top = 30;
        var line = new ScreenObject("LogLine", new Rect(0, 0, width, 52));
        line.AddComponent(new Panel(Theme.Night.WithAlpha(0.75f), 8));
        var stripe = line.AddChild("Side", new Rect(0, 6, 4, 40));
        stripe.AddComponent(new Panel(corner, 2));
        // The line's text comes first: the log is read through its first text.
        var text = line.AddChild("Text", new Rect(12, top, width - 44, 20)).AddComponent(new Text("", Theme.SmallSize - 1, Theme.Text) { Wrap = true, VAlign = VerticalAlign.Top });
        line.AddComponent(new LogRowFit(text, stripe, top, 8));
        var chip = line.AddChild("Corner", new Rect(12, 7, 130, 18));
        chip.AddComponent(new Panel(corner.WithAlpha(0.22f), 9));
        chip.AddChild("CornerName", new Rect(8, 0, 114, 18)).AddComponent(new Text("", Theme.TinySize - 1, corner.Lighten(0.35f), weight: FontWeight.Bold)).AsPlainText();
        // Both marks are made for the row and hidden. Their places are fixed, crit from width - 26
        // and contr from width - 48, so either can be shown without the other and they do not
        // overlap.
        var crit = line.AddChild("crit", new Rect(width - 26, 6, 20, 20));
        crit.AddComponent(new Image("log/crit"));
        crit.SetActive(false);
        var contr = line.AddChild("contr", new Rect(width - 48, 6, 20, 20));
        contr.AddComponent(new Image("log/contr"));
        contr.SetActive(false);
        return line;
    });

    private static (ScreenObject Panel, Slider Attack, Slider Defence, Slider Parter, Text Counter) TacticPanel(ScreenObject root, LocalizationTable t)
    {
        // The height follows from the rows: they start at 128, 232 and 336, and the last one's
        // slider ends at 336 + 64 + 28 = 428, which leaves 24 below it. A fourth row needs a
        // taller panel.
        var panel = Widgets.Panel(root, "tacticUI", Theme.SidePanel with { H = 452 });
        Widgets.Label(panel, "TacticTitle", new Rect(20, 16, 260, 34), t.Get("Arena.Tactic"), Theme.HeadingSize - 4, Theme.Text, weight: FontWeight.Bold);
        var pool = panel.AddChild("Pool", new Rect(20, 60, 260, 56));
        pool.AddComponent(new Panel(Theme.Night, 10) { Border = Theme.Gold.WithAlpha(0.6f) });
        Widgets.Label(pool, "PoolLabel", new Rect(14, 0, 160, 56), t.Get("UI.Arena.Pool"), Theme.SmallSize, Theme.Muted);
        var counter = Widgets.Label(pool, "Counter", new Rect(150, 0, 96, 56), "100", Theme.HeadingSize, Theme.Gold, TextAlign.Right, FontWeight.Bold).RequireComponent<Text>();
        var attack = TacticRow(panel, "attack", 128, t.Get("UI.Arena.Attack"), t.Get("UI.Arena.AttackHelp"), Theme.RedCorner);
        var defence = TacticRow(panel, "defence", 232, t.Get("UI.Arena.Defence"), t.Get("UI.Arena.DefenceHelp"), Theme.BlueCorner);
        var parter = TacticRow(panel, "parter", 336, t.Get("UI.Arena.Ground"), t.Get("UI.Arena.GroundHelp"), Theme.Green);
        // Built hidden; FightUIController holds it as tacticUI.
        panel.SetActive(false);
        return (panel, attack, defence, parter, counter);
    }

    /// <summary>
    /// Builds one tactic setting as a label with its factor, a help text and a slider, 92 high in
    /// total. The slider's object carries the bare name, while the other parts add a suffix to it.
    /// </summary>
    private static Slider TacticRow(ScreenObject panel, string name, float y, string label, string help, Rgba colour)
    {
        Widgets.Label(panel, name + "Label", new Rect(20, y, 180, 28), label, Theme.BodySize, Theme.Text, weight: FontWeight.Bold);
        // The text must match the slider's starting value of 100, because the handler that
        // rewrites it is attached after that value is set and does not run for it.
        var factor = Widgets.Label(panel, name + "Factor", new Rect(180, y, 100, 28), "×1", Theme.BodySize, colour, TextAlign.Right, FontWeight.Bold).RequireComponent<Text>();
        var hint = Widgets.Label(panel, name + "Help", new Rect(20, y + 28, 260, 36), help, Theme.TinySize, Theme.Muted).RequireComponent<Text>();
        hint.Wrap = true;
        hint.VAlign = VerticalAlign.Top;
        var obj = panel.AddChild(name, new Rect(30, y + 64, 240, 28));
        // An initializer assigns in written order, so the range is in place before the value.
        var slider = obj.AddComponent(new Slider
        {
            Min = 0, Max = 300, WholeNumbers = true, Value = 100, TrackHeight = 10, FillColour = colour, TrackColour = Theme.Night,
        });
        // WireSliders requires this component on the slider's object and connects Moved to it;
        // without it the scene fails to build.
        obj.AddComponent(new TacticSlider());
        // The cast comes before the division, so the factor is a whole number rounded down: 100 to
        // 199 shows ×1, 299 still shows ×2, and only 300 reaches ×3. Below 100 it shows ×0.
        slider.ValueChanged += v => factor.Content = "×" + ((int)v / 100).ToString(CultureInfo.InvariantCulture);
        return slider;
    }

    /// <summary>The round break's lower third under the fighters.</summary>
    private static RoundSummary Summary(ScreenObject root, LocalizationTable t)
    {
        var bar = Widgets.Panel(root, "RoundSummary", Theme.LowerThird);
        var w = Theme.LowerThird.W;
        var title = Widgets.Label(bar, "SummaryTitle", new Rect(16, 6, w - 32, 20), "", Theme.TinySize, Theme.Gold, TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
        var values = new Text[4];
        // The order must match the values handed to RoundSummary at the end, which go by position:
        // strikes, damage dealt, damage taken, takedowns. The length of values must also keep up
        // with this list.
        var keys = new[] { "UI.Arena.Strikes", "UI.Arena.DamageDealt", "UI.Arena.DamageTaken", "UI.Arena.Takedowns" };
        // Divides the width inside the margins of 16 evenly; a bar 432 wide would give columns of
        // 100 starting at 16, 116, 216 and 316.
        var column = (w - 32) / keys.Length;
        for (var i = 0; i < keys.Length; i++)
        {
            var x = 16 + i * column;
            Widgets.Label(bar, "SummaryLabel" + i, new Rect(x, 28, column, 18), t.Get(keys[i]), Theme.TinySize, Theme.Muted, TextAlign.Center);
            values[i] = Widgets.Label(bar, "SummaryValue" + i, new Rect(x, 46, column, 30), "", Theme.HeadingSize - 4, Theme.Text, TextAlign.Center, FontWeight.Bold)
                .RequireComponent<Text>();
        }
        return bar.AddComponent(new RoundSummary(title, values[0], values[1], values[2], values[3], t));
    }

    /// <summary>
    /// Connects the sliders to the UI controller after their starting values are set, so building
    /// the scene does not count as a player's change.
    /// </summary>
    private static void WireSliders(FightUIController ui, params Slider[] sliders)
    {
        foreach (var slider in sliders)
        {
            slider.Grabbed += ui.GetSliderValue;
            // ChangeValue receives only the new number, while SliderCalc receives the slider,
            // which tells it which one moved. The loop variable is new for each pass, so every
            // handler keeps its own slider.
            slider.ValueChanged += v =>
            {
                ui.ChangeValue(v);
                ui.SliderCalc(slider);
            };
            // The released value is dropped, because SetPoints takes no argument.
            slider.Released += _ => ui.SetPoints();
            slider.Moved += slider.Owner.RequireComponent<TacticSlider>().OnMove;
        }
    }

    /// <summary>
    /// Carries the result panel's parts to Build. It is filled by position, and the last five are
    /// all Text, so swapping two of them still compiles but puts figures in the wrong rows.
    /// </summary>
    private sealed record ResultParts(ScreenObject Panel, Text Title, ScreenObject Gold, ScreenObject Reward, Text RewardStatus, ScreenObject Rating,
        Text MmrText, BeltController Belt, PrizeAnimation Prize, ScreenObject Back, Text Rounds, Text Strikes, Text Dealt, Text Taken, Text Record);

    /// <summary>
    /// Builds the panel from top to bottom with its optional parts hidden: gold, rating, belt and
    /// the reward button. Each has a reserved place, so showing one does not move the others.
    /// </summary>
    private static ResultParts ResultPanel(ScreenObject root, LocalizationTable t)
    {
        var panel = Widgets.Panel(root, "ResultPanel", Theme.SidePanel);
        var title = Widgets.Label(panel, "ResultTitle", new Rect(16, 14, 268, 44), "", Theme.TitleSize - 4, Theme.Text, TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
        Widgets.Label(panel, "ResultHow", new Rect(16, 56, 268, 24), "", Theme.SmallSize, Theme.Muted, TextAlign.Center);
        Widgets.Label(panel, "PrizeLabel", new Rect(16, 88, 268, 22), t.Get("UI.Arena.Prize"), Theme.SmallSize, Theme.Muted, TextAlign.Center);
        var prize = Widgets.Label(panel, "PrizeValue", new Rect(16, 108, 268, 60), "$ 0", Theme.BigNumberSize - 8, Theme.Gold, TextAlign.Center, FontWeight.Bold);
        // Must sit on the same object as the prize label, because PrizeAnimation looks for its
        // Text there when it is enabled.
        var prizeAnimation = prize.AddComponent(new PrizeAnimation());
        // Starts at 60 to leave room for the coin, whose offset of -36 puts it at 24 to 52 in the
        // panel. The text ends at 136, just before the rating at 140.
        var gold = Widgets.Label(panel, "gold_text", new Rect(60, 174, 76, 36), "x1", Theme.HeadingSize, Theme.Gold, TextAlign.Left, FontWeight.Bold);
        // The coin says what "x1" counts; it shows and hides with the text.
        Widgets.Icon(gold, "GoldWonIcon", new Rect(-36, 4, 28, 28), Art.Icons.GoldIcon.Id);
        gold.SetActive(false);
        var rating = panel.AddChild("rating_panel", new Rect(140, 174, 144, 36));
        rating.AddComponent(new Panel(Theme.Night, 18) { Border = Theme.Line });
        Widgets.Label(rating, "RatingLabel", new Rect(12, 0, 70, 36), t.Get("UI.Arena.Rating"), Theme.SmallSize, Theme.Muted);
        var mmr = Widgets.Label(rating, "MMRText", new Rect(70, 0, 62, 36), "", Theme.BodySize, Theme.Green, TextAlign.Right, FontWeight.Bold).RequireComponent<Text>();
        rating.SetActive(false);

        var figures = panel.AddChild("ResultFigures", new Rect(16, 218, 268, 150));
        figures.AddComponent(new Panel(Theme.Night.WithAlpha(0.6f), 10) { Border = Theme.Line });
        Widgets.Label(figures, "FiguresTitle", new Rect(12, 4, 244, 22), t.Get("UI.Arena.FightSummary"), Theme.TinySize, Theme.Gold, TextAlign.Center, FontWeight.Bold);
        // Rows are 24 apart from 28 down. The fifth starts at 124 and ends at 148, which just fits
        // the box's height of 150.
        Text Row(int i, string key) => FigureRow(figures, "Figure" + i, 28 + i * 24, t.Get(key));
        var rounds = Row(0, "UI.Arena.Rounds");
        var strikes = Row(1, "UI.Arena.Strikes");
        var dealt = Row(2, "UI.Arena.DamageDealt");
        var taken = Row(3, "UI.Arena.DamageTaken");
        var record = Row(4, "UI.MainScreen.PlayerInfo.Record");

        var beltImage = panel.AddChild("Belt", new Rect(50, 372, 200, 46)).AddComponent(new Image("belt/demolition"));
        beltImage.Owner.SetActive(false);
        // The controller sits on the panel and not on the image, whose own object starts hidden.
        var belt = panel.AddComponent(new BeltController { Belt_image = beltImage });
        // The action is empty as built; Build hands the button to PrizeAds.Attach and to
        // FightingController.
        var reward = Widgets.Button(panel, "reward_btn", new Rect(16, 424, 268, 48), t.Get("UI.Arena.DoublePrize"), () => { }, size: Theme.SmallSize + 1);
        // Beside the button, not in it: a dimmed button would dim what it says too.
        var rewardStatus = Widgets.Label(panel, "RewardStatus", new Rect(16, 474, 268, 18), "", Theme.SmallSize - 2, Theme.Muted, TextAlign.Center)
            .RequireComponent<Text>();
        reward.SetActive(false);
        var back = Widgets.Button(panel, "BackButton", new Rect(16, Theme.SidePanel.H - 72, 268, 56), t.Get("UI.Arena.Back"), () => { }, primary: true, size: Theme.HeadingSize - 4);
        // Hidden last, once its parts are in place; FightingController receives it as resultPanel.
        panel.SetActive(false);
        return new ResultParts(panel, title, gold, reward, rewardStatus, rating, mmr, belt, prizeAnimation, back, rounds, strikes, dealt, taken, record);
    }

    /// <summary>A label on the left and its figure on the right.</summary>
    private static Text FigureRow(ScreenObject parent, string name, float y, string label)
    {
        Widgets.Label(parent, name + "Label", new Rect(12, y, 150, 24), label, Theme.SmallSize - 1, Theme.Muted);
        // The two boxes share the space from 112 to 162. The label runs from the left and the
        // figure ends at the right, at 256, so they meet only when both are long.
        return Widgets.Label(parent, name, new Rect(112, y, 144, 24), "", Theme.SmallSize, Theme.Text, TextAlign.Right, FontWeight.Bold).RequireComponent<Text>();
    }

    private static void LoadFailurePanel(ScreenObject root, LocalizationTable t, FighterArena player, FighterArena enemy, FightUIController ui)
    {
        var shade = root.AddChild("LoadFailure", root.Rect);
        // The shade covers the whole scene and takes the input, so the panels under it cannot be
        // used while it is shown.
        shade.BlocksInput = true;
        shade.AddComponent(new Panel(new Rgba(0, 0, 0, 180)));
        var card = Widgets.Panel(shade, "LoadFailureCard", new Rect(380, 240, 520, 240));
        var message = Widgets.Label(card, "LoadFailureText", new Rect(32, 28, 456, 110), "", Theme.BodySize, Theme.Text).RequireComponent<Text>();
        message.Wrap = true;
        // Leaves by the same LoadScene as the result's back button and the scene's back action, so
        // a change to leaving the arena belongs there.
        Widgets.Button(card, "FailureBack", new Rect(32, 156, 456, 56), t.Get("UI.Arena.Back"), ui.LoadScene, primary: true);
        shade.AddComponent(new LoadFailureNotice(player, enemy, message, t));
    }

    /// <summary>The arena tutorial's card: under the head-up display, left of the cage.</summary>
    public static readonly Rect TutorialCard = new(24, 124, 304, 304);

    /// <summary>
    /// Shows the card whose button starts the fight: in this builder, StatePrepare is called
    /// nowhere else.
    /// </summary>
    private static void TutorialStart(ScreenObject root, LocalizationTable t, FightingController controller)
    {
        // Left of the cage, over the crowd, across from the fight log: clear of both fighters and of the panels.
        var card = Widgets.Panel(root, "TutorialStart", TutorialCard);
        card.RequireComponent<Panel>().Border = Theme.Gold.Scale(0.8f);
        // Keeps 32 on the left, clear of the accent stripe, and 24 on the right: 304 - 56 gives
        // 248.
        var inner = TutorialCard.W - 56;
        card.AddChild("TutorialAccent", new Rect(0, 16, 4, TutorialCard.H - 32)).AddComponent(new Panel(Theme.Gold, 2));
        Widgets.Label(card, "TutorialTitle", new Rect(32, 16, inner, 24), t.Get("UI.Tutorial.ArenaTitle"), Theme.SmallSize, Theme.Gold, weight: FontWeight.Bold);
        // The height leaves room for the button: 304 - 46 - 92 is 166, so the text ends at 212 and
        // the button starts at 228.
        var text = Widgets.Label(card, "TutorialText", new Rect(32, 46, inner, TutorialCard.H - 46 - 92), t.Get("Prompt.TutorialArena"), Theme.BodySize, Theme.Text)
            .RequireComponent<Text>();
        text.Wrap = true;
        text.VAlign = VerticalAlign.Top;
        Widgets.Button(card, "StartFight", new Rect(32, TutorialCard.H - 76, inner, 52), t.Get("UI.Arena.Start"), () =>
        {
            // Hides the card before the fight moves on. ArenaTutorial sits on the root, not on the
            // card, so hiding the card does not switch off the object it belongs to.
            card.SetActive(false);
            controller.StatePrepare();
        }, primary: true);
        // After the controller, which must see step 14 before the tooltip ends the tutorial.
        root.AddComponent(new ArenaTutorial { Tooltip = card });
    }
}

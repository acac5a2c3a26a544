/*
 * Builds a stand-alone screen on which the tutorial overlay can be tested without the game's own
 * main screen. The constructor stores the step, installs the game into an App whose scene 2 is
 * this stage, loads it and steps the host once, so a new stage is ready for taps. Each control
 * changes the little state it has and then calls the matching handler of MainTutorial. Tests move
 * through it with Tap, which follows Walk, and read Step and ElsewhereTaps to see the result.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.State;
using Korvath.Game.Tests.Support;
using Korvath.Game.Tutorial;

namespace Korvath.Game.Tests.Tutorial;

/// <summary>
/// A small screen with the main screen's names for what the tutorial walks through, each control
/// calling the tutorial's moment directly, and one control the tutorial never lights.
/// </summary>
public sealed class TutorialStage : IDisposable
{
    /// <summary>
    /// Index must match the number given to LoadScene in the constructor. Building the scene is
    /// also what sets the stage's Tutorial.
    /// </summary>
    private sealed class Builder(TutorialStage stage) : ISceneBuilder
    {
        public int Index => 2;
        public string Name => "stage";

        public void Build(Scene scene) => stage.Tutorial = stage.Build(scene);
    }

    public TutorialStage(int step)
    {
        // Comes before the scene is loaded because the tutorial decides from the stored step
        // whether to start. Written later, it would miss that decision.
        Game.Settings.SetInt(SettingsKeys.TutorialStep, step);
        App = new App(Game.Platform, [new Builder(this)]);
        KorvathGame.Install(App, Game.Services);
        Host = new HeadlessHost(App, Game.Wall);
        App.LoadScene(2);
        Host.Step();
    }

    public TestGame Game { get; } = new();
    public App App { get; }
    public HeadlessHost Host { get; }
    /// <summary>
    /// Null until the scene has been built, which the constructor sees to, so a test can use it at
    /// once.
    /// </summary>
    public MainTutorial Tutorial { get; private set; } = null!;
    public int Step => Game.Settings.GetInt(SettingsKeys.TutorialStep);

    /// <summary>Taps on "Elsewhere" that reached it.</summary>
    public int ElsewhereTaps { get; private set; }

    private MainTutorial Build(Scene scene)
    {
        var root = scene.Root;
        // The handlers below capture this variable before it has a value. That works because they
        // run only on a tap, and it is assigned at the end of the method, once every target
        // exists.
        MainTutorial t = null!;
        ScreenObject Control(ScreenObject parent, string name, Rect rect, Action tap)
        {
            var obj = parent.AddChild(name, rect);
            obj.AddComponent(new Button(tap));
            return obj;
        }
        var agent = root.AddChild("AgentPanel", new Rect(24, 88, 400, 608));
        var upgrade = Control(agent, "AgentUpgrade", new Rect(24, 480, 352, 64), () => t.AgentUpgradeEvent());
        var market = root.AddChild("CoachMarket", new Rect(900, 88, 356, 400));
        market.SetActive(false);
        var coach = market.AddChild("Coach1", new Rect(16, 100, 324, 80));
        // The list closes before the tutorial hears of the hire, so the next step is set up over
        // the screen as it will stay.
        var buy = Control(coach, "Coach1Buy", new Rect(220, 10, 96, 60), () =>
        {
            market.SetActive(false);
            t.HireCoach();
        });
        var slot = root.AddChild("Slot1", new Rect(440, 192, 440, 88));
        var boostWindow = slot.AddChild("Slot1BoostWindow", new Rect(40, 8, 400, 72));
        boostWindow.SetActive(false);
        // Counts taps on the slot in place of a real training: the first opens the coach list, the
        // second the boost window, and every later one collects. The stage thus follows only the
        // order of Walk; a second tap made without a hire would open the boost window and not
        // close the list.
        var slotState = 0;
        // The button fills the whole 440 by 88 slot and is added after the boost window, so it is
        // moved to the front of the child list to lie beneath the window. Otherwise it would cover
        // Slot1BoostButton and take its taps.
        Control(slot, "Slot1Button", new Rect(0, 0, 440, 88), () =>
        {
            switch (slotState++)
            {
                case 0:
                    market.SetActive(true);
                    t.SetOveraidAgent();
                    break;
                case 1:
                    boostWindow.SetActive(true);
                    t.BoostCoach();
                    break;
                default:
                    t.GetPoint();
                    break;
            }
        }).SetAsFirstSibling();
        var boost = Control(boostWindow, "Slot1BoostButton", new Rect(200, 8, 128, 56), () =>
        {
            boostWindow.SetActive(false);
            t.AcceptBoost();
        });
        var menu = Control(root, "FighterButton", new Rect(352, 12, 136, 48), () => t.SwitchScreen());
        // Not among the targets handed to the overlay, so the tutorial never lights it and a tap
        // counts only when no dimming is in the way.
        Control(root, "Elsewhere", new Rect(1100, 600, 120, 60), () => ElsewhereTaps++);
        var card = root.AddChild("TechniqueCard", new Rect(328, 148, 624, 424));
        card.SetActive(false);
        var tile = Control(root, "Jab", new Rect(600, 300, 200, 40), () =>
        {
            card.SetActive(true);
            t.OpenPunchIcon();
        });
        var levelUp = Control(card, "LevelUp", new Rect(272, 340, 320, 56), () => t.PunchLvlUp());
        var close = Control(card, "TechniqueCardClose", new Rect(560, 20, 40, 40), () =>
        {
            card.SetActive(false);
            t.ClosePunchWindow();
        });
        t = TutorialOverlayBuilder.Build(scene, new TutorialTargets(agent, upgrade, slot, boost, coach, buy, menu, tile, card, levelUp, close));
        return t;
    }

    /// <summary>Taps each control the tutorial asks for, in order, up to the tap on the dimming layer.</summary>
    public static readonly string[] Walk =
        ["AgentUpgrade", "Slot1Button", "Coach1Buy", "Slot1Button", "Slot1BoostButton", "Slot1Button", "FighterButton", "Jab", "LevelUp", "TechniqueCardClose", "RaycastPanel"];

    /// <summary>Taps the first <paramref name="taps"/> controls of the walk; <paramref name="before"/> looks at the screen before each.</summary>
    public void Tap(int taps, Action? before = null)
    {
        // The check runs before each tap, so it sees the screen as the previous tap left it and
        // never the state after the last one. Take stops at the end of the walk if the number is
        // larger.
        foreach (var control in Walk.Take(taps))
        {
            before?.Invoke();
            Host.Tap(control);
        }
    }

    public void Dispose() => Game.Dispose();
}

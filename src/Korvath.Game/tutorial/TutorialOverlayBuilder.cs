using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Ui;
using static Korvath.Game.Tutorial.PointerGlove.Side;

namespace Korvath.Game.Tutorial;

/// <summary>
/// The tutorial's own objects on the tutorial layer above the screen: the dimming layer, the message
/// panel and one glove per control it points at; and the <see cref="MainTutorial"/> on the scene that drives them.
/// </summary>
public static class TutorialOverlayBuilder
{
    public const float PanelWidth = 688;
    public const float PanelHeight = 104;
    private const float Badge = 64;

    public static MainTutorial Build(Scene scene, TutorialTargets targets)
    {
        var app = scene.App;
        var t = GameContext.Texts(app);
        var layer = app.Overlays.Tutorial.Root;
        var tutorial = new MainTutorial
        {
            agent_panel = targets.AgentPanel,
            single_coach = targets.Slot,
            single_avaible_coach = targets.Coach,
            menu_btn = targets.MenuButton,
            punch_icon = targets.PunchIcon,
            punch_window = targets.PunchWindow,
            punch_btn_close = targets.PunchClose,
            TournamentPanel = targets.TournamentPanel,
            FightBtn = targets.FightButton,
        };

        var dim = layer.AddChild("RaycastPanel", new Rect(0, 0, App.CanvasWidth, App.CanvasHeight));
        dim.AddComponent(new SpotlightDim(() => tutorial.Raised, targets.Quiet ?? []));
        dim.AddComponent(new Button(tutorial.TapDimming) { Interactable = false });
        dim.BlocksInput = true;
        tutorial.RaycastPanel = dim;

        var gloves = new List<PointerGlove>();
        ScreenObject Glove(string name, ScreenObject target, PointerGlove.Side from, float along = 0.5f)
        {
            var obj = layer.AddChild(name, new Rect(0, 0, App.CanvasWidth, App.CanvasHeight));
            gloves.Add(obj.AddComponent(new PointerGlove(target, from, along)));
            obj.SetActive(false);
            return obj;
        }
        tutorial.agent_glover = Glove("agent_glover", targets.AgentUpgrade, Right);
        tutorial.coach_glover = Glove("coach_glover", targets.Slot, Below);
        tutorial.buy_coach_glover = Glove("buy_coach_glover", targets.CoachBuy, Left);
        // From the side: below it sits the window's other choice, "Keep training".
        tutorial.boost_glover = Glove("boost_glover", targets.BoostButton, Right);
        tutorial.boost_button = targets.BoostButton;
        tutorial.menu_glover = Glove("menu_glover", targets.MenuButton, Below);
        // From above the tile's right end, over the heading row's empty part: the fighter's card on the left
        // and the techniques below stay uncovered.
        tutorial.puch_icon_glover = Glove("puch_icon_glover", targets.PunchIcon, Above, 0.8f);
        tutorial.punch_lvl_glover = Glove("punch_lvl_glover", targets.LevelUp, Left);
        tutorial.close_btn_glover = Glove("close_btn_glover", targets.PunchClose, Right);
        if (targets.FightsTab is { } fights)
        {
            tutorial.fights_glover = Glove("fights_glover", fights, Below);
            // At this step the dimming layer catches every tap, the tab's too: a stand-in over the tab, shown with its glove, passes the tap on.
            var pass = tutorial.fights_glover.AddChild("FightsTabPass", fights.WorldRect);
            pass.AddComponent(new Button(() => fights.RequireComponent<Button>().Click()));
            tutorial.fights_tab = pass;
        }

        MessagePanel(layer, t, tutorial, gloves, targets.KeepClear ?? []);
        scene.Root.AddComponent(tutorial);
        return tutorial;
    }

    /// <summary>The coach's word: a glove badge, the step count, the prompt and, at the last step, the mark to tap on.</summary>
    private static void MessagePanel(ScreenObject layer, LocalizationTable t, MainTutorial tutorial, IReadOnlyList<PointerGlove> gloves, IReadOnlyList<ScreenObject> keepClear)
    {
        var panel = Widgets.Panel(layer, "InfoPanel", InfoDock.Home(PanelWidth, PanelHeight));
        panel.GetComponent<Panel>()!.Border = Theme.Gold.Scale(0.8f);
        panel.AddChild("InfoAccent", new Rect(0, 16, 4, PanelHeight - 32)).AddComponent(new Panel(Theme.Gold, 2));
        var badge = panel.AddChild("InfoBadge", new Rect(20, (PanelHeight - Badge) / 2, Badge, Badge));
        badge.AddComponent(new CustomGraphic((p, ctx) =>
        {
            p.FillCircle(ctx.Rect.Center, Badge / 2, Theme.Night.MultiplyAlpha(ctx.Opacity));
            p.StrokeCircle(ctx.Rect.Center, Badge / 2, 2, Theme.Gold.MultiplyAlpha(ctx.Opacity));
            GloveArt.Draw(p, ctx.Rect.Center + new System.Numerics.Vector2(14, -10), System.Numerics.Vector2.Normalize(new(1, -0.7f)), 0.55f, ctx.Opacity);
        }));
        const float textX = 20 + Badge + 20;
        const float textW = PanelWidth - textX - 24;
        tutorial.stepText = Widgets.Label(panel, "InfoStep", new Rect(textX, 12, textW, 22), "", Theme.SmallSize, Theme.Gold, weight: FontWeight.Bold)
            .RequireComponent<Text>();
        var message = Widgets.Label(panel, "message", new Rect(textX, 36, textW, PanelHeight - 36 - 12), "", Theme.BodySize, Theme.Text)
            .RequireComponent<Text>();
        message.Wrap = true;
        message.VAlign = VerticalAlign.Top;
        tutorial.message = message;
        // On the step's line, at its right: the panel keeps two lines of prompt and no more.
        tutorial.Next_text = Widgets.Label(panel, "Next_text", new Rect(textX, 12, textW, 22), t.Get("UI.Tutorial.Next"), Theme.SmallSize,
            Theme.Gold, TextAlign.Right, FontWeight.Bold);
        tutorial.Next_text.AddComponent(new Beckon());
        tutorial.InfoPanel = panel;
        panel.AddComponent(new InfoDock(tutorial, gloves, keepClear));
    }
}

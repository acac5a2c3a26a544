using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The agent on the fighter's home: the level, what it gives, and the way to the camp where it is upgraded.</summary>
public static class AgentGlanceBuilder
{
    public static void Build(ScreenObject area, LocalizationTable t, Manager manager, Action openCamp)
    {
        var panel = Widgets.Panel(area, "AgentGlancePanel", new Rect(0, 0, area.Rect.W, area.Rect.H));
        var w = panel.Rect.W;
        var plate = panel.AddChild("GlancePlate", new Rect(16, 16, w - 32, 56));
        plate.AddComponent(new Panel(Theme.Paper, Theme.PaperShade, Theme.Radius - 4));
        var title = Widgets.Label(plate, "GlanceLevel", new Rect(16, 0, w - 64, 56), "", Theme.HeadingSize - 4, Theme.Night, weight: FontWeight.Bold).RequireComponent<Text>();
        Text Row(string name, float y, string label)
        {
            Widgets.Label(panel, name + "Label", new Rect(24, y, w - 120, 32), label, Theme.BodySize, Theme.Muted);
            return Widgets.Label(panel, name, new Rect(w - 96, y, 72, 32), "", Theme.BodySize, Theme.Text, TextAlign.Right, FontWeight.Bold).RequireComponent<Text>();
        }
        var slots = Row("GlanceSlots", 88, t.Get("UI.Agent.Slots"));
        var promotions = Row("GlancePromotions", 124, t.Get("UI.Agent.Promotions"));
        var bonus = Row("GlanceBonus", 160, t.Get("UI.Agent.Bonus"));
        Widgets.Button(panel, "GoCamp", new Rect(24, 208, w - 48, 56), t.Get("UI.MainScreen.ToCamp"), openCamp);
        manager.LevelShown += level =>
        {
            title.Content = manager.Manager_Lvl.Content;
            slots.Content = AgentLevel.Slots(level) + " / " + Training.TeamController.SlotCount;
            promotions.Content = AgentLevel.Promotions(level) + " / 3";
            bonus.Content = "+" + AgentLevel.MoneyIncrease(level) + "%";
        };
    }
}

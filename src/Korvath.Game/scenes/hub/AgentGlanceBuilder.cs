using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The agent on the fighter's home, in one strip: the level, what it gives, and the way to the camp where it is upgraded.</summary>
public static class AgentGlanceBuilder
{
    private const float PlateWidth = 200;
    private const float ButtonWidth = 144;

    public static void Build(ScreenObject window, Rect area, LocalizationTable t, Manager manager, Action openCamp)
    {
        var panel = Widgets.Panel(window, "AgentGlance", area);
        var plate = panel.AddChild("GlancePlate", new Rect(16, 16, PlateWidth, area.H - 32));
        plate.AddComponent(new Panel(Theme.Paper, Theme.PaperShade, Theme.Radius - 4));
        var title = Widgets.Label(plate, "GlanceLevel", new Rect(16, 0, PlateWidth - 32, area.H - 32), "", Theme.HeadingSize - 4, Theme.Night,
            weight: FontWeight.Bold).RequireComponent<Text>();
        // The three perks share what the plate and the button leave.
        var perkWidth = MathF.Floor((area.W - 16 - PlateWidth - 2 * Theme.Gap - ButtonWidth - 16) / 3);
        Text Perk(string name, int column, string label)
        {
            var x = 16 + PlateWidth + Theme.Gap + column * perkWidth;
            Widgets.Label(panel, name + "Label", new Rect(x, 24, perkWidth - 8, 24), label, Theme.SmallSize, Theme.Muted);
            return Widgets.Label(panel, name, new Rect(x, 52, perkWidth - 8, 48), "", Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold).RequireComponent<Text>();
        }
        var slots = Perk("GlanceSlots", 0, t.Get("UI.Agent.Slots"));
        var promotions = Perk("GlancePromotions", 1, t.Get("UI.Agent.Promotions"));
        var bonus = Perk("GlanceBonus", 2, t.Get("UI.Agent.Bonus"));
        Widgets.Button(panel, "GoCamp", new Rect(area.W - 16 - ButtonWidth, (area.H - 56) / 2, ButtonWidth, 56), t.Get("UI.MainScreen.ToCamp"), openCamp);
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        manager.LevelShown += level =>
        {
            title.Content = manager.Manager_Lvl.Content;
            slots.Content = string.Create(inv, $"{AgentLevel.Slots(level)} / {TeamController.SlotCount}");
            promotions.Content = string.Create(inv, $"{AgentLevel.Promotions(level)} / {Promotions.All.Length}");
            bonus.Content = string.Create(inv, $"+{AgentLevel.MoneyIncrease(level)}%");
        };
    }
}

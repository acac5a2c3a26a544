/*
 * Lays out a strip holding the level badge, the next-level texts, three perk columns and a button
 * that runs openCamp. Build creates most of the texts empty and subscribes to the manager's
 * LevelShown, whose handler writes the title, the badge and the perks from the level it is given.
 * The next-level text and its hint go to an AgentNextLevel component instead, so the strip is
 * filled by two separate routes.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The agent on the fighter's home, in one strip: a badge with the level, what the next level
/// brings, the three perks and the way to the camp where the agent is upgraded.
/// </summary>
public static class AgentGlanceBuilder
{
    private const float BadgeSize = 96;
    private const float InfoWidth = 232;
    private const float ButtonWidth = 128;

    public static void Build(ScreenObject window, Rect area, LocalizationTable t, Manager manager, Action openCamp)
    {
        var panel = Widgets.Panel(window, "AgentGlance", area);
        var level = AgentBadge.Build(panel, new Rect(16, (area.H - BadgeSize) / 2, BadgeSize, BadgeSize));
        var infoX = 16 + BadgeSize + Theme.Gap;
        var title = Widgets.Label(panel, "GlanceLevel", new Rect(infoX, 14, InfoWidth, 32), "", Theme.BodySize + 2, Theme.Text,
            weight: FontWeight.Bold).RequireComponent<Text>();
        Widgets.Label(panel, "GlanceNextCaption", new Rect(infoX, 48, InfoWidth, 18), t.Get("UI.Agent.Next"), Theme.TinySize - 2, Theme.Muted,
            weight: FontWeight.Bold);
        var next = Widgets.Label(panel, "GlanceNext", new Rect(infoX, 66, InfoWidth, 40), "", Theme.TinySize, Theme.Text).RequireComponent<Text>();
        next.Wrap = true;
        next.VAlign = VerticalAlign.Top;
        var hint = Widgets.Label(panel, "GlanceHint", new Rect(infoX, 104, InfoWidth, 18), "", Theme.TinySize - 2, Theme.Gold).RequireComponent<Text>();
        panel.AddComponent(new AgentNextLevel(manager, next, hint));

        // The three perks share what the agent's column and the button leave.
        var perksX = infoX + InfoWidth + Theme.Gap;
        // Takes off the badge, the info column, the button, the edges and three gaps, then splits
        // the rest in three: area.W less 488 and three gaps, divided by 3. Flooring keeps the
        // columns on whole steps, so up to two units stay unused before the button. Nothing guards
        // against a narrow area, so the caller must pass one wide enough.
        var perkWidth = MathF.Floor((area.W - perksX - Theme.Gap - ButtonWidth - 16) / 3);
        Text Perk(string name, int column, string label)
        {
            var x = perksX + column * perkWidth;
            var caption = Widgets.Label(panel, name + "Label", new Rect(x, 18, perkWidth - 8, 40), label, Theme.TinySize, Theme.Muted).RequireComponent<Text>();
            // Captions wrap and sit at the bottom of their box, so a one-line and a two-line
            // caption both end just above the number at y 62.
            caption.Wrap = true;
            caption.VAlign = VerticalAlign.Bottom;
            return Widgets.Label(panel, name, new Rect(x, 62, perkWidth - 8, 44), "", Theme.HeadingSize - 2, Theme.Text, weight: FontWeight.Bold).RequireComponent<Text>();
        }
        var slots = Perk("GlanceSlots", 0, t.Get("UI.Agent.Slots"));
        var promotions = Perk("GlancePromotions", 1, t.Get("UI.Agent.Promotions"));
        var bonus = Perk("GlanceBonus", 2, t.Get("UI.Agent.Bonus"));
        Widgets.Button(panel, "GoCamp", new Rect(area.W - 16 - ButtonWidth, (area.H - 56) / 2, ButtonWidth, 56), t.Get("UI.MainScreen.ToCamp"), openCamp);
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        // The handler captures the texts made above, so it keeps them reachable for as long as the
        // manager holds the subscription. Build never removes it, and each further Build on the
        // same manager adds another handler.
        manager.LevelShown += shown =>
        {
            title.Content = t.Get("UI.Agent.Title");
            // The VIP level is shown as a word, any other as its plain number.
            level.Content = shown == AgentLevel.Vip ? "VIP" : string.Create(inv, $"{shown}");
            slots.Content = string.Create(inv, $"{AgentLevel.Slots(shown)} / {TeamController.SlotCount}");
            promotions.Content = string.Create(inv, $"{AgentLevel.Promotions(shown)} / {Promotions.All.Length}");
            bonus.Content = string.Create(inv, $"+{AgentLevel.MoneyIncrease(shown)}%");
        };
    }
}

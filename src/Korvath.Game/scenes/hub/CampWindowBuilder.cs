using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>Window 0, the training camp: the agent's card on the left, the five training slots on the right.</summary>
public static class CampWindowBuilder
{
    private const float AgentWidth = 400;

    public static ScreenObject Build(ScreenObject windows, LocalizationTable t, Manager manager, TeamController team)
    {
        var window = windows.AddChild("CampWindow", Theme.Content);
        window.AddChild("training", new Rect(0, 0, 0, 0));
        AgentCard(window, t, manager);
        Slots(window, t, team);
        return window;
    }

    private static void AgentCard(ScreenObject window, LocalizationTable t, Manager manager)
    {
        var card = Widgets.Panel(window, "AgentPanel", new Rect(0, 0, AgentWidth, Theme.Content.H));
        var plate = card.AddChild("AgentPlate", new Rect(16, 16, AgentWidth - 32, 112));
        plate.AddComponent(new Panel(Theme.Paper, Theme.PaperShade, Theme.Radius - 4) { Shadow = 4 });
        manager.Manager_Lvl = Widgets.Label(plate, "Manager_Lvl", new Rect(16, 12, AgentWidth - 64, 40), "", Theme.HeadingSize, Theme.Night,
            weight: FontWeight.Bold).RequireComponent<Text>();
        Widgets.Paragraph(plate, "AgentAbout", new Rect(16, 56, AgentWidth - 64, 64), t.Get("UI.Agent.About"), Theme.SmallSize, Theme.Night.Lighten(0.3f));

        manager.Max_coach = Perk(card, "Max_coach", 152, t.Get("UI.Agent.Slots"));
        manager.Max_promo = Perk(card, "Max_promo", 208, t.Get("UI.Agent.Promotions"));
        manager.Money_increase = Perk(card, "Money_increase", 264, t.Get("UI.Agent.Bonus"));

        Widgets.Label(card, "NextLevelTitle", new Rect(24, 336, AgentWidth - 48, 24), t.Get("UI.Agent.Next"), Theme.SmallSize, Theme.Muted, weight: FontWeight.Bold);
        var next = Widgets.Paragraph(card, "NextLevel", new Rect(24, 364, AgentWidth - 48, 72), "", Theme.BodySize, Theme.Text).RequireComponent<Text>();

        var upgrade = Widgets.Button(card, "AgentUpgrade", new Rect(24, 480, AgentWidth - 48, 64), "", manager.ManagerUpgrade, primary: true, size: Theme.HeadingSize - 4);
        upgrade.FindRequired("Label").Rect = new Rect(20, 0, 200, 64);
        upgrade.FindRequired("Label").RequireComponent<Text>().Content = t.Get("UI.Agent.Upgrade");
        upgrade.FindRequired("Label").RequireComponent<Text>().Align = TextAlign.Left;
        var price = upgrade.AddChild("PriceChip", new Rect(AgentWidth - 48 - 136, 12, 120, 40));
        price.AddComponent(new Panel(Theme.Night.WithAlpha(0.45f), 20));
        Widgets.Icon(price, "UpgradeGold", new Rect(8, 6, 28, 28), GoldIcon.Id);
        manager.LvlUp_price = Widgets.Label(price, "LvlUp_price", new Rect(40, 0, 64, 40), "", Theme.HeadingSize - 4, Theme.Text,
            TextAlign.Right, FontWeight.Bold).RequireComponent<Text>();
        manager.button_up_manager = upgrade.RequireComponent<Button>();
        var hint = Widgets.Label(card, "UpgradeHint", new Rect(24, 552, AgentWidth - 48, 32), "", Theme.SmallSize, Theme.Muted, TextAlign.Center).RequireComponent<Text>();

        manager.max_text = Widgets.Label(card, "max_text", new Rect(24, 480, AgentWidth - 48, 64), t.Get("UI.Agent.Max"), Theme.HeadingSize - 4, Theme.Gold,
            TextAlign.Center, FontWeight.Bold);
        card.AddComponent(new AgentNextLevel(manager, next, hint));
    }

    /// <summary>A row of the agent's card: what the level gives, the number on a light chip so the agent's colour reads.</summary>
    private static Text Perk(ScreenObject card, string name, float y, string label)
    {
        Widgets.Label(card, name + "Label", new Rect(24, y, 256, 40), label, Theme.BodySize, Theme.Muted);
        var chip = card.AddChild(name + "Chip", new Rect(AgentWidth - 24 - 88, y, 88, 40));
        chip.AddComponent(new Panel(Theme.Paper, 20));
        return Widgets.Label(chip, name, new Rect(0, 0, 88, 40), "", Theme.BodySize, Theme.Vip, TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
    }

    private static void Slots(ScreenObject window, LocalizationTable t, TeamController team)
    {
        var x = AgentWidth + Theme.Gap;
        var panel = Widgets.Panel(window, "TrainingCamp", new Rect(x, 0, Theme.Content.W - x, Theme.Content.H));
        var w = panel.Rect.W;
        Widgets.Label(panel, "CampTitle", new Rect(24, 16, w - 48, 40), t.Get("UI.Camp.Title"), Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold);
        Widgets.Label(panel, "CampHelp", new Rect(24, 56, w - 48, 28), t.Get("UI.Camp.Help"), Theme.BodySize, Theme.Muted);
        var slots = new (ScreenObject, ScreenObject)[TeamController.SlotCount];
        const float top = 104;
        const float height = 88;
        for (var i = 0; i < slots.Length; i++)
        {
            var frame = panel.AddChild("Slot" + (i + 1), new Rect(24, top + i * (height + Theme.Gap), w - 48, height));
            frame.AddComponent(new Panel(Theme.Night.Lighten(0.03f), Theme.Radius) { Border = Theme.Line });
            Widgets.Label(frame, "Number", new Rect(16, 0, 48, height), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                Theme.TitleSize, Theme.Line.Lighten(0.35f), TextAlign.Center, FontWeight.Bold);
            var open = frame.AddChild("Open", new Rect(80, 0, frame.Rect.W - 96, height));
            open.AddComponent(new CustomGraphic((p, ctx) =>
                p.FillCircle(new System.Numerics.Vector2(ctx.Rect.X + 8, ctx.Rect.Center.Y), 6, ctx.Shade(Theme.Green, Rgba.White))));
            Widgets.Label(open, "OpenTitle", new Rect(24, 14, open.Rect.W - 24, 32), t.Get("UI.Camp.SlotOpen"), Theme.BodySize, Theme.Text, weight: FontWeight.Bold);
            Widgets.Label(open, "OpenText", new Rect(24, 44, open.Rect.W - 24, 28), t.Get("UI.Camp.SlotOpenHelp"), Theme.SmallSize, Theme.Muted);
            var locked = frame.AddChild("Locked", new Rect(80, 0, frame.Rect.W - 96, height));
            Widgets.Icon(locked, "Padlock", new Rect(0, height / 2 - 16, 32, 32), PadlockSprite.Id);
            Widgets.Label(locked, "LockedTitle", new Rect(48, 14, locked.Rect.W - 48, 32), t.Get("UI.Camp.SlotLocked"), Theme.BodySize, Theme.Muted, weight: FontWeight.Bold);
            Widgets.Label(locked, "LockedReason", new Rect(48, 44, locked.Rect.W - 48, 28),
                string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Lock.AgentLevel"), i + 1), Theme.SmallSize, Theme.Gold);
            slots[i] = (open, locked);
        }
        team.slots = slots;
    }
}

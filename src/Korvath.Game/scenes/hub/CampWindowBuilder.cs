/*
 * Puts together the camp window from the agent's card, the training slots and the opener of the
 * daily window. Build makes the card first, then the slots panel, then the daily window, which
 * attaches to an object the slots panel must have created. The card's texts and buttons are
 * assigned to the manager's fields so that it can drive them, and the team controller is given to
 * the manager at the end. The affordable, unaffordable and top-level forms of the upgrade share
 * one place on the card.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Career;
using Korvath.Game.Daily;
using Korvath.Game.Localization;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>Window 0, the training camp: the agent's card on the left, the five training slots on the right.</summary>
public static class CampWindowBuilder
{
    private const float AgentWidth = 400;

    private const float DailyWidth = 160;

    /// <summary>
    /// The agent's card, the training camp's slots beside it (the coach market opens over the card)
    /// and the daily window's opener in the camp's header; the controllers sit under <paramref name="root"/>.
    /// </summary>
    public static (ScreenObject Window, TeamController Team, DailyController Daily) Build(ScreenObject root, ScreenObject windows, LocalizationTable t,
        Manager manager, TrainingCamp camp, DailyTasks daily)
    {
        var window = windows.AddChild("CampWindow", Theme.Content);
        window.AddChild("training", new Rect(0, 0, 0, 0));
        AgentCard(window, t, manager);
        var x = AgentWidth + Theme.Gap;
        var slots = new Rect(x, 0, Theme.Content.W - x, Theme.Content.H);
        // Receives two rects: the slots' own area, and the area of the agent's card for what opens
        // over it. Building it after the card puts it later among the window's children.
        var team = TrainingCampPanel.Build(root, window, slots, new Rect(0, 0, AgentWidth, Theme.Content.H), t, camp);
        // The opener is placed in the TrainingCamp object's own coordinates, which is why it is
        // measured from slots.W and leaves out slots.X.
        var opener = new Rect(slots.W - Theme.Margin - DailyWidth, Theme.Margin, DailyWidth, 44);
        // FindRequired needs the TrainingCamp object, so this has to come after
        // TrainingCampPanel.Build.
        var dailyWindow = DailyWindowBuilder.Build(root, window.FindRequired("TrainingCamp"), opener, t, daily);
        manager.teamController = team;
        return (window, team, dailyWindow);
    }

    /// <summary>
    /// Builds the card and fills in the manager's references to its controls. The manager's fields
    /// are set only here, so this must run before the manager shows a level on them.
    /// </summary>
    private static void AgentCard(ScreenObject window, LocalizationTable t, Manager manager)
    {
        var card = Widgets.Panel(window, "AgentPanel", new Rect(0, 0, AgentWidth, Theme.Content.H));
        var plate = card.AddChild("AgentPlate", new Rect(16, 16, AgentWidth - 32, 112));
        plate.AddComponent(new Panel(Theme.Paper, Theme.PaperShade, Theme.Radius - 4) { Shadow = 4 });
        manager.Manager_Lvl = Widgets.Label(plate, "Manager_Lvl", new Rect(16, 12, AgentWidth - 64, 40), "", Theme.HeadingSize, Theme.Night,
            weight: FontWeight.Bold).RequireComponent<Text>();
        Widgets.Paragraph(plate, "AgentAbout", new Rect(16, 56, AgentWidth - 64, 64), t.Get("UI.Agent.About"), Theme.SmallSize, Theme.Night.Lighten(0.3f));

        // The three rows are 56 apart and 40 high, and each returned text is the number on the
        // chip, not the caption.
        manager.Max_coach = Perk(card, "Max_coach", 152, t.Get("UI.Agent.Slots"));
        manager.Max_promo = Perk(card, "Max_promo", 208, t.Get("UI.Agent.Promotions"));
        manager.Money_increase = Perk(card, "Money_increase", 264, t.Get("UI.Agent.Bonus"));

        Widgets.Label(card, "NextLevelTitle", new Rect(24, 336, AgentWidth - 48, 24), t.Get("UI.Agent.Next"), Theme.SmallSize, Theme.Muted, weight: FontWeight.Bold);
        var next = Widgets.Paragraph(card, "NextLevel", new Rect(24, 364, AgentWidth - 48, 72), "", Theme.BodySize, Theme.Text).RequireComponent<Text>();

        // The button is made without a caption, then its built-in label is narrowed, filled and
        // aligned left so that the price chip has room on the right.
        var upgrade = Widgets.Button(card, "AgentUpgrade", new Rect(24, 480, AgentWidth - 48, 64), "", manager.ManagerUpgrade, primary: true, size: Theme.HeadingSize - 4);
        upgrade.FindRequired("Label").Rect = new Rect(20, 0, 200, 64);
        upgrade.FindRequired("Label").RequireComponent<Text>().Content = t.Get("UI.Agent.Upgrade");
        upgrade.FindRequired("Label").RequireComponent<Text>().Align = TextAlign.Left;
        // The button is 352 wide, so the chip starts at 216 and ends at 336, 16 short of the right
        // edge.
        var price = upgrade.AddChild("PriceChip", new Rect(AgentWidth - 48 - 136, 12, 120, 40));
        price.AddComponent(new Panel(Theme.Night.WithAlpha(0.45f), 20));
        Widgets.Icon(price, "UpgradeGold", new Rect(8, 6, 28, 28), GoldIcon.Id);
        manager.LvlUp_price = Widgets.Label(price, "LvlUp_price", new Rect(40, 0, 64, 40), "", Theme.HeadingSize - 4, Theme.Text,
            TextAlign.Right, FontWeight.Bold).RequireComponent<Text>();
        manager.button_up_manager = upgrade.RequireComponent<Button>();
        var hint = Widgets.Label(card, "UpgradeHint", new Rect(24, 552, AgentWidth - 48, 32), "", Theme.SmallSize, Theme.RedCorner.Lighten(0.25f), TextAlign.Center).RequireComponent<Text>();

        // Kept as a screen object, not a Text, so the whole label can be shown or hidden. It has
        // the same rect as the upgrade button, so the two must not be visible together.
        manager.max_text = Widgets.Label(card, "max_text", new Rect(24, 480, AgentWidth - 48, 64), t.Get("UI.Agent.Max"), Theme.HeadingSize - 4, Theme.Gold,
            TextAlign.Center, FontWeight.Bold);
        // Made after the button, with the same rect, so the cover lies on top of it when shown.
        var (locked, lockedPrice) = UpgradeLock(card, new Rect(24, 480, AgentWidth - 48, 64), t);
        // AgentNextLevel gets the next-level text, the hint, the cover and its price. The hub
        // strip uses the same component without the last two, so a change to it affects both
        // places.
        card.AddComponent(new AgentNextLevel(manager, next, hint, locked, lockedPrice));
    }

    /// <summary>The upgrade as it shows while the gold does not pay for it: a lock, the word and the price, clearly unusable.</summary>
    private static (ScreenObject Cover, Text Price) UpgradeLock(ScreenObject card, Rect rect, LocalizationTable t)
    {
        var cover = card.AddChild("AgentUpgradeLocked", rect);
        cover.AddComponent(new Panel(Theme.Night.Lighten(0.07f), Theme.Night.Lighten(0.03f), Theme.Radius) { Border = Theme.RedCorner.Scale(0.85f) });
        // Stops presses on the cover from reaching the upgrade button beneath it, which stays in
        // place.
        cover.BlocksInput = true;
        Widgets.Icon(cover, "AgentUpgradeLock", new Rect(20, 16, 32, 32), PadlockSprite.Id);
        Widgets.Label(cover, "AgentUpgradeLockedLabel", new Rect(64, 0, 180, rect.H), t.Get("UI.Agent.Upgrade"), Theme.HeadingSize - 4, Theme.Muted.Lighten(0.2f),
            weight: FontWeight.Bold);
        // Uses the same offsets as the button's own price chip: rect.W is 352, so it also starts
        // at 216 and the price does not jump when the cover appears.
        var chip = cover.AddChild("AgentUpgradeLockedChip", new Rect(rect.W - 136, 12, 120, 40));
        chip.AddComponent(new Panel(Theme.Night.WithAlpha(0.6f), 20) { Border = Theme.Line });
        Widgets.Icon(chip, "AgentUpgradeLockedGold", new Rect(8, 6, 28, 28), GoldIcon.Id);
        var price = Widgets.Label(chip, "AgentUpgradeLockedPrice", new Rect(40, 0, 64, 40), "", Theme.HeadingSize - 4, Theme.Text, TextAlign.Right, FontWeight.Bold)
            .RequireComponent<Text>();
        // Starts hidden, so the normal button shows until the cover is switched on.
        cover.SetActive(false);
        return (cover, price);
    }

    /// <summary>A row of the agent's card: what the level gives, the number on a light chip so the agent's colour reads.</summary>
    private static Text Perk(ScreenObject card, string name, float y, string label)
    {
        Widgets.Label(card, name + "Label", new Rect(24, y, 256, 40), label, Theme.BodySize, Theme.Muted);
        // The chip starts at 400 - 24 - 88 = 288, which leaves 8 after the caption's right edge at
        // 280.
        var chip = card.AddChild(name + "Chip", new Rect(AgentWidth - 24 - 88, y, 88, 40));
        chip.AddComponent(new Panel(Theme.Paper, 20));
        return Widgets.Label(chip, name, new Rect(0, 0, 88, 40), "", Theme.BodySize, Theme.Vip, TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
    }
}

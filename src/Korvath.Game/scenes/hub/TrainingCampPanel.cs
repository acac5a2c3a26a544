using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Game.Localization;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The training camp's screens: the five slot rows under the camp's title, the coach market beside them, and their controller.</summary>
public static class TrainingCampPanel
{
    public const float Header = 96;
    private const float RowGap = 12;

    /// <summary>
    /// Builds the slots in <paramref name="slotsArea"/> and the market in <paramref name="marketArea"/> of
    /// the window; the controller goes on an object of its own under <paramref name="root"/>, which
    /// stays shown so the day change runs when the screen loads, whichever window is open.
    /// </summary>
    public static TeamController Build(ScreenObject root, ScreenObject window, Rect slotsArea, Rect marketArea, LocalizationTable t, TrainingCamp camp)
    {
        var team = root.AddChild("TeamController", new Rect(0, 0, 0, 0)).AddComponent(new TeamController { camp = camp });
        var panel = Widgets.Panel(window, "TrainingCamp", slotsArea);
        Widgets.Label(panel, "CampTitle", new Rect(24, 16, slotsArea.W - 256, 40), t.Get("UI.Camp.Title"), Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold);
        Widgets.Label(panel, "CampHelp", new Rect(24, 56, slotsArea.W - 256, 28), t.Get("UI.Coach.Help"), Theme.BodySize, Theme.Muted);
        var slots = new ActiveTraneUI[TeamController.SlotCount];
        for (var i = 0; i < slots.Length; i++)
        {
            var row = new Rect(24, Header + i * (SlotRowBuilder.Height + RowGap), slotsArea.W - 48, SlotRowBuilder.Height);
            // The boost window opens where the market does, over the agent's card.
            var boost = marketArea with { X = marketArea.X - slotsArea.X - row.X, Y = marketArea.Y - slotsArea.Y - row.Y };
            slots[i] = SlotRowBuilder.Build(panel, row, i, t, team, boost);
        }
        panel.AddComponent(new Kostil { activeTrainUI = [.. slots.Select(s => s.Owner)] });
        team.activeTrane = slots;
        CoachMarketBuilder.Build(window, marketArea, t, team);
        return team;
    }
}

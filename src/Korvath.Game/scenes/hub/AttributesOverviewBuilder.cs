/*
 * Draws a titled panel with one row per attribute, each a caption, a read-only bar and a number.
 * Build only makes the controls. It then passes them with the fighter to an AttributesOverview
 * component, which has the job of filling them, so the numbers start out empty.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>The five attributes at a glance: a bar and the number each, filled from the loaded record.</summary>
public static class AttributesOverviewBuilder
{
    /// <summary>
    /// Field names the row's screen objects and Key finds its caption. The order sets both the
    /// place on screen and the index in the bars array handed on, so a reordering must suit
    /// AttributesOverview too.
    /// </summary>
    public static readonly (string Field, string Key)[] Rows =
    [
        ("Strange", "UI.MainScreen.Parametres.Strength"), ("Agility", "UI.MainScreen.Parametres.Agility"),
        ("Endurance", "UI.MainScreen.Parametres.Endurance"), ("Reaction", "UI.MainScreen.Parametres.Reaction"),
        ("Speed", "UI.MainScreen.Parametres.Speed"),
    ];

    public static void Build(ScreenObject area, LocalizationTable t, Fighter fighter)
    {
        var panel = Widgets.Panel(area, "AttributesOverview", new Rect(0, 0, area.Rect.W, area.Rect.H));
        var w = panel.Rect.W;
        Widgets.Label(panel, "AttributesTitle", new Rect(24, 16, w - 48, 32), t.Get("UI.MainScreen.Attributes"), Theme.HeadingSize - 4, Theme.Text, weight: FontWeight.Bold);
        var bars = new (Slider, Text)[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
        {
            // Rows are 42 apart and 32 high: the first starts at 64, the fifth at 232 and ends at
            // 264, which the area must be tall enough to hold.
            var y = 64 + i * 42;
            Widgets.Label(panel, Rows[i].Field + "Label", new Rect(24, y, 140, 32), t.Get(Rows[i].Key), Theme.BodySize, Theme.Muted);
            // The bar ends 88 from the right edge and the number starts at 80, leaving 8 between
            // them.
            var bar = panel.AddChild(Rows[i].Field + "Bar", new Rect(168, y + 6, w - 168 - 88, 20)).AddComponent(new Slider
            {
                Max = 100, ShowKnob = false, Interactable = false, TrackHeight = 10, FillColour = Theme.RedCorner, TrackColour = Theme.Night.Lighten(0.06f),
            });
            var number = Widgets.Label(panel, Rows[i].Field + "Value", new Rect(w - 80, y, 56, 32), "", Theme.BodySize, Theme.Text, TextAlign.Right, FontWeight.Bold)
                .RequireComponent<Text>();
            bars[i] = (bar, number);
        }
        panel.AddComponent(new AttributesOverview(fighter, bars));
    }
}

using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The five attributes and luck as rows of name, bar and value; a row opens the tooltip that says
/// what the attribute does. The bars and numbers are the fighter's sliders and texts.
/// </summary>
public static class AttributesPanel
{
    private const float HeadingHeight = 48;
    private const float NameWidth = 148, NumberWidth = 48;

    private static readonly (string Name, Rgba Colour)[] Rows =
    [
        ("Strange", Theme.RedCorner), ("Agility", Theme.BlueCorner), ("Endurance", Theme.Green),
        ("Reaction", Theme.Highlight), ("Speed", Theme.Violet), ("Laki", Theme.Gold),
    ];

    public static ScreenObject Build(ScreenObject parent, Rect area, Fighter fighter, Popup popup)
    {
        var t = GameContext.Texts(parent.Scene!.App);
        var card = Widgets.Panel(parent, "AttributesPanel", area);
        Widgets.Label(card, "AttributesTitle", new Rect(24, 12, area.W - 48, 32), t.Get("UI.Attributes.Title").ToUpperInvariant(), Theme.SmallSize,
            Theme.Muted, weight: FontWeight.Bold);
        var rowHeight = MathF.Floor((area.H - HeadingHeight - 12) / Rows.Length);
        var sliders = new Slider[Rows.Length];
        var numbers = new Text?[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
        {
            var (name, colour) = Rows[i];
            var row = card.AddChild(name + "Row", new Rect(12, HeadingHeight + i * rowHeight, area.W - 24, rowHeight - 4));
            row.AddComponent(new Panel(Theme.Night.WithAlpha(0.22f), 8));
            row.AddComponent(new Button(() => popup.ShowPopupWindowTitle(name)));
            Widgets.Label(row, name + "Name", new Rect(12, 0, NameWidth, row.Rect.H), t.Get("ToolTips.Title." + name), Theme.BodySize);
            var luck = name == "Laki";
            var barRight = luck ? row.Rect.W - 12 : row.Rect.W - NumberWidth - 20;
            var bar = row.AddChild("s_" + name, new Rect(NameWidth + 20, 0, barRight - NameWidth - 20, row.Rect.H));
            sliders[i] = bar.AddComponent(new Slider
            {
                Min = 0, Max = 100, WholeNumbers = true, Interactable = false, ShowKnob = false, TrackHeight = 14,
                FillColour = colour, TrackColour = Theme.Night.Lighten(0.06f),
            });
            if (!luck)
                numbers[i] = Widgets.Label(row, "cnt_" + name, new Rect(row.Rect.W - NumberWidth - 12, 0, NumberWidth, row.Rect.H), "", Theme.BodySize,
                    Theme.Text, TextAlign.Right, FontWeight.Bold).RequireComponent<Text>();
        }
        (fighter.s_Strange, fighter.s_Agility, fighter.s_Endurance, fighter.s_Reaction, fighter.s_Speed, fighter.s_Laki) =
            (sliders[0], sliders[1], sliders[2], sliders[3], sliders[4], sliders[5]);
        (fighter.cnt_strange, fighter.cnt_agility, fighter.cnt_endurance, fighter.cnt_reaction, fighter.cnt_speed) =
            (numbers[0], numbers[1], numbers[2], numbers[3], numbers[4]);
        return card;
    }
}

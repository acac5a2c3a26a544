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

    /// <summary>The bars run to 50, where the last techniques open: a fighter's 9 to 21 then reads, and a full bar means every lock is met.</summary>
    public const int BarScale = 50;

    private static readonly (string Name, Rgba Colour)[] Rows =
    [
        ("Strange", Theme.RedCorner), ("Agility", Theme.BlueCorner), ("Endurance", Theme.Green),
        ("Reaction", Theme.Highlight), ("Speed", Theme.Violet), ("Laki", Theme.Gold),
    ];

    public static ScreenObject Build(ScreenObject parent, Rect area, Fighter fighter, Popup popup)
    {
        var t = PieceTexts.Of(parent);
        var card = Widgets.Panel(parent, "AttributesPanel", area);
        Widgets.Label(card, "AttributesTitle", new Rect(24, 12, area.W - 48, 32), t.Get("UI.Attributes.Title").ToUpperInvariant(), Theme.SmallSize,
            Theme.Muted, weight: FontWeight.Bold);
        Widgets.Label(card, "AttributesScale", new Rect(24, 12, area.W - 48, 32), t.Get("UI.Attributes.Scale"), Theme.TinySize, Theme.Muted,
            TextAlign.Right);
        var rowHeight = MathF.Floor((area.H - HeadingHeight - 12) / Rows.Length);
        var sliders = new Slider[Rows.Length];
        var numbers = new Text?[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
        {
            var (name, colour) = Rows[i];
            var row = card.AddChild(name + "Row", new Rect(12, HeadingHeight + i * rowHeight, area.W - 24, rowHeight - 4));
            row.AddComponent(new Panel(Theme.Night.WithAlpha(0.22f), 8));
            row.AddComponent(new Button(() => popup.ShowPopupWindowTitle(name)));
            // The name and the value over a bar the width of the row.
            var h = row.Rect.H;
            var line = new Rect(12, h / 2 - 20, row.Rect.W - 24, 24);
            Widgets.Label(row, name + "Name", line, t.Get("ToolTips.Title." + name), Theme.BodySize);
            var bar = row.AddChild("s_" + name, new Rect(12, h / 2 + 8, row.Rect.W - 24, 12));
            sliders[i] = bar.AddComponent(new Slider
            {
                Min = 0, Max = BarScale, ClampsValue = false, WholeNumbers = true, Interactable = false, ShowKnob = false, TrackHeight = 12,
                FillColour = colour, TrackColour = Theme.Night.Lighten(0.06f),
            });
            // Luck has no number by the rules: the row says it cannot be trained, the tooltip says more.
            if (name != "Laki")
                numbers[i] = Widgets.Label(row, "cnt_" + name, line, "", Theme.BodySize, Theme.Text, TextAlign.Right, FontWeight.Bold)
                    .RequireComponent<Text>();
            else Widgets.Label(row, "LuckHint", line, t.Get("UI.Attributes.LuckHint"), Theme.TinySize, Theme.Muted, TextAlign.Right);
        }
        (fighter.s_Strange, fighter.s_Agility, fighter.s_Endurance, fighter.s_Reaction, fighter.s_Speed, fighter.s_Laki) =
            (sliders[0], sliders[1], sliders[2], sliders[3], sliders[4], sliders[5]);
        (fighter.cnt_strange, fighter.cnt_agility, fighter.cnt_endurance, fighter.cnt_reaction, fighter.cnt_speed) =
            (numbers[0], numbers[1], numbers[2], numbers[3], numbers[4]);
        return card;
    }
}

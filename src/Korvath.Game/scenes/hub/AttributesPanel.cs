using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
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

    /// <summary>In the order of the attribute icons, whose colours each row takes.</summary>
    private static readonly string[] Rows = ["Strange", "Agility", "Endurance", "Reaction", "Speed", "Laki"];

    private const float HintHeight = 18;
    private const float Icon = 24;
    private const float NameWidth = 118;
    private const float ValueWidth = 44;

    /// <summary>The colour of a row's bar: its attribute's one colour, the icon's.</summary>
    public static Rgba Colour(int row) => AttributeIcon.Colours[row];

    public static ScreenObject Build(ScreenObject parent, Rect area, Fighter fighter, Popup popup)
    {
        var t = PieceTexts.Of(parent);
        var card = Widgets.Panel(parent, "AttributesPanel", area);
        Widgets.Label(card, "AttributesTitle", new Rect(24, 12, area.W - 48, 32), t.Get("UI.Attributes.Title").ToUpperInvariant(), Theme.SmallSize,
            Theme.Muted, weight: FontWeight.Bold);
        Widgets.Label(card, "AttributesScale", new Rect(24, 12, area.W - 48, 32), t.Get("UI.Attributes.Scale"), Theme.TinySize, Theme.Muted,
            TextAlign.Right);
        var rowHeight = MathF.Floor((area.H - HeadingHeight - HintHeight - 8) / Rows.Length);
        var sliders = new Slider[Rows.Length];
        var numbers = new Text?[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
        {
            var name = Rows[i];
            var row = card.AddChild(name + "Row", new Rect(12, HeadingHeight + i * rowHeight, area.W - 24, rowHeight - 4));
            row.AddComponent(new Panel(Theme.Night.WithAlpha(0.22f), 8));
            row.AddComponent(new Button(() => popup.ShowPopupWindowTitle(name)));
            // One line per attribute: icon, name, bar, value, each in its own column, so no bar reads as the next row's.
            var (w, h) = (row.Rect.W, row.Rect.H);
            var attribute = i;
            row.AddChild(name + "Icon", new Rect(8, (h - Icon) / 2, Icon, Icon))
                .AddComponent(new CustomGraphic((p, ctx) => new AttributeIcon(attribute).Draw(p, ctx.Rect, Rgba.White.MultiplyAlpha(ctx.Opacity))));
            var nameX = 8 + Icon + 10;
            Widgets.Label(row, name + "Name", new Rect(nameX, 0, NameWidth, h), t.Get("ToolTips.Title." + name), Theme.BodySize);
            var valueX = w - 10 - ValueWidth;
            var barX = nameX + NameWidth + 8;
            var bar = row.AddChild("s_" + name, new Rect(barX, (h - 10) / 2, valueX - 12 - barX, 10));
            sliders[i] = bar.AddComponent(new Slider
            {
                Min = 0, Max = BarScale, ClampsValue = false, WholeNumbers = true, Interactable = false, ShowKnob = false, TrackHeight = 10,
                FillColour = Colour(i), TrackColour = Theme.Night.Lighten(0.06f),
            });
            var value = new Rect(valueX, 0, ValueWidth, h);
            // Luck has no number by the rules: a dash in the number's place, and the tooltip says what it is.
            if (name != "Laki")
                numbers[i] = Widgets.Label(row, "cnt_" + name, value, "", Theme.BodySize, Theme.Text, TextAlign.Right, FontWeight.Bold)
                    .RequireComponent<Text>();
            else Widgets.Label(row, "LuckValue", value, "—", Theme.BodySize, Theme.Muted, TextAlign.Right, FontWeight.Bold);
        }
        // Under the luck row, the last: why it has no number.
        Widgets.Label(card, "LuckHint", new Rect(24, HeadingHeight + Rows.Length * rowHeight - 2, area.W - 48, HintHeight), t.Get("UI.Attributes.LuckHint"),
            Theme.TinySize, Theme.Muted, TextAlign.Right);
        (fighter.s_Strange, fighter.s_Agility, fighter.s_Endurance, fighter.s_Reaction, fighter.s_Speed, fighter.s_Laki) =
            (sliders[0], sliders[1], sliders[2], sliders[3], sliders[4], sliders[5]);
        (fighter.cnt_strange, fighter.cnt_agility, fighter.cnt_endurance, fighter.cnt_reaction, fighter.cnt_speed) =
            (numbers[0], numbers[1], numbers[2], numbers[3], numbers[4]);
        return card;
    }
}

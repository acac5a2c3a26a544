/*
 * Builds the opponent's card that lies over the promotion table and hands its changing parts to
 * the PromotionUI. Build places everything from the panel's own width and height, stores each
 * empty text and image in a field of ui, and leaves the panel hidden in ui.NextFightInfoPanel. The
 * Stat tile helper is shared with the online fight panel.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The next opponent's card over the table: who, his rank and record, the two purses, his
/// silhouette in the blue corner and the fight button. It covers the table's frame edge to edge,
/// so no border stands inside another.
/// </summary>
public static class NextFightPanel
{
    private const float BustWidth = 200;

    public static void Build(ScreenObject box, Rect area, PromotionUI ui, Action openFight, LocalizationTable t)
    {
        var frame = FightsWindowBuilder.TableArea;
        // The box sits inside the table's frame at TableArea's offset, so the panel reaches back
        // by that margin: 20 to the left and 12 up, and 40 wider and 24 taller than the area.
        // Negative coordinates are therefore expected.
        var panel = Widgets.Panel(box, "NextFightInfoPanel", new Rect(area.X - frame.X, area.Y - frame.Y, area.W + 2 * frame.X, area.H + 2 * frame.Y));
        panel.BlocksInput = true;
        var w = panel.Rect.W;
        var inner = w - 64;
        // What remains for the name and tiles once the silhouette and a gap are taken from the
        // right; both have to use BustWidth or they would overlap.
        var tiles = inner - BustWidth - Theme.Gap;
        Widgets.Label(panel, "NextFightCaption", new Rect(32, 28, inner, 24), t.Get("UI.Promotion.NextOpponent").ToUpperInvariant(), Theme.SmallSize,
            Theme.BlueCorner.Lighten(0.3f), weight: FontWeight.Bold);
        ui.info_panel_name_enemy = Widgets.Label(panel, "info_panel_name_enemy", new Rect(32, 56, tiles, 48), "", Theme.TitleSize, Theme.Text,
            weight: FontWeight.Bold).RequireComponent<Text>().AsPlainText();

        OpponentSilhouette.Build(panel, new Rect(w - 32 - BustWidth, 28, BustWidth, 292), ui);
        // Two tiles and the gap between them fill that width exactly.
        var half = (tiles - Theme.Gap) / 2;
        ui.info_panel_raiting_enemy = Stat(panel, "Rank", new Rect(32, 124, half, 88), t.Get("UI.Promotion.Rank"), Theme.Text);
        ui.info_panel_record_enemy = Stat(panel, "RecordEnemy", new Rect(32 + half + Theme.Gap, 124, half, 88), t.Get("UI.Promotion.RecordWld"), Theme.Text);
        ui.info_panel_money_of_win = Stat(panel, "WinPrize", new Rect(32, 228, half, 88), t.Get("UI.Promotion.WinPrize"), Theme.Gold);
        ui.info_panel_money_of_lose = Stat(panel, "LosePrize", new Rect(32 + half + Theme.Gap, 228, half, 88), t.Get("UI.Promotion.LosePrize"), Theme.Muted);

        var style = panel.AddChild("StyleLine", new Rect(32, 336, inner, 40));
        ui.info_panel_style_icon = style.AddChild("StyleBadge", new Rect(0, 4, 32, 32)).AddComponent(new Image(""));
        ui.info_panel_style = Widgets.Label(style, "info_panel_style", new Rect(44, 0, inner - 44, 40), "", Theme.BodySize, Theme.Text)
            .RequireComponent<Text>();

        // Leaves 32 under buttons that are 56 high.
        var bottom = panel.Rect.H - 88;
        Widgets.Button(panel, "BackToTable", new Rect(32, bottom, 240, 56), t.Get("UI.Promotion.BackToTable"), ui.CloseNextFightInfoPanel);
        Widgets.Button(panel, "FightButton", new Rect(w - 32 - 280, bottom, 280, 56), t.Get("UI.Hub.Fight"), openFight, primary: true,
            size: Theme.HeadingSize);
        // The panel is handed over before it is hidden, so ui holds the object it needs to show it
        // again.
        ui.NextFightInfoPanel = panel;
        panel.SetActive(false);
    }

    /// <summary>A value tile: a small caption over a big number.</summary>
    internal static Text Stat(ScreenObject panel, string name, Rect rect, string caption, Rgba colour)
    {
        // The value ends at y 80 inside the tile, so a tile must be at least 80 high; the online
        // panel uses exactly that. Only the value's text is returned.
        var tile = panel.AddChild(name + "Tile", rect);
        tile.AddComponent(new Panel(Theme.Night.WithAlpha(0.6f), 10) { Border = Theme.Line });
        Widgets.Label(tile, name + "Caption", new Rect(16, 10, rect.W - 32, 20), caption, Theme.SmallSize, Theme.Muted);
        return Widgets.Label(tile, name + "Value", new Rect(16, 32, rect.W - 32, 48), "", Theme.TitleSize, colour, weight: FontWeight.Bold)
            .RequireComponent<Text>();
    }
}

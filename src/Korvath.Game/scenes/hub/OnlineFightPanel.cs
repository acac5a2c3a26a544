/*
 * Builds the online opponent's card over the whole ladder card and hands its changing parts to the
 * OnlineController. Build stacks the name, three rows of value tiles, the style line and a note,
 * with the buttons measured up from the bottom edge. The controller receives every text that
 * changes, and its own methods are bound to the two buttons. The panel is left hidden until
 * something shows it through ladder.NextFightInfoPanel.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Online;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The next online opponent's card over the ladder: who he is, his rank, record and rating, the two
/// purses, his style as the agent scouts it, and the fight button.
/// </summary>
public static class OnlineFightPanel
{
    public static void Build(ScreenObject card, OnlineController ladder, LocalizationTable t)
    {
        // Takes its size from the card, so the card must have its final size before this is
        // called.
        var panel = Widgets.Panel(card, "OnlineFightPanel", new Rect(0, 0, card.Rect.W, card.Rect.H));
        panel.BlocksInput = true;
        var w = panel.Rect.W;
        var inner = w - 64;
        // Only 8 wide, so it stays clear of the content, which starts at 32.
        panel.AddChild("CornerStripe", new Rect(0, 0, 8, panel.Rect.H)).AddComponent(new Panel(Theme.BlueCorner, 4));
        Widgets.Label(panel, "OnlineFightCaption", new Rect(32, 28, inner, 24), t.Get("UI.Promotion.NextOpponent").ToUpperInvariant(), Theme.SmallSize,
            Theme.BlueCorner.Lighten(0.3f), weight: FontWeight.Bold);
        // The name belongs to another player, so it is drawn as it is and never as markup.
        ladder.info_panel_name_enemy = Widgets.Label(panel, "OnlineEnemyName", new Rect(32, 56, inner, 48), "", Theme.TitleSize, Theme.Text,
            weight: FontWeight.Bold).RequireComponent<Text>().AsPlainText();

        // Three tiles and two gaps make up the inner width: on the 744 wide ladder card that is
        // 680, so each tile is (680 - 2 * Gap) / 3.
        var third = (inner - 2 * Theme.Gap) / 3;
        ladder.info_panel_raiting_enemy = Stat(panel, "OnlineRank", new Rect(32, 120, third, 80), t.Get("UI.Promotion.Rank"), Theme.Text);
        ladder.info_panel_record_enemy = Stat(panel, "OnlineRecord", new Rect(32 + third + Theme.Gap, 120, third, 80), t.Get("UI.Promotion.Record"), Theme.Text);
        ladder.info_panel_mmr_enemy = Stat(panel, "OnlineMmr", new Rect(32 + 2 * (third + Theme.Gap), 120, third, 80), t.Get("UI.Ladder.Rating"), Theme.Gold);
        var half = (inner - Theme.Gap) / 2;
        // From here on two tiles share a row, so the width changes from a third to a half while
        // the outer edges stay at 32 and w - 32.
        ladder.info_panel_money_of_win = Stat(panel, "OnlineWinPrize", new Rect(32, 216, half, 80), t.Get("UI.Promotion.WinPrize"), Theme.Gold);
        ladder.info_panel_money_of_lose = Stat(panel, "OnlineLosePrize", new Rect(32 + half + Theme.Gap, 216, half, 80), t.Get("UI.Promotion.LosePrize"), Theme.Muted);

        // The rating at stake sits right below the purse for the same outcome: win on the left,
        // loss on the right.
        ladder.info_panel_mmr_win = Stat(panel, "OnlineMmrWin", new Rect(32, 312, half, 80), t.Get("UI.Online.StakeWin"), Theme.Green);
        ladder.info_panel_mmr_lose = Stat(panel, "OnlineMmrLose", new Rect(32 + half + Theme.Gap, 312, half, 80), t.Get("UI.Online.StakeLoss"), Theme.RedCorner);

        var style = panel.AddChild("OnlineStyleLine", new Rect(32, 412, inner, 40));
        ladder.info_panel_style_icon = style.AddChild("OnlineStyleBadge", new Rect(0, 4, 32, 32)).AddComponent(new Image(""));
        ladder.info_panel_style = Widgets.Label(style, "OnlineStyle", new Rect(44, 0, inner - 44, 40), "", Theme.BodySize, Theme.Text).RequireComponent<Text>();
        Widgets.Label(panel, "OnlineFightNote", new Rect(32, 456, inner, 28), t.Get("UI.Online.FightNote"), Theme.SmallSize, Theme.Muted);

        // The note above ends at y 484 while the buttons hang from the bottom edge, so the panel
        // has to be at least 572 high for them not to meet.
        var bottom = panel.Rect.H - 88;
        Widgets.Button(panel, "OnlineBack", new Rect(32, bottom, 240, 56), t.Get("UI.Online.BackToLadder"), ladder.CloseNextFightInfoPanel);
        Widgets.Button(panel, "OnlineFightButton", new Rect(w - 32 - 280, bottom, 280, 56), t.Get("UI.Hub.Fight"), ladder.StartOnlineFight, primary: true,
            size: Theme.HeadingSize);
        ladder.NextFightInfoPanel = panel;
        // Hidden last, after the controller has received the panel and all its texts; filling and
        // showing it is the controller's part.
        panel.SetActive(false);
    }

    /// <summary>The promotion panel's value tile; what the store sent is drawn as plain text.</summary>
    private static Text Stat(ScreenObject panel, string name, Rect rect, string caption, Rgba colour) =>
        NextFightPanel.Stat(panel, name, rect, caption, colour).AsPlainText();
}

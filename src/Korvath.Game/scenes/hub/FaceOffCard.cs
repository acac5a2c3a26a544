/*
 * Adds a card to the player's panel and keeps it in step with a PromotionUI. Attach builds the
 * labels once, using the local Line for each pair of values; after that the Loaded handler only
 * replaces their contents and the Cleared handler hides the card.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// Under the player's bust beside the table: the face-off with the next opponent, rank against
/// rank and record against record, refreshed with every table shown.
/// </summary>
public static class FaceOffCard
{
    /// <summary>
    /// Call it once per panel, since each call adds another card and two more event handlers.
    /// </summary>
    public static void Attach(ScreenObject youPanel, PromotionUI ui, LocalizationTable t)
    {
        var w = youPanel.Rect.W;
        // Starts 168 above the panel's bottom and is 152 high, leaving a margin of 16 below.
        var card = youPanel.AddChild("FaceOff", new Rect(16, youPanel.Rect.H - 168, w - 32, 152));
        card.AddComponent(new Panel(Theme.Night.WithAlpha(0.55f), Theme.Radius - 4) { Border = Theme.Line });
        var cw = card.Rect.W;
        Widgets.Label(card, "FaceOffCaption", new Rect(12, 8, cw - 24, 20), t.Get("UI.Promotion.NextOpponent").ToUpperInvariant(), Theme.TinySize,
            Theme.BlueCorner.Lighten(0.35f), TextAlign.Center, FontWeight.Bold);
        var name = Widgets.Label(card, "FaceOffName", new Rect(12, 30, cw - 24, 28), "", Theme.BodySize, Theme.Text, TextAlign.Center, FontWeight.Bold)
            .RequireComponent<Text>().AsPlainText();
        (Text You, Text Them) Line(string key, float y)
        {
            Widgets.Label(card, key + "Caption", new Rect(0, y, cw, 28), t.Get("UI.Promotion." + key), Theme.SmallSize, Theme.Muted, TextAlign.Center);
            var you = Widgets.Label(card, "FaceOffYou" + key, new Rect(12, y, cw / 3, 28), "", Theme.BodySize, Theme.RedCorner.Lighten(0.35f),
                weight: FontWeight.Bold).RequireComponent<Text>();
            var them = Widgets.Label(card, "FaceOffThem" + key, new Rect(cw - 12 - cw / 3, y, cw / 3, 28), "", Theme.BodySize,
                Theme.BlueCorner.Lighten(0.35f), TextAlign.Right, FontWeight.Bold).RequireComponent<Text>();
            return (you, them);
        }
        var rank = Line("Rank", 72);
        var record = Line("Record", 108);
        card.SetActive(false);
        ui.Loaded += u =>
        {
            // Runs before the early return, so a missing opponent hides the card; the old texts
            // stay in it unseen.
            card.SetActive(u.TableShown && u.NextOpp is not null);
            if (u.NextOpp is not { } opp) return;
            name.Content = $"{opp.name} {opp.surname}";
            // The id serves as the rank on both sides.
            rank.You.Content = Numbers.Whole(u.Player.id, t);
            rank.Them.Content = Numbers.Whole(opp.id, t);
            // The order is wins, losses, draws: 12 won, 3 lost and 1 drawn reads 12-3-1.
            record.You.Content = $"{u.Player.win}-{u.Player.lose}-{u.Player.draw}";
            record.Them.Content = $"{opp.win}-{opp.lose}-{opp.draw}";
        };
        ui.Cleared += () => card.SetActive(false);
    }
}

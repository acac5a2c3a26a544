/*
 * Builds the fights window as two layers of the same size: a list of three promotion cards, and
 * the view of one promotion with its header, table frame and player panel. Build makes both layers
 * and returns the pieces that change later in a FightsParts; their texts start empty and nothing
 * here fills them. Build hides neither layer and only passes clicks on, through openView and
 * closeView, so showing one and hiding the other is left to the caller. TableFrame and TableArea
 * are public because code that places things in the frame needs the same measures.
 */
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Brand;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>Window 2, the fights: the three promotions side by side, and the view of one with its table.</summary>
public static class FightsWindowBuilder
{
    private const float CardWidth = 400;
    private const float HeaderHeight = 96;
    private const float YouWidth = 360;
    /// <summary>
    /// Takes the width left after the player's panel and one gap, so that YouPanel, starting at
    /// Right + Gap, ends exactly at the content's right edge. Keep it above TableArea: static
    /// fields are set in textual order, and TableArea's initialiser reads this one's size.
    /// </summary>
    public static readonly Rect TableFrame = new(0, HeaderHeight + Theme.Gap, Theme.Content.W - YouWidth - Theme.Gap, Theme.Content.H - HeaderHeight - Theme.Gap);

    /// <summary>Where the table sits inside its frame.</summary>
    public static readonly Rect TableArea = new(20, 12, TableFrame.W - 40, TableFrame.H - 24);

    public static FightsParts Build(ScreenObject windows, LocalizationTable t, Fighter fighter, Action<string> openView, Action closeView)
    {
        var window = windows.AddChild("FightsWindow", Theme.Content);
        var list = window.AddChild("PromotionList", new Rect(0, 0, Theme.Content.W, Theme.Content.H));
        var counters = new Text[3][];
        var locks = new ScreenObject[3];
        // One index runs through PromotionView.All, PromotionBackdropSprite.All and
        // Promotions.All, so the three must keep the same order. The counters and locks arrays
        // hold three slots, and a fourth promotion would run past their end.
        for (var i = 0; i < PromotionView.All.Length; i++)
        {
            var view = PromotionView.All[i];
            var art = PromotionBackdropSprite.All[i];
            var card = list.AddChild(view.Title + "Card", new Rect(i * (CardWidth + Theme.Gap), 0, CardWidth, Theme.Content.H));
            card.AddComponent(new Image(art.Backdrop));
            card.AddComponent(new Panel(Rgba.Transparent, Theme.Radius) { Border = Theme.Line });
            // The callback gets Title, which also names the card object, and not the ShownTitle
            // drawn on it. Since view is declared inside the loop, each card keeps its own
            // promotion.
            card.AddComponent(new Button(() => openView(view.Title)));
            card.AddComponent(new HoverRing(art.Light.Lighten(0.3f)));
            card.AddChild("Logo", new Rect(60, 40, 280, 96)).AddComponent(new Image(art.Belt));
            Widgets.Label(card, "Title", new Rect(16, 160, CardWidth - 32, 48), view.ShownTitle, Theme.TitleSize, Theme.Text, TextAlign.Center, FontWeight.Bold);
            Widgets.Label(card, "Size", new Rect(16, 208, CardWidth - 32, 28),
                string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Promotion.Size"), Promotions.All[i].FightersCount),
                Theme.BodySize, Theme.Muted, TextAlign.Center);
            // The order in this array is a contract: 0 fights, 1 money earned, 2 place, 3 win
            // purse. Whoever fills the counters knows them by index only. The rows are 44 high and
            // 56 apart, which leaves 12 between them.
            counters[i] =
            [
                Counter(card, "FightsCount", 272, t.Get("UI.Promotion.Fights")),
                Counter(card, "MoneyEarned", 328, t.Get("UI.Promotion.Earned")),
                Counter(card, "Rating", 384, t.Get("UI.Promotion.Place")),
                Counter(card, "WinPurse", 440, t.Get("UI.Promotion.WinPrize")),
            ];
            // Looks like a button but has no Button component; the click handler sits on the card.
            var open = card.AddChild("OpenHint", new Rect(24, Theme.Content.H - 88, CardWidth - 48, 56));
            open.AddComponent(new Panel(Theme.SlateTop.Lighten(0.06f), Theme.SlateBottom, Theme.Radius) { Border = art.Light.Scale(0.9f) });
            Widgets.Label(open, "OpenLabel", new Rect(0, 0, CardWidth - 48, 56), t.Get("UI.Promotion.Open"), Theme.BodySize, Theme.Text, TextAlign.Center, FontWeight.Bold);
            // A promotion without a required level gets no lock and its slot stays null.
            // FightsParts takes slots 1 and 2, so the second and third promotions need a level
            // above 0 for their marks to exist. The mark spans the whole card and is added after
            // its other children.
            if (view.RequiredLevel > 0)
                locks[i] = Widgets.LockMark(card, "lock_" + view.Title, new Rect(0, 0, CardWidth, Theme.Content.H),
                    string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Lock.AgentNeeded"), view.RequiredLevel),
                    detail: string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Lock.PromotionBrings"), Promotions.All[i].FightersCount));
        }

        var viewPanel = window.AddChild("promotion_view", new Rect(0, 0, Theme.Content.W, Theme.Content.H));
        var header = viewPanel.AddChild("ViewHeader", new Rect(0, 0, Theme.Content.W, HeaderHeight));
        // The first promotion's art only gives the header something to start with. The background
        // and logo images are returned so that they can change with the promotion opened.
        var background = header.AddComponent(new Image(PromotionBackdropSprite.All[0].Backdrop));
        header.AddComponent(new Panel(Rgba.Transparent, Theme.Radius) { Border = Theme.Line });
        Widgets.Arrow(header, "PromotionBack", new System.Numerics.Vector2(52, HeaderHeight / 2), right: false, closeView);
        var logo = header.AddChild("promotion_logo", new Rect(96, 12, 200, 72)).AddComponent(new Image(PromotionBackdropSprite.All[0].Belt));
        var title = Widgets.Label(header, "promotion_title", new Rect(312, 20, 420, 56), "", Theme.TitleSize, Theme.Text, weight: FontWeight.Bold).RequireComponent<Text>();
        // The three figures stand 160 apart and are 140 wide, so the last one ends at 1220.
        var fights = Stat(header, "promotion_fights_cnt", 760, t.Get("UI.Promotion.Fights"));
        var earned = Stat(header, "promotion_money_earned", 920, t.Get("UI.Promotion.Earned"));
        var rating = Stat(header, "promotion_rating", 1080, t.Get("UI.Promotion.Place"));
        var frame = Widgets.Panel(viewPanel, "TableFrame", TableFrame);
        var avatar = YouPanel(viewPanel, t, fighter);
        return new FightsParts(window, list, counters, locks[1], locks[2], viewPanel, background, logo, title, fights, earned, rating, frame, avatar);
    }

    /// <summary>Beside the table: the player as the promotion sees him.</summary>
    private static Image YouPanel(ScreenObject view, LocalizationTable t, Fighter fighter)
    {
        // Shares the table frame's top and height, so the two panels line up whatever HeaderHeight
        // is.
        var rect = new Rect(TableFrame.Right + Theme.Gap, TableFrame.Y, YouWidth, TableFrame.H);
        var panel = Widgets.Panel(view, "YouPanel", rect);
        Widgets.Label(panel, "YouCaption", new Rect(24, 16, YouWidth - 48, 24), t.Get("UI.Promotion.You").ToUpperInvariant(), Theme.SmallSize,
            Theme.RedCorner.Lighten(0.3f), TextAlign.Center, FontWeight.Bold);
        // Centred: 80 + 200 + 80 makes YouWidth. The colour is asked for at y 248, the bust's
        // lower edge, to match the panel at that height.
        var avatar = Widgets.Bust(panel, "YouAvatar", new Rect(80, 48, 200, 200), "", Widgets.CardColourAt(48 + 200, rect.H));
        var name = Widgets.Label(panel, "YouName", new Rect(16, 252, YouWidth - 32, 36), "", Theme.HeadingSize - 4, Theme.Text, TextAlign.Center, FontWeight.Bold)
            .RequireComponent<Text>().AsPlainText();
        var record = Widgets.Label(panel, "YouRecord", new Rect(16, 288, YouWidth - 32, 28), "", Theme.BodySize, Theme.Gold, TextAlign.Center, FontWeight.Bold)
            .RequireComponent<Text>();
        // The name and record labels are left empty above; the tag receives them together with the
        // fighter they describe.
        panel.AddComponent(new PlayerTag(fighter, name, record));
        return avatar;
    }

    /// <summary>
    /// Adds the dark row first so that caption and value lie over it. The row spans 32 to 368 and
    /// the texts 48 to 352, 16 inside it on both sides. Only the value is returned, as the caption
    /// is final.
    /// </summary>
    private static Text Counter(ScreenObject card, string name, float y, string label)
    {
        card.AddChild(name + "Row", new Rect(32, y, CardWidth - 64, 44)).AddComponent(new Panel(Theme.Night.WithAlpha(0.55f), Theme.Radius - 4));
        Widgets.Label(card, name + "Label", new Rect(48, y, 200, 44), label, Theme.BodySize, Theme.Muted);
        return Widgets.Label(card, name, new Rect(CardWidth - 48 - 160, y, 160, 44), "", Theme.BodySize, Theme.Text, TextAlign.Right, FontWeight.Bold)
            .RequireComponent<Text>();
    }

    /// <summary>
    /// The caption takes y 16 to 40 and the value 42 to 82, inside the header's 96. The value
    /// object carries the bare name, the caption the name with "Label" added.
    /// </summary>
    private static Text Stat(ScreenObject header, string name, float x, string label)
    {
        Widgets.Label(header, name + "Label", new Rect(x, 16, 140, 24), label, Theme.SmallSize, Theme.Muted, TextAlign.Center);
        return Widgets.Label(header, name, new Rect(x, 42, 140, 40), "", Theme.HeadingSize, Theme.Text, TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
    }
}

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
    private const float HeaderHeight = 112;
    public static readonly Rect TableArea = new(0, HeaderHeight + Theme.Gap, Theme.Content.W, Theme.Content.H - HeaderHeight - Theme.Gap);

    public static FightsParts Build(ScreenObject windows, LocalizationTable t, Action<string> openView, Action closeView)
    {
        var window = windows.AddChild("FightsWindow", Theme.Content);
        var list = window.AddChild("promotion_list", new Rect(0, 0, Theme.Content.W, Theme.Content.H));
        var counters = new Text[3][];
        var locks = new ScreenObject[3];
        for (var i = 0; i < PromotionView.All.Length; i++)
        {
            var view = PromotionView.All[i];
            var art = PromotionBackdropSprite.All[i];
            var card = list.AddChild(view.Title + "Card", new Rect(i * (CardWidth + Theme.Gap), 0, CardWidth, Theme.Content.H));
            card.AddComponent(new Image(art.Backdrop));
            card.AddComponent(new Panel(Rgba.Transparent, Theme.Radius) { Border = Theme.Line });
            card.AddComponent(new Button(() => openView(view.Title)));
            card.AddComponent(new HoverRing(art.Light.Lighten(0.3f)));
            card.AddChild("Logo", new Rect(60, 40, 280, 96)).AddComponent(new Image(art.Belt));
            Widgets.Label(card, "Title", new Rect(16, 160, CardWidth - 32, 48), view.ShownTitle, Theme.TitleSize, Theme.Text, TextAlign.Center, FontWeight.Bold);
            Widgets.Label(card, "Size", new Rect(16, 208, CardWidth - 32, 28),
                string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Promotion.Size"), Promotions.All[i].FightersCount),
                Theme.BodySize, Theme.Muted, TextAlign.Center);
            counters[i] =
            [
                Counter(card, "FightsCount", 272, t.Get("UI.Promotion.Fights")),
                Counter(card, "MoneyEarned", 328, t.Get("UI.Promotion.Earned")),
                Counter(card, "Rating", 384, t.Get("UI.Promotion.Place")),
            ];
            var open = card.AddChild("OpenHint", new Rect(24, Theme.Content.H - 88, CardWidth - 48, 56));
            open.AddComponent(new Panel(Theme.SlateTop.Lighten(0.06f), Theme.SlateBottom, Theme.Radius) { Border = art.Light.Scale(0.9f) });
            Widgets.Label(open, "OpenLabel", new Rect(0, 0, CardWidth - 48, 56), t.Get("UI.Promotion.Open"), Theme.BodySize, Theme.Text, TextAlign.Center, FontWeight.Bold);
            if (view.RequiredLevel > 0)
                locks[i] = Widgets.LockMark(card, "lock_" + view.Title, new Rect(0, 0, CardWidth, Theme.Content.H),
                    string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Lock.AgentLevel"), view.RequiredLevel));
        }

        var viewPanel = window.AddChild("promotion_view", new Rect(0, 0, Theme.Content.W, Theme.Content.H));
        var header = viewPanel.AddChild("ViewHeader", new Rect(0, 0, Theme.Content.W, HeaderHeight));
        var background = header.AddComponent(new Image(PromotionBackdropSprite.All[0].Backdrop));
        header.AddComponent(new Panel(Rgba.Transparent, Theme.Radius) { Border = Theme.Line });
        Widgets.Arrow(header, "PromotionBack", new System.Numerics.Vector2(52, HeaderHeight / 2), right: false, closeView);
        var logo = header.AddChild("promotion_logo", new Rect(96, 20, 200, 72)).AddComponent(new Image(PromotionBackdropSprite.All[0].Belt));
        var title = Widgets.Label(header, "promotion_title", new Rect(312, 16, 420, 48), "", Theme.TitleSize, Theme.Text, weight: FontWeight.Bold).RequireComponent<Text>();
        Widgets.Label(header, "ViewHelp", new Rect(312, 64, 420, 28), t.Get("UI.Promotion.ViewHelp"), Theme.SmallSize, Theme.Muted);
        var fights = Stat(header, "promotion_fights_cnt", 760, t.Get("UI.Promotion.Fights"));
        var earned = Stat(header, "promotion_money_earned", 920, t.Get("UI.Promotion.Earned"));
        var rating = Stat(header, "promotion_rating", 1080, t.Get("UI.Promotion.Place"));
        var table = viewPanel.AddChild("TableArea", TableArea);
        return new FightsParts(window, list, counters, locks[1], locks[2], viewPanel, background, logo, title, fights, earned, rating, table);
    }

    private static Text Counter(ScreenObject card, string name, float y, string label)
    {
        card.AddChild(name + "Row", new Rect(32, y, CardWidth - 64, 44)).AddComponent(new Panel(Theme.Night.WithAlpha(0.55f), Theme.Radius - 4));
        Widgets.Label(card, name + "Label", new Rect(48, y, 200, 44), label, Theme.BodySize, Theme.Muted);
        return Widgets.Label(card, name, new Rect(CardWidth - 48 - 160, y, 160, 44), "", Theme.BodySize, Theme.Text, TextAlign.Right, FontWeight.Bold)
            .RequireComponent<Text>();
    }

    private static Text Stat(ScreenObject header, string name, float x, string label)
    {
        Widgets.Label(header, name + "Label", new Rect(x, 24, 140, 24), label, Theme.SmallSize, Theme.Muted, TextAlign.Center);
        return Widgets.Label(header, name, new Rect(x, 50, 140, 40), "", Theme.HeadingSize, Theme.Text, TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
    }
}

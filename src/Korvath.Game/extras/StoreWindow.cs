using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>
/// The store window: a line that says up front that nothing can be bought in this edition, then
/// the five offers as cards; a tap on one logs its event and says so again.
/// </summary>
public static class StoreWindow
{
    public const string Name = "StoreWindow";

    private static readonly Rect CardArea = new(168, 56, 944, 560);
    private const float OfferWidth = 160;
    private const float OfferTop = 192;
    private const float OfferHeight = 336;

    public static ScreenObject Build(ScreenObject root, LocalizationTable t, StoreEvents events)
    {
        var (window, card) = WindowFrame.Build(root, Name, CardArea, t.Get("UI.Store.Title"), t.Get("UI.Extras.Close"));
        var notice = card.AddChild("StoreNotice", new Rect(32, 92, CardArea.W - 64, 72));
        notice.AddComponent(new Panel(Theme.Gold.WithAlpha(0.12f), 10) { Border = Theme.Gold.WithAlpha(0.8f) });
        notice.AddChild("StoreNoticeMark", new Rect(16, 20, 32, 32)).AddComponent(new CustomGraphic(InfoMark));
        Widgets.Label(notice, "StoreNoticeTitle", new Rect(64, 10, notice.Rect.W - 80, 26), t.Get("UI.Store.NoticeTitle"), Theme.BodySize - 2, Theme.Gold,
            weight: FontWeight.Bold);
        Widgets.Label(notice, "StoreNoticeText", new Rect(64, 36, notice.Rect.W - 80, 24), t.Get("UI.Store.NoticeText"), Theme.SmallSize, Theme.Text);

        var offers = StoreOffer.All;
        var gap = (CardArea.W - 64 - offers.Count * OfferWidth) / (offers.Count - 1);
        for (var i = 0; i < offers.Count; i++)
            Offer(card, new Rect(32 + i * (OfferWidth + gap), OfferTop, OfferWidth, OfferHeight), t, offers[i], events);
        return window;
    }

    private static void Offer(ScreenObject parent, Rect rect, LocalizationTable t, StoreOffer offer, StoreEvents events)
    {
        var card = parent.AddChild("Offer" + offer.Key, rect);
        card.AddComponent(new Panel(Theme.Night.Lighten(0.06f), Theme.Night, 10) { Border = offer.Colour.WithAlpha(0.6f), Shadow = 6 });
        if (offer.Money > 0 && offer.Gold > 0)
        {
            var ribbon = card.AddChild("Ribbon", new Rect(0, 0, rect.W, 28));
            ribbon.AddComponent(new Panel(offer.Colour, 8));
            Widgets.Label(ribbon, "RibbonText", new Rect(0, 0, rect.W, 28), t.Get("UI.Store.BestValue"), Theme.TinySize, Theme.Text, TextAlign.Center, FontWeight.Bold);
        }
        card.AddChild("Art", new Rect((rect.W - 96) / 2, 44, 96, 96)).AddComponent(new CustomGraphic((p, ctx) => OfferArt(p, ctx, offer)));
        var name = Widgets.Label(card, "Name", new Rect(8, 152, rect.W - 16, 48), t.Get($"UI.Store.{offer.Key}"), Theme.SmallSize + 1, Theme.Text,
            TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
        name.Wrap = true;
        var y = 208f;
        if (offer.Money > 0)
        {
            Widgets.Label(card, "Money", new Rect(8, y, rect.W - 16, 28), Numbers.Money(offer.Money, t), Theme.BodySize, Theme.Gold, TextAlign.Center, FontWeight.Bold);
            y += 28;
        }
        if (offer.Gold > 0)
            Widgets.Label(card, "Gold", new Rect(8, y, rect.W - 16, 28), string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Store.GoldAmount"), offer.Gold),
                Theme.BodySize, Theme.Gold.Lighten(0.25f), TextAlign.Center, FontWeight.Bold);
        Widgets.Button(card, "Buy" + offer.Key, new Rect(16, rect.H - 60, rect.W - 32, 44), t.Get("UI.Store.Buy"), () => offer.Tap(events), size: Theme.SmallSize);
    }

    /// <summary>Coins for money, bars for gold, both for the bundle.</summary>
    private static void OfferArt(IPainter p, DrawContext ctx, StoreOffer offer)
    {
        var c = ctx.Rect.Center;
        p.FillCircleGradient(c, 48, offer.Colour.WithAlpha(0.35f * ctx.Opacity), offer.Colour.WithAlpha(0));
        var coins = offer.Money switch { 0 => 0, < 10_000 => 2, _ => 4 };
        var bars = offer.Gold switch { 0 => 0, < 50 => 1, _ => 3 };
        var shift = coins > 0 && bars > 0 ? 18f : 0f;
        for (var i = 0; i < coins; i++) Coin(p, c + new Vector2(-shift, 18 - i * 9), ctx.Opacity);
        for (var i = 0; i < bars; i++) Bar(p, c + new Vector2(shift + i switch { 1 => -14, 2 => 14, _ => 0 }, 16), ctx.Opacity, i);
    }

    private static void Coin(IPainter p, Vector2 at, float a)
    {
        p.FillEllipse(at + new Vector2(0, 3), 20, 8, Theme.Gold.Scale(0.6f).WithAlpha(a));
        p.FillEllipse(at, 20, 8, Theme.Gold.WithAlpha(a));
        p.FillEllipse(at, 13, 4.5f, Theme.Gold.Lighten(0.25f).WithAlpha(a));
    }

    private static void Bar(IPainter p, Vector2 at, float a, int index)
    {
        var y = index == 0 ? at.Y - 14 : at.Y + 2;
        var x = at.X;
        ReadOnlySpan<Vector2> top = [new(x - 12, y), new(x + 12, y), new(x + 16, y + 14), new(x - 16, y + 14)];
        p.FillPolygon(top, Theme.Gold.WithAlpha(a));
        p.FillRect(new Rect(x - 16, y + 14, 32, 4), Theme.Gold.Scale(0.65f).WithAlpha(a));
        p.Line(new Vector2(x - 9, y + 3), new Vector2(x + 9, y + 3), 2, Theme.Gold.Lighten(0.4f).WithAlpha(a));
    }

    private static void InfoMark(IPainter p, DrawContext ctx)
    {
        var c = ctx.Rect.Center;
        p.FillCircle(c, 16, Theme.Gold.WithAlpha(ctx.Opacity));
        p.FillCircle(c + new Vector2(0, -7), 2.5f, Theme.Night.WithAlpha(ctx.Opacity));
        p.FillRoundedRect(new Rect(c.X - 2, c.Y - 2, 4, 12), 2, Theme.Night.WithAlpha(ctx.Opacity));
    }
}

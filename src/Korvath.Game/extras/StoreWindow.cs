using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>
/// The store window: a line that says up front that nothing can be bought in this edition, then
/// the five offers as cards with what each would hold, under the top bar's icons. Their buttons
/// stand visibly unavailable, yet a tap still logs the offer's event and says so again.
/// </summary>
public static class StoreWindow
{
    public const string Name = "StoreWindow";

    private static readonly Rect CardArea = WindowFrame.Card;
    private const float OfferWidth = 200;
    private const float OfferTop = 184;
    private const float OfferHeight = 376;

    public static ScreenObject Build(ScreenObject root, LocalizationTable t, StoreEvents events)
    {
        var (window, card) = WindowFrame.Build(root, Name, t.Get("UI.Store.Title"));
        var notice = card.AddChild("StoreNotice", new Rect(32, WindowFrame.BodyTop, CardArea.W - 64, 72));
        notice.AddComponent(new Panel(Theme.Night.WithAlpha(0.55f), 10) { Border = Theme.Line });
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
        card.AddChild("Art", new Rect((rect.W - 128) / 2, 28, 128, 128)).AddComponent(new CustomGraphic((p, ctx) => OfferArt(p, ctx, offer)));
        var name = Widgets.Label(card, "Name", new Rect(8, 164, rect.W - 16, 48), t.Get($"UI.Store.{offer.Key}"), Theme.SmallSize + 1, Theme.Text,
            TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
        name.Wrap = true;
        var y = 222f;
        if (offer.Money > 0)
        {
            Contents(card, "Money", y, Korvath.Game.Art.Icons.MoneyIcon.Id, Numbers.Whole(offer.Money, t), Theme.Green.Lighten(0.3f));
            y += 34;
        }
        if (offer.Gold > 0)
            Contents(card, "Gold", y, Korvath.Game.Art.Icons.GoldIcon.Id, Numbers.Whole(offer.Gold, t), Theme.Gold);
        Unavailable(card, "Buy" + offer.Key, new Rect(16, rect.H - 60, rect.W - 32, 44), t.Get("UI.Store.Unavailable"), () => offer.Tap(events));
    }

    /// <summary>One line of what the offer holds: the top bar's icon of the currency and the amount.</summary>
    private static void Contents(ScreenObject card, string name, float y, string icon, string amount, Rgba colour)
    {
        var line = card.AddChild(name, new Rect(16, y, card.Rect.W - 32, 30));
        line.AddComponent(new Panel(Theme.Night.WithAlpha(0.6f), 15));
        Widgets.Icon(line, name + "Icon", new Rect(6, 3, 24, 24), icon);
        Widgets.Label(line, name + "Amount", new Rect(34, 0, line.Rect.W - 46, 30), amount, Theme.BodySize - 2, colour, TextAlign.Right, FontWeight.Bold);
    }

    /// <summary>A button drawn as disabled, padlock and muted word, that still answers a tap.</summary>
    private static void Unavailable(ScreenObject card, string name, Rect rect, string label, Action onTap)
    {
        var button = card.AddChild(name, rect);
        button.AddComponent(new Panel(Theme.Night.Lighten(0.03f), 10) { Border = Theme.Line });
        button.AddComponent(new Button(onTap));
        Widgets.Icon(button, name + "Lock", new Rect(12, (rect.H - 18) / 2, 18, 18), Korvath.Game.Art.Icons.PadlockSprite.Id);
        Widgets.Label(button, name + "Label", new Rect(32, 0, rect.W - 40, rect.H), label, Theme.SmallSize, Theme.Muted, TextAlign.Center, FontWeight.Bold);
    }

    /// <summary>Coins for money, bars for gold, both for the bundle.</summary>
    private static void OfferArt(IPainter p, DrawContext ctx, StoreOffer offer)
    {
        var c = ctx.Rect.Center;
        // Drawn on a 96 px square, scaled to the art's place.
        var k = Math.Min(ctx.Rect.W, ctx.Rect.H) / 96;
        p.FillCircleGradient(c, 48 * k, offer.Colour.WithAlpha(0.35f * ctx.Opacity), offer.Colour.WithAlpha(0));
        var coins = offer.Money switch { 0 => 0, < 10_000 => 2, _ => 4 };
        var bars = offer.Gold switch { 0 => 0, < 50 => 1, _ => 3 };
        var shift = coins > 0 && bars > 0 ? 18f : 0f;
        for (var i = 0; i < coins; i++) Coin(p, c + new Vector2(-shift, 18 - i * 9) * k, k, ctx.Opacity);
        for (var i = 0; i < bars; i++) Bar(p, c + new Vector2(shift + i switch { 1 => -14, 2 => 14, _ => 0 }, 16) * k, k, ctx.Opacity, i);
    }

    private static void Coin(IPainter p, Vector2 at, float k, float a)
    {
        p.FillEllipse(at + new Vector2(0, 3) * k, 20 * k, 8 * k, Theme.Gold.Scale(0.6f).WithAlpha(a));
        p.FillEllipse(at, 20 * k, 8 * k, Theme.Gold.WithAlpha(a));
        p.FillEllipse(at, 13 * k, 4.5f * k, Theme.Gold.Lighten(0.25f).WithAlpha(a));
    }

    private static void Bar(IPainter p, Vector2 at, float k, float a, int index)
    {
        var y = at.Y + (index == 0 ? -14 : 2) * k;
        var x = at.X;
        ReadOnlySpan<Vector2> top = [new(x - 12 * k, y), new(x + 12 * k, y), new(x + 16 * k, y + 14 * k), new(x - 16 * k, y + 14 * k)];
        p.FillPolygon(top, Theme.Gold.WithAlpha(a));
        p.FillRect(new Rect(x - 16 * k, y + 14 * k, 32 * k, 4 * k), Theme.Gold.Scale(0.65f).WithAlpha(a));
        p.Line(new Vector2(x - 9 * k, y + 3 * k), new Vector2(x + 9 * k, y + 3 * k), 2 * k, Theme.Gold.Lighten(0.4f).WithAlpha(a));
    }

    private static void InfoMark(IPainter p, DrawContext ctx)
    {
        var c = ctx.Rect.Center;
        p.FillCircle(c, 16, Theme.Gold.WithAlpha(ctx.Opacity));
        p.FillCircle(c + new Vector2(0, -7), 2.5f, Theme.Night.WithAlpha(ctx.Opacity));
        p.FillRoundedRect(new Rect(c.X - 2, c.Y - 2, 4, 12), 2, Theme.Night.WithAlpha(ctx.Opacity));
    }
}

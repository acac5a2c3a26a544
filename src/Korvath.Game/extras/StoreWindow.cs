using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>
/// The store window: one notice up front that nothing can be bought in this edition, then the five
/// offers as a preview, each a card with its art drawn from the top bar's banknote and coin and what
/// it would hold. A card has no buy button; a tap on it still logs the offer's event and says so again.
/// </summary>
public static class StoreWindow
{
    public const string Name = "StoreWindow";

    private static readonly Rect CardArea = WindowFrame.Card;
    private const float Side = 32;
    private const float PreviewTop = 172;
    private const float OfferTop = 204;
    private const float OfferHeight = 352;
    private const float ArtSize = 144;
    private const float LineHeight = 36;

    public static ScreenObject Build(ScreenObject root, LocalizationTable t, StoreEvents events)
    {
        var (window, card) = WindowFrame.Build(root, Name, t.Get("UI.Store.Title"));
        var notice = card.AddChild("StoreNotice", new Rect(Side, WindowFrame.BodyTop, CardArea.W - 2 * Side, 72));
        notice.AddComponent(new Panel(Theme.Gold.WithAlpha(0.08f), 10) { Border = Theme.Gold.WithAlpha(0.45f) });
        notice.AddChild("StoreNoticeMark", new Rect(16, 20, 32, 32)).AddComponent(new CustomGraphic(InfoMark));
        Widgets.Label(notice, "StoreNoticeTitle", new Rect(64, 10, notice.Rect.W - 80, 26), t.Get("UI.Store.NoticeTitle"), Theme.BodySize - 2, Theme.Gold,
            weight: FontWeight.Bold);
        Widgets.Label(notice, "StoreNoticeText", new Rect(64, 36, notice.Rect.W - 80, 24), t.Get("UI.Store.NoticeText"), Theme.SmallSize, Theme.Text);
        Widgets.Label(card, "StorePreviewTitle", new Rect(Side, PreviewTop, CardArea.W - 2 * Side, 24), t.Get("UI.Store.Preview").ToUpperInvariant(),
            Theme.SmallSize, Theme.Muted, weight: FontWeight.Bold);

        var offers = StoreOffer.All;
        var width = MathF.Floor((CardArea.W - 2 * Side - (offers.Count - 1) * Theme.Gap) / offers.Count);
        for (var i = 0; i < offers.Count; i++)
            Offer(card, new Rect(Side + i * (width + Theme.Gap), OfferTop, width, OfferHeight), t, offers[i], events);
        return window;
    }

    private static void Offer(ScreenObject parent, Rect rect, LocalizationTable t, StoreOffer offer, StoreEvents events)
    {
        var card = parent.AddChild("Offer" + offer.Key, rect);
        card.AddComponent(new Panel(Theme.Night.Lighten(0.06f), Theme.Night, 10) { Border = Theme.Line, Shadow = 6 });
        card.AddChild("Art", new Rect((rect.W - ArtSize) / 2, 20, ArtSize, ArtSize)).AddComponent(new CustomGraphic((p, ctx) => OfferArt(p, ctx, offer)));
        var name = Widgets.Label(card, "Name", new Rect(8, 172, rect.W - 16, 48), t.Get($"UI.Store.{offer.Key}"), Theme.BodySize - 1, Theme.Text,
            TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
        name.Wrap = true;
        var y = 236f;
        if (offer.Money > 0)
        {
            Contents(card, "Money", y, MoneyIcon.Id, Numbers.Whole(offer.Money, t), Theme.Green.Lighten(0.3f));
            y += LineHeight + 8;
        }
        if (offer.Gold > 0) Contents(card, "Gold", y, GoldIcon.Id, Numbers.Whole(offer.Gold, t), Theme.Gold);
        // The whole card answers a tap, with the offer's own event, through a clear layer on top, so the
        // card keeps its look under the pointer: nothing here invites a purchase.
        card.AddChild("Buy" + offer.Key, new Rect(0, 0, rect.W, rect.H)).AddComponent(new Button(() => offer.Tap(events)));
    }

    /// <summary>One line of what the offer holds: the top bar's icon of the currency with the amount right beside it.</summary>
    private static void Contents(ScreenObject card, string name, float y, string icon, string amount, Rgba colour)
    {
        var line = card.AddChild(name, new Rect(16, y, card.Rect.W - 32, LineHeight));
        line.AddComponent(new Panel(Theme.Night.WithAlpha(0.6f), LineHeight / 2));
        Widgets.Icon(line, name + "Icon", new Rect(12, 5, 26, 26), icon);
        Widgets.Label(line, name + "Amount", new Rect(46, 0, line.Rect.W - 56, LineHeight), amount, Theme.BodySize, colour, weight: FontWeight.Bold);
    }

    /// <summary>The offer's currencies as the top bar draws them: one for a small offer, a stack of three for a big one, a note and a coin for the bundle.</summary>
    private static void OfferArt(IPainter p, DrawContext ctx, StoreOffer offer)
    {
        var c = ctx.Rect.Center;
        var k = ctx.Rect.W / ArtSize;
        var a = ctx.Opacity;
        p.FillCircleGradient(c, ctx.Rect.W / 2, Theme.Line.Lighten(0.15f).WithAlpha(0.45f * a), Theme.Line.WithAlpha(0));
        var tint = Rgba.White.WithAlpha(a);
        void Draw(string id, Vector2 at, float size)
        {
            if (ctx.Sprites.TryGet(id, out var sprite)) sprite.Draw(p, new Rect(at.X - size / 2, at.Y - size / 2, size, size), tint);
        }
        if (offer.Money > 0 && offer.Gold > 0)
        {
            Draw(MoneyIcon.Id, c + new Vector2(-18, -8) * k, 84 * k);
            Draw(GoldIcon.Id, c + new Vector2(24, 18) * k, 64 * k);
            return;
        }
        var id = offer.Money > 0 ? MoneyIcon.Id : GoldIcon.Id;
        var big = offer.Money >= 10_000 || offer.Gold >= 50;
        if (!big)
        {
            Draw(id, c, 84 * k);
            return;
        }
        // A stack, back to front, each a little lower and to the side.
        Draw(id, c + new Vector2(-20, -16) * k, 76 * k);
        Draw(id, c + new Vector2(20, -4) * k, 76 * k);
        Draw(id, c + new Vector2(-4, 16) * k, 76 * k);
    }

    private static void InfoMark(IPainter p, DrawContext ctx)
    {
        var c = ctx.Rect.Center;
        p.FillCircle(c, 16, Theme.Gold.WithAlpha(ctx.Opacity));
        p.FillCircle(c + new Vector2(0, -7), 2.5f, Theme.Night.WithAlpha(ctx.Opacity));
        p.FillRoundedRect(new Rect(c.X - 2, c.Y - 2, 4, 12), 2, Theme.Night.WithAlpha(ctx.Opacity));
    }
}

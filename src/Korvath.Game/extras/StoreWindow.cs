using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>
/// The store window: one notice up front that nothing can be bought in this edition, the five offers
/// as compact preview cards, and for each currency where the game itself pays it. A card has no buy
/// button; a tap on it still logs the offer's event and says so again.
/// </summary>
public static class StoreWindow
{
    public const string Name = "StoreWindow";

    private static readonly Rect CardArea = WindowFrame.Card;
    private const float Side = 32;
    private const float PreviewTop = 172;
    private const float OfferTop = 204;
    private const float OfferHeight = 144;
    private const float ArtSize = 64;
    private const float ChipHeight = 30;
    private const float EarnTop = 372;
    private const float EarnCardTop = 404;
    private const float SourceHeight = 26;

    /// <summary>The three currencies in the top bar's order, with its icons.</summary>
    private static readonly (string Key, string Icon, Rgba Colour)[] Currencies =
    [
        ("Money", MoneyIcon.Id, Theme.Green.Lighten(0.3f)), ("Gold", GoldIcon.Id, Theme.Gold), ("Tickets", TicketSprite.Id, Theme.Violet.Lighten(0.35f)),
    ];

    public static ScreenObject Build(ScreenObject root, LocalizationTable t, StoreEvents events)
    {
        var (window, card) = WindowFrame.Build(root, Name, t.Get("UI.Store.Title"));
        var inner = CardArea.W - 2 * Side;
        var notice = card.AddChild("StoreNotice", new Rect(Side, WindowFrame.BodyTop, inner, 72));
        notice.AddComponent(new Panel(Theme.Gold.WithAlpha(0.08f), 10) { Border = Theme.Gold.WithAlpha(0.45f) });
        notice.AddChild("StoreNoticeMark", new Rect(16, 20, 32, 32)).AddComponent(new CustomGraphic(InfoMark));
        Widgets.Label(notice, "StoreNoticeTitle", new Rect(64, 10, notice.Rect.W - 80, 26), t.Get("UI.Store.NoticeTitle"), Theme.BodySize - 2, Theme.Gold,
            weight: FontWeight.Bold);
        Widgets.Label(notice, "StoreNoticeText", new Rect(64, 36, notice.Rect.W - 80, 24), t.Get("UI.Store.NoticeText"), Theme.SmallSize, Theme.Text);
        Widgets.Label(card, "StorePreviewTitle", new Rect(Side, PreviewTop, inner, 24), t.Get("UI.Store.Preview").ToUpperInvariant(),
            Theme.SmallSize, Theme.Muted, weight: FontWeight.Bold);

        var offers = StoreOffer.All;
        var width = MathF.Floor((inner - (offers.Count - 1) * Theme.Gap) / offers.Count);
        for (var i = 0; i < offers.Count; i++)
            Offer(card, new Rect(Side + i * (width + Theme.Gap), OfferTop, width, OfferHeight), t, offers[i], events);

        Widgets.Label(card, "StoreEarnTitle", new Rect(Side, EarnTop, inner, 24), t.Get("UI.Store.Earn").ToUpperInvariant(), Theme.SmallSize, Theme.Muted,
            weight: FontWeight.Bold);
        var earnWidth = MathF.Floor((inner - (Currencies.Length - 1) * Theme.Gap) / Currencies.Length);
        for (var i = 0; i < Currencies.Length; i++)
            Earn(card, new Rect(Side + i * (earnWidth + Theme.Gap), EarnCardTop, earnWidth, CardArea.H - EarnCardTop - 28), t, Currencies[i]);
        return window;
    }

    private static void Offer(ScreenObject parent, Rect rect, LocalizationTable t, StoreOffer offer, StoreEvents events)
    {
        var card = parent.AddChild("Offer" + offer.Key, rect);
        card.AddComponent(new Panel(Theme.Night.Lighten(0.06f), Theme.Night, 10) { Border = Theme.Line, Shadow = 6 });
        card.AddChild("Art", new Rect((rect.W - ArtSize) / 2, 10, ArtSize, ArtSize)).AddComponent(new CustomGraphic((p, ctx) => OfferArt(p, ctx, offer)));
        Widgets.Label(card, "Name", new Rect(8, 76, rect.W - 16, 24), t.Get($"UI.Store.{offer.Key}"), Theme.SmallSize, Theme.Text, TextAlign.Center,
            FontWeight.Bold);
        // What it holds on one row: one chip per currency, side by side.
        var held = new List<(string Name, string Icon, string Amount, Rgba Colour)>();
        if (offer.Money > 0) held.Add(("Money", MoneyIcon.Id, Numbers.Whole(offer.Money, t), Currencies[0].Colour));
        if (offer.Gold > 0) held.Add(("Gold", GoldIcon.Id, Numbers.Whole(offer.Gold, t), Currencies[1].Colour));
        var chipWidth = (rect.W - 24 - (held.Count - 1) * 8) / held.Count;
        for (var i = 0; i < held.Count; i++)
            Contents(card, new Rect(12 + i * (chipWidth + 8), 104, chipWidth, ChipHeight), held[i]);
        // The whole card answers a tap, with the offer's own event, through a clear layer on top, so the
        // card keeps its look under the pointer: nothing here invites a purchase.
        card.AddChild("Buy" + offer.Key, new Rect(0, 0, rect.W, rect.H)).AddComponent(new Button(() => offer.Tap(events)));
    }

    /// <summary>One currency the offer holds: the top bar's icon with the amount beside it.</summary>
    private static void Contents(ScreenObject card, Rect rect, (string Name, string Icon, string Amount, Rgba Colour) held)
    {
        var line = card.AddChild(held.Name, rect);
        line.AddComponent(new Panel(Theme.Night.WithAlpha(0.6f), ChipHeight / 2));
        Widgets.Icon(line, held.Name + "Icon", new Rect(8, 5, 20, 20), held.Icon);
        Widgets.Label(line, held.Name + "Amount", new Rect(32, 0, rect.W - 36, ChipHeight), held.Amount, Theme.SmallSize, held.Colour, weight: FontWeight.Bold);
    }

    /// <summary>Where the game itself pays a currency: its icon and name over one line per source.</summary>
    private static void Earn(ScreenObject parent, Rect rect, LocalizationTable t, (string Key, string Icon, Rgba Colour) currency)
    {
        var card = parent.AddChild("Earn" + currency.Key, rect);
        card.AddComponent(new Panel(Theme.Night.Lighten(0.04f), Theme.Night, 10) { Border = Theme.Line });
        Widgets.Icon(card, "Icon", new Rect(18, 14, 32, 32), currency.Icon);
        Widgets.Label(card, "Name", new Rect(60, 14, rect.W - 76, 32), t.Get("UI.MainScreen.Balance." + currency.Key), Theme.BodySize, currency.Colour,
            weight: FontWeight.Bold);
        var sources = t.Get("UI.Store.Earn." + currency.Key).Split('\n');
        for (var i = 0; i < sources.Length; i++)
        {
            var y = 56 + i * SourceHeight;
            card.AddChild("Dot" + i, new Rect(22, y + SourceHeight / 2 - 3, 6, 6)).AddComponent(new Panel(currency.Colour.WithAlpha(0.8f), 3));
            Widgets.Label(card, "Source" + i, new Rect(38, y, rect.W - 52, SourceHeight), sources[i], Theme.SmallSize, Theme.Text);
        }
    }

    /// <summary>The offer's currencies as the top bar draws them: one for a small offer, a stack of three for a big one, a note and a coin for the bundle.</summary>
    private static void OfferArt(IPainter p, DrawContext ctx, StoreOffer offer)
    {
        var c = ctx.Rect.Center;
        // The art was laid out on a 144 px square.
        var k = ctx.Rect.W / 144;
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

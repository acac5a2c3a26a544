/*
 * Builds the coach market panel once and connects it to a TeamController. Build lays out the
 * header, RefreshControl adds the new-list button with its countdown, and Card makes one card per
 * slot index; the parts that change later are stored in the controller's fields or in each card's
 * AvailableTraneUI, with their texts left empty. A tap on the refresh button runs
 * team.RefreshCoaches, which shows the ad, and the ad component's CoachListRefresh then renews the
 * list and starts the counter. Tick and Refresh only paint icons.
 */
using System.Globalization;
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The coach market beside the slots: its header (the slot it fills, a new list through a sponsor
/// break, closing), and the five coach cards with rarity, points, time, price and the hire control.
/// </summary>
public static class CoachMarketBuilder
{
    /// <summary>
    /// Call it once per controller: a second call would replace the stored fields and add another
    /// MarketShown handler. The controller must already sit on an object, because BindSponsorBreak
    /// adds a component to team.Owner.
    /// </summary>
    public static void Build(ScreenObject window, Rect area, LocalizationTable t, TeamController team)
    {
        var market = Widgets.Panel(window, "CoachMarket", area);
        market.BlocksInput = true;
        team.avaibleTrainContainer = market;
        Widgets.Label(market, "MarketTitle", new Rect(24, 16, area.W - 96, 36), t.Get("UI.Coach.Market.Title"), Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold);
        RoundButtons.Close(market, "MarketClose", new Rect(area.W - 64, 16, 40, 40), team.CloseMarket);
        var subtitle = Widgets.Label(market, "MarketFor", new Rect(24, 56, area.W - 200, 32), "", Theme.SmallSize, Theme.Muted).RequireComponent<Text>();
        RefreshControl(market, new Rect(area.W - 168, 56, 152, 32), t, team);
        var cards = new AvailableTraneUI[TeamController.SlotCount];
        const float top = 100;
        // The cards share what is left under the header after a 16 bottom margin and the 4 gaps of
        // 8 between five cards, so the 4 must follow SlotCount. With area.H 648 each card is (648
        // - 148) / 5 = 100 high; they start at 100, 208, 316, 424 and 532, and the last ends at
        // 632.
        var height = (area.H - top - 16 - 4 * 8) / cards.Length;
        for (var i = 0; i < cards.Length; i++)
            cards[i] = Card(market, new Rect(16, top + i * (height + 8), area.W - 32, height), i, t, team);
        team.availableTrane = cards;
        // The slots are read when the market is shown, not when it is built, so team.activeTrane
        // has to be filled only by the first showing.
        team.MarketShown += shown =>
        {
            if (!shown) return;
            // Takes the first slot in the Using state; with none, the subtitle falls back to the
            // text for any slot.
            var filling = Array.Find(team.activeTrane, s => s.state == ActiveTraneUI.State.Using);
            // Slot ids count from zero but are shown from one, so id 0 reads as 1. The localized
            // text needs a {0} for the number to appear.
            subtitle.Content = filling is null
                ? t.Get("UI.Coach.Market.AnySlot")
                : string.Format(CultureInfo.InvariantCulture, t.Get("UI.Coach.Market.ForSlot"), filling.id + 1);
        };
    }

    /// <summary>A new coach list through a sponsor break, with the cool-down's time left beside it.</summary>
    private static void RefreshControl(ScreenObject market, Rect rect, LocalizationTable t, TeamController team)
    {
        var control = market.AddChild("MarketRefresh", rect);
        // The pill keeps to the right edge: in the 152 wide rect from Build it starts at 40, and
        // the countdown below ends at 32, which leaves a gap of 8.
        var pill = control.AddChild("RefreshCoaches", new Rect(rect.W - 112, 0, 112, rect.H));
        pill.AddComponent(new Panel(Theme.Violet.Lighten(0.1f), Theme.Violet.Scale(0.7f), rect.H / 2) { Border = Theme.Violet.Lighten(0.35f), Shadow = 3 });
        // RefreshCoaches is looked up at the tap, so it may be assigned later, in
        // BindSponsorBreak; while it is null a tap does nothing.
        team.refreshButton = pill.AddComponent(new Button(() => team.RefreshCoaches?.Invoke()));
        // Gives the icon a square as wide as the pill is high, 4 in from the left. At height 32
        // its centre is at x 20 and the arrows stay left of about 33, just short of the label at
        // 34.
        pill.AddComponent(new CustomGraphic((p, ctx) => Refresh(p, ctx with { Rect = new Rect(ctx.Rect.X + 4, ctx.Rect.Y, ctx.Rect.H, ctx.Rect.H) })));
        Widgets.Label(pill, "RefreshCoachesLabel", new Rect(34, 0, 74, rect.H), t.Get("UI.Coach.Market.Refresh"), Theme.SmallSize, Theme.Text, weight: FontWeight.Bold);
        team.refreshCountdown = Widgets.Label(control, "MarketRefreshCountdown", new Rect(0, 0, rect.W - 120, rect.H), "", Theme.SmallSize, Theme.Muted, TextAlign.Right)
            .RequireComponent<Text>();
        team.refreshCountdown.Owner.AddComponent(new LivePart());
        // Must come last, because it reads both refreshButton and refreshCountdown, set above.
        BindSponsorBreak(control, team);
    }

    /// <summary>
    /// The tap shows a sponsor break; a watched one draws the new list and starts the cool-down. The ad
    /// loads with the screen (the controller's object is always shown); the cool-down counts with the control.
    /// </summary>
    private static void BindSponsorBreak(ScreenObject control, TeamController team)
    {
        // The button starts disabled, and nothing in this class enables it again; it is handed to
        // the ad component on the next line.
        team.refreshButton.Interactable = false;
        var ads = team.Owner.AddComponent(new AdMobUpdateCoach { button = team.refreshButton });
        var counter = control.AddComponent(new ADSCounter { AdMobUpdateCoach = ads, timeLastText = team.refreshCountdown });
        team.RefreshCoaches = () => ads.ShowRewardedAd();
        // A tap alone changes neither the list nor the counter; both wait for this event from the
        // ad component.
        ads.CoachListRefresh += () =>
        {
            team.RefreshCoachList();
            counter.StartCounter(0);
        };
    }

    /// <summary>
    /// The index is used in two ways: object names count from one ("Coach1"), while idTrane keeps
    /// the zero-based value. The returned component holds references to the empty labels, the
    /// stripe and the strip, so the card can be filled without a search by name.
    /// </summary>
    private static AvailableTraneUI Card(ScreenObject market, Rect rect, int i, LocalizationTable t, TeamController team)
    {
        var n = (i + 1).ToString(CultureInfo.InvariantCulture);
        var card = market.AddChild("Coach" + n, rect);
        var frame = card.AddComponent(new Panel(Theme.Night.Lighten(0.06f), Theme.Night.Lighten(0.02f), Theme.Radius - 2) { Border = Theme.Line });
        var stripe = card.AddChild("Coach" + n + "Rarity", new Rect(10, 12, 6, rect.H - 24)).AddComponent(new Panel(Theme.Muted, 3));
        var rarity = Widgets.Label(card, "Coach" + n + "RarityName", new Rect(28, 8, 140, 22), "", Theme.SmallSize, Theme.Muted, weight: FontWeight.Bold);
        var time = Widgets.Label(card, "Coach" + n + "Time", new Rect(rect.W - 228, 8, 104, 22), "", Theme.SmallSize, Theme.Muted, TextAlign.Right);
        var strip = card.AddChild("Coach" + n + "Points", new Rect(28, 30, 228, 30)).AddComponent(new AttributeStrip());
        var performance = Widgets.Label(card, "Coach" + n + "Performance", new Rect(28, 60, 228, 22), "", Theme.TinySize, Theme.Muted);

        var buy = card.AddChild("Coach" + n + "Buy", new Rect(rect.W - 108, 10, 96, rect.H - 20));
        buy.AddComponent(new Panel { Radius = Theme.Radius - 4 });
        buy.AddComponent(new Button());
        Widgets.Label(buy, "Coach" + n + "Hire", new Rect(0, 6, 96, 22), t.Get("UI.Coach.Hire"), Theme.SmallSize, Theme.Text, TextAlign.Center, FontWeight.Bold);
        var price = Widgets.Label(buy, "Coach" + n + "Price", new Rect(0, 28, 96, 28), "", Theme.BodySize, Theme.Text, TextAlign.Center, FontWeight.Bold);

        // A hired coach's card is spent for the day: a tick, the word and where the coach is now.
        var hired = card.AddChild("Coach" + n + "Hired", new Rect(28, 32, rect.W - 44, 48));
        hired.AddChild("Coach" + n + "HiredTick", new Rect(0, 12, 24, 24)).AddComponent(new CustomGraphic(Tick));
        Widgets.Label(hired, "Coach" + n + "HiredText", new Rect(34, 0, rect.W - 90, 26), t.Get("UI.Coach.Hired"), Theme.BodySize, Theme.Green, weight: FontWeight.Bold);
        Widgets.Label(hired, "Coach" + n + "HiredHint", new Rect(34, 26, rect.W - 90, 22), t.Get("UI.Coach.HiredHint"), Theme.SmallSize, Theme.Muted);
        // The mark lies over the points, the performance line and part of the hire control, so it
        // has to stay hidden until the coach is hired.
        hired.SetActive(false);
        return card.AddComponent(new AvailableTraneUI
        {
            idTrane = i, teamController = team, frame = frame, stripe = stripe, attributes = strip, hiredMark = hired,
            PriceText = price.RequireComponent<Text>(), PerformanceText = performance.RequireComponent<Text>(),
            TrainingTimeText = time.RequireComponent<Text>(), RarityColor = rarity.RequireComponent<Text>(),
        });
    }

    private static void Tick(IPainter p, DrawContext ctx)
    {
        // Points are fractions of the rect, so the tick scales with it. In the 24 box used here it
        // runs from (6.2, 12.5) down to (10.6, 16.8) and up to (18.2, 7.7); the strokes share the
        // middle point so that they join.
        var r = ctx.Rect;
        p.FillCircle(r.Center, r.H / 2, ctx.Shade(Theme.Green.WithAlpha(0.25f), Rgba.White));
        var ink = ctx.Shade(Theme.Green, Rgba.White);
        p.Line(new Vector2(r.X + r.W * 0.26f, r.Y + r.H * 0.52f), new Vector2(r.X + r.W * 0.44f, r.Y + r.H * 0.7f), 2.5f, ink);
        p.Line(new Vector2(r.X + r.W * 0.44f, r.Y + r.H * 0.7f), new Vector2(r.X + r.W * 0.76f, r.Y + r.H * 0.32f), 2.5f, ink);
    }

    /// <summary>Two arrows chasing round a circle: a new list of coaches.</summary>
    private static void Refresh(IPainter p, DrawContext ctx)
    {
        var c = ctx.Rect.Center;
        var ink = ctx.Shade(Theme.Text, Rgba.White);
        var r = ctx.Rect.H * 0.26f;
        // The two arcs start half a turn (pi) apart, so the second is the first one rotated about
        // the centre.
        foreach (var start in (ReadOnlySpan<float>)[0.3f, MathF.PI + 0.3f])
        {
            // Six straight pieces of 0.4 radians make an arc of 2.4; a half turn is about 3.14, so
            // some 0.74 stays open for the arrowhead.
            for (var k = 0; k < 6; k++)
            {
                var a0 = start + k * 0.4f;
                var a1 = a0 + 0.4f;
                p.Line(c + r * new Vector2(MathF.Cos(a0), MathF.Sin(a0)), c + r * new Vector2(MathF.Cos(a1), MathF.Sin(a1)), 2.5f, ink);
            }
            // The arc's end angle, 6 * 0.4; change it together with the piece count or the step,
            // or the head comes off its arc.
            var tip = start + 2.4f;
            var at = c + r * new Vector2(MathF.Cos(tip), MathF.Sin(tip));
            // The tangent of the circle towards growing angles, which makes the head point the way
            // the arc was drawn.
            var along = new Vector2(-MathF.Sin(tip), MathF.Cos(tip));
            var outward = new Vector2(MathF.Cos(tip), MathF.Sin(tip));
            p.FillTriangle(at + along * 5, at + outward * 4.5f, at - outward * 4.5f, ink);
        }
    }
}

using System.Globalization;
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Localization;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The training camp's screens: the five slots as rows (number, state button, the coach's points,
/// countdown and bar, the boost window), and the coach market beside them with its five cards.
/// </summary>
public static class TrainingCampPanel
{
    public const float Header = 96;
    public const float RowHeight = 88;
    private const float RowGap = 12;
    private const float TimeWidth = 224;

    /// <summary>
    /// Builds the slots in <paramref name="slotsArea"/> and the market in <paramref name="marketArea"/> of
    /// the window; the controller goes on an object of its own under <paramref name="root"/>, which
    /// stays shown so the day change runs when the screen loads, whichever window is open.
    /// </summary>
    public static TeamController Build(ScreenObject root, ScreenObject window, Rect slotsArea, Rect marketArea, LocalizationTable t, TrainingCamp camp)
    {
        var team = root.AddChild("TeamController", new Rect(0, 0, 0, 0)).AddComponent(new TeamController { camp = camp });
        var panel = Widgets.Panel(window, "TrainingCamp", slotsArea);
        Widgets.Label(panel, "CampTitle", new Rect(24, 16, slotsArea.W - 256, 40), t.Get("UI.Coach.Title"), Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold);
        Widgets.Label(panel, "CampHelp", new Rect(24, 56, slotsArea.W - 256, 28), t.Get("UI.Coach.Help"), Theme.BodySize, Theme.Muted);
        var slots = new ActiveTraneUI[TeamController.SlotCount];
        for (var i = 0; i < slots.Length; i++)
            slots[i] = Slot(panel, new Rect(24, Header + i * (RowHeight + RowGap), slotsArea.W - 48, RowHeight), i, t, team);
        panel.AddComponent(new Kostil { activeTrainUI = [.. slots.Select(s => s.Owner)] });
        team.activeTrane = slots;
        Market(window, marketArea, t, team);
        return team;
    }

    private static ActiveTraneUI Slot(ScreenObject panel, Rect rect, int i, LocalizationTable t, TeamController team)
    {
        var n = (i + 1).ToString(CultureInfo.InvariantCulture);
        var row = panel.AddChild("Slot" + n, rect);
        var frame = row.AddComponent(new Panel(Theme.Night.Lighten(0.05f), Theme.Night.Lighten(0.02f), Theme.Radius) { Border = Theme.Line });
        var hit = row.AddChild("Slot" + n + "Button", new Rect(0, 0, rect.W, rect.H));
        hit.AddComponent(new CustomGraphic(Highlight));
        var button = hit.AddComponent(new Button());
        Widgets.Label(row, "Slot" + n + "Number", new Rect(8, 0, 48, rect.H), n, Theme.TitleSize, Theme.Line.Lighten(0.35f), TextAlign.Center, FontWeight.Bold);
        var icon = row.AddChild("Slot" + n + "Icon", new Rect(64, 12, 64, 64)).AddComponent(new Image(SlotSprite.Id(SlotSprite.Kind.Closed)));
        var textWidth = rect.W - 144 - TimeWidth - 40;
        var title = Widgets.Label(row, "Slot" + n + "Title", new Rect(144, 14, textWidth, 30), "", Theme.BodySize, Theme.Text, weight: FontWeight.Bold);
        var hint = Widgets.Label(row, "Slot" + n + "Hint", new Rect(144, 46, textWidth, 26), "", Theme.SmallSize, Theme.Muted);
        var strip = row.AddChild("Slot" + n + "Points", new Rect(144, 8, textWidth, 32)).AddComponent(new AttributeStrip());
        var performance = Widgets.Label(row, "Slot" + n + "Performance", new Rect(144, 40, textWidth, 22), "", Theme.SmallSize, Theme.Text);
        var time = Widgets.Label(row, "Slot" + n + "Time", new Rect(rect.W - TimeWidth - 24, 10, TimeWidth, 36), "", Theme.HeadingSize, Theme.Text,
            TextAlign.Right, FontWeight.Bold);
        var bar = row.AddChild("Slot" + n + "Bar", new Rect(rect.W - TimeWidth - 24, 56, TimeWidth, 16)).AddComponent(new Slider
        {
            Min = 0, Max = 100, ShowKnob = false, TrackHeight = 10, TrackColour = Theme.Line.Scale(0.7f), Interactable = false,
        });
        var view = row.AddComponent(new ActiveTraneUI
        {
            id = i, teamController = team, btn = button, btnImage = icon, frame = frame, attributes = strip,
            performance = performance.RequireComponent<Text>(), timeLastText = time.RequireComponent<Text>(), progressBar = bar,
            caption = new SlotCaption(title.RequireComponent<Text>(), hint.RequireComponent<Text>(), t),
        });
        button.OnClick(view.ClickBtn);
        BoostWindow(row, n, t, team, view);
        return view;
    }

    /// <summary>The hover and pressed looks of a whole row, which is one control.</summary>
    private static void Highlight(IPainter p, DrawContext ctx)
    {
        if (ctx.Look == ControlLook.Hover) p.FillRoundedRect(ctx.Rect, Theme.Radius, Rgba.White.WithAlpha(0.05f * ctx.Opacity));
        if (ctx.Look == ControlLook.Pressed) p.FillRoundedRect(ctx.Rect, Theme.Radius, Rgba.Black.WithAlpha(0.18f * ctx.Opacity));
    }

    /// <summary>Finishing the training for gold, over the row's countdown: the price, the boost and a way out.</summary>
    private static void BoostWindow(ScreenObject row, string n, LocalizationTable t, TeamController team, ActiveTraneUI view)
    {
        const float width = 400;
        var w = row.AddChild("Slot" + n + "BoostWindow", new Rect(row.Rect.W - width - 8, 8, width, RowHeight - 16));
        w.AddComponent(new Panel(Theme.SlateTop.Lighten(0.06f), Theme.SlateTop, Theme.Radius - 4) { Border = Theme.Gold.Scale(0.7f), Shadow = 6 });
        w.BlocksInput = true;
        Widgets.Label(w, "Slot" + n + "BoostQuestion", new Rect(16, 6, 200, 24), t.Get("UI.Coach.Boost.Question"), Theme.SmallSize, Theme.Muted);
        Widgets.Icon(w, "Slot" + n + "BoostGold", new Rect(16, 34, 26, 26), GoldIcon.Id);
        view.price = Widgets.Label(w, "Slot" + n + "BoostPrice", new Rect(48, 32, 40, 30), "", Theme.HeadingSize - 4, Theme.Gold, weight: FontWeight.Bold)
            .RequireComponent<Text>();
        view.notEnoughGold = Widgets.Label(w, "Slot" + n + "NoGold", new Rect(84, 34, 124, 26), t.Get("UI.Coach.Boost.NoGold"), Theme.SmallSize, Theme.RedCorner,
            weight: FontWeight.Bold);
        var boost = ColouredButton.Build(w, "Slot" + n + "BoostButton", new Rect(width - 56 - 136, 8, 128, 56), t.Get("UI.Coach.Boost.Go"), team.BtnBoost, Theme.Gold);
        view.boost_btn = boost.RequireComponent<Button>();
        RoundButtons.Close(w, "Slot" + n + "BoostClose", new Rect(width - 48, 16, 40, 40), view.CloseBoostWindow);
        view.ok_window = w;
    }

    private static void Market(ScreenObject window, Rect area, LocalizationTable t, TeamController team)
    {
        var market = Widgets.Panel(window, "CoachMarket", area);
        market.BlocksInput = true;
        team.avaibleTrainContainer = market;
        Widgets.Label(market, "MarketTitle", new Rect(24, 16, area.W - 96, 36), t.Get("UI.Coach.Market.Title"), Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold);
        RoundButtons.Close(market, "MarketClose", new Rect(area.W - 64, 16, 40, 40), () => CloseMarket(team));
        var subtitle = Widgets.Label(market, "MarketFor", new Rect(24, 56, area.W - 200, 32), "", Theme.SmallSize, Theme.Muted).RequireComponent<Text>();
        var refresh = RefreshControl(market, new Rect(area.W - 168, 56, 152, 32), t, team);
        var cards = new AvailableTraneUI[TeamController.SlotCount];
        const float top = 100;
        var height = (area.H - top - 16 - 4 * 8) / cards.Length;
        for (var i = 0; i < cards.Length; i++)
            cards[i] = Card(market, new Rect(16, top + i * (height + 8), area.W - 32, height), i, t, team);
        team.availableTrane = cards;
        team.MarketShown += shown =>
        {
            if (!shown) return;
            refresh.SetActive(team.RefreshCoaches is not null);
            var filling = Array.Find(team.activeTrane, s => s.state == ActiveTraneUI.State.Using);
            subtitle.Content = filling is null
                ? t.Get("UI.Coach.Market.AnySlot")
                : string.Format(CultureInfo.InvariantCulture, t.Get("UI.Coach.Market.ForSlot"), filling.id + 1);
        };
    }

    /// <summary>A new coach list through a sponsor break, with the cool-down's time left beside it; shown once the ad flow is bound.</summary>
    private static ScreenObject RefreshControl(ScreenObject market, Rect rect, LocalizationTable t, TeamController team)
    {
        var control = market.AddChild("MarketRefresh", rect);
        var pill = control.AddChild("RefreshCoaches", new Rect(rect.W - 112, 0, 112, rect.H));
        pill.AddComponent(new Panel(Theme.Violet.Lighten(0.1f), Theme.Violet.Scale(0.7f), rect.H / 2) { Border = Theme.Violet.Lighten(0.35f), Shadow = 3 });
        team.refreshButton = pill.AddComponent(new Button(() => team.RefreshCoaches?.Invoke()));
        pill.AddComponent(new CustomGraphic((p, ctx) => Refresh(p, ctx with { Rect = new Rect(ctx.Rect.X + 4, ctx.Rect.Y, ctx.Rect.H, ctx.Rect.H) })));
        Widgets.Label(pill, "RefreshCoachesLabel", new Rect(34, 0, 74, rect.H), t.Get("UI.Coach.Market.Refresh"), Theme.SmallSize, Theme.Text, weight: FontWeight.Bold);
        team.refreshCountdown = Widgets.Label(control, "RefreshCountdown", new Rect(0, 0, rect.W - 120, rect.H), "", Theme.SmallSize, Theme.Muted, TextAlign.Right)
            .RequireComponent<Text>();
        return control;
    }

    /// <summary>Closing the market ends the choice for the slot it was opened from.</summary>
    private static void CloseMarket(TeamController team)
    {
        team.CloseAvailableTrainUI();
        foreach (var slot in team.activeTrane)
            if (slot.state == ActiveTraneUI.State.Using) slot.SetState(ActiveTraneUI.State.Active);
    }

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

        var hired = Widgets.Label(card, "Coach" + n + "Hired", new Rect(0, 0, rect.W - 16, rect.H), t.Get("UI.Coach.Hired"), Theme.BodySize, Theme.Green,
            TextAlign.Right, FontWeight.Bold);
        hired.SetActive(false);
        return card.AddComponent(new AvailableTraneUI
        {
            idTrane = i, teamController = team, frame = frame, stripe = stripe, attributes = strip, hiredMark = hired,
            PriceText = price.RequireComponent<Text>(), PerformanceText = performance.RequireComponent<Text>(),
            TrainingTimeText = time.RequireComponent<Text>(), RarityColor = rarity.RequireComponent<Text>(),
        });
    }

    /// <summary>Two arrows chasing round a circle: a new list of coaches.</summary>
    private static void Refresh(IPainter p, DrawContext ctx)
    {
        var c = ctx.Rect.Center;
        var ink = ctx.Shade(Theme.Text, Rgba.White);
        var r = ctx.Rect.H * 0.26f;
        foreach (var start in (ReadOnlySpan<float>)[0.3f, MathF.PI + 0.3f])
        {
            for (var k = 0; k < 6; k++)
            {
                var a0 = start + k * 0.4f;
                var a1 = a0 + 0.4f;
                p.Line(c + r * new Vector2(MathF.Cos(a0), MathF.Sin(a0)), c + r * new Vector2(MathF.Cos(a1), MathF.Sin(a1)), 2.5f, ink);
            }
            var tip = start + 2.4f;
            var at = c + r * new Vector2(MathF.Cos(tip), MathF.Sin(tip));
            var along = new Vector2(-MathF.Sin(tip), MathF.Cos(tip));
            var outward = new Vector2(MathF.Cos(tip), MathF.Sin(tip));
            p.FillTriangle(at + along * 5, at + outward * 4.5f, at - outward * 4.5f, ink);
        }
    }
}

using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Localization;
using Korvath.Game.Training;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// One training slot as a row: its number, the button whose face shows the state, the coach's points,
/// the countdown and its bar; its boost window opens beside it, over the agent's card. The whole row is the slot's control.
/// </summary>
public static class SlotRowBuilder
{
    public const float Height = 88;
    private const float TimeWidth = 224;

    /// <param name="boostArea">
    /// Where the slot's boost window opens, relative to the row: the window stays the row's child, so
    /// whatever lights or hides the slot (the tutorial, the camp's visibility) takes its window along.
    /// </param>
    public static ActiveTraneUI Build(ScreenObject panel, Rect rect, int i, LocalizationTable t, TeamController team, Rect boostArea)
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
        // The countdown and its bar change every second: drawn over the window's still picture, not into it.
        time.AddComponent(new LivePart());
        bar.Owner.AddComponent(new LivePart());
        var view = row.AddComponent(new ActiveTraneUI
        {
            id = i, teamController = team, btn = button, btnImage = icon, frame = frame, attributes = strip,
            performance = performance.RequireComponent<Text>(), timeLastText = time.RequireComponent<Text>(), progressBar = bar,
            caption = new SlotCaption(title.RequireComponent<Text>(), hint.RequireComponent<Text>(), t),
        });
        button.OnClick(view.ClickBtn);
        BoostWindow(row, boostArea, n, t, team, view);
        return view;
    }

    /// <summary>The hover and pressed looks of a whole row, which is one control.</summary>
    private static void Highlight(IPainter p, DrawContext ctx)
    {
        if (ctx.Look == ControlLook.Hover) p.FillRoundedRect(ctx.Rect, Theme.Radius, Rgba.White.WithAlpha(0.05f * ctx.Opacity));
        if (ctx.Look == ControlLook.Pressed) p.FillRoundedRect(ctx.Rect, Theme.Radius, Rgba.Black.WithAlpha(0.18f * ctx.Opacity));
    }

    /// <summary>
    /// Finishing the training for gold, in a window of its own over the agent's card (where the market
    /// opens too), so the slot being boosted stays in sight: the coach, the time left, the price, the
    /// gold the player has, and the boost; without enough gold the boost shows a lock and the reason.
    /// </summary>
    private static void BoostWindow(ScreenObject window, Rect area, string n, LocalizationTable t, TeamController team, ActiveTraneUI view)
    {
        var w = Widgets.Panel(window, "Slot" + n + "BoostWindow", area);
        w.RequireComponent<Panel>().Border = Theme.Gold.Scale(0.8f);
        w.BlocksInput = true;
        var inner = area.W - 48;
        var question = Widgets.Label(w, "Slot" + n + "BoostQuestion", new Rect(24, 16, area.W - 104, 64), t.Get("UI.Coach.Boost.Question"), Theme.HeadingSize - 4,
            Theme.Text, weight: FontWeight.Bold).RequireComponent<Text>();
        question.Wrap = true;
        RoundButtons.Close(w, "Slot" + n + "BoostClose", new Rect(area.W - 64, 16, 40, 40), view.CloseBoostWindow);
        view.boostCoach = Widgets.Label(w, "Slot" + n + "BoostCoach", new Rect(24, 84, inner, 24), "", Theme.SmallSize, Theme.Muted, weight: FontWeight.Bold)
            .RequireComponent<Text>();

        var coach = w.AddChild("Slot" + n + "BoostCard", new Rect(16, 116, area.W - 32, 180));
        coach.AddComponent(new Panel(Theme.Night.Lighten(0.05f), Theme.Night.Lighten(0.02f), Theme.Radius - 2) { Border = Theme.Line });
        Widgets.Label(coach, "Slot" + n + "BoostGives", new Rect(16, 10, inner - 16, 20), t.Get("UI.Coach.Boost.Gives"), Theme.TinySize, Theme.Muted);
        view.boostPoints = coach.AddChild("Slot" + n + "BoostPoints", new Rect(16, 32, inner - 16, 32)).AddComponent(new AttributeStrip());
        view.boostPerformance = Widgets.Label(coach, "Slot" + n + "BoostPerformance", new Rect(16, 66, inner - 16, 22), "", Theme.SmallSize, Theme.Text)
            .RequireComponent<Text>();
        coach.AddChild("Slot" + n + "BoostRule", new Rect(16, 98, inner - 16, 1)).AddComponent(new Panel(Theme.Line, 0));
        Widgets.Label(coach, "Slot" + n + "BoostLeftCaption", new Rect(16, 106, 180, 36), t.Get("UI.Coach.Boost.TimeLeft"), Theme.SmallSize, Theme.Muted);
        view.boostTime = Widgets.Label(coach, "Slot" + n + "BoostTime", new Rect(inner - 184, 104, 184, 40), "", Theme.HeadingSize, Theme.Text, TextAlign.Right,
            FontWeight.Bold).RequireComponent<Text>();
        view.boostBar = coach.AddChild("Slot" + n + "BoostBar", new Rect(16, 150, inner - 16, 16)).AddComponent(new Slider
        {
            Min = 0, Max = 100, ShowKnob = false, TrackHeight = 10, TrackColour = Theme.Line.Scale(0.7f), FillColour = Theme.BlueCorner, Interactable = false,
        });
        view.boostTime.Owner.AddComponent(new LivePart());
        view.boostBar.Owner.AddComponent(new LivePart());

        Widgets.Label(w, "Slot" + n + "BoostCost", new Rect(24, 312, 200, 36), t.Get("UI.Coach.Boost.Cost"), Theme.BodySize, Theme.Muted);
        // Both amounts in one column, each after its coin, so a large balance grows to the right.
        var coins = area.W - 24 - 100;
        Widgets.Icon(w, "Slot" + n + "BoostGold", new Rect(coins, 316, 28, 28), GoldIcon.Id);
        view.price = Widgets.Label(w, "Slot" + n + "BoostPrice", new Rect(coins + 36, 310, 64, 40), "", Theme.HeadingSize, Theme.Gold, weight: FontWeight.Bold)
            .RequireComponent<Text>();
        Widgets.Label(w, "Slot" + n + "BoostHaveCaption", new Rect(24, 354, 200, 32), t.Get("UI.Coach.Boost.Have"), Theme.BodySize, Theme.Muted);
        Widgets.Icon(w, "Slot" + n + "BoostHaveGold", new Rect(coins + 4, 360, 20, 20), GoldIcon.Id);
        view.boostHave = Widgets.Label(w, "Slot" + n + "BoostHave", new Rect(coins + 36, 354, 64, 32), "", Theme.BodySize, Theme.Text, weight: FontWeight.Bold)
            .RequireComponent<Text>();

        var buttonRect = new Rect(24, 404, inner, 64);
        var boost = ColouredButton.Build(w, "Slot" + n + "BoostButton", buttonRect, t.Get("UI.Coach.Boost.Go"), team.BtnBoost, Theme.Gold, Theme.HeadingSize - 4);
        view.boost_btn = boost.RequireComponent<Button>();

        // Without the gold, a lock over the boost says so plainly; the faded control under it takes no click.
        var noGold = w.AddChild("Slot" + n + "NoGold", buttonRect with { H = 124 });
        var cover = noGold.AddChild("Slot" + n + "NoGoldCover", new Rect(0, 0, inner, 64));
        cover.AddComponent(new Panel(Theme.Night.Lighten(0.07f), Theme.Night.Lighten(0.03f), Theme.Radius) { Border = Theme.RedCorner.Scale(0.85f) });
        cover.BlocksInput = true;
        Widgets.Icon(cover, "Slot" + n + "NoGoldLock", new Rect(24, 16, 32, 32), PadlockSprite.Id);
        Widgets.Label(cover, "Slot" + n + "NoGoldTitle", new Rect(64, 0, inner - 88, 64), t.Get("UI.Coach.Boost.NoGold"), Theme.BodySize, Theme.Text,
            TextAlign.Center, FontWeight.Bold);
        var reason = Widgets.Label(noGold, "Slot" + n + "NoGoldReason", new Rect(0, 72, inner, 48), "", Theme.SmallSize, Theme.RedCorner.Lighten(0.25f),
            TextAlign.Center).RequireComponent<Text>();
        reason.Wrap = true;
        reason.VAlign = VerticalAlign.Top;
        view.boostReason = reason;
        view.notEnoughGold = noGold;

        var cancel = Widgets.Button(w, "Slot" + n + "BoostCancel", new Rect(24, area.H - 24 - 52, inner, 52), t.Get("UI.Coach.Boost.Cancel"), view.CloseBoostWindow);
        cancel.FindRequired("Label").RequireComponent<Text>().Colour = Theme.Muted;
        view.ok_window = w;
    }
}

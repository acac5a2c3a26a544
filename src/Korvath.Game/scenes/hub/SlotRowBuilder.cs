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
/// the countdown and its bar, and the boost window over them. The whole row is the slot's control.
/// </summary>
public static class SlotRowBuilder
{
    public const float Height = 88;
    private const float TimeWidth = 224;

    public static ActiveTraneUI Build(ScreenObject panel, Rect rect, int i, LocalizationTable t, TeamController team)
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
        var w = row.AddChild("Slot" + n + "BoostWindow", new Rect(row.Rect.W - width - 8, 8, width, Height - 16));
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

}

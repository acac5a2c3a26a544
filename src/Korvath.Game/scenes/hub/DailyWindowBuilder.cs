/*
 * Builds the daily window, hidden at first, and its opener, and connects both to a new
 * DailyController that it returns. Build creates the controller first so the button actions can
 * capture it, fills its fields from what Row, Gift, ResetPill and Opener return, and attaches it
 * to an object at the end. Taps go to the controller: Open and Close for the window, Completing
 * for a task row, GetReward for a gift. The helpers only lay out parts and set their starting
 * visibility; changing texts are left empty.
 */
using System.Globalization;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Hosting;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Daily;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The daily window, opened over the main screen: today's three tasks with their ticket rewards and
/// progress, the three gifts of the day, and the control that opens it with its warning mark.
/// </summary>
public static class DailyWindowBuilder
{
    /// <summary>
    /// Placed within the window, while everything inside it is measured from the card's own corner,
    /// so only Card.W and Card.H matter to the layout below.
    /// </summary>
    private static readonly Rect Card = new(240, 56, 800, 616);
    /// <summary>
    /// The rows' layout must fit above the gifts: three rows of 92 with two gaps of 12 run from 112
    /// to 412, the gifts' title starts at 428 and the tiles at 468.
    /// </summary>
    private const float RowTop = 112;
    private const float RowHeight = 92;
    private const float RowGap = 12;
    private const float GiftTop = 468;

    /// <summary>
    /// Shares its index with GiftIcons, GiftIconRects and DailyGifts.All, so a change of order has
    /// to be made in all four. Index 0 is also the one shown as dollars in Gift.
    /// </summary>
    private static readonly string[] GiftNames = ["GiftMoney", "GiftGold", "GiftTicket"];
    private static readonly string[] GiftIcons = [MoneyIcon.Id, GoldIcon.Id, TicketSprite.Id];

    /// <summary>Each gift's icon inside its round badge, sized so the three read alike (a ticket is wider than tall).</summary>
    private static readonly Rect[] GiftIconRects = [new(8, 8, 40, 40), new(10, 10, 36, 36), new(5, 12, 46, 32)];

    private const float ResetWidth = 320;
    private const float GiftGap = 16;
    /// <summary>
    /// GiftIconRects are centred for this size: 8 + 40 / 2, 10 + 36 / 2 and 5 + 46 / 2 all give 28,
    /// half of 56. Another size needs new rects.
    /// </summary>
    private const float Badge = 56;

    /// <summary>
    /// Builds the window (hidden, opened as an overlay) and its opener at <paramref name="openerRect"/> of
    /// <paramref name="openerParent"/>; the controller sits on its own shown object under <paramref name="root"/>.
    /// </summary>
    public static DailyController Build(ScreenObject root, ScreenObject openerParent, Rect openerRect, LocalizationTable t, DailyTasks tasks)
    {
        var controller = new DailyController { tasks = tasks };
        var window = root.AddChild("DailyWindow", new Rect(0, 0, App.CanvasWidth, App.CanvasHeight));
        window.AddComponent(new Panel(Theme.Night.WithAlpha(0.78f)));
        window.BlocksInput = true;
        var card = Widgets.Panel(window, "DailyCard", Card);
        card.BlocksInput = true;
        Widgets.Label(card, "DailyTitle", new Rect(32, 24, 360, 40), t.Get("UI.Daily.Title"), Theme.TitleSize - 4, Theme.Text, weight: FontWeight.Bold);
        // The pill's right edge lands at 712, 16 before the close control at 728. Its rect starts
        // at 392, just where the title's box ends.
        controller.resetText = ResetPill(card, new Rect(Card.W - 72 - 16 - ResetWidth, 26, ResetWidth, 40));
        Widgets.Label(card, "DailyHelp", new Rect(32, 66, 640, 26), t.Get("UI.Daily.Help"), Theme.BodySize, Theme.Muted);
        RoundButtons.Close(card, "DailyClose", new Rect(Card.W - 72, 24, 44, 44), controller.Close);

        controller.DailyBlocks = [.. Enumerable.Range(0, DailyTasks.PerDay).Select(i => Row(card, i, t, controller))];
        Widgets.Label(card, "GiftsTitle", new Rect(32, GiftTop - 40, 600, 28), t.Get("UI.Daily.Gifts"), Theme.HeadingSize - 4, Theme.Text, weight: FontWeight.Bold);
        // ToArray matters: the two Selects below both go through this sequence, and without a
        // stored result each pass would run Gift again and add a second set of tiles.
        var gifts = Enumerable.Range(0, GiftNames.Length).Select(i => Gift(card, i, t, controller)).ToArray();
        controller.RewardDailys = [.. gifts.Select(g => g.Button)];
        controller.TakenMarks = [.. gifts.Select(g => g.Taken)];
        window.SetActive(false);
        controller.window = window;

        // Opener returns its warning mark, not the button, so the controller can show and hide the
        // mark alone.
        controller.warning_image = Opener(openerParent, openerRect, t, controller);
        // The controller gets its own empty object under root because the window is hidden most of
        // the time and would take a component on it along. It is attached last, when the fields
        // set above are ready to be read.
        return root.AddChild("DailyController", new Rect(0, 0, 0, 0)).AddComponent(controller);
    }

    /// <summary>
    /// Collect button, cover and collected mark are stacked at the right end of the row, and the
    /// returned block holds all three so that its user can choose which one is seen. Names count
    /// from one, so i = 0 gives "Daily1".
    /// </summary>
    private static DailyBlock Row(ScreenObject card, int i, LocalizationTable t, DailyController controller)
    {
        var n = (i + 1).ToString(CultureInfo.InvariantCulture);
        var w = Card.W - 64;
        // Each row starts 104 below the one before: 112, 216 and 320.
        var row = card.AddChild("Daily" + n, new Rect(32, RowTop + i * (RowHeight + RowGap), w, RowHeight));
        row.AddComponent(new Panel(Theme.Night.Lighten(0.05f), Theme.Night.Lighten(0.02f), Theme.Radius) { Border = Theme.Line });
        var description = Widgets.Label(row, "Daily" + n + "Description", new Rect(24, 12, 440, 30), "", Theme.BodySize, Theme.Text, weight: FontWeight.Bold);
        // Used only as a progress bar, so it has no knob and takes no input.
        var slider = row.AddChild("Daily" + n + "Progress", new Rect(24, 56, 360, 16)).AddComponent(new Slider
        {
            ShowKnob = false, Interactable = false, TrackHeight = 12, TrackColour = Theme.Line.Scale(0.7f), FillColour = Theme.Violet,
        });
        var count = Widgets.Label(row, "Daily" + n + "Count", new Rect(396, 48, 72, 32), "", Theme.BodySize, Theme.Text, weight: FontWeight.Bold);
        var chip = row.AddChild("Daily" + n + "RewardChip", new Rect(w - 296, 24, 112, 44));
        chip.AddComponent(new Panel(Theme.Violet.WithAlpha(0.18f), 22) { Border = Theme.Violet.Scale(0.8f) });
        Widgets.Icon(chip, "Daily" + n + "Ticket", new Rect(10, 6, 32, 32), TicketSprite.Id);
        var reward = Widgets.Label(chip, "Daily" + n + "Reward", new Rect(46, 0, 56, 44), "", Theme.HeadingSize - 4, Theme.Text, weight: FontWeight.Bold);

        // The block is made before its button, because the button's action passes the block itself
        // to Completing; GetReward is filled in just after.
        var block = new DailyBlock
        {
            Row = row, Description = description.RequireComponent<Text>(), Reward = reward.RequireComponent<Text>(), Cnt = slider,
            SliderText = count.RequireComponent<Text>(),
        };
        var collect = ColouredButton.Build(row, "Daily" + n + "Collect", new Rect(w - 168, 18, 148, 56), t.Get("UI.Daily.Collect"), () => controller.Completing(block), Theme.Green);
        block.GetReward = collect.RequireComponent<Button>();
        // The statuses are words on the row itself, not boxes: the cover is the row's own colour at that height.
        var cover = row.AddChild("Daily" + n + "Blackout", new Rect(w - 176, 10, 164, 72));
        // The arguments are the cover's top and bottom within the row, 10 and 10 + 72, which
        // lighten by about 0.047 and 0.023. Move or resize the cover and they must change too, or
        // its edge shows; the collected mark below uses the same pair.
        cover.AddComponent(new Panel(RowShade(10), RowShade(82), 0));
        // The cover reaches 8 past the collect button on each side, so while it is shown it takes
        // the taps meant for the button.
        cover.BlocksInput = true;
        cover.AddChild("Daily" + n + "LockedClock", new Rect(16, 26, 20, 20)).AddComponent(new CustomGraphic(Clock));
        Widgets.Label(cover, "Daily" + n + "Locked", new Rect(40, 0, 116, 72), t.Get("UI.Daily.InProgress"), Theme.SmallSize, Theme.Muted, weight: FontWeight.Bold);
        // Unlike the collected mark, the cover is not hidden here, so a new row reads as in
        // progress until its state is set.
        block.Blackout = cover;
        var done = row.AddChild("Daily" + n + "Collected", new Rect(w - 176, 10, 164, 72));
        done.AddComponent(new Panel(RowShade(10), RowShade(82), 0));
        done.AddChild("Daily" + n + "CollectedTick", new Rect(16, 26, 20, 20)).AddComponent(new CustomGraphic(Tick));
        Widgets.Label(done, "Daily" + n + "CollectedText", new Rect(40, 0, 116, 72), t.Get("UI.Daily.Collected"), Theme.SmallSize, Theme.Green, weight: FontWeight.Bold);
        done.SetActive(false);
        block.Collected = done;
        return block;
    }

    /// <summary>The row's gradient at <paramref name="y"/>, so a status cover shows no edge.</summary>
    private static Rgba RowShade(float y) => Theme.Night.Lighten(0.05f - 0.03f * y / RowHeight);

    /// <summary>A green tick beside "Collected".</summary>
    private static void Tick(IPainter p, DrawContext ctx)
    {
        // In the 20 box the tick goes from (2, 11) to (8, 17) and up to (19, 3), measured from the
        // box's corner.
        var r = ctx.Rect;
        var ink = ctx.Shade(Theme.Green, Rgba.White);
        p.Line(new System.Numerics.Vector2(r.X + 2, r.Y + r.H * 0.55f), new System.Numerics.Vector2(r.X + r.W * 0.4f, r.Bottom - 3), 3, ink);
        p.Line(new System.Numerics.Vector2(r.X + r.W * 0.4f, r.Bottom - 3), new System.Numerics.Vector2(r.Right - 1, r.Y + 3), 3, ink);
    }

    /// <summary>
    /// Builds one tile in two layers, the gift with its button and above it the taken state, and
    /// returns the two parts the controller switches. The controller is given the gift's key, not
    /// its index.
    /// </summary>
    private static (Button Button, ScreenObject Taken) Gift(ScreenObject card, int i, LocalizationTable t, DailyController controller)
    {
        var gift = DailyGifts.All[i];
        // Three tiles and two gaps fill the card between margins of 32: (800 - 64 - 32) / 3 is
        // about 234.7, so the tiles start at 32, 282.7 and 533.3 and the last ends at 768.
        var width = (Card.W - 64 - 2 * GiftGap) / 3;
        var rect = new Rect(32 + i * (width + GiftGap), GiftTop, width, 112);
        var tile = card.AddChild(GiftNames[i], rect);
        tile.AddComponent(new Panel(Theme.SlateTop.Lighten(0.1f), Theme.SlateBottom.Lighten(0.04f), Theme.Radius) { Border = Theme.Gold.Scale(0.8f), Shadow = 6 });
        GiftBadge(tile, GiftNames[i] + "Icon", i, 1);
        Widgets.Label(tile, GiftNames[i] + "Amount", new Rect(92, 20, width - 104, 40), "+" + (i == 0 ? Numbers.Dollars(gift.Amount, t) : Numbers.Whole(gift.Amount, t)), Theme.HeadingSize, Theme.Text,
            weight: FontWeight.Bold);
        Widgets.Label(tile, GiftNames[i] + "Take", new Rect(92, 62, width - 104, 28), t.Get("UI.Daily.Take"), Theme.SmallSize, Theme.Gold, weight: FontWeight.Bold);
        // The control is a layer of its own, so a taken gift's faded control never fades the taken mark above it.
        var hit = tile.AddChild(GiftNames[i] + "Button", new Rect(0, 0, width, rect.H));
        var button = hit.AddComponent(new Button(() => controller.GetReward(gift.Key)));
        hit.AddComponent(new HoverRing(Theme.Gold));
        // As large as the tile and added after the button's layer, so it covers the amount, the
        // take text and the button when shown.
        var taken = tile.AddChild(GiftNames[i] + "Taken", new Rect(0, 0, width, rect.H));
        taken.AddComponent(new Panel(Theme.Night.Lighten(0.04f), Theme.Radius) { Border = Theme.Line });
        GiftBadge(taken, GiftNames[i] + "TakenIcon", i, 0.3f);
        Widgets.Label(taken, GiftNames[i] + "TakenText", new Rect(92, 24, width - 104, 36), t.Get("UI.Daily.Taken"), Theme.BodySize, Theme.Green, weight: FontWeight.Bold);
        Widgets.Label(taken, GiftNames[i] + "TakenHint", new Rect(92, 62, width - 104, 28), t.Get("UI.Daily.Tomorrow"), Theme.SmallSize, Theme.Muted);
        taken.SetActive(false);
        return (button, taken);
    }

    /// <summary>A gift's icon on a round badge of one size, at the same place whether the gift is there or taken.</summary>
    private static void GiftBadge(ScreenObject tile, string name, int i, float alpha)
    {
        // 112 is the tile's height from Gift, so the badge sits at y 28. It ends at x 76, 16
        // before the texts at 92.
        var badge = tile.AddChild(name + "Badge", new Rect(20, (112 - Badge) / 2, Badge, Badge));
        // The border has only two strengths: full at alpha 1 and half for anything less, while the
        // icon below follows alpha itself.
        badge.AddComponent(new Panel(Theme.SlateBottom, Badge / 2) { Border = Theme.Line.WithAlpha(alpha < 1 ? 0.5f : 1) });
        Widgets.Icon(badge, name, GiftIconRects[i], GiftIcons[i]).Tint = Rgba.White.WithAlpha(alpha);
    }

    /// <summary>
    /// The time left until the next day change, on a quiet pill in the window's header that fits its
    /// words: right-aligned before the close control, a clock at its left.
    /// </summary>
    private static Text ResetPill(ScreenObject card, Rect rect)
    {
        var pill = card.AddChild("DailyResetPill", rect);
        // The drawing code captures this variable, not its present value, so it sees the label
        // assigned below. That assignment has to happen before the first paint.
        Text text = null!;
        pill.AddComponent(new CustomGraphic((p, ctx) =>
        {
            // Measured at each paint, so the pill follows the text. The 60 is 14 before the clock,
            // 20 for the clock, 10 between and 16 after the text: a text 100 wide gives a pill of
            // 160. Above 260 the pill would pass the left edge of its 320 wide rect.
            var width = p.MeasureText(text.Content, text.Size, text.Weight) + 60;
            var r = ctx.Rect;
            var box = new Rect(r.Right - width, r.Y, width, r.H);
            p.FillRoundedRect(box, r.H / 2, ctx.Shade(Theme.Night.WithAlpha(0.55f), Rgba.White));
            p.StrokeRoundedRect(box, r.H / 2, 1, ctx.Shade(Theme.Line, Rgba.White));
            Clock(p, ctx with { Rect = new Rect(box.X + 14, box.Y + 10, 20, 20) });
        }));
        // The label ends 16 before the pill's right edge, which is the right padding counted in
        // the 60 above.
        text = Widgets.Label(pill, "DailyReset", new Rect(0, 0, rect.W - 16, rect.H), "", Theme.SmallSize, Theme.Muted, TextAlign.Right, FontWeight.Bold)
            .RequireComponent<Text>();
        return text;
    }

    /// <summary>A small clock face: a ring and two hands.</summary>
    private static void Clock(IPainter p, DrawContext ctx)
    {
        // Sizes follow the box height: at 20 the ring's radius is 9, leaving room for half its
        // stroke, and the hands are 6 up and 4.5 to the right, so it reads three o'clock.
        var c = ctx.Rect.Center;
        var r = ctx.Rect.H / 2;
        var ink = ctx.Shade(Theme.Muted, Rgba.White);
        p.StrokeCircle(c, r - 1, 2, ink);
        p.Line(c, c + new System.Numerics.Vector2(0, -r * 0.6f), 2, ink);
        p.Line(c, c + new System.Numerics.Vector2(r * 0.45f, 0), 2, ink);
    }

    /// <summary>The control that opens the window; its red mark says that something is ready to take.</summary>
    private static ScreenObject Opener(ScreenObject parent, Rect rect, LocalizationTable t, DailyController controller)
    {
        var opener = parent.AddChild("DailyButton", rect);
        opener.AddComponent(new Panel(Theme.Violet.Lighten(0.1f), Theme.Violet.Scale(0.7f), rect.H / 2) { Border = Theme.Violet.Lighten(0.35f), Shadow = 4 });
        opener.AddComponent(new Button(controller.Open));
        Widgets.Icon(opener, "DailyButtonIcon", new Rect(10, rect.H / 2 - 15, 30, 30), GiftIcon.Id);
        Widgets.Label(opener, "DailyButtonLabel", new Rect(44, 0, rect.W - 52, rect.H), t.Get("UI.Daily.Open"), Theme.BodySize, Theme.Text, weight: FontWeight.Bold);
        // Hangs 6 over the opener's top and right edges: it starts at W - 14 and is 20 wide. It
        // stays hidden until the controller shows it.
        var mark = opener.AddChild("DailyWarning", new Rect(rect.W - 14, -6, 20, 20));
        mark.AddComponent(new Panel(Theme.RedCorner, 10) { Border = Theme.Text });
        Widgets.Label(mark, "DailyWarningText", new Rect(0, 0, 20, 20), "!", Theme.TinySize, Theme.Text, TextAlign.Center, FontWeight.Bold);
        mark.SetActive(false);
        return mark;
    }
}

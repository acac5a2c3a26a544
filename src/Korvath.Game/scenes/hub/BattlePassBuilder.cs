/*
 * Builds the pass card and connects its controls to the controllers that drive them. Build makes
 * the rating, the activation button and the plate that replaces it, then one tile per reward read
 * from the track. Tile creates each BattlePassItem with references to the panels, marks and texts
 * of its tile. The local Follow keeps the header in step with the pass and the items, and runs
 * when the pass is activated or an item shows its state. The finished items are handed to the pass
 * controller last.
 */
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Art.Icons;
using Korvath.Game.Career;
using Korvath.Game.Localization;
using Korvath.Game.Online;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>
/// The battle pass card beside the ladder: the player's rating, the free activation, and the track
/// of rewards as tiles in order, each taken, ready to take or locked behind its rating.
/// </summary>
public static class BattlePassBuilder
{
    private const float Pad = 24;
    private const int Columns = 3;
    private const float TileGap = 8;
    private const float TileHeight = 96;

    /// <summary>
    /// The card goes under panel, while the reward items are added as components of services, apart
    /// from the tiles they drive. The panel must already belong to a scene, because the app's data
    /// and log are reached through it.
    /// </summary>
    public static void Build(ScreenObject services, ScreenObject panel, Rect rect, LocalizationTable t, BattlePassController pass, OnlineController ladder,
        IWallet wallet)
    {
        var app = panel.Scene!.App;
        var card = Widgets.Panel(panel, "BattlePassCard", rect);
        card.AddChild("PassAccent", new Rect(Pad, 20, 40, 6)).AddComponent(new Panel(Theme.Violet, 3));
        Widgets.Label(card, "PassTitle", new Rect(Pad, 28, 240, 40), t.Get("UI.Ladder.Pass"), Theme.HeadingSize, Theme.Text, weight: FontWeight.Bold);
        Widgets.Label(card, "PassRatingCaption", new Rect(rect.W - Pad - 200, 24, 200, 20), t.Get("UI.Online.YourRating"), Theme.TinySize, Theme.Muted,
            TextAlign.Right);
        // The rating text belongs to the ladder controller, not to the pass; the dash stands until
        // that controller writes a value.
        ladder.MMRBattlePassText = Widgets.Label(card, "MMRBattlePassText", new Rect(rect.W - Pad - 200, 42, 200, 32), "—", Theme.HeadingSize - 4, Theme.Gold,
            TextAlign.Right, FontWeight.Bold).RequireComponent<Text>();

        var w = rect.W - 2 * Pad;
        var buy = Widgets.Button(card, "buyBtn", new Rect(Pad, 84, w, 48), t.Get("UI.Online.PassActivate"), pass.BuyBattlePass, primary: true);
        var button = buy.RequireComponent<Button>();
        pass.buyBtn = button;
        var note = Widgets.Label(card, "PassNote", new Rect(Pad, 136, w, 24), t.Get("UI.Online.PassFree"), Theme.TinySize, Theme.Muted, TextAlign.Center)
            .RequireComponent<Text>();
        // Once active, a plate says so where the button was.
        var badge = card.AddChild("PassActiveBadge", new Rect(Pad, 84, w, 48));
        badge.AddComponent(new Panel(Theme.Green.WithAlpha(0.14f), Theme.Radius) { Border = Theme.Green.Scale(0.8f) });
        var tick = badge.AddChild("PassActiveTick", new Rect(w / 2 - 84, 14, 20, 20));
        tick.AddComponent(new CustomGraphic(DrawTick));
        var activeLabel = Widgets.Label(badge, "PassActiveLabel", new Rect(w / 2 - 56, 0, w / 2 + 56, 48), t.Get("UI.Online.PassActive"), Theme.BodySize,
            Theme.Green, weight: FontWeight.Bold).RequireComponent<Text>();
        badge.AddComponent(new CentredWithMark(activeLabel, tick, 10));
        var items = new List<BattlePassItem>();
        // Brings the button, the plate and the note into line with the current state. It reads the
        // items list at call time, so it can be hooked up before the tiles exist and simply counts
        // none ready until they are added.
        void Follow()
        {
            var active = pass.Active;
            // The button and the plate fill the same rect, so they are switched as a pair and one
            // of them is hidden after each run.
            buy.SetActive(!active);
            badge.SetActive(active);
            // Rewards waiting to be claimed are the news; the rule of the track is the note otherwise.
            var ready = items.Count(i => i.Ready);
            // An inactive pass shows the free offer even if items are ready. With an active pass,
            // two ready items give the PassReady text formatted with 2, in bold gold, and none
            // gives the muted help text.
            note.Content = !active ? t.Get("UI.Online.PassFree")
                : ready > 0 ? string.Format(System.Globalization.CultureInfo.InvariantCulture, t.Get("UI.Online.PassReady"), ready)
                : t.Get("UI.Online.PassActiveHelp");
            note.Colour = active && ready > 0 ? Theme.Gold : Theme.Muted;
            note.Weight = active && ready > 0 ? FontWeight.Bold : FontWeight.Regular;
        }
        pass.Activated += Follow;
        panel.AddComponent(new Appearing(Follow));

        var rewards = BattlePassTrack.Read(app.Data, app.Log);
        // Three columns have two gaps between them, so a width of 616 gives (616 - 16) / 3 = 200
        // for each tile.
        var tileW = (w - (Columns - 1) * TileGap) / Columns;
        for (var i = 0; i < rewards.Count; i++)
        {
            // Fills row by row: reward 4 lands in column 1, row 1, at y 172 + 104 = 276. The
            // card's height is not adjusted to the number of rewards, so a longer track needs a
            // taller rect.
            var (col, row) = (i % Columns, i / Columns);
            var tile = card.AddChild("PassReward" + i, new Rect(Pad + col * (tileW + TileGap), 172 + row * (TileHeight + TileGap), tileW, TileHeight));
            // Tile has set up all of the item's references before the item is added as a
            // component, so it does not join services half wired.
            var item = services.AddComponent(Tile(tile, rewards[i], t, wallet));
            // Any item's change of state recounts all of them, which keeps the number in the note
            // current after a claim.
            item.StateShown += Follow;
            items.Add(item);
        }
        pass.battlePassItems = [.. items];
    }

    /// <summary>
    /// Builds one tile's visuals and returns the item that refers to them; the caller adds it to
    /// the scene. All the alternative looks are created here, and none is hidden here.
    /// </summary>
    private static BattlePassItem Tile(ScreenObject tile, BattlePassReward reward, LocalizationTable t, IWallet wallet)
    {
        var w = tile.Rect.W;
        tile.AddComponent(new Panel(Theme.Night.WithAlpha(0.55f), 10) { Border = Theme.Line });
        // A reward that can be claimed glows gold around its card.
        var glow = tile.AddChild("ReadyGlow", new Rect(-3, -3, w + 6, TileHeight + 6));
        glow.AddComponent(new Panel(Theme.Gold.WithAlpha(0.10f), 13) { Border = Theme.Gold, Shadow = 6 });
        var item = new BattlePassItem { requiredMMR = reward.RequiredMmr, rewardType = reward.Type, RewardCnt = reward.Count, startMenu = wallet };
        (string Sprite, Rgba Colour)[] looks = [(MoneyIcon.Id, Theme.Green), (GoldIcon.Id, Theme.Gold), (TicketSprite.Id, Theme.Violet)];
        item.RewardPanels = new ScreenObject[looks.Length];
        // The three looks share one rect and differ in icon and colour, so the tile reads properly
        // only while a single one is active. The item gets them by index, money 0, gold 1 and
        // ticket 2, and that order must be kept.
        for (var k = 0; k < looks.Length; k++)
        {
            var look = tile.AddChild("Reward" + k, new Rect(0, 8, w, 32));
            Widgets.Label(look, "Amount", new Rect(44, 0, w - 52, 32), "", Theme.BodySize, looks[k].Colour, weight: FontWeight.Bold);
            Widgets.Icon(look, "Icon", new Rect(10, 2, 28, 28), looks[k].Sprite);
            item.RewardPanels[k] = look;
        }
        Widgets.Label(tile, "NeedCaption", new Rect(10, 40, 70, 20), t.Get("UI.Ladder.Rating"), Theme.TinySize, Theme.Muted);
        item.requiredMMRText = Widgets.Label(tile, "requiredMMRText", new Rect(10, 40, w - 20, 20), "", Theme.TinySize, Theme.Text, TextAlign.Right,
            FontWeight.Bold).RequireComponent<Text>();

        // A claimed reward steps back: its card is dimmed under the strip that says so.
        var shade = tile.AddChild("TakenShade", new Rect(0, 0, w, TileHeight));
        shade.AddComponent(new Panel(Theme.Night.WithAlpha(0.55f), 10));
        item.ReadyGlow = glow;
        item.TakenShade = shade;

        // One strip serves the take button, the taken mark and the locked mark, which are meant to
        // take turns. It runs from y 60 to 88, leaving 8 below it in the 96-high tile.
        var strip = new Rect(8, TileHeight - 36, w - 16, 28);
        var take = tile.AddChild("TakeReward", strip);
        take.AddComponent(new Panel(Theme.Green.Lighten(0.1f), Theme.Green.Scale(0.75f), 8) { Border = Theme.Green.Lighten(0.3f) });
        item.Button = take.AddComponent(new Button());
        Widgets.Label(take, "TakeLabel", new Rect(0, 0, strip.W, strip.H), t.Get("UI.Online.PassTake"), Theme.SmallSize, Theme.Text, TextAlign.Center,
            FontWeight.Bold);
        item.AvailableMark = take;

        var taken = tile.AddChild("TakenMark", strip);
        taken.AddComponent(new Panel(Theme.Green.WithAlpha(0.16f), 8));
        // Laid out as the locked strip is: the mark at the left, the word centred in the rest.
        taken.AddChild("Tick", new Rect(6, 5, 18, 18)).AddComponent(new CustomGraphic(DrawTick));
        Widgets.Label(taken, "TakenLabel", new Rect(26, 0, strip.W - 30, strip.H), t.Get("UI.Online.PassTaken"), Theme.TinySize, Theme.Green,
            TextAlign.Center, FontWeight.Bold);
        item.TakenMark = taken;

        var locked = tile.AddChild("LockedMark", strip);
        locked.AddComponent(new Panel(Theme.Night.WithAlpha(0.6f), 8));
        // The padlock keeps to the left so the longer reason ("Нужен пропуск") still fits the strip.
        Widgets.Icon(locked, "Padlock", new Rect(8, 6, 16, 16), PadlockSprite.Id);
        item.LockedLabel = Widgets.Label(locked, "LockedLabel", new Rect(26, 0, strip.W - 30, strip.H), t.Get("UI.Online.PassLocked"),
            Theme.TinySize, Theme.Muted, TextAlign.Center, FontWeight.Bold).RequireComponent<Text>();
        // Both reasons are handed over already translated, so the item can change its label
        // without the localization table. The label starts with the rating reason.
        item.LockedByRating = t.Get("UI.Online.PassLocked");
        item.LockedByPass = t.Get("UI.Online.PassNeeded");
        item.LockedMark = locked;
        return item;
    }

    /// <summary>
    /// Draws a tick as two strokes meeting at one point, scaled to the rect. In an 18 by 18 box at
    /// the origin it goes from (3, 9.9) down to (7.56, 15) and up to (16, 3).
    /// </summary>
    private static void DrawTick(IPainter p, DrawContext ctx)
    {
        var r = ctx.Rect;
        var colour = ctx.Shade(Theme.Green, Rgba.White);
        p.Line(new Vector2(r.X + 3, r.Y + r.H * 0.55f), new Vector2(r.X + r.W * 0.42f, r.Bottom - 3), 3, colour);
        p.Line(new Vector2(r.X + r.W * 0.42f, r.Bottom - 3), new Vector2(r.Right - 2, r.Y + 3), 3, colour);
    }
}

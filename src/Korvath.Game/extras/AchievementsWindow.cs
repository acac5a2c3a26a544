using System.Globalization;
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Localization;
using Korvath.Game.Services;
using Korvath.Game.State;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>
/// The achievements window: every achievement of the game as a card with its own medal, title and
/// description, the steps of an incremental one, or the state of a one-time one (locked, or the day
/// it was unlocked in the player's language), in three scrolling columns, the unlocked first.
/// </summary>
public static class AchievementsWindow
{
    public const string Name = "AchievementsWindow";

    private static readonly Rect CardArea = WindowFrame.Card;
    private const int Columns = 3;
    private const float ListTop = 112;
    private const float CardHeight = 104;
    private const float Pitch = CardHeight + Theme.Gap;
    private const float Inset = 2;

    public static ScreenObject Build(ScreenObject root, LocalizationTable t, IAchievements achievements, AchievementCatalogue catalogue, TimeProvider wall)
    {
        var (window, card) = WindowFrame.Build(root, Name, t.Get("UI.Achievements.Title"));
        var entries = catalogue.Entries;
        // What the player has won comes first, then what is still to win, each in the catalogue's order.
        var states = entries.Select(e => (Info: e, Progress: achievements.Progress(e.id))).OrderBy(s => !Unlocked(s.Info, s.Progress)).ToList();
        var unlocked = states.Count(s => Unlocked(s.Info, s.Progress));
        // The count and its bar stand in the title row, between the title and the close cross.
        const float summaryLeft = 520, summaryWidth = 560;
        Widgets.Label(card, "AchievementsSummary", new Rect(summaryLeft, 24, summaryWidth, 24),
            string.Format(CultureInfo.InvariantCulture, t.Get("UI.Achievements.Summary"), unlocked, entries.Count), Theme.SmallSize, Theme.Muted, TextAlign.Right,
            FontWeight.Bold);
        var total = card.AddChild("AchievementsTotal", new Rect(summaryLeft, 56, summaryWidth, 8)).AddComponent(new Slider
        {
            Interactable = false, ShowKnob = false, TrackHeight = 6, FillColour = Theme.Gold, TrackColour = Theme.Night,
            Min = 0, Max = Math.Max(1, entries.Count), Value = unlocked,
        });
        total.Owner.Name = "AchievementsTotal";

        var viewport = card.AddChild("AchievementsView", new Rect(24, ListTop, CardArea.W - 48 - 12, CardArea.H - ListTop - 16));
        viewport.ClipChildren = true;
        // The cards stand Inset inside the clip, so their borders are never cut.
        var width = (viewport.Rect.W - (Columns - 1) * Theme.Gap - 2 * Inset) / Columns;
        var rows = (entries.Count + Columns - 1) / Columns;
        var content = viewport.AddChild("AchievementsContent", new Rect(0, 0, viewport.Rect.W, rows * Pitch - Theme.Gap + 32 + 2 * Inset));
        var view = viewport.AddComponent(new ScrollView(content));
        for (var i = 0; i < states.Count; i++)
        {
            var rect = new Rect(Inset + i % Columns * (width + Theme.Gap), Inset + i / Columns * Pitch, width, CardHeight);
            Entry(content, rect, t, states[i].Info, states[i].Progress, wall);
        }
        // The list runs on under the card's foot: a fade there says there is more.
        var foot = new Rect(viewport.Rect.X, viewport.Rect.Bottom - 32, viewport.Rect.W, 32);
        var under = Widgets.CardColourAt(foot.Bottom, CardArea.H);
        card.AddChild("AchievementsFade", foot).AddComponent(new Panel(under.WithAlpha(0), under, 0));
        var bar = card.AddChild("AchievementsScrollBar", new Rect(CardArea.W - 28, ListTop, 6, viewport.Rect.H));
        bar.AddComponent(new CustomGraphic((p, ctx) => ScrollBar(p, ctx, view)));
        return window;
    }

    public static bool Unlocked(AchievementInfo info, AchievementProgress? progress) =>
        progress is not null && (progress.unlocked.Length > 0 || progress.IsComplete(info.steps));

    private static void Entry(ScreenObject content, Rect rect, LocalizationTable t, AchievementInfo info, AchievementProgress? progress, TimeProvider wall)
    {
        var unlocked = Unlocked(info, progress);
        var card = content.AddChild("Achievement." + info.id, rect);
        var accent = AchievementBadge.Colour(info);
        card.AddComponent(new Panel(Theme.Night.Lighten(unlocked ? 0.06f : 0.02f), Theme.Night, 10) { Border = unlocked ? accent.WithAlpha(0.7f) : Theme.Line });
        var count = info.count > 0 ? Numbers.Whole(info.count, t) : null;
        card.AddChild("Badge", new Rect(14, 16, 72, 72)).AddComponent(AchievementBadge.For(info, unlocked, count));
        var textWidth = rect.W - 114;
        Widgets.Label(card, "Title", new Rect(100, 8, textWidth, 26), t.Get($"Achievement.{info.id}.Title"), Theme.BodySize - 2,
            unlocked ? Theme.Text : Theme.Text.Scale(0.8f), weight: FontWeight.Bold);
        var description = Widgets.Label(card, "Description", new Rect(100, 33, textWidth, 38), t.Get($"Achievement.{info.id}.Description"),
            Theme.TinySize, Theme.Muted).RequireComponent<Text>();
        description.Wrap = true;
        description.VAlign = VerticalAlign.Top;
        var footer = new Rect(100, 76, textWidth, 20);
        if (info.steps > 0 && !unlocked)
        {
            var steps = Math.Min(progress?.steps ?? 0, info.steps);
            card.AddChild("Steps", footer with { Y = footer.Y + 7, W = textWidth - 96, H = 8 }).AddComponent(new Slider
            {
                Interactable = false, ShowKnob = false, TrackHeight = 6, FillColour = Theme.Gold, TrackColour = Theme.SlateTop, Min = 0, Max = info.steps, Value = steps,
            });
            // A size up from the tiny type, where the thousands space is too thin to read.
            Widgets.Label(card, "StepsText", footer with { X = footer.X + textWidth - 88, W = 88 },
                $"{Numbers.Whole(steps, t)} / {Numbers.Whole(info.steps, t)}", Theme.SmallSize, Theme.Text, TextAlign.Right, FontWeight.Bold);
            return;
        }
        StatusChip(card, footer, unlocked ? UnlockedLine(t, progress!, wall) : t.Get("UI.Achievements.Locked"), unlocked);
    }

    /// <summary>The state of a one-time achievement, at a glance: a green chip with a tick and the day, or a grey one with a padlock.</summary>
    private static void StatusChip(ScreenObject card, Rect footer, string text, bool unlocked)
    {
        var chip = card.AddChild("StatusChip", footer);
        var colour = unlocked ? Theme.Green : Theme.Muted;
        chip.AddComponent(new Panel(colour.WithAlpha(unlocked ? 0.16f : 0.08f), footer.H / 2) { Border = colour.WithAlpha(0.5f) });
        chip.AddChild("StatusMark", new Rect(6, 3, 16, 16)).AddComponent(new CustomGraphic((p, ctx) =>
        {
            var c = ctx.Rect.Center;
            var ink = colour.WithAlpha(ctx.Opacity);
            if (unlocked)
            {
                p.Capsule(c + new Vector2(-5, 0), c + new Vector2(-1.5f, 4), 1.3f, ink);
                p.Capsule(c + new Vector2(-1.5f, 4), c + new Vector2(5, -4), 1.3f, ink);
                return;
            }
            p.StrokeCircle(c + new Vector2(0, -2.5f), 3.5f, 1.6f, ink);
            p.FillRoundedRect(new Rect(c.X - 5, c.Y - 1, 10, 7), 1.5f, ink);
        }));
        Widgets.Label(chip, "Status", new Rect(26, 0, chip.Rect.W - 30, footer.H), text, Theme.TinySize, colour, weight: FontWeight.Bold);
    }

    /// <summary>"Unlocked 23 December 2026", the day in the player's local time; without a known date just "Unlocked".</summary>
    public static string UnlockedLine(LocalizationTable t, AchievementProgress progress, TimeProvider wall)
    {
        if (!WallStamp.TryParse(progress.unlocked, out var utc)) return t.Get("UI.Achievements.Unlocked");
        var local = TimeZoneInfo.ConvertTime(utc, wall.LocalTimeZone);
        var culture = CultureInfo.GetCultureInfo(t.Language == LocalizationTable.Russian ? "ru-RU" : "en-GB");
        return string.Format(CultureInfo.InvariantCulture, t.Get("UI.Achievements.UnlockedOn"), local.ToString("d MMMM yyyy", culture));
    }

    private static void ScrollBar(IPainter p, DrawContext ctx, ScrollView view)
    {
        var r = ctx.Rect;
        if (view.MaxOffset <= 0) return;
        p.FillRoundedRect(r, r.W / 2, Theme.Night.WithAlpha(ctx.Opacity));
        var visible = view.Owner.Rect.H / view.Extent;
        var thumb = Math.Max(32, r.H * visible);
        var y = r.Y + (r.H - thumb) * (view.Offset / view.MaxOffset);
        p.FillRoundedRect(new Rect(r.X, y, r.W, thumb), r.W / 2, Theme.Line.Lighten(0.3f).WithAlpha(ctx.Opacity));
    }
}

/*
 * Adds a row of round icon buttons with tooltips to the bar. Build goes through one table in which
 * each entry joins a name, its texts, the tap action and the method that paints the icon, so a
 * further button is a further entry. The painting methods share one signature, taking the centre
 * and a colour that is shaded at paint time, and draw at fixed offsets that do not scale with
 * Size.
 */
using System.Numerics;
using Korvath.Engine.Core;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Extras;
using Korvath.Game.Localization;
using Korvath.Game.Ui;

namespace Korvath.Game.Scenes.Hub;

/// <summary>Four round buttons between the window buttons and the balances: achievements, store, share, rating the game.</summary>
public static class ExtrasBarBuilder
{
    private const float Size = 40;
    private const float Gap = 8;
    /// <summary>
    /// Each button takes 48 with its gap, so they start at 720, 768, 816 and 864 and the last ends
    /// at 904.
    /// </summary>
    public const float Left = 720;

    /// <summary>
    /// The tap actions are bound to the objects in extras when the table is made, so those must be
    /// set before this call.
    /// </summary>
    public static void Build(ScreenObject root, ScreenObject bar, LocalizationTable t, MainScreenExtras extras)
    {
        (string Name, string Title, string Help, Action Tap, Action<IPainter, Vector2, Rgba> Draw)[] buttons =
        [
            ("AchievementsButton", t.Get("UI.Achievements.Title"), t.Get("UI.MainScreen.Extras.AchievementsHelp"), extras.Achivement.ShowAchievement, Trophy),
            ("StoreButton", t.Get("UI.Store.Title"), t.Get("UI.MainScreen.Extras.StoreHelp"), extras.StoreEvents.ShowStore, Cart),
            ("ShareButton", t.Get("UI.Extras.Share"), t.Get("UI.MainScreen.Extras.ShareHelp"), extras.Share.TakeShare, ShareMark),
            ("ReviewButton", t.Get("UI.Extras.Review"), t.Get("UI.MainScreen.Extras.ReviewHelp"), extras.Review.OpenGP, Star),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            // Declared inside the loop, so each drawing closure keeps its own draw method.
            var (name, title, help, tap, draw) = buttons[i];
            var obj = bar.AddChild(name, new Rect(Left + i * (Size + Gap), 16, Size, Size));
            obj.AddComponent(new Panel(Theme.Night, Size / 2) { Border = Theme.Line });
            var button = obj.AddComponent(new Button(tap));
            obj.AddComponent(new HoverRing(Theme.Text.WithAlpha(0.6f), Size / 2));
            obj.AddComponent(new CustomGraphic((p, ctx) => draw(p, ctx.Rect.Center, ctx.Shade(Theme.Muted.Lighten(0.25f), Theme.Text))));
            TopBarBuilder.Tooltip(root, obj, button, name + "Tip", title, help);
        }
    }

    private static void Trophy(IPainter p, Vector2 c, Rgba colour)
    {
        p.FillRoundedRect(new Rect(c.X - 7, c.Y - 10, 14, 11), 5, colour);
        p.StrokeCircle(new Vector2(c.X - 8, c.Y - 5), 4, 2, colour);
        p.StrokeCircle(new Vector2(c.X + 8, c.Y - 5), 4, 2, colour);
        p.FillRect(new Rect(c.X - 1.5f, c.Y + 1, 3, 5), colour);
        p.FillRoundedRect(new Rect(c.X - 6, c.Y + 6, 12, 4), 1.5f, colour);
    }

    private static void Cart(IPainter p, Vector2 c, Rgba colour)
    {
        p.Line(new Vector2(c.X - 11, c.Y - 8), new Vector2(c.X - 7, c.Y - 8), 2, colour);
        p.Line(new Vector2(c.X - 7, c.Y - 8), new Vector2(c.X - 4, c.Y + 4), 2, colour);
        p.FillPolygon([new(c.X - 6, c.Y - 5), new(c.X + 10, c.Y - 5), new(c.X + 7, c.Y + 3), new(c.X - 4, c.Y + 3)], colour);
        p.FillCircle(new Vector2(c.X - 2, c.Y + 8), 2.2f, colour);
        p.FillCircle(new Vector2(c.X + 6, c.Y + 8), 2.2f, colour);
    }

    private static void ShareMark(IPainter p, Vector2 c, Rgba colour)
    {
        Vector2 a = new(c.X - 7, c.Y), b = new(c.X + 6, c.Y - 7), d = new(c.X + 6, c.Y + 7);
        p.Line(a, b, 2, colour);
        p.Line(a, d, 2, colour);
        // Painted after the lines so that the dots cover their ends.
        foreach (var dot in (ReadOnlySpan<Vector2>)[a, b, d]) p.FillCircle(dot, 3.5f, colour);
    }

    private static void Star(IPainter p, Vector2 c, Rgba colour)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            // Starts straight up and moves 36 degrees a point; even points are the tips at 10, odd
            // ones the notches at 4.2.
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var radius = i % 2 == 0 ? 10f : 4.2f;
            points[i] = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        // Joins each tip to the notch before it: i = 0 uses points 9 and 0, i = 1 uses 1 and 2.
        // The next loop joins each tip to the notch after it, and the ten triangles fill the star.
        for (var i = 0; i < 5; i++) p.FillTriangle(c, points[(2 * i + 9) % 10], points[2 * i], colour);
        for (var i = 0; i < 5; i++) p.FillTriangle(c, points[2 * i], points[2 * i + 1], colour);
    }
}

using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Services;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>
/// A medal drawn for an achievement: a rim and a disc in its colour around its emblem, the number it
/// counts on a ribbon below. A locked one keeps its emblem, in grey, with a padlock.
/// </summary>
public static class AchievementBadge
{
    public static Rgba Colour(AchievementInfo info) => AchievementEmblem.Colour(info.emblem, info.badge);

    /// <param name="count">The ribbon's number as the player reads it, or null for none.</param>
    public static CustomGraphic For(AchievementInfo info, bool unlocked, string? count) => new((p, ctx) => Draw(p, ctx, info, unlocked, count));

    private static void Draw(IPainter p, DrawContext ctx, AchievementInfo info, bool unlocked, string? count)
    {
        var r = ctx.Rect;
        var c = r.Center;
        var radius = Math.Min(r.W, r.H) / 2;
        var colour = unlocked ? Colour(info) : Theme.Line;
        var a = ctx.Opacity;
        p.FillCircle(c + new Vector2(0, 3), radius, Theme.Night.WithAlpha(0.6f * a));
        p.FillCircle(c, radius, colour.Scale(0.55f).WithAlpha(a));
        var disc = radius - 4;
        p.FillCircleGradient(c, disc, colour.Lighten(0.15f).WithAlpha(a), colour.Scale(0.75f).WithAlpha(a));
        p.StrokeCircle(c, disc, 2, Rgba.White.WithAlpha((unlocked ? 0.45f : 0.12f) * a));

        if (AchievementEmblem.SpriteOf(info.emblem) is { } id && ctx.Sprites.TryGet(id, out var sprite))
            sprite.Draw(p, AchievementEmblem.SpriteRect(info.emblem, c, disc), unlocked ? Rgba.White.WithAlpha(a) : new Rgba(150, 156, 176, (byte)(140 * a)));
        else
            AchievementEmblem.Draw(p, info.emblem, c, disc / 32, (unlocked ? Theme.Night : Theme.Muted.Scale(0.85f)).WithAlpha(a), colour.Scale(0.8f).WithAlpha(a));

        if (count is not null) Ribbon(p, new Vector2(c.X, r.Bottom - 6), count, unlocked ? Colour(info) : Theme.Line, a);
        if (!unlocked) Padlock(p, new Vector2(r.Right - 9, r.Y + 11), a);
    }

    /// <summary>The number a medal counts (fights, coaches, techniques) on a dark ribbon across its foot.</summary>
    private static void Ribbon(IPainter p, Vector2 centre, string count, Rgba colour, float a)
    {
        const float size = Theme.TinySize - 1;
        // Drawn straight by the painter, which has no glyph for the no-break space the number groups with.
        count = count.Replace('\u00A0', ' ');
        var w = p.MeasureText(count, size, FontWeight.Bold) + 14;
        var rect = new Rect(centre.X - w / 2, centre.Y - 9, w, 18);
        p.FillRoundedRect(rect, 9, Theme.Night.WithAlpha(a));
        p.StrokeRoundedRect(rect, 9, 1.5f, colour.WithAlpha(a));
        p.Text(count, new Vector2(rect.X + 7, rect.Y + 1), size, Theme.Text.WithAlpha(a), FontWeight.Bold);
    }

    private static void Padlock(IPainter p, Vector2 at, float a)
    {
        p.FillCircle(at, 11, Theme.Night.WithAlpha(a));
        p.StrokeCircle(at, 11, 1.5f, Theme.Line.WithAlpha(a));
        p.StrokeCircle(at + new Vector2(0, -2), 4, 2, Theme.Muted.WithAlpha(a));
        p.FillRoundedRect(new Rect(at.X - 6, at.Y - 1, 12, 8), 2, Theme.Muted.WithAlpha(a));
    }
}

using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;
using Korvath.Game.Ui;

namespace Korvath.Game.Extras;

/// <summary>A medal drawn for an achievement: a ring in its kind's colour around an emblem; a locked one is grey with a padlock.</summary>
public static class AchievementBadge
{
    public static Rgba Colour(string kind) => kind switch
    {
        "fight" => Theme.RedCorner,
        "champion" => Theme.Gold,
        "attribute" => Theme.Green,
        "gym" => Theme.BlueCorner,
        _ => Theme.Violet,
    };

    public static CustomGraphic For(string kind, bool unlocked) => new((p, ctx) => Draw(p, ctx, kind, unlocked));

    private static void Draw(IPainter p, DrawContext ctx, string kind, bool unlocked)
    {
        var r = ctx.Rect;
        var c = r.Center;
        var radius = Math.Min(r.W, r.H) / 2;
        var colour = unlocked ? Colour(kind) : Theme.Line;
        var a = ctx.Opacity;
        p.FillCircle(c, radius, colour.Scale(0.55f).WithAlpha(a));
        p.FillCircleGradient(c, radius - 4, colour.Lighten(0.15f).WithAlpha(a), colour.Scale(0.75f).WithAlpha(a));
        p.StrokeCircle(c, radius - 4, 2, Rgba.White.WithAlpha((unlocked ? 0.45f : 0.15f) * a));
        var ink = (unlocked ? Theme.Night : Theme.Muted).WithAlpha(a);
        var s = radius / 32;
        switch (kind)
        {
            case "fight": Glove(p, c, s, ink, colour.Scale(0.85f).WithAlpha(a)); break;
            case "champion": Belt(p, c, s, ink); break;
            case "attribute": Arrow(p, c, s, ink); break;
            case "gym": Dumbbell(p, c, s, ink); break;
            default: Star(p, c, s, ink); break;
        }
        if (!unlocked) Padlock(p, new Vector2(r.Right - 10 * s, r.Bottom - 10 * s), s, a);
    }

    /// <summary>A boxing glove: the mitt, the thumb along its side, a seam, then the cuff.</summary>
    private static void Glove(IPainter p, Vector2 c, float s, Rgba ink, Rgba back)
    {
        p.FillRoundedRect(new Rect(c.X - 10 * s, c.Y - 17 * s, 24 * s, 24 * s), 10 * s, ink);
        p.FillEllipse(c + new Vector2(-11, 1) * s, 6 * s, 8 * s, ink);
        p.Line(c + new Vector2(-6, -1) * s, c + new Vector2(-5, 6) * s, 1.5f * s, back);
        p.FillRoundedRect(new Rect(c.X - 9 * s, c.Y + 9 * s, 21 * s, 9 * s), 2 * s, ink);
        p.Line(c + new Vector2(-9, 8.5f) * s, c + new Vector2(12, 8.5f) * s, 1.5f * s, back);
    }

    private static void Belt(IPainter p, Vector2 c, float s, Rgba ink)
    {
        p.FillRoundedRect(new Rect(c.X - 20 * s, c.Y - 5 * s, 40 * s, 10 * s), 3 * s, ink);
        p.FillCircle(c, 11 * s, ink);
        p.StrokeCircle(c, 7 * s, 2 * s, Theme.Gold.Lighten(0.3f).WithAlpha(ink.A / 255f));
    }

    private static void Arrow(IPainter p, Vector2 c, float s, Rgba ink)
    {
        p.FillTriangle(c + new Vector2(0, -17) * s, c + new Vector2(-14, -1) * s, c + new Vector2(14, -1) * s, ink);
        p.FillRect(new Rect(c.X - 5 * s, c.Y - 2 * s, 10 * s, 18 * s), ink);
    }

    private static void Dumbbell(IPainter p, Vector2 c, float s, Rgba ink)
    {
        p.Capsule(c + new Vector2(-14, 0) * s, c + new Vector2(14, 0) * s, 3 * s, ink);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            p.FillRoundedRect(new Rect(c.X + side * 15 * s - 4 * s, c.Y - 12 * s, 8 * s, 24 * s), 2 * s, ink);
            p.FillRoundedRect(new Rect(c.X + side * 21 * s - 3 * s, c.Y - 8 * s, 6 * s, 16 * s), 2 * s, ink);
        }
    }

    private static void Star(IPainter p, Vector2 c, float s, Rgba ink)
    {
        Span<Vector2> points = stackalloc Vector2[10];
        for (var i = 0; i < 10; i++)
        {
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var length = (i % 2 == 0 ? 17 : 7.5f) * s;
            points[i] = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
        }
        for (var i = 0; i < 10; i++) p.FillTriangle(c, points[i], points[(i + 1) % 10], ink);
        p.FillCircle(c, 7.5f * s, ink);
    }

    private static void Padlock(IPainter p, Vector2 at, float s, float a)
    {
        p.FillCircle(at, 11 * s, Theme.Night.WithAlpha(a));
        p.StrokeCircle(at + new Vector2(0, -2) * s, 4 * s, 2 * s, Theme.Muted.WithAlpha(a));
        p.FillRoundedRect(new Rect(at.X - 6 * s, at.Y - 1 * s, 12 * s, 8 * s), 2 * s, Theme.Muted.WithAlpha(a));
    }
}

/*
 * Draws two crowd sprites over one rectangle, back before front, each moved by its own sines of
 * the supplied time, so the two drift at different rates.
 */
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>The two cached bands of the crowd, drifting slowly against each other on game time.</summary>
public sealed class CrowdSway(Func<double> time, ISprite back, ISprite front) : Graphic
{
    private const float Reach = 4;

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var now = time();
        var tint = Rgba.White.WithAlpha(ctx.Opacity);
        Band(painter, ctx.Rect, tint, "arena/crowd-back", back, (float)Math.Sin(now * 0.9) * Reach, (float)Math.Sin(now * 1.7) * 1.5f);
        Band(painter, ctx.Rect, tint, "arena/crowd-front", front, (float)Math.Sin(now * 0.7 + 2) * Reach, (float)Math.Sin(now * 2.1 + 1) * 1.5f);
    }

    /// <summary>
    /// The overhang is 8 units a side and dx stays within 4, so at least 4 remain past either edge;
    /// the height has no overhang, so dy shifts the top and bottom edges.
    /// </summary>
    private static void Band(IPainter painter, Rect r, Rgba tint, string key, ISprite sprite, float dx, float dy) =>
        painter.Cached(key, new Rect(r.X - 2 * Reach + dx, r.Y + dy, r.W + 4 * Reach, r.H), tint, sprite.Draw);
}

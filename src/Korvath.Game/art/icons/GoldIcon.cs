/*
 * Builds a coin from layered circles, the darkest at the back, with every colour derived from
 * Theme.Gold and passed through Icon.Shade for the tint.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>Gold: a coin with a raised rim and a four-pointed star struck in its face.</summary>
public sealed class GoldIcon : ISprite
{
    public const string Id = "icon/gold";

    public void Draw(IPainter painter, Rect target, Rgba tint)
    {
        var r = Math.Min(target.W, target.H) * 0.46f;
        var c = target.Center;
        // Sits 0.1r lower than the face painted over it, so just a dark crescent stays visible
        // below as the coin's thickness.
        painter.FillCircle(c + new Vector2(0, r * 0.1f), r, Icon.Shade(Theme.Gold.Scale(0.6f), tint));
        painter.FillCircleGradient(c, r, Icon.Shade(Theme.Gold.Lighten(0.35f), tint), Icon.Shade(Theme.Gold, tint));
        painter.StrokeCircle(c, r * 0.74f, Math.Max(1, r * 0.1f), Icon.Shade(Theme.Gold.Scale(0.72f), tint));
        var star = Icon.Shade(Theme.Gold.Scale(0.72f), tint);
        var a = r * 0.5f;
        var b = r * 0.14f;
        // Two slim diamonds crossed at the centre make the four points; their tips stop at 0.5r,
        // inside the ring at 0.74r.
        painter.FillPolygon([c + new Vector2(0, -a), c + new Vector2(b, 0), c + new Vector2(0, a), c + new Vector2(-b, 0)], star);
        painter.FillPolygon([c + new Vector2(-a, 0), c + new Vector2(0, -b), c + new Vector2(a, 0), c + new Vector2(0, b)], star);
    }
}

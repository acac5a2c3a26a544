/*
 * Draws a padlock from a segmented half circle, two legs, a body and a keyhole, in that order
 * because the body has to hide the lower ends of the legs.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>A padlock: the mark of everything the agent has not opened yet.</summary>
public sealed class PadlockIcon : ISprite
{
    public const string Id = "icon/lock";

    public void Draw(IPainter painter, Rect target, Rgba tint)
    {
        var s = Math.Min(target.W, target.H);
        var c = target.Center;
        var shackle = Icon.Shade(Theme.Muted, tint);
        var r = s * 0.24f;
        var top = new Vector2(c.X, c.Y - s * 0.08f);
        var thickness = Math.Max(2, s * 0.09f);
        const int segments = 8;
        for (var i = 0; i < segments; i++)
        {
            // Angles run from pi to two pi, and with y growing downwards that is the upper half:
            // segment 0 starts at the left end, segment 4 at the top.
            var a0 = MathF.PI + MathF.PI * i / segments;
            var a1 = MathF.PI + MathF.PI * (i + 1) / segments;
            painter.Line(top + r * new Vector2(MathF.Cos(a0), MathF.Sin(a0)), top + r * new Vector2(MathF.Cos(a1), MathF.Sin(a1)), thickness, shackle);
        }
        // The legs end 0.04s below the centre and the body starts at 0.02s, so they overlap and no
        // gap shows.
        foreach (var dx in (ReadOnlySpan<float>)[-r, r])
            painter.Line(top + new Vector2(dx, 0), top + new Vector2(dx, s * 0.12f), thickness, shackle);
        var body = new Rect(c.X - s * 0.36f, c.Y + s * 0.02f, s * 0.72f, s * 0.46f);
        painter.FillRoundedRect(body, s * 0.08f, Icon.Shade(Theme.Gold, tint));
        painter.FillCircle(new Vector2(c.X, body.Y + body.H * 0.42f), s * 0.07f, Icon.Shade(Theme.Night, tint));
        painter.FillRect(new Rect(c.X - s * 0.025f, body.Y + body.H * 0.42f, s * 0.05f, body.H * 0.32f), Icon.Shade(Theme.Night, tint));
    }
}

/*
 * Paints a gift box from shapes sized as fractions of the target's shorter side, so it stays
 * square and centred in a rectangle of another shape.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>A wrapped gift with a bow: the control that opens the daily tasks and gifts.</summary>
public sealed class GiftIcon : ISprite
{
    public const string Id = "icon/gift";

    public void Draw(IPainter painter, Rect target, Rgba tint)
    {
        var s = Math.Min(target.W, target.H);
        var c = target.Center;
        var box = new Rect(c.X - s * 0.38f, c.Y - s * 0.08f, s * 0.76f, s * 0.46f);
        var lid = new Rect(c.X - s * 0.44f, c.Y - s * 0.24f, s * 0.88f, s * 0.18f);
        painter.FillRoundedRect(box, s * 0.05f, Icon.Shade(Theme.RedCorner.Scale(0.8f), tint));
        painter.FillRoundedRect(lid, s * 0.05f, Icon.Shade(Theme.RedCorner, tint));
        var ribbon = Icon.Shade(Theme.Gold, tint);
        // One strip from the lid's top to the box's bottom, 0.62s long, painted after both so that
        // it crosses them.
        painter.FillRect(new Rect(c.X - s * 0.06f, lid.Y, s * 0.12f, box.Bottom - lid.Y), ribbon);
        foreach (var d in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each half of the bow goes out to a tip 0.16s above the lid and folds back; d mirrors
            // it.
            painter.Capsule(new Vector2(c.X, lid.Y), new Vector2(c.X + d * s * 0.2f, lid.Y - s * 0.16f), s * 0.06f, ribbon);
            painter.Capsule(new Vector2(c.X + d * s * 0.2f, lid.Y - s * 0.16f), new Vector2(c.X + d * s * 0.08f, lid.Y - s * 0.02f), s * 0.05f, ribbon);
        }
    }
}

/*
 * Draws a ticket whose side notches are circles painted in the constructor's notch colour, not cut
 * out, so that colour has to match what lies behind the icon.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>A ticket: a violet stub with notched sides and a perforation line.</summary>
public sealed class TicketIcon(Rgba notch) : ISprite
{
    public const string Id = "icon/ticket";

    public void Draw(IPainter painter, Rect target, Rgba tint)
    {
        var s = Math.Min(target.W, target.H);
        var c = target.Center;
        var w = s * 0.94f;
        var h = s * 0.62f;
        var body = new Rect(c.X - w / 2, c.Y - h / 2, w, h);
        painter.FillRoundedRect(body, s * 0.08f, Icon.Shade(Theme.Violet, tint));
        painter.FillRect(new Rect(body.X + s * 0.06f, body.Y, w - s * 0.12f, h * 0.18f), Icon.Shade(Theme.Violet.Lighten(0.18f), tint));
        var hole = Icon.Shade(notch, tint);
        foreach (var x in (ReadOnlySpan<float>)[body.X, body.Right])
            painter.FillCircle(new Vector2(x, c.Y), h * 0.2f, hole);
        var perforation = body.X + w * 0.68f;
        // Dashes start 0.14h, 0.34h, 0.54h and 0.74h down the body; the next, at 0.94h, is past
        // the 0.88h limit. At zero height the loop does not start, so a zero step cannot repeat.
        for (var y = body.Y + h * 0.14f; y < body.Bottom - h * 0.12f; y += h * 0.2f)
            painter.FillRect(new Rect(perforation - s * 0.025f, y, s * 0.05f, h * 0.1f), Icon.Shade(Theme.Violet.Lighten(0.5f), tint));
        var star = new Vector2(body.X + w * 0.36f, c.Y);
        painter.FillCircle(star, h * 0.2f, Icon.Shade(Theme.Violet.Lighten(0.6f), tint));
    }
}

/*
 * Draws a training slot's button, with the constructor's kind choosing both the face colours and
 * the glyph on top. Draw works on a centred square and paints shadow, face, rim and glyph in that
 * order, each over the last. CampSprites registers one instance per Kind under the string from Id,
 * so a new member is registered without further code but takes the slate face and the tick until
 * Draw handles it.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>
/// The face of a training slot's button: a plus to hire into an empty slot, a padlock on a locked
/// one, a stopwatch while a coach trains (a tap offers the boost), a tick when the points are ready.
/// </summary>
public sealed class SlotSprite(SlotSprite.Kind kind) : ISprite
{
    public enum Kind
    {
        Add,
        Closed,
        Cancel,
        Complete,
    }

    /// <summary>
    /// The id follows the member's name, so Kind.Add gives "slot/add" and renaming a member changes
    /// its id.
    /// </summary>
    public static string Id(Kind kind) => "slot/" + kind.ToString().ToLowerInvariant();

    public void Draw(IPainter painter, Rect target, Rgba tint)
    {
        var s = Math.Min(target.W, target.H);
        var c = target.Center;
        var (top, bottom) = kind switch
        {
            Kind.Add => (Theme.Green.Lighten(0.1f), Theme.Green.Scale(0.7f)),
            Kind.Cancel => (Theme.BlueCorner.Lighten(0.1f), Theme.BlueCorner.Scale(0.65f)),
            Kind.Complete => (Theme.Gold.Lighten(0.15f), Theme.Gold.Scale(0.75f)),
            _ => (Theme.SlateTop, Theme.SlateBottom),
        };
        var box = new Rect(c.X - s / 2, c.Y - s / 2, s, s);
        painter.FillRoundedRect(box.Offset(0, s * 0.05f), s * 0.22f, Icon.Shade(new Rgba(0, 0, 0, 90), tint));
        painter.FillRoundedRect(box, s * 0.22f, Icon.Shade(bottom, tint));
        painter.FillRoundedRect(box with { H = s * 0.6f }, s * 0.22f, Icon.Shade(top, tint));
        // Blends over the seam where the top colour ends at 0.6s. The strip has square corners, so
        // it spans only 0.3s to 0.7s, clear of the 0.22s rounding at both ends.
        painter.FillGradientV(new Rect(box.X, box.Y + s * 0.3f, s, s * 0.4f), Icon.Shade(top, tint), Icon.Shade(bottom, tint));
        painter.StrokeRoundedRect(box, s * 0.22f, 1, Icon.Shade(top.Lighten(0.3f), tint));
        var ink = Icon.Shade(kind == Kind.Closed ? Theme.Muted : Theme.Text, tint);
        var u = s * 0.5f;
        switch (kind)
        {
            case Kind.Add:
                painter.Capsule(c + new Vector2(-0.45f, 0) * u, c + new Vector2(0.45f, 0) * u, u * 0.1f, ink);
                painter.Capsule(c + new Vector2(0, -0.45f) * u, c + new Vector2(0, 0.45f) * u, u * 0.1f, ink);
                break;
            case Kind.Closed:
                new PadlockSprite().Draw(painter, box.Inflate(-s * 0.18f), tint);
                break;
            case Kind.Cancel:
                painter.StrokeCircle(c + new Vector2(0, 0.08f) * u, u * 0.46f, Math.Max(2, u * 0.1f), ink);
                painter.FillRect(new Rect(c.X - u * 0.12f, c.Y - u * 0.56f, u * 0.24f, u * 0.12f), ink);
                painter.Capsule(c + new Vector2(0, 0.08f) * u, c + new Vector2(0.2f, -0.18f) * u, u * 0.07f, ink);
                break;
            default:
                // Both strokes share the point (-0.1, 0.32), where their round ends join into the
                // tick's corner.
                painter.Capsule(c + new Vector2(-0.4f, 0.02f) * u, c + new Vector2(-0.1f, 0.32f) * u, u * 0.11f, ink);
                painter.Capsule(c + new Vector2(-0.1f, 0.32f) * u, c + new Vector2(0.44f, -0.3f) * u, u * 0.11f, ink);
                break;
        }
    }
}

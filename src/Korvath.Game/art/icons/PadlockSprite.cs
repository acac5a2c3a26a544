/*
 * Draws a padlock in units of half the target's shorter side; SlotSprite also calls it directly
 * for its closed face.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Icons;

/// <summary>A padlock: the mark of everything not yet open.</summary>
public sealed class PadlockSprite : ISprite
{
    public const string Id = "icon/padlock";

    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var (c, s) = IconGeometry.Square(r);
        // Only the tint's opacity is used here; its red, green and blue leave the theme colours
        // unchanged.
        var a = tint.Alpha;
        var metal = Theme.Muted.WithAlpha(a);
        IconGeometry.Arc(p, c + new Vector2(0, -s * 0.2f), s * 0.42f, MathF.PI, MathF.PI * 2, s * 0.16f, metal, 10);
        // Continues the arc's left end down to 0.05s below the centre, 0.1s past the top edge of
        // the body, which covers it.
        p.Capsule(c + new Vector2(-s * 0.42f, -s * 0.2f), c + new Vector2(-s * 0.42f, s * 0.05f), s * 0.08f, metal);
        p.Capsule(c + new Vector2(s * 0.42f, -s * 0.2f), c + new Vector2(s * 0.42f, s * 0.05f), s * 0.08f, metal);
        p.FillRoundedRect(new Rect(c.X - s * 0.7f, c.Y - s * 0.05f, s * 1.4f, s * 1.0f), s * 0.18f, Theme.Gold.WithAlpha(a));
        p.FillCircle(c + new Vector2(0, s * 0.35f), s * 0.13f, Theme.Night.WithAlpha(a));
        p.Capsule(c + new Vector2(0, s * 0.38f), c + new Vector2(0, s * 0.6f), s * 0.06f, Theme.Night.WithAlpha(a));
    }
}

/*
 * Paints the loading cover from the back forwards: gradient, blue glow, two octagon rings, then
 * the title with its shadow and a two-colour underline. Only the alpha of the tint is used,
 * multiplied into each colour so the whole cover fades together.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Brand;

/// <summary>The loading cover: a dark arena seen from above, the octagon in light and the game's name.</summary>
public sealed class CoverBackdropSprite : IOpaqueSprite
{
    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        p.FillGradientV(r, Theme.Night.Lighten(0.06f).WithAlpha(a), Theme.Night.WithAlpha(a));
        // Rings and title share this centre; the glow grows with the width, but the rings and the
        // lettering keep fixed sizes.
        var c = new Vector2(r.Center.X, r.Y + r.H * 0.36f);
        p.FillCircleGradient(c, r.W * 0.55f, Theme.BlueCorner.WithAlpha(0.28f * a), Rgba.Transparent);
        OctagonRing(p, c, 250, 4, Theme.Line.Lighten(0.2f).WithAlpha(0.7f * a));
        OctagonRing(p, c, 205, 2, Theme.Line.WithAlpha(0.6f * a));
        const float size = 88;
        var title = "KORVATH";
        var w = p.MeasureText(title, size, FontWeight.Bold);
        p.Text(title, new Vector2(c.X - w / 2 + 4, c.Y - size / 2 + 5), size, new Rgba(0, 0, 0, (byte)(150 * a)), FontWeight.Bold);
        p.Text(title, new Vector2(c.X - w / 2, c.Y - size / 2), size, Theme.Text.WithAlpha(a), FontWeight.Bold);
        // Each bar is 48% of the title's width, leaving a 4% gap: for a width of 400 they span
        // -200 to -8 and 8 to 200 around the centre.
        p.FillRect(new Rect(c.X - w / 2, c.Y + size / 2 + 6, w * 0.48f, 6), Theme.RedCorner.WithAlpha(a));
        p.FillRect(new Rect(c.X + w * 0.02f, c.Y + size / 2 + 6, w * 0.48f, 6), Theme.BlueCorner.WithAlpha(a));
    }

    public static void OctagonRing(IPainter p, Vector2 centre, float radius, float thickness, Rgba colour)
    {
        Span<Vector2> pts = stackalloc Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            // Starting at 22.5° puts flat sides, not corners, at the top and bottom.
            var angle = MathF.PI / 8 + i * MathF.PI / 4;
            pts[i] = centre + new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius * 0.62f);
        }
        for (var i = 0; i < 8; i++) p.Line(pts[i], pts[(i + 1) % 8], thickness, colour);
    }
}

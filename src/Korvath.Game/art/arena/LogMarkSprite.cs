/*
 * Draws one of two small marks, picked at construction, centred in the rectangle and sized by its
 * shorter side, with only the tint's alpha taking effect.
 */
using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>The fight log's small marks: a gold star for a critical hit, two crossed arrows for a counter.</summary>
public sealed class LogMarkSprite(bool critical) : ISprite
{
    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        var c = r.Center;
        var s = Math.Min(r.W, r.H) / 2;
        if (critical)
        {
            // Points alternate between radius s and 0.45 s, 36 degrees apart, starting straight
            // up: with s = 10, point 0 is 10 above the centre and point 1 is 4.5 from it, up and
            // to the right.
            Span<Vector2> star = stackalloc Vector2[10];
            for (var i = 0; i < 10; i++)
            {
                var angle = -MathF.PI / 2 + i * MathF.PI / 5;
                var radius = i % 2 == 0 ? s : s * 0.45f;
                star[i] = c + new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
            }
            // The star is concave, so it is filled as a fan from its centre; the modulo joins
            // point 9 back to point 0.
            for (var i = 0; i < 10; i++) p.FillTriangle(c, star[i], star[(i + 1) % 10], Theme.Gold.WithAlpha(a));
            return;
        }
        p.FillCircle(c, s, Theme.Violet.WithAlpha(a));
        p.Line(c + new Vector2(-s * 0.5f, s * 0.3f), c + new Vector2(s * 0.5f, -s * 0.3f), 2.5f, Theme.Text.WithAlpha(a));
        p.FillTriangle(c + new Vector2(s * 0.55f, -s * 0.35f), c + new Vector2(s * 0.1f, -s * 0.45f), c + new Vector2(s * 0.35f, s * 0.05f), Theme.Text.WithAlpha(a));
        p.Line(c + new Vector2(-s * 0.5f, -s * 0.3f), c + new Vector2(s * 0.5f, s * 0.3f), 2.5f, Theme.Text.WithAlpha(0.6f * a));
    }
}

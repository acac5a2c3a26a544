using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>
/// A few camera flashes popping in the crowd, placed by game time so they never need a random draw.
/// They go behind the panel <paramref name="behind"/>, which is painted before them with the still layer.
/// </summary>
public sealed class CameraFlashes(Func<double> time, Rect behind) : Graphic
{
    private const int Count = 6;
    private readonly (Vector2 At, float K)[] _lit = new (Vector2, float)[Count];

    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var now = time();
        var lit = 0;
        for (var i = 0; i < Count; i++)
        {
            var period = 2.3 + i * 0.7;
            var phase = (now + i * 1.37) % period;
            if (phase > 0.12) continue;
            var slot = (int)((now + i * 1.37) / period);
            var x = (slot * 211 + i * 389) % 1240 + 20;
            var y = 150 + (slot * 97 + i * 61) % 200;
            _lit[lit++] = (new Vector2(x, y), (float)(1 - phase / 0.12));
        }
        if (lit == 0) return;
        var r = ctx.Rect;
        // The screen around the panel: left of it, above it, right of it.
        Rect[] around =
        [
            r with { W = behind.X - r.X },
            new Rect(behind.X, r.Y, behind.W, behind.Y - r.Y),
            new Rect(behind.Right, r.Y, r.Right - behind.Right, r.H),
        ];
        foreach (var clip in around)
        {
            painter.PushClip(clip);
            for (var i = 0; i < lit; i++)
            {
                var (at, k) = _lit[i];
                painter.FillCircleGradient(at, 26 * k + 6, Rgba.White.WithAlpha(0.8f * k * ctx.Opacity), Rgba.Transparent);
            }
            painter.PopClip();
        }
    }
}

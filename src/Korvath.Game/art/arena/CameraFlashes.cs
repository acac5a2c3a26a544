using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Engine.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>A few camera flashes popping in the crowd, placed by game time so they never need a random draw.</summary>
public sealed class CameraFlashes(Func<double> time) : Graphic
{
    public override void Draw(IPainter painter, in DrawContext ctx)
    {
        var now = time();
        for (var i = 0; i < 6; i++)
        {
            var period = 2.3 + i * 0.7;
            var phase = (now + i * 1.37) % period;
            if (phase > 0.12) continue;
            var slot = (int)((now + i * 1.37) / period);
            var x = (slot * 211 + i * 389) % 1240 + 20;
            var y = 150 + (slot * 97 + i * 61) % 200;
            var k = (float)(1 - phase / 0.12);
            painter.FillCircleGradient(new Vector2(x, y), 26 * k + 6, Rgba.White.WithAlpha(0.8f * k * ctx.Opacity), Rgba.Transparent);
        }
    }
}

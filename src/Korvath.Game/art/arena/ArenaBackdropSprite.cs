using System.Numerics;
using Korvath.Engine.Drawing;
using Korvath.Game.Ui;

namespace Korvath.Game.Art.Arena;

/// <summary>
/// The back of the arena: the dark stands, the lighting rig's glow and the beams that fall on the
/// cage. The crowd sways in front of it and the cage stands in front of the crowd.
/// </summary>
public sealed class ArenaBackdropSprite : ISprite
{
    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        p.FillGradientV(new Rect(r.X, r.Y, r.W, ArenaGeometry.FloorTop), Theme.Night.Scale(0.7f).WithAlpha(a), Theme.Night.Lighten(0.06f).WithAlpha(a));
        // Tiers of the stands: faint bands that the crowd sits on.
        for (var i = 0; i < 6; i++)
        {
            var y = 120 + i * 48f;
            p.FillGradientV(new Rect(r.X, y, r.W, 10), Theme.Line.WithAlpha(0.10f * a), Rgba.Transparent);
        }
        p.FillCircleGradient(new Vector2(r.Center.X, 0), 700, Theme.BlueCorner.WithAlpha(0.14f * a), Rgba.Transparent);
        // The rig over the cage, and its beams.
        p.FillRoundedRect(new Rect(r.Center.X - 260, 4, 520, 10), 5, Theme.Line.Scale(0.6f).WithAlpha(a));
        foreach (var x in new[] { -210f, -70f, 70f, 210f })
        {
            var lamp = new Vector2(r.Center.X + x, 12);
            var spot = new Vector2(r.Center.X + x * 0.35f, ArenaGeometry.Centre.Y - 40);
            for (var k = 0; k < 4; k++)
            {
                var w = 26 + k * 26;
                p.FillTriangle(lamp + new Vector2(-4, 0), lamp + new Vector2(4, 0), spot + new Vector2(-w, 0), Rgba.White.WithAlpha(0.012f * a));
                p.FillTriangle(lamp + new Vector2(4, 0), spot + new Vector2(w, 0), spot + new Vector2(-w, 0), Rgba.White.WithAlpha(0.012f * a));
            }
            p.FillCircleGradient(lamp, 22, Rgba.White.WithAlpha(0.9f * a), Rgba.Transparent);
        }
    }
}

using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Arena;

/// <summary>
/// The crowd at rest: silhouettes of several builds and tones, lit from the cage side. The arms
/// that <see cref="CrowdArms"/> sways live are left out.
/// </summary>
public sealed class CrowdSprite : IStaticSprite
{
    public const float Margin = 8;

    public void Draw(IPainter p, Rect r, Rgba tint)
    {
        var a = tint.Alpha;
        foreach (var seat in CrowdSeat.Of(r))
        {
            var s = seat.Scale;
            var colour = seat.Colour.WithAlpha(a);
            var shoulders = seat.Head + new Vector2(0, 17 * s);
            p.FillEllipse(shoulders + new Vector2(0, 10 * s), 17 * s, 14 * s, colour);
            p.FillCircle(seat.Head, 9.5f * s, colour);
            if (seat.RaisesArm && !CrowdArms.Sways(seat, r)) p.Capsule(seat.Shoulder, seat.Hand, seat.ArmRadius, colour);
            if (seat.Cap) p.FillEllipse(seat.Head + new Vector2(0, -7 * s), 8 * s, 4 * s, colour.Lighten(0.06f));
        }
    }
}

/*
 * Draws the hair's streaks as curves that run from the hairline and draw together towards the top,
 * each stroked twice: a darker copy shifted right, then the lighter line over it.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>Comb lines of hair swept back from the hairline: a sheen on the lit side, grooves between.</summary>
internal sealed class StreaksLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var count = bust.Look.HairStyle.Streaks;
        // A single streak would make the spacing below divide zero by zero.
        if (count < 2) return;
        var head = bust.Head;
        var hair = bust.HairShape;
        for (var i = 0; i < count; i++)
        {
            // Even spacing: five streaks start at -0.8, -0.4, 0, 0.4 and 0.8 of the half-width.
            var dx = head.HalfWidth * (-0.8f + 1.6f * i / (count - 1));
            var start = head.Point(dx, hair.HairlineAt(dx) - 0.7f);
            var end = head.Point(dx * 0.3f, hair.TopY + 1.4f);
            var control = new Vector2(HeadGeometry.CentreX + dx * 1.08f, (start.Y + end.Y) / 2 - 1.5f);
            var path = Convex.Curve(start, control, end, 8).ToArray();
            drawing.Stroke([.. path.Select(p => p + new Vector2(0.8f, 0))], 0.3f, 0.1f, bust.Hair.Deep.WithAlpha(0.45f), hair.Cap);
            drawing.Stroke(path, 0.3f, 0.1f, (dx < 0 ? bust.Hair.Light : bust.Hair.Mid.Lighten(0.15f)).WithAlpha(0.5f), hair.Cap);
        }
    }
}

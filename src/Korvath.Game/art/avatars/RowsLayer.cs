/*
 * Divides most of the head's width into equal strips, with a plait along the middle of each and a
 * parting on each inner border. RowPath curves both from the hairline to a narrower spread at the
 * top. Only the partings are clipped to the cap.
 */
using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>Cornrows: rows plaited from the hairline back over the top, with the scalp showing in the partings.</summary>
internal sealed class RowsLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var rows = bust.Look.HairStyle.Rows;
        if (rows <= 0) return;
        var span = bust.Head.HalfWidth * 0.86f;
        var scalp = bust.HairOver(0.45f);
        // Starts at 1 to leave out the outer borders: seven rows have six partings.
        for (var j = 1; j < rows; j++)
            drawing.Stroke(RowPath(bust, -span + 2 * span * j / rows, 10), 0.32f, 0.15f, scalp.Light, bust.HairShape.Cap);
        var half = span / rows;
        for (var i = 0; i < rows; i++)
        {
            var dx = -span + half * (2 * i + 1);
            var plait = dx < 0 ? Rgba.Lerp(bust.Hair.Base, bust.Hair.Light, 0.7f) : Rgba.Lerp(bust.Hair.Mid, bust.Hair.Base, 0.6f);
            // Fewer rows get more stitches, up to a factor of 1.6: seven rows give 16 steps, two
            // give 22.
            var path = RowPath(bust, dx, (int)(14 * MathF.Min(1.6f, 4f / rows + 0.6f)));
            var arm = MathF.Min(half * 0.75f, 2.2f);
            // Two arms rise outwards from each inner point to form a V.
            foreach (var p in path.Skip(1).SkipLast(1))
            {
                drawing.Capsule(p + new Vector2(-arm, -arm * 0.55f), p, 0.22f, plait);
                drawing.Capsule(p + new Vector2(arm, -arm * 0.55f), p, 0.22f, plait);
            }
        }
    }

    private static Vector2[] RowPath(BustContext bust, float dx, int steps)
    {
        var hair = bust.HairShape;
        var start = bust.Head.Point(dx, hair.HairlineAt(dx) - 0.2f);
        var end = bust.Head.Point(dx * 0.3f, hair.TopY + 0.9f);
        var control = new Vector2(HeadGeometry.CentreX + dx * 1.1f, (start.Y + end.Y) / 2 - 1f);
        return [.. Convex.Curve(start, control, end, steps)];
    }
}

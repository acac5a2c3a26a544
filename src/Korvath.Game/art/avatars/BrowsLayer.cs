/*
 * Draws each eyebrow as one curved ribbon over a paler copy of itself. Every side gets three
 * anchor points from the look's brow shape, a curve is sampled through them, and
 * BustDrawing.Stroke turns the samples into quads.
 */
using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>Eyebrows as tapering strokes in a darker hair colour, with a soft fringe of hairs above.</summary>
internal sealed class BrowsLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var head = bust.Head;
        var brow = bust.Look.Brows;
        var colour = Rgba.Lerp(bust.Look.Skin, bust.Look.Hair.Scale(0.7f), 0.88f);
        foreach (var side in new[] { -1, 1 })
        {
            var inner = head.Point(side * 2.1f, head.BrowY + brow.InnerDrop);
            var peak = head.Point(side * (2.1f + brow.Length * 0.58f), head.BrowY - brow.Arch);
            var outer = head.Point(side * (2.1f + brow.Length), head.BrowY + 0.7f);
            // The control point is solved so the curve passes through peak at its halfway point: a
            // quarter of each end plus half the control gives exactly peak. Passing peak itself as
            // control would flatten the arch.
            var path = Convex.Curve(inner, 2 * peak - (inner + outer) / 2, outer, 8).ToArray();
            var tone = BustContext.Dim(colour, side);
            drawing.Stroke([.. path.Select(p => p + new Vector2(0, -0.35f))], brow.Thickness * 0.9f, brow.Thickness * 0.3f, tone.WithAlpha(0.45f));
            drawing.Stroke(path, brow.Thickness, brow.Thickness * 0.4f, tone);
        }
    }
}

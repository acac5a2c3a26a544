/*
 * Places a bun above the crown, a ponytail beside the head, or both. The two helpers anchor on the
 * top of the hair cap, so they follow the style's volume and lift. Marks stack in the order they
 * are added, so this layer belongs before the head and cap.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>Hair behind the head: a knot tied on top, or a ponytail falling behind the far shoulder.</summary>
internal sealed class HairBackLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var style = bust.Look.HairStyle;
        if (style.Bun > 0) AddBun(drawing, bust, style.Bun);
        if (style.Ponytail) AddPonytail(drawing, bust);
    }

    private static void AddBun(BustDrawing drawing, BustContext bust, float radius)
    {
        var hair = bust.HairShape;
        // Standing 0.4 of the radius above the hair top, the knot sinks 0.6 of it into the cap:
        // about 2.8 units for a radius of 4.6.
        var centre = new Vector2(HeadGeometry.CentreX + 1f, hair.TopY - radius * 0.4f);
        new LitVolume(Convex.Circle(centre, radius, 40), radius * 0.6f).Fill(drawing, bust.Hair);
        foreach (var turn in new[] { -0.45f, 0.2f })
            drawing.Stroke([.. Convex.Curve(centre + new Vector2(-radius * 0.7f, radius * turn), centre + new Vector2(0, -radius * 0.9f),
                centre + new Vector2(radius * 0.6f, radius * (turn + 0.3f)), 6)], 0.3f, 0.2f, bust.Hair.Light.WithAlpha(0.5f));
        drawing.Capsule(centre + new Vector2(-radius * 0.75f, radius * 0.8f), centre + new Vector2(radius * 0.75f, radius * 0.8f), 0.8f,
            bust.Hair.Deep.Scale(0.6f));
    }

    private static void AddPonytail(BustDrawing drawing, BustContext bust)
    {
        var head = bust.Head;
        var hair = bust.HairShape;
        var w = head.HalfWidth;
        var knot = head.Point(3f, hair.TopY + 1.5f);
        var bend = head.Point(w + 4.8f, HeadGeometry.CheekY + 3f);
        // The second curve skips its first point, the bend, which the first curve already ends on.
        Vector2[] tail =
        [
            .. Convex.Curve(knot, head.Point(w + 7.5f, hair.TopY - 1f), bend, 8),
            .. Convex.Curve(bend, head.Point(w + 2.8f, HeadGeometry.CheekY + 14f), head.Point(w + 5.5f, HeadGeometry.CheekY + 27f), 8).Skip(1),
        ];
        // Goes down first and 0.7 to the right, so the equally wide stroke over it leaves a rim on
        // that edge.
        drawing.Stroke([.. tail.Select(p => p + new Vector2(0.7f, 0.1f))], 3.8f, 0.6f, bust.Hair.Rim);
        drawing.Stroke(tail, 3.8f, 0.6f, bust.Hair.Mid);
        drawing.Stroke([.. tail.Select(p => p + new Vector2(-0.9f, 0.2f))], 1.8f, 0.2f, bust.Hair.Base);
        drawing.Stroke([.. tail.Select(p => p + new Vector2(-1.2f, 0.3f))], 0.5f, 0.1f, bust.Hair.Light.WithAlpha(0.7f));
        new LitVolume(Convex.Circle(knot, 3.4f, 32), 1.8f).Fill(drawing, bust.Hair);
    }
}

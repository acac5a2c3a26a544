/*
 * Rings the hair with round curls, first along the outline above the sideburns and then along the
 * hairline, which overlaps the first set. Curl sets both radius and spacing, and zero or less adds
 * nothing.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>Curly hair: round curls along the crown and the hairline, each with its own shade and shine, so the outline is bumpy.</summary>
internal sealed class CurlsPart : IBustPart
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var r = bust.Look.HairStyle.Curl;
        if (r <= 0) return;
        var head = bust.Head;
        var hair = bust.HairShape;
        var centre = new Vector2(HeadGeometry.CentreX, HeadGeometry.CheekY);
        var last = new Vector2(float.NaN);
        foreach (var p in hair.Outline.Where(p => p.Y < hair.SideburnY - r))
        {
            // Thins the outline points to one curl per 1.3r. The NaN start makes the first
            // comparison false, so the first point is kept.
            if (Vector2.Distance(p, last) < r * 1.3f) continue;
            last = p;
            // Moving in by 0.45r leaves about half of each curl outside the outline, which makes
            // it bumpy.
            AddCurl(drawing, bust, p + Vector2.Normalize(centre - p) * r * 0.45f, r);
        }
        var span = head.HalfWidth * 0.78f;
        for (var dx = -span; dx <= span + 0.01f; dx += r * 1.35f)
            AddCurl(drawing, bust, head.Point(dx, hair.HairlineAt(dx) - r * 0.4f), r * 0.8f);
    }

    private static void AddCurl(BustDrawing drawing, BustContext bust, Vector2 at, float r)
    {
        var far = Math.Clamp((at.X - HeadGeometry.CentreX) / bust.Head.HalfWidth, -1f, 1f);
        var tone = bust.Hair.Dim(1f - Math.Max(0, far) * 0.3f);
        // The smaller, lighter disc sits up and left of this one, leaving a dark crescent at the
        // lower right.
        drawing.Fill(Convex.Circle(at + new Vector2(0.25f, 0.3f), r, 20), tone.Deep);
        drawing.Fill(Convex.Circle(at + new Vector2(-0.2f, -0.2f), r * 0.78f, 20), far > 0.55f ? tone.Mid : tone.Base);
        drawing.Glow(at + new Vector2(-r * 0.35f, -r * 0.35f), r * 0.55f, tone.Light.WithAlpha(0.55f));
    }
}

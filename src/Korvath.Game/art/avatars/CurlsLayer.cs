/*
 * Covers the hair with overlapping round curls in three passes: staggered rows over the crown,
 * then the outline, then the hairline. Later passes paint over earlier ones, so the edges stay
 * crisp. Spacing and sizes scale with the style's Curl, where zero or less means no curls; this
 * also keeps the loop steps positive.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>Curly hair: a mass of round curls over the crown and along the hairline, each with its own shade and shine, so the outline is bumpy.</summary>
internal sealed class CurlsLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var r = bust.Look.HairStyle.Curl;
        if (r <= 0) return;
        var head = bust.Head;
        var hair = bust.HairShape;
        for (var y = hair.TopY + r * 1.6f; y < hair.HairlineY - r; y += r * 1.3f)
        {
            // The row number's parity shifts alternate rows by 0.7r, about half the 1.5r column
            // step, so curls fill the gaps of the row above.
            var shift = (int)((y - hair.TopY) / (r * 1.3f)) % 2 * 0.7f * r;
            for (var x = -head.HalfWidth - r + shift; x < head.HalfWidth + r; x += r * 1.5f)
                if (y < hair.HairlineAt(x) - r && Convex.Contains(hair.Cap, head.Point(x, y))) AddCurl(drawing, bust, head.Point(x, y), r * 0.85f, 0.9f);
        }
        var centre = new Vector2(HeadGeometry.CentreX, HeadGeometry.CheekY);
        // Distance to NaN is NaN and compares false, so the first outline point is never skipped.
        var last = new Vector2(float.NaN);
        var k = 0;
        foreach (var p in hair.Outline.Where(p => p.Y < hair.SideburnY - r))
        {
            if (Vector2.Distance(p, last) < r * 0.95f) continue;
            last = p;
            var size = k % 2 == 0 ? r : r * 0.82f;
            // Insets cycle through 0.3r, 0.55r and 0.8r while sizes alternate, so the pattern
            // repeats only after six curls. k counts placed curls, not outline points.
            AddCurl(drawing, bust, p + Vector2.Normalize(centre - p) * r * (0.3f + k % 3 * 0.25f), size, 1f);
            k++;
        }
        var span = head.HalfWidth * 0.8f;
        for (var dx = -span; dx <= span + 0.01f; dx += r * 1.2f)
            AddCurl(drawing, bust, head.Point(dx, hair.HairlineAt(dx) - r * 0.45f), r * 0.75f, 1f);
    }

    private static void AddCurl(BustDrawing drawing, BustContext bust, Vector2 at, float r, float light)
    {
        // Runs from 0 at the centre to 1 at the right edge, where the tone loses 30 percent; the
        // left half stays at full light.
        var far = Math.Clamp((at.X - HeadGeometry.CentreX) / bust.Head.HalfWidth, -1f, 1f);
        var tone = bust.Hair.Dim(light * (1f - Math.Max(0, far) * 0.3f));
        drawing.Fill(Convex.Circle(at + new Vector2(0.25f, 0.3f), r, 20), tone.Deep);
        drawing.Fill(Convex.Circle(at + new Vector2(-0.2f, -0.2f), r * 0.78f, 20), far > 0.55f ? tone.Mid : tone.Base);
        drawing.Glow(at + new Vector2(-r * 0.35f, -r * 0.35f), r * 0.5f, tone.Light.WithAlpha(0.5f));
    }
}

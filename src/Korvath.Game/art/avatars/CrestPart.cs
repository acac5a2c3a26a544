/*
 * Shapes a mohawk as the overlap of an enlarged head ellipse and a tapering strip, shades it and
 * adds one highlight. A Crest of zero or less adds nothing.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>A mohawk: a ridge of full hair from the hairline over the top of a shaved head.</summary>
internal sealed class CrestPart : IBustPart
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var style = bust.Look.HairStyle;
        if (style.Crest <= 0) return;
        var head = bust.Head;
        var hair = bust.HairShape;
        var crown = HeadGeometry.CheekY - head.Top;
        var c = style.Crest;
        // The ellipse peaks at head.Top - Volume - 1.9c, while the strip stops 12 above the head.
        // Crest 4 with Volume 1 peaks at 8.6, so it stays rounded; higher crests are cut flat at
        // 12.
        var dome = Convex.Ellipse(new(HeadGeometry.CentreX, HeadGeometry.CheekY), head.HalfWidth + style.Volume + 0.4f,
            crown + style.Volume + c * 1.9f, 72);
        Vector2[] strip = [head.Point(-c, hair.HairlineY + 0.6f), head.Point(-c * 0.7f, head.Top - 12f), head.Point(c * 0.7f, head.Top - 12f),
            head.Point(c, hair.HairlineY + 0.6f)];
        var ridge = Convex.Intersect(dome, strip);
        new LitVolume(ridge, c * 0.55f, 0.5f).Fill(drawing, bust.Hair);
        drawing.Stroke([head.Point(-c * 0.3f, hair.HairlineY - 1f), head.Point(-c * 0.25f, head.Top - c)], 0.5f, 0.3f,
            bust.Hair.Light.WithAlpha(0.5f));
    }
}

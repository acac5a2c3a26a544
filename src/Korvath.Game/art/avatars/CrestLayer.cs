/*
 * Builds a mohawk by cutting a tall dome with a narrowing strip, then shading the result as a lit
 * volume. Spikes follow, breaking the top outline, and combed strands go on last. All sizes derive
 * from the style's Crest, and zero or less draws nothing.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>A mohawk: a ridge of full hair from the hairline over the top of a shaved head, tapering as it rises, combed into spikes.</summary>
internal sealed class CrestLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var style = bust.Look.HairStyle;
        if (style.Crest <= 0) return;
        var head = bust.Head;
        var hair = bust.HairShape;
        var crown = HeadGeometry.CheekY - head.Top;
        var c = style.Crest;
        var rise = c * 1.7f;
        // Centred at CheekY with crown in its height, the dome peaks at head.Top - Volume - rise.
        var dome = Convex.Superellipse(new(HeadGeometry.CentreX, HeadGeometry.CheekY), head.HalfWidth + style.Volume + 0.4f,
            crown + style.Volume + rise, HeadGeometry.CrownPower);
        // Half width shrinks from c at the hairline to 0.45c at the top: Crest 4 gives 4 and 1.8,
        // with a rise of 6.8.
        Vector2[] strip = [head.Point(-c, hair.HairlineY + 0.6f), head.Point(-c * 0.45f, head.Top - rise), head.Point(c * 0.45f, head.Top - rise),
            head.Point(c, hair.HairlineY + 0.6f)];
        var ridge = Convex.Intersect(dome, strip);
        new LitVolume(ridge, c * 0.55f, 0.5f).Fill(drawing, bust.Hair);
        // Feet sit inside the ridge while tips pass its top, so these are not clipped to it. The
        // middle tip stands one unit higher than its neighbours.
        for (var i = -1; i <= 1; i++)
        {
            var x = i * c * 0.42f;
            var foot = head.Top - rise * 0.55f;
            drawing.Fill([head.Point(x - c * 0.35f, foot + 1f), head.Point(x + c * 0.1f + 0.8f, head.Top - rise - 1.6f + MathF.Abs(i)),
                head.Point(x + c * 0.35f, foot + 1f)], i < 1 ? bust.Hair.Base : bust.Hair.Mid);
        }
        // Clipping to ridge keeps the strands from spilling onto the shaved sides.
        foreach (var dx in new[] { -0.45f, 0.1f })
            drawing.Stroke([head.Point(c * dx, hair.HairlineY - 0.5f), head.Point(c * dx * 0.8f, head.Top - rise * 0.3f), head.Point(c * dx * 0.5f, head.Top - rise * 0.8f)],
                0.35f, 0.1f, (dx < 0 ? bust.Hair.Light : bust.Hair.Mid.Lighten(0.15f)).WithAlpha(0.6f), ridge);
    }
}

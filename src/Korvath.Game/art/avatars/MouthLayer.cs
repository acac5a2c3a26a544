/*
 * Builds the lips around one curve between the corners, which the upper and lower shapes share.
 * Shade goes down first, then the upper halves, the lower lip and its shine, and after them the
 * dark line that covers their seam. Corner heights come from the mouth shape, so a smirk tilts
 * both lips with the line.
 */
using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>Lips: a darker upper lip in two halves of the cupid's bow, a lit lower lip, the line between and the shade under it.</summary>
internal sealed class MouthLayer : IBustLayer
{
    private static readonly Rgba LipRed = new(168, 72, 78);

    public void Add(BustDrawing drawing, BustContext bust)
    {
        var head = bust.Head;
        var mouth = bust.Look.Mouth;
        var skin = bust.Skin;
        var m = head.MouthY;
        var hw = mouth.HalfWidth;
        var lip = Rgba.Lerp(bust.Look.Skin, LipRed, bust.Female ? 0.42f : 0.22f).Scale(0.94f);
        var left = head.Point(-hw, m - mouth.Corners);
        var right = head.Point(hw, m - mouth.Corners - mouth.SmirkLift);
        var centre = head.Point(0, m + 0.25f);
        // Eleven points from left to right, with the centre at index 5; the fixed indices below
        // rely on that count.
        var line = Convex.Curve(left, 2 * centre - (left + right) / 2, right, 10).ToArray();

        drawing.Stroke([head.Point(-0.8f, head.NoseTipY + 1.4f), head.Point(-0.9f, m - mouth.UpperLip - 0.2f)], 0.35f, 0.45f, skin.Mid.WithAlpha(0.35f));
        drawing.Soft(head.Point(0.8f, m + mouth.LowerLip + 1.4f), 3.4f, 1.6f, skin.Deep.WithAlpha(0.45f), head.Outline);
        foreach (var side in new[] { -1, 1 })
        {
            var corner = side < 0 ? left : right;
            var mid = line[side < 0 ? 3 : 7];
            // The peak follows its corner by 0.4 of the lift: a smirk of 0.9 raises the right peak
            // by 0.36.
            Vector2[] upper = [corner, head.Point(side * hw * 0.45f, m - mouth.UpperLip) + new Vector2(0, (corner.Y - m) * 0.4f),
                head.Point(side * 0.4f, m - mouth.UpperLip * 0.72f), centre, mid];
            drawing.Fill(upper, BustContext.Dim(lip.Scale(0.78f), side));
        }
        // The control point lies at twice the lip height because the curve gets only about halfway
        // to it. Running right to left closes the loop begun along the line.
        var lowerRim = Convex.Curve(right + new Vector2(-0.7f, 0.2f), head.Point(0, m + mouth.LowerLip * 2f), left + new Vector2(0.7f, 0.2f), 10);
        drawing.Fill([line[1], line[^2], .. lowerRim], lip);
        drawing.Soft(head.Point(-hw * 0.3f, m + mouth.LowerLip * 0.55f), hw * 0.4f, mouth.LowerLip * 0.4f,
            skin.Light.WithAlpha(bust.Female ? 0.6f : 0.35f), head.Outline);
        drawing.Stroke(line, 0.28f, 0.28f, Rgba.Lerp(skin.Deep, Rgba.Black, 0.45f));
        drawing.Soft(left, 0.9f, 0.8f, skin.Deep.WithAlpha(0.6f), head.Outline);
        drawing.Soft(right, 0.9f, 0.8f, skin.Deep.WithAlpha(0.6f), head.Outline);
    }
}

/*
 * Paints both eyes from geometry built per side, which AddEye turns into overlapping fills and
 * strokes. Later marks cover earlier ones, so the order runs from the white through the iris to
 * the lids. Iris and pupil are clipped to the lens, which lets the lids cut them off.
 */
using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>Eyes: the white shaded under the upper lid, a ringed iris with a pupil and a catch light, lids, crease and lashes.</summary>
internal sealed class EyesLayer : IBustLayer
{
    private static readonly Rgba White = new(238, 233, 226);
    private static readonly Rgba Pupil = new(14, 12, 14);

    public void Add(BustDrawing drawing, BustContext bust)
    {
        var head = bust.Head;
        foreach (var side in new[] { -1, 1 })
        {
            var eye = new EyeGeometry(head.Point(side * head.EyeOffset, head.EyeY), bust.Look.Eyes, side);
            AddEye(drawing, bust, eye, side);
        }
    }

    private static void AddEye(BustDrawing drawing, BustContext bust, EyeGeometry eye, int side)
    {
        var skin = bust.Skin;
        var dim = BustContext.Dim(side);
        var white = Rgba.Lerp(White, bust.Look.Skin, 0.2f).Scale(dim * 0.94f);
        drawing.Fill(eye.Lens, Rgba.Lerp(white, skin.Deep, 0.45f));
        // The lens moved down by 0.6 and cut with itself leaves the darker fill showing as a strip
        // beneath the upper lid.
        drawing.Fill(Convex.Intersect(eye.Lens, Convex.Translate(eye.Lens, new(0, 0.6f))), white);

        var iris = bust.Look.Iris.Scale(dim);
        var r = eye.IrisRadius;
        drawing.Fill(Convex.Intersect(Convex.Circle(eye.Iris, r), eye.Lens), iris.Scale(0.55f));
        drawing.Fill(Convex.Intersect(Convex.Circle(eye.Iris + new Vector2(0, 0.1f), r * 0.8f), eye.Lens), iris);
        drawing.Fill(Convex.Intersect(Convex.Circle(eye.Iris + new Vector2(0, 0.35f), r * 0.55f), eye.Lens), iris.Lighten(0.18f));
        drawing.Fill(Convex.Intersect(Convex.Circle(eye.Iris, r * 0.4f), eye.Lens), Pupil);
        // The offset ignores the side, so both catch lights sit up and to the left.
        drawing.Fill(Convex.Circle(eye.Iris + new Vector2(-r * 0.38f, -r * 0.4f), r * 0.22f, 12), Rgba.White.WithAlpha(0.9f * dim));

        var lid = Rgba.Lerp(skin.Deep, Pupil, 0.55f);
        // Thickens the upper lid stroke: its widths of 0.24 and 0.46 become about 0.35 and 0.67
        // for a woman.
        var lashes = bust.Female ? 1.45f : 1f;
        drawing.Stroke(eye.UpperLid, 0.24f * lashes, 0.46f * lashes, lid);
        if (bust.Female) drawing.Capsule(eye.Outer, eye.Outer + new Vector2(side * 1.1f, -0.8f), 0.22f, lid);
        drawing.Stroke(eye.LowerLid, 0.16f, 0.16f, skin.Mid.WithAlpha(0.8f));
        if (bust.Look.Eyes.Crease > 0) drawing.Stroke(eye.Crease, 0.22f, 0.18f, skin.Deep.WithAlpha(0.45f));
    }
}

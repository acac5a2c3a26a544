/*
 * Models the nose with overlapping patches of skin tone. The marks hang on three points: a root
 * near the eyes, the tip, and a bump between them. Bridge marks come first, then the wings, the
 * ball of the tip, its underside and the nostrils, with soft light and shade last.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>A nose drawn by its light: the shaded far side of the bridge, a lit ridge and tip, the wings and the nostrils underneath.</summary>
internal sealed class NoseLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var head = bust.Head;
        var nose = bust.Look.Nose;
        var skin = bust.Skin;
        var w = nose.HalfWidth;
        var face = head.Outline;
        var tipY = head.NoseTipY;
        var tip = head.Point(nose.Bend, tipY);
        var root = head.Point(0, head.EyeY - 1.6f);
        // Adds 0.6 of the bend to the 0.45 already interpolated, so a crooked bridge bows past its
        // tip: a bend of 0.9 with a bump of 0.4 puts it about 1.15 to the right.
        var bump = Vector2.Lerp(root, tip, 0.45f) + new Vector2(nose.Bend * 0.6f + nose.Bump * 0.5f, 0);

        drawing.Fill([root + new Vector2(0.9f, 0), root + new Vector2(2.1f, 0.6f), tip + new Vector2(w * 0.85f, -1.2f), tip + new Vector2(0.5f, -1.8f)],
            skin.Mid.WithAlpha(0.75f));
        drawing.Stroke([root + new Vector2(-1.3f, 0.5f), bump + new Vector2(-1.1f, 0), tip + new Vector2(-w * 0.6f, -1.6f)], 0.35f, 0.3f,
            skin.Mid.WithAlpha(0.4f));
        drawing.Stroke([root + new Vector2(-0.2f, -0.5f), bump + new Vector2(-0.3f, 0), tip + new Vector2(-0.3f, -2.2f)], 0.4f, 0.65f,
            skin.Light.WithAlpha(0.5f));
        if (nose.Bump > 0) drawing.Soft(bump + new Vector2(-0.2f, 0), 0.9f + nose.Bump * 0.5f, 1.1f + nose.Bump, skin.Light.WithAlpha(0.6f), face);

        foreach (var side in new[] { -1, 1 })
        {
            var wing = tip + new Vector2(side * w * 0.78f, -0.2f);
            drawing.Fill(Convex.Ellipse(wing, 1.35f, 1.15f, 20), side < 0 ? skin.Mid : skin.Deep);
            // Smaller, and shifted up and inwards, so a darker crescent of the wing stays visible
            // outside and below.
            drawing.Fill(Convex.Ellipse(wing + new Vector2(-side * 0.3f, -0.35f), 1.05f, 0.85f, 20), side < 0 ? skin.Base : skin.Mid);
        }
        // Must follow the wings, whose inner edges it covers.
        drawing.Fill(Convex.Ellipse(tip + new Vector2(0, -0.7f), w * 0.55f, 1.5f, 24), skin.Base);
        drawing.Fill(Convex.Ellipse(tip + new Vector2(0.2f, 0.55f), w * 0.72f, 0.75f, 24), skin.Deep.WithAlpha(0.7f));
        foreach (var side in new[] { -1, 1 })
            drawing.Fill(Convex.Ellipse(tip + new Vector2(side * w * 0.42f, 0.5f), 0.75f, 0.4f, 16), skin.Deep.Scale(0.55f));
        drawing.Soft(tip + new Vector2(-0.45f, -1.1f), 1.2f, 1.1f, skin.Light.WithAlpha(0.8f), face);
        drawing.Soft(tip + new Vector2(0.9f, 2f), 2.6f, 1.4f, skin.Deep.WithAlpha(0.35f), face);
    }
}

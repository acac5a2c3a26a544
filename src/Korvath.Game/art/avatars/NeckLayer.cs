/*
 * Shades the neck with copies of the head outline moved down and clipped to it, so the jaw shadow
 * follows the face shape.
 */
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>The neck: the shadow the jaw casts on it, the neck muscles and, on men, the throat.</summary>
internal sealed class NeckLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var torso = bust.TorsoShape;
        var head = bust.Head;
        var skin = bust.Skin;
        torso.NeckVolume.Fill(drawing, torso.Neck, skin);
        // This fainter copy reaches 1.4 units lower than the one painted over it, which softens
        // the edge of the shadow.
        drawing.Fill(Convex.Intersect(torso.Neck, Convex.Translate(head.Outline, new(1f, 4.6f))), skin.Deep.WithAlpha(0.4f));
        drawing.Fill(Convex.Intersect(torso.Neck, Convex.Translate(head.Outline, new(1.4f, 3.2f))), Rgba.Lerp(skin.Mid, skin.Deep, 0.7f));
        var w = torso.NeckHalfWidth;
        // Each stroke widens from 0.1 at the jaw to 0.75 near the centre line.
        foreach (var side in new[] { -1, 1 })
            drawing.Stroke([head.Point(side * w * 0.8f, head.ChinY), head.Point(side * w * 0.5f, 73.5f), head.Point(side * 1.6f, 80f)],
                0.1f, 0.75f, (side < 0 ? skin.Mid : skin.Deep).WithAlpha(0.35f));
        if (!bust.Female) drawing.Soft(head.Point(-0.4f, head.ChinY + 7.5f), 1.5f, 2f, skin.Light.WithAlpha(0.5f), torso.Neck);
    }
}

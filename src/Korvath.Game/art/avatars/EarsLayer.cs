/*
 * Draws both ears as shaded ovals with a darker hollow, the right one dimmed as the far side.
 * BustBuilder runs it before the head, which then covers the inner part of each ear. Only the left
 * ear can take the swollen form.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>Both ears behind the head, the far one in shade; a wrestler's swollen ear on the left.</summary>
internal sealed class EarsLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var swollen = side < 0 && bust.Look.CauliflowerEar;
            AddEar(drawing, bust, side, swollen);
        }
    }

    private static void AddEar(BustDrawing drawing, BustContext bust, int side, bool swollen)
    {
        var head = bust.Head;
        var skin = bust.Skin.Dim(BustContext.Dim(side));
        // A swollen ear is centred 0.4 outside the head's half width, a normal one 0.2 inside, so
        // the swollen one stands out further.
        var centre = head.Point(side * (head.HalfWidth + (swollen ? 0.4f : -0.2f)), head.EyeY + 3.4f);
        // Oval needs a unit vector, hence the normalising; the side term tips the top outwards.
        var up = Vector2.Normalize(new Vector2(side * 0.18f, -1f));
        var (length, width) = swollen ? (5.4f, 3.1f) : (5.2f, 2.5f);
        var ear = Convex.Oval(centre, up, length, width, 28);
        new LitVolume(ear, width * 0.7f, 0.5f).Fill(drawing, skin);
        var bowl = centre + new Vector2(side * 0.5f, 0.4f);
        if (swollen)
        {
            // Each lump is a dark disc under a smaller light one shifted up and left, so it looks
            // raised.
            foreach (var (dy, r) in new[] { (-2.6f, 1.5f), (-0.2f, 1.7f), (2.2f, 1.3f) })
            {
                var lump = centre + new Vector2(side * 1.1f, dy);
                drawing.Fill(Convex.Circle(lump + new Vector2(0.3f, 0.4f), r), skin.Mid);
                drawing.Fill(Convex.Circle(lump, r * 0.85f), skin.Base);
                drawing.Glow(lump - new Vector2(0.4f, 0.4f), r * 0.8f, skin.Light.WithAlpha(0.6f));
            }
            // The small hollow goes over the lumps, and the return skips the larger normal one.
            drawing.Fill(Convex.Oval(bowl, up, 1.6f, 0.7f), skin.Deep);
            return;
        }
        drawing.Fill(Convex.Oval(bowl, up, 3.4f, 1.2f), skin.Mid);
        drawing.Fill(Convex.Oval(bowl + new Vector2(side * 0.2f, 0.6f), up, 1.8f, 0.7f), skin.Deep);
    }
}

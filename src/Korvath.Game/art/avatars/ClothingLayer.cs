/*
 * Dresses the torso according to independent flags on the look's top, so more than one branch may
 * run for one bust. Each branch appends marks over those of the torso and neck, using the shared
 * torso shape for widths and clipping. Within a branch, later marks hide the joins of earlier
 * ones, so their order matters.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>What sits over the neck and chest: a shirt's neckline and folds, a hoodie's strings, a sports top's panel and straps.</summary>
internal sealed class ClothingLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var top = bust.Look.Top;
        if (top.Sleeves) AddNeckline(drawing, bust, top);
        if (top.Hood) AddStrings(drawing, bust);
        if (top.Straps) AddSportsTop(drawing, bust, top);
    }

    private static void AddNeckline(BustDrawing drawing, BustContext bust, TopStyle top)
    {
        var x = HeadGeometry.CentreX;
        var half = bust.TorsoShape.NeckHalfWidth + 2.6f;
        var dip = 78f + top.Neckline;
        // The ellipse is centred on y = 76 and its bottom reaches dip. With y pointing down,
        // keeping the right of a left-to-right line leaves the lower half, which shows as bare
        // skin.
        drawing.Fill(Convex.KeepRightOf(Convex.Ellipse(new(x, 76f), half, dip - 76f), new(x - 30, 76f), new(x + 30, 76f)), bust.Skin.Mid);
        // Doubling dip in the control point makes the collar's middle land at dip - 0.2, just on
        // the skin's lower rim. With Neckline 4, dip is 82 and the collar bottoms out at 81.8.
        drawing.Stroke([.. Convex.Curve(new(x - half - 0.4f, 75.6f), new(x, dip * 2 - 75.6f - 0.4f), new(x + half + 0.4f, 75.6f), 10)],
            1f, 1f, bust.Top.Light);
        // Both folds run below the view's bottom at y = 88; Fill trims their quads there, so they
        // leave the picture without a visible end.
        drawing.Stroke([new(x - 19, 85), new(x - 16, 91), new(x - 13, 99)], 1.4f, 0.8f, bust.Top.Mid.WithAlpha(0.55f));
        drawing.Stroke([new(x + 17, 87), new(x + 14, 93), new(x + 12, 100)], 1.2f, 0.7f, bust.Top.Deep.WithAlpha(0.6f));
    }

    private static void AddStrings(BustDrawing drawing, BustContext bust)
    {
        var x = HeadGeometry.CentreX;
        foreach (var (dx, length) in new[] { (-3.2f, 13f), (3.4f, 11f) })
        {
            var end = new Vector2(x + dx * 1.12f, 80f + length);
            drawing.Capsule(new(x + dx, 80.5f), end, 0.5f, bust.Top.Light.Lighten(0.15f));
            drawing.Capsule(end - new Vector2(0, 1.6f), end, 0.65f, bust.Top.Light.Lighten(0.4f));
        }
    }

    private static void AddSportsTop(BustDrawing drawing, BustContext bust, TopStyle top)
    {
        var torso = bust.TorsoShape;
        var x = HeadGeometry.CentreX;
        var edge = 78f + top.Neckline;
        var half = 22f * torso.Breadth;
        // The panel flares by 6 units on each side towards the bottom, and the torso outline
        // limits whatever sticks out.
        Vector2[] panel = [new(x - half, edge), new(x + half, edge), new(x + half + 6, TorsoGeometry.Bottom), new(x - half - 6, TorsoGeometry.Bottom)];
        torso.Volume.Fill(drawing, Convex.Intersect(torso.Outline, panel), bust.Top);
        foreach (var side in new[] { -1, 1 })
        {
            // Mirroring by side reverses the winding of the corners. Intersect reads the sign of
            // the clip's area, so both straps work, but the four corners must stay convex and in
            // ring order. Starting 0.5 below the edge overlaps the panel and avoids a gap.
            Vector2[] strap =
            [
                new(x + side * 9.5f, edge + 0.5f), new(x + side * 13.5f, edge + 0.5f),
                new(x + side * 17f * torso.Breadth, TorsoGeometry.NeckBaseY + 1.5f), new(x + side * 13f * torso.Breadth, TorsoGeometry.NeckBaseY + 0.8f),
            ];
            torso.Volume.Fill(drawing, Convex.Intersect(torso.Outline, strap), bust.Top);
        }
        // Drawn after the straps to cover where they meet the panel. Capsule drops the whole trim
        // if either rounded end leaves the view, so Neckline can be at most about 9.
        drawing.Capsule(new(x - half + 0.6f, edge + 0.4f), new(x + half - 0.6f, edge + 0.4f), 0.55f, bust.Top.Light);
        drawing.Soft(new(x, edge - 0.4f), 2.4f, 1.6f, bust.Skin.Deep.WithAlpha(0.45f), torso.Outline);
    }
}

/*
 * Paints the torso in back-to-front order: the lit volume of the outline, then the anatomy if
 * there are no sleeves, then the hood. The shapes hang off HeadGeometry.CentreX and the sizes in
 * TorsoGeometry, so they follow the build of the bust.
 */
using System.Numerics;
using Korvath.Engine.Drawing;

namespace Korvath.Game.Art.Avatars;

/// <summary>The shoulders: skin with collarbones and muscle shadows when bare, the fabric of a shirt otherwise, and a bunched hood.</summary>
internal sealed class TorsoLayer : IBustLayer
{
    public void Add(BustDrawing drawing, BustContext bust)
    {
        var torso = bust.TorsoShape;
        var top = bust.Look.Top;
        torso.Volume.Fill(drawing, top.Sleeves ? bust.Top : bust.Skin);
        // Sleeves alone decides, so the strapped tank gets skin and anatomy just as bare shoulders
        // do.
        if (!top.Sleeves) AddAnatomy(drawing, bust, torso);
        if (top.Hood) AddHood(drawing, bust, torso);
    }

    private static void AddAnatomy(BustDrawing drawing, BustContext bust, TorsoGeometry torso)
    {
        var skin = bust.Skin;
        var k = torso.Breadth;
        var x = HeadGeometry.CentreX;
        var neck = torso.NeckHalfWidth;
        var body = torso.Outline;
        drawing.Soft(new(x - 20 * k, 76f), 9f * k, 3f, skin.Light.WithAlpha(0.35f), body);
        foreach (var side in new[] { -1, 1 })
        {
            // The left side takes the milder shade and the right the deeper one, which keeps the
            // light on the left.
            var shade = side < 0 ? skin.Mid : skin.Deep;
            // The inner end stays put while the outer points scale with Breadth: at 0.84 the far
            // end lies 15.96 from the centre instead of 19.
            Vector2[] collarbone = [new(x + side * 2.6f, 81.4f), new(x + side * 10f * k, 80.6f), new(x + side * 19f * k, 78f)];
            drawing.Stroke([.. collarbone.Select(p => p + new Vector2(0, 1.1f))], 0.8f, 0.1f, shade.WithAlpha(0.4f));
            drawing.Stroke(collarbone, 0.5f, 0.1f, BustContext.Dim(skin.Light, side).WithAlpha(0.5f));
            drawing.Stroke([new(x + side * 31.5f * k, 82.5f), new(x + side * 33.5f * k, 86f), new(x + side * 34.5f * k, 89f)], 0.1f, 1.1f,
                shade.WithAlpha(0.3f));
            if (!bust.Female)
                drawing.Soft(new(x + side * 12f, 89f), 11f, 2.2f, shade.WithAlpha(0.3f), body);
            drawing.Stroke([new(x + side * (neck + 1.2f), 72f), new(x + side * (neck + 1.6f), 75.5f), new(x + side * 2.3f, 80.5f)], 0.2f, 0.7f,
                shade.WithAlpha(0.35f));
        }
        drawing.Soft(new(x, 81.2f), 2.6f, 1.6f, skin.Deep.WithAlpha(0.55f), body);
    }

    private static void AddHood(BustDrawing drawing, BustContext bust, TorsoGeometry torso)
    {
        var x = HeadGeometry.CentreX;
        var hood = new LitVolume(Convex.Ellipse(new(x, 73.5f), torso.NeckHalfWidth + 8.5f, 6.8f), 2.5f);
        hood.Fill(drawing, bust.Top);
        // The dark opening is smaller than the hood and sits 0.7 lower, leaving a rim 3.3 thick
        // above and 1.9 below.
        drawing.Fill(Convex.Ellipse(new(x + 0.5f, 74.2f), torso.NeckHalfWidth + 5f, 4.2f), Rgba.Lerp(bust.Top.Deep, Rgba.Black, 0.3f));
    }
}

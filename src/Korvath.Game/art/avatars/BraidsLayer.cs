/*
 * Adds two mirrored braids to the bust when the hair style asks for them, and nothing otherwise.
 * Add lays a four-point path down each side of the head and picks that side's dimmed hair ramp;
 * AddBraid then walks the path, stamping overlapping ovals, and finishes with a tie and a tuft.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>Two braids from behind the ears down over the shoulders, plaited segment by segment.</summary>
internal sealed class BraidsLayer : IBustLayer
{
    private const float Step = 2.3f;

    public void Add(BustDrawing drawing, BustContext bust)
    {
        if (!bust.Look.HairStyle.Braids) return;
        var head = bust.Head;
        var w = head.HalfWidth;
        foreach (var side in new[] { -1, 1 })
        {
            Vector2[] path =
            [
                head.Point(side * (w - 0.5f), head.EyeY + 3f), head.Point(side * (w + 2.4f), head.ChinY),
                head.Point(side * (w + 3.6f), 79f), head.Point(side * (w + 3f), 93f),
            ];
            AddBraid(drawing, bust.Hair.Dim(BustContext.Dim(side)), path);
        }
    }

    private static void AddBraid(BustDrawing drawing, Ramp hair, Vector2[] path)
    {
        for (var i = 0; i + 1 < path.Length; i++)
        {
            var along = Vector2.Normalize(path[i + 1] - path[i]);
            var length = Vector2.Distance(path[i], path[i + 1]);
            // The distance restarts at each path point: a segment 5 long gets plaits at 0, 2.3 and
            // 4.6. If two points coincide, the direction is NaN, but the length is 0 and the loop
            // never runs.
            for (var d = 0f; d < length; d += Step)
            {
                var centre = path[i] + along * d;
                // Adding 0.7 of the perpendicular leans the oval about 35 degrees off the path,
                // and swapping the sign on every other step makes the plait.
                var tilt = Vector2.Normalize(along + new Vector2(-along.Y, along.X) * ((int)(d / Step) % 2 == 0 ? 0.7f : -0.7f));
                drawing.Fill(Convex.Oval(centre, tilt, 1.9f, 1.35f), hair.Deep);
                drawing.Fill(Convex.Oval(centre + new Vector2(-0.25f, -0.3f), tilt, 1.55f, 1f), hair.Base);
                drawing.Glow(centre + new Vector2(-0.5f, -0.5f), 0.8f, hair.Light.WithAlpha(0.6f));
            }
        }
        var end = path[^1];
        drawing.Capsule(end + new Vector2(-1.1f, 0), end + new Vector2(1.1f, 0), 0.6f, hair.Deep.Scale(0.6f));
        drawing.Fill(Convex.Ellipse(end + new Vector2(0, 2.3f), 1.3f, 2f, 16), hair.Mid);
    }
}

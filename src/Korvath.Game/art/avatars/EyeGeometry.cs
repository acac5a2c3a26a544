/*
 * Builds, in its constructor alone, the point lists and iris circle of one eye from its centre and
 * proportions, with side (-1 or 1) mirroring the horizontal offsets.
 */
using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>One eye opening as two lid curves between the corners, and the lens they enclose.</summary>
internal sealed class EyeGeometry
{
    public EyeGeometry(Vector2 centre, EyeShape shape, int side)
    {
        var w = shape.HalfWidth;
        Inner = centre + new Vector2(-side * w * 0.95f, 0.15f);
        Outer = centre + new Vector2(side * w, -shape.Tilt);
        var middle = (Inner + Outer) / 2;
        var peak = centre + new Vector2(-side * w * 0.12f, -shape.Upper);
        var low = centre + new Vector2(side * w * 0.1f, shape.Lower);
        // Twice the peak minus the midpoint of the corners is the control point that pulls a
        // quadratic curve through the peak itself, halfway along.
        UpperLid = [.. Convex.Curve(Inner, 2 * peak - middle, Outer, 12)];
        LowerLid = [.. Convex.Curve(Outer, 2 * low - middle, Inner, 10)];
        Crease = [.. Convex.Curve(Inner + new Vector2(side * 0.4f, -0.5f), 2 * (peak - new Vector2(0, shape.Crease * 1.1f)) - middle,
            Outer + new Vector2(side * 0.2f, -0.6f), 10)];
        // Drops the end points of the lower lid, which are the corners the upper lid already
        // holds.
        Lens = [.. UpperLid, .. LowerLid.Skip(1).SkipLast(1)];
        Iris = centre + new Vector2(0, (shape.Lower - shape.Upper) * 0.1f);
        IrisRadius = (shape.Upper + shape.Lower) * 0.5f;
    }

    public Vector2 Inner { get; }
    public Vector2 Outer { get; }
    public Vector2[] UpperLid { get; }
    public Vector2[] LowerLid { get; }
    public Vector2[] Crease { get; }
    public Vector2[] Lens { get; }
    public Vector2 Iris { get; }
    public float IrisRadius { get; }
}

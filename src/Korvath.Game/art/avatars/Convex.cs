using System.Numerics;

namespace Korvath.Game.Art.Avatars;

/// <summary>
/// Convex polygons in design units. The painter only fills convex shapes, so every rounded or
/// shaded part of a bust is built as an intersection of convex outlines.
/// </summary>
internal static class Convex
{
    public static Vector2[] Ellipse(Vector2 centre, float rx, float ry, int segments = 48)
    {
        var points = new Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            var a = MathF.Tau * i / segments;
            points[i] = new(centre.X + rx * MathF.Cos(a), centre.Y + ry * MathF.Sin(a));
        }
        return points;
    }

    /// <summary>An ellipse whose first radius runs along <paramref name="along"/> (a unit vector).</summary>
    public static Vector2[] Oval(Vector2 centre, Vector2 along, float rAlong, float rAcross, int segments = 24)
    {
        var across = new Vector2(-along.Y, along.X);
        var points = new Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            var a = MathF.Tau * i / segments;
            points[i] = centre + along * (rAlong * MathF.Cos(a)) + across * (rAcross * MathF.Sin(a));
        }
        return points;
    }

    /// <summary>A superellipse: <paramref name="power"/> 2 is an ellipse, higher is squarer (a skull's broad crown).</summary>
    public static Vector2[] Superellipse(Vector2 centre, float rx, float ry, float power, int segments = 72)
    {
        var points = new Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            var a = MathF.Tau * i / segments;
            var (sin, cos) = MathF.SinCos(a);
            points[i] = new(centre.X + rx * SignedPow(cos, 2 / power), centre.Y + ry * SignedPow(sin, 2 / power));
        }
        return points;
    }

    private static float SignedPow(float v, float p) => MathF.Sign(v) * MathF.Pow(MathF.Abs(v), p);

    public static Vector2[] Circle(Vector2 centre, float r, int segments = 32) => Ellipse(centre, r, r, segments);

    /// <summary>Points of a quadratic Bézier from <paramref name="a"/> to <paramref name="b"/>, both ends included.</summary>
    public static IEnumerable<Vector2> Curve(Vector2 a, Vector2 control, Vector2 b, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var u = 1 - t;
            yield return u * u * a + 2 * u * t * control + t * t * b;
        }
    }

    public static Vector2[] Translate(IReadOnlyList<Vector2> poly, Vector2 by)
    {
        var points = new Vector2[poly.Count];
        for (var i = 0; i < points.Length; i++) points[i] = poly[i] + by;
        return points;
    }

    public static Vector2[] Scale(IReadOnlyList<Vector2> poly, Vector2 about, Vector2 factor)
    {
        var points = new Vector2[poly.Count];
        for (var i = 0; i < points.Length; i++) points[i] = about + (poly[i] - about) * factor;
        return points;
    }

    /// <summary>Sutherland–Hodgman: the part of <paramref name="subject"/> inside the convex <paramref name="clip"/>.</summary>
    public static Vector2[] Intersect(IReadOnlyList<Vector2> subject, IReadOnlyList<Vector2> clip)
    {
        var sign = MathF.Sign(SignedArea(clip));
        var output = new List<Vector2>(subject);
        for (var i = 0; i < clip.Count && output.Count > 0; i++)
        {
            var a = clip[i];
            var b = clip[(i + 1) % clip.Count];
            output = ClipToEdge(output, a, b, sign);
        }
        return [.. output];
    }

    /// <summary>Keeps the side of the line a→b to the right of it when walking from a to b on screen (y down).</summary>
    public static Vector2[] KeepRightOf(IReadOnlyList<Vector2> subject, Vector2 a, Vector2 b) =>
        [.. ClipToEdge([.. subject], a, b, 1)];

    private static List<Vector2> ClipToEdge(List<Vector2> input, Vector2 a, Vector2 b, float sign)
    {
        var output = new List<Vector2>(input.Count + 2);
        for (var i = 0; i < input.Count; i++)
        {
            var p = input[i];
            var q = input[(i + 1) % input.Count];
            var pIn = Side(a, b, p) * sign >= 0;
            var qIn = Side(a, b, q) * sign >= 0;
            if (pIn) output.Add(p);
            if (pIn != qIn) output.Add(Crossing(a, b, p, q));
        }
        return output;
    }

    private static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    private static Vector2 Crossing(Vector2 a, Vector2 b, Vector2 p, Vector2 q)
    {
        var sp = Side(a, b, p);
        var sq = Side(a, b, q);
        return p + (q - p) * (sp / (sp - sq));
    }

    public static bool Contains(IReadOnlyList<Vector2> poly, Vector2 p)
    {
        var sign = MathF.Sign(SignedArea(poly));
        for (var i = 0; i < poly.Count; i++)
            if (Side(poly[i], poly[(i + 1) % poly.Count], p) * sign < 0) return false;
        return true;
    }

    public static float SignedArea(IReadOnlyList<Vector2> poly)
    {
        var sum = 0f;
        for (var i = 0; i < poly.Count; i++)
        {
            var p = poly[i];
            var q = poly[(i + 1) % poly.Count];
            sum += p.X * q.Y - q.X * p.Y;
        }
        return sum / 2;
    }
}
